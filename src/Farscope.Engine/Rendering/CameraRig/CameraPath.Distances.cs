using System.Numerics;

namespace Farscope.Engine.Rendering.CameraRig;

public sealed partial class CameraPath
{
    private const int samplesPerSegment = 16;

    // Cumulative lengths at evenly spaced path units, rebuilt when the waypoints or flags change.
    private float[] distances = [];
    private Vector3[] measuredPoints = [];
    private (bool smooth, bool looped) measuredFlags;
    private bool measured;

    /// <summary>The length of the whole path (one lap for a looped path).</summary>
    public float PathLength
    {
        get
        {
            Measure();
            return distances.Length == 0 ? 0f : distances[^1];
        }
    }

    /// <summary>Forgets the measured lengths; they are also rebuilt whenever the waypoints are seen to change.</summary>
    public void InvalidateDistanceCache() => measured = false;

    private float DistanceToPathUnits(float distance)
    {
        Measure();
        if (distances.Length < 2) return 0f;
        int hi = Array.BinarySearch(distances, distance);
        if (hi >= 0) return hi / (float)samplesPerSegment;
        hi = ~hi;
        if (hi >= distances.Length) return (distances.Length - 1) / (float)samplesPerSegment;
        int lo = hi - 1;
        float span = distances[hi] - distances[lo];
        float f = span <= 0 ? 0f : (distance - distances[lo]) / span;
        return (lo + f) / samplesPerSegment;
    }

    private void Measure()
    {
        // A few waypoints are cheaper to compare each time than to track every edit of a public list.
        if (measured && (smooth, looped) == measuredFlags && waypoints.SequenceEqual(measuredPoints)) return;
        measured = true;
        measuredPoints = waypoints.ToArray();
        measuredFlags = (smooth, looped);
        int samples = segmentCount * samplesPerSegment;
        if (samples == 0) { distances = []; return; }
        distances = new float[samples + 1];
        var previous = EvaluateLocal(0);
        for (int s = 1; s <= samples; s++)
        {
            var point = EvaluateLocal(s / (float)samplesPerSegment);
            distances[s] = distances[s - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }
}
