using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Navigation;

/// <summary>
/// Walks its object to a destination over the terrain and around static obstacles.
///
/// Things to be aware of:
/// - <see cref="SetDestination"/> only asks for a path: <see cref="pathPending"/> is true until the next
///   navigation step plans it, and <see cref="remainingDistance"/> is infinite meanwhile.
/// - Without a path (never set, after <see cref="ResetPath"/> or <see cref="Warp"/>) the remaining
///   distance is 0. Distances are measured along the path over the ground plane (X and Z).
/// - An unreachable destination gives a path to the nearest reachable point.
/// - Disabling the agent freezes it where it is and keeps its destination; enabling it again plans a
///   fresh path from wherever the object now stands (code may move it while the agent is off).
/// - <see cref="isStopped"/> halts it at once and keeps the path; clearing it walks on.
/// </summary>
public sealed partial class NavAgent : Behaviour, IMovesColliders
{
    private readonly List<Vector3> corners = new();
    private int nextCorner;
    private float currentSpeed;
    private float remaining;
    private Vector3 plannedTo; // the destination the current path was planned for

    public float speed = 3.5f;
    /// <summary>Turn rate in degrees per second.</summary>
    public float angularSpeed = 120f;
    /// <summary>Speed gained or lost per second.</summary>
    public float acceleration = 8f;
    public float stoppingDistance;
    public bool autoBraking = true;
    public bool updateRotation = true;
    /// <summary>Height of the object's origin above the ground.</summary>
    public float baseOffset;
    public float radius = 0.5f;
    public float height = 2f;

    public Vector3 destination { get; private set; }
    public bool pathPending { get; private set; }
    public bool hasPath => corners.Count > 0;
    public bool isStopped { get; set; }
    public Vector3 velocity { get; private set; }
    public float remainingDistance => pathPending ? float.PositiveInfinity : hasPath ? remaining : 0f;
    /// <summary>The corners of the current path, the last being the end point.</summary>
    public IReadOnlyList<Vector3> pathCorners => corners;
    public Vector3 nextPosition => transform.position;

    /// <summary>Asks for a path to <paramref name="target"/>; false when the agent is not in a running scene or the point is not finite.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (engine == null || isDestroyed || !float.IsFinite(target.X + target.Y + target.Z)) return false;
        // Asked again for the same point (a chase refreshing its goal): the current path still serves.
        if (hasPath && !pathPending && Vector3.DistanceSquared(target, destination) < 1e-4f) return true;
        destination = target;
        pathPending = true;
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
        pathPending = false;
        remaining = 0;
        currentSpeed = 0;
        velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at <paramref name="position"/> (on the ground) and clears its path.</summary>
    public bool Warp(Vector3 position)
    {
        if (!float.IsFinite(position.X + position.Y + position.Z)) return false;
        ResetPath();
        var nav = engine?.navigation;
        transform.position = nav == null ? position : position with { Y = nav.GroundHeight(position, position.Y - baseOffset) + baseOffset };
        return true;
    }

    public override void OnEnable()
    {
        if (hasPath) pathPending = true;
    }

    public override void OnDisable()
    {
        currentSpeed = 0;
        velocity = Vector3.Zero;
    }

    protected internal override void OnCloned(Component original)
    {
        ResetPath();
        destination = default;
    }
}
