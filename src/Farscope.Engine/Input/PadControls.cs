namespace Farscope.Engine.Input;

/// <summary>A gamepad's buttons, named by their place on an Xbox-style pad; the triggers also count as buttons when pulled past half way.</summary>
public enum PadButton
{
    A, B, X, Y, LeftShoulder, RightShoulder, Back, Start,
    DPadUp, DPadDown, DPadLeft, DPadRight, LeftStick, RightStick, LeftTrigger, RightTrigger,
}

/// <summary>A gamepad's axes: sticks -1..1 (right and down positive), triggers 0..1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
