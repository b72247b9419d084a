namespace Farscope.Engine.Physics;

/// <summary>Colliders, ray and shape queries, rigid bodies and character controllers.</summary>
public sealed class PhysicsWorld
{
    private readonly Engine engine;

    internal PhysicsWorld(Engine engine) { this.engine = engine; }

    internal void Step() { _ = engine; }
}
