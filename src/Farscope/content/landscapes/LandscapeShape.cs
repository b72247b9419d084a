using System.Numerics;

namespace Farscope.Content.Landscapes;

/// <summary>
/// The height of a described landscape at any world point: the recipe's hills, ridges and rim, then
/// the chase areas, the player's stand and the buildings' sites eased towards their own level, then the
/// beds of the lakes and rivers carved in. Pure functions of the description, so the water knows its
/// level before any terrain exists.
/// </summary>
public sealed class LandscapeShape
{
    private readonly LandscapeDescription d;
    private readonly ValueNoise noise;
    private readonly (Vector2 centre, float radius, float strength, float level)[] pads;
    private readonly float[] waterLevels;

    public LandscapeShape(LandscapeDescription description)
    {
        d = description;
        noise = new ValueNoise(description.seed);
        var v = description.vantage;
        pads = description.chaseAreas.Select(a => (a.centre, a.radius, a.flatten, Natural((a.levelFrom ?? a.centre).X, (a.levelFrom ?? a.centre).Y)))
            .Append((v.at, 8f, 1f, Natural(v.at.X, v.at.Y) + v.rise))
            .Concat(description.props.Select(p => (p.at, PropSites.Radius(p), 1f, Natural(p.at.X, p.at.Y))))
            .ToArray();
        waterLevels = description.water.Select(LevelBeforeCarving).ToArray();
    }

    /// <summary>The surface of a body of water (world height).</summary>
    public float WaterLevel(WaterBody body) => waterLevels[IndexOf(body)];

    public float HeightAt(float x, float z)
    {
        float h = Settled(x, z);
        for (int i = 0; i < d.water.Count; i++)
        {
            var body = d.water[i];
            float dist = DistanceTo(body, new Vector2(x, z)), r = body.radius, level = waterLevels[i];
            // The higher the ground stands over the water, the wider the bank that slopes down to it.
            float bank = 1.7f * r + 4f + 3f * MathF.Max(0, h - level);
            if (dist > bank) continue;
            float bowl = level - body.depth + (body.depth + 0.7f) * Smooth(0.45f * r, 1.15f * r, dist);
            h = Lerp(MathF.Min(h, bowl), h, Smooth(1.05f * r, bank, dist));
            // Still water on a slope is held by a low bank on its downhill side, so the sheet never hangs in the air.
            if (body.course == null && dist > 0.95f * r) h = MathF.Max(h, Lerp(level + 0.6f, h, Smooth(1.3f * r, 2.2f * r + 6f, dist)));
        }
        return h;
    }

    /// <summary>Distance from a point to the water's edge line (centre for still water, course for a river).</summary>
    public static float DistanceTo(WaterBody body, Vector2 p)
    {
        if (body.course is not { Length: > 1 } course) return Vector2.Distance(p, body.at);
        float best = float.MaxValue;
        for (int i = 0; i + 1 < course.Length; i++) best = MathF.Min(best, SegmentDistance(p, course[i], course[i + 1]));
        return best;
    }

    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>The ground before the water is carved: the natural shape eased flat round the pads.</summary>
    private float Settled(float x, float z)
    {
        float h = Natural(x, z);
        foreach (var (centre, radius, strength, level) in pads)
        {
            float dist = Vector2.Distance(new Vector2(x, z), centre);
            float k = strength * (1 - Smooth(radius, radius * 1.8f + 12f, dist));
            if (k > 0) h = Lerp(h, level, k);
        }
        return h;
    }

    private float Natural(float x, float z)
    {
        var g = d.ground;
        float hills = noise.Fractal(x / g.hillScale, z / g.hillScale, 5) * g.hillHeight;
        float detail = noise.Fractal(x / g.detailScale + 40, z / g.detailScale, 3) * g.detailHeight;
        float ridge = g.ridgeHeight == 0 ? 0 : Sq(1 - MathF.Abs(noise.Fractal(x / g.ridgeScale - 70, z / g.ridgeScale + 33, 4))) * g.ridgeHeight;
        // Mountains rise towards the edges so the horizon is not a flat line.
        float edge = MathF.Max(MathF.Abs(x), MathF.Abs(z)) / (d.size / 2);
        float rim = Sq(Math.Clamp((edge - g.rimStart) / (1 - g.rimStart), 0, 1)) * g.rimHeight;
        return g.baseHeight + hills + detail + ridge + rim;
    }

    private float LevelBeforeCarving(WaterBody body)
    {
        if (body.course is not { Length: > 1 } course) return Settled(body.at.X, body.at.Y) - 0.3f;
        // A river lies level: as low as the lowest ground along its course.
        float lowest = float.MaxValue;
        for (int i = 0; i + 1 < course.Length; i++)
            for (float t = 0; t <= 1; t += 0.1f)
            {
                var p = Vector2.Lerp(course[i], course[i + 1], t);
                lowest = MathF.Min(lowest, Settled(p.X, p.Y));
            }
        return lowest - 0.3f;
    }

    private int IndexOf(WaterBody body)
    {
        for (int i = 0; i < d.water.Count; i++) if (ReferenceEquals(d.water[i], body) || d.water[i] == body) return i;
        throw new ArgumentException("That water is not in this landscape.", nameof(body));
    }

    public static float Smooth(float from, float to, float v)
    {
        float t = Math.Clamp((v - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
    private static float Sq(float v) => v * v;
}
