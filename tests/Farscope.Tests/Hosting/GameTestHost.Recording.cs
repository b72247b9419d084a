using System.Globalization;
using System.Numerics;
using System.Text;

namespace Farscope.Tests.Hosting;

public sealed partial class GameTestHost
{
    /// <summary>When set, every pointer, wheel and key input the helpers send is written here as input-script lines.</summary>
    public InputRecording? recording { get; set; }
}

/// <summary>
/// The input a headless run sent, as an input script a window can play: each line on the frame that saw it
/// (counted from the host's first frame, as the window counts from its first), points on the reference screen
/// written so they read back to the very same value.
/// </summary>
public sealed class InputRecording
{
    private readonly StringBuilder lines = new();
    private bool held;

    public string script => lines.ToString();

    public void Pointer(int frame, Farscope.Engine.Input.InputEventKind kind, Vector2 reference)
    {
        switch (kind)
        {
            case Farscope.Engine.Input.InputEventKind.PointerDown: Line(frame, $"press {Number(reference.X)} {Number(reference.Y)}"); held = true; break;
            case Farscope.Engine.Input.InputEventKind.PointerUp: Line(frame, "release"); held = false; break;
            default: Line(frame, $"{(held ? "drag" : "move")} {Number(reference.X)} {Number(reference.Y)}"); break;
        }
    }

    /// <summary>A comment line naming what the run reached on a frame, so a window run knows where to look.</summary>
    public void Mark(int frame, string what) => lines.Append("# ").Append(frame).Append(' ').Append(what).Append('\n');

    public void Wheel(int frame, int steps) => Line(frame, $"wheel {steps}");
    public void Key(int frame, string name) => Line(frame, $"key {name}");

    private void Line(int frame, string text) => lines.Append(frame).Append(' ').Append(text).Append('\n');

    // Round-trip digits, never an exponent (the script reads plain decimals only).
    private static string Number(float v)
    {
        string text = v.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('E') ? v.ToString("0.#########", CultureInfo.InvariantCulture) : text;
    }
}
