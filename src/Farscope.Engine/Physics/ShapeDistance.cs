/*
 * Measures how far points and segments lie from a world-space shape and decides whether two shapes
 * overlap. Overlaps rejects by bounds first, then picks a test by kind: two capsules compare core
 * segments, a capsule against another kind searches along its core, and boxes go to BoxBox or
 * BoxTerrain. The capsule search and BoxTerrain rest on Distance, where 0 means touching or
 * inside. Terrain counts everything below its surface as inside and is infinitely far from points
 * it does not cover.
 */
using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>Closest points and overlap tests between shapes (the basis of overlaps, casts and triggers).</summary>
internal static class ShapeDistance
{
    /// <summary>The point of the shape nearest to <paramref name="p"/>; <paramref name="p"/> itself when inside.</summary>
    public static Vector3 ClosestPoint(in Shape s, Vector3 p)
    {
        switch (s.kind)
        {
            case ShapeKind.Capsule:
                var q = Shape.ClosestOnSegment(s.a, s.b, p);
                var d = p - q;
                float len = d.Length();
                // A point on the core has len 0 and returns here before the division. With radius
                // 1 and p 4 away from q, d is scaled by 0.25.
                return len <= s.radius ? p : q + d * (s.radius / len);
            case ShapeKind.Box:
                var l = s.ToBoxLocal(p);
                // Clamping in the box's frame keeps inside points: with half extents of 1, local
                // (3, 0.5, -2) becomes (1, 0.5, -1).
                return s.FromBoxLocal(Vector3.Clamp(l, -s.half, s.half));
            case ShapeKind.Empty:
                return new Vector3(float.PositiveInfinity);
            default:
                if (!TerrainCovers(s, p)) return p with { Y = float.NegativeInfinity };
                float h = TerrainHeight(s, p.X, p.Z);
                return p.Y <= h ? p : p with { Y = h };
        }
    }

    /// <summary>Distance from <paramref name="p"/> to the shape, 0 inside. Terrain: along its normal, below counts as inside.</summary>
    public static float Distance(in Shape s, Vector3 p)
    {
        if (s.kind == ShapeKind.Empty) return float.PositiveInfinity;
        if (s.kind != ShapeKind.Terrain) return Vector3.Distance(p, ClosestPoint(s, p));
        if (!TerrainCovers(s, p)) return float.PositiveInfinity;
        var local = p - (s.fieldOrigin - s.field!.origin);
        float above = p.Y - TerrainHeight(s, p.X, p.Z);
        // The vertical gap times the normal's Y is the distance to the plane of the slope here: 2
        // above a 45 degree slope gives about 1.41.
        return above <= 0 ? 0 : above * s.field.GetNormal(local.X, local.Z).Y;
    }

    public static float TerrainHeight(in Shape s, float x, float z)
    {
        // fieldOrigin already includes the field's own origin, so taking that off leaves the
        // object's position, which SampleHeight and Covers measure from.
        var obj = s.fieldOrigin - s.field!.origin;
        return s.field.SampleHeight(x - obj.X, z - obj.Z) + obj.Y;
    }

    private static bool TerrainCovers(in Shape s, Vector3 p)
    {
        var obj = s.fieldOrigin - s.field!.origin;
        return s.field.Covers(p.X - obj.X, p.Z - obj.Z);
    }

    /// <summary>
    /// The parameter in [0, 1] along a→b nearest to the shape, by golden-section search (distance to a
    /// convex shape is convex along a segment). The ends are checked too, for shapes that are not convex.
    /// </summary>
    public static float NearestAlongSegment(in Shape s, Vector3 a, Vector3 b, out float distance)
    {
        const float InvPhi = 0.618034f;
        float t = 0;
        distance = Distance(s, a);
        if (distance > 0 && Vector3.DistanceSquared(a, b) > 1e-10f)
        {
            float lo = 0, hi = 1;
            float m1 = hi - InvPhi, m2 = lo + InvPhi;
            float f1 = Distance(s, Vector3.Lerp(a, b, m1)), f2 = Distance(s, Vector3.Lerp(a, b, m2));
            // Each pass reuses the better probe, so it needs one new distance: if f1 wins on [0,
            // 1], the range becomes [0, 0.618], 0.382 becomes m2 and m1 moves to 0.236. A probe at
            // distance 0 ends the search, as nothing can be nearer.
            while (hi - lo > 1e-4f && f1 > 0 && f2 > 0)
            {
                if (f1 <= f2) { hi = m2; m2 = m1; f2 = f1; m1 = hi - InvPhi * (hi - lo); f1 = Distance(s, Vector3.Lerp(a, b, m1)); }
                else { lo = m1; m1 = m2; f1 = f2; m2 = lo + InvPhi * (hi - lo); f2 = Distance(s, Vector3.Lerp(a, b, m2)); }
            }
            (float tm, float dm) = f1 <= f2 ? (m1, f1) : (m2, f2);
            // The strict comparisons here and for the end keep the smaller t on a tie.
            if (dm < distance) { distance = dm; t = tm; }
            float db = Distance(s, b);
            if (db < distance) { distance = db; t = 1; }
        }
        return t;
    }

