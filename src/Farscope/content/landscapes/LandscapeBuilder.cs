using System.Numerics;
using Farscope.Content.Player;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Builds a described landscape: sky, ground, water, buildings, plants with their shade baked into the
/// ground, the ambient sound, and either the player's stand (a game-play scene) or the sweeping camera
/// (its cut scene). Everything visible sits under one "Environment" object; one seeded random source
/// per build keeps it the same on every run. It hands back what it made, so a scene that builds more on
/// top never looks for it.
/// </summary>
public static partial class LandscapeBuilder
{
    public const string EnvironmentName = "Environment";

    public static SceneBuilder GamePlay(LandscapeDescription description) => engine => Build(engine, description, new LandscapeOptions());
    /// <param name="levels">The catalogue whose selected level the cut scene's hunt button plays; the run's own when null.</param>
    public static SceneBuilder CutScene(LandscapeDescription description, LevelsData? levels = null) => engine =>
    {
        Build(engine, description, new LandscapeOptions(cutScene: true));
        CutSceneExits.Build(levels ?? GameData.shared.levels);
    };

    public static Landscape Build(Farscope.Engine.Engine engine, LandscapeDescription d, LandscapeOptions options)
    {
        GameLayers.Register();
        var random = new Random(d.seed);
        var environment = new SceneObject(EnvironmentName);
        LandscapeSky.Apply(engine.scenes.activeScene, d.sky, random, environment.transform);
        var ground = new LandscapeGround(d);
        environment.AddComponent<LandscapePlace>(p => { p.description = d; p.ground = ground; });
        var terrain = BuildTerrain(environment.transform, ground);
        var waters = new SceneObject("Water", environment.transform);
        foreach (var body in d.water) LandscapeWater.Build(waters.transform, body, ground.shape.WaterLevel(body));
        var props = new SceneObject("Props", environment.transform);
        var material = new Material("Vertex colours", Vector4.One);
        foreach (var prop in d.props) PropSites.Build(props.transform, prop, terrain, ground, material);
        new LandscapeScatter(d, ground, terrain).Grow(new SceneObject("Vegetation", environment.transform).transform, random);
        // The shade baked while planting is in the colours; hand them over again so the chunks are made with it.
        terrain.SetHeights(ground.heights, ground.colors);
        var ambience = options.ambience ? BuildAmbience(d) : null;
        if (!options.cutScene) return new Landscape(environment, terrain, ambience, BuildStand(d, terrain), sweep: null);
        var (sweep, view) = BuildSweep(d, terrain);
        CutSceneAttackers.Add(d, terrain);
        return new Landscape(environment, terrain, ambience, rig: null, sweep, view);
    }

    private static Terrain BuildTerrain(Transform parent, LandscapeGround ground) => TerrainObject(parent, ground.corner, ground.heights, ground.colors);

    /// <summary>A terrain object at <paramref name="corner"/>: drawn from the heights and colours, walked and hit on the same heights.</summary>
    public static Terrain TerrainObject(Transform? parent, Vector3 corner, HeightField heights, Vector4[,] colors)
    {
        var obj = parent == null ? new SceneObject("Terrain") : new SceneObject("Terrain", parent);
        obj.layer = GameLayers.Ground;
        obj.transform.position = corner;
        var terrain = obj.AddComponent<Terrain>();
        terrain.sharedMaterial = new Material("Ground", Vector4.One);
        terrain.SetHeights(heights, colors);
        obj.AddComponent<TerrainCollider>().heightField = heights;
        return terrain;
    }

    /// <summary>A point of the map on the ground, raised by <paramref name="above"/>.</summary>
    public static Vector3 OnGround(Terrain terrain, Vector2 at, float above = 0) =>
        new(at.X, terrain.SampleHeight(new Vector3(at.X, 0, at.Y)) + above, at.Y);
}
