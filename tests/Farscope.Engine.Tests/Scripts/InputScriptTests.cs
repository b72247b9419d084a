/*
 * Checks the input-script reader and its player through their public calls: text parsed into timed
 * events, files accepted or refused on loading, and events played into a running engine. Parsing
 * and loading both report trouble as InputScriptException, and the tests compare its whole
 * message, so rewording an error means changing the expected text here too. The playback test
 * keeps player and host in lockstep, queueing one frame's events and then stepping the engine
 * once, and notes the input state after each step.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Input;

namespace Farscope.Engine.Tests.Scripts;

/// <summary>The input-script format: what a good script means, and the one-line error for each broken rule.</summary>
public class InputScriptTests
{
    [Fact]
    public void A_script_reads_into_timed_events_whatever_the_case_spacing_and_comments()
    {
        // The text mixes CRLF with LF, a tab with spaces, a blank line, a whole-line comment and a
        // trailing one. Frame 40 appears twice because events may share a frame; only going back
        // is refused.
        var script = InputScript.Parse("# a drag and a grey view\r\n\n12 press 960 540\r\n20\tDRAG  1000.5 540   # halfway\n30 release\n"
            + "31 move 0 1080\n40 key G\n40 key escape\n41 key f11\n50 wheel -1\n");

        // Events are compared by value and in script order. Key names must come out in one fixed
        // spelling whatever was typed: "G" as "g", "escape" as "Escape", "f11" as "F11". The point
        // 0 1080 shows that the screen's edge still counts as on it.
        Assert.Equal(new ScriptEvent[]
        {
            new(12, ScriptAction.Press, new Vector2(960, 540)),
            new(20, ScriptAction.Drag, new Vector2(1000.5f, 540)),
            new(30, ScriptAction.Release),
            new(31, ScriptAction.Move, new Vector2(0, 1080)),
            new(40, ScriptAction.Key, key: "g"),
            new(40, ScriptAction.Key, key: "Escape"),
            new(41, ScriptAction.Key, key: "F11"),
            new(50, ScriptAction.Wheel, wheel: -1),
        }, script.events);
        Assert.Equal(50, script.lastFrame);
    }

    /// <summary>
    /// Each row pairs a script with its complete error. Rows of two lines start with a valid one,
    /// which proves that lines count from 1 and that the pointer's state and the last frame carry
    /// over between lines. Some values sit just past a limit, such as 1921 and 101; -2147483648 has
    /// no positive int counterpart, so a range check through Math.Abs would throw instead of
    /// reporting it.
    /// </summary>
    public static TheoryData<string, string> BrokenScripts => new()
    {
        { "1 press 10 10\nten release", "s.txt:2: 'ten' is not a frame number (a whole number from 1 to 10000000)." },
        { "0 press 10 10", "s.txt:1: '0' is not a frame number (a whole number from 1 to 10000000)." },
        { "+3 key g", "s.txt:1: '+3' is not a frame number (a whole number from 1 to 10000000)." },
        { "5 key g\n4 key h", "s.txt:2: frame 4 comes before frame 5 of an earlier line; frames never go back." },
        { "7", "s.txt:1: an action is missing after the frame: press, drag, move, release, key, wheel or pad." },
        { "7 click 1 1", "s.txt:1: 'click' is not an action: press, drag, move, release, key, wheel or pad." },
        { "7 press 10", "s.txt:1: 'press' wants X Y, got 10." },
        { "7 press 10 ten", "s.txt:1: 'ten' is not a number." },
        { "7 press 10 NaN", "s.txt:1: 'NaN' is not a number." },
        { "7 press 1921 10", "s.txt:1: the point 1921 10 is off the 1920x1080 reference screen." },
        { "7 press -1 10", "s.txt:1: the point -1 10 is off the 1920x1080 reference screen." },
        { "7 press 1 1\n8 press 2 2", "s.txt:2: press while the pointer is already down; release it first." },
        { "7 drag 1 1", "s.txt:1: drag needs the pointer down; press first." },
        { "7 press 1 1\n8 move 2 2", "s.txt:2: move while the pointer is down; use drag." },
        { "7 release", "s.txt:1: release while the pointer is up; press first." },
        { "7 press 1 1\n8 release 1 1", "s.txt:2: 'release' wants no values, got 1 1." },
        { "7 key", "s.txt:1: 'key' wants a key name, got nothing." },
        { "7 key F13", "s.txt:1: 'F13' is not a key: a letter, a digit, F1 to F12, or one of Escape, Space, Enter, Tab, Backspace, Left, Right, Up, Down, LeftShift, LeftControl." },
        { "7 key rm -rf", "s.txt:1: 'key' wants a key name, got rm -rf." },
        { "7 wheel 0", "s.txt:1: '0' is not a number of wheel steps (a whole number from -100 to 100, not 0)." },
        { "7 wheel 0.5", "s.txt:1: '0.5' is not a number of wheel steps (a whole number from -100 to 100, not 0)." },
        { "7 wheel 101", "s.txt:1: '101' is not a number of wheel steps (a whole number from -100 to 100, not 0)." },
        { "7 wheel -2147483648", "s.txt:1: '-2147483648' is not a number of wheel steps (a whole number from -100 to 100, not 0)." },
    };

    [Theory]
    [MemberData(nameof(BrokenScripts))]
    public void A_broken_rule_stops_the_reading_with_one_line_naming_the_line(string text, string message)
    {
        // Assert.Throws wants exactly this exception type, so a stray FormatException or
        // OverflowException from number parsing fails the row. The name passed here becomes the
        // prefix of the message.
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "s.txt"));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void Only_a_readable_plain_file_of_modest_size_is_loaded()
    {
        var dir = Directory.CreateTempSubdirectory("farscope-script-");
        try
        {
            var good = Path.Combine(dir.FullName, "good.txt");
            File.WriteAllText(good, "3 key g\n");
            Assert.Single(InputScript.Load(good).events);

            var missing = Path.Combine(dir.FullName, "missing.txt");
            // Loading errors start with the path alone and carry no line number, since no line has
            // been read yet.
            Assert.Equal($"{missing}: no such file.", Assert.Throws<InputScriptException>(() => InputScript.Load(missing)).Message);
            Assert.Equal($"{dir.FullName}: is a folder, not a file.", Assert.Throws<InputScriptException>(() => InputScript.Load(dir.FullName)).Message);

            var huge = Path.Combine(dir.FullName, "huge.txt");
            // One byte over the limit: '#' takes a single byte in UTF-8 and WriteAllText adds no
            // byte-order mark. The content would otherwise be one valid comment, so only its size
            // can get it refused.
            File.WriteAllText(huge, new string('#', (int)InputScript.MaxFileBytes + 1));
            Assert.Equal($"{huge}: longer than 1048576 bytes, the most an input script may be.", Assert.Throws<InputScriptException>(() => InputScript.Load(huge)).Message);
            // A device never ends: it is refused unread.
            if (File.Exists("/dev/zero")) Assert.Equal("/dev/zero: is a device, not a regular file.", Assert.Throws<InputScriptException>(() => InputScript.Load("/dev/zero")).Message);

            // Editors may save the byte-order mark; it is not part of the first line.
            var marked = Path.Combine(dir.FullName, "marked.txt");
            // Were the mark kept, the first word would be U+FEFF followed by "3", which is no
            // frame number.
            File.WriteAllBytes(marked, [0xEF, 0xBB, 0xBF, .. "3 key g\n"u8]);
            Assert.Equal("g", Assert.Single(InputScript.Load(marked).events).key);

            var binary = Path.Combine(dir.FullName, "picture.png");
            // 0x89 cannot begin a UTF-8 character, so the file must be decoded strictly; a lenient
            // decoder would put in replacement characters and end in a misleading frame-number
            // error.
            File.WriteAllBytes(binary, [0x89, 0x50, 0x4E, 0x47, 0xFF, 0xFE]);
            Assert.Equal($"{binary}: is not text (UTF-8).", Assert.Throws<InputScriptException>(() => InputScript.Load(binary)).Message);
        }
        finally { dir.Delete(true); }
    }

    [Fact]
    public void The_player_feeds_each_frame_its_events_on_the_real_screen_and_lets_keys_go_a_frame_later()
    {
        var host = new EngineHost().Build("S", _ => { });
        var player = new InputScriptPlayer(InputScript.Parse("2 press 960 540\n2 key g\n4 drag 1920 0\n5 release\n5 wheel 3"));
        var input = host.engine.input;
        var frames = new List<string>();
        while (!player.finished)
        {
            // Queue before stepping, or the events would show up a frame late. Script points are
            // scaled from 1920x1080 to the size given here: 960 * 1280 / 1920 = 640 and 540 * 720
            // / 1080 = 360.
            player.QueueNextFrame(input, 1280, 720);
            host.Step();
            frames.Add($"{player.frame}:{input.pointerPosition.X},{input.pointerPosition.Y} down={input.pointerDown} held={input.pointerIsHeld} "
                + $"up={input.pointerUp} g={input.GetKey("g")} wheel={input.scrollDelta}");
        }

        // Down and up each last one frame, while held spans frames 2 to 4 and is already false on
        // the frame of the release. The script never releases "g"; the player does, so it reads
        // false on frame 3. Frames 1 and 3 have no events but still count.
        Assert.Equal(
        [
            "1:0,0 down=False held=False up=False g=False wheel=0",
            "2:640,360 down=True held=True up=False g=True wheel=0",
            "3:640,360 down=False held=True up=False g=False wheel=0",
            "4:1280,0 down=False held=True up=False g=False wheel=0",
            "5:1280,0 down=False held=False up=True g=False wheel=3",
        ], frames);
    }
}
