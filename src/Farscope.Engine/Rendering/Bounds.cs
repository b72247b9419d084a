/*
 * Holds a box as its two corners and derives everything else from them, so a caller that builds
 * one directly must keep min at or below max on each axis.
 */
using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 min, Vector3 max)
{
    public Vector3 center => (min + max) * 0.5f;
    public Vector3 size => max - min;
    public Vector3 extents => (max - min) * 0.5f;

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points gives a zero-size box at the origin, which pulls the origin into any box it is
        // merged with.
        if (points.Length == 0) return new Bounds(Vector3.Zero, Vector3.Zero);
        Vector3 lo = points[0], hi = points[0];
        foreach (var p in points) { lo = Vector3.Min(lo, p); hi = Vector3.Max(hi, p); }
        return new Bounds(lo, hi);
    }

    public Bounds Encapsulate(Bounds other) => new(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>
    /// Faces count as inside, so a zero-size box still contains its one point.
    /// </summary>
    public bool Contains(Vector3 p) => p.X >= min.X && p.Y >= min.Y && p.Z >= min.Z && p.X <= max.X && p.Y <= max.Y && p.Z <= max.Z;

    /// <summary>The box around this box after a transform (row-vector matrices, as System.Numerics).</summary>
    public Bounds Transform(in Matrix4x4 m)
    {
        var c = Vector3.Transform(center, m);
        var e = extents;
        // Absolute values add up each local axis's reach, so turned corners stay enclosed:
        // half-sizes of 1 turned 45 degrees about Y reach 0.707 + 0.707 = 1.414 along X.
        var world = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(c - world, c + world);
    }
}
