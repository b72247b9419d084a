using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering.CameraRig;

/// <summary>
/// A line of waypoints (in this object's local space, so the path moves with whatever it is attached to),
/// straight or smoothed through every point (Catmull-Rom), open or looped. Positions along it are asked
/// for by distance, by 0..1 or by waypoint index. Lengths are in local units, which are world units
/// for a path that is not scaled.
/// </summary>
public sealed partial class CameraPath : Behaviour
{
    public List<Vector3> waypoints = new();
    /// <summary>Curves through the waypoints instead of straight lines between them.</summary>
    public bool smooth = true;
    /// <summary>The last waypoint joins back to the first.</summary>
    public bool looped;

    private int segmentCount => waypoints.Count < 2 ? 0 : looped ? waypoints.Count : waypoints.Count - 1;

    public float MinUnit(PathPositionUnits units) => 0f;

    public float MaxUnit(PathPositionUnits units) => units switch
    {
        PathPositionUnits.Distance => PathLength,
        PathPositionUnits.Normalized => 1f,
        _ => segmentCount,
    };

    /// <summary>Brings a position into range: wrapped on a looped path, clamped on an open one.</summary>
    public float StandardizeUnit(float value, PathPositionUnits units)
    {
        float max = MaxUnit(units);
        if (max <= 0f) return 0f;
        if (!looped) return Math.Clamp(value, 0f, max);
        float wrapped = value % max;
        return wrapped < 0 ? wrapped + max : wrapped;
    }

    public Vector3 EvaluatePositionAtUnit(float value, PathPositionUnits units = PathPositionUnits.Distance) =>
        transform.TransformPoint(EvaluateLocal(ToPathUnits(value, units)));

    public Vector3 EvaluatePositionNormalized(float t) => EvaluatePositionAtUnit(t, PathPositionUnits.Normalized);

    /// <summary>The direction of travel at a position, in world space (unit length; zero on a degenerate path).</summary>
    public Vector3 EvaluateTangentAtUnit(float value, PathPositionUnits units = PathPositionUnits.Distance)
    {
        float p = ToPathUnits(value, units);
        const float step = 0.01f;
        float a = looped ? p - step : Math.Max(0f, p - step);
        float b = looped ? p + step : Math.Min(segmentCount, p + step);
        var d = transform.TransformDirection(EvaluateLocal(b) - EvaluateLocal(a));
        return d.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(d);
    }

    private float ToPathUnits(float value, PathPositionUnits units)
    {
        value = StandardizeUnit(value, units);
        return units switch
        {
            PathPositionUnits.Distance => DistanceToPathUnits(value),
            PathPositionUnits.Normalized => DistanceToPathUnits(value * PathLength),
            _ => value,
        };
    }

    /// <summary>The local point at a waypoint index.</summary>
    private Vector3 EvaluateLocal(float pathUnits)
    {
        int n = waypoints.Count;
        if (n == 0) return Vector3.Zero;
        if (n == 1) return waypoints[0];
        int segments = segmentCount;
        pathUnits = looped ? ((pathUnits % segments) + segments) % segments : Math.Clamp(pathUnits, 0f, segments);
        int i = Math.Min((int)MathF.Floor(pathUnits), segments - 1);
        float u = pathUnits - i;
        var p1 = Point(i);
        var p2 = Point(i + 1);
        if (!smooth) return Vector3.Lerp(p1, p2, u);
        return CatmullRom(Point(i - 1), p1, p2, Point(i + 2), u);
    }

    // Open paths repeat their end points so the curve starts and stops on them.
    private Vector3 Point(int index)
    {
        int n = waypoints.Count;
        return looped ? waypoints[((index % n) + n) % n] : waypoints[Math.Clamp(index, 0, n - 1)];
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
