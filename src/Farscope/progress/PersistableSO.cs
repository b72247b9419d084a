using Farscope.Engine.Scenes;

namespace Farscope.Progress;

/// <summary>
/// Puts the stored progress back into the shared catalogues when the first scene starts, and attaches
/// them to the engine's store so later changes are written through.
/// </summary>
public sealed class PersistableSO : Behaviour
{
    public LevelsData? levelsData;
    public WeaponsData? sniperData;
    public WeaponsData? otherGunsData;

    private bool restored;

    public override void Awake()
    {
        if (restored) return;
        var levels = levelsData ?? throw new InvalidOperationException("PersistableSO needs the level catalogue.");
        var sniper = sniperData ?? throw new InvalidOperationException("PersistableSO needs the sniper gun catalogue.");
        var others = otherGunsData ?? throw new InvalidOperationException("PersistableSO needs the other-gun catalogue.");
        var running = runningEngine;
        ProgressRestore.Restore(running.prefs, levels, sniper, others, running.application.systemMemorySize);
        restored = true;
    }
}
