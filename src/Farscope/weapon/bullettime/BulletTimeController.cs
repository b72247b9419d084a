using System.Numerics;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Weapon.BulletTime;

/// <summary>
/// The cinematic of the level's last kill: a camera rides a path laid along the flying bullet, then,
/// close to the target, a second path is laid round the animal and time slows, and after a fixed
/// stretch of real time the player's view, the panels and normal time come back.
///
/// Things to be aware of:
/// - Camera options are only used when their obstacle box is free; with none free for the flight
///   there is no cinematic at all (the bullet still strikes), with none free round the target the
///   time scale stays and the view still comes back on time.
/// - The end of the sequence waits in real time, so the slow time scale cannot stretch it.
/// - The view lock set on the player's look at the start stays: the sequence only plays for the level's end.
/// </summary>
public sealed partial class BulletTimeController : Behaviour
{
    public SceneObject? canvas;
    public CameraBrain? cameraBrain;
    public BulletTrackingSetup[] bulletTackingSetup = [];
    public TargetTrackingSetup[] enemyTrackingSetup = [];
    public SceneObject? shootingController;
    public float distanceToChangeCamera = 5f;
    public float finishingCameraDuration = 3f;
    public TimeScaleController? timeScaleController;
    public CameraPath? trackInstance;
    public CameraCartController? dollyInstance;
    public Bullet? activeBullet;
    public Vector3 targetPosition;
    public List<TargetTrackingSetup> clearTracks = new();
    public bool isLastCameraActive;
    public AudioClip? shootSound;
    public AudioSource? audioSource;
    public PathController[] dinoTracks = [];
    public LevelsData? levelsData;

    /// <summary>True from a started sequence until the view is back.</summary>
    public bool isRunning { get; private set; }

    public override void Awake()
    {
        timeScaleController = GetComponent<TimeScaleController>();
        levelsData ??= GameData.Of(runningEngine).levels;
        if (levelsData.modeSelected is not (ModeSelected.dinoEscape or ModeSelected.dinoAttack)) return;
        // The dinosaurs are bigger: their own paths replace the ones round the target, index for index.
        for (int i = 0; i < enemyTrackingSetup.Length && i < dinoTracks.Length; i++)
            enemyTrackingSetup[i].avaliableTrack = dinoTracks[i];
    }

    public override void Update()
    {
        if (activeBullet == null || activeBullet.sceneObject.isDestroyed || isLastCameraActive) return;
        if (Vector3.Distance(activeBullet.transform.position, targetPosition) < distanceToChangeCamera || Overshot(activeBullet)) ChangeCamera();
    }

    // A long frame (a hitch) can carry the bullet past the target and beyond the change distance in one
    // step; the target camera must still come, or the player's view would never return.
    private bool Overshot(Bullet bullet) =>
        bullet.isEnemyShot || Vector3.Dot(targetPosition - bullet.transform.position, bullet.direction) < 0f;

    /// <summary>Starts the cinematic for a bullet the gun has just launched at <paramref name="targetPosition"/>.</summary>
    public void StartSequence(Bullet bullet, Vector3 targetPosition)
    {
        ResetVariables();
        float distance = Vector3.Distance(bullet.transform.position, targetPosition);
        this.targetPosition = targetPosition; // the free-path test measures to it
        var candidates = bulletTackingSetup.Where(s => s.Fits(distance)).ToArray<TargetTrackingSetup>();
        if (SelectTrackingSetup(bullet.transform, candidates, bullet.transform.rotation) is not BulletTrackingSetup option)
        {
            this.targetPosition = Vector3.Zero;
            return;
        }
        activeBullet = bullet;
        isRunning = true;
        CreateBulletPath(option, bullet.transform);
        CreateDolly(option);
        HidePlayerView();
        if (trackInstance != null) dollyInstance?.InitDolly(trackInstance, bullet.transform, CalculateDollySpeed());
        audioSource?.PlayOneShot(shootSound);
    }

    /// <summary>Camera speed that brings the dolly to its path's end as the bullet reaches the target.</summary>
    public float CalculateDollySpeed()
    {
        if (trackInstance == null || activeBullet == null) return 0f;
        float distance = Vector3.Distance(activeBullet.transform.position, targetPosition);
        return distance <= 0f ? 0f : activeBullet.shootingForce * trackInstance.PathLength / distance;
    }

    public void ResetVariables()
    {
        trackInstance = null;
        dollyInstance = null;
        activeBullet = null;
        isLastCameraActive = false;
        clearTracks.Clear();
        targetPosition = Vector3.Zero;
    }
}
