/*
 * Checks what decides whether a mode card leads to its level list or to an alert, by tapping the
 * cards from the title onward. Two tables pair each card index with its mode and the expected
 * outcome: a fresh MenuRun serves the locked cases, and one with everything unlocked before the
 * menu loads serves the open ones. The last tests call the handler directly or set the open-levels
 * flag, for ways in that no card offers.
 */
using Farscope.Content.Menu;
using Farscope.Frontend;
using Farscope.Progress;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>The mode list's cards, pressed with the pointer: a locked mode shows its alert over the list, an open one its level list.</summary>
public class MenuGateTests
{
    /// <summary>
    /// Each row holds the card's index, the mode it records, the alert's text and the number of
    /// videos still needed, in brackets. Card 1, for example, asks for 2 levels or 3 videos.
    /// </summary>
    public static TheoryData<int, ModeSelected, string, string> LockedModes => new()
    {
        { 1, ModeSelected.stampedeHunting, "Play Atleast 2 Levels to Unlock This Mode.", "(3)" },
        { 2, ModeSelected.predatorAttack, "Play Atleast 3 Levels to Unlock This Mode.", "(1)" },
        { 3, ModeSelected.precisionHunt, "Play Atleast 3 Levels to Unlock This Mode.", "(2)" },
        { 4, ModeSelected.dinoEscape, "Play Atleast 6 Levels to Unlock This Mode.", "(4)" },
        { 5, ModeSelected.dinoAttack, "Play Atleast 6 Levels to Unlock This Mode.", "(4)" },
    };

    [Theory]
    [MemberData(nameof(LockedModes))]
    public void A_locked_mode_records_itself_and_shows_its_alert_over_the_open_mode_list(int card, ModeSelected mode, string text, string count)
    {
        using var run = new MenuRun();
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).Tap(ModeMenuUi.ScreenPointOfCard(card));

        // The mode is recorded although it is locked, because a video watched from the alert
        // counts toward the selected mode.
        Assert.Equal(mode, run.levels.modeSelected);
        Assert.True(run.menu.modeAlert!.activeSelf);
        Assert.Equal(text, run.menu.alertDescription!.text);
        Assert.Equal(count, run.menu.adsRequiredCountText!.text);
        // The alert lies over the list and is not one of the panels counted here, so the mode list
        // is still the one menu up.
        Assert.Equal([SelectedMenu.modeMenu], run.shown);
        Assert.True(run.menu.lockIconStampedeMode!.activeSelf && run.menu.lockIconDinoAttackMode!.activeSelf);
    }

    public static TheoryData<int, ModeSelected, SelectedMenu> OpenModes => new()
    {
        { 0, ModeSelected.preyRescue, SelectedMenu.preyRescueMenu },
        { 1, ModeSelected.stampedeHunting, SelectedMenu.stampedeMenu },
        { 2, ModeSelected.predatorAttack, SelectedMenu.predatorAttackMenu },
        { 3, ModeSelected.precisionHunt, SelectedMenu.precisionHuntMenu },
        { 4, ModeSelected.dinoEscape, SelectedMenu.dinoEscapeMenu },
        { 5, ModeSelected.dinoAttack, SelectedMenu.dinoAttackMenu },
    };

    [Theory]
    [MemberData(nameof(OpenModes))]
    public void An_open_mode_leads_to_its_level_list_alone(int card, ModeSelected mode, SelectedMenu list)
    {
        using var run = new MenuRun(levels => levels.UnlockAllLevels());
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).Tap(ModeMenuUi.ScreenPointOfCard(card));

        Assert.Equal(mode, run.levels.modeSelected);
        Assert.False(run.menu.modeAlert!.activeSelf);
        // The first check reads the handler's own idea of the current menu, the second the panels
        // on screen; the two must agree.
        Assert.Equal(list, run.selected);
        Assert.Equal([list], run.shown);
        Assert.False(run.menu.lockIconStampedeMode!.activeSelf);
    }

    [Fact]
    public void The_adventure_alert_has_its_own_text_and_count_and_boss_hunt_reenters_no_list()
    {
        using var run = new MenuRun();
        run.menu.ShowAlertAdventureMode();
        Assert.Equal("Play Atleast 4 Levels to Unlock This Mode.", run.menu.alertDescription!.text);
        Assert.Equal("(2)", run.menu.adsRequiredCountText!.text);

        // Boss hunt leads to no level list, so neither call may move the menu off the title.
        run.levels.modeSelected = ModeSelected.bossHunt;
        run.menu.Back_To_Stage();
        run.menu.OpenLevelSelection();
        Assert.Equal(SelectedMenu.mainMenu, run.selected);
        Assert.Equal([SelectedMenu.mainMenu], run.shown);
    }

    [Fact]
    public void With_open_levels_set_the_menu_opens_on_the_last_modes_list_without_the_backdrop_and_clears_the_flag()
    {
        using var run = new MenuRun(levels =>
        {
            levels.UnlockAllLevels();
            levels.modeSelected = ModeSelected.stampedeHunting;
            // Set before the loading scene, so the flag has to last until the menu scene reads it.
            levels.SetOpenLevels(true);
        });

        Assert.Equal([SelectedMenu.stampedeMenu], run.shown);
        Assert.False(run.levels.openLevels);
        // The fallback is -1, so 0 means that the cleared flag was saved.
        Assert.Equal(0, run.host.store.GetInt("OpenLevels", -1));
        Assert.False(run.menu.environment!.activeSelf);
        // With the backdrop off, the camera fills the screen with a plain colour behind the list.
        Assert.Equal(Engine.Rendering.CameraClearMode.SolidColor, run.menu.mainCamera!.clearFlags);
    }
}
