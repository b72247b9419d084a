using System.Globalization;
using System.Numerics;
using Farscope.Engine.Input;

namespace Farscope.Engine.Hosting;

/// <summary>
/// The strict reading of an input script. Each line is blank, a comment (from '#'), or
/// "FRAME ACTION [VALUES]": FRAME a whole number from 1 that never goes below the line before;
/// press X Y (pointer up), drag X Y and release (pointer down), move X Y (pointer up), key NAME,
/// wheel STEPS (a whole number, not 0, at most 100 either way), pad BUTTON, pad lstick|rstick X Y
/// (each -1..1), pad lt|rt VALUE (0..1). X and Y of the pointer lie on the 1920x1080 reference screen. The first broken rule stops the reading with the line's number.
/// </summary>
internal static class InputScriptParser
{
    /// <summary>
    /// At the host's default step of 1/60 second, the highest frame is about 46 hours in.
    /// </summary>
    public const int MaxFrame = 10_000_000, MaxWheelSteps = 100;

    private static readonly string[] namedKeys = KeyNames.named;
    private const string Actions = "press, drag, move, release, key, wheel or pad";

    public static InputScript Parse(string text, string source)
    {
        var events = new List<ScriptEvent>();
        bool held = false;
        int lastFrame = 1;
        var lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            InputScriptException Fail(string message) => new($"{source}:{n + 1}: {message}");

            if (!int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame) || frame < 1 || frame > MaxFrame)
                throw Fail($"'{words[0]}' is not a frame number (a whole number from 1 to {MaxFrame}).");
            if (frame < lastFrame) throw Fail($"frame {frame} comes before frame {lastFrame} of an earlier line; frames never go back.");
            lastFrame = frame;
            if (words.Length < 2) throw Fail($"an action is missing after the frame: {Actions}.");
            string action = words[1].ToLowerInvariant();
            var values = words[2..];
            void Expect(int count, string usage)
            {
                if (values.Length != count) throw Fail($"'{action}' wants {usage}, got {(values.Length == 0 ? "nothing" : string.Join(' ', values))}.");
            }
            Vector2 Point()
            {
                Expect(2, "X Y");
                var p = new Vector2(Coordinate(values[0]), Coordinate(values[1]));
                if (!ReferenceScreen.Contains(p)) throw Fail($"the point {values[0]} {values[1]} is off the 1920x1080 reference screen.");
                return p;
            }
            float Coordinate(string word) =>
                float.TryParse(word, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
                    ? v : throw Fail($"'{word}' is not a number.");

            switch (action)
            {
                case "press":
                    if (held) throw Fail("press while the pointer is already down; release it first.");
                    events.Add(new(frame, ScriptAction.Press, Point()));
                    held = true;
                    break;
                case "drag":
                    if (!held) throw Fail("drag needs the pointer down; press first.");
                    events.Add(new(frame, ScriptAction.Drag, Point()));
                    break;
                case "move":
                    if (held) throw Fail("move while the pointer is down; use drag.");
                    events.Add(new(frame, ScriptAction.Move, Point()));
                    break;
                case "release":
                    Expect(0, "no values");
                    if (!held) throw Fail("release while the pointer is up; press first.");
                    events.Add(new(frame, ScriptAction.Release));
                    held = false;
                    break;
                case "key":
                    Expect(1, "a key name");
                    events.Add(new(frame, ScriptAction.Key, key: KeyName(values[0]) ?? throw Fail(
                        $"'{values[0]}' is not a key: a letter, a digit, F1 to F12, or one of {string.Join(", ", namedKeys)}.")));
                    break;
                case "wheel":
                    Expect(1, "a number of steps");
                    if (!int.TryParse(values[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int steps) || steps == 0 || steps < -MaxWheelSteps || steps > MaxWheelSteps)
                        throw Fail($"'{values[0]}' is not a number of wheel steps (a whole number from -{MaxWheelSteps} to {MaxWheelSteps}, not 0).");
                    events.Add(new(frame, ScriptAction.Wheel, wheel: steps));
                    break;
                case "pad":
                    if (values.Length == 0) throw Fail($"'pad' wants a control: {PadScript.Controls}.");
                    events.Add(PadScript.Read(frame, values[0], values[1..], Fail));
                    break;
                default:
                    throw Fail($"'{words[1]}' is not an action: {Actions}.");
            }
        }
        return new InputScript(events);
    }

    /// <summary>The engine's name of a key, whatever its case: letters and digits in lower case, others as the engine spells them.</summary>
    public static string? KeyName(string word)
    {
        // Single characters are settled first, so "F" is the letter key "f" and not the start of a
        // function key.
        if (word.Length == 1 && char.IsAsciiLetterOrDigit(word[0])) return char.ToLowerInvariant(word[0]).ToString();
        // The number is parsed and written back, so "f11" gives "F11" and "F01" gives "F1"; "F13"
        // falls through and ends as null.
        if (word.Length is 2 or 3 && word[0] is 'F' or 'f'
            && int.TryParse(word.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out int f) && f is >= 1 and <= 12)
            return "F" + f;
        // Find returns null when no name matches, which Parse turns into its error.
        return Array.Find(namedKeys, k => string.Equals(k, word, StringComparison.OrdinalIgnoreCase));
    }
}
