using Farscope.Engine.Input;

namespace Farscope.Engine.Hosting;

/// <summary>
/// Plays an <see cref="InputScript"/> into an engine's input, one frame per call, placing its points on
/// the screen's real size. The window calls it where it reads the mouse; the test host calls it too.
/// </summary>
public sealed class InputScriptPlayer
{
    private readonly InputScript script;
    private int next;
    private System.Numerics.Vector2 pointer;
    private readonly List<string> keysToRelease = new();
    private readonly List<PadButton> padToRelease = new();

    public InputScriptPlayer(InputScript script) => this.script = script;

    /// <summary>The frame whose events were queued last (0 before the first).</summary>
    public int frame { get; private set; }

    /// <summary>True once every event, and the release of the last key, has been queued.</summary>
    public bool finished => next >= script.events.Count && keysToRelease.Count == 0 && padToRelease.Count == 0;

    /// <summary>Queues the events of the next frame, in the script's order, for a screen of the given size.</summary>
    public void QueueNextFrame(InputState input, int screenWidth, int screenHeight)
    {
        frame++;
        // A scripted key is held for one frame: pressed on its frame, released on the next.
        foreach (var key in keysToRelease) input.Queue(InputEvent.Release(key));
        keysToRelease.Clear();
        foreach (var button in padToRelease) input.Queue(InputEvent.PadRelease(button));
        padToRelease.Clear();
        for (; next < script.events.Count && script.events[next].frame <= frame; next++)
        {
            var e = script.events[next];
            var p = ReferenceScreen.ToScreen(e.point, screenWidth, screenHeight);
            switch (e.action)
            {
                case ScriptAction.Press: pointer = p; input.Queue(InputEvent.Down(p.X, p.Y)); break;
                case ScriptAction.Drag or ScriptAction.Move: pointer = p; input.Queue(InputEvent.Move(p.X, p.Y)); break;
                case ScriptAction.Release: input.Queue(InputEvent.Up(pointer.X, pointer.Y)); break;
                case ScriptAction.Key: input.Queue(InputEvent.Press(e.key)); keysToRelease.Add(e.key); break;
                case ScriptAction.Wheel: input.Queue(InputEvent.Wheel(e.wheel)); break;
                case ScriptAction.PadButton: input.Queue(InputEvent.PadPress(e.button)); padToRelease.Add(e.button); break;
                case ScriptAction.PadTrigger: input.Queue(InputEvent.Pad(e.axis, e.value)); break;
                case ScriptAction.PadStick:
                    // The stick is named by its x axis; its y axis follows it.
                    input.Queue(InputEvent.Pad(e.axis, e.point.X));
                    input.Queue(InputEvent.Pad(e.axis + 1, e.point.Y));
                    break;
            }
        }
    }
}
