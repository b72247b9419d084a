using System.Numerics;

namespace Farscope.Engine.Input;

/// <summary>
/// Pointer and keyboard state for the current frame. The host queues what happened since the last
/// frame; the engine applies it at the start of the frame, so "down" and "up" last exactly one frame.
/// Screen coordinates are pixels from the top-left corner of the window.
/// Keys are named: letters and digits in lower case ("f", "1"), and "Escape", "Space", "Enter",
/// "Tab", "Backspace", "Left", "Right", "Up", "Down", "LeftShift", "F1".."F12" (<see cref="KeyNames"/>).
/// The game asks for named actions (<see cref="actions"/>) rather than keys, so the player can rebind them.
/// </summary>
public sealed partial class InputState
{
    private readonly Queue<InputEvent> queued = new();
    private readonly HashSet<string> held = new();
    private readonly HashSet<string> pressedThisFrame = new();
    private readonly HashSet<string> releasedThisFrame = new();
    private bool pointerHeld, pointerPressed, pointerReleased;

    /// <summary>Buttons by name, each a list of keys; "Jump" is Space like the original engine's default.</summary>
    public Dictionary<string, string[]> buttons { get; } = new()
    {
        ["Jump"] = ["Space"],
        ["Fire1"] = ["LeftControl"],
        ["Cancel"] = ["Escape"],
        ["Submit"] = ["Enter"],
    };

    /// <summary>The game asks the window to hide the pointer's cursor (a gun aimed at the pointer draws its own cross-hair).</summary>
    public bool cursorHidden { get; set; }

    public Vector2 pointerPosition { get; private set; }
    public Vector2 pointerDelta { get; private set; }
    public float scrollDelta { get; private set; }
    public bool pointerDown => pointerPressed;
    public bool pointerUp => pointerReleased;
    public bool pointerIsHeld => pointerHeld;
    public string inputString { get; private set; } = "";

    /// <summary>The first key that went down this frame, whatever it is bound to; null when none did.</summary>
    public string? firstKeyDown { get; private set; }

    /// <summary>The player's named actions (fire, reload, pause...) and their bindings to keys and pad buttons.</summary>
    public InputActions actions { get; }

    public InputState() => actions = new InputActions(this);

    public void Queue(InputEvent e) => queued.Enqueue(e);

    public bool GetKey(string key) => held.Contains(key);
    public bool GetKeyDown(string key) => pressedThisFrame.Contains(key);
    public bool GetKeyUp(string key) => releasedThisFrame.Contains(key);

    public bool GetButton(string button) => AnyKey(button, held);
    public bool GetButtonDown(string button) => AnyKey(button, pressedThisFrame);
    public bool GetButtonUp(string button) => AnyKey(button, releasedThisFrame);

    public bool GetMouseButton(int button) => button == 0 && pointerHeld;
    public bool GetMouseButtonDown(int button) => button == 0 && pointerPressed;
    public bool GetMouseButtonUp(int button) => button == 0 && pointerReleased;

    /// <summary>-1..1 from the arrow keys and WASD ("Horizontal", "Vertical").</summary>
    public float GetAxis(string axis) => axis switch
    {
        "Horizontal" => Axis("Right", "d") - Axis("Left", "a"),
        "Vertical" => Axis("Up", "w") - Axis("Down", "s"),
        "Mouse ScrollWheel" => scrollDelta,
        _ => 0f,
    };

    private float Axis(string a, string b) => held.Contains(a) || held.Contains(b) ? 1f : 0f;

    private bool AnyKey(string button, HashSet<string> set)
    {
        if (!buttons.TryGetValue(button, out var keys)) return set.Contains(button);
        foreach (var k in keys) if (set.Contains(k)) return true;
        return false;
    }

    /// <summary>Applies what the host queued since the last frame.</summary>
    internal void BeginFrame()
    {
        pressedThisFrame.Clear();
        releasedThisFrame.Clear();
        pointerPressed = pointerReleased = false;
        scrollDelta = 0;
        inputString = "";
        firstKeyDown = null;
        BeginPadFrame();
        var before = pointerPosition;
        while (queued.Count > 0)
        {
            var e = queued.Dequeue();
            switch (e.kind)
            {
                case InputEventKind.PointerMove:
                    if (e.position != pointerPosition) padActive = false;
                    pointerPosition = e.position;
                    break;
                case InputEventKind.PointerDown:
                    padActive = false;
                    pointerPosition = e.position;
                    if (!pointerHeld) pointerPressed = true;
                    pointerHeld = true;
                    break;
                case InputEventKind.PointerUp:
                    pointerPosition = e.position;
                    if (pointerHeld) pointerReleased = true;
                    pointerHeld = false;
                    break;
                case InputEventKind.Scroll: scrollDelta += e.scroll; padActive = false; break;
                case InputEventKind.KeyDown:
                    if (held.Add(e.key)) pressedThisFrame.Add(e.key);
                    firstKeyDown ??= e.key;
                    padActive = false;
                    if (e.key.Length == 1) inputString += e.key;
                    break;
                case InputEventKind.KeyUp:
                    if (held.Remove(e.key)) releasedThisFrame.Add(e.key);
                    break;
                case InputEventKind.PadDown or InputEventKind.PadUp or InputEventKind.PadAxis: ApplyPad(e); break;
            }
        }
        pointerDelta = pointerPosition - before;
        actions.BeginFrame();
    }
}

public enum InputEventKind { PointerMove, PointerDown, PointerUp, Scroll, KeyDown, KeyUp, PadDown, PadUp, PadAxis }

/// <param name="value">A pad axis's new value: -1..1 for a stick, 0..1 for a trigger.</param>
public readonly record struct InputEvent(InputEventKind kind, Vector2 position = default, float scroll = 0, string key = "",
    PadButton button = default, PadAxis axis = default, float value = 0)
{
    public static InputEvent Move(float x, float y) => new(InputEventKind.PointerMove, new Vector2(x, y));
    public static InputEvent Down(float x, float y) => new(InputEventKind.PointerDown, new Vector2(x, y));
    public static InputEvent Up(float x, float y) => new(InputEventKind.PointerUp, new Vector2(x, y));
    public static InputEvent Wheel(float amount) => new(InputEventKind.Scroll, scroll: amount);
    public static InputEvent Press(string key) => new(InputEventKind.KeyDown, key: key);
    public static InputEvent Release(string key) => new(InputEventKind.KeyUp, key: key);
    public static InputEvent PadPress(PadButton button) => new(InputEventKind.PadDown, button: button);
    public static InputEvent PadRelease(PadButton button) => new(InputEventKind.PadUp, button: button);
    public static InputEvent Pad(PadAxis axis, float value) => new(InputEventKind.PadAxis, axis: axis, value: value);
}
