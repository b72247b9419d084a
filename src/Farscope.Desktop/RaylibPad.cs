using Farscope.Engine.Input;
using Raylib_cs;

namespace Farscope.Desktop;

/// <summary>
/// The first gamepad raylib knows, as the engine's pad events: buttons as they go down and up, axes when
/// they change. Raylib reports a trigger from -1 (at rest) to 1; the engine wants 0 to 1.
/// </summary>
internal sealed class RaylibPad
{
    private const int Pad = 0;
    private const float Change = 0.01f;

    private static readonly (GamepadButton raylib, PadButton engine)[] buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A), (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X), (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder), (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.MiddleLeft, PadButton.Back), (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.LeftFaceUp, PadButton.DPadUp), (GamepadButton.LeftFaceDown, PadButton.DPadDown),
        (GamepadButton.LeftFaceLeft, PadButton.DPadLeft), (GamepadButton.LeftFaceRight, PadButton.DPadRight),
        (GamepadButton.LeftThumb, PadButton.LeftStick), (GamepadButton.RightThumb, PadButton.RightStick),
    ];

    private static readonly (GamepadAxis raylib, PadAxis engine)[] axes =
    [
        (GamepadAxis.LeftX, PadAxis.LeftX), (GamepadAxis.LeftY, PadAxis.LeftY),
        (GamepadAxis.RightX, PadAxis.RightX), (GamepadAxis.RightY, PadAxis.RightY),
        (GamepadAxis.LeftTrigger, PadAxis.LeftTrigger), (GamepadAxis.RightTrigger, PadAxis.RightTrigger),
    ];

    // A trigger some drivers report as 0 before it is first touched starts "unchanged", so it never reads as half pulled.
    private readonly float[] last = axes.Select(a => a.engine is PadAxis.LeftTrigger or PadAxis.RightTrigger ? 0.5f : 0f).ToArray();

    public void Pump(InputState input)
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return;
        foreach (var (raylib, engine) in buttons)
        {
            if (Raylib.IsGamepadButtonPressed(Pad, raylib)) input.Queue(InputEvent.PadPress(engine));
            if (Raylib.IsGamepadButtonReleased(Pad, raylib)) input.Queue(InputEvent.PadRelease(engine));
        }
        for (int i = 0; i < axes.Length; i++)
        {
            float value = Raylib.GetGamepadAxisMovement(Pad, axes[i].raylib);
            if (axes[i].engine is PadAxis.LeftTrigger or PadAxis.RightTrigger) value = (value + 1f) / 2f;
            if (MathF.Abs(value - last[i]) < Change) continue;
            last[i] = value;
            input.Queue(InputEvent.Pad(axes[i].engine, value));
        }
    }
}
