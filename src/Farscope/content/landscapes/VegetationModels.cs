using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Trees and shrubs, each a single mesh with vertex colours (so one mesh draws many in one instanced
/// call), in a full version and a low-poly one for distance. Near versions are faceted for the crisp
/// low-poly look; far ones share their vertices, since a software renderer pays per vertex and at a
/// distance the facets are too small to tell. Both versions keep the same silhouette: every crown tier
/// starts below the top of the one under it, so no sky shows between them at any distance.
/// </summary>
public static class VegetationModels
{
    public static readonly Vector4 Bark = new(0.36f, 0.25f, 0.16f, 1);
    public static readonly Vector4 Needles = new(0.13f, 0.32f, 0.16f, 1);
    public static readonly Vector4 Leaves = new(0.25f, 0.45f, 0.15f, 1);
    private static readonly Vector4 Snow = new(0.93f, 0.95f, 0.98f, 1);
    private const int PineTiers = 3;

    public static Mesh Pine(bool detailed) => Facet(MeshBuilder.Combine(detailed ? "Pine" : "Pine (far)", PineParts(detailed, snowy: false)), detailed);

    /// <summary>A pine with snow lying on the upper part of every tier.</summary>
    public static Mesh SnowPine(bool detailed) => Facet(MeshBuilder.Combine(detailed ? "Snowy pine" : "Snowy pine (far)", PineParts(detailed, snowy: true)), detailed);

    private static (Mesh, Matrix4x4, Vector4)[] PineParts(bool detailed, bool snowy)
    {
        // Far away only the sides show: no caps under the crowns or on the trunk.
        int s = detailed ? 9 : 5;
        var parts = new List<(Mesh, Matrix4x4, Vector4)> { (Trunk(0.28f, 0.18f, 2.4f, detailed), Matrix4x4.Identity, Bark) };
        for (int i = 0; i < PineTiers; i++)
        {
            float t = i / (float)(PineTiers - 1);
            float radius = 2.3f - 1.3f * t, height = 3.8f - 1.0f * t, bottom = 1.8f + t * 4.2f;
            var tint = Vector4.Lerp(Needles, Needles * new Vector4(1.25f, 1.2f, 1.15f, 1), t);
            parts.Add((Crown(radius, height, s, detailed), Matrix4x4.CreateTranslation(0, bottom, 0), tint));
            // A slightly wider, shorter cone whose tip sits just above the tier's: white on its upper part, green below.
            if (snowy) parts.Add((Crown(radius * 0.74f, height * 0.6f + 0.08f, s, detailed), Matrix4x4.CreateTranslation(0, bottom + height * 0.4f, 0), Snow));
        }
        return parts.ToArray();
    }

    private static Mesh Crown(float radius, float height, int segments, bool detailed) => detailed
        ? Primitives.Cone(radius, height, segments)
        : Primitives.Lathe("crown", [new Vector2(0, height), new Vector2(radius, 0)], segments);

    public static Mesh Broadleaf(bool detailed) => LeafyTree(detailed ? "Broadleaf" : "Broadleaf (far)", detailed, Leaves, null);

    /// <summary>A small orchard tree: a short trunk, a round crown and red fruit on it.</summary>
    public static Mesh FruitTree(bool detailed) => LeafyTree(detailed ? "Fruit tree" : "Fruit tree (far)", detailed, Leaves * new Vector4(1.1f, 1.08f, 0.9f, 1), new Vector4(0.78f, 0.16f, 0.1f, 1));

    private static Mesh LeafyTree(string name, bool detailed, Vector4 leaves, Vector4? fruit)
    {
        var crown = detailed ? Primitives.Sphere(1f, 10, 6) : Primitives.Sphere(1f, 6, 4);
        var parts = new List<(Mesh, Matrix4x4, Vector4)>
        {
            (Trunk(0.32f, 0.2f, 3.2f, detailed), Matrix4x4.Identity, Bark),
            (crown, Matrix4x4.CreateScale(2.6f, 2.2f, 2.6f) * Matrix4x4.CreateTranslation(0, 4.6f, 0), leaves),
        };
        if (detailed)
        {
            var small = Primitives.Sphere(1f, 6, 4);
            parts.Add((small, Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(1.3f, 5.6f, 0.4f), leaves * new Vector4(1.15f, 1.1f, 1f, 1)));
            parts.Add((small, Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateTranslation(-1.1f, 5.3f, -0.7f), leaves * new Vector4(0.9f, 0.95f, 1f, 1)));
        }
        if (fruit is { } red)
        {
            var apple = Primitives.Sphere(0.22f, 5, 3);
            for (int i = 0; i < (detailed ? 9 : 5); i++)
            {
                float a = i * 2.4f, y = 3.6f + (i % 3) * 0.9f;
                parts.Add((apple, Matrix4x4.CreateTranslation(MathF.Cos(a) * 2.45f, y, MathF.Sin(a) * 2.45f), red));
            }
        }
        return Facet(MeshBuilder.Combine(name, parts.ToArray()), detailed);
    }

    /// <summary>A trunk narrowing upwards; the far one is only its sides.</summary>
    private static Mesh Trunk(float bottom, float top, float height, bool detailed) => detailed
        ? Primitives.Frustum(bottom, top, height, 6, 0, "trunk")
        : Primitives.Lathe("trunk", [new Vector2(top, height), new Vector2(bottom, 0)], 3);

    /// <summary>A low clump of grass or shrub for the foreground.</summary>
    public static Mesh Bush(bool detailed)
    {
        var tint = Leaves * new Vector4(1.1f, 1.05f, 0.9f, 1);
        if (!detailed) return MeshBuilder.Combine("Bush (far)", (Primitives.Sphere(1f, 5, 3), Matrix4x4.CreateScale(1.1f, 0.55f, 0.9f) * Matrix4x4.CreateTranslation(0.2f, 0.3f, 0.1f), tint));
        var blob = Primitives.Sphere(1f, 6, 4);
        return MeshBuilder.Faceted(MeshBuilder.Combine("Bush",
            (blob, Matrix4x4.CreateScale(0.9f, 0.55f, 0.8f) * Matrix4x4.CreateTranslation(0, 0.3f, 0), tint),
            (blob, Matrix4x4.CreateScale(0.6f, 0.45f, 0.6f) * Matrix4x4.CreateTranslation(0.6f, 0.25f, 0.3f), Leaves * new Vector4(1.25f, 1.15f, 0.85f, 1))));
    }

    /// <summary>A patch of wild flowers of one colour: small heads standing in the grass (the grass is the ground's).</summary>
    public static Mesh Flowers(bool detailed, int seed)
    {
        var random = new Random(seed);
        Vector4[] petals = [new(0.95f, 0.85f, 0.2f, 1), new(0.93f, 0.93f, 0.96f, 1), new(0.72f, 0.36f, 0.8f, 1), new(0.92f, 0.32f, 0.25f, 1)];
        var head = Primitives.Sphere(0.1f, 4, 2);
        var colour = petals[seed % petals.Length];
        var parts = new List<(Mesh, Matrix4x4, Vector4)>();
        for (int i = 0; i < (detailed ? 9 : 5); i++)
        {
            float a = (float)random.NextDouble() * MathF.Tau, d = 0.1f + 0.7f * (float)random.NextDouble(), h = 0.25f + 0.2f * (float)random.NextDouble();
            var at = new Vector3(MathF.Cos(a) * d, 0, MathF.Sin(a) * d);
            parts.Add((head, Matrix4x4.CreateTranslation(at + new Vector3(0, h, 0)), colour));
        }
        return MeshBuilder.Combine(detailed ? "Flowers" : "Flowers (far)", parts.ToArray());
    }

    private static Mesh Facet(Mesh mesh, bool faceted) => faceted ? MeshBuilder.Faceted(mesh) : mesh;
}
