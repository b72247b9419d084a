/*
 * Draws one text item of a canvas. TextLayout breaks and places the lines using the same font,
 * size and spacing that the draw calls use, so the measured widths match what appears on screen.
 */
using System.Numerics;
using Farscope.Engine.UI;
using Raylib_cs;
using UiColor = Farscope.Engine.UI.Color;

namespace Farscope.Desktop.Ui;

internal sealed partial class CanvasRenderer
{
    private static readonly Vector2[] outlineOffsets =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f)];

    private void DrawText(Text text, UiDrawItem item, float scale, UiColor color)
    {
        if (string.IsNullOrEmpty(text.text)) return;
        var font = fonts.Get(text.font, text.bold);
        float size = text.fontSize * scale;
        // Grows with the size: text 40 pixels high gets 1 extra pixel between letters.
        float spacing = size / 40f;
        float Measure(string s) => Raylib.MeasureTextEx(font, s, size, spacing).X;
        var box = Scale(item.rect, scale);
        var lines = TextLayout.Lines(text.text, Measure, box.width, text.wrap);
        var at = TextLayout.Place(lines, Measure, box, size * text.lineSpacing, text.horizontalAlignment, text.verticalAlignment);
        var tint = ToRaylib(color);
        if (text.outlineWidth > 0)
        {
            var outline = text.outlineColor;
            // The outline fades with the text: 0.5 under a text alpha of 0.5 gives 0.25.
            outline.a *= color.a;
            var o = ToRaylib(outline);
            float w = text.outlineWidth * scale;
            // Outlines of all lines go first, so none covers a neighbouring line's letters.
            // Diagonal offsets of 0.7 lie about as far out as the straight ones (0.99 against 1).
            for (int i = 0; i < lines.Count; i++)
                foreach (var d in outlineOffsets)
                    Raylib.DrawTextEx(font, lines[i], at[i] + d * w, size, spacing, o);
        }
        for (int i = 0; i < lines.Count; i++) Raylib.DrawTextEx(font, lines[i], at[i], size, spacing, tint);
    }
}
