using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Engine.Rendering;

/// <summary>Box helpers the renderer needs on top of the physics bounds.</summary>
public static class BoundsMath
{
    /// <summary>The box around a set of points.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.Length == 0) return new Bounds(Vector3.Zero, Vector3.Zero);
        Vector3 lo = points[0], hi = points[0];
        foreach (var p in points) { lo = Vector3.Min(lo, p); hi = Vector3.Max(hi, p); }
        return Bounds.FromMinMax(lo, hi);
    }

    /// <summary>The box around this box after a transform (row-vector matrices, as System.Numerics).</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 m)
    {
        var c = Vector3.Transform(box.center, m);
        var e = box.extents;
        var world = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(c, world * 2f);
    }
}
