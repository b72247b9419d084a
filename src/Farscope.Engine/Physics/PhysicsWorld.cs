using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>
/// Colliders, ray and shape queries, rigid bodies and character controllers. Colliders come from the
/// engine's component index; before every query the world picks up new colliders and those whose
/// transform moved, so a query always sees the scene as it is at that moment.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Engine engine;
    private readonly BroadPhase broad = new();

    internal PhysicsWorld(Engine engine) { this.engine = engine; }

    /// <summary>Acceleration of falling bodies (m/s²).</summary>
    public Vector3 gravity { get; set; } = new(0, -9.81f, 0);

    internal Engine owner => engine;

    /// <summary>The terrain colliders of the running scenes (check <see cref="Collider.isLive"/>).</summary>
    public IReadOnlyList<TerrainCollider> Terrains() => engine.index.Of<TerrainCollider>();

    /// <summary>The ground height under a world point from the first live terrain covering it; null off every terrain.</summary>
    public float? GroundHeight(float x, float z)
    {
        foreach (var t in Terrains())
            if (t.isLive && t.Covers(x, z)) return t.SampleHeight(x, z);
        return null;
    }

    internal void Step()
    {
        Sync();
        float dt = engine.time.deltaTime;
        if (dt > 0)
        {
            Rigidbody.StepAll(this, engine.index.Of<Rigidbody>(), dt);
            Sync();
        }
        UpdateTriggers();
    }

    /// <summary>Brings the broad phase up to date with the component index.</summary>
    internal void Sync()
    {
        var colliders = engine.index.Of<Collider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.world != this)
            {
                c.Refresh();
                c.world = this;
                broad.Insert(c, c.worldShape.bounds);
            }
            else if (c.Refresh()) broad.Update(c, c.worldShape.bounds);
        }
    }

    internal void Remove(Collider c)
    {
        if (c.world != this) return;
        broad.Remove(c);
        c.world = null;
    }

    /// <summary>Whether a query with these settings looks at this collider.</summary>
    private static bool Accepts(Collider c, int layerMask, QueryTriggerInteraction triggers, Scenes.Transform? ignore) =>
        c.enabled && !c.isDestroyed
        && (layerMask & (1 << c.sceneObject.layer)) != 0
        && (!c.isTrigger || triggers == QueryTriggerInteraction.Collide)
        && c.sceneObject.activeInHierarchy
        && (ignore == null || !c.transform.IsChildOf(ignore));
}
