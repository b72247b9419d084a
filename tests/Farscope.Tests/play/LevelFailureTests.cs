using Farscope.Engine.Scenes;
using Farscope.Play;
using Xunit;

namespace Farscope.Tests.Play;

public class LevelFailureTests
{
    private sealed class BrokenPanel : Behaviour
    {
        public override void OnDisable() => throw new InvalidOperationException("the offer would not close");
    }

    private sealed class BrokenLoader : ILevelLoader
    {
        public void LoadLevel(string sceneName, bool isScaledTime) => throw new InvalidOperationException("no such scene");
        public void LoadLevel_Synchronously(string sceneName) => throw new InvalidOperationException("no such scene");
    }

    [Fact]
    public void A_failure_closing_the_declined_offer_is_reported_with_the_mode_and_level_and_play_goes_on()
    {
        using var run = new LevelRun(catalogue: l => l.showAds = false);
        run.Keys("D");
        run.game.revivePanel!.AddComponent<BrokenPanel>();
        run.host.rethrowErrors = true;
        run.game.No_Thanks();

        var report = Assert.Single(run.crashes.Reports);
        Assert.Equal("the offer would not close", report.exception.Message);
        Assert.True(report.context.Contains("noThanksAction crash Mode: preyRescue Level: 0"), string.Join(" | ", report.context));
        Assert.True(run.game.isOver);
    }

    [Fact]
    public void Next_swallows_a_failing_load()
    {
        using var run = new LevelRun();
        run.game.levelLoader = new BrokenLoader();
        run.game.Next_Level();
        Assert.Equal(GameStatus._loadingPanel, run.game.gameStatus);
    }
}
