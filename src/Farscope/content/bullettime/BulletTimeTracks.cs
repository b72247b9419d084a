using System.Numerics;

namespace Farscope.Content.BulletTime;

/// <summary>One camera option as a level designer lays it out: the path's waypoints and the box the camera passes through.</summary>
/// <param name="points">Waypoints; the bullet's flight or the bullet's heading is +Z, the bullet or the target at the origin.</param>
/// <param name="boxCenter">The obstacle box's centre: an offset in the bullet's axes for a flight path, a plain offset above the target for one round it.</param>
public sealed record TrackLayout(string name, Vector3[] points, Vector3 boxCenter, Vector3 boxSize, float minDistance = 0f, float maxDistance = 0f);

/// <summary>
/// The bullet-time camera options: three rides along the bullet (left, behind, right) and three arcs
/// round the animal (in front of it, on either side and high over it), with the rig's timings.
/// </summary>
public static class BulletTimeTracks
{
    /// <summary>Metres per second of the handed-over bullet; the flight camera is timed to it.</summary>
    public const float BulletSpeed = 40f;
    public const float DistanceToChangeCamera = 6f, FinishingCameraDuration = 3.5f, SlowTimeScale = 0.25f;
    /// <summary>The target camera's ride round the animal, in metres per second of real time (slow motion does not slow the camera).</summary>
    public const float TargetDollySpeed = 1.6f;

    public static readonly TrackLayout[] flight =
    [
        new("Left Ride", [new(-0.9f, 0.25f, -1.8f), new(-0.75f, 0.2f, 0f), new(-0.5f, 0.12f, 1.6f)], new(-0.7f, 0.2f, 0f), new(0.8f, 0.6f, 1f), 8f, 500f),
        new("Chase Ride", [new(0.3f, 0.35f, -2.4f), new(0.2f, 0.25f, -1.1f)], new(0.25f, 0.3f, -1.7f), new(0.6f, 0.6f, 1.6f), 3f, 500f),
        new("Right Ride", [new(0.9f, 0.25f, -1.8f), new(0.75f, 0.2f, 0f), new(0.5f, 0.12f, 1.6f)], new(0.7f, 0.2f, 0f), new(0.8f, 0.6f, 1f), 8f, 500f),
    ];

    public static readonly TrackLayout[] target =
    [
        new("Head-on Arc", [new(-1.6f, 0.9f, 4.2f), new(0f, 1.1f, 4.6f), new(1.6f, 1.4f, 4.2f)], new(0f, 1.2f, 0f), new(3.6f, 1f, 9.6f)),
        new("Left Arc", [new(-4.4f, 0.9f, 1.6f), new(-4.6f, 1.2f, 0f), new(-4.2f, 1.5f, -1.8f)], new(0f, 1.2f, 0f), new(9.6f, 1f, 4f)),
        new("Right Arc", [new(4.4f, 0.9f, -1.6f), new(4.6f, 1.2f, 0f), new(4.2f, 1.5f, 1.8f)], new(0f, 1.2f, 0f), new(9.6f, 1f, 4f)),
        // High over the animal: free on most slopes and beside most trees, when the low arcs are not.
        new("High Arc", [new(-2.6f, 2.3f, 2.4f), new(0f, 2.7f, 3.2f), new(2.6f, 2.3f, 2.4f)], new(0f, 2.5f, 0f), new(6f, 0.8f, 7f)),
    ];

    /// <summary>The dinosaur modes' arcs: the same shapes, twice as far out and higher.</summary>
    public static TrackLayout[] dinoTarget => target.Select(t => t with
    {
        name = "Dino " + t.name,
        points = t.points.Select(p => new Vector3(p.X * 2f, p.Y * 2f, p.Z * 2f)).ToArray(),
        boxCenter = t.boxCenter * 2f,
        boxSize = t.boxSize * 2f,
    }).ToArray();
}
