using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Play;

/// <summary>
/// On a level already played in this run, a click during the intro fly-over ends it as the last roar
/// would, so a retry does not wait through the same flight again.
///
/// Things to be aware of:
/// - The skip comes on the release of a press made during the flight: the aim area is away for all of
///   it, so the click never raises the scope or fires.
/// - The first play of a level in a run is never skipped; neither is a level without a level controller.
/// </summary>
public sealed class IntroSkip : Behaviour
{
    public FocusCamera? focus;
    /// <summary>This level had been started before in this run.</summary>
    public bool skippable;

    private bool pressedInFlight;

    public override void Awake() => focus ??= GetComponent<FocusCamera>();

    public override void Start()
    {
        if (GameManager.instance?.levelsData is not { } levels) return;
        skippable = LevelsPlayedThisRun.Of(runningEngine).Start(levels.modeSelected, levels.levelSelected);
    }

    public override void Update()
    {
        if (!flying)
        {
            pressedInFlight = false;
            return;
        }
        var input = runningEngine.input;
        if (input.pointerDown) pressedInFlight = true;
        if (input.pointerUp && pressedInFlight && skippable)
        {
            pressedInFlight = false;
            PredatorAi.EndIntro(focus);
        }
    }

    private bool flying => focus is { focusOnce: true, focusCamera: { } flight } && flight.sceneObject.activeSelf;
}
