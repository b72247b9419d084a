namespace Farscope.Engine.UI;

/// <summary>
/// One graphic to draw, with everything worked out for this frame: where it lies, the area it may show
/// in, and the combined effect of the canvas groups above it.
/// </summary>
public readonly record struct UiDrawItem(Graphic graphic, Canvas canvas, UiFrame frame, Rect? clip, float groupAlpha, bool blocksRaycasts)
{
    /// <summary>The graphic's box on the canvas (see <see cref="UiFrame.canvasRect"/>).</summary>
    public Rect rect => frame.canvasRect;

    /// <summary>Colour times the control's tint, alpha times the groups'.</summary>
    public Color color
    {
        get
        {
            var c = graphic.color * graphic.tint;
            c.a *= groupAlpha;
            return c;
        }
    }

    /// <summary>True when the canvas point hits the graphic's box inside its clip.</summary>
    public bool Contains(System.Numerics.Vector2 canvasPoint) =>
        frame.Contains(canvasPoint) && (clip is not { } c || c.Contains(canvasPoint));
}
