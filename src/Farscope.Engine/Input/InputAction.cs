namespace Farscope.Engine.Input;

/// <summary>
/// One thing the player does, by name: the label the controls panel shows, its default keys (one or
/// two; each can be rebound) and the pad buttons that do it too (fixed).
/// </summary>
public sealed record InputAction(string name, string label, string[] defaultKeys, PadButton[] padButtons)
{
    /// <summary>Each action has two key slots; the second may be empty.</summary>
    public const int Slots = 2;

    public const string Fire = "fire", Reload = "reload", ZoomIn = "zoomIn", ZoomOut = "zoomOut", Infrared = "infrared",
        Jump = "jump", Forward = "forward", Back = "back", TurnLeft = "turnLeft", TurnRight = "turnRight", Run = "run",
        Pause = "pause", FrameRate = "frameRate", FullScreen = "fullScreen";

    /// <summary>Every action, in the order the controls panel lists them.</summary>
    public static readonly InputAction[] all =
    [
        new(Fire, "AIM / FIRE", ["LeftControl"], [PadButton.LeftTrigger]),
        new(Reload, "RELOAD", ["r"], [PadButton.X]),
        new(ZoomIn, "ZOOM IN", ["z"], [PadButton.RightShoulder]),
        new(ZoomOut, "ZOOM OUT", ["x"], [PadButton.LeftShoulder]),
        new(Infrared, "INFRARED", ["i"], [PadButton.Y]),
        new(Jump, "JUMP", ["Space"], [PadButton.A]),
        new(Forward, "WALK FORWARD", ["w", "Up"], []),
        new(Back, "WALK BACK", ["s", "Down"], []),
        new(TurnLeft, "TURN LEFT", ["a", "Left"], []),
        new(TurnRight, "TURN RIGHT", ["d", "Right"], []),
        new(Run, "RUN", ["LeftShift"], [PadButton.LeftStick]),
        new(Pause, "PAUSE / BACK", ["Escape"], [PadButton.Start, PadButton.B]),
        new(FrameRate, "FRAME RATE", ["F3"], []),
        new(FullScreen, "FULL SCREEN", ["F11"], []),
    ];

    public static InputAction Named(string name) =>
        Array.Find(all, a => a.name == name) ?? throw new ArgumentException($"'{name}' is no action.", nameof(name));

    /// <summary>The store key of one of the action's key slots (its value an index into <see cref="KeyNames.all"/>).</summary>
    public string StoreKey(int slot) => $"binding.{name}.{slot}";

    public string? DefaultKey(int slot) => slot < defaultKeys.Length ? defaultKeys[slot] : null;
}
