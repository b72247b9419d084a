using System.Numerics;
using Farscope.Content.Guns;
using Farscope.Content.Sounds;
using Farscope.Engine.Animation;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;
using Farscope.Weapon;
using Farscope.Weapon.Effects;

namespace Farscope.Content.Player;

/// <summary>What the weapon rig builder made.</summary>
public sealed record WeaponRig(WeaponSwitching holder, SceneObject gunView, IReadOnlyList<Gun1> guns, ScopeUi scope);

/// <summary>
/// The guns in the player's hands: the gun camera under the head, drawn over the world; the weapon
/// holder in its view with one gun of each model, each with the hands, its moves, its muzzle's flash and
/// smoke, and its sounds; the ground's dust and the animals' blood the shots leave; and the scope's canvas.
/// The holder shows only the gun the catalogue has selected.
/// </summary>
public static class WeaponRigBuilder
{
    public const string HolderName = "Weapon Holder", EffectsName = "Shot Effects";
    /// <summary>
    /// Metres the bullet camera needs between the muzzle and the hit before it may play: a little more than
    /// the reach at which a predator strikes the player, so a kill anywhere on the near hunting ground flies.
    /// </summary>
    public const float BulletTimeDistance = 10f;
    /// <summary>The cross-hair's follow rate towards the pointer, per second of real time.</summary>
    public const float CrossHairFollowRate = 12f;

    public static WeaponRig Build(Transform head, Camera view, MouseLook1 look)
    {
        var gunView = HeldGunView.Build(head);
        var gunCamera = gunView.GetComponent<Camera>()!;
        var holderObject = new SceneObject(HolderName, gunView.transform) { layer = GameLayers.Gun };
        var scope = ScopeOverlayUi.Build(look);
        var effects = new SceneObject(EffectsName);
        var dust = ShotEffects.ImpactDust(Layers.Default);
        var blood = ShotEffects.Blood(Layers.Default);
        dust.transform.SetParent(effects.transform, false);
        blood.transform.SetParent(effects.transform, false);

        var data = GameData.shared;
        var guns = Enum.GetValues<GunType>().Select(type =>
        {
            bool walkable = type is GunType.doubleBarrel or GunType.r870;
            var catalogue = walkable ? data.otherGuns : data.sniperGuns;
            return BuildGun(holderObject.transform, head, type, walkable, catalogue, scope, dust, blood);
        }).ToArray();

        var holder = holderObject.AddComponent<WeaponSwitching>(w =>
        {
            w.mainCamera = view;
            w.gunCamera = gunCamera;
            w.btnTouchScreen = scope.touchScreen;
        });
        foreach (var gun in guns) gun.weaponSwitching = holder;
        scope.slider.weaponSwitching = holder;
        look.weaponSwitching = holder;
        return new WeaponRig(holder, gunView, guns, scope);
    }

    private static Gun1 BuildGun(Transform holder, Transform head, GunType type, bool walkable, WeaponsData catalogue, ScopeUi scope, SceneObject dust, SceneObject blood)
    {
        int row = catalogue.weaponData.FindIndex(g => g.gunType == (int)type);
        var obj = new SceneObject(row >= 0 ? catalogue.weaponData[row].gunName : type.ToString(), holder) { layer = GameLayers.Gun };
        var sway = new SceneObject(GunClips.Sway, obj.transform) { layer = GameLayers.Gun };
        sway.transform.localPosition = HeldGunView.HoldAt;
        sway.transform.localEulerAngles = HeldGunView.HoldAngles;
        string skin = row >= 0 ? GunModels.WornSkin(catalogue.weaponData[row]) : "";
        var model = GunModels.Build(type, skin, GameLayers.Gun, hands: true, sway.transform);
        model.AddComponent<HeldGunSway>(s => s.view = head);
        var muzzle = new SceneObject("Muzzle", model.transform) { layer = GameLayers.Gun };
        muzzle.transform.localPosition = new Vector3(0, GunBlueprint.BoreHeight, GunTable.Of(type).muzzleZ + 0.02f);
        var flash = ShotEffects.Muzzle(muzzle.transform, GameLayers.Gun);

        obj.AddComponent<Animator>(a => { a.runtimeAnimatorController = GunClips.Controller; a.updateMode = AnimatorUpdateMode.UnscaledTime; });
        var sound = obj.AddComponent<AudioSource>(s => s.playOnAwake = false);
        var gun = obj.AddComponent<Gun1>(g =>
        {
            g.gunType = type;
            g.walkAbleGun = walkable;
            g.gunNumber = Math.Max(0, row);
            g.playSound = sound;
            g.fireSound = GameSounds.Clip("fireSound");
            g.reloadSound = GameSounds.Clip("reloadSound");
            g.zoomSound = GameSounds.Clip("zoomSound");
            g.muzzleFlash = flash;
            g.impactEffect = dust;
            g.bloodEffect = blood;
            g.crossHairZoom = scope.crossHairZoom;
            g.crossHairZoomDot = scope.dot;
            g.bulletSpawnTransform = muzzle.transform;
            g.minDistanceToPlayAnimation = BulletTimeDistance;
            // A mouse is steadier than a finger: the cross-hair keeps closer to the hidden pointer.
            g.lerpSpeed = CrossHairFollowRate;
        });
        obj.AddComponent<HeldGunSkin>(s => { s.gun = gun; s.model = model; });
        // The holder brings the selected one out once it has its catalogues.
        obj.SetActive(false);
        return gun;
    }
}
