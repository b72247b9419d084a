/*
 * Flies birds through BirdField and checks the frames where the flying step changes its mind. The
 * set-up callback gives the bird its role, path and point indices while the scene is being built,
 * before a frame has run. Run then steps the game, noting each change of step and of path index,
 * until its condition holds or the time is up. Path indices count from zero, and a point counts as
 * reached within the bird's stoppingDistance.
 */
using System.Numerics;
using Farscope.Creatures;
using Farscope.Platform;
using Farscope.Progress;
using static Farscope.Creatures.PredatorAi.Actions;

namespace Farscope.Tests.Creatures;

/// <summary>The flying step's edges, flown with real frames: path indices that name the point reached, wandering, hovering, patrols and a broken path.</summary>
public class BirdFlightTests
{
    /// <summary>
    /// Sixty units behind the start, which keeps the player out of the way in tests that are not
    /// about him.
    /// </summary>
    private static readonly Vector3 farPlayer = new(0, 1.7f, -60);

    /// <summary>
    /// Counts from 1 so that the first point lies one spacing ahead of a bird at Z 0: Line(3) gives
    /// Z 10, 20 and 30, all at height 10.
    /// </summary>
    private static Vector3[] Line(int count, float spacing = 10f, float height = 10f) =>
        Enumerable.Range(1, count).Select(i => new Vector3(0, height, i * spacing)).ToArray();

    [Fact]
    public void An_escape_is_reported_on_reaching_the_escaping_point_itself_and_the_bird_flies_on_to_its_stopping_point()
    {
        var path = Line(5);
        // Stays null until the escape is seen, then keeps the path index the bird was near in that
        // frame.
        int? nearestAtEscape = null;
        var f = new BirdField(Predator_Type.eagle, new Vector3(0, 10, 0), farPlayer, (p, _) =>
        {
            p.predatorStatus = PredatorStatus.escape;
            p.points = BirdField.Path(path);
            p.escapingPoint = 2;
            p.stoppingPoint = 4;
        });
        f.Run(15, () => f.bird.actions == staticMode, () =>
        {
            // Runs after every frame, and the null check keeps the first answer. FindIndex gives
            // -1 when no point is near, so an escape reported between two points fails the check
            // against 2.
            if (f.director.escapes > 0 && nearestAtEscape == null) nearestAtEscape = Array.FindIndex(path, p => f.DistanceTo(p) < f.bird.stoppingDistance);
        });

        Assert.Equal(2, nearestAtEscape);
        Assert.Equal(1, f.director.escapes);
        Assert.Equal([run_To_Escape, staticMode], f.steps);
        Assert.InRange(f.DistanceTo(path[4]), 0, f.bird.stoppingDistance);
        var resting = f.bird.transform.position;
        f.Run(1);
        Assert.Equal(resting, f.bird.transform.position); // it stays where it stopped, in the air
    }

    [Fact]
    public void A_bird_set_to_wander_patrols_its_path_from_the_next_frame()
    {
        var f = new BirdField(Predator_Type.owl, new Vector3(0, 10, 0), farPlayer, (p, _) =>
        {
            p.predatorStatus = PredatorStatus.justWalk;
            p.points = BirdField.Path(Line(3));
        });
        // No frame has been stepped yet, so this is the step the bird is given when it is built.
        Assert.Equal(followRandomPath, f.bird.actions);
        var start = f.bird.transform.position;
        f.game.StepFrames();
        Assert.Equal(followPath_NonStop, f.bird.actions);
        // The frame that switches to the patrol does not move the bird; flight starts one frame
        // later.
        Assert.Equal(start, f.bird.transform.position);
        f.game.StepFrames();
        Assert.True(f.bird.transform.position.Z > start.Z, "the patrol flies on the frame after the switch");
    }

