/*
 * Casts rays against the world's colliders, for the nearest hit or for all of them. The public
 * overloads lead to RaycastCore, which syncs the world, tests the large colliders, clips the ray
 * to the extent of the small ones and lets WalkCells visit their grid cells in order. A RayQuery
 * carries the ray, the filters and one stamp through both stages, so a collider met twice is
 * tested once. A null list means nearest hit only, tracked in best; otherwise hits go to the list
 * and best stays without a collider.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Reused between RaycastAll calls to save allocations, so those calls must not overlap.
    /// </summary>
    private readonly List<RaycastHit> hitBuffer = new();

    /// <summary>The first collider along the ray within <paramref name="maxDistance"/> whose layer is in the mask.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        RaycastCore(ray.origin, ray.direction, maxDistance, layerMask, queryTriggers, null, null, out hit);

    /// <summary>As <see cref="Raycast(Ray, out RaycastHit, float, int, QueryTriggerInteraction)"/>; a zero direction hits nothing.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore)
    {
        // Needed because the && below can skip the call that would assign hit.
        hit = default;
        return IsDirection(direction) && Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, queryTriggers);
    }

    public bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        Raycast(ray, out _, maxDistance, layerMask, queryTriggers);

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggers);

    /// <summary>Every collider along the ray (one hit each, where the ray enters it), nearest first.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore)
    {
        hitBuffer.Clear();
        RaycastCore(ray.origin, ray.direction, maxDistance, layerMask, queryTriggers, null, hitBuffer, out _);
        // The caller gets a copy, and clearing the buffer afterwards stops it from keeping
        // colliders alive.
        var hits = hitBuffer.ToArray();
        hitBuffer.Clear();
        // Hits arrive in test order, with large colliders first, so they must be sorted.
        Array.Sort(hits, (x, y) => x.distance.CompareTo(y.distance));
        return hits;
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        IsDirection(direction) ? RaycastAll(new Ray(origin, direction), maxDistance, layerMask, queryTriggers) : [];

    /// <summary>
    /// Rejects vectors no longer than 1e-6. A single NaN or infinite component makes the sum
    /// non-finite, and opposite infinities add up to NaN, so one check covers all three.
    /// </summary>
    private static bool IsDirection(Vector3 v) => v.LengthSquared() > 1e-12f && float.IsFinite(v.X + v.Y + v.Z);

    /// <summary>
    /// Walks the broad-phase cells along the ray in order. For the first hit it stops as soon as the
    /// best hit lies before the next cell; with <paramref name="all"/> it collects every hit.
    /// </summary>
    internal bool RaycastCore(Vector3 o, Vector3 d, float maxDistance, int mask, QueryTriggerInteraction triggers, Transform? ignore,
        List<RaycastHit>? all, out RaycastHit best)
    {
        // Must come before the buckets and shapes are read, so that the ray meets colliders where
        // they are now.
        Sync();
        // Starting at infinity lets the first real hit win the distance comparison.
        best = new RaycastHit { distance = float.PositiveInfinity };
        // A NaN origin or direction would never leave the cell walk below.
        if (!(maxDistance > 0) || !float.IsFinite(o.X + o.Y + o.Z + d.X + d.Y + d.Z)) return false;
        var q = new RayQuery(o, d, maxDistance, mask, triggers, ignore, all, broad.NextStamp());
        // Large colliders are tested outside the grid. Going first also pays off in a nearest-hit
        // query: a hit here shortens the limit for later tests and can end the cell walk early.
        foreach (var c in broad.large) q.Test(c, ref best);

        // The walk is skipped when large colliders are the only ones.
        if (broad.count > broad.large.Count && ClipToExtent(o, d, maxDistance, out float t0, out float t1))
            WalkCells(ref q, ref best, t0, t1);
        // Counts the whole list, so a caller passing one must hand it over empty.
        return all != null ? all.Count > 0 : best.collider != null;
    }

    /// <summary>
    /// Steps from cell to cell in the XZ plane, always across the nearer border. A cell is a column
    /// without limit in Y, so a vertical ray visits just one. The interval t0 to t1 must come from
    /// ClipToExtent, because t1 is what ends the walk when nothing is hit.
    /// </summary>
    private void WalkCells(ref RayQuery q, ref RaycastHit best, float t0, float t1)
    {
        const float cs = BroadPhase.CellSize;
        var o = q.origin; var d = q.direction;
        var start = o + d * t0;
        int cx = BroadPhase.Cell(start.X), cz = BroadPhase.Cell(start.Z);
        int stepX = d.X > 0 ? 1 : -1, stepZ = d.Z > 0 ? 1 : -1;
        float tDeltaX = MathF.Abs(d.X) > 1e-9f ? cs / MathF.Abs(d.X) : float.PositiveInfinity;
        float tDeltaZ = MathF.Abs(d.Z) > 1e-9f ? cs / MathF.Abs(d.Z) : float.PositiveInfinity;
        // t at the first border ahead: from column 2 that is x = 3 * cs going up and x = 2 * cs
        // going down. Later borders follow every tDeltaX, which is 2 * cs for d.X = 0.5.
        float tNextX = float.IsPositiveInfinity(tDeltaX) ? float.PositiveInfinity : ((d.X > 0 ? cx + 1 : cx) * cs - o.X) / d.X;
        float tNextZ = float.IsPositiveInfinity(tDeltaZ) ? float.PositiveInfinity : ((d.Z > 0 ? cz + 1 : cz) * cs - o.Z) / d.Z;
        float tEnter = t0;
        while (true)
        {
            // A collider can reach into several cells, so a hit found in one may lie beyond its
            // far border, and a later cell may still hold a nearer one. Stopping is right only
            // once the best hit lies before the cell about to be entered.
            if (q.all == null && best.distance < tEnter) return;
            foreach (var c in broad.Bucket(cx, cz)) q.Test(c, ref best);
            float tExit = MathF.Min(tNextX, tNextZ);
            // Also ends the walk for a vertical ray, whose two border distances are both infinite.
            if (tExit >= t1) return;
            // When both borders are equally near, z is stepped first and x on the next round at
            // the same t.
            if (tNextX < tNextZ) { cx += stepX; tNextX += tDeltaX; }
            else { cz += stepZ; tNextZ += tDeltaZ; }
            tEnter = tExit;
        }
    }

    /// <summary>The part of the ray that lies inside the bounds of all small colliders.</summary>
    private bool ClipToExtent(Vector3 o, Vector3 d, float maxDistance, out float t0, out float t1)
    {
        // Starting at 0 rules out bounds that lie wholly behind the origin.
        t0 = 0; t1 = maxDistance;
        var e = broad.extent;
        var lo = e.min; var hi = e.max;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray almost parallel to these two planes is never divided by its tiny component; it
            // is either between them all the way or misses.
            if (MathF.Abs(d[axis]) < 1e-9f)
            {
                if (o[axis] < lo[axis] || o[axis] > hi[axis]) return false;
                continue;
            }
            float a = (lo[axis] - o[axis]) / d[axis], b = (hi[axis] - o[axis]) / d[axis];
            // A ray running down the axis meets the high plane first. With lo = 0, hi = 10, o = 12
            // and d = -1, a = 12 and b = 2 are swapped to give the interval 2 to 12.
            if (a > b) (a, b) = (b, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>
    /// Holds what stays the same during one cast; the changing best hit is passed by reference
    /// instead.
    /// </summary>
    private readonly struct RayQuery(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers,
        Transform? ignore, List<RaycastHit>? all, int stamp)
    {
        public readonly Vector3 origin = origin, direction = direction;
        public readonly List<RaycastHit>? all = all;

        public void Test(Collider c, ref RaycastHit best)
        {
            if (c.stamp == stamp) return;
            // Set before the filters, so a rejected collider is also skipped in the next cells.
            c.stamp = stamp;
            if (!Accepts(c, mask, triggers, ignore)) return;
            ref readonly var s = ref c.shapeRef;
            // In nearest-hit mode the best distance so far shrinks the range, so colliders farther
            // away drop out at the bounds test. Collecting all hits needs the full range.
            float limit = all != null ? maxDistance : MathF.Min(maxDistance, best.distance);
            if (!s.bounds.IntersectRay(origin, direction, limit, out _)) return;
            if (!ShapeRaycast.Raycast(s, origin, direction, limit, out float dist, out var normal)) return;
            var hit = new RaycastHit { point = origin + direction * dist, normal = normal, distance = dist, collider = c };
            // The strict comparison keeps the earlier hit when two distances are equal.
            if (all != null) all.Add(hit);
            else if (dist < best.distance) best = hit;
        }
    }
}
