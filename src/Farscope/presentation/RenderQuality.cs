using Farscope.Engine.Rendering;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Presentation;

/// <summary>What one quality level means to the window.</summary>
/// <param name="resolutionScale">The 3D view is drawn at this fraction of the window size and scaled up;
/// on a software renderer the pixels are most of a frame's cost.</param>
/// <param name="vegetationDensity">Fraction of the detail renderers (trees, shrubs, rocks) kept in each
/// scene; animals, buildings and the ground are always drawn, so no target ever disappears.</param>
/// <param name="lodScale">Multiplies the distances at which meshes and terrain chunks switch to coarser
/// versions.</param>
/// <param name="heatHaze">Whether the distortion effects are drawn as heat haze (a full-screen pass).</param>
/// <param name="antiAliasing">Whether edges are smoothed (a full-screen pass, shared with the haze).</param>
/// <param name="shadows">Whether the sun casts shadows; without them the animals keep their contact discs.</param>
public sealed record QualityLevel(string name, float resolutionScale, float vegetationDensity, float lodScale, bool heatHaze, bool antiAliasing, bool shadows);

/// <summary>
/// The quality table, and the level in force for an engine: setting a level writes its values into the
/// engine's <see cref="GraphicsSettings"/>, which is all the window reads.
/// </summary>
public static class RenderQuality
{
    // Shadows are off at every level for now: on llvmpipe their caster pass still costs more than a frame can
    // spare. The window's --shadows on draws them.
    public static readonly IReadOnlyList<QualityLevel> levels = new[]
    {
        new QualityLevel("Low", resolutionScale: 0.5f, vegetationDensity: 0.4f, lodScale: 0.5f, heatHaze: false, antiAliasing: false, shadows: false),
        new QualityLevel("Medium", resolutionScale: 0.75f, vegetationDensity: 0.7f, lodScale: 0.75f, heatHaze: false, antiAliasing: false, shadows: false),
        new QualityLevel("High", resolutionScale: 1f, vegetationDensity: 1f, lodScale: 1f, heatHaze: true, antiAliasing: true, shadows: false),
    };

    /// <summary>The level in force on this thread's engine (the highest until one is chosen).</summary>
    public static int level => LevelOf(GameEngine.Current);

    public static QualityLevel current => levels[level];

    public static int LevelOf(GameEngine engine) => engine.graphics.qualityLevel is >= 0 and var l && l < levels.Count ? l : levels.Count - 1;

    public static void SetQualityLevel(int newLevel) => SetQualityLevel(GameEngine.Current, newLevel);

    /// <summary>Puts a level (clamped to the table) in force on <paramref name="engine"/>.</summary>
    public static void SetQualityLevel(GameEngine engine, int newLevel)
    {
        int clamped = Math.Clamp(newLevel, 0, levels.Count - 1);
        var q = levels[clamped];
        var graphics = engine.graphics;
        graphics.qualityLevel = clamped;
        graphics.resolutionScale = q.resolutionScale;
        graphics.lodBias = q.lodScale;
        graphics.distortion.enabled = q.heatHaze;
        graphics.antiAliasing = q.antiAliasing;
        graphics.shadows = q.shadows;
    }
}
