/*
 * Checks how the engine clock treats its scale and long frames. A bare GameTime is enough to see
 * bad scales refused; the other tests step a built host by fixed amounts and compare the scaled
 * clock with the unscaled or real one.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Timing;

namespace Farscope.Engine.Tests.Timing;

public class GameTimeTests
{
    [Theory]
    [InlineData(-1f)]
    [InlineData(-0.001f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.PositiveInfinity)]
    public void The_time_scale_is_never_negative_or_endless(float scale)
    {
        var time = new GameTime();
        Assert.Throws<ArgumentOutOfRangeException>(() => time.timeScale = scale);
        // The refused assignment leaves the starting scale of 1 in place.
        Assert.Equal(1f, time.timeScale);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Game_time_is_real_time_times_the_scale(float scale)
    {
        var host = new EngineHost().Build("S", _ => { });
        var time = host.engine.time;
        time.timeScale = scale;
        double t0 = time.time, u0 = time.unscaledTime;
        // Thirty steps of 0.02 s make 0.6 s of real time, so a scale of 0.25 gives 0.15 s of game
        // time.
        host.Step(30, 0.02);
        Assert.Equal(0.02f * scale, time.deltaTime, 1e-6f);
        Assert.Equal(0.02f, time.unscaledDeltaTime, 1e-6f);
        Assert.Equal(0.6 * scale, time.time - t0, 1e-5);
        Assert.Equal(0.6, time.unscaledTime - u0, 1e-5);
    }

    [Fact]
    public void A_stalled_frame_counts_as_at_most_a_third_of_a_second()
    {
        var host = new EngineHost().Build("S", _ => { });
        host.Step(1, 5.0);
        Assert.Equal(GameTime.maximumDeltaTime, host.engine.time.deltaTime);
        // The cap holds for deltaTime, while realtimeSinceStartup still takes in the full 5
        // seconds.
        Assert.Equal(5.0, host.engine.time.realtimeSinceStartup, 1e-9);
    }
}
