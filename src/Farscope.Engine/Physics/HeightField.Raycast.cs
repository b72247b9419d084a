/*
 * Intersects a ray with the height grid. Raycast clips the ray's parameter t to the grid's box,
 * then steps through the crossed cells in order of t and hands each cell's interval to CellHit,
 * which solves a quadratic there through SolveQuadratic. The walk ends at the first accepted root,
 * so that root is the nearest one. Distances are values of t, in multiples of the length of d.
 * HeightRange caches its result, so the first ray after an edit rescans the samples.
 */
using System.Numerics;

namespace Farscope.Engine.Physics;

public sealed partial class HeightField
{
    /// <summary>
    /// The first point where a ray (relative to sample [0, 0], heights without the origin's Y) comes down
    /// onto the bilinear surface. The surface is one-sided: a ray from below passes up through it.
    /// </summary>
    internal bool Raycast(Vector3 o, Vector3 d, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0; normal = Vector3.UnitY;
        // X and Z already count from sample [0, 0]; only Y still carries the origin, while the
        // stored heights do not.
        o -= new Vector3(0, origin.Y, 0);
        var (lo, hi) = HeightRange();
        // An endless ray gets a large finite limit, since infinity times a zero direction
        // component would give NaN.
        float t0 = 0, t1 = float.IsFinite(maxDistance) ? maxDistance : 1e7f;
        if (!Clip(o.X, d.X, 0, sizeX, ref t0, ref t1) || !Clip(o.Z, d.Z, 0, sizeZ, ref t0, ref t1) || !Clip(o.Y, d.Y, lo, hi, ref t0, ref t1))
            return false;

        float ox = o.X / cellSize, oz = o.Z / cellSize, dx = d.X / cellSize, dz = d.Z / cellSize;
        var start = new Vector2(ox + dx * t0, oz + dz * t0);
        int ix = Math.Clamp((int)MathF.Floor(start.X), 0, samplesX - 2);
        int iz = Math.Clamp((int)MathF.Floor(start.Y), 0, samplesZ - 2);
        int stepX = dx > 0 ? 1 : -1, stepZ = dz > 0 ? 1 : -1;
        float tDeltaX = MathF.Abs(dx) > 1e-12f ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        float tDeltaZ = MathF.Abs(dz) > 1e-12f ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        // t at the first cell border ahead in x. With ox = 2.25, dx = 0.5 and ix = 2 it is (3 -
        // 2.25) / 0.5 = 1.5, and later borders follow every tDeltaX = 2.
        float tNextX = float.IsPositiveInfinity(tDeltaX) ? float.PositiveInfinity : ((dx > 0 ? ix + 1 : ix) - ox) / dx;
        float tNextZ = float.IsPositiveInfinity(tDeltaZ) ? float.PositiveInfinity : ((dz > 0 ? iz + 1 : iz) - oz) / dz;

        float ta = t0;
        while (ta <= t1)
        {
            float tb = MathF.Min(t1, MathF.Min(tNextX, tNextZ));
            if (CellHit(ix, iz, o, d, ox - ix, oz - iz, dx, dz, ta, tb, out distance))
            {
                var p = o + d * distance;
                // GetNormal subtracts the origin itself, so X and Z get it back here.
                normal = GetNormal(p.X + origin.X, p.Z + origin.Z);
                return true;
            }
            if (tb >= t1) break;
            if (tNextX < tNextZ) { ix += stepX; tNextX += tDeltaX; }
            else { iz += stepZ; tNextZ += tDeltaZ; }
            if (ix < 0 || iz < 0 || ix > samplesX - 2 || iz > samplesZ - 2) break;
            ta = tb;
        }
        return false;
    }

    private bool CellHit(int ix, int iz, Vector3 o, Vector3 d, float ou, float ov, float du, float dv, float ta, float tb, out float hit)
    {
        hit = 0;
        float h00 = this[ix, iz], h10 = this[ix + 1, iz], h01 = this[ix, iz + 1], h11 = this[ix + 1, iz + 1];
        float cellMax = MathF.Max(MathF.Max(h00, h10), MathF.Max(h01, h11));
        // A bilinear patch never rises above its highest corner, so a ray segment wholly above
        // that corner needs no quadratic.
        if (MathF.Min(o.Y + d.Y * ta, o.Y + d.Y * tb) > cellMax) return false;

        // Along the ray, height above the bilinear patch is a quadratic in t.
        float p = h10 - h00, q = h01 - h00, k = h00 - h10 - h01 + h11;
        float A = -k * du * dv;
        float B = d.Y - p * du - q * dv - k * (ou * dv + ov * du);
        float C = o.Y - h00 - p * ou - q * ov - k * ou * ov;
        Span<float> roots = stackalloc float[2];
        int n = SolveQuadratic(A, B, C, roots);
        for (int i = 0; i < n; i++)
        {
            float t = roots[i];
            // The small slack keeps a root on the border of two cells from being lost to rounding
            // in both.
            if (t < ta - 1e-6f || t > tb + 1e-6f || t < 0) continue;
            // 2At + B is the rate at which the ray's height above the patch changes; only a
            // negative one, a ray coming down, counts as a hit.
            if (2 * A * t + B < 0) { hit = MathF.Max(t, 0); return true; }
        }
        return false;
    }

    private static int SolveQuadratic(float a, float b, float c, Span<float> roots)
    {
        if (MathF.Abs(a) < 1e-9f)
        {
            if (MathF.Abs(b) < 1e-12f) return 0;
            roots[0] = -c / b;
            return 1;
        }
        float disc = b * b - 4 * a * c;
        if (disc < 0) return 0;
        float s = MathF.Sqrt(disc);
        // Giving s the sign of b avoids subtracting nearly equal numbers. For a = 1, b = -3, c =
        // 2: s = 1, q = 2, and the roots q / a = 2 and c / q = 1 are then sorted.
        float q = -0.5f * (b + MathF.CopySign(s, b));
        float r0 = q / a, r1 = MathF.Abs(q) > 1e-12f ? c / q : r0;
        roots[0] = MathF.Min(r0, r1);
        roots[1] = MathF.Max(r0, r1);
        return 2;
    }

    /// <summary>Narrows [t0, t1] to where o + d t lies within [lo, hi] on one axis.</summary>
    private static bool Clip(float o, float d, float lo, float hi, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
        float a = (lo - o) / d, b = (hi - o) / d;
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }
}
