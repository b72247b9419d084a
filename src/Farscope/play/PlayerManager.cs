using System.Globalization;
using System.Numerics;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Platform;
using Farscope.Weapon;

namespace Farscope.Play;

/// <summary>
/// The player rig's root: puts the rig on the level's spawn point, switches between standing, walking
/// and the automatic view, and turns the player round on a revive.
///
/// Things to be aware of:
/// - The look control sits on the rig's first child (the head); its angles are relative to the root,
///   which only ever turns about the vertical axis.
/// - The walking controller and collider are on only in <see cref="PlayerMode.nonStatic"/>.
/// </summary>
public sealed partial class PlayerManager : Behaviour, IPlayerRig
{
    /// <summary>Where the head sits above the rig's feet.</summary>
    public static readonly Vector3 EyeOffset = new(0, 1.63f, 0);

    public IWeaponHolder? weaponSwitching;
    public PlayerMovement? playerMovement;
    public CharacterController? characterController;
    public PlayerDamage? playerDamage;
    public LevelsData? levelsData;
    public MouseLook1? mouseLook;
    public AudioManager? audioManager;

    public override void Awake()
    {
        playerMovement = GetComponent<PlayerMovement>();
        characterController = GetComponent<CharacterController>();
        playerDamage = GetComponent<PlayerDamage>();
        levelsData ??= GameData.Of(runningEngine).levels;
        if (mouseLook == null && transform.childCount > 0) mouseLook = transform.GetChild(0).sceneObject.GetComponent<MouseLook1>();
        weaponSwitching ??= GetComponentInChildren<IWeaponHolder>(includeInactive: true);
        audioManager ??= Seams.InScene<AudioManager>(runningEngine);
    }

    public void SpawnPosition(Transform spawnTransform)
    {
        try
        {
            PlaceAt(spawnTransform);
            // Signed, so a spawn that looks a little up is not read as 350° (clamped to straight down).
            if (mouseLook != null) mouseLook.xRotation = MouseLook1.SignedDegrees(spawnTransform.eulerAngles.X);
            SetPlayerMode(PlayerMode.automatic);
        }
        catch (Exception e)
        {
            string line = "Mode: " + levelsData?.modeSelected + " Level: " + (levelsData?.GetLevelSelected() ?? 0).ToString(CultureInfo.InvariantCulture);
            Log.Error(line + ": " + e.Message);
            var crashes = GameServices.Of(runningEngine).crashReports;
            crashes.Log(line);
            crashes.RecordException(e);
        }
    }

    public void SetPlayerMode(PlayerMode playerMode)
    {
        bool walking = playerMode == PlayerMode.nonStatic;
        if (playerMovement != null) playerMovement.enabled = walking;
        if (characterController != null) characterController.enabled = walking;
        if (walking && playerDamage?.painDamage is { } overlay)
        {
            overlay.enabled = true;
            playerDamage.SetDamageColor(0f);
        }
        if (mouseLook == null) return;
        mouseLook.playerMode = playerMode;
        if (playerMode == PlayerMode.automatic) mouseLook.SetAutoCameraTarget();
    }

    public void SetAutoCameraTarget() => mouseLook?.SetAutoCameraTarget();

    public void ResetAnimatorOnRevive() => weaponSwitching?.gunAnimator?.SetBool("Aim", false);

    public bool IsPlayerRunning() => playerMovement?.isRunning ?? false;

    public AudioManager? GetAudioManager() => audioManager;
    public LevelsData? GetLevelsData() => levelsData;
    public IWeaponHolder? GetWeaponSwitching() => weaponSwitching;

    // The spawn's position, and its facing about the vertical only: the rig never leans.
    private void PlaceAt(Transform spawn)
    {
        transform.position = spawn.position;
        transform.rotation = YawOnly(spawn.eulerAngles.Y);
    }

    private static Quaternion YawOnly(float yawDegrees) => MathUtil.Euler(0f, yawDegrees, 0f);
}
