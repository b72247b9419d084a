using Farscope.Engine.Rendering;

namespace Farscope.Tests.Weapon;

/// <summary>Bullet time's letterbox and blur: on exactly while the sequence and the flight last, then gone.</summary>
public class BulletTimeLookTests
{
    [Fact]
    public void The_blur_lasts_exactly_the_flight_and_the_bars_ease_in_and_back_out_to_nothing()
    {
        var f = new BulletTimeField();
        var look = f.game.engine.graphics.cinematic;
        Assert.False(look.active);

        Assert.True(f.Shoot());
        var bars = new List<float>();
        int flyingFrames = 0;
        while (!f.controller.isLastCameraActive)
        {
            f.game.StepFrames(1);
            bars.Add(look.letterbox);
            bool flying = !f.controller.isLastCameraActive;
            Assert.Equal(flying, look.radialBlur > 0f);
            if (flying) flyingFrames++;
            Assert.True(bars.Count < 300, "the bullet never reached the target camera");
        }
        Assert.True(flyingFrames > 3);
        // Eased in: the first frame's bars are partway, and they never shrink while the sequence runs.
        Assert.InRange(bars[0], 0.001f, 0.5f);
        Assert.Equal(bars.OrderBy(b => b), bars);

        f.game.StepUntil(() => !f.controller.isRunning, maxFrames: 400);
        Assert.Equal(0f, look.radialBlur);
        // Fully closed until the view came back, now opening.
        float opening = look.letterbox;
        Assert.InRange(opening, 0.9f, 0.999f);
        f.game.StepFrames(4);
        Assert.InRange(look.letterbox, 0.001f, opening - 0.01f);
        f.game.StepRealSeconds(1);
        Assert.False(look.active);
    }

    [Fact]
    public void Leaving_the_scene_mid_flight_leaves_no_bars_on_the_next_one()
    {
        var f = new BulletTimeField();
        Assert.True(f.Shoot());
        f.game.StepFrames(10);
        Assert.True(f.game.engine.graphics.cinematic.active);

        f.game.host.Build("Empty", _ => { });
        f.game.StepFrames(2);
        Assert.False(f.game.engine.graphics.cinematic.active);
    }
}
