using System.Numerics;

namespace Farscope.Content.Levels;

/// <summary>
/// How fast a ground chaser runs so that its prey lasts a given time: the chase is played out on the map,
/// the chaser heading each moment for where the prey is, the prey running its escape and then standing,
/// and the speed is searched for at which the chaser comes within striking reach at that time.
/// </summary>
internal static class ChasePace
{
    /// <summary>A targeted prey's own running speed and the reach at which a chaser strikes it (the behaviours' defaults).</summary>
    public const float PreySpeed = 4f, StrikeReach = 3f;
    /// <summary>Slower than this a chaser would seem to walk; faster it would cross the scope before anyone could follow.</summary>
    public const float Slowest = 2f, Fastest = 7f;
    /// <summary>
    /// The fastest a chaser may run inside its prey's rounds: cutting inside them it keeps its distance from a
    /// prey running round, and at this pace that distance stays out of striking reach until the prey stands.
    /// </summary>
    public const float InsideRounds = 2.4f;
    private const float Step = 0.05f, GiveUp = 120f;

    /// <summary>Seconds until a chaser at <paramref name="speed"/> from <paramref name="from"/> reaches the prey running <paramref name="route"/> from <paramref name="preyAt"/>.</summary>
    public static float CatchSeconds(Vector2 from, Vector2 preyAt, IReadOnlyList<Vector2> route, float speed)
    {
        var (chaser, prey) = (from, preyAt);
        int next = 0;
        for (float t = 0; t < GiveUp; t += Step)
        {
            if (Vector2.Distance(chaser, prey) < StrikeReach) return t;
            if (next < route.Count) prey = Toward(prey, route[next], PreySpeed * Step, ref next);
            int ignored = 0;
            chaser = Toward(chaser, prey, speed * Step, ref ignored);
        }
        return GiveUp;
    }

    /// <summary>The run speed that gives the prey <paramref name="seconds"/>, within the speeds a chaser may have, up to <paramref name="fastest"/>.</summary>
    public static float SpeedFor(float seconds, Vector2 from, Vector2 preyAt, IReadOnlyList<Vector2> route, float fastest = Fastest)
    {
        float slow = Slowest, fast = fastest;
        if (CatchSeconds(from, preyAt, route, fast) >= seconds) return fast;
        if (CatchSeconds(from, preyAt, route, slow) <= seconds) return slow;
        // The catch comes sooner the faster the chaser: halve the range to the speed that takes just long enough.
        for (int i = 0; i < 24; i++)
        {
            float mid = (slow + fast) / 2;
            if (CatchSeconds(from, preyAt, route, mid) >= seconds) slow = mid; else fast = mid;
        }
        return slow;
    }

    private static Vector2 Toward(Vector2 at, Vector2 to, float step, ref int reached)
    {
        var gap = to - at;
        float d = gap.Length();
        if (d <= step) { reached++; return to; }
        return at + gap / d * step;
    }
}
