using Farscope.Engine.Scenes;

namespace Farscope.Frontend;

/// <summary>A chooser by level number: it keeps the number and loads the area's cut scene in the background.</summary>
public sealed class LevelHandler : Behaviour
{
    public const string LevelNumberKey = "levelno";

    /// <summary>The cut scene of a level number; null for a number no area has.</summary>
    public static string? CutSceneOf(int level) => level switch
    {
        1 or 3 or 6 or 7 => "FarmCutScene",
        2 => "MeadowCutScene",
        4 => "HighlandsCutScene",
        5 => "SnowCutScene",
        _ => null,
    };

    public void SelectLevel(int level)
    {
        runningEngine.prefs.SetInt(LevelNumberKey, level);
        if (CutSceneOf(level) is { } scene) runningEngine.scenes.LoadAsync(scene);
    }
}
