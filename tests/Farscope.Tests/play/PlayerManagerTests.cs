/*
 * Checks how the player manager places, turns and switches the rig: the first spawn, the two kinds
 * of revive, and the three player modes. Yaw goes to the rig's root, while pitch goes to the look
 * control, so the tests read both sides after each call. Markers from PlayerField.Point stand in
 * for the level's spawn points, and StubLevel supplies the predator that the automatic mode turns
 * to.
 */
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Tests.Play;

public class PlayerManagerTests
{
    [Theory]
    [InlineData(-10f, 135f, 20f, -10f)]
    [InlineData(15f, 300f, 0f, 15f)]
    public void The_spawn_places_the_rig_upright_on_the_spawns_yaw_and_gives_its_pitch_to_the_head(float pitch, float yaw, float roll, float expectedPitch)
    {
        // The roll of 20 in the first case must vanish: the root keeps only the yaw, and the look
        // control receives the pitch as a signed angle, -10 and not 350.
        var f = new PlayerField();
        var spawn = PlayerField.Point(new Vector3(5, 2, -7), MathUtil.Euler(pitch, yaw, roll));
        var predator = PlayerField.Point(new Vector3(40, 3, 0), Quaternion.Identity);
        f.level.activePredator = predator;
        f.rig.manager.SpawnPosition(spawn);

        var root = f.rig.root.transform;
        Assert.Equal(new Vector3(5, 2, -7), root.position);
        var e = root.eulerAngles;
        Assert.Equal(0f, e.X, 2);
        Assert.Equal(yaw, e.Y, 2);
        Assert.Equal(0f, e.Z, 2);
        Assert.Equal(expectedPitch, f.rig.look.xRotation, 2);
        Assert.Equal(PlayerMode.automatic, f.rig.look.playerMode);
        Assert.Same(predator, f.rig.look.currentTarget);
    }

    [Fact]
    public void A_spawn_that_fails_is_reported_and_leaves_the_rig_where_it_was()
    {
        var f = new PlayerField();
        // The position is kept because the null spawn raises an exception inside the manager,
        // which catches and reports it instead of letting it reach the caller.
        var before = f.rig.root.transform.position;
        // A level whose spawn point is missing.
        f.rig.manager.SpawnPosition(null!);
        Assert.Equal(before, f.rig.root.transform.position);
        var crashes = (Farscope.Platform.LocalCrashReporter)f.game.services.crashReports;
        var report = Assert.Single(crashes.Reports);
        Assert.IsType<NullReferenceException>(report.exception);
        // The mode and the level must stand in one context line, with "Mode: " at its start.
        Assert.Contains(report.context, line => line.StartsWith("Mode: ", StringComparison.Ordinal) && line.Contains(" Level: ", StringComparison.Ordinal));
    }

    // Target angle y and parent angle x as the level set-up hands them over (0..360), and the head's signed angles.
    [Theory]
    [InlineData(350f, 330f, -10f, -30f)]
    [InlineData(90f, 20f, 90f, 20f)]
    [InlineData(181f, 0f, -179f, 0f)]
    [InlineData(190f, 80f, -170f, 80f)]
    public void A_static_revive_maps_the_target_angles_to_either_side_of_zero(float targetYaw, float parentPitch, float yRotation, float xRotation)
    {
        var f = new PlayerField();
        // Moves the head off its eye offset first, so that the check below proves the revive puts
        // it back.
        f.head.localPosition = new Vector3(0, 0.3f, 0.2f);
        var spawn = PlayerField.Point(new Vector3(1, 0, 2), MathUtil.Euler(10f, 45f, 0f));
        f.rig.manager.RevivePosStatic(spawn, MathUtil.Euler(0f, targetYaw, 0f), MathUtil.Euler(parentPitch, 0f, 0f));
        // Angles above 180 have 360 taken off and smaller ones stay: 350 becomes -10 and 181
        // becomes -179, while 90 stays 90. Without this the look control would get 350 for a
        // slight turn to the left.
        Assert.Equal(yRotation, f.rig.look.yRotation, 2);
        Assert.Equal(xRotation, f.rig.look.xRotation, 2);
        Assert.Equal(PlayerManager.EyeOffset, f.head.localPosition);
        Assert.Equal(new Vector3(1, 0, 2), f.rig.root.transform.position);
        Assert.Equal(45f, f.rig.root.transform.eulerAngles.Y, 2);
        Assert.Equal(0f, f.rig.root.transform.eulerAngles.X, 2);
    }

    [Fact]
    public void A_walking_revive_only_turns_the_rig()
    {
        var f = new PlayerField();
        var at = f.rig.root.transform.position;
        // Of the three angles only the yaw of 200 survives; the pitch of 30 and the roll of 10 are
        // dropped, and the position is untouched.
        f.rig.manager.RevivePos_NonStatic(MathUtil.Euler(30f, 200f, 10f));
        Assert.Equal(at, f.rig.root.transform.position);
        Assert.Equal(new Vector3(0, 200, 0), Rounded(f.rig.root.transform.eulerAngles));
    }

    [Theory]
    [InlineData(PlayerMode._static, false, false)]
    [InlineData(PlayerMode.nonStatic, true, true)]
    [InlineData(PlayerMode.automatic, false, false)]
    public void Each_mode_switches_walking_and_the_overlay_and_tells_the_look_control(PlayerMode mode, bool walking, bool overlayOn)
    {
        var f = new PlayerField();
        var predator = PlayerField.Point(new Vector3(0, 1, 30), Quaternion.Identity);
        f.level.activePredator = predator;
        // Starts from a visible alpha so that clearing shows: walking mode resets it to 0, while
        // the other modes disable the overlay and leave 0.8 in place.
        f.rig.painOverlay.color = f.rig.painOverlay.color with { a = 0.8f };
        f.rig.manager.SetPlayerMode(mode);
        Assert.Equal(walking, f.rig.root.GetComponent<Farscope.Weapon.PlayerMovement>()!.enabled);
        Assert.Equal(walking, f.rig.root.GetComponent<Farscope.Engine.Physics.CharacterController>()!.enabled);
        Assert.Equal(overlayOn, f.rig.painOverlay.enabled);
        Assert.Equal(overlayOn ? 0f : 0.8f, f.overlay);
        Assert.Equal(mode, f.rig.look.playerMode);
        Assert.Equal(mode == PlayerMode.automatic ? predator : null, f.rig.look.currentTarget);
    }

    /// <summary>
    /// Vector3 compares exactly, so the small errors of turning a rotation back into angles are
    /// rounded off first.
    /// </summary>
    private static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
