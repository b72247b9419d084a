/*
 * Checks the pad lines of an input script along their whole path: parsed into events, queued frame
 * by frame by the player, and read back from the engine's input as raw pad state and as named
 * actions. Broken lines go to the parser alone, and their full error text is compared.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Input;

namespace Farscope.Engine.Tests.Scripts;

/// <summary>The input script's pad line: what it means, how it plays, and the one-line error for each broken rule.</summary>
public class PadScriptTests
{
    [Fact]
    public void Pad_lines_read_into_buttons_sticks_and_triggers_and_play_into_the_pad_state()
    {
        var script = InputScript.Parse("2 pad LT 1\n2 pad rstick 0.5 -0.25\n3 pad rb\n4 pad lstick 0 0\n4 pad lt 0\n");
        // A stick line makes one event holding both values, with the stick's X axis standing for
        // the pair; a trigger line holds a single value.
        Assert.Equal(new ScriptEvent[]
        {
            new(2, ScriptAction.PadTrigger, axis: PadAxis.LeftTrigger, value: 1),
            new(2, ScriptAction.PadStick, new Vector2(0.5f, -0.25f), axis: PadAxis.RightX),
            new(3, ScriptAction.PadButton, button: PadButton.RightShoulder),
            new(4, ScriptAction.PadStick, Vector2.Zero, axis: PadAxis.LeftX),
            new(4, ScriptAction.PadTrigger, axis: PadAxis.LeftTrigger, value: 0),
        }, script.events);

        var host = new EngineHost().Build("S", _ => { });
        var input = host.engine.input;
        var player = new InputScriptPlayer(script);
        // Queueing comes before the step so that the events count in that same frame.
        void Frame() { player.QueueNextFrame(input, 1920, 1080); host.Step(); }
        // Frame 1 has no events; the trigger and stick arrive with the second call.
        Frame();
        Frame();
        Assert.True(input.actions.Pressed(InputAction.Fire));
        Assert.Equal(new Vector2(0.5f, -0.25f), input.rightStick);
        Frame();
        Assert.True(input.actions.Pressed(InputAction.ZoomIn));
        Frame();
        // The shoulder is let go a frame later; the stick and trigger keep the value they were given.
        Assert.True(input.GetPadButtonUp(PadButton.RightShoulder));
        // Setting the trigger back to 0 releases Fire, while centring the left stick leaves the
        // right one alone.
        Assert.True(input.actions.Released(InputAction.Fire));
        Assert.Equal(new Vector2(0.5f, -0.25f), input.rightStick);
        Assert.True(player.finished);
    }

    /// <summary>
    /// Triggers accept 0 to 1 and sticks -1 to 1. NaN needs its own row because it compares false
    /// with both limits, so a check for "below or above" would let it through.
    /// </summary>
    public static TheoryData<string, string> BrokenPadLines => new()
    {
        { "7 pad", "s.txt:1: 'pad' wants a control: a, b, x, y, lb, rb, back, start, up, down, left, right, ls, rs, lstick, rstick, lt or rt." },
        { "7 pad z", "s.txt:1: 'z' is not a pad control: a, b, x, y, lb, rb, back, start, up, down, left, right, ls, rs, lstick, rstick, lt or rt." },
        { "7 pad a 1", "s.txt:1: 'pad a' wants nothing after the button, got 1." },
        { "7 pad lt", "s.txt:1: 'pad lt' wants a value, got nothing." },
        { "7 pad lt 1.5", "s.txt:1: '1.5' is not a number from 0 to 1." },
        { "7 pad rt -0.1", "s.txt:1: '-0.1' is not a number from 0 to 1." },
        { "7 pad rstick 1", "s.txt:1: 'pad rstick' wants X Y, got 1." },
        { "7 pad lstick 0 -2", "s.txt:1: '-2' is not a number from -1 to 1." },
        { "7 pad lstick NaN 0", "s.txt:1: 'NaN' is not a number from -1 to 1." },
        { "7 pad rstick 0 down", "s.txt:1: 'down' is not a number from -1 to 1." },
    };

    [Theory]
    [MemberData(nameof(BrokenPadLines))]
    public void A_broken_pad_line_stops_the_reading_with_one_line_naming_the_line(string text, string message)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "s.txt"));
        Assert.Equal(message, e.Message);
    }
}
