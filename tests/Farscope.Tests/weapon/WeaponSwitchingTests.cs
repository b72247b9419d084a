/*
 * Exercises the weapon holder on a GunField rig: which gun model is in the hands, which calls
 * reach the active gun, and how infrared is switched on and off. Selecting a weapon activates one
 * child of the holder and points the holder's gun and animator at it, so the forwarded calls act
 * on that gun. Infrared starts at the level controller and goes through the rig's infrared view if
 * there is one, otherwise through the holder's own cameras. Each test builds a fresh rig, because
 * these calls change shared gun and camera state.
 */
using System.Numerics;
using Farscope.Content.Player;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

public class WeaponSwitchingTests
{
    [Theory]
    [InlineData(0, GunType.huntingRifle)]
    [InlineData(2, GunType.kar1)]
    [InlineData(7, GunType.cheytac)]  // the second row of a shared model wears its own numbers
    public void Only_the_selected_guns_model_is_in_the_hands_with_its_catalogue_numbers(int row, GunType type)
    {
        // The row is chosen in the callback given to the constructor, and the finished rig already
        // holds that gun without a further selection call.
        var g = new GunField(p => p.game.data.sniperGuns.Used(row));
        var shown = g.holder.transform.children.Where(c => c.sceneObject.activeSelf).ToList();
        var only = Assert.Single(shown);
        var gun = only.sceneObject.GetComponent<Gun1>()!;
        Assert.Equal(type, gun.gunType);
        Assert.Same(gun, g.holder.gun);
        Assert.Same(gun.animator, g.holder.gunAnimator);
        var data = g.f.game.data.sniperGuns;
        Assert.Equal(row, gun.gunNumber);
        Assert.Equal((data.Get_Damage(row), data.Get_Max_Ammo(row)), (gun.damage, gun.maxAmmo));
        // The expected skin is looked up by the row's own selected index, so the test follows the
        // catalogue rather than a fixed name.
        Assert.Equal(data.weaponData[row].skins[data.weaponData[row].Selected_Skin()].name,
            gun.GetComponentInChildren<Farscope.Content.Guns.GunModel>()!.skin);
    }

    [Fact]
    public void Opening_another_model_switches_the_hands_and_a_model_the_holder_lacks_hides_them_all()
    {
        var g = new GunField();
        g.holder.OpenKar1();
        Assert.Equal(GunType.kar1, g.holder.gun!.gunType);
        Assert.Single(g.holder.transform.children, c => c.sceneObject.activeSelf);

        var kept = g.holder.gun;
        // No child matches 99, so every model is hidden, yet the holder keeps its previous gun
        // reference. A non-null gun therefore doesn't mean that one is visible.
        g.holder._selectedWeapon = 99;
        g.holder.SelectWeapons();
        Assert.DoesNotContain(g.holder.transform.children, c => c.sceneObject.activeSelf);
        Assert.Same(kept, g.holder.gun);
    }

    [Fact]
    public void Every_model_has_a_gun_of_its_type_in_the_holder()
    {
        var g = new GunField();
        // Unselected guns are inactive, so the search must include them. Comparing both sorted
        // lists catches a missing type as well as a duplicate.
        var types = g.holder.GetComponentsInChildren<Gun1>(includeInactive: true).Select(x => x.gunType).Order();
        Assert.Equal(Enum.GetValues<GunType>().Order(), types);
    }

    /// <summary>
    /// Being a computed property, this reads the dictionary on access, after static initialisation;
    /// an initialised field placed here would run before the dictionary below exists.
    /// </summary>
    public static TheoryData<string> Forwarded => new(forwarding.Keys);

