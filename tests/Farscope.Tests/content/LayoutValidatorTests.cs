/*
 * Runs LayoutValidator.CheckLayouts over the real level catalogue, first with the shipped tables
 * and then with faults put in on purpose. Faults enter in two ways: through an edited copy of a
 * table, or through a substitute HunterPlanner passed as the third argument, which changes the
 * planned hunters while the rows stay as they are. Each reported problem carries a file, a place
 * and a text, which the tests join into one string or match separately. The expected wording is
 * therefore part of what is tested.
 */
using Farscope.Content;
using Farscope.Content.Levels;
using Farscope.Creatures;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Content.Levels.LevelRows;

namespace Farscope.Tests.Content;

/// <summary>The validator's checks of the level tables against the catalogue.</summary>
public class LayoutValidatorTests
{
    [Fact]
    public void Every_level_of_every_mode_has_one_row_and_every_row_one_level()
    {
        var levels = GameData.Load().levels;
        Assert.Empty(LayoutValidator.CheckLayouts(levels, LevelTables.all));
        // Both totals are checked because an empty problem list alone would not show that the
        // catalogue still has its 96 levels.
        int laidOut = LevelTables.all.Sum(t => t.levelCount);
        int catalogue = Enum.GetValues<Farscope.Progress.ModeSelected>().Sum(m => levels.LevelsOf(m).Count);
        Assert.Equal(96, catalogue);
        Assert.Equal(catalogue, laidOut);
    }

    [Fact]
    public void A_broken_table_is_named_row_by_row()
    {
        var levels = GameData.Load().levels;
        var farm = LevelTables.Of(GameSceneList.FarmScene)!;
        // ToList copies the rows, and the with-expressions below create new records, so the shared
        // farm table stays intact for other tests.
        var rows = farm.rows.ToList();
        rows[2] = Stampede(1, 1, Predator_Type.coyote);                 // level 1 is a prey rescue
        rows[10] = rows[10] with { kills = 6 };                          // 5 coyotes, 6 kills
        rows.RemoveAt(rows.Count - 1);                                   // the boss loses its row
        // The untouched meadow table goes in as a control: a problem reported against it would
        // mean that the farm faults had leaked into another scene's result.
        var problems = LayoutValidator.CheckLayouts(levels, [farm with { rows = rows }, LevelTables.Of(GameSceneList.MeadowScene)!])
            .Select(p => p.file + " " + p.place + ": " + p.problem).ToList();

        Assert.Contains(problems, p => p.StartsWith("FarmScene levels row 2 for preyRescue[0] (level 1): plays as predatorEscape, but a preyRescue level plays as preyChase", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("FarmScene levels row 10 for stampedeHunting[12] (level 9): needs 6 kills of 5 predators", StringComparison.Ordinal));
        // With its row gone the boss level has no row number to report, so the place names only
        // the level.
        Assert.Contains(problems, p => p.StartsWith("FarmScene levels bossHunt[0] (level 23): has no row", StringComparison.Ordinal));
        Assert.DoesNotContain(problems, p => p.StartsWith("MeadowScene", StringComparison.Ordinal));
    }

    [Fact]
    public void A_layout_in_which_every_stalker_may_start_the_fly_over_is_caught_and_the_game_s_own_gives_it_to_one()
    {
        var levels = GameData.Load().levels;
        // The old layouts: every hunter of a prey chase asked for the fly-over.
        LayoutValidator.HunterPlanner old = (row, frame, seconds) =>
            LevelPlan.Hunters(row, frame, seconds).Select(p => p with { startsFlyOver = p.hunter.role == PredatorStatus.preyChase }).ToArray();
        // A rescue with one hunter still has one starter under this planner and passes; one with
        // two coyotes now has two and is reported.
        var problems = LayoutValidator.CheckLayouts(levels, LevelTables.all, old).Select(p => p.file + " " + p.place + ": " + p.problem).ToList();

        // Bramble (two coyotes) is preyRescue[1]; every multi-predator rescue is named, no single one.
        Assert.Contains("FarmScene levels row 3 for preyRescue[1] (level 2): has 2 hunters that start the intro fly-over, not one", problems);
        // Nine is the number of rescue rows with more than one hunter, so adding or removing such
        // a row changes this count.
        Assert.Equal(9, problems.Count(p => p.Contains("start the intro fly-over", StringComparison.Ordinal)));
        Assert.Contains(problems, p => p.Contains("preyRescue[21]", StringComparison.Ordinal));
        Assert.DoesNotContain(problems, p => p.Contains("preyRescue[0]", StringComparison.Ordinal));

        // And the other way: a hunter that would start a fly-over where there is none.
        LayoutValidator.HunterPlanner stray = (row, frame, seconds) =>
            LevelPlan.Hunters(row, frame, seconds).Select((p, i) => p with { startsFlyOver = p.startsFlyOver || i == 0 }).ToArray();
        // The stray planner also marks hunter 0 of each row. Row 10 plays as predatorEscape, which
        // has no fly-over, so even a single starter is a problem there.
        Assert.Contains(LayoutValidator.CheckLayouts(levels, LevelTables.all, stray),
            p => p.place.StartsWith("row 10 for stampedeHunting[12]", StringComparison.Ordinal) && p.problem.Contains("in a predatorEscape level", StringComparison.Ordinal));
    }
}
