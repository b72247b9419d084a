using Farscope.Content.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Progress;

namespace Farscope.Content.Complete;

/// <summary>
/// The bosses' pictures under the names the catalogue gives ("boss/coyote", "boss/coyote_black"): the
/// animal as the bestiary bakes it, and the same view as a dark silhouette, over which the boss panel
/// fills the picture in as levels are won. Each is baked the first time a screen may show it.
/// </summary>
public static class BossPictures
{
    /// <summary>Draws boss record <paramref name="boss"/>'s two pictures and names them.</summary>
    public static void Register(LevelsData levels, int boss)
    {
        var record = levels.bossHunt[boss];
        var kind = Bestiary.Of(KindOf(record.bossSprite));
        TextureLibrary.Register(record.bossSprite, CreaturePictures.Of(kind));
        TextureLibrary.Register(record.bossSpriteBlack, CreaturePictures.SilhouetteOf(kind));
    }

    /// <summary>The boss the selected level counts toward, the only one its complete screen can show; -1 for none.</summary>
    public static int LinkedTo(LevelsData levels)
    {
        var (has, index, _) = levels.BossLevelStatus(levels.levelSelected, levels.modeSelected);
        return has && index >= 0 && index < levels.bossHunt.Count ? index : -1;
    }

    /// <summary>The bestiary's name in a picture name: the part after the last '/'.</summary>
    public static string KindOf(string picture) => picture[(picture.LastIndexOf('/') + 1)..];
}
