namespace Farscope.Desktop.Rendering;

/// <summary>
/// How many particle quads a camera draws at most in a frame, so a heavy storm cannot take the whole
/// frame. Set well above the snowfall's own ceiling, so the look of every level is untouched; past it the
/// farthest see-through particles (the smallest on screen) go first, then additive ones.
/// </summary>
internal static class ParticleBudget
{
    public const int Quads = 4096;

    /// <summary>How many additive particles to draw and how many of the farthest see-through ones to skip.</summary>
    public static (int additiveKept, int farSkipped) Fit(int additive, int seeThrough, int budget = Quads)
    {
        int additiveKept = Math.Min(additive, budget);
        int seeThroughKept = Math.Min(seeThrough, budget - additiveKept);
        return (additiveKept, seeThrough - seeThroughKept);
    }
}
