namespace Farscope.Engine.Rendering;

/// <summary>
/// How this engine's world is drawn, whatever the scene: the quality the game chose and the full-screen
/// effects it asked for. The window reads it every frame and never asks the game. A scene's light, fog and
/// sky are in <see cref="RenderSettings"/>; what belongs to one view is on its <see cref="Camera"/>.
/// </summary>
public sealed class GraphicsSettings
{
    private float scale = 1f, bias = 1f;

    /// <summary>The quality level the game put in force (its own numbering; -1 until it chooses one).</summary>
    public int qualityLevel = -1;

    /// <summary>
    /// The 3D view is drawn at this fraction of the window and stretched over it (0.1..1): on a software
    /// renderer the pixels are most of a frame's cost.
    /// </summary>
    public float resolutionScale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Clamp(value, 0.1f, 1f) : 1f;
    }

    /// <summary>
    /// Multiplies every distance at which meshes and terrain switch to coarser versions (below 1: coarser
    /// sooner). Read at draw time, so objects made after a change follow it too.
    /// </summary>
    public float lodBias
    {
        get => bias;
        set => bias = float.IsFinite(value) && value > 0 ? value : 1f;
    }

    /// <summary>Whether the sun's shadows are drawn (where the scene's light casts them).</summary>
    public bool shadows;

    /// <summary>Smooths the stair-stepped edges of the world's picture with one full-screen pass.</summary>
    public bool antiAliasing;

    /// <summary>Geometry that bends the picture behind it (heat haze), drawn by one full-screen pass.</summary>
    public EffectDraws distortion { get; } = new();

    /// <summary>Letterbox bars and a radial blur over the world's picture (a cinematic's look).</summary>
    public CinematicLook cinematic { get; } = new();

    /// <summary>
    /// The distance to compare with an authored switch distance, for something <paramref name="distance"/>
    /// metres away seen through a camera with this vertical field of view: a zoomed view sees far things
    /// large, so it picks detail as if they were nearer.
    /// </summary>
    public float DetailDistance(float distance, float fieldOfView) =>
        distance * MathF.Tan(fieldOfView * MathF.PI / 360f) / MathF.Tan(30f * MathF.PI / 180f) / bias;
}
