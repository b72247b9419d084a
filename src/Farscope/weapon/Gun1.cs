using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Weapon;

/// <summary>
/// One gun model under the weapon holder (only the selected one is active). Turns the aim press into
/// a shot: while the pointer is held the scope's cross-hair follows it, the release fires there. Keeps
/// the magazine, the firing gap and the reload, switches the scope view, marks on the cross-hair whether
/// an animal is under it, resolves the shot and hands a level's last kill to bullet time.
///
/// Things to be aware of:
/// - The firing gap, the reload and the cross-hair's motion count real time: slow motion never slows the gun.
/// - Screen points (<see cref="rayHitPoint"/>, <see cref="targetPosition"/>) are window pixels, y down.
/// - A trigger request on an empty magazine reloads first; the shot follows when the reload ends.
/// - With a mouse the cross-hair sits on the pointer; <see cref="touchInput"/> raises it above a finger.
/// </summary>
public sealed partial class Gun1 : Behaviour
{
    public bool canFire;
    public float damage = 10f;
    public float range = 100f;
    public float fireRate = 15f;
    public float impactForce = 30f;
    public int maxAmmo = 10;
    public int currentAmmo;
    public float reloadTime = 1f;
    public bool isReloading;
    public Camera? fpsCam;
    public ParticleSystem? muzzleFlash;
    public SceneObject? impactEffect, bloodEffect;
    public float nextTimeToFire;
    public Animator? animator;
    public WeaponSwitching? weaponSwitching;
    public WeaponsData? weaponsData;
    public AudioSource? playSound;
    public AudioClip? fireSound, reloadSound, zoomSound;
    public SceneObject? crossHairZoom;
    public Image? crossHairZoomDot;
    public bool isZoom;
    public float zoom_default = 60f;
    public float maxFieldOfView = 30f;
    public Camera? gunCamera;
    public GunType gunType = GunType.m24;
    public bool walkAbleGun;
    public IBulletTime? bulletTimeController;
    public Transform? bulletSpawnTransform;
    public float minDistanceToPlayAnimation = 15f;
    public bool playActionCam = true;
    public int gunNumber;
    public Vector2 rayHitPoint;
    public int layer_mask;
    public bool isOnTarget;
    public Billboard? selectedBillboard;
    public string _tag = "20";
    public bool isDragging;
    public float lerpSpeed = 5f;
    public Vector2 targetPosition;

    /// <summary>Pixels the cross-hair sits above a finger; a mouse pointer is not covered, so it gets none.</summary>
    public float touchOffset = 300f;
    public bool touchInput;
    /// <summary>Seconds of real time a running player's shot waits before it leaves the barrel.</summary>
    public float runningShotDelay = 0.2f;

    public override void OnEnable()
    {
        weaponSwitching ??= GetComponentInParent<WeaponSwitching>();
        fpsCam = weaponSwitching?.FpsCamera() ?? fpsCam;
        gunCamera = weaponSwitching?.GunCamera() ?? gunCamera;
        animator ??= GetComponent<Animator>();
        weaponsData = (walkAbleGun ? weaponSwitching?.otherGunData : weaponSwitching?.sniperData) ?? weaponsData;
        isReloading = false;
        animator?.SetBool("Reload", false);
        if (weaponsData == null || weaponsData.weaponData.Count == 0) return;
        // Several rows may share a model: the selected row's numbers are the ones in the hands.
        if (weaponsData.Selected_GunType() == (int)gunType) gunNumber = weaponsData.Selected_Gun();
        damage = weaponSwitching?.HasTutorialPrecision() == true ? 200f : weaponsData.Get_Damage(gunNumber);
        maxAmmo = weaponsData.Get_Max_Ammo(gunNumber);
        range = 5000f;
    }

    public override void Start()
    {
        FollowSettings();
        if (crossHairZoom != null && crossHairZoom.transform.childCount > 2)
            crossHairZoomDot = crossHairZoom.transform.GetChild(2).sceneObject.GetComponent<Image>();
        layer_mask = Layers.GetMask("Animals");
        currentAmmo = maxAmmo;
        weaponSwitching?.CurrentAmmo(currentAmmo, maxAmmo);
        playActionCam = weaponSwitching?.CanPlayActionCam() ?? playActionCam;
        if (level is { } view) maxFieldOfView = MathF.Max(30f, view.Get_Max_FieldOfView());
        bulletTimeController ??= Seams.InScene<IBulletTime>(runningEngine);
        // The cross-hair starts in the middle of the view.
        if (fpsCam != null) targetPosition = rayHitPoint = ScreenCentre();
        PlaceCrossHair();
    }

    public override void Update()
    {
        FollowSettings();
        if (isReloading) return;
        FollowPointer();
        CrossHairFeedback();
    }

    // Put away (another model chosen, the rig hidden for the bullet camera): nothing it showed stays on screen.
    public override void OnDisable()
    {
        if (engine != null) engine.input.cursorHidden = false;
        if (!isOnTarget) return;
        ShowDot(false);
        LeaveTarget();
    }

    public void SetMinDistance_Bullet(float distance) => minDistanceToPlayAnimation = distance;

    public bool IsZoom() => isZoom;

    /// <summary>True when real time has reached the next shot: the gun may be aimed again.</summary>
    public bool IsReloading() => time.realtimeSinceStartup >= nextTimeToFire;

    public void PlayWalkSound() => weaponSwitching?.GetAudioManager()?.Play("playerWalkSound");
    public void StopWalkSound() => weaponSwitching?.GetAudioManager()?.Stop("playerWalkSound");
    public void PlayRunSound() => weaponSwitching?.GetAudioManager()?.Play("playerRunSound");
    public void StopRunSound() => weaponSwitching?.GetAudioManager()?.Stop("playerRunSound");

    private static ILevelView? level => Seams.Find<ILevelView>();
    private static IGunReports? controller => Seams.Find<IGunReports>();

    private static void TutorialAfterShot() => controller?.TutorialAfterShot();
}
