/*
 * Checks that a WorldAnchor holds a UI bar on the screen point where the camera sees a spot two
 * units above its target, and hides the bar when that spot is out of view. Build makes a small
 * scene and runs one frame, so a test starts with the bar already placed. The test then changes
 * the animal or the anchor and steps the host before reading the result, which gives the anchor a
 * frame to catch up. PivotOnScreen puts the bar's place in screen pixels, the unit the camera's
 * projection is compared in.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class WorldAnchorTests
{
    private sealed record Rig(EngineHost host, Camera camera, SceneObject animal, WorldAnchor anchor, Image bar);

    /// <summary>A camera at the origin looking along +Z, an animal, and a bar inside an offset panel that follows the animal.</summary>
    private static Rig Build(Vector3 animalAt, int screenWidth = 1920, int screenHeight = 1080)
    {
        // These are filled inside the scene callback, so they start as null; the null-forgiving
        // marks on return rely on the callback having run by then.
        Camera? camera = null;
        SceneObject? animal = null;
        WorldAnchor? anchor = null;
        Image? bar = null;
        var host = new EngineHost();
        host.engine.application.screenWidth = screenWidth;
        host.engine.application.screenHeight = screenHeight;
        host.Build("S", _ =>
        {
            camera = new SceneObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>(c => c.fieldOfView = 60f);
            animal = new SceneObject("Animal");
            animal.transform.position = animalAt;
            var canvas = UiFactory.Canvas("Canvas");
            // The bar's parent is placed away from the canvas origin, and the bar anchored to its corner.
            var panel = UiFactory.Element("Panel", canvas, r => r.Place(new Vector2(1, 0), new Vector2(500, 300), new Vector2(-40, 70)));
            // The pivot is the point that must land on the target. At (0.5, 1) it differs from the
            // anchor corner, so an anchor that mixed up the two would miss.
            bar = UiFactory.Image("Bar", panel, r => { r.Place(Vector2.Zero, new Vector2(120, 16)); r.pivot = new Vector2(0.5f, 1f); });
            anchor = bar.sceneObject.AddComponent<WorldAnchor>(a => { a.target = animal.transform; a.offset = new Vector3(0, 2, 0); });
        });
        host.Step();
        return new Rig(host, camera!, animal!, anchor!, bar!);
    }

    private static Vector2 PivotOnScreen(Rig rig)
    {
        // Local zero is the rect's pivot. LocalToCanvas carries it through the offset panel into
        // canvas units, and the scale factor turns those into pixels.
        var rect = rig.bar.GetComponent<RectTransform>()!;
        return rect.LocalToCanvas(Vector2.Zero) * rect.canvas!.scaleFactor;
    }

    [Theory]
    [InlineData(0f, -2f, 20f, 1920, 1080)]
    [InlineData(6f, 1f, 30f, 1920, 1080)]
    [InlineData(-4f, -3f, 12f, 1280, 720)]   // a smaller window: the canvas scales, the bar still sits on the point
    public void The_bar_sits_where_the_camera_sees_the_point_above_the_animal(float x, float y, float z, int w, int h)
    {
        var rig = Build(new Vector3(x, y, z), w, h);
        var expected = rig.camera.WorldToScreenPoint(new Vector3(x, y + 2, z));
        var at = PivotOnScreen(rig);
        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), at) < 0.05f, $"{at} vs {expected}");
        Assert.True(rig.anchor.isVisible);

        // It follows the animal as it walks.
        rig.animal.transform.position += new Vector3(1, 0, 0);
        rig.host.Step();
        // One unit sideways is about 31 pixels in the farthest case (depth 30, 1920 wide), so 10
        // leaves room while still proving movement.
        Assert.True(PivotOnScreen(rig).X > at.X + 10);
    }

    public enum Where { Behind, BesideTheCamera, FarOffToTheRight, Destroyed, Inactive }

    [Theory]
    [InlineData(Where.Behind)]
    [InlineData(Where.BesideTheCamera)]
    [InlineData(Where.FarOffToTheRight)]
    [InlineData(Where.Destroyed)]
    [InlineData(Where.Inactive)]
    public void The_bar_hides_when_the_point_cannot_be_seen_and_comes_back_when_it_can(Where where)
    {
        var rig = Build(new Vector3(0, 0, 20));
        var group = rig.bar.GetComponent<CanvasGroup>()!;
        switch (where)
        {
            case Where.Behind: rig.animal.transform.position = new Vector3(0, 0, -20); break;
            // The offset lifts y from -2 to 0, so the point is at (3, 0, 0): level with the camera
            // at depth zero, where a perspective divide has no answer.
            case Where.BesideTheCamera: rig.animal.transform.position = new Vector3(3, -2, 0); break;
            case Where.FarOffToTheRight: rig.animal.transform.position = new Vector3(60, 0, 20); break;
            case Where.Destroyed: rig.animal.Destroy(); break;
            case Where.Inactive: rig.animal.SetActive(false); break;
        }
        rig.host.Step(2);
        Assert.False(rig.anchor.isVisible);
        Assert.Equal(0f, group.alpha);
        // Hidden, it catches no pointer.
        Assert.DoesNotContain(UiDrawList.Collect(rig.host.engine), i => i.graphic == rig.bar && i.blocksRaycasts);
        // A destroyed target cannot be brought back, so the return to view is checked for the
        // other cases only.
        if (where == Where.Destroyed) return;

        rig.animal.SetActive(true);
        rig.animal.transform.position = new Vector3(0, 0, 20);
        rig.host.Step();
        Assert.True(rig.anchor.isVisible);
        Assert.Equal(1f, group.alpha);
    }

    [Fact]
    public void A_margin_keeps_a_point_just_past_the_edge_showing()
    {
        var rig = Build(new Vector3(0, 0, 20));
        // Just past the right edge: the point lies about 40 reference pixels off the screen.
        float halfWidth = 20f * MathF.Tan(30f * MathF.PI / 180f) * 16f / 9f;
        // Half the view is about 20.53 units wide at depth 20. Going 80/1920 beyond it adds 1/24
        // of the 960-pixel half screen, which is 40 pixels. The y of -2 cancels the anchor's
        // offset, leaving only the right edge in play.
        rig.animal.transform.position = new Vector3(halfWidth * (1 + 80f / 1920f), -2, 20);
        rig.host.Step();
        Assert.False(rig.anchor.isVisible);
        // A margin of 60 covers the 40-pixel overshoot, so the same point counts as visible on the
        // next frame.
        rig.anchor.screenMargin = 60f;
        rig.host.Step();
        Assert.True(rig.anchor.isVisible);
    }
}
