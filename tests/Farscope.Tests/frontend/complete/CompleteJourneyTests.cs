using Farscope.Content.Complete;
using Farscope.Content.LevelUi;
using Farscope.Creatures;
using Farscope.Frontend;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using static Farscope.Tests.Frontend.Complete.CompleteRun;

namespace Farscope.Tests.Frontend.Complete;

/// <summary>A won level through the complete screen to the next level's cut scene, by pointer presses alone.</summary>
public class CompleteJourneyTests
{
    [Fact]
    public void A_won_prey_rescue_level_pays_then_next_pressed_after_two_seconds_loads_the_next_levels_cut_scene()
    {
        var g = new LevelGame(ModeSelected.preyRescue, 1, l => l.totalCoins = 0);
        var levels = g.host.data.levels;
        int reward = levels.preyRescue[1].reward;
        Assert.True(g.RunUntil(() => g.Predator(0).actions == PredatorAi.Actions.runToPrey, 60), "the chase never began");
        foreach (var p in g.predators.Take(g.setUp.Kill_Required()))
            for (int shot = 0; shot < 2 && !p.isDead; shot++) g.Shoot(p, BodyPart.heart);
        Assert.True(g.RunUntil(() => g.won, 30), "the level was not won");

        // The kills' own bonus coins are already in; the complete screen adds the level's reward once.
        int beforeResult = levels.totalCoins;
        var host = g.host;
        host.StepFrames(2);
        var m = host.FindFirst<GameCompleteManager>()!;
        Assert.Equal(0f, host.engine.time.timeScale);
        Assert.Equal(beforeResult + reward, host.store.GetInt(ProgressKeys.Coins, -1));
        Assert.Equal(1, host.store.GetInt(ModeTable.Of(ModeSelected.preyRescue).Key(1, ProgressKeys.IsCompleted), -1));
        // The boss panel fills for the level that counted, then hands over to the complete panel.
        Assert.Equal(GameStatus.bossPanel, m.gameStatus);
        host.StepUntil(() => m.gameStatus == GameStatus.gameComplete, 600);
        Assert.False(Shown(m.btnNext));

        // Next is not there yet: a press where it will be does nothing.
        var next = LevelUiStyle.ScreenPoint(CompleteScreenUi.NextOffset);
        host.Press(next.X, next.Y).Release();
        Assert.Equal(GameStatus.gameComplete, m.gameStatus);
        host.StepRealSeconds(2.1);
        Assert.True(Shown(m.btnNext));
        host.Press(next.X, next.Y).Release();

        Assert.Equal(GameStatus._loadingPanel, m.gameStatus);
        Assert.Equal(2, host.store.GetInt(ProgressKeys.LevelSelected, -1));
        string cutScene = levels.GetSceneName();
        Assert.EndsWith("CutScene", cutScene);
        host.StepUntil(() => host.sceneName == cutScene, 2000);
        Assert.Equal(cutScene, host.sceneName);
    }
}
