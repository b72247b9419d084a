using Farscope.Engine.Physics;
using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Triangle geometry in the engine's left-handed space. Front faces wind clockwise seen from outside.
/// The host uploads a mesh once and re-uploads only when <see cref="version"/> changes, so change the
/// arrays and call <see cref="MarkChanged"/> rather than building a new mesh every frame.
/// </summary>
public sealed partial class Mesh
{
    /// <summary>One uploaded mesh holds at most this many vertices (16-bit indices).</summary>
    public const int MaxVertices = 65_536;

    public Mesh(string name, Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uv = null, Vector4[]? colors = null)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes.", nameof(triangles));
        if (vertices.Length > MaxVertices) throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices; '{name}' has {vertices.Length}.", nameof(vertices));
        foreach (int i in triangles)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices of '{name}'.", nameof(triangles));
        CheckLength(normals, vertices.Length, nameof(normals));
        CheckLength(uv, vertices.Length, nameof(uv));
        CheckLength(colors, vertices.Length, nameof(colors));
        this.name = name;
        this.vertices = vertices;
        this.triangles = triangles;
        this.uv = uv ?? new Vector2[vertices.Length];
        this.colors = colors;
        this.normals = normals ?? ComputeNormals(vertices, triangles);
        bounds = BoundsMath.Around(vertices);
    }

    public string name { get; }
    public Vector3[] vertices { get; }
    public Vector3[] normals { get; private set; }
    public Vector2[] uv { get; }
    /// <summary>Per-vertex colours (RGBA 0..1), multiplied with the material colour; null means white.</summary>
    public Vector4[]? colors { get; }
    public int[] triangles { get; }
    public int vertexCount => vertices.Length;
    public int triangleCount => triangles.Length / 3;
    /// <summary>Local-space box around every vertex (a deformed mesh's deformer says where they are now).</summary>
    public Bounds bounds
    {
        get => deformer?.BoundsOf(this) ?? restBounds;
        private set => restBounds = value;
    }
    private Bounds restBounds;
    /// <summary>Changes whenever the geometry changed; the host re-uploads then.</summary>
    public int version { get; private set; }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkChanged()
    {
        bounds = BoundsMath.Around(vertices);
        version++;
    }

    public void RecalculateNormals()
    {
        normals = ComputeNormals(vertices, triangles);
        version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its faces' normals.</summary>
    public static Vector3[] ComputeNormals(Vector3[] vertices, int[] triangles)
    {
        var n = FaceNormalSums(vertices, triangles);
        for (int i = 0; i < n.Length; i++) n[i] = NormalizeOrUp(n[i]);
        return n;
    }

    /// <summary>Per vertex, the sum of its faces' area-weighted normals (zero for unused vertices).</summary>
    public static Vector3[] FaceNormalSums(Vector3[] vertices, int[] triangles)
    {
        var n = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            // Clockwise front faces in a left-handed space: (b-a) x (c-a) points outwards.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        return n;
    }

    public static Vector3 NormalizeOrUp(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.UnitY;

    private static void CheckLength<T>(T[]? array, int count, string param)
    {
        if (array != null && array.Length != count)
            throw new ArgumentException($"{param} has {array.Length} entries for {count} vertices.", param);
    }

    public override string ToString() => $"Mesh '{name}' ({vertexCount} vertices, {triangleCount} triangles)";
}
