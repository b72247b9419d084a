/*
 * Registers the sandbox scene and builds it step by step: sky, terrain, pond, optional campfire,
 * scattered plants and rocks, animals, then the player with camera and UI. The terrain comes
 * before everything that stands on it, since the later steps sample its height. ArenaCentre and
 * CameraGroundPoint are the two fixed points of the layout: the player's view is aimed from one to
 * the other, and the scattering keeps the ground between them open.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.Landscapes;
using Farscope.DevScenes.Aiming;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.DevScenes.Sandbox;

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
    /// Only X and Z count here; BuildPlayer replaces Y with the eye's height over the terrain.
    /// </summary>
    public static readonly Vector3 CameraGroundPoint = new(0, 0, -30);

    /// <summary>
    /// The options are captured now, but nothing is built until the registry runs the builder.
    /// </summary>
    public static void Register(SceneRegistry registry, SandboxOptions? options = null) =>
        registry.Add(Name, engine => Build(engine, options ?? SandboxOptions.Default));

    public static void Build(Farscope.Engine.Engine engine, SandboxOptions options)
    {
        GameLayers.Register();
        // One generator serves Scatter and then BuildAnimals, so the same options repeat the same
        // scene, while another tree count also shifts the animals.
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
        // Same colour as the horizon, so distant ground fades into the sky without a visible edge.
        settings.fogColor = new Vector3(0.74f, 0.82f, 0.9f);
        settings.fogStartDistance = 120f;
        settings.fogEndDistance = 900f;
        var sun = new SceneObject("Sun");
        sun.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(new Vector3(-0.45f, -0.65f, 0.6f)), Vector3.UnitY);
        var light = sun.AddComponent<Light>();
        light.color = new Vector3(1f, 0.94f, 0.82f);
        light.intensity = 1.05f;
    }

    private static Terrain BuildTerrain(SandboxLandscape landscape) =>
        LandscapeBuilder.TerrainObject(null, SandboxLandscape.Corner, landscape.heights, landscape.colors);

    private static void BuildPlayer(Terrain terrain)
    {
        var eye = CameraGroundPoint with { Y = terrain.SampleHeight(CameraGroundPoint) + 2.2f };
        // ArenaCentre is a ground-plane Vector2, so its Y is the world's Z. The aim point lies 1.4
        // above the ground there, a little under the eye's 2.2 above its own ground.
        var target = new Vector3(ArenaCentre.X, terrain.SampleHeight(new Vector3(ArenaCentre.X, 0, ArenaCentre.Y)) + 1.4f, ArenaCentre.Y);
        var (camera, zoom, gun) = HunterRig.Build(eye, target);
        camera.sceneObject.AddComponent<SandboxViewer>(v => v.view = camera);
        SandboxUi.Build(camera, zoom, gun);
    }
}
