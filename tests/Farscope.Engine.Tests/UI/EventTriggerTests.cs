/*
 * Checks which pointer events an EventTrigger receives and which it leaves to other objects, using
 * simulated input on a UiFixture host. Listening attaches a trigger that writes "object:event" to
 * a shared log, and the tests compare that log and button click counts with what the pointer did.
 * The key rule is that a trigger handles just the event types it has entries for, so the choice of
 * types decides who gets a press or drag.
 */
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class EventTriggerTests
{
    private static readonly EventTriggerType[] Every = Enum.GetValues<EventTriggerType>();

    private static EventTrigger Listening(SceneObject obj, List<string> log, params EventTriggerType[] events)
    {
        var trigger = obj.AddComponent<EventTrigger>();
        // The name is read when the event fires, from the object passed in here, so a cloned
        // listener still logs under that object's name.
        foreach (var e in events) trigger.AddListener(e, _ => log.Add($"{obj.name}:{e}"));
        return trigger;
    }

    [Fact]
    public void Every_pointer_event_reaches_its_entry_in_the_order_the_pointer_makes_them()
    {
        var log = new List<string>();
        var host = UiFixture.Host(canvas =>
        {
            var pad = UiFixture.Box(canvas, "Pad", 100, 100, 400, 400);
            pad.sceneObject.AddComponent<Image>();
            Listening(pad.sceneObject, log, Every);
        });
        host.PointerMove(200, 200);
        // Four frames of dragging give the four Drag entries expected below.
        host.Drag(new Vector2(200, 200), new Vector2(300, 260), frames: 4);
        host.PointerUp(300, 260);
        host.PointerMove(900, 900);
        // Press and release both land on the pad, so the click is sent even after a drag, between
        // PointerUp and EndDrag.
        Assert.Equal(new[]
        {
            "Pad:PointerEnter", "Pad:PointerDown", "Pad:InitializePotentialDrag",
            "Pad:BeginDrag", "Pad:Drag", "Pad:Drag", "Pad:Drag", "Pad:Drag",
            "Pad:PointerUp", "Pad:PointerClick", "Pad:EndDrag", "Pad:PointerExit",
        }, log);
    }

    [Fact]
    public void A_trigger_claims_only_the_events_it_has_entries_for()
    {
        var log = new List<string>();
        Button? button = null;
        PointerRecorder? dragger = null;
        var host = UiFixture.Host(canvas =>
        {
            var area = UiFixture.Box(canvas, "Area", 0, 0, 1000, 1000);
            area.sceneObject.AddComponent<Image>();
            dragger = area.sceneObject.AddComponent<PointerRecorder>();
            button = UiFactory.Button("Button", area, r => r.Place(Vector2.Zero, new Vector2(300, 200), new Vector2(100, 100)), "Go");
            // Covers the whole button and lies in front of it, so the pointer always meets the
            // hint first.
            var hint = UiFixture.Box(button, "Hint", 0, 0, 300, 200);
            hint.sceneObject.AddComponent<Image>();
            Listening(hint.sceneObject, log, EventTriggerType.PointerEnter, EventTriggerType.PointerExit);
        });
        int clicks = 0;
        button!.onClick.AddListener(() => clicks++);
        host.Tap(150, 150);
        // The hint has no press entries, so the click passes up to its parent button.
        Assert.Equal(1, clicks);
        // No exit yet, because the pointer stays over the hint after the tap.
        Assert.Equal(["Hint:PointerEnter"], log);
        // A drag that starts on the hint goes to the area behind, which handles drags.
        host.Drag(new Vector2(150, 150), new Vector2(600, 600), frames: 5);
        // This point is outside the hint, which ends at x 400 and y 300, so the exit is logged by
        // now.
        host.PointerUp(600, 600);
        Assert.Contains("Area:BeginDrag", dragger!.log);
        Assert.Contains("Hint:PointerExit", log);
    }

    [Theory]
    [InlineData(EventTriggerType.PointerDown)]
    [InlineData(EventTriggerType.PointerUp)]
    [InlineData(EventTriggerType.PointerClick)]
    public void A_press_entry_on_a_child_takes_the_press_from_the_button_above(EventTriggerType kind)
    {
        var log = new List<string>();
        Button? button = null;
        var host = UiFixture.Host(canvas =>
        {
            button = UiFactory.Button("Button", canvas, r => r.Place(Vector2.Zero, new Vector2(300, 200), new Vector2(100, 100)), "Go");
            var icon = UiFixture.Box(button, "Icon", 0, 0, 300, 200);
            icon.sceneObject.AddComponent<Image>();
            Listening(icon.sceneObject, log, kind);
        });
        int clicks = 0;
        button!.onClick.AddListener(() => clicks++);
        host.Tap(150, 150);
        // One entry of any of the three kinds is enough to take the whole press, so the button
        // gets no click even if the icon listens for PointerUp alone.
        Assert.Equal(0, clicks);
        Assert.Equal([$"Icon:{kind}"], log);
    }

    [Fact]
    public void An_instantiated_copy_has_its_own_entries_starting_with_the_templates_listeners()
    {
        var log = new List<string>();
        EventTrigger? original = null;
        var host = UiFixture.Host(canvas =>
        {
            var box = UiFixture.Box(canvas, "Box", 0, 0, 200, 200);
            box.sceneObject.AddComponent<Image>();
            original = Listening(box.sceneObject, log, EventTriggerType.PointerDown);
        });
        var copy = host.engine.Instantiate(original!.sceneObject, original.transform.parent).GetComponent<EventTrigger>()!;
        // Moves the copy to x 500 to 700, clear of the original at 0 to 200, so each tap hits one
        // box.
        copy.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(500, 0);
        copy.AddListener(EventTriggerType.PointerDown, _ => log.Add("copy only"));
        host.Tap(100, 100);
        host.PointerUp(100, 100);
        host.Tap(600, 100);
        // The first entry is the tap on the original. The tap on the copy runs the listener taken
        // over from it, which still logs "Box", and then the copy's own.
        Assert.Equal(["Box:PointerDown", "Box:PointerDown", "copy only"], log);
        // The listener added to the copy must not show up in the original's entry.
        Assert.Equal(1, original.triggers[0].callback.listenerCount);
    }
}
