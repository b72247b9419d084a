using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Progress;

/// <summary>
/// The maintenance behaviour a developer control calls: the operations of <see cref="MaintenanceTool"/>
/// on this engine's data directory and store, with the assets set in the scene, and the renumbering
/// of a game-play scene's level layouts.
/// </summary>
public sealed class ObjectBuilderScript : Behaviour
{
    public string persisterName = "Farscope";
    public List<DataAsset> objectsToPersist = new();
    public List<DataAsset> objectsToReset = new();
    public LevelsData? levelsData;
    /// <summary>The level set-up of the game-play scene whose layouts <see cref="MakeLevelNumberingCorrect"/> renumbers.</summary>
    public LevelManagerGamePlay? levelManagerGamePlay;

    public void DeleteData() => Tool().DeleteData();
    public void ResetData() => Tool().ResetData();
    public void ClearTutorial() => Tool().ClearTutorial();
    public void UnlockAllLevels() => Tool().UnlockAllLevels();

    /// <summary>Labels every layout with its place in the list, counting from 1; the second one's group gets its name back.</summary>
    public void MakeLevelNumberingCorrect()
    {
        var layouts = (levelManagerGamePlay ?? throw new InvalidOperationException("ObjectBuilderScript needs the level set-up to renumber.")).levelDatas;
        for (int k = 0; k < layouts.Count; k++) layouts[k].levelNo = (k + 1).ToString(CultureInfo.InvariantCulture);
        if (layouts.Count > 1 && layouts[1].levels is { } second) second.name = SecondLayoutName;
    }

    public const string SecondLayoutName = "Level2 (Prey Rescue new)";

    private MaintenanceTool Tool()
    {
        var running = runningEngine;
        return new MaintenanceTool(running.application.dataDirectory, running.prefs, persisterName, objectsToPersist, objectsToReset,
            levelsData ?? throw new InvalidOperationException("ObjectBuilderScript needs the level catalogue."));
    }
}
