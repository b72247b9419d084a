/*
 * Checks that stored player settings reach the look control, the gun and the camera of a running
 * level. The tests write whole numbers through PlayerSettings, step a frame where the running
 * level has to pick them up, then read the scaled values back from the live components. The first
 * test also replays the level and builds a second game over the same store, so its values must
 * survive both.
 */
using System.Numerics;
using Farscope.Content.Player;
using Farscope.Engine.Storage;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;
using K = Farscope.Progress.SettingKeys;

namespace Farscope.Tests.Weapon;

/// <summary>The player's look and aim settings as the level's look control, gun and camera take them.</summary>
public class LookSettingsTests
{
    /// <summary>
    /// The aim factor scales two base speeds: at 2 the edge turn is 40 × 2 = 80 and the cross-hair
    /// follow rate doubles. The field of view must agree in the look control, the gun's unzoomed
    /// value and the camera.
    /// </summary>
    private static void AssertTaken(LevelGame g, float lookSpeed, float aim, float fieldOfView)
    {
        var look = g.host.FindFirst<MouseLook1>()!;
        var gun = g.host.FindFirst<Gun1>()!;
        Assert.Equal(lookSpeed, look.lookSpeed, 4);
        Assert.Equal(40f * aim, look.edgeTurnSpeed, 3);
        Assert.Equal(WeaponRigBuilder.CrossHairFollowRate * aim, gun.lerpSpeed, 3);
        Assert.Equal((fieldOfView, fieldOfView, fieldOfView), (look.wideFieldOfView, gun.zoom_default, look.view!.fieldOfView));
    }

    [Fact]
    public void Stored_sensitivities_and_view_reach_the_look_control_at_once_in_the_next_scene_and_after_a_restart()
    {
        var store = new MemoryPrefsStore();
        var first = new LevelGame(ModeSelected.predatorAttack, 0, prefs: store);
        AssertTaken(first, 0.15f, 1f, 60f);

        var settings = PlayerSettings.Of(first.host.engine);
        // Stored numbers are scaled on the way: 320 becomes 0.32 degrees per pixel and 200 a
        // factor of 2, while 75 is used as it is.
        settings.Set(K.LookSpeed, 320);
        settings.Set(K.AimSensitivity, 200);
        settings.Set(K.FieldOfView, 75);
        first.host.StepFrames();
        AssertTaken(first, 0.32f, 2f, 75f);

        AssertTaken(first.Replay(), 0.32f, 2f, 75f);
        // This game shares only the store with the first, so the values can have come from nowhere
        // else.
        AssertTaken(new LevelGame(ModeSelected.predatorAttack, 0, prefs: store), 0.32f, 2f, 75f);
    }

    [Fact]
    public void The_scope_keeps_its_own_field_of_view_and_comes_down_to_the_players()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        var gun = g.host.FindFirst<Gun1>()!;
        var look = g.host.FindFirst<MouseLook1>()!;
        gun.ToggleZoom(true);
        float scoped = look.view!.fieldOfView;

        PlayerSettings.Of(g.host.engine).Set(K.FieldOfView, 80);
        g.host.StepFrames();
        Assert.Equal(scoped, look.view.fieldOfView);

        // Leaving the scope applies the 80 set meanwhile, with no further frame stepped.
        gun.ToggleZoom(false);
        Assert.Equal(80f, look.view.fieldOfView);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void Invert_Y_turns_a_downward_drag_into_looking_up(bool invert, int pitchSign)
    {
        var f = new PlayerField();
        f.rig.manager.SetPlayerMode(PlayerMode._static);
        f.rig.holder.gun!.nextTimeToFire = float.MaxValue;   // the gun stays down, so the drag looks
        PlayerSettings.Of(f.game.engine).Set(K.InvertY, invert ? 1 : 0);
        var centre = new Vector2(960, 540);

        f.game.Drag(centre, centre + new Vector2(0, 100));

        // 100 pixels at 0.15 degrees each.
        Assert.Equal(pitchSign * 15f, f.rig.look.xRotation, 1);
    }
}
