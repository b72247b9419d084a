using Farscope.Engine.Scenes;

namespace Farscope.Services;

/// <summary>
/// Whether the run is still starting up: set at launch, cleared when the first cut scene or play scene
/// starts. The cut scene owns the flag (its <c>ShowInitialMREC</c>); the advert controller reads it.
/// </summary>
public static class StartupPhase
{
    private static readonly EngineStatic<bool> showInitialMrec = new(nameof(ShowInitialMREC), true);

    public static bool ShowInitialMREC { get => showInitialMrec.value; set => showInitialMrec.value = value; }
}
