using Farscope.Content;
using Farscope.DevScenes;
using Farscope.Frontend;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Desktop;

/// <summary>
/// What the window opens. Every run starts in the game's first scene (start-up: progress restored,
/// quality chosen). A plain launch then follows the game's own path: the loading bar, then the tutorial
/// level or the cut scene of the level last selected. --scene or --level name another scene for the
/// first scene to go on to. The window knows the developer scenes too: they register after the game's own.
/// </summary>
internal static class GameScenes
{
    public const string DefaultScene = GameSceneList.SplashScene;

    /// <summary>The library sounds made while the first scene and then <paramref name="target"/> load; the start-up screens play the splash music.</summary>
    public static IEnumerable<string> SoundsOf(string target) =>
        GameSceneList.SoundsOf(GameSceneList.SplashScene).Append(SplashConfig.SplashMusic).Concat(DevSceneList.SoundsOf(target)).Distinct();

    public static void Register(SceneRegistry registry, GameData data, string target)
    {
        var options = new SceneListOptions(data, afterStartup: target == GameSceneList.SplashScene ? null : target);
        GameSceneList.Register(registry, options);
        DevSceneList.Register(registry, options);
    }
}
