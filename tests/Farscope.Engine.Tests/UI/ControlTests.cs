/*
 * Operates sliders, scroll views, buttons and toggles through simulated pointer input and checks
 * values, positions and events. Each test builds its controls inside the UiFixture.Host callback,
 * keeps references in captured variables, then presses, drags or taps at screen coordinates. Those
 * coordinates follow from the sizes and offsets given at construction, so changing a layout means
 * working out the pointer positions and expected values again.
 */
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// The range of 10 to 30 over 1000 px makes 50 px worth one unit, which the expected values in
    /// the drag test rely on.
    /// </summary>
    private static Slider MakeSlider(Canvas canvas)
    {
        // Track 1000 px wide at x 100..1100, y 500..540, with a fill and a handle area.
        var root = UiFixture.Box(canvas, "Slider", 100, 500, 1000, 40);
        root.sceneObject.AddComponent<Image>();
        var fillArea = UiFactory.Element("Fill Area", root, r => r.Stretch());
        var fill = UiFactory.Image("Fill", fillArea, r => r.Stretch());
        var handleArea = UiFactory.Element("Handle Area", root, r => r.Stretch());
        // Anchored to the left edge at full height and 20 px wide; the slider moves it along the
        // track afterwards.
        var handle = UiFactory.Image("Handle", handleArea, r => { r.anchorMin = new(0, 0); r.anchorMax = new(0, 1); r.sizeDelta = new(20, 0); });
        return root.sceneObject.AddComponent<Slider>(s =>
        {
            s.minValue = 10;
            s.maxValue = 30;
            s.fillRect = fill.rectTransform;
            s.handleRect = handle.rectTransform;
        });
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_clamped_to_the_range()
    {
        Slider? slider = null;
        var host = UiFixture.Host(c => slider = MakeSlider(c));
        var seen = new List<float>();
        slider!.onValueChanged.AddListener(seen.Add);

        host.PointerDown(350, 520); // a quarter along: the press alone sets it
        Assert.Equal(15f, slider.value, 3);
        // x 850 is 750 px along the track, so the value is 10 + 0.75 * 20 = 25, although y 600
        // lies below the bar's edge at 540.
        host.Drag(new Vector2(350, 520), new Vector2(850, 600), 5); // leaving the bar sideways keeps tracking x
        Assert.Equal(25f, slider.value, 3);
        // Far beyond the track's end at x 1100, so the fraction is held at 1 and the value at 30.
        host.PointerMove(5000, 520).PointerUp(5000, 520);
        Assert.Equal(30f, slider.value, 3);
        Assert.Equal(1f, slider.fillRect!.anchorMax.X, 3);
        // At the maximum the handle's pivot sits on the right end of the track, 100 + 1000.
        Assert.Equal(1100f, slider.handleRect!.frame.pivotPosition.X, 2);
        Assert.Equal(30f, seen[^1]);

        slider.interactable = false;
        // This drag would have set 12 to 14 on an interactable slider.
        host.Drag(new Vector2(200, 520), new Vector2(300, 520), 3).PointerUp(300, 520);
        Assert.Equal(30f, slider.value, 3);
    }

    [Fact]
    public void Radial_slider_follows_the_angle_and_ignores_points_off_its_arc()
    {
        Slider? slider = null;
        var host = UiFixture.Host(c =>
        {
            var root = UiFactory.Image("Zoom", c, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 400)));
            var handle = UiFactory.Image("Handle", root, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(150, 10)));
            slider = root.sceneObject.AddComponent<Slider>(s =>
            {
                s.direction = SliderDirection.Radial;
                s.arcStartAngle = 155; // about the centre (960, 540), clockwise from the right
                s.arcEndAngle = 225;
                s.handleRect = handle.rectTransform;
            });
        });
        // Gives a point 150 px from the centre. Screen y grows downwards, so increasing degrees
        // run clockwise, as the slider's arc angles do.
        Vector2 At(float degrees) => new Vector2(960, 540) + 150 * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));

        // The arc spans 70 degrees from 155 to 225, and 190 is 35 degrees into it, hence 0.5.
        var p = At(190);
        host.PointerDown(p.X, p.Y);
        Assert.Equal(0.5f, slider!.value, 3);
        Assert.Equal(190f, slider.handleRect!.transform.localEulerAngles.Z, 1);
        p = At(90);
        host.PointerMove(p.X, p.Y);
        Assert.Equal(0.5f, slider.value, 3); // off the arc: unchanged
        // One degree before the arc's end: (224 - 155) / 70 = 69/70. The drag picks up again after
        // its excursion off the arc.
        p = At(224);
        host.PointerMove(p.X, p.Y).PointerUp(p.X, p.Y);
        Assert.Equal(69f / 70f, slider.value, 3);
    }

    private static ScrollRect MakeList(Canvas canvas, out Button item)
    {
        // A 1000 px viewport over a 3000 px row of items: 2000 px of travel.
        var scroll = UiFactory.ScrollView("List", canvas, new Vector2(3000, 200), r => r.Place(Vector2.Zero, new Vector2(1000, 200), new Vector2(100, 100)));
        // On screen the item covers x 100 to 400, where the tests press and tap; the far item
        // starts at x 2600, well past the viewport's right edge at 1100.
        item = UiFactory.Button("Item", scroll.content!, r => r.Place(Vector2.Zero, new Vector2(300, 200), new Vector2(0, 0)));
        UiFactory.Button("Far item", scroll.content!, r => r.Place(Vector2.Zero, new Vector2(300, 200), new Vector2(2500, 0)));
        scroll.vertical = false;
        // Without inertia the content stops where the pointer leaves it, so positions can be
        // compared exactly.
        scroll.inertia = false;
        return scroll;
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_within_bounds_and_cancels_the_item_click()
    {
        ScrollRect? scroll = null;
        Button? item = null;
        var host = UiFixture.Host(c => scroll = MakeList(c, out item));
        int clicks = 0;
        item!.onClick.AddListener(() => clicks++);

        // Starts on the item and goes 500 px left and 60 px down. The sideways part scrolls 500 of
        // the 2000 px of travel; the rest is ignored.
        host.Drag(new Vector2(250, 200), new Vector2(-250, 260), 10).PointerUp(-250, 260);
        Assert.Equal(500f / 2000f, scroll!.horizontalNormalizedPosition, 3);
        Assert.Equal(100f - 500f, scroll.content!.rect.x, 2);
        Assert.Equal(100f, scroll.content.rect.y, 2); // not vertical
        Assert.Equal(0, clicks);

        host.Drag(new Vector2(900, 200), new Vector2(-3000, 200), 10).PointerUp(-3000, 200);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition, 3);
        // Goes far past the start as well, which also brings the item back under the point tapped
        // below.
        host.Drag(new Vector2(200, 200), new Vector2(4000, 200), 10).PointerUp(4000, 200);
        Assert.Equal(0f, scroll.horizontalNormalizedPosition, 3);

        host.Tap(250, 200); // a tap without movement still clicks the item
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Normalised_position_is_clamped_and_items_outside_the_viewport_are_clipped()
    {
        ScrollRect? scroll = null;
        var host = UiFixture.Host(c => scroll = MakeList(c, out _));
        var far = host.Find("Far item")!.GetComponent<Image>()!;
        Assert.False(far.HitTest(far.rect.center)); // beyond the viewport's right edge
        // Forty steps of 0.03 would reach 1.2, so the last ones run into the upper bound.
        for (int i = 0; i < 40; i++) scroll!.horizontalNormalizedPosition += 0.03f;
        Assert.Equal(1f, scroll!.horizontalNormalizedPosition, 3);
        // Scrolled by the full 2000 px, the far item lies at x 600 to 900, inside the viewport.
        Assert.True(far.HitTest(far.rect.center));
        Assert.Equal(new Rect(100, 100, 1000, 200), far.clipRect);
        scroll.horizontalNormalizedPosition = -2f;
        Assert.Equal(0f, scroll.horizontalNormalizedPosition, 3);

        // Places the pointer over the list before the wheel event, which carries no position of
        // its own.
        host.Send(Farscope.Engine.Input.InputEvent.Move(500, 200));
        host.Send(Farscope.Engine.Input.InputEvent.Wheel(-2)); // towards the player: further along
        host.Step();
        // Each wheel notch moves the content by scrollSensitivity pixels, divided here by the 2000
        // px of travel.
        Assert.Equal(2 * scroll.scrollSensitivity / 2000f, scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void Instantiated_buttons_keep_the_template_listeners_but_not_each_others()
    {
        var log = new List<string>();
        var host = UiFixture.Host(canvas =>
        {
            var template = SceneObject.CreateTemplate("Level");
            template.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(100, 100));
            template.AddComponent<Image>();
            template.AddComponent<Button>().onClick.AddListener(() => log.Add("template"));
            for (int i = 0; i < 2; i++)
            {
                var copy = Engine.Current.Instantiate(template, canvas.transform);
                copy.name = "Level" + i;
                copy.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(200 * i, 0);
                // The loop variable would be 2 for both listeners by the time of the tap, so each
                // captures its own copy.
                int n = i;
                copy.GetComponent<Button>()!.onClick.AddListener(() => log.Add("copy" + n));
            }
        });
        // The copies are 100 px wide and start at x 0 and x 200, so this hits the second one only.
        host.Tap(250, 50);
        Assert.Equal(["template", "copy1"], log);
        // The pointer still rests on the button after the tap, so it returns to Highlighted, not
        // Normal.
        Assert.Equal(SelectionState.Highlighted, host.Find("Level1")!.GetComponent<Button>()!.currentSelectionState);
        Assert.Equal(SelectionState.Normal, host.Find("Level0")!.GetComponent<Button>()!.currentSelectionState);
    }

    [Fact]
    public void Toggle_flips_on_click_and_shows_its_check_mark_while_on()
    {
        Toggle? toggle = null;
        var host = UiFixture.Host(c =>
        {
            var box = UiFactory.Image("Toggle", c, r => r.Place(Vector2.Zero, new Vector2(100, 100)));
            var mark = UiFactory.Image("Check", box, r => r.Stretch());
            toggle = box.sceneObject.AddComponent<Toggle>(t => t.graphic = mark);
        });
        var values = new List<bool>();
        toggle!.onValueChanged.AddListener(values.Add);
        // The first tap reports false, which shows that a new toggle starts switched on; an odd
        // number of taps leaves it off.
        host.Tap(50, 50).Tap(50, 50).Tap(50, 50);
        Assert.Equal([false, true, false], values);
        Assert.False(toggle.graphic!.enabled);
    }
}
