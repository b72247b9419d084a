using Farscope.Engine.Animation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Weapon;

/// <summary>
/// The player's weapon holder, parent of every gun model: shows only the gun selected in the sniper
/// catalogue, and is the one door through which the level controller, the look control, the keys and
/// the tutorials reach the active gun, its cameras and the infrared view.
///
/// Things to be aware of:
/// - The selected model is fixed when the holder is enabled; the open operations switch it in play.
/// - A gun type with no matching child hides every model and keeps the old <see cref="gun"/>.
/// - <see cref="oldMask"/> is the main camera's layer mask when the holder was enabled; infrared off
///   restores exactly that.
/// </summary>
public sealed partial class WeaponSwitching : Behaviour, IWeaponRig, IWeaponHolder
{
    public int _selectedWeapon;
    public Text? weaponName;
    public SceneObject? btnTouchScreen { get; set; }
    public int currentAmmo, maxAmmo;
    public Gun1? gun;
    public Animator? gunAnimator { get; set; }
    public WeaponsData? sniperData, otherGunData;
    public LevelsData? levelsData;
    public PlayerManager? playerManager;
    public AudioManager? audioManager;
    public Camera? mainCamera;
    public Camera? gunCamera;
    /// <summary>Draws the infrared layer over the main view; its field of view follows the main camera's while infrared is on.</summary>
    public Camera? infraredCamera;
    public int oldMask;
    /// <summary>The infrared view of the player's cameras; without one only the layer mask and the grey effect change.</summary>
    public IInfraredView? infraredView;

    private static IGunReports? controller => Seams.Find<IGunReports>();

    public override void OnEnable()
    {
        playerManager ??= GetComponentInParent<PlayerManager>();
        audioManager = playerManager?.GetAudioManager() ?? audioManager ?? Seams.InScene<AudioManager>(runningEngine);
        levelsData = playerManager?.GetLevelsData() ?? levelsData ?? GameData.Of(runningEngine).levels;
        sniperData ??= GameData.Of(runningEngine).sniperGuns;
        otherGunData ??= GameData.Of(runningEngine).otherGuns;
        infraredView ??= GetComponentInParent<IInfraredView>() ?? Seams.InScene<IInfraredView>(runningEngine);
        _selectedWeapon = sniperData.Selected_GunType();
        SelectWeapons();
        if (mainCamera != null) oldMask = mainCamera.cullingMask;
    }

    /// <summary>Activates the children whose gun type is the selected one and hides the rest.</summary>
    public void SelectWeapons()
    {
        foreach (var child in transform.children.ToArray())
        {
            var model = child.sceneObject.GetComponent<Gun1>();
            bool chosen = model != null && (int)model.gunType == _selectedWeapon;
            child.sceneObject.SetActive(chosen);
            if (!chosen) continue;
            gun = model;
            gunAnimator = model!.GetComponent<Animator>();
            if (weaponName != null) weaponName.text = child.name;
        }
    }

    public void Open_M24_World() => Open(GunType.m24World);
    public void OpenKar1() => Open(GunType.kar1);
    public void OpenM1_10() => Open(GunType.m1_10);
    public void OpenSteyrScout() => Open(GunType.steyrscout);

    private void Open(GunType type)
    {
        _selectedWeapon = (int)type;
        SelectWeapons();
    }

    public void HideButtons(bool status) => btnTouchScreen?.SetActive(status);

    /// <summary>Keeps the counts and hands them to the level's ammunition display when there is a level.</summary>
    public void CurrentAmmo(int current, int max)
    {
        currentAmmo = current;
        maxAmmo = max;
        controller?.SetAmmoText(current, max);
    }

    /// <summary>The main camera's field of view; while infrared is on the infrared camera's too.</summary>
    public void CameraFOV(float fieldOfView)
    {
        if (mainCamera != null) mainCamera.fieldOfView = fieldOfView;
        if (infraredCamera != null && controller is { isInfraredOn: true }) infraredCamera.fieldOfView = fieldOfView;
    }

    public void ObjectivesStatus(bool status) => controller?.ShowTopPanel(status);

    public bool CanPlayActionCam() => !(levelsData?.lowEndDevice ?? false);
    public bool HasTutorialPrecision() => levelsData is { showTutorialPrecision: true, modeSelected: ModeSelected.precisionHunt };
    public bool HasExtendedRange() => levelsData?.modeSelected is ModeSelected.dinoEscape or ModeSelected.dinoAttack;
    public Camera? FpsCamera() => mainCamera;
    public Camera? GunCamera() => gunCamera;
    public Animator? GetAnimator() => gunAnimator;
    public AudioManager? GetAudioManager() => audioManager;
}
