/*
 * Checks the camera flight that shows the predators before the player gets control. Field builds
 * the rig with one focus point per predator, OnCameraFocus(true) switches from the player's view
 * to the flight camera, and the game is stepped until the view is active again. On the way the
 * tests watch focusIndex, the flight camera's position and each predator's actions. Predators and
 * focus points are paired by list index, so both lists must be filled in the same order. The
 * remaining tests cover ending the flight early, a point reached at once, and the f key.
 */
using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Input;
using Farscope.Engine.Mathematics;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Tests.Play;

namespace Farscope.Tests.Presentation;

public class FocusCameraTests
{
    /// <summary>The rig with predators standing at the given points, each with a focus point 6 m in front of it facing it.</summary>
    private static (PlayerField f, List<PredatorAi.Actions>[] roars) Field(params Vector3[] predatorsAt)
    {
        var f = new PlayerField(p =>
        {
            foreach (var at in predatorsAt)
            {
                p.level.predators.Add(p.Predator(at));
                // For a predator at (0, 0, 60) the point is (0, 1.5, 54), so the camera looks
                // slightly down at it.
                var from = at + new Vector3(0, 1.5f, -6f);
                p.level.focusPoints.Add(PlayerField.Point(from, MathUtil.LookRotation(at - from, Vector3.UnitY)));
            }
        });
        // One empty list per predator, in the same order; FlyOver fills them.
        var seen = predatorsAt.Select(_ => new List<PredatorAi.Actions>()).ToArray();
        return (f, seen);
    }

    // Each predator's steps as they change, frame by frame, until the player's camera is back or time runs out.
    private static void FlyOver(PlayerField f, List<PredatorAi.Actions>[] seen, double seconds = 20)
    {
        // The limit counts frames at 60 per second, so the default 20 seconds allow 1200 frames
        // before a stuck flight gives up and the caller's assertions fail.
        for (int frame = 0; frame < seconds * 60 && !f.rig.view.sceneObject.activeSelf; frame++)
        {
            f.game.StepFrames();
            for (int i = 0; i < seen.Length; i++)
            {
                var now = f.level.predators[i].actions;
                // Only a change is stored, so a roar lasting many frames counts once and a second
                // roar would show as another entry.
                if (seen[i].Count == 0 || seen[i][^1] != now) seen[i].Add(now);
            }
        }
    }

    [Fact]
    public void One_focus_point_gives_one_flight_and_one_roar_then_the_view_and_the_panels_come_back()
    {
        var (f, seen) = Field(new Vector3(0, 0, 60));
        f.rig.focus.OnCameraFocus(true);
        // These four checks run before any frame is stepped: the switch of camera and panels
        // happens inside the call itself.
        Assert.True(f.rig.flight.sceneObject.activeSelf);
        Assert.False(f.rig.view.sceneObject.activeSelf);
        Assert.False(f.controlPanel.activeSelf);
        Assert.False(f.topBar.activeSelf);

        FlyOver(f, seen);
        // Only the first two actions are compared, because the predator moves on to others after
        // its roar.
        Assert.Equal([PredatorAi.Actions._default, PredatorAi.Actions.roarToPrey], seen[0].Take(2));
        Assert.Equal(1, seen[0].Count(a => a == PredatorAi.Actions.roarToPrey));
        // The index counts the points already reached, so it ends at 1 with a single point.
        Assert.Equal(1, f.rig.flight.focusIndex);
        Assert.True(f.rig.view.sceneObject.activeSelf);
        Assert.False(f.rig.flight.sceneObject.activeSelf);
        Assert.True(f.controlPanel.activeSelf);
        Assert.True(f.topBar.activeSelf);
        Assert.Equal(GameStatus.gamePlay, f.controller.gameStatus);
        Assert.Equal(1, f.level.chasesStarted);
    }

