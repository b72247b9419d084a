using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Procedural shapes, centred on the origin along +Y unless said otherwise. Round shapes are surfaces
/// of revolution of a profile; a profile point given twice makes a sharp edge (a cap's rim).
/// </summary>
public static partial class Primitives
{
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var h = size * 0.5f;
        var b = new MeshBuilder();
        // Each face by its normal and its up direction seen from outside.
        Face(b, Vector3.UnitX, Vector3.UnitY, h);
        Face(b, -Vector3.UnitX, Vector3.UnitY, h);
        Face(b, Vector3.UnitY, Vector3.UnitZ, h);
        Face(b, -Vector3.UnitY, -Vector3.UnitZ, h);
        Face(b, Vector3.UnitZ, Vector3.UnitY, h);
        Face(b, -Vector3.UnitZ, Vector3.UnitY, h);
        return b.Build(name);
    }

    private static void Face(MeshBuilder b, Vector3 n, Vector3 v, Vector3 half)
    {
        // Seen from outside (looking along -n) in a left-handed space, right is n x v; corners in
        // the order below-left, above-left, above-right, below-right wind clockwise.
        var u = Vector3.Cross(n, v);
        var c = n * half;
        var du = u * half;
        var dv = v * half;
        int i0 = b.AddVertex(c - du - dv, n, new Vector2(0, 1));
        int i1 = b.AddVertex(c - du + dv, n, new Vector2(0, 0));
        int i2 = b.AddVertex(c + du + dv, n, new Vector2(1, 0));
        int i3 = b.AddVertex(c + du - dv, n, new Vector2(1, 1));
        b.AddQuad(i0, i1, i2, i3);
    }

    public static Mesh Sphere(float radius = 0.5f, int segments = 16, int rings = 12, string name = "Sphere")
    {
        rings = Math.Max(rings, 2);
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = MathF.PI * i / rings; // 0 at the top pole
            profile[i] = new Vector2(MathF.Sin(a) * radius, MathF.Cos(a) * radius);
        }
        return Lathe(name, profile, segments);
    }

    /// <summary>A capsule <paramref name="height"/> tall in all (at least two radii).</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 16, int capRings = 4, string name = "Capsule")
    {
        float half = MathF.Max(height * 0.5f - radius, 0);
        capRings = Math.Max(capRings, 1);
        var profile = new List<Vector2>();
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI * 0.5f * i / capRings;
            profile.Add(new Vector2(MathF.Sin(a) * radius, half + MathF.Cos(a) * radius));
        }
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI * 0.5f + MathF.PI * 0.5f * i / capRings;
            profile.Add(new Vector2(MathF.Sin(a) * radius, -half + MathF.Cos(a) * radius));
        }
        return Lathe(name, profile.ToArray(), segments);
    }

    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 16, string name = "Cylinder") =>
        Frustum(radius, radius, height, segments, -height * 0.5f, name);

    /// <summary>A cone standing on its base: the base circle at y = 0, the tip at y = <paramref name="height"/>.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16, string name = "Cone")
    {
        var profile = new[] { new Vector2(0, height), new Vector2(radius, 0), new Vector2(radius, 0), new Vector2(0, 0) };
        return Lathe(name, profile, segments);
    }

    /// <summary>A truncated cone with flat caps (a trunk that narrows upwards).</summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments, float bottomY = 0, string name = "Frustum")
    {
        float top = bottomY + height;
        var profile = new[]
        {
            new Vector2(0, top), new Vector2(topRadius, top), new Vector2(topRadius, top),
            new Vector2(bottomRadius, bottomY), new Vector2(bottomRadius, bottomY), new Vector2(0, bottomY),
        };
        return Lathe(name, profile, segments);
    }
}
