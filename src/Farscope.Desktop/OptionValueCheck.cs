using Farscope.Engine.Hosting;

namespace Farscope.Desktop;

/// <summary>
/// The values that name something (a scene, an input script), checked before anything else happens: a
/// maintenance run would otherwise never look at them, and a game would hold the data directory while it
/// found out.
/// </summary>
internal static class OptionValueCheck
{
    /// <summary>The one line about the first bad value among the other options; null when all are good.</summary>
    public static string? Problem(LaunchOptions options)
    {
        if (options.scene is { } scene && SceneOption.Problem(scene) is { } badScene) return badScene;
        if (options.input is { } input)
        {
            try { InputScript.Load(input); }
            catch (InputScriptException bad) { return bad.Message; }
        }
        return null;
    }
}