    // What each forwarding operation does to the active gun.
    private static readonly Dictionary<string, Action<GunField>> forwarding = new()
    {
        ["SetZoomIn"] = g => { g.holder.SetZoomIn(); Assert.True(g.gun.isZoom); Assert.Equal(g.gun.maxFieldOfView, g.view.fieldOfView); },
        ["SetZoomOut"] = g =>
        {
            // Zooming out without having zoomed in must leave the view at 60; the second round
            // checks that a real zoom is undone to the gun's default.
            g.holder.SetZoomOut();
            Assert.Equal(60f, g.view.fieldOfView);
            g.holder.SetZoomIn();
            g.holder.SetZoomOut();
            Assert.False(g.gun.isZoom);
            Assert.Equal(g.gun.zoom_default, g.view.fieldOfView);
        },
        ["HideScope"] = g =>
        {
            // Hiding the scope clears the zoom flag and cross-hair but leaves the field of view at
            // the gun's maximum, unlike SetZoomOut, which restores the default.
            g.holder.SetZoomIn();
            g.holder.HideScope();
            Assert.False(g.gun.isZoom || g.gun.crossHairZoom!.activeSelf);
            Assert.Equal(g.gun.maxFieldOfView, g.view.fieldOfView);
        },
        ["FireGun"] = g => { g.holder.FireGun(); Assert.True(g.gun.canFire); },
        ["SetMouseDrag"] = g => { g.holder.SetMouseDrag(true); Assert.True(g.gun.isDragging && g.holder.isDragging); },
        ["ReloadGun"] = g => { g.holder.ReloadGun(); Assert.True(g.gun.isReloading); },
        ["SetBulletDistance"] = g => { g.holder.SetBulletDistance(42f); Assert.Equal(42f, g.gun.minDistanceToPlayAnimation); },
        ["IsReloadingGun"] = g =>
        {
            // The result is true for a fresh gun and false while its next shot time lies ahead,
            // here by one second of engine real time. Read it by that, not by the name.
            Assert.True(g.holder.IsReloadingGun());
            g.gun.nextTimeToFire = (float)g.f.game.engine.time.realtimeSinceStartup + 1f;
            Assert.False(g.holder.IsReloadingGun());
        },
        ["HideButtons"] = g => { g.holder.HideButtons(false); Assert.False(g.holder.btnTouchScreen!.activeSelf); },
        ["CurrentAmmo"] = g => { g.holder.CurrentAmmo(3, 7); Assert.Equal((3, 7), (g.holder.currentAmmo, g.holder.maxAmmo)); },
        ["ObjectivesStatus"] = g => { g.holder.ObjectivesStatus(false); Assert.False(g.f.topBar.activeSelf); },
        ["ZoomIn_Down and ZoomIn_Up"] = g =>
        {
            g.holder.ZoomIn_Down();
            Assert.True(g.f.rig.look.zoomIn && g.gun.isDragging);
            g.holder.ZoomIn_Up();
            Assert.True(g.gun.canFire);
        },
    };

    /// <summary>
    /// Each dictionary key becomes its own test case, named after the operation, and gets a new rig
    /// so that no operation sees another's changes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forwarded))]
    public void The_holder_forwards_to_the_active_gun(string operation) => forwarding[operation](new GunField());

    [Fact]
    public void The_level_controllers_infrared_goes_through_the_rigs_infrared_view_and_back()
    {
        var g = new GunField();
        // The controller reaches the infrared view through this holder, so it has to be set before
        // Infrared is called.
        g.f.controller.weaponSwitching = g.holder;
        var view = g.holder.infraredView!;
        // Saved before the switch, because the last assertion needs the exact earlier mask to show
        // that nothing was lost.
        int mask = g.view.cullingMask;
        g.f.controller.Infrared();
        Assert.True(view.isOn && g.view.greyEffect);
        Assert.NotEqual(mask, g.view.cullingMask);
        g.f.controller.StopInfrared();
        Assert.False(view.isOn || g.view.greyEffect);
        Assert.Equal(mask, g.view.cullingMask);
    }

    [Fact]
    public void Without_an_infrared_view_the_holder_greys_the_main_camera_to_the_built_in_layers_zooms_both_cameras_and_gives_back_the_old_mask()
    {
        var g = new GunField();
        // With no infrared view the holder takes its fallback path, working the main camera and
        // the separate infrared camera itself.
        g.holder.infraredView = null;
        var infrared = new SceneObject("Infrared Camera").AddComponent<Farscope.Engine.Rendering.Camera>(c => c.enabled = false);
        g.holder.infraredCamera = infrared;
        g.f.controller.weaponSwitching = g.holder;
        int mask = g.holder.oldMask;
        Assert.Equal(g.view.cullingMask, mask);

        // While infrared is off only the main camera takes the zoom, so the second camera stays at
        // 60. Switching on copies the current 33 to it, and from then on CameraFOV drives both.
        g.holder.CameraFOV(33f);
        Assert.Equal(60f, infrared.fieldOfView);
        g.f.controller.Infrared();
        Assert.Equal(WeaponSwitching.InfraredMask, g.view.cullingMask);
        Assert.True(g.view.greyEffect && infrared.enabled);
        Assert.Equal(33f, infrared.fieldOfView);
        g.holder.CameraFOV(20f);
        Assert.Equal((20f, 20f), (g.view.fieldOfView, infrared.fieldOfView));

        g.f.controller.StopInfrared();
        Assert.Equal(mask, g.view.cullingMask);
        Assert.False(g.view.greyEffect || infrared.enabled);
    }
}
