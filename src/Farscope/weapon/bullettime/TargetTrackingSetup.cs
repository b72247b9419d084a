namespace Farscope.Weapon.BulletTime;

/// <summary>A camera option round the target: a path template with its obstacle box, and the dolly that rides it.</summary>
public record TargetTrackingSetup
{
    public PathController? avaliableTrack;
    public CameraCartController? avaliableDolly;
}

/// <summary>A camera option for the bullet's flight, usable only for shots longer than <see cref="minDistance"/> and shorter than <see cref="maxDistance"/>.</summary>
public record BulletTrackingSetup : TargetTrackingSetup
{
    public float minDistance;
    public float maxDistance;

    /// <summary>Both bounds are exclusive.</summary>
    public bool Fits(float shotDistance) => minDistance < shotDistance && shotDistance < maxDistance;
}
