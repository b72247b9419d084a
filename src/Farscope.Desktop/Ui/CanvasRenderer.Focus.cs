using Raylib_cs;

namespace Farscope.Desktop.Ui;

// The pad's highlight: a warm frame around the control it would press, drawn over everything else.
internal sealed partial class CanvasRenderer
{
    private static readonly Color FocusColour = new(255, 200, 60, 255);

    private static void DrawFocus(Farscope.Engine.Engine engine)
    {
        if (engine.eventSystem.focusedScreenRect is not { } r) return;
        float grow = MathF.Max(5f, r.height * 0.1f), thick = MathF.Max(4f, r.height * 0.08f);
        var box = new Rectangle(r.x - grow, r.y - grow, r.width + 2 * grow, r.height + 2 * grow);
        Raylib.DrawRectangleRoundedLinesEx(box, 0.25f, 8, thick, FocusColour);
    }
}
