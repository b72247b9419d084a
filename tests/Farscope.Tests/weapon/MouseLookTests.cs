/*
 * Drives the look control in its standing, automatic and walking modes, mostly through simulated
 * pointer and key input on a PlayerField, and reads back its angles and the head's rotation. In
 * the standing mode a press either raises the gun, so that the drag moves the cross-hair, or
 * leaves it down, so that the drag turns the view. The tests choose between the two through the
 * gun's firing gap, which has to be set before the drag begins. The automatic tests instead hand
 * over a target by setting activePredator and then calling SetNextTarget.
 */
using System.Numerics;
using Farscope.Engine.Input;
using Farscope.Engine.Mathematics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Tests.Play;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

public class MouseLookTests
{
    /// <summary>A gun that says whether its firing gap has passed and counts its shots.</summary>
    private sealed class StubGun : Behaviour, IWeaponHolder
    {
        public bool ready;
        public int shots;
        public Farscope.Engine.Animation.Animator? gunAnimator => null;
        public bool isDragging { get; set; }
        /// <summary>
        /// True means the firing gap has passed and a press may raise the gun, whatever the name
        /// suggests.
        /// </summary>
        public bool IsReloadingGun() => ready;
        public void FireGun() => shots++;
    }

    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// The yaw limits go in through the constructor's callback, ahead of the mode change, and setUp
    /// runs after them, so it can override them. The defaults are uneven, so limits that were
    /// swapped or mirrored would show in the checks.
    /// </summary>
    private static PlayerField Standing(float min = -30f, float max = 45f, Action<PlayerField>? setUp = null)
    {
        var f = new PlayerField(p => { p.level.minYaw = min; p.level.maxYaw = max; setUp?.Invoke(p); });
        f.rig.manager.SetPlayerMode(PlayerMode._static);
        return f;
    }

    // A gun still in its firing gap is not raised by a press, so the drag looks instead of aiming.
    private static PlayerField GunAtRest(PlayerField f)
    {
        f.rig.holder.gun!.nextTimeToFire = float.MaxValue;
        return f;
    }

    [Fact]
    public void Dragging_turns_the_standing_view_within_the_levels_yaw_limits_and_pitch_within_ninety_degrees()
    {
        var f = GunAtRest(Standing());
        Assert.Equal((-30f, 45f), (f.rig.look.minAngleLimit, f.rig.look.maxAngleLimit));

        // At 0.15 degrees a pixel, 120 pixels give about 18 degrees, short of the 45 limit, so
        // this reading is an unclamped one.
        f.game.Drag(Centre, Centre + new Vector2(120, 0));
        float yaw = f.rig.look.yRotation;
        Assert.InRange(yaw, 5f, 44f);
        Assert.Equal(yaw, f.head.localEulerAngles.Y, 1);

        // 900 pixels ask for about 135 degrees on each axis, so yaw stops at 45 and pitch at 90.
        f.game.Drag(Centre, Centre + new Vector2(900, 900));
        Assert.Equal(45f, f.rig.look.yRotation);
        Assert.Equal(90f, f.rig.look.xRotation);
        f.game.Drag(Centre + new Vector2(900, 0), Centre - new Vector2(900, 0), 30);
        f.game.Drag(Centre + new Vector2(900, 0), Centre - new Vector2(900, 0), 30);
        Assert.Equal(-30f, f.rig.look.yRotation);
        // A yaw of -30 may be reported as 330, so the angle is brought to its signed form before
        // comparing.
        Assert.Equal(-30f, MouseLook1.SignedDegrees(f.head.localEulerAngles.Y), 1);
    }

