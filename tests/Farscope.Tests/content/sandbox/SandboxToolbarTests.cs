/*
 * Loads the sandbox scene in an engine host 1280 by 720, steps its time by hand and taps the
 * toolbar's buttons as a pointer would. The load sets the screen size before the scene, and a tap
 * finds its button by object name and turns the centre of its image into screen coordinates. Both
 * tests let a second pass before they measure or tap, because the row starts off to the right and
 * is still moving until then.
 */
using System.Numerics;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;

namespace Farscope.Tests.Content.Sandbox;

/// <summary>The sandbox's toolbar: it slides in, its row is laid out by its group, and its buttons hurt, heal and grey.</summary>
public class SandboxToolbarTests
{
    private static EngineHost Load()
    {
        var host = new EngineHost(r => SandboxScene.Register(r, SandboxOptions.Default with { trees = 20, rocks = 5, bushes = 5 }));
        host.engine.application.screenWidth = 1280;
        host.engine.application.screenHeight = 720;
        return host.Load(SandboxScene.Name);
    }

    private static void TapOn(EngineHost host, string name)
    {
        var image = host.Find(name)!.GetComponent<Image>()!;
        var centre = image.canvas!.CanvasToScreen(image.rect.center);
        host.Tap(centre.X, centre.Y);
    }

    [Fact]
    public void The_row_slides_in_from_the_right_and_its_buttons_sit_evenly_spaced_inside_it()
    {
        var host = Load();
        var row = host.Find("Toolbar Row")!.GetComponent<RectTransform>()!;
        // Six frames in, the row must still be over 100 units right of its rest. After the further
        // second it must equal the rest position exactly, so the slide has to end on its target
        // and not merely near it.
        host.Step(6);
        Assert.True(row.anchoredPosition.X > SandboxToolbar.RestPosition.X + 100, $"still coming in at {row.anchoredPosition}");
        host.StepSeconds(1);
        Assert.Equal(SandboxToolbar.RestPosition, row.anchoredPosition);

        var boxes = new[] { "Hurt", "Heal", "Grey view" }.Select(n => host.Find(n)!.GetComponent<RectTransform>()!.rect).ToArray();
        var outer = row.rect;
        // Both outer edges lie one Padding inside the row. With the equal gaps checked below, this
        // fixes the row's width at two paddings, three buttons and two spacings.
        Assert.Equal(outer.x + SandboxToolbar.Padding, boxes[0].x, 2);
        Assert.Equal(outer.xMax - SandboxToolbar.Padding, boxes[2].xMax, 2);
        for (int i = 1; i < boxes.Length; i++)
        {
            Assert.Equal(SandboxToolbar.Spacing, boxes[i].x - boxes[i - 1].xMax, 2);
            Assert.Equal(boxes[0].y, boxes[i].y, 2);
        }
        Assert.All(boxes, b => Assert.Equal(SandboxToolbar.ButtonSize, b.size));
    }

    [Fact]
    public void Hurt_and_heal_move_the_health_bar_and_grey_view_toggles_the_camera()
    {
        var host = Load();
        host.StepSeconds(1);
        var fill = host.Find("Health Bar")!.transform.children.Select(c => c.sceneObject.GetComponent<Image>()).Last(i => i!.type == ImageType.Filled)!;
        float start = fill.fillAmount;

        TapOn(host, "Hurt");
        host.StepSeconds(0.5);
        Assert.Equal(start - 0.2f, fill.fillAmount, 3);
        // Taps quicker than the bar's tween still add up, and stop at full.
        TapOn(host, "Heal");
        TapOn(host, "Heal");
        TapOn(host, "Heal");
        host.StepSeconds(0.5);
        Assert.Equal(1f, fill.fillAmount, 3);
        // From full, two hurts of 0.2 leave 0.6. A second tap counted from the fill as drawn,
        // still close to 1, would leave more.
        TapOn(host, "Hurt");
        TapOn(host, "Hurt");
        host.StepSeconds(0.5);
        Assert.Equal(0.6f, fill.fillAmount, 3);

        Assert.False(Camera.main!.greyEffect);
        TapOn(host, "Grey view");
        Assert.True(Camera.main!.greyEffect);
    }
}
