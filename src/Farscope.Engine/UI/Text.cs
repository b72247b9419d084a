namespace Farscope.Engine.UI;

/// <summary>
/// A label. The renderer lays it out in <see cref="Graphic.rect"/>: <see cref="fontSize"/> reference
/// pixels high (times the canvas scale on screen), wrapped at the box width when <see cref="wrap"/> is
/// set, placed by <see cref="alignment"/>, drawn with <see cref="Graphic.drawColor"/> and, when
/// <see cref="outlineWidth"/> is above 0, an outline of <see cref="outlineColor"/>.
/// Texts do not catch the pointer unless <see cref="Graphic.raycastTarget"/> is set, so a label over a
/// button or the aim area never swallows a touch.
/// </summary>
public sealed class Text : Graphic
{
    public string text = "";
    public int fontSize = 36;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public bool bold;
    public bool wrap = true;
    /// <summary>Line height as a multiple of the font size.</summary>
    public float lineSpacing = 1f;
    /// <summary>A font name for the renderer; empty uses the default font.</summary>
    public string font = "";
    public Color outlineColor = Color.black;
    /// <summary>In reference pixels; 0 draws no outline.</summary>
    public float outlineWidth;

    public Text() { raycastTarget = false; }

    /// <summary>0..1 horizontally (left, centre, right) for the alignment.</summary>
    public float horizontalAlignment => (int)alignment % 3 / 2f;

    /// <summary>0..1 vertically (top, middle, bottom) for the alignment.</summary>
    public float verticalAlignment => (int)alignment / 3 / 2f;
}
