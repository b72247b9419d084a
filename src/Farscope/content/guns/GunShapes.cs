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
