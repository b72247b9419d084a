using System.Numerics;

namespace Farscope.Engine.Physics;

internal enum ShapeKind { Capsule, Box, Terrain, Empty }

/// <summary>
/// A collider's shape in world space, refreshed when its transform or settings change. A sphere is a
/// capsule whose two ends meet. Boxes keep their own unit axes, so rotation and scale (but not shear)
/// are exact.
/// </summary>
internal struct Shape
{
    public ShapeKind kind;
    // Capsule: the core segment and the radius around it.
    public Vector3 a, b;
    public float radius;
    // Box: centre, unit axes and half extents along them.
    public Vector3 center, axisX, axisY, axisZ, half;
    // Terrain: the height field and the world position of its first sample.
    public HeightField? field;
    public Vector3 fieldOrigin;
    public Bounds bounds;

    /// <summary>A shape nothing meets (a terrain without a height field).</summary>
    public static Shape Empty(Vector3 at) => new() { kind = ShapeKind.Empty, center = at, bounds = new Bounds(at, Vector3.Zero) };

    public static Shape Capsule(Vector3 a, Vector3 b, float radius)
    {
        var r = new Vector3(radius);
        return new Shape
        {
            kind = ShapeKind.Capsule, a = a, b = b, radius = radius, center = (a + b) * 0.5f,
            bounds = Bounds.FromMinMax(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r),
        };
    }

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        Box(center, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Abs(halfExtents));

    public static Shape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
    {
        var extent = Vector3.Abs(axisX) * half.X + Vector3.Abs(axisY) * half.Y + Vector3.Abs(axisZ) * half.Z;
        return new Shape
        {
            kind = ShapeKind.Box, center = center, axisX = axisX, axisY = axisY, axisZ = axisZ, half = half,
            bounds = new Bounds(center, extent * 2f),
        };
    }

    public static Shape Terrain(HeightField field, Vector3 origin)
    {
        var (lo, hi) = field.HeightRange();
        var min = origin + new Vector3(0, lo, 0);
        var max = origin + new Vector3(field.sizeX, hi, field.sizeZ);
        return new Shape { kind = ShapeKind.Terrain, field = field, fieldOrigin = origin, center = (min + max) * 0.5f, bounds = Bounds.FromMinMax(min, max) };
    }

    /// <summary>A point in the box's own frame (centre at zero, axes along X, Y, Z).</summary>
    public readonly Vector3 ToBoxLocal(Vector3 world)
    {
        var d = world - center;
        return new Vector3(Vector3.Dot(d, axisX), Vector3.Dot(d, axisY), Vector3.Dot(d, axisZ));
    }

    public readonly Vector3 FromBoxLocal(Vector3 local) => center + axisX * local.X + axisY * local.Y + axisZ * local.Z;

    public readonly Vector3 BoxCorner(int i) =>
        FromBoxLocal(new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z));

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }
}
