using System.Numerics;

namespace Farscope.Engine.Input;

// The gamepad: buttons held, pressed and released like keys, axes that keep their last value, and which
// of the two (pad or mouse and keys) the player used last.
public sealed partial class InputState
{
    /// <summary>A trigger counts as pressed beyond this, and as released again below <see cref="TriggerRelease"/>.</summary>
    public const float TriggerPress = 0.5f, TriggerRelease = 0.3f;
    /// <summary>Stick travel below this is the stick's own rest noise, not the player.</summary>
    public const float StickDeadZone = 0.2f;

    private readonly HashSet<PadButton> padHeld = new();
    private readonly HashSet<PadButton> padPressed = new();
    private readonly HashSet<PadButton> padReleased = new();
    private readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];

    /// <summary>True while the pad was the last thing the player touched: the pointer hides and the stick drives the cross-hair.</summary>
    public bool padActive { get; private set; }

    public bool GetPadButton(PadButton button) => padHeld.Contains(button);
    public bool GetPadButtonDown(PadButton button) => padPressed.Contains(button);
    public bool GetPadButtonUp(PadButton button) => padReleased.Contains(button);
    public float GetPadAxis(PadAxis axis) => padAxes[(int)axis];

    public Vector2 leftStick => new(padAxes[(int)PadAxis.LeftX], padAxes[(int)PadAxis.LeftY]);
    public Vector2 rightStick => new(padAxes[(int)PadAxis.RightX], padAxes[(int)PadAxis.RightY]);

    private void BeginPadFrame()
    {
        padPressed.Clear();
        padReleased.Clear();
    }

    private void ApplyPad(InputEvent e)
    {
        switch (e.kind)
        {
            case InputEventKind.PadDown:
                if (padHeld.Add(e.button)) padPressed.Add(e.button);
                padActive = true;
                break;
            case InputEventKind.PadUp:
                if (padHeld.Remove(e.button)) padReleased.Add(e.button);
                break;
            case InputEventKind.PadAxis:
                padAxes[(int)e.axis] = e.axis is PadAxis.LeftTrigger or PadAxis.RightTrigger ? Math.Clamp(e.value, 0f, 1f) : Math.Clamp(e.value, -1f, 1f);
                if (MathF.Abs(e.value) > StickDeadZone) padActive = true;
                if (e.axis == PadAxis.LeftTrigger) TriggerButton(PadButton.LeftTrigger, padAxes[(int)e.axis]);
                if (e.axis == PadAxis.RightTrigger) TriggerButton(PadButton.RightTrigger, padAxes[(int)e.axis]);
                break;
        }
    }

    // A trigger is a button with a little slack, so a half-pulled trigger does not chatter.
    private void TriggerButton(PadButton button, float value)
    {
        if (value >= TriggerPress && padHeld.Add(button)) padPressed.Add(button);
        else if (value < TriggerRelease && padHeld.Remove(button)) padReleased.Add(button);
    }
}