    [Fact]
    public void While_the_gun_is_aimed_a_drag_moves_the_cross_hair_and_only_the_screens_edge_turns_the_view()
    {
        var f = Standing();
        // As a look drag, these 300 pixels would turn the view by about 45 degrees. The yaw of 0
        // below shows that the raised gun took the drag instead.
        f.game.Press(Centre.X, Centre.Y).MoveTo(Centre.X + 300, Centre.Y);
        f.game.StepFrames(30);
        Assert.True(f.rig.holder.isDragging);
        Assert.Equal(0f, f.rig.look.yRotation);

        // 5 pixels from the right edge of a screen 1920 wide. The pointer then rests there, so the
        // turning comes from time spent at the edge and not from pointer movement.
        f.game.MoveTo(1915, Centre.Y);
        f.game.StepRealSeconds(0.5);
        float turned = f.rig.look.yRotation;
        Assert.InRange(turned, 2f, 45f);
        f.game.MoveTo(5, Centre.Y);
        f.game.StepRealSeconds(0.5);
        Assert.True(f.rig.look.yRotation < turned);
        f.game.Release();
    }

    [Fact]
    public void A_locked_view_is_held_straight_ahead_whatever_its_angles()
    {
        var f = Standing();
        // The angles start away from zero, so the zeros below show that the lock resets them and
        // does not merely ignore the drag.
        f.rig.look.xRotation = 20f;
        f.rig.look.yRotation = 30f;
        f.rig.look.lockRotation = true;
        f.game.Drag(Centre, Centre + new Vector2(200, 100));
        Assert.Equal((0f, 0f), (f.rig.look.xRotation, f.rig.look.yRotation));
        Assert.True(Quaternion.Angle(Quaternion.Identity, f.head.localRotation) < 0.01f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_does_not_turn_the_view()
    {
        var f = GunAtRest(Standing(setUp: _ =>
            UiFactory.Button("Pause", UiFactory.Canvas("Level UI"), r => { r.anchoredPosition = Vector2.Zero; r.sizeDelta = new Vector2(300, 300); })));
        f.game.Drag(Centre, Centre + new Vector2(300, 0));
        Assert.Equal(0f, f.rig.look.yRotation);
        // The same length of drag from a clear spot does turn the view, which rules out the view
        // having been stuck for some other reason.
        f.game.Drag(new Vector2(100, 100), new Vector2(400, 100));
        Assert.NotEqual(0f, f.rig.look.yRotation);
    }

    [Fact]
    public void The_automatic_view_waits_without_a_predator_turns_to_the_next_after_a_kill_and_keeps_that_view_afterwards()
    {
        var f = new PlayerField();
        f.rig.manager.SetPlayerMode(PlayerMode.automatic);
        var before = f.head.rotation;
        f.rig.look.SetNextTarget();
        // With no predator to face, the turn counts as finished: hasRotated stays true and the
        // head keeps its rotation.
        f.game.StepFrames(5);
        Assert.True(f.rig.look.hasRotated);
        Assert.Equal(before, f.head.rotation);

        var predator = PlayerField.Point(new Vector3(20, 1.63f, 20), Quaternion.Identity);
        f.level.activePredator = predator;
        f.rig.look.SetNextTarget();
        // The new target is not taken up at once. Ten frames on, currentTarget is still null and
        // hasRotated is false, so callers must wait for hasRotated before relying on either.
        f.game.StepFrames(10);
        Assert.False(f.rig.look.hasRotated);
        Assert.Null(f.rig.look.currentTarget);
        f.game.StepUntil(() => f.rig.look.hasRotated, 600);
        Assert.Same(predator, f.rig.look.currentTarget);
        var wanted = MathUtil.LookRotation(predator.position - f.head.position, Vector3.UnitY);
        Assert.True(Quaternion.Angle(wanted, f.head.rotation) < 0.5f);

        // Standing again, the view stays on the predator instead of jumping back to the old angles.
        f.rig.manager.SetPlayerMode(PlayerMode._static);
        f.game.StepFrames(2);
        // The predator stands equally far along X and Z, at 20 and 20, which is a yaw of 45
        // degrees. The standing mode must have taken its own angle over from the automatic view.
        Assert.Equal(45f, f.rig.look.yRotation, 1);
        Assert.True(Quaternion.Angle(wanted, f.head.rotation) < 0.5f);
    }

    [Fact]
    public void After_the_last_live_predator_dies_the_automatic_view_stays_where_the_kill_left_it_while_the_body_falls()
    {
        var f = new PlayerField();
        f.rig.manager.SetPlayerMode(PlayerMode.automatic);
        var predator = PlayerField.Point(new Vector3(6, 1.2f, 12), Quaternion.Identity);
        f.level.activePredator = predator;
        f.rig.look.SetNextTarget();
        f.game.StepUntil(() => f.rig.look.hasRotated, 600);
        Assert.Same(predator, f.rig.look.currentTarget);
        var atKill = f.head.rotation;

        // Killed: none left in play; its body drops to the ground right under the stand.
        f.level.activePredator = null;
        // Asking for a target while activePredator is null must also drop the old one, or the view
        // would go on tracking the falling body.
        f.rig.look.SetNextTarget();
        for (int frame = 0; frame < 30; frame++)
        {
            // Over 30 frames the body moves by (-6, -3, -12), from (6, 1.2, 12) to (0, -1.8, 0),
            // so a view still following it would swing steeply downwards.
            predator.position += new Vector3(-0.2f, -0.1f, -0.4f);
            f.game.StepFrames();
        }
        Assert.True(Quaternion.Angle(atKill, f.head.rotation) < 0.01f, "the view followed the body down");
        Assert.Null(f.rig.look.currentTarget);
    }

    [Fact]
    public void A_walking_player_turns_the_body_by_dragging_walks_with_the_keys_and_stays_on_the_ground()
    {
        var f = GunAtRest(new PlayerField());
        f.rig.manager.SetPlayerMode(PlayerMode.nonStatic);
        f.game.Drag(Centre, Centre + new Vector2(300, 0));
        float bodyYaw = f.rig.root.transform.eulerAngles.Y;
        Assert.InRange(bodyYaw, 10f, 80f);
        // When walking, yaw belongs to the body and the head keeps none of its own, so the walking
        // direction follows the drag.
        Assert.Equal(0f, MouseLook1.SignedDegrees(f.head.localEulerAngles.Y), 2);

        var start = f.rig.root.transform.position;
        f.game.host.Send(InputEvent.Press("w"));
        // The key counts as held from its press until the release sent below, so the player walks
        // for this whole second.
        f.game.StepRealSeconds(1);
        f.game.host.Send(InputEvent.Release("w"));
        f.game.StepFrames();
        var moved = f.rig.root.transform.position - start;
        // The displacement is split along the body's own forward and sideways axes, because the
        // drag has turned it away from the world's. Nearly all of it must be forward.
        var forward = MathUtil.Euler(0, bodyYaw, 0);
        var along = Vector3.Transform(Vector3.UnitZ, forward);
        Assert.InRange(Vector3.Dot(moved, along), 2f, 3f);
        Assert.InRange(MathF.Abs(Vector3.Dot(moved, Vector3.Transform(Vector3.UnitX, forward))), 0f, 0.05f);
        Assert.InRange(f.rig.root.transform.position.Y, -0.05f, 0.1f);
        var walker = f.rig.root.GetComponent<Farscope.Weapon.PlayerMovement>()!;
        Assert.True(walker.isGrounded);
        // Held at -2 on the ground, then this frame's gravity.
        Assert.Equal(-2f - 9.81f / 60f, walker.velocity.Y, 3);
    }

    [Fact]
    public void A_press_during_the_firing_gap_neither_aims_nor_fires_on_release_and_a_press_after_it_fires_once()
    {
        var f = Standing();
        var gun = f.rig.root.AddComponent<StubGun>();
        // The stub takes the real gun's place, so readiness is set by hand and shots are simply
        // counted.
        f.rig.look.weaponSwitching = gun;

        f.rig.look.ZoomIn_Down();
        Assert.False(f.rig.look.zoomIn || gun.isDragging);
        f.rig.look.ZoomIn_Up();
        Assert.Equal(0, gun.shots);

        gun.ready = true;
        f.rig.look.ZoomIn_Down();
        Assert.True(f.rig.look.zoomIn && gun.isDragging);
        f.rig.look.ZoomIn_Up();
        // The first release has already ended the aim, so a repeated one must not fire again.
        f.rig.look.ZoomIn_Up();
        Assert.Equal(1, gun.shots);
        Assert.False(f.rig.look.zoomIn || gun.isDragging);
    }
}
