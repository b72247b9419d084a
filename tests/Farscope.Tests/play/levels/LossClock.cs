using Farscope.Progress;

namespace Farscope.Tests.Play.Levels;

/// <summary>
/// How long a level of the catalogue gives a player who does nothing: from the moment the player has the
/// view (after the intro fly-over, at its own speed) to the loss, in game seconds; null when waiting
/// does not lose within <see cref="Patience"/>.
/// </summary>
internal static class LossClock
{
    /// <summary>Longer than any level's designed time by far: a level still on after this is one waiting cannot lose.</summary>
    public const double Patience = 75;

    /// <param name="started">The player got the view: a prey chase's fly-over ended.</param>
    public sealed record Reading(ModeSelected mode, int index, int predators, bool started, double? seconds, double? afterRevive);

    public static Reading Measure(ModeSelected mode, int index, bool revive = false)
    {
        var g = new LevelGame(mode, index);
        var time = g.host.engine.time;
        // Prey-chase levels hand the view over when the fly-over ends; every other level starts with it.
        if (!g.RunUntil(() => g.game.camera?.enabled == true, 120)) return new(mode, index, g.level.totalPredators, false, null, null);
        double control = time.time;
        double? seconds = RunToLoss(g, control);
        double? again = null;
        if (revive && seconds != null)
        {
            g.game.Revive_Level();
            double revived = time.time;
            again = RunToLoss(g, revived);
        }
        return new(mode, index, g.level.totalPredators, true, seconds, again);
    }

    private static double? RunToLoss(LevelGame g, double from)
    {
        var time = g.host.engine.time;
        // Frames of 1/60 s, as the game runs; the loss freezes time, so the clock reads the moment it came.
        g.host.host.StepUntil(() => g.game.isOver || time.time - from > Patience, (int)(Patience * 60 * 2));
        return g.game.isOver ? time.time - from : null;
    }

    /// <summary>Every level of every mode, measured side by side (each engine runs on its own thread).</summary>
    public static IReadOnlyList<Reading> MeasureAll(bool revive = false, Func<ModeSelected, int, bool>? which = null)
    {
        var catalogue = Farscope.Progress.GameData.Load().levels;
        var levels = Enum.GetValues<ModeSelected>()
            .SelectMany(m => Enumerable.Range(0, catalogue.LevelsOf(m).Count).Select(i => (m, i)))
            .Where(l => which?.Invoke(l.m, l.i) ?? true).ToArray();
        var readings = new Reading[levels.Length];
        Parallel.For(0, levels.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            k => readings[k] = Measure(levels[k].m, levels[k].i, revive));
        return readings;
    }
}
