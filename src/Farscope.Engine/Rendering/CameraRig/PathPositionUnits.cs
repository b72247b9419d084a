namespace Farscope.Engine.Rendering.CameraRig;

/// <summary>How a position along a camera path is measured.</summary>
public enum PathPositionUnits
{
    /// <summary>Distance from the first waypoint, in the path's units.</summary>
    Distance,
    /// <summary>0 at the start, 1 at the end.</summary>
    Normalized,
    /// <summary>Waypoint index: 1.5 is halfway between the second and third waypoints.</summary>
    PathUnits,
}
