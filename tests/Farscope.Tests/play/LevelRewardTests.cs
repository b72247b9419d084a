/*
 * Skips a lost level and checks that it is recorded as a win, moves its boss on by one, and leads
 * to the next scene.
 */
using Farscope.Play;
using Farscope.Progress;
using Xunit;

namespace Farscope.Tests.Play;

public class LevelRewardTests
{
    [Fact]
    public void A_skipped_level_counts_as_won_advances_its_boss_and_loads_the_next_levels_scene()
    {
        using var run = new LevelRun();
        var (_, boss, _) = run.levels.BossLevelStatus(0, ModeSelected.preyRescue);
        // Taken before the skip, so the check below measures the step and not a fixed total.
        int achieved = run.levels.GetAchievedLevelBoss(boss);
        run.Keys("D");
        run.game.Skip_Level();

        Assert.Equal((0, (int)ModeSelected.preyRescue), (run.game._currentLevelBeforeBoss, run.game._currentmodeBeforeBoss));
        Assert.True(run.levels.preyRescue[0].isCompleted);
        Assert.Equal(achieved + 1, run.levels.GetAchievedLevelBoss(boss));
        Assert.Equal(GameStatus._loadingPanel, run.game.gameStatus);
        // Read after the skip, when the catalogue already names the level to be loaded.
        string next = run.levels.GetSceneName();
        run.host.StepUntil(() => run.host.sceneName == next, 300);
        Assert.Equal(next, run.host.sceneName);
    }
}
