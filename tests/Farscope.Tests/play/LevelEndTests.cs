/*
 * Plays the ways a level ends, by a win, by a loss and by a revive after a loss, on the
 * level-controller demo. Each test opens a LevelRun, whose level has five predators and needs
 * three kills unless the callback changes it, and sends letters that the demo turns into events
 * such as a kill (K) or an escape (E). Keys steps the host after each letter, so the next
 * assertion reads the result from the GameManager. The arithmetic behind most cases is predators
 * minus kills needed, which is how many may be wasted.
 */
using Farscope.Content;
using Farscope.Content.LevelUi;
using Farscope.Creatures;
using Farscope.DevScenes.LevelDemo;
using Farscope.Play;
using Xunit;

namespace Farscope.Tests.Play;

public class LevelEndTests
{
    [Fact]
    public void The_required_kill_freezes_time_plays_the_effect_and_then_loads_the_complete_scene()
    {
        using var run = new LevelRun();
        run.Keys("KK");
        Assert.Equal("2", run.game.totalKilled!.text);
        Assert.Equal("/ 3", run.game.killRequired!.text);
        Assert.Equal(1, run.game.remainingKill);
        Assert.Equal(1f, run.timeScale);

        run.Keys("K");
        // The win is first only a frozen screen with the banner up: status and isComplete do not
        // change until later, so neither can be used to detect this moment.
        Assert.Equal(0f, run.timeScale);
        Assert.Equal(GameStatus.gamePlay, run.game.gameStatus);
        Assert.False(run.game.isComplete);
        Assert.True(run.host.Find("Complete Banner")!.activeSelf);
        Assert.Equal(LevelControllerDemoScene.Name, run.host.sceneName);

        run.host.StepUntil(() => run.host.sceneName == GameSceneList.GameCompleteScene, 300);
        Assert.Equal(GameSceneList.GameCompleteScene, run.host.sceneName);
    }

    [Theory]
    [InlineData("E", false)]
    [InlineData("EE", false)]
    [InlineData("EEE", true)]   // five predators, three needed: the third escape is one too many
    [InlineData("D", true)]     // a prey animal died
    [InlineData("P", true)]     // the player died
    public void A_loss_freezes_time_and_opens_the_game_over_panel_with_its_revive_offer(string keys, bool lost)
    {
        using var run = new LevelRun();
        run.Keys(keys);
        Assert.Equal(lost, run.game.isOver);
        Assert.Equal(lost ? GameStatus.gameOver : GameStatus.gamePlay, run.game.gameStatus);
        Assert.Equal(lost ? 0f : 1f, run.timeScale);
        Assert.Equal(lost, run.game.overPanel!.activeSelf);
        Assert.Equal(lost, run.game.revivePanel!.activeSelf);
        // The lost factor limits this check to the losing rows; in the others it passes whatever
        // the top bar shows.
        Assert.False(run.game.topBarPanel!.activeSelf && lost);
        if (lost) Assert.Equal(run.levels.FailedReasonLong(), run.game.overDescription!.text);
        Assert.Equal(lost, run.Playing("gameOver"));
    }

    [Fact]
    public void After_a_loss_the_win_and_further_escapes_change_nothing()
    {
        using var run = new LevelRun(l => l.killRequired = 5);
        run.Keys("E");     // as many kills needed as predators: the first escape loses
        Assert.True(run.game.isOver);
        // Five kills would meet the target of five if the level still counted, so the hidden
        // banner shows that the loss blocks the win.
        run.Keys("KKKKKE");
        Assert.Equal(GameStatus.gameOver, run.game.gameStatus);
        Assert.False(((DemoCompleteEffect)run.game.vfx!).banner.activeSelf);
        Assert.True(run.game.escapeLimitCrossed);
    }

    [Fact]
    public void Precision_kills_off_the_target_part_do_not_count_and_the_one_past_the_limit_is_revived_and_loses()
    {
        // Four predators with two needed leave two to waste, so the third M is the one that loses.
        using var run = new LevelRun(l => { l.selectMode = Selected_Mode.precisionHunt; l.totalPredators = 4; l.killRequired = 2; });
        run.Keys("MM");
        Assert.False(run.game.isOver);
        Assert.Equal(0, run.game.totalKill);
        Assert.Equal(2, run.rules.dead);
        run.Keys("M");
        Assert.True(run.game.isOver);
        Assert.Equal(2, run.rules.dead);   // the third was marked for revival
        Assert.False(run.game.CheckPrecisionModeHittingTarget(BodyPart.other));
        Assert.True(run.game.CheckPrecisionModeHittingTarget(BodyPart.heart));
    }

    [Theory]
    [InlineData(Selected_Mode.predatorEscape, true)]
    [InlineData(Selected_Mode.dinoEscape, false)]
    public void A_revive_resets_the_escape_count_only_in_escape_and_precision_styles(Selected_Mode style, bool reset)
    {
        using var run = new LevelRun(l => l.selectMode = style);
        // One kill, then three escapes where five minus three allows two.
        run.Keys("KEEE");
        Assert.True(run.game.isOver);
        run.Keys("V");
        Assert.False(run.game.isOver);
        Assert.False(run.Playing("gameOver"));
        Assert.True(run.Playing("predatorChase"));
        Assert.Equal(GameStatus.gamePlay, run.game.gameStatus);
        Assert.Equal(1f, run.timeScale);
        Assert.Equal(1, run.game.totalKill);
        // With a reset the count goes from 0 to 1; without it, from 3 to 4.
        run.Keys("E");
        Assert.Equal(reset ? 1 : 4, run.game.predatorEscape);
        Assert.False(run.game.isOver);
        // The reset count climbs from 1 to 4 and passes the limit again, while the other goes from
        // 4 to 7.
        run.Keys("EEE");
        Assert.Equal(reset, run.game.isOver);   // without the reset the crossed limit is never crossed again
    }
}
