/*
 * Presses Escape in different states of a level and checks whether the pause card opens. The table
 * of states names each situation and whether it may pause; the test brings the level into it,
 * presses the key once and compares status, panel and time scale. Two further tests cover resuming
 * with a second press and the adverts that Escape does and does not ask for.
 */
using Farscope.Creatures;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon.BulletTime;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>Escape in a level of the catalogue: it pauses only a hunt the player has in hand, and resumes from the pause card.</summary>
public class PauseKeyTests
{
    /// <summary>
    /// Only "hunting" pauses. It has no case in the switch below, because waiting for CanPause
    /// already reaches it.
    /// </summary>
    public static TheoryData<string, bool> States => new()
    {
        { "hunting", true },
        { "intro flight", false },
        { "bullet camera", false },
        { "tutorial holds the view", false },
        { "level lost", false },
        { "stage selection", false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Escape_pauses_only_a_hunt_with_the_pause_button_shown_and_the_players_own_view(string state, bool pauses)
    {
        // The intro flight is caught at the start of a prey rescue level, so that state skips the
        // wait for CanPause which the others need.
        var g = new LevelGame(state == "intro flight" ? ModeSelected.preyRescue : ModeSelected.predatorAttack, 0);
        var game = g.game;
        if (state != "intro flight") Assert.True(g.RunUntil(() => game.CanPause(), 30), "the hunt never reached the player's hands");
        var before = game.gameStatus;
        switch (state)
        {
            case "intro flight": Assert.False(game.hideButtonAtStart); break;
            case "bullet camera":
                // Bullet time is started directly on the predator's first damage zone with an
                // empty callback, so no shot has to be aimed; the returned true proves that it
                // began.
                var zone = g.Predator(0).GetComponentsInChildren<LocationDamage>().First();
                Assert.True(g.host.FindFirst<BulletTimeController>()!.StartBulletTime(zone.transform, zone.transform.position, () => { }));
                g.host.StepFrames();
                break;
            case "tutorial holds the view": game.ShowTutorial(SelectedTutorial.letsStartAdventure); break;
            case "level lost": game.levelFailAction(); break;
            case "stage selection": game.Show_StageSelection(); break;
        }
        // Read again after the switch, because a lost level or the stage selection has changed the
        // status by itself.
        before = game.gameStatus;
        // Kept as a value because the states differ: the stage selection has already frozen time,
        // so comparing with 1 would be wrong.
        float scale = g.host.engine.time.timeScale;

        g.host.Key("Escape").StepFrames();

        if (pauses)
        {
            Assert.Equal(GameStatus.gamePaused, game.gameStatus);
            Assert.True(game.pausePanel!.activeSelf);
            Assert.Equal(0f, g.host.engine.time.timeScale);
        }
        else
        {
            Assert.Equal(before, game.gameStatus);
            Assert.False(game.pausePanel!.activeSelf);
            Assert.Equal(scale, g.host.engine.time.timeScale);
        }
    }

    [Fact]
    public void Escape_on_the_pause_card_resumes_the_hunt()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        Assert.True(g.RunUntil(() => g.game.CanPause(), 30));
        g.host.Key("Escape").StepFrames();
        Assert.Equal(GameStatus.gamePaused, g.game.gameStatus);
        Assert.False(g.game.topBarPanel!.activeSelf);

        // The same key now meets gamePaused and takes the opposite path, bringing back both panels
        // and normal time.
        g.host.Key("Escape").StepFrames();
        Assert.Equal(GameStatus.gamePlay, g.game.gameStatus);
        Assert.Equal(1f, g.host.engine.time.timeScale);
        Assert.True(g.game.controlPanel!.activeSelf && g.game.topBarPanel.activeSelf);
        Assert.False(g.game.pausePanel!.activeSelf);
    }

    [Fact]
    public void Escape_fills_the_pause_card_as_the_button_does_but_never_asks_for_the_pause_interstitial()
    {
        // LevelRun sets "Low" to keep interstitials away from pauses; the callback runs after that
        // and replaces it.
        using var run = new LevelRun(catalogue: l => l.AdFrequencyStrategy = "High");
        // An interstitial must be ready first, or its absence below would prove nothing.
        run.StepUntilReady(Farscope.Platform.AdFormat.Interstitial);
        run.host.Key("Escape").StepFrames();
        Assert.Equal(GameStatus.gamePaused, run.game.gameStatus);
        Assert.Equal(run.levels.Level_Short_Description(), run.game.pauseObjectives!.text);
        Assert.Equal(run.levels.Get_Reward(), run.game.pauseReward!.text);
        // Escape still shows the pause card's own MRec advert, so only the interstitial is left
        // out.
        Assert.Equal("mrec_pause", run.Shown(Farscope.Platform.AdFormat.MRec).Last());
        Assert.DoesNotContain("Pause_Button", run.Shown(Farscope.Platform.AdFormat.Interstitial));
    }
}
