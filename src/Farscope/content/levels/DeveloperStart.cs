using Farscope.Progress;

namespace Farscope.Content.Levels;

/// <summary>
/// What a developer's command line asked of this run: a level to open directly (once, in place of the
/// catalogue's selection and any pending tutorial, without storing either), and whether the waits meant
/// for people (the loading bar, the intro camera's flight) are cut short for tests and screenshots.
/// </summary>
public sealed class DeveloperStart
{
    /// <summary>With a fast start a timed wait lasts at most this long.</summary>
    public const float FastWaitSeconds = 0.1f;

    public (ModeSelected mode, int index)? level { get; init; }
    /// <summary>The game-play scene of <see cref="level"/>, where start-up leads.</summary>
    public string? gameScene { get; init; }
    public bool fastStart { get; init; }
    private bool levelTaken;

    /// <summary>This run's request, or null when the run was started the ordinary way.</summary>
    public static DeveloperStart? Of(Farscope.Engine.Engine engine) => engine.singletons.Get<DeveloperStart>();

    /// <summary>Makes <paramref name="request"/> the request of <paramref name="engine"/>; each engine keeps its own copy, so each applies the level once.</summary>
    public static void Use(Farscope.Engine.Engine engine, DeveloperStart request) =>
        engine.singletons.Set(new DeveloperStart { level = request.level, gameScene = request.gameScene, fastStart = request.fastStart });

    /// <summary>How much faster the intro camera flies in a fast start.</summary>
    public const float FastFlight = 4f;

    public static bool IsFast(Farscope.Engine.Engine engine) => Of(engine)?.fastStart == true;

    /// <summary>A wait of <paramref name="seconds"/>, or the short one in a fast start.</summary>
    public static float Wait(Farscope.Engine.Engine engine, float seconds) =>
        IsFast(engine) ? MathF.Min(seconds, FastWaitSeconds) : seconds;

    /// <summary>Selects the requested level in memory the first time a game-play scene is built; later loads play the game's own selection.</summary>
    public void ApplyOnce(LevelsData levels)
    {
        if (levelTaken || level is not { } asked) return;
        levelTaken = true;
        levels.modeSelected = asked.mode;
        levels.levelSelected = asked.index;
        levels.showTutorial = false;
        levels.showTutorialPrecision = false;
    }
}
