using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>Collects vertices and triangles, then makes a <see cref="Mesh"/>. Reusable helpers for the primitives.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Vector4> colors = new();
    private readonly List<int> indices = new();
    private bool hasNormals = true, hasColors;

    public int vertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3? normal = null, Vector2 uv = default, Vector4? color = null)
    {
        positions.Add(position);
        if (normal is { } n) normals.Add(n); else { hasNormals = false; normals.Add(Vector3.UnitY); }
        uvs.Add(uv);
        if (color is { } c) { hasColors = true; colors.Add(c); } else colors.Add(Vector4.One);
        return positions.Count - 1;
    }

    /// <summary>A triangle, clockwise seen from its front.</summary>
    public void AddTriangle(int a, int b, int c) { indices.Add(a); indices.Add(b); indices.Add(c); }

    /// <summary>A quad from its corners in clockwise order seen from its front.</summary>
    public void AddQuad(int a, int b, int c, int d) { AddTriangle(a, b, c); AddTriangle(a, c, d); }

    /// <summary>Appends a mesh moved by <paramref name="transform"/> and tinted by <paramref name="color"/>.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Vector4? color = null)
    {
        int start = positions.Count;
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            var n = Vector3.TransformNormal(mesh.normals[i], transform);
            var tint = (mesh.colors?[i] ?? Vector4.One) * (color ?? Vector4.One);
            AddVertex(Vector3.Transform(mesh.vertices[i], transform), n.LengthSquared() > 0 ? Vector3.Normalize(n) : n, mesh.uv[i], color.HasValue || mesh.colors != null ? tint : null);
        }
        // A mirroring transform turns faces inside out; keep them facing outwards.
        bool mirrored = transform.GetDeterminant() < 0;
        for (int t = 0; t < mesh.triangles.Length; t += 3)
        {
            int a = start + mesh.triangles[t], b = start + mesh.triangles[t + 1], c = start + mesh.triangles[t + 2];
            if (mirrored) AddTriangle(a, c, b); else AddTriangle(a, b, c);
        }
    }

    public Mesh Build(string name) => new(name, positions.ToArray(), indices.ToArray(),
        hasNormals ? normals.ToArray() : null, uvs.ToArray(), hasColors ? colors.ToArray() : null);

    /// <summary>One mesh from several, each placed and coloured (a tree from its trunk and crowns).</summary>
    public static Mesh Combine(string name, params (Mesh mesh, Matrix4x4 transform, Vector4 color)[] parts)
    {
        var b = new MeshBuilder();
        foreach (var (mesh, transform, color) in parts) b.Append(mesh, transform, color);
        return b.Build(name);
    }

    /// <summary>
    /// One mesh from several placed parts that keep their own materials: part i becomes sub-mesh i,
    /// drawn with material slot i of the renderer (a gun's stock, barrel and scope).
    /// </summary>
    public static Mesh CombineParts(string name, params (Mesh mesh, Matrix4x4 transform)[] parts)
    {
        var b = new MeshBuilder();
        var counts = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            b.Append(parts[i].mesh, parts[i].transform);
            counts[i] = parts[i].mesh.triangleCount;
        }
        var mesh = b.Build(name);
        mesh.SetSubMeshes(counts);
        return mesh;
    }

    /// <summary>
    /// The same surface with every triangle owning its corners and a face normal: the faceted
    /// low-poly look for rocks and crowns.
    /// </summary>
    public static Mesh Faceted(Mesh mesh, string? name = null)
    {
        var b = new MeshBuilder();
        var v = mesh.vertices;
        for (int t = 0; t < mesh.triangles.Length; t += 3)
        {
            int i0 = mesh.triangles[t], i1 = mesh.triangles[t + 1], i2 = mesh.triangles[t + 2];
            var n = Vector3.Cross(v[i1] - v[i0], v[i2] - v[i0]);
            if (n.LengthSquared() < 1e-12f) continue; // degenerate (a pole or a seam)
            n = Vector3.Normalize(n);
            int a = b.AddVertex(v[i0], n, mesh.uv[i0], mesh.colors?[i0]);
            int c1 = b.AddVertex(v[i1], n, mesh.uv[i1], mesh.colors?[i1]);
            int c2 = b.AddVertex(v[i2], n, mesh.uv[i2], mesh.colors?[i2]);
            b.AddTriangle(a, c1, c2);
        }
        return b.Build(name ?? mesh.name);
    }
}
