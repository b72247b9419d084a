using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>
/// An upright capsule moved by code. <see cref="Move"/> slides along solid colliders, climbs what is
/// lower than <see cref="stepOffset"/> and never sinks below the ground (terrain or a solid top) under
/// it. The capsule stays upright whatever the object's rotation and ignores its scale.
/// </summary>
public sealed class CharacterController : Collider
{
    private const int MaxPushes = 4;
    private Vector3 centerValue = new(0, 0, 0);
    private float radiusValue = 0.5f;
    private float heightValue = 2f;

    public Vector3 center { get => centerValue; set { centerValue = value; Changed(); } }
    public float radius { get => radiusValue; set { radiusValue = value; Changed(); } }
    public float height { get => heightValue; set { heightValue = value; Changed(); } }
    public float stepOffset = 0.3f;
    public float skinWidth = 0.08f;

    public bool isGrounded { get; private set; }
    public CollisionFlags collisionFlags { get; private set; }
    /// <summary>The velocity of the last move (distance moved over the frame time).</summary>
    public Vector3 velocity { get; private set; }

    internal override Shape BuildShape(in Matrix4x4 m) => CapsuleAt(m.Translation);

    private Shape CapsuleAt(Vector3 position)
    {
        float r = MathF.Abs(radiusValue);
        float half = MathF.Max(0, MathF.Abs(heightValue) * 0.5f - r);
        var c = position + centerValue;
        return Shape.Capsule(c - Vector3.UnitY * half, c + Vector3.UnitY * half, r);
    }

    private float BottomOffset => centerValue.Y - MathF.Max(MathF.Abs(heightValue) * 0.5f, MathF.Abs(radiusValue));

    /// <summary>Moves by <paramref name="motion"/> (world units this frame), sliding and staying on the ground.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        // Like the original engine, a disabled or inactive controller does not move.
        var world = engine?.physics;
        if (world == null || !isLive) return CollisionFlags.None;
        // A NaN or infinite motion (a normalised zero vector) would put the character nowhere for good.
        if (!float.IsFinite(motion.X + motion.Y + motion.Z)) motion = Vector3.Zero;
        var start = transform.position;
        var flags = CollisionFlags.None;
        var pos = start;

        var flat = motion with { Y = 0 };
        int steps = Math.Clamp((int)MathF.Ceiling(flat.Length() / MathF.Max(0.05f, radiusValue * 0.5f)), 1, 32);
        for (int i = 0; i < steps; i++)
        {
            pos += flat / steps;
            if (PushOutOfSides(world, ref pos)) flags |= CollisionFlags.Sides;
        }

        float bottom = pos.Y + BottomOffset;
        float target = bottom + motion.Y;
        float probeTop = MathF.Max(bottom, target) + stepOffset;
        var ground = GroundBelow(world, pos, probeTop, probeTop - target + skinWidth);
        if (ground is float g && target <= g + skinWidth * 0.5f)
        {
            target = MathF.Max(target, g);
            flags |= CollisionFlags.Below;
        }
        pos.Y = target - BottomOffset;

        transform.position = pos;
        float dt = engine!.time.deltaTime;
        velocity = dt > 0 ? (pos - start) / dt : Vector3.Zero;
        collisionFlags = flags;
        isGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    /// <summary>Pushes the capsule (feet raised by the step height) out of solid colliders, sideways only.</summary>
    private bool PushOutOfSides(PhysicsWorld world, ref Vector3 pos)
    {
        bool pushed = false;
        var hits = new List<Collider>();
        for (int pass = 0; pass < MaxPushes; pass++)
        {
            var body = CapsuleAt(pos);
            float lift = MathF.Min(stepOffset, MathF.Max(0, (body.b.Y - body.a.Y)));
            var probe = Shape.Capsule(body.a + Vector3.UnitY * lift, body.b, body.radius);
            hits.Clear();
            world.Overlap(probe, Physics.AllLayers, QueryTriggerInteraction.Ignore, transform, hits);
            bool moved = false;
            foreach (var other in hits)
            {
                if (other is TerrainCollider) continue;
                var s = other.shapeRef;
                float t = ShapeDistance.NearestAlongSegment(s, probe.a, probe.b, out float dist);
                var q = Vector3.Lerp(probe.a, probe.b, t);
                var away = q - ShapeDistance.ClosestPoint(s, q);
                away.Y = 0;
                if (dist <= 1e-5f || away.LengthSquared() < 1e-10f) away = (q - s.center) with { Y = 0 };
                if (away.LengthSquared() < 1e-10f) continue;
                float depth = probe.radius - dist;
                if (depth <= 0) continue;
                pos += Vector3.Normalize(away) * (depth + 1e-3f);
                moved = pushed = true;
            }
            if (!moved) break;
        }
        return pushed;
    }

    /// <summary>The highest solid surface under the feet, from <paramref name="top"/> down <paramref name="reach"/>.</summary>
    private float? GroundBelow(PhysicsWorld world, Vector3 pos, float top, float reach)
    {
        float? ground = null;
        var from = new Vector3(pos.X + centerValue.X, top, pos.Z + centerValue.Z);
        if (world.RaycastCore(from, -Vector3.UnitY, reach, Physics.AllLayers, QueryTriggerInteraction.Ignore, transform, null, out var hit))
            ground = hit.point.Y;
        // The terrain always holds the feet up, even when they ended up under its surface.
        if (world.GroundHeight(from.X, from.Z) is float h && h >= top - reach) ground = MathF.Max(ground ?? h, h);
        return ground;
    }
}
