using System.Numerics;
using Farscope.Content.BulletTime;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Weapon;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Content.Player;

/// <summary>What the player rig builder made, for the scene that places it; <see cref="gun"/> is the gun camera's object.</summary>
public sealed record PlayerRig(SceneObject root, PlayerManager manager, PlayerDamage damage, MouseLook1 look,
    Camera view, WeaponRig weapons, SceneObject gun, FocusCamera focus, AnimateCamera flight, Image painOverlay)
{
    public WeaponSwitching holder => weapons.holder;
}

/// <summary>
/// Builds the player: a root on the ground with the manager, the health, the walking controller and
/// collider and the two falls; the head at eye height (its first child) with the look control, the main
/// camera and the weapon rig (the guns in the hands, the scope and its aim area); the intro's flying
/// camera, asleep until a fly-over; and the red pain overlay over the whole screen.
/// </summary>
public static class PlayerRigBuilder
{
    public const string Name = "Player", HeadName = "Player Camera", FocusCameraName = "Focus Camera", OverlayName = "Pain Overlay";
    /// <summary>The pain overlay's red; its opacity is what the damage sets.</summary>
    public static readonly Color PainColor = new(0.7f, 0.02f, 0.02f, 0.6f);

    /// <summary>A rig whose eye is at <paramref name="eye"/>, the body turned towards <paramref name="target"/> and the head pitched at it.</summary>
    public static PlayerRig Build(Vector3 eye, Vector3 target, float farClip = 900f)
    {
        var root = new SceneObject(Name) { layer = GameLayers.Player };
        var facing = target - eye;
        root.transform.SetPositionAndRotation(eye - PlayerManager.EyeOffset, MathUtil.Euler(0f, MathF.Atan2(facing.X, facing.Z) * MathUtil.Rad2Deg, 0f));

        var head = new SceneObject(HeadName, root.transform);
        head.transform.localPosition = PlayerManager.EyeOffset;
        var view = Eye(head, farClip);
        Weapon.Infrared.InfraredView.Build(head, view, Creatures.InfraredLook.HeatLayers, Creatures.InfraredLook.SceneryLayers);
        float pitch = -MathF.Atan2(facing.Y, new Vector2(facing.X, facing.Z).Length()) * MathUtil.Rad2Deg;
        var look = head.AddComponent<MouseLook1>(l => { l.view = view; l.playerBody = root.transform; l.xRotation = pitch; });
        head.transform.localRotation = MathUtil.Euler(pitch, 0f, 0f);
        var weapons = WeaponRigBuilder.Build(head.transform, view, look);

        var feet = new SceneObject("Ground Check", root.transform);
        var flight = BuildFocusCamera(root.transform, view);
        var overlay = BuildPainOverlay();

        var body = root.AddComponent<CharacterController>(c => { c.height = 1.8f; c.radius = 0.35f; c.center = new Vector3(0, 0.9f, 0); c.enabled = false; });
        root.AddComponent<EngineAnimation>(a => { a.clip = PlayerClips.Death(); a.AddClip(a.clip); a.playAutomatically = false; });
        var strike = root.AddComponent<EngineAnimation>(a => { a.clip = PlayerClips.Strike(); a.AddClip(a.clip); a.playAutomatically = false; });
        var damage = root.AddComponent<PlayerDamage>(d => { d.painDamage = overlay; d.anim = strike; });
        root.AddComponent<PlayerMovement>(m =>
        {
            m.enabled = false;
            m.controller = body;
            m.groundCheck = feet.transform;
            m.groundMask = Layers.AllLayers & ~(1 << GameLayers.Player) & ~(1 << Layers.IgnoreRaycast);
        });
        var manager = root.AddComponent<PlayerManager>(m => { m.mouseLook = look; m.weaponSwitching = weapons.holder; });
        var focus = root.AddComponent<FocusCamera>(f => { f.focusCamera = flight.sceneObject.GetComponent<Camera>(); f.playerCamera = view; });
        root.AddComponent<IntroSkip>(s => s.focus = focus);
        // The bullet camera hides the scope's canvas (the aim area, the overlay) while it flies.
        BulletTimeRig.Build(root, view.transform, view).canvas = weapons.scope.canvas;
        return new PlayerRig(root, manager, damage, look, view, weapons, weapons.gunView, focus, flight, overlay);
    }

    /// <summary>The head as the main camera (everything but the held gun, which its own camera draws) and the listener.</summary>
    private static Camera Eye(SceneObject head, float farClip)
    {
        head.tag = "MainCamera";
        head.layer = GameLayers.Player;
        var camera = head.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 60f;
            c.farClipPlane = farClip;
            c.cullingMask = Layers.AllLayers & ~(1 << GameLayers.Gun) & ~(1 << GameLayers.Studio);
        });
        head.AddComponent<Farscope.Engine.Audio.AudioListener>();
        return camera;
    }

    // Sees what the player's camera sees, without the held gun; asleep until a fly-over wakes it.
    private static AnimateCamera BuildFocusCamera(Transform rig, Camera playerView)
    {
        var obj = new SceneObject(FocusCameraName, rig) { layer = GameLayers.Player };
        obj.AddComponent<Camera>(c => { c.fieldOfView = playerView.fieldOfView; c.farClipPlane = playerView.farClipPlane; c.cullingMask = playerView.cullingMask; });
        obj.AddComponent<Farscope.Engine.Audio.AudioListener>();
        var flight = obj.AddComponent<AnimateCamera>();
        obj.SetActive(false);
        return flight;
    }

    // Above the level's panels, never catching the pointer; unseen until a blow lands.
    private static Image BuildPainOverlay()
    {
        var canvas = UiFactory.Canvas("Player Overlay", sortingOrder: 40);
        return UiFactory.Image(OverlayName, canvas, r => r.Stretch(), i => { i.color = PainColor; i.raycastTarget = false; i.enabled = false; });
    }
}
