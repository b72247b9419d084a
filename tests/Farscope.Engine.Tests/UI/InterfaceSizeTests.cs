using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

/// <summary>The player's interface size scales every canvas that follows it, for drawing and for the pointer alike.</summary>
public class InterfaceSizeTests
{
    [Theory]
    // ui scale, canvas follows, scripted (reference size only), scale factor at 1920x1080
    [InlineData(1.5f, true, false, 1.5f)]
    [InlineData(0.75f, true, false, 0.75f)]
    [InlineData(1.5f, false, false, 1f)]
    [InlineData(1.5f, true, true, 1f)]
    [InlineData(9f, true, false, 2f)]
    public void The_scale_factor_multiplies_by_the_interface_size_unless_the_canvas_or_the_run_keeps_the_reference(float uiScale, bool follows, bool scripted, float factor)
    {
        Canvas? canvas = null;
        var host = new EngineHost().Build("UI", _ => { canvas = UiFactory.Canvas("Menu"); canvas.followsUiScale = follows; });
        host.engine.display.uiScale = uiScale;
        host.engine.display.referenceScaleOnly = scripted;
        Assert.Equal(factor, canvas!.scaleFactor, 4);
    }

    [Fact]
    public void A_button_grown_with_the_interface_answers_where_it_is_drawn()
    {
        Button? button = null;
        var host = new EngineHost().Build("UI", _ =>
        {
            var canvas = UiFactory.Canvas("Menu");
            button = UiFactory.Button("Go", canvas, r => r.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(100, 100)), "Go");
        });
        int clicks = 0;
        button!.onClick.AddListener(() => clicks++);
        host.engine.display.uiScale = 1.5f;

        host.Tap(280, 280);   // inside the grown button (150..300), outside the reference one (100..200)
        Assert.Equal(1, clicks);
        host.Tap(120, 120);
        Assert.Equal(1, clicks);
    }
}
