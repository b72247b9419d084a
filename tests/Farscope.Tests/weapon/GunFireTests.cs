/*
 * Drives the gun through a GunField, by pointer, by key or by direct calls on the look and the
 * holder, and checks ammunition, scope, effects and timing after stepped frames. A press starts
 * the aim and a release asks for the shot, which leaves a frame later, so ammunition is read only
 * after stepping. Timings are real seconds and are checked by bracketing: one assertion just
 * before the expected moment and one just after it. Tests that fire again first let the firing gap
 * run out with WaitForGap.
 */
using System.Numerics;
using Farscope.Content.Player;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

public class GunFireTests
{
    [Fact]
    public void A_press_drag_and_release_on_the_aim_area_raises_the_scope_and_fires_once_where_the_cross_hair_went()
    {
        var g = new GunField();
        int full = g.gun.currentAmmo;
        Assert.Equal(g.gun.maxAmmo, full);
        var centre = new Vector2(960, 540);
        var to = new Vector2(1200, 420);

        g.f.game.Press(centre.X, centre.Y);
        Assert.True(g.gun.isDragging);
        g.f.game.MoveTo(to.X, to.Y);
        Assert.True(g.f.game.engine.input.cursorHidden);
        g.f.game.StepFrames(40);
        Assert.True(g.gun.isZoom);
        Assert.True(g.gun.crossHairZoom!.activeSelf);
        Assert.False(g.gun.gunCamera!.enabled);
        Assert.Equal(g.gun.maxFieldOfView, g.view.fieldOfView);
        // Pointer positions are given on a 1920 by 1080 reference, while the cross-hair's point is
        // in window pixels, so the target is converted before the two are compared.
        Assert.True(Vector2.Distance(g.f.game.ToScreen(to), g.gun.rayHitPoint) < 2f);

        g.f.game.Release();
        g.f.game.StepFrames(10);
        Assert.Equal(full - 1, g.gun.currentAmmo);
        Assert.False(g.f.game.engine.input.cursorHidden);
        Assert.False(g.gun.isZoom);
        Assert.Equal(g.gun.zoom_default, g.view.fieldOfView);
        Assert.True(g.gun.gunCamera.enabled);

        // A release without a press of its own fires nothing more.
        g.f.rig.look.ZoomIn_Up();
        g.f.game.StepFrames(10);
        Assert.Equal(full - 1, g.gun.currentAmmo);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]  // slow motion does not stretch the gap
    public void A_press_inside_the_firing_gap_neither_aims_nor_fires_and_the_gap_counts_real_time(float timeScale)
    {
        var g = new GunField();
        g.f.game.engine.time.timeScale = timeScale;
        int full = g.gun.currentAmmo;
        g.FireAt(new Vector2(960, 540));
        Assert.Equal(full - 1, g.gun.currentAmmo);
        // IsReloadingGun answers true when the gap is over and the gun may fire, so false here
        // means it is still inside the gap. The reload itself is told by isReloading.
        Assert.False(g.holder.IsReloadingGun());

        g.f.rig.look.ZoomIn_Down();
        Assert.False(g.gun.isDragging);
        g.f.rig.look.ZoomIn_Up();
        // A shot takes a frame to leave, so without this step the count below would pass even if
        // the release had fired.
        g.f.game.StepFrames();
        Assert.Equal(full - 1, g.gun.currentAmmo);

        // One fifteenth of a second of real time, whatever the time scale: four frames of 1/60 s.
        g.f.game.StepFrames(4);
        Assert.True(g.holder.IsReloadingGun());
        g.f.rig.look.ZoomIn_Down();
        Assert.True(g.gun.isDragging);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void An_empty_magazine_reloads_on_the_next_release_for_its_real_time_length_and_then_fires(float timeScale)
    {
        var g = new GunField();
        g.f.game.engine.time.timeScale = timeScale;
        int max = g.gun.maxAmmo;
        for (int shot = 0; shot < max; shot++)
        {
            g.FireAt(new Vector2(960, 540));
            g.WaitForGap();
        }
        Assert.Equal(0, g.gun.currentAmmo);

        // The magazine is empty, so this release starts the reload instead of a shot, and it stays
        // pending until the reload ends.
        g.FireAt(new Vector2(960, 540));
        Assert.True(g.gun.isReloading);
        Assert.True(g.gun.canFire);
        Assert.True(g.gun.animator!.GetBool("Reload"));
        // With the two frames inside FireAt, the checks fall at about 0.73, 0.83 and 1.08 s after
        // the release: the animator's flag drops between the first two, and isReloading only
        // between the last two.
        g.f.game.StepRealSeconds(0.7);
        Assert.True(g.gun.animator.GetBool("Reload"));
        g.f.game.StepRealSeconds(0.1);
        Assert.False(g.gun.animator.GetBool("Reload"));
        Assert.True(g.gun.isReloading);
        g.f.game.StepRealSeconds(0.25);
        Assert.False(g.gun.isReloading);
        g.f.game.StepFrames(2);
        // No new press was made: the release that began the reload fires by itself afterwards,
        // leaving a full magazine less one round.
        Assert.Equal(max - 1, g.gun.currentAmmo);
        Assert.Equal((max - 1, max), (g.holder.currentAmmo, g.holder.maxAmmo));
    }

    [Fact]
    public void A_running_players_shot_leaves_the_barrel_a_fifth_of_a_second_after_the_release()
    {
        var g = new GunField();
        g.f.rig.root.GetComponent<PlayerMovement>()!.isRunning = true;
        int full = g.gun.currentAmmo;
        g.FireAt(new Vector2(960, 540));
        Assert.Equal(full, g.gun.currentAmmo);
        // Two frames have already passed in FireAt, so the checks stand at about 0.18 s and 0.28
        // s, on either side of the 0.2 s delay.
        g.f.game.StepRealSeconds(0.15);
        Assert.Equal(full, g.gun.currentAmmo);
        g.f.game.StepRealSeconds(0.1);
        Assert.Equal(full - 1, g.gun.currentAmmo);
    }

    [Fact]
    public void The_fire_key_aims_at_the_pointer_while_held_and_fires_on_release()
    {
        var g = new GunField();
        int full = g.gun.currentAmmo;
        g.f.game.MoveTo(1300, 300);
        // The pointer was only moved, not pressed, so the aim has to come from the key alone.
        g.f.game.host.Send(Farscope.Engine.Input.InputEvent.Press("LeftControl"));
        g.f.game.StepFrames(30);
        Assert.True(g.gun.isDragging && g.gun.isZoom);
        Assert.True(Vector2.Distance(g.f.game.ToScreen(new Vector2(1300, 300)), g.gun.rayHitPoint) < 2f);
        g.f.game.host.Send(Farscope.Engine.Input.InputEvent.Release("LeftControl"));
        g.f.game.StepFrames(3);
        Assert.Equal(full - 1, g.gun.currentAmmo);
    }

    [Fact]
    public void The_reload_key_refills_a_part_used_magazine_and_a_second_press_does_not_restart_it()
    {
        var g = new GunField();
        g.FireAt(new Vector2(960, 540));
        g.WaitForGap();
        g.f.game.Key("R");
        Assert.True(g.gun.isReloading);
        g.f.game.StepRealSeconds(0.5);
        // The second press comes half-way. A reload started anew at 0.5 s would still be running
        // at the check at 1.05 s, since one takes longer than 0.8 s.
        g.f.game.Key("R");
        g.f.game.StepRealSeconds(0.55);
        Assert.False(g.gun.isReloading);
        Assert.Equal(g.gun.maxAmmo, g.gun.currentAmmo);
    }

    [Fact]
    public void A_shot_into_the_ground_leaves_dust_that_removes_itself_and_a_shot_into_the_sky_leaves_nothing()
    {
        var g = new GunField();
        // Window y grows downwards: 1000 is low on the screen and meets the ground, while the
        // later shot at 40 goes into the sky.
        g.FireAt(new Vector2(200, 1000));
        Assert.Single(Clones(g, "Impact Dust"));
        g.f.game.StepRealSeconds(2.1);
        Assert.Empty(Clones(g, "Impact Dust"));

        g.WaitForGap();
        g.FireAt(new Vector2(960, 40));
        Assert.Empty(Clones(g, "Impact Dust"));
        Assert.Empty(Clones(g, "Blood"));
    }

    [Fact]
    public void The_muzzle_flashes_outside_the_scope_only()
    {
        var g = new GunField();
        g.FireAt(new Vector2(200, 1000));
        Assert.True(g.gun.muzzleFlash!.isAlive);
        g.WaitForGap();
        // The first flash must have died out before the scoped shot, or the last assertion would
        // see it instead of a new one.
        g.f.game.StepRealSeconds(0.3);
        Assert.False(g.gun.muzzleFlash.isAlive);

        g.holder.SetZoomIn();
        g.FireAt(new Vector2(200, 1000));
        Assert.False(g.gun.muzzleFlash.isAlive);
    }

    /// <summary>
    /// Counts only active objects without a parent, so a switched-off effect or one held under
    /// another object is left out. The name is matched by its beginning, which lets a suffix on a
    /// spawned copy through.
    /// </summary>
    private static List<Farscope.Engine.Scenes.SceneObject> Clones(GunField g, string name) =>
        g.f.game.engine.AllObjects().Where(o => o.name.StartsWith(name) && o.activeSelf && o.transform.parent == null).ToList();
}
