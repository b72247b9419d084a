using System.Numerics;

namespace Farscope.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Sweeps an oriented box along <paramref name="direction"/> and reports the first collider it meets.
    /// As in the original engine, colliders the box already overlaps where it starts are not reported.
    /// </summary>
    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore)
    {
        hit = new RaycastHit { distance = float.PositiveInfinity };
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0)) return false;
        var dir = Vector3.Normalize(direction);
        var box = Shape.Box(center, orientation, halfExtents);
        float reach = float.IsFinite(maxDistance) ? maxDistance : Reach(center, dir);
        var swept = box.bounds;
        swept.Encapsulate(new Bounds(box.bounds.center + dir * reach, box.bounds.size));
        Sync();
        Gather(swept);

        foreach (var c in candidates)
        {
            if (!Accepts(c, layerMask, queryTriggers, null)) continue;
            var other = c.shapeRef;
            if (ShapeDistance.Overlaps(box, other)) continue;
            if (FirstContact(box, dir, reach, other, out float t) && t < hit.distance)
            {
                var at = box.center + dir * t;
                var point = ShapeDistance.ClosestPoint(other, at);
                var n = at - point;
                hit = new RaycastHit { point = point, normal = n.LengthSquared() > 1e-10f ? Vector3.Normalize(n) : -dir, distance = t, collider = c };
            }
        }
        return hit.collider != null;
    }

    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit) =>
        BoxCast(center, halfExtents, direction, out hit, Quaternion.Identity);

    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        BoxCast(center, halfExtents, direction, out _, orientation, maxDistance, layerMask, queryTriggers);

    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction) =>
        BoxCast(center, halfExtents, direction, out _, Quaternion.Identity);

    /// <summary>
    /// Steps the box along the path in strides no longer than its own depth along the direction, so the
    /// boxes cover the swept volume, then bisects the first overlapping stride. Only the stretch where the
    /// box's bounds can touch the other's is walked.
    /// </summary>
    private static bool FirstContact(in Shape box, Vector3 dir, float reach, in Shape other, out float t)
    {
        t = 0;
        var grown = other.bounds;
        grown.extents += box.bounds.extents;
        if (!grown.IntersectRay(box.center, dir, reach, out float enter)) return false;
        float exit = ExitDistance(grown, box.center, dir, reach);
        float stride = MathF.Max(1e-3f, box.half.X * MathF.Abs(Vector3.Dot(box.axisX, dir)) + box.half.Y * MathF.Abs(Vector3.Dot(box.axisY, dir)) + box.half.Z * MathF.Abs(Vector3.Dot(box.axisZ, dir)));
        float free = 0;
        for (float s = MathF.Max(enter, 0); ; s = MathF.Min(s + stride, exit))
        {
            if (ShapeDistance.Overlaps(Moved(box, dir * s), other))
            {
                float hitAt = s;
                for (int i = 0; i < 24; i++)
                {
                    float mid = (free + hitAt) * 0.5f;
                    if (ShapeDistance.Overlaps(Moved(box, dir * mid), other)) hitAt = mid; else free = mid;
                }
                t = hitAt;
                return true;
            }
            free = s;
            if (s >= exit) return false;
        }
    }

    private static Shape Moved(in Shape box, Vector3 offset) => Shape.Box(box.center + offset, box.axisX, box.axisY, box.axisZ, box.half);

    private static float ExitDistance(Bounds b, Vector3 o, Vector3 d, float maxDistance)
    {
        float tMax = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(d[axis]) < 1e-9f) continue;
            float a = (b.min[axis] - o[axis]) / d[axis], c = (b.max[axis] - o[axis]) / d[axis];
            tMax = MathF.Min(tMax, MathF.Max(a, c));
        }
        return tMax;
    }

    /// <summary>How far a cast without a limit needs to look: to the far side of every collider.</summary>
    private float Reach(Vector3 from, Vector3 dir)
    {
        Sync();
        var e = broad.extent;
        foreach (var c in broad.large) e.Encapsulate(c.shapeRef.bounds);
        return ExitDistance(e, from, dir, 1e6f) + e.size.Length();
    }
}
