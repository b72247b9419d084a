using System.Numerics;

namespace Farscope.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>
    /// Turns a profile (x = radius, y = height, from top to bottom) around the Y axis. Each ring repeats
    /// its first vertex at the seam so texture coordinates wrap cleanly.
    /// </summary>
    public static Mesh Lathe(string name, Vector2[] profile, int segments)
    {
        if (profile.Length < 2) throw new ArgumentException("A profile needs at least two points.", nameof(profile));
        segments = Math.Max(segments, 3);
        var b = new MeshBuilder();
        int stride = segments + 1;
        for (int i = 0; i < profile.Length; i++)
        {
            for (int j = 0; j <= segments; j++)
            {
                float a = MathF.Tau * j / segments;
                var p = new Vector3(MathF.Cos(a) * profile[i].X, profile[i].Y, MathF.Sin(a) * profile[i].X);
                b.AddVertex(p, null, new Vector2(j / (float)segments, i / (float)(profile.Length - 1)));
            }
        }
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            if (profile[i] == profile[i + 1]) continue; // a sharp edge: the rings only split the normals
            for (int j = 0; j < segments; j++)
            {
                int tl = i * stride + j, tr = tl + 1, bl = tl + stride, br = bl + 1;
                if (profile[i].X > 0) b.AddTriangle(tl, tr, br);
                if (profile[i + 1].X > 0) b.AddTriangle(tl, br, bl);
            }
        }
        var mesh = b.Build(name);
        // The seam's two copies of a vertex share one normal, or smooth shapes show a crease there.
        var sums = Mesh.FaceNormalSums(mesh.vertices, mesh.triangles);
        for (int i = 0; i < profile.Length; i++)
        {
            int first = i * stride, last = first + segments;
            sums[first] = sums[last] = sums[first] + sums[last];
        }
        var n = mesh.normals;
        for (int i = 0; i < n.Length; i++) n[i] = Mesh.NormalizeOrUp(sums[i]);
        return mesh;
    }
}
