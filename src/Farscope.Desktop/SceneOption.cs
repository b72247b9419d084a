using Farscope.Content;

namespace Farscope.Desktop;

/// <summary>--scene: a name from the game's scene list.</summary>
internal static class SceneOption
{
    /// <summary>The line that says <paramref name="scene"/> is no scene of the game; null when it is one.</summary>
    public static string? Problem(string scene) =>
        GameSceneList.names.Contains(scene) ? null : $"No scene is called '{scene}'. Scenes: {string.Join(", ", GameSceneList.names)}.";
}
