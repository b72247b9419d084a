/*
 * Drives the event system with simulated pointer input and checks which elements react. Each test
 * builds a small canvas, then calls the host's Tap, PointerDown, PointerMove and PointerUp.
 * Results are read from click counters or from the log of a PointerRecorder, which keeps events in
 * the order they arrived. Pointer state carries over between calls in one test, so the order of
 * the calls matters, and counters keep adding up unless a test clears them.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// The position is measured from the parent's top-left corner, so a button inside a box moves
    /// with that box.
    /// </summary>
    private static Button MakeButton(Component parent, string name, float x, float y, float w = 200, float h = 100)
    {
        var b = UiFactory.Button(name, parent, r => r.Place(Vector2.Zero, new Vector2(w, h), new Vector2(x, y)), "Go");
        return b;
    }

    /// <summary>
    /// Ways to set up the panel in front of the button. Only Active leaves it blocking; each of the
    /// others takes away one condition that blocking depends on.
    /// </summary>
    public enum Blocker { Active, Inactive, ImageDisabled, NotRaycastTarget, GroupLetsThrough, OnLowerCanvas }

    [Theory]
    [InlineData(Blocker.Active, 0)]
    [InlineData(Blocker.Inactive, 1)]
    [InlineData(Blocker.ImageDisabled, 1)]
    [InlineData(Blocker.NotRaycastTarget, 1)]
    [InlineData(Blocker.GroupLetsThrough, 1)]
    [InlineData(Blocker.OnLowerCanvas, 1)]
    public void A_full_screen_panel_on_top_blocks_the_button_under_it(Blocker kind, int expectedClicks)
    {
        Button? button = null;
        Panel? blocker = null;
        var host = new EngineHost().Build("UI", _ =>
        {
            // For OnLowerCanvas the two sorting orders swap, which puts the button's canvas in
            // front while the panel stays fully active.
            var back = UiFactory.Canvas("Back", sortingOrder: kind == Blocker.OnLowerCanvas ? 1 : 0);
            var front = UiFactory.Canvas("Front", sortingOrder: kind == Blocker.OnLowerCanvas ? 0 : 1);
            // The blocker's canvas is created first: only the sorting order puts it in front.
            blocker = UiFactory.Panel("Blocker", front);
            button = MakeButton(back, "Button", 100, 100);
        });
        // Active and OnLowerCanvas need no change here: the first is the blocking baseline and the
        // second was already set up by the sorting orders.
        switch (kind)
        {
            case Blocker.Inactive: blocker!.sceneObject.SetActive(false); break;
            case Blocker.ImageDisabled: blocker!.enabled = false; break;
            case Blocker.NotRaycastTarget: blocker!.raycastTarget = false; break;
            case Blocker.GroupLetsThrough: blocker!.sceneObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
        }
        int clicks = 0;
        button!.onClick.AddListener(() => clicks++);
        // The button covers x 100 to 300 and y 100 to 200, so this point is on it as well as under
        // the panel.
        host.Tap(150, 150);
        Assert.Equal(expectedClicks, clicks);
        // True in each case, because the pointer is over either the panel or the button, whichever
        // takes the tap.
        Assert.True(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void Later_sibling_is_in_front_and_events_bubble_to_the_nearest_handler()
    {
        PointerRecorder? parentRec = null;
        Button? under = null, over = null;
        var host = UiFixture.Host(canvas =>
        {
            var panel = UiFixture.Box(canvas, "Panel", 0, 0, 800, 800);
            panel.sceneObject.AddComponent<Image>();
            parentRec = panel.sceneObject.AddComponent<PointerRecorder>();
            // The buttons overlap where x is 150 to 300 and y is 150 to 200. They share a parent
            // and a canvas, so only sibling order decides which one is in front.
            under = MakeButton(panel, "Under", 100, 100);
            over = MakeButton(panel, "Over", 150, 150);
            // A picture with no handler of its own: its presses go to the panel.
            UiFixture.Box(panel, "Decor", 500, 500, 100, 100).sceneObject.AddComponent<Image>();
        });
        int underClicks = 0, overClicks = 0;
        under!.onClick.AddListener(() => underClicks++);
        over!.onClick.AddListener(() => overClicks++);

        host.Tap(200, 180); // both buttons cover this point
        Assert.Equal((0, 1), (underClicks, overClicks));
        host.Tap(120, 120); // only the first
        Assert.Equal((1, 1), (underClicks, overClicks));

        // Drops what the panel logged during the earlier taps. It has been entered since then and
        // the pointer has not left it, so no Enter appears in the expected list below.
        parentRec!.log.Clear();
        host.Tap(550, 550);
        Assert.Equal(["Panel:Down", "Panel:Up", "Panel:Click"], parentRec.log);
    }

    [Fact]
    public void A_click_needs_down_and_up_on_the_same_element()
    {
        Button? a = null, b = null;
        var host = UiFixture.Host(canvas =>
        {
            a = MakeButton(canvas, "A", 0, 0);
            b = MakeButton(canvas, "B", 300, 0);
        });
        int aClicks = 0, bClicks = 0;
        a!.onClick.AddListener(() => aClicks++);
        b!.onClick.AddListener(() => bClicks++);

        // A ends at x 200 and B starts at 300. The press belongs to A and the release happens over
        // B, so neither gets a click.
        host.PointerDown(50, 50).PointerMove(350, 50).PointerUp(350, 50);
        Assert.Equal((0, 0), (aClicks, bClicks));

        // The way out to (1000, 900) crosses empty canvas. What counts is the element under the
        // press and the one under the release, not the path between them.
        host.PointerDown(50, 50).PointerMove(1000, 900).PointerMove(60, 60).PointerUp(60, 60);
        Assert.Equal((1, 0), (aClicks, bClicks)); // left and came back: still one press on A

        host.PointerDown(1000, 900).PointerUp(50, 50); // pressed on nothing
        Assert.Equal((1, 0), (aClicks, bClicks));
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_through_the_hierarchy()
    {
        PointerRecorder? outer = null, inner = null;
        var host = UiFixture.Host(canvas =>
        {
            var o = UiFixture.Box(canvas, "Outer", 100, 100, 400, 400);
            o.sceneObject.AddComponent<Image>();
            outer = o.sceneObject.AddComponent<PointerRecorder>();
            // Placed relative to Outer, so on the canvas it covers 200 to 300 on both axes. That
            // puts (150, 150) on Outer alone and (250, 250) on Inner.
            var i = UiFixture.Box(o, "Inner", 100, 100, 100, 100);
            i.sceneObject.AddComponent<Image>();
            inner = i.sceneObject.AddComponent<PointerRecorder>();
            // Both recorders write to one list, so the order of events across the two objects can
            // be checked, not just the order within each.
            inner.log = outer.log;
        });
        var log = outer!.log;
        host.PointerMove(150, 150);
        host.PointerMove(160, 160); // still over Outer: nothing new
        host.PointerMove(250, 250); // onto the child: the parent stays entered
        host.PointerMove(1000, 1000);
        // Leaving both at once exits the child before its parent, the reverse of the order in
        // which they were entered.
        Assert.Equal(["Outer:Enter", "Inner:Enter", "Inner:Exit", "Outer:Exit"], log);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_ends_after_the_release()
    {
        PointerRecorder? rec = null;
        var host = UiFixture.Host(canvas =>
        {
            var box = UiFixture.Box(canvas, "Box", 0, 0, 500, 500);
            box.sceneObject.AddComponent<Image>();
            rec = box.sceneObject.AddComponent<PointerRecorder>();
        });
        // A move of 3 pixels logs nothing. The next move, 20 from the press point, raises
        // BeginDrag and the first Drag together, and the one to 140 raises the second Drag.
        host.PointerMove(100, 100).PointerDown(100, 100).PointerMove(103, 100); // under the threshold
        host.PointerMove(120, 100).PointerMove(140, 100).PointerUp(140, 100);
        // A drag does not cancel the click when the release is still over the same element.
        // EndDrag comes last, after Up and Click.
        Assert.Equal(["Box:Enter", "Box:Down", "Box:BeginDrag", "Box:Drag", "Box:Drag", "Box:Up", "Box:Click", "Box:EndDrag"], rec!.log);
        Assert.False(host.engine.eventSystem.pointer.dragging);
    }

    [Fact]
    public void Button_states_and_a_button_that_is_not_interactable()
    {
        Button? button = null;
        CanvasGroup? group = null;
        var host = UiFixture.Host(canvas =>
        {
            var holder = UiFixture.Box(canvas, "Holder", 0, 0, 1000, 1000);
            // The group sits on the parent, so its settings reach the button only by being
            // inherited.
            group = holder.sceneObject.AddComponent<CanvasGroup>();
            button = MakeButton(holder, "Button", 100, 100);
        });
        int clicks = 0;
        button!.onClick.AddListener(() => clicks++);
        var image = button.GetComponent<Image>()!;

        Assert.Equal(SelectionState.Normal, button.currentSelectionState);
        host.PointerMove(150, 150);
        Assert.Equal(SelectionState.Highlighted, button.currentSelectionState);
        host.PointerDown(150, 150);
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);
        // Read straight after the press with no extra frames, so the pressed colour must already
        // be applied by then.
        Assert.Equal(button.colors.pressedColor, image.drawColor);
        host.PointerUp(150, 150);
        Assert.Equal(1, clicks);

        button.interactable = false;
        // This tap must not count. The check for that comes after the next tap, where the total is
        // still 1.
        host.Tap(150, 150);
        Assert.Equal(SelectionState.Disabled, button.currentSelectionState);
        Assert.Equal(button.colors.disabledColor.a, image.drawColor.a, 4);

        button.interactable = true;
        // The button's own flag is on again, so only the parent's group keeps it from reacting.
        group!.interactable = false;
        host.Tap(150, 150);
        Assert.Equal(1, clicks);

        group.interactable = true;
        // Fading the group dims what the button draws but does not stop it from taking clicks.
        group.alpha = 0.5f;
        host.Tap(150, 150);
        Assert.Equal(2, clicks);
        Assert.Equal(0.5f, image.drawColor.a, 4);
    }

    [Fact]
    public void A_failing_listener_is_reported_and_the_next_frame_still_runs()
    {
        Button? button = null;
        var host = UiFixture.Host(canvas => button = MakeButton(canvas, "B", 0, 0));
        button!.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        // Lets the listener's exception end up in the log instead of coming out of Tap and ending
        // the test.
        host.rethrowErrors = false;
        // Capture has to start before the tap, or the error entry would be missed.
        using var log = Farscope.Engine.Diagnostics.Log.Capture();
        host.Tap(10, 10);
        Assert.Contains(log.entries, e => e.message.Contains("boom"));
        // No assert is needed: the test fails if this frame throws.
        host.Step();
    }
}
