using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

/// <summary>
/// A camera path template with the box that says where the camera will pass; before the path is laid,
/// the box is tested against the scene so the camera never flies through a tree or a wall.
///
/// Things to be aware of:
/// - The box collider is data only: keep it disabled, or it would stand in the world (and in the
///   path's copies) as an obstacle of its own.
/// </summary>
public abstract class PathController : Behaviour
{
    public CameraPath? path;
    public BoxCollider? boxCollider;

    /// <summary>True when the path may be laid at <paramref name="target"/> turned to <paramref name="orientation"/>.</summary>
    public abstract bool CheckIfPathISClear(Transform target, float distance, Quaternion orientation);

    protected Vector3 halfExtents => (boxCollider?.size ?? Vector3.Zero) * 0.5f;
    protected Vector3 boxCenter => boxCollider?.center ?? Vector3.Zero;
}
