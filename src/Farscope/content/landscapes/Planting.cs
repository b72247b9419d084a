using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Landscapes;

/// <summary>
/// The plants and stones a landscape can grow, each a near and a far mesh made once per kind, and how
/// one is set on the ground: a static detail renderer, a collider where it blocks, and its shade.
/// </summary>
public sealed class Planting
{
    private readonly Dictionary<PlantKind, (Mesh near, Mesh far)[]> models = new();
    private readonly Material material = new("Vertex colours", Vector4.One);

    public (Mesh near, Mesh far) Model(PlantKind kind, Random random)
    {
        if (!models.TryGetValue(kind, out var variants)) models[kind] = variants = Make(kind);
        return variants[random.Next(variants.Length)];
    }

    private static (Mesh, Mesh)[] Make(PlantKind kind) => kind switch
    {
        PlantKind.Pine => [(VegetationModels.Pine(true), VegetationModels.Pine(false))],
        PlantKind.SnowPine => [(VegetationModels.SnowPine(true), VegetationModels.SnowPine(false))],
        PlantKind.Broadleaf => [(VegetationModels.Broadleaf(true), VegetationModels.Broadleaf(false))],
        PlantKind.FruitTree => [(VegetationModels.FruitTree(true), VegetationModels.FruitTree(false))],
        PlantKind.Bush => [(VegetationModels.Bush(true), VegetationModels.Bush(false))],
        PlantKind.Flowers => Enumerable.Range(0, 4).Select(i => (VegetationModels.Flowers(true, i), VegetationModels.Flowers(false, i))).ToArray(),
        PlantKind.Crag => Enumerable.Range(0, 3).Select(i => (RockModels.Crag(i + 11, true), RockModels.Crag(i + 11, false))).ToArray(),
        _ => Enumerable.Range(0, 3).Select(i => (RockModels.Rock(i + 1, true), RockModels.Rock(i + 1, false))).ToArray(),
    };

    /// <summary>The radius of the shade under one at scale 1, and how dark it is.</summary>
    public static (float radius, float strength) Shade(PlantKind kind) => kind switch
    {
        PlantKind.Pine or PlantKind.SnowPine => (3.4f, 0.42f),
        PlantKind.Broadleaf or PlantKind.FruitTree => (3.6f, 0.45f),
        PlantKind.Crag => (2.2f, 0.4f),
        PlantKind.Rock or PlantKind.Scree => (1.6f, 0.35f),
        PlantKind.Bush => (1.4f, 0.25f),
        _ => (0f, 0f),
    };

    public static bool IsTree(PlantKind kind) => kind is PlantKind.Pine or PlantKind.SnowPine or PlantKind.Broadleaf or PlantKind.FruitTree;

    /// <summary>Sets one plant on the ground at <paramref name="p"/>; stones sink a little into it.</summary>
    public SceneObject Plant(Transform parent, PlantKind kind, Terrain terrain, Vector3 p, float scale, float yaw, Random random)
    {
        var (near, far) = Model(kind, random);
        float sink = kind switch { PlantKind.Rock or PlantKind.Scree => -0.25f * scale, PlantKind.Crag => -0.5f * scale, _ => -0.2f };
        float lod = kind switch { PlantKind.Flowers => 25f, PlantKind.Bush => 30f, PlantKind.Rock or PlantKind.Scree => 40f, _ => 50f };
        var obj = Place(parent, kind.ToString(), terrain, p, scale, yaw, near, far, material, lod, sink);
        if (IsTree(kind)) obj.AddComponent<CapsuleCollider>(c => { c.radius = 0.35f; c.height = 7f; c.center = new Vector3(0, 3.5f, 0); });
        else if (kind is PlantKind.Rock or PlantKind.Crag) obj.AddComponent<SphereCollider>(c => c.radius = 0.9f);
        return obj;
    }

    /// <summary>A static scenery renderer with a far version, standing on the terrain.</summary>
    public static SceneObject Place(Transform parent, string name, Terrain terrain, Vector3 p, float scale, float yaw, Mesh mesh, Mesh far, Material material, float lodDistance, float sink)
    {
        var obj = new SceneObject(name, parent) { layer = GameLayers.Obstacle };
        obj.transform.position = p with { Y = terrain.SampleHeight(p) + sink };
        obj.transform.localEulerAngles = new Vector3(0, yaw, 0);
        obj.transform.localScale = new Vector3(scale);
        var r = MeshRenderer.AddTo(obj, mesh, material);
        r.lodMesh = far;
        r.lodDistance = lodDistance;
        r.isStatic = true;
        r.isDetail = true;
        return obj;
    }

    public static float Slope(Terrain terrain, Vector3 p)
    {
        const float d = 2f;
        float dx = terrain.SampleHeight(p + new Vector3(d, 0, 0)) - terrain.SampleHeight(p - new Vector3(d, 0, 0));
        float dz = terrain.SampleHeight(p + new Vector3(0, 0, d)) - terrain.SampleHeight(p - new Vector3(0, 0, d));
        return MathF.Sqrt(dx * dx + dz * dz) / (2 * d);
    }
}
