using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering.CameraRig;

/// <summary>
/// Rides a camera path at a set speed, facing along it. At the end of an open path it stops there; on a
/// looped path it goes round. Game time by default, so slow motion slows the ride.
/// </summary>
public sealed class DollyCart : Behaviour
{
    public CameraPath? path;
    /// <summary>Units of <see cref="positionUnits"/> per second; negative rides backwards.</summary>
    public float speed;
    public float position;
    public PathPositionUnits positionUnits = PathPositionUnits.Distance;
    public bool useUnscaledTime;
    /// <summary>Turns the cart to face along the path.</summary>
    public bool faceAlongPath = true;

    /// <summary>True once an open path's end has been reached (in the direction of travel).</summary>
    public bool atEnd => path != null && !path.looped && (speed >= 0 ? position >= path.MaxUnit(positionUnits) : position <= 0f);

    public override void Update()
    {
        if (path == null || path.isDestroyed) return;
        float dt = useUnscaledTime ? time.unscaledDeltaTime : time.deltaTime;
        position = path.StandardizeUnit(position + speed * dt, positionUnits);
        SnapToPath();
    }

    /// <summary>Places the cart at its position on the path as the path lies now (it may have moved this frame).</summary>
    public void SnapToPath()
    {
        if (path == null || path.isDestroyed) return;
        transform.position = path.EvaluatePositionAtUnit(position, positionUnits);
        if (!faceAlongPath) return;
        var tangent = path.EvaluateTangentAtUnit(position, positionUnits);
        if (tangent != System.Numerics.Vector3.Zero) transform.rotation = MathUtil.LookRotation(tangent, System.Numerics.Vector3.UnitY);
    }
}
