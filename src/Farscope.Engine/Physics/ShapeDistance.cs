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
                return len <= s.radius ? p : q + d * (s.radius / len);
            case ShapeKind.Box:
                var l = s.ToBoxLocal(p);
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
        return above <= 0 ? 0 : above * s.field.GetNormal(local.X, local.Z).Y;
    }

    public static float TerrainHeight(in Shape s, float x, float z)
    {
        var obj = s.fieldOrigin - s.field!.origin;
        return s.field.SampleHeight(x - obj.X, z - obj.Z) + obj.Y;
    }

    private static bool TerrainCovers(in Shape s, Vector3 p)
    {
        var obj = s.fieldOrigin - s.field!.origin;
        return s.field.Covers(p.X - obj.X, p.Z - obj.Z);
    }

    /// <summary>The parameter in [0, 1] along a→b nearest to the shape (distance to a convex shape is convex along a segment).</summary>
    public static float NearestAlongSegment(in Shape s, Vector3 a, Vector3 b, out float distance)
    {
        float lo = 0, hi = 1;
        if (Vector3.DistanceSquared(a, b) > 1e-10f)
            for (int i = 0; i < 40 && hi - lo > 1e-4f; i++)
            {
                float m1 = lo + (hi - lo) / 3, m2 = hi - (hi - lo) / 3;
                if (Distance(s, Vector3.Lerp(a, b, m1)) <= Distance(s, Vector3.Lerp(a, b, m2))) hi = m2; else lo = m1;
            }
        float t = (lo + hi) * 0.5f;
        distance = Distance(s, Vector3.Lerp(a, b, t));
        float da = Distance(s, a), db = Distance(s, b);
        if (da < distance) { distance = da; t = 0; }
        if (db < distance) { distance = db; t = 1; }
        return t;
    }

    public static bool Overlaps(in Shape s, in Shape o)
    {
        if (s.kind == ShapeKind.Empty || o.kind == ShapeKind.Empty || !s.bounds.Intersects(o.bounds)) return false;
        if (s.kind == ShapeKind.Capsule) { NearestAlongSegment(o, s.a, s.b, out float d); return d <= s.radius; }
        if (o.kind == ShapeKind.Capsule) { NearestAlongSegment(s, o.a, o.b, out float d); return d <= o.radius; }
        if (s.kind == ShapeKind.Box && o.kind == ShapeKind.Box) return BoxBox(s, o);
        if (s.kind == ShapeKind.Box) return BoxTerrain(s, o);
        if (o.kind == ShapeKind.Box) return BoxTerrain(o, s);
        return false;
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

    private static float Radius(in Shape box, Vector3 axis) =>
        box.half.X * MathF.Abs(Vector3.Dot(box.axisX, axis)) + box.half.Y * MathF.Abs(Vector3.Dot(box.axisY, axis)) + box.half.Z * MathF.Abs(Vector3.Dot(box.axisZ, axis));
}
