/*
 * Finds where a ray first enters a single world-space shape, and the surface normal there. Raycast
 * picks the test by kind and applies the distance limit to its result, since the box and capsule
 * tests ignore it. The direction must have unit length: the capsule and sphere formulas leave its
 * squared length out, and distances are counted in multiples of it.
 */
using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>
/// Ray tests against one shape. A ray that starts inside a shape does not hit it, as in the original
/// engine: a camera inside the player's capsule sees past it, and a shot through a body goes on.
/// </summary>
internal static class ShapeRaycast
{
    public static bool Raycast(in Shape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        bool hit = s.kind switch
        {
            ShapeKind.Box => Box(s, origin, dir, out distance, out normal),
            ShapeKind.Capsule => Capsule(s.a, s.b, s.radius, origin, dir, out distance, out normal),
            ShapeKind.Empty => NoHit(out distance, out normal),
            _ => s.field!.Raycast(origin - s.fieldOrigin, dir, maxDistance, out distance, out normal),
        };
        // A hit beyond the limit returns false with distance and normal still filled in, so
        // callers must check the result first.
        return hit && distance <= maxDistance;
    }

    private static bool NoHit(out float distance, out Vector3 normal)
    {
        distance = 0; normal = default;
        return false;
    }

    private static bool Box(in Shape s, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        distance = 0; normal = default;
        var o = s.ToBoxLocal(origin);
        var d = new Vector3(Vector3.Dot(dir, s.axisX), Vector3.Dot(dir, s.axisY), Vector3.Dot(dir, s.axisZ));
        var h = s.half;
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z) return false;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int enterAxis = 0; float enterSign = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis], ha = h[axis];
            // A ray parallel to this pair of faces either runs outside them and misses, or is not
            // limited by them; dividing by da would be meaningless.
            if (MathF.Abs(da) < 1e-9f)
            {
                if (MathF.Abs(oa) > ha) return false;
                continue;
            }
            float t0 = (-ha - oa) / da, t1 = (ha - oa) / da;
            float sign = -1f;
            // From -5 towards +X with half extent 1, t0 is 4 and the normal points to -X. From +5
            // towards -X the values arrive as 6 and 4, so they are swapped and the sign turns
            // positive.
            if (t0 > t1) { (t0, t1) = (t1, t0); sign = 1f; }
            if (t0 > tMin) { tMin = t0; enterAxis = axis; enterSign = sign; }
            if (t1 < tMax) tMax = t1;
            if (tMin > tMax) return false;
        }
        // The origin is known to be outside, so a negative entry means the box lies behind the
        // ray.
        if (tMin < 0) return false;
        distance = tMin;
        normal = enterAxis switch { 0 => s.axisX, 1 => s.axisY, _ => s.axisZ } * enterSign;
        return true;
    }

    public static bool Capsule(Vector3 pa, Vector3 pb, float r, Vector3 ro, Vector3 rd, out float distance, out Vector3 normal)
    {
        distance = 0; normal = default;
        if (Vector3.DistanceSquared(ro, Shape.ClosestOnSegment(pa, pb, ro)) <= r * r) return false;
        var ba = pb - pa;
        var oa = ro - pa;
        float baba = Vector3.Dot(ba, ba), bard = Vector3.Dot(ba, rd), baoa = Vector3.Dot(ba, oa);
        float a = baba - bard * bard;
        float t = float.PositiveInfinity;
        // Both guards send the work to the end spheres: baba is 0 for a sphere, and a is 0 when
        // the ray runs along the core.
        if (baba > 1e-12f && a > 1e-9f)
        {
            float rdoa = Vector3.Dot(rd, oa), oaoa = Vector3.Dot(oa, oa);
            float b = baba * rdoa - baoa * bard;
            float c = baba * oaoa - baoa * baoa - r * r * baba;
            float h = b * b - a * c;
            // The end spheres lie within the endless cylinder around the core, so missing the
            // cylinder misses them too.
            if (h < 0) return false;
            float tb = (-b - MathF.Sqrt(h)) / a;
            float y = baoa + tb * bard;
            // y is the hit's place along the core scaled by its length, so 0 to baba is the side;
            // beyond that only an end sphere can be hit.
            if (y > 0 && y < baba && tb >= 0) t = tb;
        }
        if (float.IsPositiveInfinity(t))
            t = MathF.Min(SphereT(pa, r, ro, rd), baba > 1e-12f ? SphereT(pb, r, ro, rd) : float.PositiveInfinity);
        if (float.IsPositiveInfinity(t)) return false;
        distance = t;
        var p = ro + rd * t;
        normal = Vector3.Normalize(p - Shape.ClosestOnSegment(pa, pb, p));
        return true;
    }

    private static float SphereT(Vector3 c, float r, Vector3 ro, Vector3 rd)
    {
        var oc = ro - c;
        float b = Vector3.Dot(oc, rd);
        float h = b * b - (Vector3.Dot(oc, oc) - r * r);
        if (h < 0) return float.PositiveInfinity;
        // Only the nearer root counts, as the origin is outside: from 3 away towards a sphere of
        // radius 1, b is -3, h is 1 and t is 2.
        float t = -b - MathF.Sqrt(h);
        return t >= 0 ? t : float.PositiveInfinity;
    }
}
