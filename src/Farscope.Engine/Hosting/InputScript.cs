using System.Numerics;
using System.Text;
using Farscope.Engine.Storage;

namespace Farscope.Engine.Hosting;

public enum ScriptAction { Press, Drag, Move, Release, Key, Wheel, PadButton, PadStick, PadTrigger }

/// <summary>
/// One scripted event: on <paramref name="frame"/> (1 = the first frame), at a reference-screen point, a key
/// or wheel steps; for the pad a button, a stick's position (in <paramref name="point"/>, the stick named by its
/// x axis) or a trigger's value.
/// </summary>
public readonly record struct ScriptEvent(int frame, ScriptAction action, Vector2 point = default, string key = "", int wheel = 0,
    Farscope.Engine.Input.PadButton button = default, Farscope.Engine.Input.PadAxis axis = default, float value = 0);

/// <summary>
/// A short, timed list of pointer, key and wheel input that drives a window or a headless host as if
/// a player did it. One event a line, by frame number, points on the 1920x1080 reference screen:
/// <code>
/// # look left, then grey the view
/// 12 press 960 540      # pointer down
/// 20 drag 600 540       # the held pointer is there from this frame
/// 30 release            # pointer up where it is
/// 31 move 100 100       # the free pointer moves (hover)
/// 40 key g              # pressed this frame, released the next
/// 50 wheel -1           # wheel steps, up is positive
/// 60 pad lt 1           # the pad's left trigger held fully from this frame (rt too)
/// 61 pad rstick 0.5 0   # the right stick held half right from this frame (lstick too; down is positive)
/// 70 pad a              # a pad button pressed this frame, released the next
/// </code>
/// Frame numbers never go down. It is data only: nothing in it is ever run. See <see cref="InputScriptParser"/> for the rules.
/// </summary>
public sealed class InputScript
{
    /// <summary>Longer files are refused unread: a script is a few hundred lines at most.</summary>
    public const long MaxFileBytes = 1 << 20;

    private static readonly UTF8Encoding strictUtf8 = new(false, throwOnInvalidBytes: true);

    public InputScript(IReadOnlyList<ScriptEvent> events) => this.events = events;

    public IReadOnlyList<ScriptEvent> events { get; }

    /// <summary>The frame of the last event (0 when there is none).</summary>
    public int lastFrame => events.Count == 0 ? 0 : events[^1].frame;

    /// <exception cref="InputScriptException">The text breaks a rule; the message names the line.</exception>
    public static InputScript Parse(string text, string source = "input script") => InputScriptParser.Parse(text, source);

    /// <summary>The engine's name of a key as a script may write it ("G" is "g", "f11" is "F11"); null when it names no key.</summary>
    public static string? KeyName(string word) => InputScriptParser.KeyName(word);

    /// <summary>
    /// Reads a script from a file. Anything else (a folder, a missing path, something endless such as a
    /// device, a file too big or not text) is one clear error; at most <see cref="MaxFileBytes"/> are ever read.
    /// </summary>
    /// <exception cref="InputScriptException"/>
    public static InputScript Load(string path)
    {
        if (Directory.Exists(path)) throw new InputScriptException($"{path}: is a folder, not a file.");
        byte[]? bytes;
        try { bytes = PlainFile.ReadAtMost(path, (int)MaxFileBytes); }
        catch (PlainFileException e) when (e.tooLong)
        {
            throw new InputScriptException($"{path}: longer than {MaxFileBytes} bytes, the most an input script may be.");
        }
        catch (PlainFileException e) { throw new InputScriptException($"{path}: {e.reason}."); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new InputScriptException($"{path}: cannot be read ({e.Message}).");
        }
        if (bytes == null) throw new InputScriptException($"{path}: no such file.");
        try { return Parse(strictUtf8.GetString(Utf8Text.WithoutMark(bytes)), path); }
        catch (DecoderFallbackException) { throw new InputScriptException($"{path}: is not text (UTF-8)."); }
    }
}

/// <summary>A script that breaks a rule; the message is one line, "source:line: what is wrong".</summary>
public sealed class InputScriptException(string message) : Exception(message);
