/*
 * Builds a playable landscape scene from a seed and a set of options. Register stores a builder
 * under the scene's name; Build then makes the sky and sun, the terrain, the pond and optional
 * campfire, the scattered scenery, the animals, and then the player with its cameras and
 * interface. The terrain has to exist before the pond and the player, which both take their
 * heights from it. Two cameras on the player share one picture: the first draws the world, the
 * second lays the rifle over it.
 */
using System.Numerics;
using Farscope.Engine.Audio;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;
using Farscope.Weapon;

namespace Farscope.Content.Sandbox;

/// <summary>
/// "EngineSandbox": a lit landscape with trees, rocks and an animal in front of the player's camera,
/// proving the whole stack until the game's own scenes exist.
/// </summary>
public static partial class SandboxScene
{
    public const string Name = "EngineSandbox";
    /// <summary>Where the animal's walk is centred, in front of the camera.</summary>
    public static readonly Vector2 ArenaCentre = new(0, 0);
    /// <summary>
    /// BuildPlayer replaces the Y with the sampled ground height plus 2.2, so only X and Z place
    /// the camera.
    /// </summary>
    public static readonly Vector3 CameraGroundPoint = new(0, 0, -30);

    public static void Register(SceneRegistry registry, SandboxOptions? options = null) =>
        registry.Add(Name, engine => Build(engine, options ?? SandboxOptions.Default));

    public static void Build(Farscope.Engine.Engine engine, SandboxOptions options)
    {
        GameLayers.Register();
        // Scatter and then BuildAnimals draw on this one generator, so a change in how many
        // numbers the first takes also changes what the second gets from the same seed.
        var random = new Random(options.seed);
        var landscape = new SandboxLandscape(options.seed);
        SetSky(engine);
        var terrain = BuildTerrain(landscape);
        SandboxPond.Build(terrain);
        if (options.campfire) SandboxCampfire.Build(terrain);
        Scatter(terrain, random, options);
        var animal = BuildAnimals(terrain, random, options.animals, options.creatures);
        BuildPlayer(terrain);
        // After the player's panel, so its buttons come first.
        if (animal != null) SandboxToolbar.Build(SandboxHealthBar.Build(animal));
        new SceneObject("FPSDisplay").AddComponent<FPSDisplay>();
    }

    private static void SetSky(Farscope.Engine.Engine engine)
    {
        var settings = RenderSettings.Of(engine.scenes.activeScene);
        settings.skyTopColor = new Vector3(0.22f, 0.42f, 0.78f);
        settings.skyHorizonColor = new Vector3(0.74f, 0.82f, 0.9f);
        // Same colour as the horizon, so distant ground fades into the sky. The fog is full at
        // 900, which is also the player camera's far plane, so the cut there does not show.
        settings.fogColor = new Vector3(0.74f, 0.82f, 0.9f);
        settings.fogStartDistance = 120f;
        settings.fogEndDistance = 900f;
        var sun = new SceneObject("Sun");
        sun.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(new Vector3(-0.45f, -0.65f, 0.6f)), Vector3.UnitY);
        var light = sun.AddComponent<Light>();
        light.color = new Vector3(1f, 0.94f, 0.82f);
        light.intensity = 1.05f;
    }

    private static Terrain BuildTerrain(SandboxLandscape landscape)
    {
        var ground = new SceneObject("Terrain") { layer = GameLayers.Ground };
        ground.transform.position = SandboxLandscape.Corner;
        var terrain = ground.AddComponent<Terrain>();
        terrain.sharedMaterial = new Material("Ground", Vector4.One);
        terrain.SetHeights(landscape.heights, landscape.colors);
        // The collider gets the same heights as the drawn terrain, so rays hit the ground where it
        // is seen.
        ground.AddComponent<TerrainCollider>().heightField = landscape.heights;
        return terrain;
    }

    private static void BuildPlayer(Terrain terrain)
    {
        // On level ground at height 0 the eye is at (0, 2.2, -30) and the target at (0, 1.4, 0), a
        // view tilted about 1.5 degrees down.
        var eye = CameraGroundPoint with { Y = terrain.SampleHeight(CameraGroundPoint) + 2.2f };
        var target = new Vector3(ArenaCentre.X, terrain.SampleHeight(new Vector3(ArenaCentre.X, 0, ArenaCentre.Y)) + 1.4f, ArenaCentre.Y);
        var player = new SceneObject("Player Camera") { tag = "MainCamera", layer = GameLayers.Player };
        player.transform.position = eye;
        player.transform.rotation = MathUtil.LookRotation(target - eye, Vector3.UnitY);
        var camera = player.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.farClipPlane = 900f;
        // Clears two bits from the full mask: the rifle is left to the gun camera, and the studio
        // animal to the card's camera.
        camera.cullingMask = Layers.AllLayers & ~(1 << GameLayers.Gun) & ~(1 << GameLayers.Studio);
        var gun = BuildGun(player);
        player.AddComponent<AudioListener>();
        // Reads the field of view set above, so that assignment must come first.
        var zoom = player.AddComponent<ScopeZoom>(z => { z.view = camera; z.wideFieldOfView = camera.fieldOfView; });
        player.AddComponent<DragLook>(l => l.zoom = zoom);
        player.AddComponent<SandboxViewer>(v => v.view = camera);
        SandboxUi.Build(camera, zoom, gun);
    }

    /// <summary>The rifle in the corner of the view, drawn by a second camera over the world so it never sinks into a hill.</summary>
    private static SceneObject BuildGun(SceneObject player)
    {
        var gunView = new SceneObject("Gun Camera", player.transform) { layer = GameLayers.Gun };
        var camera = gunView.AddComponent<Camera>();
        camera.depth = 1;
        // Keeps the world's colours but drops its depth, so nearer hills cannot hide the rifle.
        camera.clearFlags = CameraClearMode.DepthOnly;
        camera.cullingMask = 1 << GameLayers.Gun;
        camera.fieldOfView = 50f;
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = 10f;
        var gun = new SceneObject("Rifle", gunView.transform) { layer = GameLayers.Gun };
        gun.transform.localPosition = new Vector3(0.3f, -0.22f, 0.8f);
        gun.transform.localEulerAngles = new Vector3(-1, -5, 0);
        MeshRenderer.AddTo(gun, SandboxModels.Rifle(), new Material("Rifle", Vector4.One)).sharedMaterials = SandboxModels.RifleMaterials();
        // Returns the camera object, the rifle's parent, so switching it off stops both.
        return gunView;
    }
}
