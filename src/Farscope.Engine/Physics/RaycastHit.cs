using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

/// <summary>Where a ray or a cast met a collider.</summary>
public struct RaycastHit
{
    public Vector3 point;
    public Vector3 normal;
    public float distance;
    public Collider collider;

    public readonly Transform transform => collider.transform;
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}
