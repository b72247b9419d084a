using Farscope.Frontend;

namespace Farscope.Tests.Frontend;

/// <summary>The scene loader's two bars: a timed one on real or game time, and one that follows a background load.</summary>
public class LevelLoaderTests
{
    private const string Target = "Target";

    [Fact]
    public void With_the_game_frozen_a_game_time_bar_never_ends_and_a_real_time_bar_ends_after_five_seconds()
    {
        var frozen = new LoaderFixture(Target);
        frozen.host.engine.time.timeScale = 0;
        frozen.loader.LoadLevel(Target, isScaledTime: false);
        frozen.host.StepSeconds(30);
        Assert.Equal(LoaderFixture.Start, frozen.sceneName);
        Assert.InRange(frozen.fill, 0f, 0.01f); // only the first step, on the frame before the freeze

        var real = new LoaderFixture(Target);
        real.host.engine.time.timeScale = 0;
        real.loader.LoadLevel(Target, isScaledTime: true);
        real.host.StepSeconds(2.5);
        Assert.InRange(real.fill, 0.48f, 0.52f);
        Assert.InRange(real.runnerX, 0.48f * LevelLoader.RunnerTravel, 0.52f * LevelLoader.RunnerTravel);
        real.host.StepSeconds(2.4);
        Assert.Equal(LoaderFixture.Start, real.sceneName);
        real.host.StepSeconds(0.2);
        Assert.Equal(Target, real.sceneName);
    }

    [Fact]
    public void A_progress_load_fills_the_bar_as_the_scene_loads_and_the_scene_then_replaces_the_old_one()
    {
        var f = new LoaderFixture(Target);
        f.host.engine.time.timeScale = 0; // a background load does not wait for game time
        f.host.engine.scenes.backgroundLoadFrames = 4;
        f.loader.LoadLevel_Synchronously(Target);
        var bar = f.host.Find("Bar")!.GetComponent<Farscope.Engine.UI.Image>()!; // read on after its scene is gone
        var fills = new List<float>();
        for (int frame = 0; frame < 10 && f.sceneName == LoaderFixture.Start; frame++)
        {
            f.host.Step();
            fills.Add(bar.fillAmount);
        }
        Assert.Equal(Target, f.sceneName);
        Assert.Equal(fills.OrderBy(x => x), fills);
        Assert.InRange(fills[0], 0f, 0.5f);
        Assert.Equal(1f, fills[^1], 3); // 0.9 of the load is the full bar
    }
}
