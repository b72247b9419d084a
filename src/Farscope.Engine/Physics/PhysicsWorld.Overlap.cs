/*
 * Finds the colliders that overlap a box, sphere or capsule. The public queries turn their
 * arguments into a Shape and go through OverlapAll or OverlapAny to Overlap, which brings the
 * world up to date, lets Gather collect candidates by bounds, then filters them and runs the exact
 * shape test. Gather is also the first stage of BoxCast. The candidate list is one shared buffer,
 * so its contents last only until the next Gather, and no other gathering query may start while it
 * is being looped over.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Limit on the grid cells visited one by one, for example 32 by 32; a larger area scans the
    /// collider index instead.
    /// </summary>
    private const int MaxCellsPerGather = 1024;
    private readonly List<Collider> candidates = new();

    /// <summary>Every collider touching or inside the oriented box.</summary>
    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        OverlapAll(Shape.Box(center, orientation, halfExtents), layerMask, queryTriggers);

    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    public Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        OverlapAll(Shape.Capsule(position, position, radius), layerMask, queryTriggers);

    public Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        OverlapAll(Shape.Capsule(point0, point1, radius), layerMask, queryTriggers);

    /// <summary>True when any collider touches the sphere.</summary>
    public bool CheckSphere(Vector3 position, float radius, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        OverlapAny(Shape.Capsule(position, position, radius), layerMask, queryTriggers);

    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        OverlapAny(Shape.Box(center, orientation, halfExtents), layerMask, queryTriggers);

    private Collider[] OverlapAll(in Shape shape, int mask, QueryTriggerInteraction triggers)
    {
        // A new list for each call, so the array handed out shares nothing with the reused
        // candidate buffer.
        var found = new List<Collider>();
        Overlap(shape, mask, triggers, null, found);
        return found.ToArray();
    }

    /// <summary>
    /// The null list makes Overlap stop at its first match, so the count is 0 or 1.
    /// </summary>
    private bool OverlapAny(in Shape shape, int mask, QueryTriggerInteraction triggers) => Overlap(shape, mask, triggers, null, null) > 0;

    /// <summary>Counts the colliders overlapping a shape, adding them to <paramref name="into"/>; without a list it stops at the first.</summary>
    internal int Overlap(in Shape shape, int mask, QueryTriggerInteraction triggers, Transform? ignore, List<Collider>? into, bool sync = true)
    {
        // A caller passing sync: false must have synced already, or the test sees outdated shapes.
        if (sync) Sync();
        Gather(shape.bounds);
        int n = 0;
        foreach (var c in candidates)
        {
            // The filter runs first because it spares rejected colliders the costlier shape test.
            if (!Accepts(c, mask, triggers, ignore) || !ShapeDistance.Overlaps(shape, c.shapeRef)) continue;
            n++;
            if (into == null) break;
            into.Add(c);
        }
        return n;
    }

    /// <summary>Fills <see cref="candidates"/> with the colliders whose bounds meet <paramref name="area"/>.</summary>
    private void Gather(Bounds area)
    {
        candidates.Clear();
        // A collider may sit in several buckets; one fresh stamp per gather lets Consider add it
        // only once.
        int stamp = broad.NextStamp();
        int x0 = BroadPhase.Cell(area.min.X), x1 = BroadPhase.Cell(area.max.X);
        int z0 = BroadPhase.Cell(area.min.Z), z1 = BroadPhase.Cell(area.max.Z);
        // Multiplied as long, since the product of two wide spans could overflow an int.
        long cells = (long)(x1 - x0 + 1) * (z1 - z0 + 1);
        // Cell numbers mean nothing for an infinite or NaN area, and a count of zero or less comes
        // from an inverted or wrapped span; these cases too fall back to the full scan.
        if (!float.IsFinite(area.extents.X + area.extents.Z) || cells > MaxCellsPerGather || cells <= 0)
        {
            foreach (var c in engine.index.Of<Collider>()) Consider(c, area, stamp);
            return;
        }
        foreach (var c in broad.large) Consider(c, area, stamp);
        for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
                foreach (var c in broad.Bucket(x, z)) Consider(c, area, stamp);
    }

    private void Consider(Collider c, Bounds area, int stamp)
    {
        // Marked before the bounds test, so a collider whose bounds miss the area is not tested
        // again from its next bucket.
        if (c.stamp == stamp) return;
        c.stamp = stamp;
        if (c.shapeRef.bounds.Intersects(area)) candidates.Add(c);
    }
}
