using Farscope.Content.Sandbox;
using Farscope.Content.Sounds;
using Farscope.Content.SoundGallery;
using Farscope.Engine.Scenes;

namespace Farscope.Desktop;

/// <summary>The scenes the executable knows and the one it opens when none is named.</summary>
internal static class GameScenes
{
    public const string DefaultScene = SandboxScene.Name;

    /// <summary>The library sounds a scene makes as it loads, so they can be synthesised ahead of it.</summary>
    public static IEnumerable<string> SoundsOf(string scene) => scene switch
    {
        SandboxScene.Name => SandboxUi.soundNames,
        SoundGalleryScene.Name => SoundNames.all,
        _ => [],
    };

    public static void Register(SceneRegistry registry)
    {
        SandboxScene.Register(registry);
        SoundGalleryScene.Register(registry);
    }
}
