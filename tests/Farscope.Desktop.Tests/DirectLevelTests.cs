/*
 * Checks in the test process how launch options become a DeveloperStart and how that request
 * reaches an engine's catalogue. DirectLevel.Resolve returns a problem or null, hands the request
 * back through its out parameter and takes the catalogues as a function, which lets the tests
 * count reads or make them throw. On the engine side, Use attaches a request, Of fetches it and
 * ApplyOnce writes its selection the first time only.
 */
using Farscope.Content;
using Farscope.Content.Levels;
using Farscope.Progress;

namespace Farscope.Desktop.Tests;

public class DirectLevelTests
{
    [Fact]
    public void A_level_is_resolved_once_into_the_runs_start_with_its_scene()
    {
        var data = ShippedData.Load();
        int reads = 0;
        // The mode is given with a space and must still resolve to ModeSelected.precisionHunt.
        var problem = DirectLevel.Resolve(new LaunchOptions { level = ("Precision Hunt", 4) }, () => { reads++; return data; }, out var start);

        Assert.Null(problem);
        Assert.Equal(1, reads);
        Assert.Equal((ModeSelected.precisionHunt, 4), start!.level);
        Assert.Equal(data.levels.precisionHunts[4].gameSceneName, start.gameScene);
        Assert.False(start.fastStart);
    }

    [Fact]
    public void Without_a_level_the_catalogues_are_not_waited_for_and_only_a_fast_start_makes_a_request()
    {
        // Throws if it is called, so the two Resolve calls below pass only when they leave the
        // catalogues unread.
        Func<GameData> never = () => throw new InvalidOperationException("read without --level");
        Assert.Null(DirectLevel.Resolve(new LaunchOptions(), never, out var none));
        Assert.Null(none);
        Assert.Null(DirectLevel.Resolve(new LaunchOptions { fastStart = true }, never, out var fast));
        Assert.Equal((null, null, true), (fast!.level, fast.gameScene, fast.fastStart));
    }

    [Fact]
    public void A_broken_data_file_is_left_to_the_run_to_report()
    {
        var broken = new GameDataException("levels.json: line 1: broken");
        // Even with a fast start asked for, a failed read gives no request and no problem.
        Assert.Null(DirectLevel.Resolve(new LaunchOptions { level = ("0", 0), fastStart = true }, () => throw broken, out var start));
        Assert.Null(start);
    }

    [Fact]
    public void Each_engine_applies_the_requested_level_once_to_its_own_catalogue()
    {
        var request = new DeveloperStart { level = (ModeSelected.dinoAttack, 2) };
        // Both engines get the same request object, so having applied it must be remembered per
        // engine; otherwise the second would keep preyRescue.
        var engines = new[] { new Farscope.Engine.Hosting.EngineHost().engine, new Farscope.Engine.Hosting.EngineHost().engine };
        foreach (var engine in engines)
        {
            DeveloperStart.Use(engine, request);
            var levels = GameData.Load().levels;
            levels.modeSelected = ModeSelected.preyRescue;
            DeveloperStart.Of(engine)!.ApplyOnce(levels);
            Assert.Equal((ModeSelected.dinoAttack, 2), (levels.modeSelected, levels.levelSelected));
            // A later game-play scene of the same run plays the game's own selection.
            levels.levelSelected = 0;
            // The second call must leave the 0 set above; applying the request again would bring
            // back 2.
            DeveloperStart.Of(engine)!.ApplyOnce(levels);
            Assert.Equal(0, levels.levelSelected);
        }
    }
}
