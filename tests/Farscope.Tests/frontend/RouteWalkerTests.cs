/*
 * Walks a prey along a list of route points and checks where it halts. In a level the test steps
 * frame by frame until the game asks for the tap-to-start step, then resumes the prey and lets it
 * walk on. In the menu the same component must go round its loop without halting. Frame limits
 * bound each walk, so a prey that gets stuck fails an assertion and does not hang the run.
 */
using System.Numerics;
using Farscope.Engine.Navigation;
using Farscope.Engine.Scenes;
using Farscope.Frontend;
using Farscope.Play;
using Farscope.Tests.Play;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>A prey walking a route in a level: heading for point 3 asks the controller for the tap-to-start step, once, and stops the prey and the predators.</summary>
public class RouteWalkerTests
{
    /// <summary>
    /// Lays the points 3 units apart along X: five points stand at 3, 6, 9, 12 and 15. The agent is
    /// added before the walker, which moves through it.
    /// </summary>
    private static MenuNavigationManager Walker(int points)
    {
        var route = new SceneObject("Route");
        var marks = Enumerable.Range(0, points).Select(i =>
        {
            var mark = new SceneObject($"Route {i}", route.transform);
            mark.transform.position = new Vector3(3f * (i + 1), 0, 0);
            return mark.transform;
        }).ToList();
        var goat = new SceneObject("Walking Goat");
        goat.AddComponent<NavAgent>(a => a.speed = 3f);
        return goat.AddComponent<MenuNavigationManager>(m => m.points = marks);
    }

    [Fact]
    public void Heading_for_point_3_shows_tap_to_start_once_and_stops_the_prey_and_the_predators()
    {
        using var run = new LevelRun();
        var walker = Walker(5);
        int headingFor = -1;
        for (int frame = 0; frame < 60 * 20 && run.game.selectedTutorial != SelectedTutorial.tapToStart; frame++)
        {
            // Sampled before each step, so after the loop it holds the target of the frame that
            // raised the tutorial step. That is why headingFor is 3 while destPoint has already
            // moved on to 4.
            headingFor = walker.destPoint;
            run.host.StepFrames();
        }

        Assert.Equal(SelectedTutorial.tapToStart, run.game.selectedTutorial);
        Assert.Equal(3, headingFor);
        Assert.Equal(4, walker.destPoint);
        Assert.True(walker.stopController);
        Assert.False(walker.agent!.enabled);
        Assert.True(run.rules.predatorsStopped);

        // Resumed, it walks on round its loop without asking again.
        run.game.selectedTutorial = SelectedTutorial.noTutorial;
        // The tutorial step is cleared first. Left at tapToStart, the last assertion could not
        // tell a second request from the old one.
        walker.ResumePrey();
        run.host.StepFrames(60 * 20);
        Assert.NotEqual(4, walker.destPoint);
        Assert.NotEqual(SelectedTutorial.tapToStart, run.game.selectedTutorial);
    }

    [Fact]
    public void Outside_a_level_the_walker_only_walks_its_loop()
    {
        using var menu = new MenuRun();
        var walker = menu.menu.allWalkingAnimals[0];
        var seen = new HashSet<int>();
        for (int i = 0; i < 60 * 60; i++) { seen.Add(walker.destPoint); menu.host.StepFrames(); }
        // Set equality asks for both directions: each point index was a target at some time in the
        // 3600 frames, and no index outside the list ever was.
        Assert.Equal(Enumerable.Range(0, walker.points.Count).ToHashSet(), seen);
        Assert.False(walker.stopController);
    }
}
