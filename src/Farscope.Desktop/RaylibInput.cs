using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Input;
using Raylib_cs;

namespace Farscope.Desktop;

/// <summary>
/// Turns raylib's keyboard and mouse into the engine's input events: the left button is the touch
/// pointer (press, drag, release), the wheel zooms, keys go by the engine's names. An input script
/// (--input) feeds the same queue; while it plays it owns the pointer and the wheel, so a stray mouse
/// cannot spoil a scripted drag, and the keyboard still works. The first gamepad goes to the engine's pad
/// state (see <see cref="RaylibPad"/>); the cursor hides while the pad is the player's last device.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (KeyboardKey key, string name)[] keys = BuildKeyTable();
    private Vector2 lastPointer = new(float.NaN);
    private readonly HashSet<KeyboardKey> tapped = new();

    /// <summary>True while the cursor is hidden: the left button, pressed on the world, is held (the player aims), or the pad is in use.</summary>
    public bool aiming { get; private set; }

    /// <summary>Scripted input played one frame per <see cref="Pump"/>; none by default.</summary>
    public InputScriptPlayer? script { get; set; }

    public void Pump(InputState input)
    {
        var p = Raylib.GetMousePosition();
        bool scripted = script is { finished: false };
        if (scripted)
        {
            script!.QueueNextFrame(input, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            // The mouse resting where it was is no move of the player's once the script ends.
            lastPointer = p;
        }
        else PumpMouse(input, p);
        // A key pressed and let go between two frames shows only in raylib's queue of presses.
        tapped.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) tapped.Add((KeyboardKey)k);
        foreach (var (key, name) in keys)
        {
            bool tap = tapped.Contains(key);
            if (Raylib.IsKeyPressed(key) || tap) input.Queue(InputEvent.Press(name));
            if (Raylib.IsKeyReleased(key) || (tap && !Raylib.IsKeyDown(key))) input.Queue(InputEvent.Release(name));
        }
        if (scripted) return;
        pad.Pump(input);
        // A press on the world aims (the cursor hides until release); a press on a button does not.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && !overInterface(p)) pressedOnWorld = true;
        if (!Raylib.IsMouseButtonDown(MouseButton.Left)) pressedOnWorld = false;
        // The game may hide it as well: its aim area is a user-interface graphic over the whole view.
        SetAiming(pressedOnWorld || input.cursorHidden || input.padActive);
    }

    private bool pressedOnWorld;
    private readonly RaylibPad pad = new();

    private void PumpMouse(InputState input, Vector2 p)
    {
        if (p != lastPointer) { input.Queue(InputEvent.Move(p.X, p.Y)); lastPointer = p; }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.Queue(InputEvent.Down(p.X, p.Y));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.Queue(InputEvent.Up(p.X, p.Y));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Queue(InputEvent.Wheel(wheel));
    }

    /// <summary>Tells whether a window point is over a user-interface graphic that takes the pointer.</summary>
    public Func<Vector2, bool> overInterface { get; set; } = _ => false;

    private void SetAiming(bool value)
    {
        if (aiming == value) return;
        aiming = value;
        if (value) Raylib.HideCursor(); else Raylib.ShowCursor();
    }

    private static (KeyboardKey, string)[] BuildKeyTable()
    {
        var table = new List<(KeyboardKey, string)>();
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++) table.Add((k, ((char)('a' + (k - KeyboardKey.A))).ToString()));
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++) table.Add((k, ((char)('0' + (k - KeyboardKey.Zero))).ToString()));
        for (var k = KeyboardKey.F1; k <= KeyboardKey.F12; k++) table.Add((k, "F" + (k - KeyboardKey.F1 + 1)));
        KeyboardKey[] named =
        [
            KeyboardKey.Escape, KeyboardKey.Space, KeyboardKey.Enter, KeyboardKey.Tab, KeyboardKey.Backspace, KeyboardKey.Left,
            KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.LeftShift, KeyboardKey.LeftControl,
        ];
        // In the order of the engine's names, so every key the game can bind has its raylib key.
        for (int i = 0; i < named.Length; i++) table.Add((named[i], KeyNames.named[i]));
        return table.ToArray();
    }
}
