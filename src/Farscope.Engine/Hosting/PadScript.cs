/*
 * Turns the words after "pad" on a script line into one ScriptEvent, or stops the reading with an
 * exception. InputScriptParser calls Read with the control word and the values after it, and
 * InputScriptPlayer later queues the event. Sticks and triggers are matched first, then the button
 * table is searched.
 */
using System.Globalization;
using System.Numerics;
using Farscope.Engine.Input;

namespace Farscope.Engine.Hosting;

/// <summary>The pad's line of an input script: "pad BUTTON", "pad lstick|rstick X Y" (-1..1 each), "pad lt|rt VALUE" (0..1).</summary>
internal static class PadScript
{
    private static readonly (string word, PadButton button)[] buttons =
    [
        ("a", PadButton.A), ("b", PadButton.B), ("x", PadButton.X), ("y", PadButton.Y),
        ("lb", PadButton.LeftShoulder), ("rb", PadButton.RightShoulder), ("back", PadButton.Back), ("start", PadButton.Start),
        ("up", PadButton.DPadUp), ("down", PadButton.DPadDown), ("left", PadButton.DPadLeft), ("right", PadButton.DPadRight),
        ("ls", PadButton.LeftStick), ("rs", PadButton.RightStick),
    ];

    /// <summary>
    /// Built from the button table, which must stay declared above it because static fields
    /// initialise in textual order.
    /// </summary>
    public static readonly string Controls = string.Join(", ", buttons.Select(b => b.word)) + ", lstick, rstick, lt or rt";

    /// <summary>
    /// The fail delegate only builds the exception, with source and line number, so each use here
    /// must throw it.
    /// </summary>
    public static ScriptEvent Read(int frame, string control, string[] values, Func<string, InputScriptException> fail)
    {
        string word = control.ToLowerInvariant();
        void Expect(int count, string usage)
        {
            if (values.Length != count) throw fail($"'pad {word}' wants {usage}, got {(values.Length == 0 ? "nothing" : string.Join(' ', values))}.");
        }
        // Both limits are allowed. The styles refuse exponents such as "1e0", and IsFinite refuses
        // "NaN", which TryParse accepts.
        float Number(string text, float min, float max) =>
            float.TryParse(text, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out float v)
            && float.IsFinite(v) && v >= min && v <= max
                ? v : throw fail($"'{text}' is not a number from {min} to {max}.");

        switch (word)
        {
            case "lstick" or "rstick":
                Expect(2, "X Y");
                // Only the x axis is stored; the player sends Y to axis + 1, so "rstick 0.5 0"
                // queues RightX 0.5, then 0 on the next axis.
                return new(frame, ScriptAction.PadStick, new Vector2(Number(values[0], -1, 1), Number(values[1], -1, 1)),
                    axis: word == "lstick" ? PadAxis.LeftX : PadAxis.RightX);
            case "lt" or "rt":
                Expect(1, "a value");
                return new(frame, ScriptAction.PadTrigger, axis: word == "lt" ? PadAxis.LeftTrigger : PadAxis.RightTrigger, value: Number(values[0], 0, 1));
        }
        foreach (var (name, button) in buttons)
        {
            if (name != word) continue;
            Expect(0, "nothing after the button");
            return new(frame, ScriptAction.PadButton, button: button);
        }
        throw fail($"'{control}' is not a pad control: {Controls}.");
    }
}
