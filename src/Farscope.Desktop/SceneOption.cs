using Farscope.DevScenes;

namespace Farscope.Desktop;

/// <summary>--scene: a name from the game's scene list or a developer scene.</summary>
internal static class SceneOption
{
    /// <summary>The line that says <paramref name="scene"/> is no scene of the game; null when it is one.</summary>
    public static string? Problem(string scene) =>
        DevSceneList.allNames.Contains(scene) ? null : $"No scene is called '{scene}'. Scenes: {string.Join(", ", DevSceneList.allNames)}.";
}
