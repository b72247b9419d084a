/*
 * Checks a camera path's positions, tangents and length for straight, looped and smooth waypoint
 * lists. Path creates a fresh track for a test, which then evaluates it by distance, by fraction
 * of the length or by waypoint index. Vectors are compared through ApproxVector, because curve and
 * rotation arithmetic is not exact.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class CameraPathTests
{
    private static CameraPath Path(bool smooth, bool looped, params Vector3[] points)
    {
        new EngineHost().Build("Path", _ => { });
        return new SceneObject("Track").AddComponent<CameraPath>(p => { p.waypoints = points.ToList(); p.smooth = smooth; p.looped = looped; });
    }

    /// <summary>
    /// Two legs of 10 meet at a right angle, so the open path is 20 long; looping adds a closing
    /// leg of sqrt(200), about 14.142.
    /// </summary>
    private static readonly Vector3[] corner = [new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)];

    /// <summary>
    /// Distance 15 uses up the first leg and goes 5 into the second, and index 1.5 is halfway along
    /// that same leg. On the loop, 1.25 wraps to 0.25, and 0.25 * 34.142 = 8.536 along the first
    /// leg.
    /// </summary>
    [Theory]
    // looped, value, units, expected point
    [InlineData(false, 15f, PathPositionUnits.Distance, 5f, 0f, 10f)]
    [InlineData(false, 0.25f, PathPositionUnits.Normalized, 0f, 0f, 5f)]
    [InlineData(false, 1.5f, PathPositionUnits.PathUnits, 5f, 0f, 10f)]
    [InlineData(false, 99f, PathPositionUnits.Distance, 10f, 0f, 10f)]   // clamped at the end
    [InlineData(false, -3f, PathPositionUnits.Distance, 0f, 0f, 0f)]
    [InlineData(true, 1.25f, PathPositionUnits.Normalized, 0f, 0f, 8.535534f)] // wrapped: a quarter lap past the start
    public void A_straight_path_is_evaluated_by_distance_fraction_and_index(bool looped, float value, PathPositionUnits units, float x, float y, float z)
    {
        var path = Path(false, looped, corner);
        var p = path.EvaluatePositionAtUnit(value, units);
        Assert.Equal(new Vector3(x, y, z), p, new ApproxVector(1e-3f));
        Assert.Equal(looped ? 20f + MathF.Sqrt(200f) : 20f, path.PathLength, 3);
    }

    [Fact]
    public void A_smooth_path_passes_through_its_waypoints_and_follows_its_object()
    {
        var path = Path(true, false, corner);
        Assert.InRange(path.PathLength, 20.01f, 22f); // the curve swings wide of the corner
        // At the middle waypoint the tangent points from the previous waypoint towards the next,
        // (10, 0, 10) normalised, and not along either leg.
        Assert.Equal(Vector3.Normalize(new Vector3(1, 0, 1)), path.EvaluateTangentAtUnit(1f, PathPositionUnits.PathUnits), new ApproxVector(1e-3f));
        Assert.Equal(corner[1], path.EvaluatePositionAtUnit(1f, PathPositionUnits.PathUnits), new ApproxVector(1e-4f));
        Assert.Equal(corner[2], path.EvaluatePositionNormalized(1f), new ApproxVector(1e-4f));

        path.transform.position = new Vector3(100, 5, 0);
        path.transform.rotation = MathUtil.Euler(0, 90, 0);
        // Waypoints are local to the object: the quarter turn carries (0, 0, 10) to (10, 0, 0),
        // and the position is then added.
        Assert.Equal(new Vector3(110, 5, 0), path.EvaluatePositionAtUnit(1f, PathPositionUnits.PathUnits), new ApproxVector(1e-3f));
    }

    [Fact]
    public void Editing_the_waypoints_changes_the_length()
    {
        var path = Path(false, false, corner);
        Assert.Equal(20f, path.PathLength, 3);
        // The list is changed in place with no call to the path, so the length has to follow the
        // list's contents.
        path.waypoints.Add(new Vector3(10, 0, 0));
        Assert.Equal(30f, path.PathLength, 3);
        path.waypoints.Clear();
        Assert.Equal(0f, path.PathLength);
        // With no waypoints left, evaluation falls back to the object's own position.
        Assert.Equal(path.transform.position, path.EvaluatePositionNormalized(0.5f));
    }
}

internal sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors within tolerance count as equal but could hash differently, so a constant keeps the
    /// hash consistent with Equals.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
