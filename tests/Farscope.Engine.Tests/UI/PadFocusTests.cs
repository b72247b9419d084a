using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Input;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

/// <summary>The pad's highlight on any screen: first on the largest control, moved by the D-pad or stick, A clicks, covered controls skipped.</summary>
public class PadFocusTests
{
    private sealed record Screen(EngineHost host, Button play, Button options, Button hidden, Button quit, Image cover);

    // PLAY large at the top, OPTIONS and QUIT below it, HIDDEN under a panel that covers its middle.
    private static Screen Build()
    {
        Button? play = null, options = null, hidden = null, quit = null;
        Image? cover = null;
        var host = UiFixture.Host(c =>
        {
            Button At(string name, float x, float y, float w, float h) =>
                UiFactory.Button(name, c, r => r.Place(Vector2.Zero, new Vector2(w, h), new Vector2(x, y)));
            play = At("Play", 800, 200, 400, 140);
            options = At("Options", 850, 450, 300, 90);
            hidden = At("Hidden", 1400, 450, 300, 90);
            quit = At("Quit", 850, 650, 300, 90);
            cover = UiFactory.Image("Cover", c, r => r.Place(Vector2.Zero, new Vector2(400, 200), new Vector2(1350, 400)));
        });
        return new Screen(host, play!, options!, hidden!, quit!, cover!);
    }

    private static void Pad(EngineHost host, PadButton button)
    {
        host.Send(InputEvent.PadPress(button));
        host.Step();
        host.Send(InputEvent.PadRelease(button));
        host.Step();
    }

    [Fact]
    public void The_highlight_starts_on_the_largest_control_steps_by_direction_past_covered_ones_and_A_clicks()
    {
        var s = Build();
        var events = s.host.engine.eventSystem;
        Assert.Null(events.focused);
        int quits = 0;
        s.quit.onClick.AddListener(() => quits++);

        Pad(s.host, PadButton.DPadDown);  // the first touch only shows the highlight
        Assert.Same(s.play, events.focused);
        Assert.Equal(SelectionState.Highlighted, s.play.currentSelectionState);
        Pad(s.host, PadButton.DPadDown);
        Assert.Same(s.options, events.focused);
        Pad(s.host, PadButton.DPadRight); // HIDDEN is under the cover: nothing to the right
        Assert.Same(s.options, events.focused);
        s.cover.sceneObject.SetActive(false);
        s.hidden.padNavigable = false;    // uncovered but left out of the highlight's way
        Pad(s.host, PadButton.DPadRight);
        Assert.Same(s.options, events.focused);

        // The stick steps once as it is pushed, then repeats while it is held.
        s.host.Send(InputEvent.Pad(PadAxis.LeftY, 1f));
        s.host.Step();
        Assert.Same(s.quit, events.focused);
        s.host.Send(InputEvent.Pad(PadAxis.LeftY, 0f));
        s.host.Step();

        Pad(s.host, PadButton.A);
        Assert.Equal(1, quits);
        Assert.False(s.play.hasPadFocus);

        // The mouse again: no highlight.
        s.host.PointerMove(5, 5);
        Assert.Null(events.focused);
        Assert.False(s.quit.hasPadFocus);
    }

    [Fact]
    public void While_the_aim_area_is_live_the_pad_highlights_nothing_and_A_clicks_nothing()
    {
        Button? play = null, aim = null;
        var host = UiFixture.Host(c =>
        {
            aim = UiFactory.Button("Aim Area", c, r => r.Stretch());
            play = UiFactory.Button("Pause", c, r => r.Place(Vector2.Zero, new Vector2(200, 100), new Vector2(1700, 20)));
        });
        int clicks = 0;
        play!.onClick.AddListener(() => clicks++);
        host.engine.eventSystem.padAimArea = aim!.sceneObject;
        Pad(host, PadButton.A);
        Pad(host, PadButton.A);
        Assert.Null(host.engine.eventSystem.focused);
        Assert.Equal(0, clicks);

        // A panel over the aim area: the pad moves the highlight again.
        host.engine.eventSystem.padAimArea = null;
        Pad(host, PadButton.A);
        Assert.NotNull(host.engine.eventSystem.focused);
    }
}
