/*
 * Stores an axis-aligned box as a centre and half sizes, and computes size, min and max from them
 * on each read. Unions go through the corner form and back, while the overlap and ray tests work
 * axis by axis. It is a mutable struct, so Encapsulate and Expand change only the copy they are
 * called on.
 */
using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>An axis-aligned box in world space (a collider's bounds).</summary>
public struct Bounds
{
    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = Vector3.Abs(size) * 0.5f;
    }

    public Vector3 center;
    public Vector3 extents;

    public Vector3 size { readonly get => extents * 2f; set => extents = Vector3.Abs(value) * 0.5f; }
    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly bool Contains(Vector3 point) =>
        point.X >= center.X - extents.X && point.X <= center.X + extents.X &&
        point.Y >= center.Y - extents.Y && point.Y <= center.Y + extents.Y &&
        point.Z >= center.Z - extents.Z && point.Z <= center.Z + extents.Z;

    public readonly bool Intersects(Bounds other)
    {
        // On each axis the centres may be at most the summed half sizes apart, so boxes that
        // merely touch count as intersecting.
        var d = Vector3.Abs(center - other.center);
        var e = extents + other.extents;
        return d.X <= e.X && d.Y <= e.Y && d.Z <= e.Z;
    }

    public void Encapsulate(Bounds other) => this = FromMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>
    /// The amount is added to the full size, half on each side: a size of 4 expanded by 2 becomes
    /// 6.
    /// </summary>
    public void Expand(float amount) => extents += new Vector3(amount * 0.5f);

    /// <summary>Slab test: the distance along the ray where it enters the box (0 when it starts inside).</summary>
    public readonly bool IntersectRay(Ray ray, out float distance) => IntersectRay(ray.origin, ray.direction, float.PositiveInfinity, out distance);

    internal readonly bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        var lo = min;
        var hi = max;
        // tMin to tMax is the stretch of ray inside the slabs tested so far, in multiples of the
        // direction's length. Starting at 0 drops whatever lies behind the origin.
        float tMin = 0f, tMax = maxDistance;
        distance = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis];
            // A ray parallel to this slab never crosses its planes, so it misses unless it starts
            // between them; this also avoids dividing by zero.
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo[axis] || o > hi[axis]) return false;
                continue;
            }
            float inv = 1f / d;
            float t0 = (lo[axis] - o) * inv, t1 = (hi[axis] - o) * inv;
            // A negative direction meets the high plane first: from 5 along -1, a slab from 2 to 4
            // gives 3 and 1, swapped to enter at 1.
            if (t0 > t1) (t0, t1) = (t1, t0);
            if (t0 > tMin) tMin = t0;
            if (t1 < tMax) tMax = t1;
            if (tMin > tMax) return false;
        }
        distance = tMin;
        return true;
    }

    public override readonly string ToString() => $"Bounds(center {center}, size {size})";
}
