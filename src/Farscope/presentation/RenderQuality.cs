namespace Farscope.Presentation;

/// <summary>What one quality level means to the window.</summary>
/// <param name="resolutionScale">The 3D view is drawn at this fraction of the window size and scaled up.</param>
/// <param name="detailDistance">Vegetation and small props beyond this many metres are not drawn; terrain,
/// buildings and animals always are, so no target ever disappears on a weak machine.</param>
/// <param name="antiAliasing">Multisample count for the 3D view (0 = off).</param>
/// <param name="vegetationDensity">Fraction of trees, bushes and grass tufts drawn.</param>
/// <param name="terrainDetailBias">Extra coarseness of distant terrain chunks (0 = finest allowed).</param>
/// <param name="distortion">Whether the heat-haze pass is drawn.</param>
/// <param name="lodScale">Multiplies the distances at which meshes and terrain chunks switch to coarser
/// versions; applied to every scene as it loads.</param>
public sealed record QualityLevel(
    string name, float resolutionScale, float detailDistance, int antiAliasing, float vegetationDensity,
    int terrainDetailBias, bool shadows, bool distortion, float lodScale);

/// <summary>
/// The engine's quality table and the level in force for the process. The window reads
/// <see cref="current"/> when it sets up each frame; the device profile chooses the level once.
/// </summary>
public static class RenderQuality
{
    public static readonly IReadOnlyList<QualityLevel> levels = new[]
    {
        new QualityLevel("Low", 0.6f, 260f, 0, 0.35f, 2, shadows: false, distortion: false, lodScale: 0.5f),
        new QualityLevel("Medium", 0.8f, 450f, 0, 0.7f, 1, shadows: false, distortion: true, lodScale: 0.75f),
        new QualityLevel("High", 1f, 800f, 4, 1f, 0, shadows: true, distortion: true, lodScale: 1f),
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