    [Fact]
    public void Two_focus_points_are_flown_to_in_the_predators_order_each_roaring_on_arrival()
    {
        var (f, seen) = Field(new Vector3(-30, 0, 50), new Vector3(30, 0, 70));
        var arrivals = new List<(int index, Vector3 at)>();
        f.rig.focus.OnCameraFocus(true);
        int last = 0;
        for (int frame = 0; frame < 1200 && !f.rig.view.sceneObject.activeSelf; frame++)
        {
            f.game.StepFrames();
            // The position is taken in the very frame the index changes, so the exact comparison
            // below requires the camera to be placed on the point on arrival, not merely near it.
            if (f.rig.flight.focusIndex != last) arrivals.Add((last = f.rig.flight.focusIndex, f.rig.flight.transform.position));
        }
        Assert.Equal([1, 2], arrivals.Select(a => a.index));
        Assert.Equal(f.level.focusPoints[0].position, arrivals[0].at);
        Assert.Equal(f.level.focusPoints[1].position, arrivals[1].at);
        Assert.True(f.rig.view.sceneObject.activeSelf);
        // Two predators were shown, but the chase starts once for the whole flight, not once for
        // each point.
        Assert.Equal(1, f.level.chasesStarted);
    }

    [Fact]
    public void A_second_request_to_start_the_flight_ends_it_at_once()
    {
        var (f, _) = Field(new Vector3(0, 0, 60));
        f.rig.focus.OnCameraFocus(true);
        // Five frames are far too few to cover the distance, so the flight is still under way when
        // the second request comes.
        f.game.StepFrames(5);
        f.rig.focus.OnCameraFocus(true);
        Assert.True(f.rig.view.sceneObject.activeSelf);
        Assert.False(f.rig.flight.sceneObject.activeSelf);
        Assert.True(f.controlPanel.activeSelf);
    }

    [Fact]
    public void A_focus_point_closer_than_one_step_is_reached_in_the_first_frame_the_camera_takes_its_facing_and_f_cannot_restart_it()
    {
        var f = new PlayerField(p =>
        {
            p.level.predators.Add(p.Predator(new Vector3(0, 0, 30)));
            // The point lies about 0.28 m from the eye offset and faces a quarter turn around the
            // vertical axis, so the rotation must be taken over on arrival as there is no time to
            // turn gradually.
            p.level.focusPoints.Add(PlayerField.Point(PlayerManager.EyeOffset + new Vector3(0.2f, 0, 0.2f), MathUtil.Euler(0, 90, 0)));
        });
        f.rig.focus.OnCameraFocus(true);
        f.game.StepFrames();
        var flight = f.rig.flight;
        Assert.Equal(f.level.focusPoints[0].position, flight.transform.position);
        Assert.True(Quaternion.Angle(f.level.focusPoints[0].rotation, flight.transform.rotation) < 0.01f);
        Assert.Equal(PredatorAi.Actions.roarToPrey, f.level.predators[0].actions);
        Assert.Equal(1, flight.focusIndex);
        Assert.False(flight.movingTowardsTarget);
        // An arrived flight is over: "f" does not start it again (a second roar, a skipped point).
        f.game.Key("F");
        Assert.Equal(1, flight.focusIndex);
        Assert.False(flight.movingTowardsTarget);
    }

    [Fact]
    public void The_f_key_stops_the_flight_and_starts_it_again()
    {
        // At this distance the flight cannot finish within the few frames stepped here, so a halt
        // can only come from the key.
        var (f, _) = Field(new Vector3(0, 0, 200));
        f.rig.focus.OnCameraFocus(true);
        f.game.StepFrames(10);
        var flight = f.rig.flight.transform;
        // Press and release are sent apart so that the position can be read right after the frame
        // that handles the press; the release must not restart the flight.
        f.game.host.Send(InputEvent.Press("f"));
        f.game.StepFrames();
        var stopped = flight.position;
        var facing = flight.rotation;
        f.game.host.Send(InputEvent.Release("f"));
        f.game.StepFrames(20);
        Assert.Equal(stopped, flight.position);
        Assert.Equal(facing, flight.rotation);
        Assert.False(f.rig.flight.movingTowardsTarget || f.rig.flight.rotatingTowardsTarget);

        f.game.Key("F");
        f.game.StepFrames(10);
        // More than 3 m of travel shows that the flight really resumed and did not just set its
        // flag.
        Assert.True(Vector3.Distance(stopped, flight.position) > 3f);
        Assert.True(f.rig.flight.movingTowardsTarget);
    }
}
