using System.Numerics;
using Farscope.Content.Player;
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;

namespace Farscope.Content.Landscapes;

public static partial class LandscapeBuilder
{
    public const string AmbienceEntry = "natureSounds";
    public const string SweepCameraName = "Cut Scene Camera", FocusName = "Focus Point";

    /// <summary>The player's stand: the player with the gun and its scope over the chase ground, and the frame-rate read-out.</summary>
    private static PlayerRig BuildStand(LandscapeDescription d, Terrain terrain)
    {
        var eye = OnGround(terrain, d.vantage.at, d.vantage.eyeHeight);
        var target = OnGround(terrain, d.vantage.lookAt, d.vantage.aimHeight);
        var rig = PlayerRigBuilder.Build(eye, target);
        if (d.snowfall) Snowfall.Add(rig.view.transform);
        BuildHighSeat(d.vantage, terrain, eye);
        new SceneObject("FPSDisplay").AddComponent<FPSDisplay>();
        return rig;
    }

    /// <summary>The seat the player's eye is on, turned to face the view.</summary>
    private static void BuildHighSeat(Vantage v, Terrain terrain, Vector3 eye)
    {
        var seat = new SceneObject("High Seat") { tag = PropSites.Tag, layer = GameLayers.Obstacle };
        var facing = v.lookAt - v.at;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(facing.X, facing.Y));
        // On the lowest ground under its legs; the legs reach half a metre into the ground.
        float lowest = PropSites.Footprint(v.at, new Vector3(1.2f, 0, 1.2f), rotation).Min(c => terrain.SampleHeight(new Vector3(c.X, 0, c.Y)));
        var ground = new Vector3(v.at.X, lowest - 0.05f, v.at.Y);
        seat.transform.SetPositionAndRotation(ground, rotation);
        MeshRenderer.AddTo(seat, FarmModels.HighSeat(eye.Y - ground.Y - 1.45f), new Material("High seat", Vector4.One)).isStatic = true;
    }

    /// <summary>
    /// The cut scene's view: a camera riding a closed loop round the focus point (out along a wide arc,
    /// back along a closer, higher one), always looking at the point where the level's predator will stand.
    /// </summary>
    private static (DollyCart cart, Camera view) BuildSweep(LandscapeDescription d, Terrain terrain)
    {
        var s = d.sweep;
        var focus = new SceneObject(FocusName);
        focus.transform.position = OnGround(terrain, s.focus, 1.2f);
        var path = new SceneObject("Sweep Path").AddComponent<CameraPath>(p => { p.looped = true; p.smooth = true; });
        const int steps = 6;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i <= steps; i++)
            {
                float t = pass == 0 ? i / (float)steps : 1 - i / (float)steps;
                if (pass == 1 && (i == 0 || i == steps)) continue;
                float a = (s.startDegrees + t * s.arcDegrees) * MathF.PI / 180f;
                float radius = s.radius * (pass == 0 ? 1f : 0.82f);
                var at = s.focus + new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius;
                path.waypoints.Add(OnGround(terrain, at, s.height * (pass == 0 ? 1f : 1.25f)));
            }
        var cart = new SceneObject("Sweep Cart").AddComponent<DollyCart>(c => { c.path = path; c.speed = s.speed; c.faceAlongPath = false; });
        var aim = new SceneObject("Sweep View", cart.transform);
        // Aimed a little over the focus, so the horizon and the sky stay in the picture.
        aim.AddComponent<VirtualCamera>(v => { v.lookAt = focus.transform; v.lookAtOffset = new Vector3(0, s.aimAbove, 0); v.fieldOfView = 50f; });
        cart.SnapToPath();

        var eye = new SceneObject(SweepCameraName) { tag = "MainCamera" };
        eye.transform.position = cart.transform.position;
        eye.transform.LookAt(focus.transform.position + new Vector3(0, s.aimAbove, 0));
        var view = eye.AddComponent<Camera>(c => { c.fieldOfView = 50f; c.farClipPlane = 900f; });
        eye.AddComponent<AudioListener>();
        eye.AddComponent<CameraBrain>();
        if (d.snowfall) Snowfall.Add(eye.transform);
        return (cart, view);
    }

    /// <summary>The scene's sound list: its "natureSounds" entry is this landscape's own ambience, started at once.</summary>
    private static AudioManager BuildAmbience(LandscapeDescription d)
    {
        var entry = GameSounds.Entry(AmbienceEntry);
        entry.clip = GameSounds.Clip(d.ambience);
        var sounds = new SceneObject("Sound Manager");
        var manager = sounds.AddComponent<AudioManager>(m => m.sounds = [entry]);
        sounds.AddComponent<AmbienceStarter>(a => a.audioManager = manager);
        return manager;
    }
}

/// <summary>Starts the scene's "natureSounds" when the scene starts; the level's set-up plays it again and lowers it when a chase begins.</summary>
public sealed class AmbienceStarter : Behaviour
{
    public AudioManager? audioManager;

    public override void Start() => audioManager?.Play(LandscapeBuilder.AmbienceEntry);
}
