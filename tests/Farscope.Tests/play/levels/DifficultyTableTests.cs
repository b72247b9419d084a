using System.Globalization;
using Farscope.Content.Creatures;
using Farscope.Content.Levels;
using Farscope.Creatures;
using Farscope.Progress;
using Xunit.Abstractions;

namespace Farscope.Tests.Play.Levels;

/// <summary>
/// Every level of every mode played headless by a player who does nothing, the fly-over at its own speed:
/// the time from taking the view to the loss, and again from a revive to the next loss, against the
/// designed curve. The full table goes to the test's output.
/// </summary>
// It plays every level on half the machine's cores at once; beside other tests it starves their threads.
[Collection(SoakCollection.Name)]
public class DifficultyTableTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_level_gives_at_least_its_designed_time_to_the_loss_and_a_revive_gives_it_again()
    {
        var catalogue = Farscope.Progress.GameData.Load().levels;
        var readings = LossClock.MeasureAll(revive: true);
        var faults = new List<string>();
        output.WriteLine("| mode | level | predators | designed s | to loss s | after revive s |");
        foreach (var r in readings)
        {
            float designed = DifficultyCurve.Seconds(catalogue, r.mode, r.index);
            output.WriteLine($"| {r.mode} | {r.index} | {r.predators} | {designed:F1} | {Show(r)} | {Show(r.afterRevive)} |");
            string level = $"{r.mode}[{r.index}]";
            if (!r.started) { faults.Add($"{level}: the fly-over never handed the view over"); continue; }
            bool loses = WaitingLoses(catalogue, r.mode, r.index);
            if (loses != (r.seconds != null)) faults.Add($"{level}: {(loses ? "never lost by waiting" : $"lost by waiting after {r.seconds:F1} s")}");
            if (r.seconds < designed) faults.Add($"{level}: lost after {r.seconds:F1} s, designed {designed:F1} s");
            // A dino escape keeps its escape count over a revive, so the escapes that lost it cannot lose it again.
            bool againLoses = loses && r.mode != ModeSelected.dinoEscape;
            if (againLoses != (r.afterRevive != null)) faults.Add($"{level}: after a revive {(againLoses ? "never lost" : "lost again")}");
            if (r.afterRevive < designed) faults.Add($"{level}: lost {r.afterRevive:F1} s after a revive, designed {designed:F1} s");
        }
        Assert.Equal(96, readings.Count);
        Assert.Empty(faults);
    }

    // Stalkers, runners and walkers of an ambush move on their own; patrollers and grazers wait for a shot.
    private static bool WaitingLoses(LevelsData catalogue, ModeSelected mode, int index)
    {
        var record = catalogue.LevelsOf(mode)[index];
        var table = LevelTables.Of(record.gameSceneName)!;
        return table.rows[table.RowOf(record.levelNumber)].hunters.Any(h => h.role switch
        {
            PredatorStatus.preyChase or PredatorStatus.escape => true,
            PredatorStatus.attackMovingPlayer => !Bestiary.Of(h.species).flies,
            _ => false,
        });
    }

    private static string Show(LossClock.Reading r) => r.started ? Show(r.seconds) : "never starts";
    private static string Show(double? s) => s is { } v ? v.ToString("F1", CultureInfo.InvariantCulture) : "never";
}
