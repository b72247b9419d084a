using System.Numerics;
using Farscope.Frontend;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>The first-run tutorial's goat walks its route; heading for point 3 stops it and the coyote, in the middle of the view, and asks for the tap.</summary>
public class TutorialGoatRouteTests
{
    [Fact]
    public void The_goat_sets_off_for_route_point_3_and_the_tap_to_start_step_stops_it_there_once()
    {
        var g = new LevelGame(ModeSelected.preyRescue, 0, levels => levels.showTutorial = true);
        var walker = Assert.IsType<MenuNavigationManager>(g.game.levelRules!.GetMenuNavigationManager(0));
        Assert.True(walker.points.Count >= 4);
        var start = walker.transform.position;

        g.game.HideTutorial_Objective();
        int headingFor = -1;
        Assert.True(g.RunUntil(() =>
        {
            if (g.game.selectedTutorial == SelectedTutorial.tapToStart) return true;
            headingFor = walker.destPoint;
            return false;
        }, 60), "the goat never reached the tap-to-start point");

        Assert.Equal(3, headingFor);
        Assert.Equal(4, walker.destPoint);
        Assert.True(walker.stopController);
        Assert.False(walker.agent!.enabled);
        Assert.False(walker.playOnce);
        Assert.True(Vector3.Distance(start, walker.transform.position) > 3f, "the goat did not walk its route");
        Assert.False(g.lost);

        // The coyote stands where the player's view looks, so the tap and the shot after it find it.
        var view = g.setUp.cameraAngle!;
        var facing = Vector3.Transform(Vector3.UnitZ, view.rotation) with { Y = 0 };
        var toCoyote = (g.Predator(0).transform.position - view.position) with { Y = 0 };
        var off = MathF.Acos(Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(toCoyote))) * 180f / MathF.PI;
        Assert.True(off < 1f, $"the coyote stopped {off:F1} degrees off the middle of the view");

        // Stopped, the goat stays put and the step is not asked for again.
        var stoppedAt = walker.transform.position;
        g.host.StepFrames(120);
        Assert.Equal(stoppedAt, walker.transform.position);
    }
}
