/*
 * Lays the rows of a level table on the real landscape and checks the points where animals walk.
 * ChaseFrame places a row's points in the world, LevelPlan turns the row into hunters and prey,
 * and the landscape's navigation grid decides whether a point is open and can be reached from the
 * chase centre.
 */
using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Content.Levels;
using Farscope.Engine.Hosting;

namespace Farscope.Tests.Content.Levels;

/// <summary>The level tables laid on the real landscapes: every point an animal walks to is on the navigation grid's open ground and reachable.</summary>
public class LevelLayoutTests
{
    public static TheoryData<string> Scenes => new(LevelTables.all.Select(t => t.sceneName));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_walked_point_of_every_row_is_walkable_and_reachable_from_the_chase_ground(string scene)
    {
        var table = LevelTables.Of(scene)!;
        var host = new EngineHost(r => r.Add("Place", LandscapeBuilder.GamePlay(table.place))).Load("Place");
        var grid = host.engine.navigation.Grid();
        var frame = new ChaseFrame(table.place);
        var centre = grid.CellOf(new Vector3(frame.centre.X, 0, frame.centre.Y));
        int checkedPoints = 0;
        var catalogue = Farscope.Progress.GameData.Load().levels;
        // The index k is kept with the row because the difficulty is looked up by it, and the
        // failure message names it.
        foreach (var (row, k) in table.rows.Select((r, k) => (r, k)))
        {
            // Flying hunters are left out as they do not need open ground. For the others the
            // start, the path and the optional escape route are all checked.
            var walked = LevelPlan.Hunters(row, frame, DifficultyCurve.OfRow(catalogue, table, k)).Where(p => !p.flies).SelectMany(p => p.path.Prepend(p.start).Concat(p.runAway ?? []));
            // A row may have no prey, in which case only the hunters' points are walked.
            if (LevelPlan.Prey(row, frame) is { } prey)
                walked = walked.Concat(prey.runPoints).Append(prey.at).Append(prey.refuge).Concat(prey.herd.SelectMany(h => h.grazing));
            foreach (var p in walked)
            {
                var cell = grid.CellOf(new Vector3(p.X, 0, p.Y));
                Assert.True(grid.IsWalkable(cell.x, cell.z), $"row {k}: {p} is blocked");
                // A path that ends anywhere but in the target cell means the point is cut off from
                // the chase ground.
                Assert.Equal(cell, grid.FindCells(centre, cell)[^1]);
                checkedPoints++;
            }
        }
        // Demands more than four points per row on average, so the test cannot pass because the
        // plans came out empty.
        Assert.True(checkedPoints > table.rows.Count * 4, $"{checkedPoints} points");
    }
}
