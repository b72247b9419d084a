using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Sandbox;

/// <summary>
/// The sandbox's vegetation and rocks, each a single mesh with vertex colours (so one mesh draws many
/// trees in one instanced call), in a full version and a low-poly one for distance. Near versions are
/// faceted for the crisp low-poly look; far ones share their vertices, since a software renderer pays
/// per vertex and at a distance the facets are too small to tell.
/// </summary>
public static class SandboxModels
{
    private static readonly Vector4 Bark = new(0.36f, 0.25f, 0.16f, 1);
    private static readonly Vector4 Needles = new(0.13f, 0.32f, 0.16f, 1);
    private static readonly Vector4 Leaves = new(0.25f, 0.45f, 0.15f, 1);

    public static Mesh Pine(bool detailed)
    {
        // Far away only the sides show: no caps under the crowns or on the trunk.
        int s = detailed ? 9 : 5;
        var parts = new List<(Mesh, Matrix4x4, Vector4)> { (Trunk(0.28f, 0.18f, 2.4f, detailed), Matrix4x4.Identity, Bark) };
        int tiers = detailed ? 3 : 2;
        for (int i = 0; i < tiers; i++)
        {
            float t = i / (float)(tiers - 1);
            float radius = 2.3f - 1.3f * t, height = 3.8f - 1.0f * t;
            var tint = Vector4.Lerp(Needles, Needles * new Vector4(1.25f, 1.2f, 1.15f, 1), t);
            var cone = detailed ? Primitives.Cone(radius, height, s) : Primitives.Lathe("crown", [new Vector2(0, height), new Vector2(radius, 0)], s);
            parts.Add((cone, Matrix4x4.CreateTranslation(0, 1.8f + t * 4.2f, 0), tint));
        }
        return Facet(MeshBuilder.Combine(detailed ? "Pine" : "Pine (far)", parts.ToArray()), detailed);
    }

    public static Mesh Broadleaf(bool detailed)
    {
        var crown = detailed ? Primitives.Sphere(1f, 10, 6) : Primitives.Sphere(1f, 6, 4);
        var parts = new List<(Mesh, Matrix4x4, Vector4)>
        {
            (Trunk(0.32f, 0.2f, 3.2f, detailed), Matrix4x4.Identity, Bark),
            (crown, Matrix4x4.CreateScale(2.6f, 2.2f, 2.6f) * Matrix4x4.CreateTranslation(0, 4.6f, 0), Leaves),
        };
        if (detailed)
        {
            var small = Primitives.Sphere(1f, 6, 4);
            parts.Add((small, Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(1.3f, 5.6f, 0.4f), Leaves * new Vector4(1.15f, 1.1f, 1f, 1)));
            parts.Add((small, Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateTranslation(-1.1f, 5.3f, -0.7f), Leaves * new Vector4(0.9f, 0.95f, 1f, 1)));
        }
        return Facet(MeshBuilder.Combine(detailed ? "Broadleaf" : "Broadleaf (far)", parts.ToArray()), detailed);
    }

    /// <summary>A trunk narrowing upwards; the far one is only its sides.</summary>
    private static Mesh Trunk(float bottom, float top, float height, bool detailed) => detailed
        ? Primitives.Frustum(bottom, top, height, 6, 0, "trunk")
        : Primitives.Lathe("trunk", [new Vector2(top, height), new Vector2(bottom, 0)], 3);

    /// <summary>A hunting rifle seen from behind the shoulder: stock, action, barrel and scope, pointing +Z.</summary>
    public static Mesh Rifle()
    {
        var tube = Primitives.Cylinder(0.5f, 1f, 12);
        var toZ = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var metal = MeshBuilder.Combine("Rifle metal",
            (Primitives.Box(new Vector3(0.06f, 0.07f, 0.35f)), Matrix4x4.CreateTranslation(0, 0.0f, 0.2f), Vector4.One),
            (tube, Matrix4x4.CreateScale(0.035f, 0.8f, 0.035f) * toZ * Matrix4x4.CreateTranslation(0, 0.01f, 0.75f), Vector4.One),
            (tube, Matrix4x4.CreateScale(0.045f, 0.36f, 0.045f) * toZ * Matrix4x4.CreateTranslation(0, 0.075f, 0.2f), Vector4.One));
        // Two parts, so each takes its own material slot: the wooden stock, then the steel.
        return MeshBuilder.CombineParts("Rifle",
            (Primitives.Box(new Vector3(0.07f, 0.12f, 0.55f)), Matrix4x4.CreateTranslation(0, -0.05f, -0.2f)),
            (metal, Matrix4x4.Identity));
    }

    /// <summary>The rifle's slots, in the order of its parts.</summary>
    public static Material[] RifleMaterials() => [Material.Lit("Rifle stock", 0.42f, 0.26f, 0.14f), Material.Lit("Rifle steel", 0.16f, 0.17f, 0.19f)];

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

    /// <summary>A boulder: a sphere pushed in and out by noise, faceted near.</summary>
    public static Mesh Rock(int seed, bool detailed)
    {
        var sphere = Primitives.Sphere(1f, detailed ? 10 : 5, detailed ? 7 : 4);
        var noise = new ValueNoise(seed);
        var v = sphere.vertices;
        for (int i = 0; i < v.Length; i++)
        {
            var p = v[i];
            float k = 1f + 0.28f * noise.At(p.X * 1.7f + 5, p.Z * 1.7f + p.Y * 2.1f);
            v[i] = new Vector3(p.X * k, p.Y * k * 0.65f, p.Z * k);
        }
        var colors = new Vector4[v.Length];
        for (int i = 0; i < v.Length; i++)
        {
            float g = 0.46f + 0.08f * noise.At(v[i].X * 3 + 50, v[i].Z * 3);
            colors[i] = new Vector4(g, g * 0.98f, g * 0.94f, 1);
        }
        var shaped = new Mesh(detailed ? "Rock" : "Rock (far)", v, sphere.triangles, null, sphere.uv, colors);
        return detailed ? MeshBuilder.Faceted(shaped) : shaped;
    }

    private static Mesh Facet(Mesh mesh, bool faceted) => faceted ? MeshBuilder.Faceted(mesh) : mesh;
}
