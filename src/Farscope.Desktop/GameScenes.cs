using Farscope.Content;
using Farscope.DevScenes;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Desktop;

/// <summary>
/// What the window opens. Every run starts in the game's first scene (start-up: progress restored,
/// quality chosen), which then goes on to the scene asked for. Without --scene that is the sandbox:
/// the loading scene does not lead into the game yet. The window knows the developer scenes too: they
/// register after the game's own.
/// </summary>
internal static class GameScenes
{
    public const string DefaultScene = SandboxScene.Name;

    /// <summary>The library sounds made while the first scene and then <paramref name="target"/> load.</summary>
    public static IEnumerable<string> SoundsOf(string target) =>
        GameSceneList.SoundsOf(GameSceneList.SplashScene).Concat(DevSceneList.SoundsOf(target)).Distinct();

    public static void Register(SceneRegistry registry, GameData data, string target)
    {
        var options = new SceneListOptions(data, afterStartup: target == GameSceneList.SplashScene ? null : target);
        GameSceneList.Register(registry, options);
        DevSceneList.Register(registry, options);
    }
}
