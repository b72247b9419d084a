/*
 * Presses the buttons of a level's panels and checks the state, the time scale and the visible
 * panels that follow. Most tests tap a screen offset through LevelRun.Tap, which first waits 0.4
 * real seconds and so works while the game is frozen; a few call the GameManager directly. Choices
 * that must outlast the scene are checked twice, on the LevelsData in memory and in the host's
 * store.
 */
using Farscope.Content.LevelUi;
using Farscope.DevScenes.LevelDemo;
using Farscope.Engine.Scenes;
using Farscope.Platform;
using Farscope.Play;
using Farscope.Progress;
using Xunit;

namespace Farscope.Tests.Play;

public class LevelPanelTests
{
    [Fact]
    public void The_pause_button_freezes_time_and_fills_the_card_and_resume_plays_on()
    {
        using var run = new LevelRun();
        run.Tap(ControlPanelUi.PauseOffset);
        Assert.Equal(GameStatus.gamePaused, run.game.gameStatus);
        Assert.Equal(0f, run.timeScale);
        Assert.True(run.game.pausePanel!.activeSelf);
        Assert.False(run.game.topBarPanel!.activeSelf);
        Assert.Equal(run.levels.Level_Short_Description(), run.game.pauseObjectives!.text);
        Assert.Equal(run.levels.Get_Reward(), run.game.pauseReward!.text);
        // The card's animal picture is indexed by the selected level.
        Assert.True(run.game.animalBackground[run.levels.levelSelected].sceneObject.activeSelf);

        run.Tap(PausePanelUi.ResumeOffset);
        Assert.Equal(GameStatus.gamePlay, run.game.gameStatus);
        Assert.Equal(1f, run.timeScale);
        Assert.False(run.game.pausePanel.activeSelf);
        Assert.True(run.game.topBarPanel.activeSelf && run.game.controlPanel!.activeSelf);
    }

    [Fact]
    public void The_revive_countdown_empties_over_four_seconds_of_real_time_while_the_game_is_frozen()
    {
        using var run = new LevelRun();
        run.Keys("D");
        var countdown = run.game.reviveCountdownImage!;
        Assert.Equal(0f, run.timeScale);
        // Two of the four seconds leave the fill near 0.5, with 0.05 of slack for frame steps; the
        // next 2.5 seconds pass the end, where it must rest at exactly 0.
        run.host.StepRealSeconds(2);
        Assert.InRange(countdown.fillAmount, 0.45f, 0.55f);
        run.host.StepRealSeconds(2.5);
        Assert.Equal(0f, countdown.fillAmount);
        Assert.True(run.game.revivePanel!.activeSelf);   // the offer stays until the player answers
    }

    [Fact]
    public void Open_panel_with_the_boss_value_hides_the_current_panel_and_keeps_the_state()
    {
        using var run = new LevelRun();
        // The direct call isolates Open_Panel: the control panel goes, yet the status stays
        // gamePlay.
        run.game.Open_Panel(GameStatus.bossPanel);
        Assert.Equal(GameStatus.gamePlay, run.game.gameStatus);
        Assert.False(run.game.controlPanel!.activeSelf);
    }

    [Fact]
    public void The_level_list_shows_locks_and_a_level_button_selects_that_level_and_loads_its_scene()
    {
        // The catalogue callback runs before the scene loads, so the level buttons are set up with
        // level 1 already unlocked and level 2 still locked.
        using var run = new LevelRun(catalogue: l => l.preyRescue[1].isLocked = false);
        run.Tap(ControlPanelUi.StageSelectionOffset);
        Assert.Equal(GameStatus.stageSelection, run.game.gameStatus);
        Assert.Equal(0f, run.timeScale);
        // The first child of a level button is its lock mark, active while the level is locked.
        bool Locked(int i) => run.game.btnPreyRescue[i].transform.GetChild(0).sceneObject.activeSelf;
        Assert.False(Locked(0) || Locked(1));
        Assert.True(Locked(2));

        run.Tap(StageSelectionUi.LevelOffset(1));
        Assert.Equal(1, run.levels.levelSelected);
        // The default of -1 tells a missing key apart from a stored value.
        Assert.Equal(1, run.host.store.GetInt(ProgressKeys.LevelSelected, -1));
        Assert.Equal(GameStatus._loadingPanel, run.game.gameStatus);
        run.host.StepUntil(() => run.host.sceneName != LevelControllerDemoScene.Name, 300);
        // The expected name is read after the tap, so it belongs to the newly selected level.
        Assert.Equal(run.levels.GetSceneName(), run.host.sceneName);
    }

    [Fact]
    public void Next_opens_a_due_rating_first_and_loads_on_the_second_press()
    {
        // Both the level's rateUsPopUp and the global showRateUs are set here to make the rating
        // due.
        using var run = new LevelRun(catalogue: l => { l.preyRescue[0].rateUsPopUp = true; l.showRateUs = true; });
        run.game.Next_Level();
        Assert.True(run.game.rateUsAlert!.activeSelf);
        Assert.True(run.game.alertShownOnce);
        Assert.NotEqual(GameStatus._loadingPanel, run.game.gameStatus);
        // alertShownOnce is now set, so the same call goes on to loading instead of raising the
        // alert again.
        run.game.Next_Level();
        Assert.Equal(GameStatus._loadingPanel, run.game.gameStatus);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void Rating_opens_the_store_page_only_for_four_or_five_stars_and_is_never_offered_again(int stars, bool storePage)
    {
        using var run = new LevelRun();
        run.Keys("R");
        run.Tap(QuitAndRateUi.StarOffset(stars));
        // The first child of a star is its lit mark: three stars light indices 0 to 2 and leave 3
        // and 4 dark.
        for (int i = 0; i < 5; i++) Assert.Equal(i < stars, run.game.stars[i].transform.GetChild(0).sceneObject.activeSelf);
        Assert.True(run.game.rateUsButton!.activeSelf);
        run.Tap(QuitAndRateUi.RateOffset);
        // Three stars must leave the list of opened addresses empty; four or five put in the store
        // page once.
        Assert.Equal(storePage ? [LevelControllerDemoScene.StorePage] : Array.Empty<string>(), run.urls.opened);
        Assert.False(run.game.rateUsAlert!.activeSelf);
        Assert.False(run.levels.showRateUs);
        Assert.Equal(0, run.host.store.GetInt(ProgressKeys.ShowRateUs, -1));
    }

    [Fact]
    public void Back_to_the_level_list_stores_the_flag_and_loads_the_menu_behind_the_loading_screen()
    {
        using var run = new LevelRun();
        // Tap returns the run, so the second press lands on the pause card that the first one
        // opened.
        run.Tap(ControlPanelUi.PauseOffset).Tap(PausePanelUi.LevelsOffset);
        Assert.Equal(GameStatus._loadingPanel, run.game.gameStatus);
        Assert.True(run.game.loadingPanel!.activeSelf);
        Assert.True(run.levels.openLevels);
        // The flag is stored as well as set in memory before the menu scene arrives.
        Assert.Equal(1, run.host.store.GetInt(ProgressKeys.OpenLevels, 0));
        run.host.StepUntil(() => run.host.sceneName == GameManager.MenuSceneName, 600);
        Assert.Equal(GameManager.MenuSceneName, run.host.sceneName);
    }
}
