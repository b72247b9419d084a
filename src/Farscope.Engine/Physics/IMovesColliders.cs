namespace Farscope.Engine.Physics;

/// <summary>
/// Marks a component that carries the colliders under it around (a rigid body, a navigation agent), so
/// those colliders take part in trigger contacts.
/// </summary>
public interface IMovesColliders { }
