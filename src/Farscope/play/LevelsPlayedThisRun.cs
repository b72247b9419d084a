using Farscope.Progress;

namespace Farscope.Play;

/// <summary>
/// The levels started since the game was launched. Kept in the engine's table, so it lasts as long as
/// the process and is never stored: a fresh launch shows every intro again.
/// </summary>
public sealed class LevelsPlayedThisRun
{
    private readonly HashSet<(ModeSelected mode, int index)> started = [];

    public static LevelsPlayedThisRun Of(Farscope.Engine.Engine engine) => engine.singletons.GetOrAdd(() => new LevelsPlayedThisRun());

    /// <summary>Notes a start of the level; true when it had been started before in this run.</summary>
    public bool Start(ModeSelected mode, int index) => !started.Add((mode, index));
}
