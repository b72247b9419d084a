using Farscope.Content.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Progress;

namespace Farscope.Content.Complete;

/// <summary>
/// The bosses' pictures under the names the catalogue gives ("boss/coyote", "boss/coyote_black"): the
/// animal as the bestiary bakes it, and the same view as a dark silhouette, over which the boss panel
/// fills the picture in as levels are won.
/// </summary>
public static class BossPictures
{
    public static void Register(LevelsData levels)
    {
        foreach (var boss in levels.bossHunt)
        {
            var kind = Bestiary.Of(KindOf(boss.bossSprite));
            TextureLibrary.Register(boss.bossSprite, CreaturePictures.Of(kind));
            TextureLibrary.Register(boss.bossSpriteBlack, CreaturePictures.SilhouetteOf(kind));
        }
    }

    /// <summary>The bestiary's name in a picture name: the part after the last '/'.</summary>
    public static string KindOf(string picture) => picture[(picture.LastIndexOf('/') + 1)..];
}
