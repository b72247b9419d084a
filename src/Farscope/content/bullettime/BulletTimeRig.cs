using System.Numerics;
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;
using Farscope.Weapon.BulletTime;

namespace Farscope.Content.BulletTime;

/// <summary>
/// Builds the bullet-time rig beside a player rig: the controller with its slow time scale, the
/// cinematic camera with its brain (asleep until a sequence), and the inactive templates it copies —
/// the bullet with its trail, the camera paths with their obstacle boxes, the dollies and the blood.
/// </summary>
public static class BulletTimeRig
{
    public const string Name = "Bullet Time", CameraName = "Bullet Time Camera", TemplatesName = "Bullet Time Templates";

    /// <param name="player">The rig root the sequence hides; its first child carries the look control.</param>
    /// <param name="eye">Where handed-over bullets leave from.</param>
    /// <param name="view">The player's camera, whose reach and layers the cinematic camera copies.</param>
    public static BulletTimeController Build(SceneObject player, Transform eye, Camera view)
    {
        // Templates sit at the world origin under an inactive holder: never drawn, never hit, never awake.
        var templates = new SceneObject(TemplatesName);
        templates.SetActive(false);
        var bulletDolly = Dolly(templates.transform, "Bullet Dolly", speed: 0f, unscaled: false, fov: 45f, priority: 10);
        var targetDolly = Dolly(templates.transform, "Target Dolly", BulletTimeTracks.TargetDollySpeed, unscaled: true, fov: 40f, priority: 20);
        int flightMask = Mask(GameLayers.Animals, GameLayers.Player, GameLayers.Gun, GameLayers.Infrared, Layers.IgnoreRaycast, Layers.Water);
        // The ground blocks too: a camera on a slope must not ride under the grass.
        var blockers = new List<int> { GameLayers.Obstacle, GameLayers.Ground, Layers.Default };

        var root = new SceneObject(Name);
        root.AddComponent<TimeScaleController>(t => t.slowTimeScale = BulletTimeTracks.SlowTimeScale);
        var audio = root.AddComponent<AudioSource>(a => a.playOnAwake = false);
        root.AddComponent<BulletTimeLook>();
        return root.AddComponent<BulletTimeController>(c =>
        {
            c.shootingController = player;
            c.cameraBrain = BuildCamera(view);
            c.distanceToChangeCamera = BulletTimeTracks.DistanceToChangeCamera;
            c.finishingCameraDuration = BulletTimeTracks.FinishingCameraDuration;
            c.bulletTackingSetup = BulletTimeTracks.flight.Select(t => new BulletTrackingSetup
            {
                avaliableTrack = Track<BulletPathController>(templates.transform, t, p => p.mask = flightMask),
                avaliableDolly = bulletDolly,
                minDistance = t.minDistance,
                maxDistance = t.maxDistance,
            }).ToArray();
            c.enemyTrackingSetup = BulletTimeTracks.target.Select(t => new TargetTrackingSetup
            {
                avaliableTrack = Track<EnemyPathController>(templates.transform, t, p => p.excludedMasks = [.. blockers]),
                avaliableDolly = targetDolly,
            }).ToArray();
            c.dinoTracks = BulletTimeTracks.dinoTarget.Select(t => (PathController)Track<EnemyPathController>(templates.transform, t, p => p.excludedMasks = [.. blockers])).ToArray();
            c.bulletTemplate = BulletModel.Build(templates.transform);
            c.bulletSpawnTransform = eye;
            c.shootingForce = BulletTimeTracks.BulletSpeed;
            c.audioSource = audio;
            c.shootSound = GameSounds.Clip("fireSound");
        });
    }

    // Sees what the player sees; its brain hands it the live virtual camera, blending in real time.
    private static CameraBrain BuildCamera(Camera view)
    {
        var obj = new SceneObject(CameraName) { tag = "MainCamera", layer = GameLayers.Player };
        obj.AddComponent<Camera>(c => { c.fieldOfView = 45f; c.farClipPlane = view.farClipPlane; c.nearClipPlane = 0.02f; c.cullingMask = view.cullingMask; });
        obj.AddComponent<AudioListener>();
        var brain = obj.AddComponent<CameraBrain>(b => { b.blendTime = 0.3f; b.ignoreTimeScale = true; });
        obj.SetActive(false);
        return brain;
    }

    private static T Track<T>(Transform holder, TrackLayout layout, Action<T> configure) where T : PathController, new()
    {
        var obj = new SceneObject(layout.name, holder);
        var path = obj.AddComponent<CameraPath>(p => { p.waypoints = [.. layout.points]; p.smooth = true; });
        // Data for the obstacle test only: a live box here would itself be an obstacle.
        var box = obj.AddComponent<BoxCollider>(b => { b.center = layout.boxCenter; b.size = layout.boxSize; b.isTrigger = true; b.enabled = false; });
        return obj.AddComponent<T>(p => { p.path = path; p.boxCollider = box; configure(p); });
    }

    private static CameraCartController Dolly(Transform holder, string name, float speed, bool unscaled, float fov, int priority)
    {
        var obj = new SceneObject(name, holder);
        obj.AddComponent<DollyCart>(d => { d.speed = speed; d.useUnscaledTime = unscaled; d.faceAlongPath = false; });
        new SceneObject(name + " View", obj.transform).AddComponent<VirtualCamera>(v => { v.fieldOfView = fov; v.priority = priority; });
        return obj.AddComponent<CameraCartController>(c => c.followTarget = true);
    }

    private static int Mask(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | (1 << layer));
}