    public static bool Overlaps(in Shape s, in Shape o)
    {
        if (s.kind == ShapeKind.Empty || o.kind == ShapeKind.Empty || !s.bounds.Intersects(o.bounds)) return false;
        if (s.kind == ShapeKind.Capsule && o.kind == ShapeKind.Capsule)
        {
            float r = s.radius + o.radius;
            return SegmentDistanceSquared(s.a, s.b, o.a, o.b) <= r * r;
        }
        if (s.kind == ShapeKind.Capsule) { NearestAlongSegment(o, s.a, s.b, out float d); return d <= s.radius; }
        if (o.kind == ShapeKind.Capsule) { NearestAlongSegment(s, o.a, o.b, out float d); return d <= o.radius; }
        // Only boxes and terrains get this far, so a box that fails this test faces a terrain; two
        // terrains never overlap.
        if (s.kind == ShapeKind.Box && o.kind == ShapeKind.Box) return BoxBox(s, o);
        if (s.kind == ShapeKind.Box) return BoxTerrain(s, o);
        if (o.kind == ShapeKind.Box) return BoxTerrain(o, s);
        return false;
    }

    /// <summary>Squared distance between the closest points of two segments (Ericson's method).</summary>
    public static float SegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f) return r.LengthSquared();
        // A zero-length segment, such as a sphere's core, is handled apart because its squared
        // length cannot be a divisor.
        if (a <= 1e-12f) { s = 0; t = Math.Clamp(f / e, 0, 1); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f) { t = 0; s = Math.Clamp(-c / a, 0, 1); }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                // Parallel segments make denom 0, so s starts at 0 and t follows from it. For
                // (0,0,0)-(1,0,0) and (2,1,0)-(4,1,0), t comes out as -1 and is set to 0, then s
                // is solved again as 1, giving a squared distance of 2.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0, 1) : 0;
                t = (b * s + f) / e;
                if (t < 0) { t = 0; s = Math.Clamp(-c / a, 0, 1); }
                else if (t > 1) { t = 1; s = Math.Clamp((b - c) / a, 0, 1); }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    private static bool BoxTerrain(in Shape box, in Shape terrain)
    {
        for (int i = 0; i < 8; i++)
            if (Distance(terrain, box.BoxCorner(i)) <= 0) return true;
        if (Distance(terrain, box.center) <= 0) return true;
        // A peak can poke into the box between its corners: test the samples under it.
        var f = terrain.field!;
        var min = box.bounds.min - terrain.fieldOrigin;
        var max = box.bounds.max - terrain.fieldOrigin;
        // Rounding inwards keeps just the samples within the box's bounds: with a cell size of 2,
        // a span from 3 to 7 gives indices 2 and 3. A box between two samples gets an empty range
        // and the loop does not run.
        int x0 = Math.Max(0, (int)MathF.Ceiling(min.X / f.cellSize)), x1 = Math.Min(f.samplesX - 1, (int)MathF.Floor(max.X / f.cellSize));
        int z0 = Math.Max(0, (int)MathF.Ceiling(min.Z / f.cellSize)), z1 = Math.Min(f.samplesZ - 1, (int)MathF.Floor(max.Z / f.cellSize));
        for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                var p = terrain.fieldOrigin + new Vector3(x * f.cellSize, f[x, z], z * f.cellSize);
                var l = box.ToBoxLocal(p);
                if (MathF.Abs(l.X) <= box.half.X && MathF.Abs(l.Y) <= box.half.Y && MathF.Abs(l.Z) <= box.half.Z) return true;
            }
        return false;
    }

    /// <summary>Separating-axis test of two oriented boxes.</summary>
    private static bool BoxBox(in Shape a, in Shape b)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.axisX; axes[1] = a.axisY; axes[2] = a.axisZ;
        axes[3] = b.axisX; axes[4] = b.axisY; axes[5] = b.axisZ;
        int n = 6;
        for (int i = 0; i < 3; i++)
            for (int j = 3; j < 6; j++)
            {
                var c = Vector3.Cross(axes[i], axes[j]);
                // Parallel edges give a cross product near zero, which has no usable direction;
                // the face axes already cover that case.
                if (c.LengthSquared() > 1e-8f) axes[n++] = Vector3.Normalize(c);
            }
        var t = b.center - a.center;
        for (int i = 0; i < n; i++)
        {
            var ax = axes[i];
            if (MathF.Abs(Vector3.Dot(t, ax)) > Radius(a, ax) + Radius(b, ax)) return false;
        }
        return true;
    }

    /// <summary>
    /// Half the box's length when projected on a unit axis. A box with half extents of 1, turned 45
    /// degrees about Y, reaches about 1.41 along world X.
    /// </summary>
    private static float Radius(in Shape box, Vector3 axis) =>
        box.half.X * MathF.Abs(Vector3.Dot(box.axisX, axis)) + box.half.Y * MathF.Abs(Vector3.Dot(box.axisY, axis)) + box.half.Z * MathF.Abs(Vector3.Dot(box.axisZ, axis));
}
