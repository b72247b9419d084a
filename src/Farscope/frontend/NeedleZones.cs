namespace Farscope.Frontend;

/// <summary>
/// The spin-and-win dial: the needle swings between -<see cref="Limit"/> and +<see cref="Limit"/> degrees
/// and the zone under it multiplies the level's reward, most in the middle, least at the ends.
/// </summary>
public static class NeedleZones
{
    public const float Limit = 100f;

    /// <summary>The zones from one end of the dial to the other: where each starts and its multiplier.</summary>
    public static readonly (float from, float to, int multiplier)[] zones =
    [
        (-100f, -83f, 2), (-83f, -33f, 3), (-33f, 33f, 4), (33f, 83f, 3), (83f, 100f, 2),
    ];

    /// <summary>An Euler angle (0..360 as reported) as a signed angle in (-180, 180].</summary>
    public static float Signed(float degrees)
    {
        float a = degrees % 360f;
        if (a < 0) a += 360f;
        return a > 180f ? a - 360f : a;
    }

    /// <summary>The multiplier at a signed angle; null beyond either end, where nothing is paid.</summary>
    public static int? Multiplier(float a)
    {
        // Each zone holds its lower border; the dial's top end belongs to the last one.
        foreach (var (from, to, multiplier) in zones)
            if (a >= from && (a < to || (to == Limit && a == Limit))) return multiplier;
        return null;
    }
}
