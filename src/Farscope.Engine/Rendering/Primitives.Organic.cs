using System.Numerics;

namespace Farscope.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>A capsule whose two ends have their own radii (a limb thicker at the hip), from y = 0 down to y = -length.</summary>
    public static Mesh TaperedCapsule(float topRadius, float bottomRadius, float length, int segments = 10, int capRings = 3, string name = "Tapered capsule")
    {
        capRings = Math.Max(capRings, 1);
        var profile = new List<Vector2>();
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI * 0.5f * i / capRings;
            profile.Add(new Vector2(MathF.Sin(a) * topRadius, MathF.Cos(a) * topRadius));
        }
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI * 0.5f + MathF.PI * 0.5f * i / capRings;
            profile.Add(new Vector2(MathF.Sin(a) * bottomRadius, -length + MathF.Cos(a) * bottomRadius));
        }
        return Lathe(name, profile.ToArray(), segments);
    }

    /// <summary>
    /// A tube swept along a path with a radius at every point, closed to a point at both ends: horns,
    /// antler tines, tails and necks that bend. Texture v runs along the path.
    /// </summary>
    public static Mesh Sweep(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int segments = 8, string name = "Sweep")
    {
        if (path.Count < 2 || radii.Count != path.Count) throw new ArgumentException("A sweep needs two or more points, each with a radius.", nameof(path));
        segments = Math.Max(segments, 3);
        var b = new MeshBuilder();
        // A frame carried along the path with the least twist, so the rings never flip.
        var tangent = Vector3.Normalize(path[1] - path[0]);
        var side = Vector3.Cross(tangent, MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        side = Vector3.Normalize(side);
        int stride = segments + 1;
        for (int i = 0; i < path.Count; i++)
        {
            var forward = i + 1 < path.Count ? path[i + 1] - path[i] : path[i] - path[i - 1];
            if (i > 0 && i + 1 < path.Count) forward = path[i + 1] - path[i - 1];
            tangent = Vector3.Normalize(forward);
            side = Vector3.Normalize(side - tangent * Vector3.Dot(side, tangent));
            var up = Vector3.Cross(side, tangent);
            for (int j = 0; j <= segments; j++)
            {
                float a = MathF.Tau * j / segments;
                var n = side * MathF.Cos(a) + up * MathF.Sin(a);
                b.AddVertex(path[i] + n * radii[i], n, new Vector2(j / (float)segments, i / (float)(path.Count - 1)));
            }
        }
        for (int i = 0; i + 1 < path.Count; i++)
            for (int j = 0; j < segments; j++)
            {
                int tl = i * stride + j, tr = tl + 1, bl = tl + stride, br = bl + 1;
                b.AddTriangle(tl, br, tr);
                b.AddTriangle(tl, bl, br);
            }
        var mesh = b.Build(name);
        mesh.RecalculateNormals();
        // Each ring's first and last vertex are one point split for the texture seam: one normal for both, or a crease shows.
        var normals = mesh.normals;
        for (int i = 0; i < path.Count; i++)
        {
            int first = i * stride, last = first + segments;
            normals[first] = normals[last] = Mesh.NormalizeOrUp(normals[first] + normals[last]);
        }
        return mesh;
    }
}
