using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Guns;

/// <summary>The pieces guns are made of and where they go: boxes, tubes along a direction, placements.</summary>
internal static class GunShapes
{
    public static Mesh Box(float x, float y, float z) => Primitives.Box(new Vector3(x, y, z));

    public static Mesh Tube(float r0, float r1, float length, int segments = 12) => Primitives.Frustum(r0, r1, length, segments);

    /// <summary>
    /// A box whose depth narrows from the back (-Z) to <paramref name="frontShare"/> of it at the front,
    /// its top edge kept straight: a butt stock rising from the shoulder to the wrist.
    /// </summary>
    public static Mesh TaperedBox(float x, float y, float z, float frontShare)
    {
        var box = Box(x, y, z);
        var v = box.vertices;
        for (int i = 0; i < v.Length; i++)
        {
            float along = v[i].Z / z + 0.5f, share = 1f + (frontShare - 1f) * along;
            v[i].Y = y * 0.5f - (y * 0.5f - v[i].Y) * share;
        }
        box.RecalculateNormals();
        return box;
    }

    /// <summary>
    /// <see cref="TaperedBox"/> with its edges rounded: rings of a rounded-square section along Z, the top
    /// kept straight, the butt end eased in and closed.
    /// </summary>
    public static Mesh RoundedTaperedBox(float x, float y, float z, float frontShare, int segments = 16)
    {
        var b = new MeshBuilder();
        // Along Z from the butt: a narrower first ring eases the butt's edge in.
        float[] stations = [0f, 0.025f, 0.25f, 0.5f, 0.75f, 1f];
        int stride = segments + 1;
        foreach (float t in stations)
        {
            float share = 1f + (frontShare - 1f) * t, ease = t == 0f ? 0.97f : 1f;
            float hx = x * 0.5f * ease, hy = y * 0.5f * share * ease, cy = y * 0.5f - y * 0.5f * share;
            for (int j = 0; j <= segments; j++)
            {
                float a = MathF.Tau * j / segments, c = MathF.Cos(a), s = MathF.Sin(a);
                // A superellipse: flat sides with round corners.
                var p = new Vector3(MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 0.3f) * hx, cy + MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 0.3f) * hy, -z * 0.5f + z * t);
                b.AddVertex(p, null, new Vector2(j / (float)segments, t));
            }
        }
        for (int i = 0; i + 1 < stations.Length; i++)
            for (int j = 0; j < segments; j++)
            {
                int a = i * stride + j, c = a + stride;
                b.AddTriangle(a, a + 1, c + 1);
                b.AddTriangle(a, c + 1, c);
            }
        // Both ends closed round their middle.
        foreach (var (ring, flip) in new[] { (0, true), (stations.Length - 1, false) })
        {
            float t = stations[ring], share = 1f + (frontShare - 1f) * t;
            int hub = b.AddVertex(new Vector3(0, y * 0.5f - y * 0.5f * share, -z * 0.5f + z * t));
            for (int j = 0; j < segments; j++)
            {
                int a = ring * stride + j;
                if (flip) b.AddTriangle(hub, a + 1, a); else b.AddTriangle(hub, a, a + 1);
            }
        }
        var mesh = b.Build("Rounded stock");
        mesh.RecalculateNormals();
        return mesh;
    }

    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    /// <summary>A box's placement tipped about X (positive lifts the front).</summary>
    public static Matrix4x4 Tilted(float angle, float x, float y, float z) => Matrix4x4.CreateRotationX(angle) * At(x, y, z);

    /// <summary>Stands a shape made along +Y at <paramref name="from"/>, pointing along <paramref name="direction"/>.</summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1, 1));
        var turn = axis.LengthSquared() < 1e-8f
            ? (angle > 1 ? Matrix4x4.CreateRotationX(MathF.PI) : Matrix4x4.Identity)
            : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        return turn * Matrix4x4.CreateTranslation(from);
    }

    /// <summary>A tube from <paramref name="from"/> forward along +Z.</summary>
    public static Matrix4x4 Forward(float x, float y, float z) => Along(new Vector3(x, y, z), Vector3.UnitZ);

    /// <summary>
    /// Texture coordinates laid flat on each face from the side it faces, a metre to
    /// <paramref name="tile"/> repeats, so a skin's pattern keeps its size over the whole gun.
    /// </summary>
    public static Mesh Projected(Mesh mesh, float tile)
    {
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            var n = Vector3.Abs(mesh.normals[i]);
            var p = mesh.vertices[i] * tile;
            mesh.uv[i] = n.X >= n.Y && n.X >= n.Z ? new Vector2(p.Z, p.Y) : n.Y >= n.Z ? new Vector2(p.Z, p.X) : new Vector2(p.X, p.Y);
        }
        return mesh;
    }
}
