/*
 * Forwards static query calls to the PhysicsWorld of the current engine and holds no state of its
 * own. The overloads differ in how the ray or box is given and in whether hit details come back;
 * the work and the handling of odd input happen in the world's method of the same name. The layer
 * masks defined here are also the default arguments of PhysicsWorld's own queries, so changing one
 * changes both entry points.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

/// <summary>
/// Queries on the current engine's physics world, named as the game calls them.
///
/// Things to be aware of:
/// - Default masks are <see cref="DefaultRaycastLayers"/>: every layer but "Ignore Raycast".
/// - Trigger colliders are ignored unless <see cref="QueryTriggerInteraction.Collide"/> is passed.
/// - A ray that starts inside a collider does not hit that collider; a box cast ignores colliders the
///   box overlaps where it starts.
/// - Queries see transforms as they are at the moment of the call, also mid-frame.
/// </summary>
public static class Physics
{
    /// <summary>
    /// The complement clears a single bit and leaves the other 31 set. It has to stay a constant
    /// because it serves as a default parameter value.
    /// </summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);
    public const int AllLayers = ~0;
    /// <summary>
    /// A mask, not a layer index: or it with DefaultRaycastLayers to get AllLayers.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << Layers.IgnoreRaycast;

    /// <summary>
    /// Looked up again on each call, so a query follows Engine.Current when that changes; an engine
    /// must be current before any member but the constants is used.
    /// </summary>
    private static PhysicsWorld world => Engine.Current.physics;

    public static Vector3 gravity { get => world.gravity; set => world.gravity = value; }

    /// <summary>
    /// On a miss the hit has no collider and an infinite distance, so test the return value before
    /// reading it.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.Raycast(ray, out hit, maxDistance, layerMask, queryTriggers);

    /// <summary>
    /// A zero or non-finite direction returns false with a default hit, whose distance is 0 rather
    /// than infinity.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.Raycast(origin, direction, out hit, maxDistance, layerMask, queryTriggers);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.Raycast(ray, maxDistance, layerMask, queryTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.Raycast(origin, direction, maxDistance, layerMask, queryTriggers);

    /// <summary>
    /// Returns a new array sorted by distance, empty when nothing is hit. Colliders at equal
    /// distances come in no fixed order, because Array.Sort is not stable.
    /// </summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.RaycastAll(ray, maxDistance, layerMask, queryTriggers);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggers);

    /// <summary>
    /// The world normalizes the direction, so distances are in world units whatever its length. A
    /// direction of nearly zero length, or a maxDistance that is zero, negative or NaN, returns
    /// false.
    /// </summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.BoxCast(center, halfExtents, direction, out hit, orientation, maxDistance, layerMask, queryTriggers);

    /// <summary>
    /// Uses an unrotated box, no distance limit, the default mask and no triggers.
    /// </summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit) =>
        world.BoxCast(center, halfExtents, direction, out hit);

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.BoxCast(center, halfExtents, direction, orientation, maxDistance, layerMask, queryTriggers);

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction) => world.BoxCast(center, halfExtents, direction);

    /// <summary>
    /// The extents reach from the center to the faces, so (1, 2, 1) describes a box 2 by 4 by 2.
    /// The colliders come in the order the broad phase yields them, not by distance.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.OverlapBox(center, halfExtents, orientation, layerMask, queryTriggers);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => world.OverlapBox(center, halfExtents);

    /// <summary>
    /// Runs as a capsule whose two end points coincide, so it shares the capsule's overlap test.
    /// </summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.OverlapSphere(position, radius, layerMask, queryTriggers);

    public static Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.OverlapCapsule(point0, point1, radius, layerMask, queryTriggers);

    /// <summary>
    /// Stops at the first overlapping collider and builds no array, which makes it cheaper than
    /// testing the length of OverlapSphere's result.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.CheckSphere(position, radius, layerMask, queryTriggers);

    /// <summary>
    /// Has the same early stop as CheckSphere, with an oriented box as the shape.
    /// </summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.Ignore) =>
        world.CheckBox(center, halfExtents, orientation, layerMask, queryTriggers);
}
