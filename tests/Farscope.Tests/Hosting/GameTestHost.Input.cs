using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Input;

namespace Farscope.Tests.Hosting;

public sealed partial class GameTestHost
{
    private Vector2 pointer;

    /// <summary>Where a reference-screen point lands on this host's screen.</summary>
    public Vector2 ToScreen(Vector2 reference) =>
        ReferenceScreen.ToScreen(reference, engine.application.screenWidth, engine.application.screenHeight);

    public GameTestHost Press(float x, float y) => Pointer(InputEventKind.PointerDown, new Vector2(x, y));
    /// <summary>Moves the held pointer (a drag) or the free one (hover) to a point.</summary>
    public GameTestHost MoveTo(float x, float y) => Pointer(InputEventKind.PointerMove, new Vector2(x, y));
    public GameTestHost Release() => Pointer(InputEventKind.PointerUp, null);

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> over <paramref name="frames"/> frames, release there.</summary>
    public GameTestHost Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from.X, from.Y);
        for (int i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            MoveTo(p.X, p.Y);
        }
        return Release();
    }

    /// <summary>A key pressed for one frame and released on the next, named as in an input script ("G", "Escape").</summary>
    public GameTestHost Key(string name)
    {
        recording?.Key(nextFrame, name);
        host.PressKey(InputScript.KeyName(name) ?? throw new ArgumentException($"'{name}' names no key.", nameof(name)));
        return this;
    }

    /// <summary>Mouse-wheel steps in one frame; up is positive.</summary>
    public GameTestHost Wheel(int steps)
    {
        QueueWheel(steps);
        return StepFrames();
    }

    /// <summary>Wheel steps seen by the next frame the test runs, without running it.</summary>
    public GameTestHost QueueWheel(int steps)
    {
        recording?.Wheel(nextFrame, steps);
        host.Send(InputEvent.Wheel(steps));
        return this;
    }

    /// <summary>Plays a script the way the window's --input does, one frame per frame, until it has all been fed.</summary>
    public GameTestHost Play(string script)
    {
        var player = new InputScriptPlayer(InputScript.Parse(script));
        while (!player.finished)
        {
            player.QueueNextFrame(engine.input, engine.application.screenWidth, engine.application.screenHeight);
            StepFrames();
        }
        return this;
    }

    // The frame that will see input queued now.
    private int nextFrame => engine.time.frameCount + 1;

    private GameTestHost Pointer(InputEventKind kind, Vector2? reference)
    {
        if (reference is { } r) pointer = ToScreen(r);
        recording?.Pointer(nextFrame, kind, reference ?? default);
        host.Send(new InputEvent(kind, pointer));
        return StepFrames();
    }
}
