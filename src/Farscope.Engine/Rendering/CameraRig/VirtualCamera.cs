using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering.CameraRig;

/// <summary>
/// A camera pose that a <see cref="CameraBrain"/> can hand to the real camera: its own transform,
/// optionally placed at a follow target plus an offset and turned to look at a target. The live one is
/// the active virtual camera with the highest priority (on a tie, the one enabled last).
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private static long enableCounter;

    public int priority = 10;
    public float fieldOfView = 60f;
    public Transform? follow;
    /// <summary>Where to sit relative to <see cref="follow"/>, in the follow target's own axes.</summary>
    public Vector3 followOffset;
    public Transform? lookAt;
    public Vector3 lookAtOffset;

    internal long enabledOrder { get; private set; }

    public override void OnEnable() => enabledOrder = Interlocked.Increment(ref enableCounter);

    /// <summary>Brings the pose up to date for this frame and returns it.</summary>
    public (Vector3 position, Quaternion rotation, float fieldOfView) Evaluate()
    {
        // The cart may sit on a path that moved after the cart's own update (a path riding a bullet).
        GetComponentInParent<DollyCart>()?.SnapToPath();
        if (follow != null && !follow.sceneObject.isDestroyed)
            transform.position = follow.position + Vector3.Transform(followOffset, follow.rotation);
        if (lookAt != null && !lookAt.sceneObject.isDestroyed)
            transform.LookAt(lookAt.position + lookAtOffset);
        return (transform.position, transform.rotation, fieldOfView);
    }

    internal bool LiveBefore(VirtualCamera other) =>
        priority != other.priority ? priority > other.priority : enabledOrder > other.enabledOrder;
}
