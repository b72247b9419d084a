using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

/// <summary>
/// A body that falls and can be pushed: enough for a shot bird that drops and rag-doll limbs that fall.
/// There is no rotation and no body-to-body stacking solver: a body slides to rest on whatever static
/// surface (terrain or non-trigger collider) lies under it. A kinematic body is moved only by code.
/// A falling body moves in the world on its own: a falling parent body does not carry it along as well
/// (see <see cref="StepAll"/>), so a limb under a falling torso falls once, not twice.
/// </summary>
public sealed partial class Rigidbody : Component, IMovesColliders
{
    private const float Skin = 0.01f;
    private Vector3 pendingAcceleration;

    public bool isKinematic;
    public bool useGravity = true;
    public float mass = 1f;
    /// <summary>Linear damping per second: the velocity loses about this fraction each second.</summary>
    public float drag;
    public float angularDrag = 0.05f;
    /// <summary>How quickly sliding stops on the ground (per second).</summary>
    public float groundFriction = 4f;
    public Vector3 velocity;

    /// <summary>True while the body rests on a surface.</summary>
    public bool isGrounded { get; private set; }

    public Vector3 position { get => transform.position; set => transform.position = value; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        float m = mass > 1e-6f ? mass : 1e-6f;
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force / m; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: velocity += force / m; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
        if (velocity.Y > 0 || force.Y > 0) isGrounded = false;
    }

    public void MovePosition(Vector3 target) => transform.position = target;

    /// <summary>Works out where this step takes the body, from where it stands now; false when physics does not move it.</summary>
    private bool Integrate(PhysicsWorld world, float dt, out Vector3 target)
    {
        target = default;
        if (isKinematic || isDestroyed || !sceneObject.activeInHierarchy) { pendingAcceleration = Vector3.Zero; return false; }
        var accel = pendingAcceleration + (useGravity ? world.gravity : Vector3.Zero);
        pendingAcceleration = Vector3.Zero;
        velocity += accel * dt;
        if (drag > 0) velocity *= 1f / (1f + drag * dt);

        var move = velocity * dt;
        var body = OwnBounds();
        float bottom = body.min.Y;
        if (GroundUnder(world, body, MathF.Max(0, -move.Y) + Skin, out float ground) && bottom + move.Y <= ground + Skin)
        {
            move.Y = ground - bottom;
            if (velocity.Y < 0) velocity.Y = 0;
            float keep = MathF.Max(0, 1f - groundFriction * dt);
            velocity.X *= keep; velocity.Z *= keep;
            isGrounded = true;
        }
        else isGrounded = false;
        target = transform.position + move;
        return true;
    }

    /// <summary>The union of this body's own solid colliders (a point at the position when it has none).</summary>
    private Bounds OwnBounds()
    {
        Bounds? all = null;
        foreach (var c in GetComponentsInChildren<Collider>())
        {
            if (c.isTrigger || !c.enabled || c.attachedRigidbody != this) continue;
            var b = c.bounds;
            if (all is { } a) { a.Encapsulate(b); all = a; } else all = b;
        }
        return all ?? new Bounds(transform.position, Vector3.Zero);
    }

    /// <summary>The highest solid surface under the body's footprint within <paramref name="below"/> of its bottom.</summary>
    private bool GroundUnder(PhysicsWorld world, Bounds body, float below, out float ground)
    {
        ground = float.NegativeInfinity;
        var e = body.extents * 0.7f;
        float top = body.center.Y + MathF.Max(body.extents.Y, 0.05f);
        float reach = top - body.min.Y + below;
        for (int i = 0; i < 5; i++)
        {
            var xz = i switch { 0 => Vector2.Zero, 1 => new(e.X, e.Z), 2 => new(-e.X, e.Z), 3 => new(e.X, -e.Z), _ => new(-e.X, -e.Z) };
            var from = new Vector3(body.center.X + xz.X, top, body.center.Z + xz.Y);
            if (world.RaycastCore(from, -Vector3.UnitY, reach, Physics.AllLayers, QueryTriggerInteraction.Ignore, transform, null, out var hit))
                ground = MathF.Max(ground, hit.point.Y);
            if (i == 0 && e.X < 1e-4f && e.Z < 1e-4f) break;
        }
        // A body that sank below the terrain (a ray from inside it passes up through) is lifted back on.
        foreach (var t in world.Terrains())
        {
            if (!t.isLive || !t.Covers(body.center.X, body.center.Z)) continue;
            float h = t.SampleHeight(body.center.X, body.center.Z);
            if (h >= body.min.Y - below) ground = MathF.Max(ground, h);
        }
        return ground > float.NegativeInfinity;
    }

    protected internal override void OnCloned(Component original) => pendingAcceleration = Vector3.Zero;
}
