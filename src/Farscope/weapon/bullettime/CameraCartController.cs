using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

/// <summary>A camera riding a path: the dolly cart on this object and the virtual camera among its children.</summary>
public sealed class CameraCartController : Behaviour
{
    /// <summary>The virtual camera turns to look at the target it is given.</summary>
    public bool followTarget = true;
    public DollyCart? cart;
    public VirtualCamera? virtualCamera;

    public override void Awake()
    {
        cart = GetComponent<DollyCart>();
        virtualCamera = GetComponentInChildren<VirtualCamera>();
    }

    /// <summary>Puts the cart on <paramref name="dollyTrack"/>; a <paramref name="speed"/> of 0 keeps the template's own.</summary>
    public void InitDolly(CameraPath dollyTrack, Transform target, float speed)
    {
        if (cart == null) return;
        if (speed != 0) cart.speed = speed;
        cart.path = dollyTrack;
        cart.position = 0f;
        cart.SnapToPath();
        if (followTarget && virtualCamera != null) virtualCamera.lookAt = target;
    }
}
