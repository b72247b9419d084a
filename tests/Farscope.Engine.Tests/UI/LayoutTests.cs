/*
 * Checks how the canvas scales to the window and how anchors, pivots, offsets and transforms turn
 * into rectangles. Screen builds a host with a chosen window size and hands back its canvas. No
 * frame is stepped here: rects are read straight after building or after a transform is changed,
 * so they must be up to date without one. Positions are in reference pixels with y growing
 * downwards, except in the pointer test, which starts from window pixels.
 */
using System.Numerics;
using Farscope.Engine.Application;
using Farscope.Engine.Hosting;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class LayoutTests
{
    private static (EngineHost host, Canvas canvas) Screen(int width, int height, Action<Canvas> build)
    {
        Canvas? canvas = null;
        // The window size is given to the host before the canvas is created, so the canvas is
        // scaled for this window from the start.
        var app = new ApplicationServices { screenWidth = width, screenHeight = height };
        var host = new EngineHost(application: app).Build("UI", _ =>
        {
            canvas = UiFactory.Canvas("Canvas");
            build(canvas);
        });
        return (host, canvas!);
    }

    /// <summary>
    /// 1280 / 1920 and 720 / 1080 are both 2/3, so the canvas keeps its 1920 x 1080 size. In the
    /// wide case the canvas is the window divided by the factor: 3840 / 1.4142 = 2715.29.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1920f, 1080f)]
    [InlineData(1280, 720, 2f / 3f, 1920f, 1080f)]
    // Twice as wide, same height: the factor is the geometric mean (sqrt 2) and the canvas gains width.
    [InlineData(3840, 1080, 1.41421356f, 2715.29f, 763.68f)]
    public void Canvas_scales_the_reference_resolution_to_the_window(int w, int h, float scale, float cw, float ch)
    {
        var (_, canvas) = Screen(w, h, _ => { });
        Assert.Equal(scale, canvas.scaleFactor, 4);
        Assert.Equal(cw, canvas.size.X, 0);
        Assert.Equal(ch, canvas.size.Y, 0);
    }

    /// <summary>
    /// The name column picks the element that the test looks up, so it must match a name used in
    /// the test's build callback. In the first child row the panel starts at x 50 and is 1820 wide.
    /// A centred 400-wide child starts 710 further in, and its offset adds 25, which gives 785.
    /// </summary>
    public static TheoryData<int, int, string, Rect> Rects => new()
    {
        // 1920x1080 window: reference pixels equal window pixels.
        { 1920, 1080, "topLeft", new Rect(20, 30, 200, 100) },
        { 1920, 1080, "bottomRight", new Rect(1920 - 10 - 300, 1080 - 20 - 80, 300, 80) },
        { 1920, 1080, "stretched", new Rect(50, 40, 1920 - 100, 1080 - 80) },
        { 1920, 1080, "child", new Rect(50 + (1820 - 400) / 2f + 25, 40 + 1000 - 60 - 10, 400, 60) },
        // 3840x1080: the canvas is 2715.29 x 763.68 reference pixels, so edges move and stretch follows.
        { 3840, 1080, "topLeft", new Rect(20, 30, 200, 100) },
        { 3840, 1080, "bottomRight", new Rect(2715.29f - 310, 763.68f - 100, 300, 80) },
        { 3840, 1080, "stretched", new Rect(50, 40, 2715.29f - 100, 763.68f - 80) },
        { 3840, 1080, "child", new Rect(50 + (2615.29f - 400) / 2f + 25, 40 + 683.68f - 70, 400, 60) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void Anchors_pivot_offset_and_size_place_elements(int w, int h, string name, Rect expected)
    {
        RectTransform? found = null;
        var (_, _) = Screen(w, h, canvas =>
        {
            UiFactory.Element("topLeft", canvas, r => r.Place(new Vector2(0, 0), new Vector2(200, 100), new Vector2(20, 30)));
            // Anchor and pivot are both the bottom-right corner, so the negative offset pulls the
            // element inwards: its right edge is 10 and its bottom edge 20 from the canvas edge.
            UiFactory.Element("bottomRight", canvas, r => r.Place(new Vector2(1, 1), new Vector2(300, 80), new Vector2(-10, -20)));
            // On a stretched element the offsets act as margins, 50 at each side and 40 at top and
            // bottom, so its size follows the canvas.
            var stretched = UiFactory.Element("stretched", canvas, r => { r.Stretch(); r.offsetMin = new(50, 40); r.offsetMax = new(-50, -40); });
            // Anchored at the bottom centre of the stretched panel, pivot at its own bottom centre.
            UiFactory.Element("child", stretched, r =>
            {
                r.anchorMin = r.anchorMax = new Vector2(0.5f, 1f);
                r.pivot = new Vector2(0.5f, 1f);
                r.sizeDelta = new Vector2(400, 60);
                r.anchoredPosition = new Vector2(25, -10);
            });
        });
        // The lookup goes through the current engine, which is the one Screen has just built.
        found = Engine.Current.Find(name)!.GetComponent<RectTransform>();
        var r = found!.rect;
        Assert.Equal(expected.x, r.x, 1);
        Assert.Equal(expected.y, r.y, 1);
        Assert.Equal(expected.width, r.width, 1);
        Assert.Equal(expected.height, r.height, 1);
    }

    [Fact]
    public void Scale_and_rotation_apply_about_the_pivot_and_carry_to_children()
    {
        RectTransform? parent = null, child = null;
        Screen(1920, 1080, canvas =>
        {
            parent = UiFactory.Element("p", canvas, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 100)));
            child = UiFactory.Element("c", parent, r => r.Place(new Vector2(1, 0.5f), new Vector2(20, 20)));
        });
        // Scaling is about the centre pivot (960, 540), so 200 x 100 grows to 400 x 200 starting
        // at 760, 440. The child spans x 1040 to 1060 before scaling. Its distances from the
        // centre double too, giving 1120 to 1160.
        parent!.transform.localScale = new Vector3(2, 2, 1);
        Assert.Equal(new Rect(760, 440, 400, 200), parent.rect);
        Assert.Equal(new Rect(1120, 520, 40, 40), child!.rect);

        // A quarter turn clockwise: the child, at the parent's right edge, swings below the centre.
        parent.transform.localScale = Vector3.One;
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        // The child has no rotation of its own, so the 90 degrees come from the parent. Its pivot
        // lay 100 to the right of the centre and now lies 100 below it.
        Assert.Equal(90f, child.frame.rotation, 3);
        Assert.Equal(960f, child.frame.pivotPosition.X, 3);
        Assert.Equal(540f + 100f, child.frame.pivotPosition.Y, 3);
        // Once turned, the parent covers x 910 to 1010 and y 440 to 640.
        Assert.True(parent.frame.Contains(new Vector2(960, 630)));   // inside once turned upright
        Assert.False(parent.frame.Contains(new Vector2(1040, 540))); // inside only before the turn
    }

    [Fact]
    public void Window_pointer_maps_to_local_coordinates_through_the_scale()
    {
        RectTransform? box = null;
        Screen(1280, 720, canvas => box = UiFactory.Element("b", canvas, r => r.Place(Vector2.Zero, new Vector2(300, 300), new Vector2(100, 100))));
        // The box's pivot is its top-left at reference (100,100) = window (66.7,66.7).
        Assert.True(box!.ScreenToLocal(new Vector2(200, 100), out var local));
        // Window pixels are divided by the 2/3 scale and then made relative to the pivot: 200 /
        // (2/3) - 100 = 200, and 100 / (2/3) - 100 = 50.
        Assert.Equal(200, local.X, 2);
        Assert.Equal(50, local.Y, 2);
        // The box ends at reference 400, which is window 266.7, so 260 is inside and 270 is
        // outside.
        Assert.True(box.ContainsScreenPoint(new Vector2(260, 260)));
        Assert.False(box.ContainsScreenPoint(new Vector2(270, 270)));
    }
}
