using Farscope.Engine.Scenes;

namespace Farscope.Progress;

/// <summary>
/// The maintenance behaviour a developer control calls: the operations of <see cref="MaintenanceTool"/>
/// on this engine's data directory and store, with the assets set in the scene.
/// </summary>
public sealed class ObjectBuilderScript : Behaviour
{
    public string persisterName = "Farscope";
    public List<DataAsset> objectsToPersist = new();
    public List<DataAsset> objectsToReset = new();
    public LevelsData? levelsData;

    public void DeleteData() => Tool().DeleteData();
    public void ResetData() => Tool().ResetData();
    public void ClearTutorial() => Tool().ClearTutorial();
    public void UnlockAllLevels() => Tool().UnlockAllLevels();

    private MaintenanceTool Tool()
    {
        var running = runningEngine;
        return new MaintenanceTool(running.application.dataDirectory, running.prefs, persisterName, objectsToPersist, objectsToReset,
            levelsData ?? throw new InvalidOperationException("ObjectBuilderScript needs the level catalogue."));
    }
}
