using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

/// <summary>
/// A shape that queries and contacts see. Its world shape follows the object's transform (position,
/// rotation and scale) and is refreshed lazily when the transform or a shape setting changed.
///
/// Things to be aware of:
/// - A collider counts only while it is enabled and its object is active in the hierarchy.
/// - Its layer and tag are its object's.
/// - Trigger colliders are left out of queries unless a query asks for them, and they never block
///   rigid bodies, character controllers or agents; they report contacts instead.
/// </summary>
public abstract class Collider : Component
{
    public bool enabled = true;
    public bool isTrigger;

    private Shape shape;
    private int shapeVersion = -1;
    private bool settingsChanged = true;

    // Broad-phase bookkeeping, owned by PhysicsWorld.
    internal PhysicsWorld? world;
    internal int cellMinX, cellMinZ, cellMaxX, cellMaxZ;
    internal bool inLargeList;
    internal int stamp;

    public int layer => sceneObject.layer;
    public Bounds bounds => worldShape.bounds;
    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();

    /// <summary>True when the collider takes part in queries and contacts right now.</summary>
    public bool isLive => enabled && !isDestroyed && sceneObject.activeInHierarchy;

    internal Shape worldShape { get { Refresh(); return shape; } }
    internal ref readonly Shape shapeRef { get { Refresh(); return ref shape; } }

    /// <summary>Recomputes the world shape if needed; true when it changed.</summary>
    internal bool Refresh()
    {
        int v = transform.version + SourceVersion();
        if (!settingsChanged && v == shapeVersion) return false;
        shape = BuildShape(transform.localToWorldMatrix);
        shapeVersion = v;
        settingsChanged = false;
        return true;
    }

    /// <summary>Builds the world shape from the object's local-to-world matrix.</summary>
    internal abstract Shape BuildShape(in Matrix4x4 localToWorld);

    /// <summary>A version of outside data the shape depends on (a height field's edits).</summary>
    private protected virtual int SourceVersion() => 0;

    /// <summary>Shape settings call this when they change.</summary>
    protected void Changed() => settingsChanged = true;

    /// <summary>A ray against this collider alone (enabled or not).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        var s = worldShape;
        if (!ShapeRaycast.Raycast(s, ray.origin, ray.direction, maxDistance, out float d, out var n)) return false;
        hit = new RaycastHit { point = ray.GetPoint(d), normal = n, distance = d, collider = this };
        return true;
    }

    /// <summary>The point of this collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => ShapeDistance.ClosestPoint(worldShape, position);

    protected internal override void OnDetached() => world?.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        world = null;
        inLargeList = false;
        stamp = 0;
        shapeVersion = -1;
        settingsChanged = true;
    }

    /// <summary>The scale of the matrix along each of its axes.</summary>
    private protected static Vector3 AxisScales(in Matrix4x4 m) =>
        new(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());

    private protected static Vector3 Axis(in Matrix4x4 m, int axis)
    {
        var v = axis switch { 0 => new Vector3(m.M11, m.M12, m.M13), 1 => new Vector3(m.M21, m.M22, m.M23), _ => new Vector3(m.M31, m.M32, m.M33) };
        float len = v.Length();
        return len > 1e-12f ? v / len : axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
    }
}
