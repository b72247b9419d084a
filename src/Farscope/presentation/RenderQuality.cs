namespace Farscope.Presentation;

/// <summary>What one quality level means to the window.</summary>
/// <param name="resolutionScale">The 3D view is drawn at this fraction of the window size and scaled up;
/// on a software renderer the pixels are most of a frame's cost.</param>
/// <param name="vegetationDensity">Fraction of the detail renderers (trees, shrubs, rocks) kept in each
/// scene; animals, buildings and the ground are always drawn, so no target ever disappears.</param>
/// <param name="lodScale">Multiplies the distances at which meshes and terrain chunks switch to coarser
/// versions; applied to every scene as it loads.</param>
/// <param name="heatHaze">Whether the distortion effects are drawn as heat haze (a full-screen pass).</param>
public sealed record QualityLevel(string name, float resolutionScale, float vegetationDensity, float lodScale, bool heatHaze);

/// <summary>
/// The quality table and the level in force for the process. The window reads <see cref="current"/>
/// every frame; the device profile chooses the level once.
/// </summary>
public static class RenderQuality
{
    public static readonly IReadOnlyList<QualityLevel> levels = new[]
    {
        new QualityLevel("Low", resolutionScale: 0.5f, vegetationDensity: 0.4f, lodScale: 0.5f, heatHaze: false),
        new QualityLevel("Medium", resolutionScale: 0.75f, vegetationDensity: 0.7f, lodScale: 0.75f, heatHaze: false),
        new QualityLevel("High", resolutionScale: 1f, vegetationDensity: 1f, lodScale: 1f, heatHaze: true),
    };

    private static int index = levels.Count - 1;

    public static int level => index;

    public static QualityLevel current => levels[index];

    /// <summary>Raised after the level changes, for a window that caches render targets.</summary>
    public static event Action<QualityLevel>? changed;

    public static void SetQualityLevel(int newLevel)
    {
        int clamped = Math.Clamp(newLevel, 0, levels.Count - 1);
        if (clamped == index) return;
        index = clamped;
        changed?.Invoke(current);
    }
}
