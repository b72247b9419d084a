using System.Numerics;

namespace Farscope.Content.Levels;

// The shapes the routes are made of: passes across the ground, rounds over it, a patrol loop.
public static partial class LevelPlan
{
    private static readonly float[] escapeRows = [0.45f, 0.15f, 0.62f, -0.05f, 0.3f];
    // Further passes of a long run, as offsets from the lane's own row; they stay inside the open ground.
    private static readonly float[] passOffsets = [0f, -0.3f, 0.15f, -0.15f, 0.3f];
    private const float Rim = 0.88f;
    // How far a runner swerves off its row between points, in radii: a gentle weave the scope can follow.
    private const float Weave = 0.05f;

    /// <summary>
    /// Across the ground from one side to the other, weaving; alternate lanes start from the other side. A
    /// long run turns back at the edge and crosses again until the point before its last is at least
    /// <paramref name="length"/> metres along, less the <paramref name="cut"/> it saves at each point by turning
    /// for the next before it, so it escapes no sooner than the level's time. A flyer's points are fewer, each
    /// well beyond the reach at which it turns.
    /// </summary>
    private static Vector2[] Across(ChaseFrame frame, int lane, float length, bool flies, float cut)
    {
        float row = escapeRows[lane % escapeRows.Length];
        float side = lane % 2 == 0 ? 1f : -1f;
        int steps = flies ? 3 : 8;
        var route = new List<Vector2>();
        for (int pass = 0; pass == 0 || Along(route, route.Count - 1) - cut * (route.Count - 1) < length; pass++)
        {
            // On the far half only: a pass under the high seat would cross the view faster than anyone could follow.
            float v = Math.Clamp(row + passOffsets[pass % passOffsets.Length], 0.05f, 0.7f);
            float half = MathF.Sqrt(Rim * Rim - v * v);
            float dir = pass % 2 == 0 ? side : -side;
            for (int i = pass == 0 ? 0 : 1; i <= steps; i++)
                route.Add(frame.Map(dir * (-half + 2f * half * i / steps), v + (i % 2 == 0 ? 0f : Weave)));
        }
        // One more point past the escape, where the runner stands.
        var last = route[^1];
        route.Add(last + Vector2.Normalize(last - route[^2]) * frame.radius * 0.04f);
        return route.ToArray();
    }

    /// <summary>
    /// Rounds over the ground at a flyer's height from <paramref name="from"/>, at least <paramref name="length"/>
    /// metres of them. They circle the ground's far half, so even their near side is no closer than the
    /// ground's middle and a bird on it crosses the scope slowly enough to follow.
    /// </summary>
    private static IEnumerable<Vector2> Rounds(ChaseFrame frame, Vector2 from, float degrees, float length)
    {
        // Points far enough apart that a flyer, turning for the next within its reach of one, still flies the round.
        const int perRound = 8;
        const float reach = 0.6f, middle = 0.35f;
        float start = degrees * MathF.PI / 180f;
        // It turns for the next point once within its reach of one, and steers round gradually: each corner is
        // cut by about twice the two reaches less the chord between where it turns and where it meets the next leg.
        float corner = 4f * FlyerReach * (1f - MathF.Cos(MathF.PI / perRound));
        float flown = 0;
        var at = from;
        for (int i = 1; flown < length; i++)
        {
            // Clockwise or not, as the lane comes in from the right or the left.
            float a = start + MathF.Sign(degrees == 0 ? 1 : degrees) * i * 2 * MathF.PI / perRound;
            var next = frame.Map(reach * MathF.Sin(a), middle + reach * MathF.Cos(a));
            flown += Vector2.Distance(at, next) - corner;
            at = next;
            yield return next;
        }
    }

    private static float Along(IReadOnlyList<Vector2> route, int upTo)
    {
        float d = 0;
        for (int i = 1; i <= upTo && i < route.Count; i++) d += Vector2.Distance(route[i - 1], route[i]);
        return d;
    }

    private static Vector2[] Round(Vector2 centre, float radius) =>
        Enumerable.Range(0, 4).Select(i => centre + new Vector2(MathF.Cos(i * MathF.PI / 2), MathF.Sin(i * MathF.PI / 2)) * radius).ToArray();
}