    [Fact]
    public void A_hovering_bird_that_loses_the_player_gives_up_without_moving_in_that_frame()
    {
        // The player is level with the bird, at height 10, so it can come within reach without
        // diving to the ground.
        var playerAt = new Vector3(0, 10, 25);
        var f = new BirdField(Predator_Type.vulture, new Vector3(0, 10, 0), playerAt, (p, field) =>
        {
            p.predatorStatus = PredatorStatus.attackMovingPlayer;
            p.attackMovingPlayer = true;
            p.points = BirdField.Path(new(20, 10, 0), new(20, 10, 10));
            p.prey = field.player.transform;
        });
        f.Run(0.2);
        f.bird.AttackPredator();
        f.Run(10, () => f.bird.isStoppedBird);
        Assert.True(f.bird.isStoppedBird, $"never reached the player: {string.Join(" → ", f.steps)}");
        var hovering = f.bird.transform.position;
        // Hovering is not a step of its own: the bird stands still while actions remains
        // runToPrey, and isStoppedBird tells the two apart.
        f.Run(0.5);
        Assert.Equal(hovering, f.bird.transform.position);
        Assert.Equal(runToPrey, f.bird.actions);
        Assert.True(f.player.damageTaken > 0, "a hovering bird bites the player within reach");

        // Puts the player far out of reach in a single frame. That frame changes the step, the
        // path index and the speed but not the position; the next one moves the bird.
        f.player.transform.position = new Vector3(0, 10, 200);
        f.game.StepFrames();
        Assert.Equal(followPath_NonStop, f.bird.actions);
        Assert.Equal(hovering, f.bird.transform.position);
        Assert.Equal(0, f.bird.currentWP);
        Assert.Equal(f.bird.walkSpeed, f.bird.speed);
        f.game.StepFrames();
        Assert.NotEqual(hovering, f.bird.transform.position);
    }

    [Fact]
    public void A_bird_patrolling_four_points_flies_them_round_in_order_without_stopping()
    {
        Vector3[] square = [new(10, 10, 10), new(10, 10, -10), new(-10, 10, -10), new(-10, 10, 10)];
        // Starts at infinity so that the first measured frame replaces it.
        float slowest = float.PositiveInfinity;
        var f = new BirdField(Predator_Type.bat, new Vector3(0, 10, 0), farPlayer, (p, _) =>
        {
            p.predatorStatus = PredatorStatus.attack;
            p.points = BirdField.Path(square);
            p.speed = 8f;
        });
        var last = f.bird.transform.position;
        // Stops at the tenth index set out for, which is two full rounds of four points and the
        // start of a third.
        f.Run(40, () => f.flownTo.Count >= 10, () =>
        {
            slowest = Math.Min(slowest, Vector3.Distance(last, f.bird.transform.position));
            last = f.bird.transform.position;
        });

        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3, 0, 1], f.flownTo);
        Assert.Equal([followPath_NonStop], f.steps);
        // At speed 8 a frame covers 8/60, about 0.133. The slowest frame must be within one per
        // cent of that, so a pause or a slowdown at a corner would show.
        Assert.InRange(slowest, 8f / 60 * 0.99f, 8f / 60 * 1.01f);
    }

    [Fact]
    public void A_path_run_past_its_end_is_reported_once_with_the_level_and_the_next_frames_try_again()
    {
        var path = Line(3);
        var f = new BirdField(Predator_Type.pteranodon, new Vector3(0, 10, 0), farPlayer, (p, _) =>
        {
            p.predatorStatus = PredatorStatus.escape;
            p.points = BirdField.Path(path);
            p.escapingPoint = 1;
            p.stoppingPoint = 7; // beyond the end: nothing stops it before the index runs out
        });
        // The crash report's context is built from these two values, so they are set before the
        // bird gets to the end of its path.
        f.game.data.levels.modeSelected = ModeSelected.dinoEscape;
        f.game.data.levels.levelSelected = 4;
        var crashes = (LocalCrashReporter)f.game.services.crashReports;
        f.Run(10, () => crashes.Reports.Count > 0);
        var stuck = f.bird.transform.position;
        // Another second of frames, with the index still past the end, must add no second report
        // and leave the bird where it is.
        f.Run(1);

        var report = Assert.Single(crashes.Reports);
        Assert.IsType<ArgumentOutOfRangeException>(report.exception);
        Assert.Equal(["Mode: dinoEscape Level: 4"], report.context);
        Assert.False(report.fatal);
        // The path has points 0 to 2, so index 3 is the first one that does not exist.
        Assert.Equal(3, f.bird.currentWP);
        Assert.Equal(stuck, f.bird.transform.position);

        // Adding a fourth point makes the stuck index 3 valid, and the bird goes on without being
        // reset.
        f.bird.points.Add(BirdField.Path(new Vector3(0, 10, 45))[0]);
        f.Run(0.5);
        Assert.True(f.bird.transform.position.Z > stuck.Z + 2, "with the path mended the bird flies on");
        // The escape was counted at point 1, before the failure, and picking the flight up again
        // must not count it twice.
        Assert.Equal(1, f.director.escapes);
    }
}
