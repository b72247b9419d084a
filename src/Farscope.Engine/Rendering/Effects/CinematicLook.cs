namespace Farscope.Engine.Rendering;

/// <summary>
/// A film's framing over the world's picture: black bars closing in from the top and bottom, and a blur
/// streaking out from the centre. Both 0 (off, costing nothing) until the game asks for them.
/// </summary>
public sealed class CinematicLook
{
    private float bars, blur;

    /// <summary>How far the bars have closed in (0: none, 1: each a full <see cref="BarShare"/> of the height).</summary>
    public float letterbox
    {
        get => bars;
        set => bars = Clamp01(value);
    }

    /// <summary>The strength of the streaks from the picture's centre (0..1).</summary>
    public float radialBlur
    {
        get => blur;
        set => blur = Clamp01(value);
    }

    /// <summary>Each bar's height at full letterbox, as a share of the picture's height.</summary>
    public const float BarShare = 0.11f;

    public bool active => bars > 0 || blur > 0;

    public void Clear() => bars = blur = 0;

    private static float Clamp01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
