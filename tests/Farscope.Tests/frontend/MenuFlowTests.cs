/*
 * Walks the menu scene as a player would, with taps at points taken from the layout classes and
 * with Escape, and after each step compares the panels that are up with the one expected. Each
 * test makes its own MenuRun, which loads the menu, records opened addresses and advert requests,
 * and is disposed at the end. The catalogue callback sets progress before the menu loads, so locks
 * and hints are already decided when the first tap lands.
 */
using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Progress;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>Walking the menu with the pointer and Escape: one panel at a time, the way back, the quit question and the rating.</summary>
public class MenuFlowTests
{
    [Fact]
    public void From_the_title_to_the_loading_bar_exactly_one_menu_shows_at_each_step_and_Escape_walks_back()
    {
        using var run = new MenuRun();
        // The run's shown property lists each menu panel that is active, so equality with a single
        // entry also proves that the others are hidden.
        Assert.Equal([SelectedMenu.mainMenu], run.shown);
        (Vector2 at, SelectedMenu then)[] forward =
        [
            (MainMenuUi.ScreenPointOf(MainMenuUi.Play), SelectedMenu.modeMenu),
            (ModeMenuUi.ScreenPointOfCard(0), SelectedMenu.preyRescueMenu),
            (LevelListsUi.FirstLevelPoint(run.rescueLevels), SelectedMenu.preyRescueMenu),
            (LevelListsUi.HuntPoint, SelectedMenu.sniperMenu),
        ];
        // The third stop only selects a level and so stays on the list; it is Hunt that leads on
        // to the gun shop.
        foreach (var (at, then) in forward)
        {
            run.Tap(at);
            Assert.Equal([then], run.shown);
        }

        foreach (var back in new[] { SelectedMenu.preyRescueMenu, SelectedMenu.modeMenu, SelectedMenu.mainMenu })
        {
            run.Escape();
            Assert.Equal([back], run.shown);
        }
        // The third Escape ended on the title; one more would have opened the quit question.
        Assert.False(run.menu.quitPanel!.activeSelf);

        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).Tap(ModeMenuUi.ScreenPointOfCard(0)).Tap(LevelListsUi.FirstLevelPoint(run.rescueLevels)).Tap(LevelListsUi.HuntPoint).Tap(GunShopUi.BeginPoint);
        Assert.Equal([SelectedMenu.loadingMenu], run.shown);
        // Six real seconds give the load time to finish, after which the scene must be the one the
        // catalogue names for the chosen mode and level.
        run.host.StepRealSeconds(6);
        Assert.Equal(run.levels.GetSceneName(), run.host.sceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_on_the_title_asks_to_quit_like_its_button_with_the_quit_advert_and_Escape_again_stays(bool byKey)
    {
        using var run = new MenuRun();
        if (byKey) run.Escape();
        else run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Quit));
        Assert.True(run.menu.quitPanel!.activeSelf);
        // Holds the placements of the interstitials requested so far, so one entry means that the
        // question asked for one advert and the walk up to it for none.
        Assert.Equal(["Quit_Button"], run.Shown(AdFormat.Interstitial));
        // The quit panel is not among the panels that shown looks at, so the title still counts as
        // the only menu up.
        Assert.Equal([SelectedMenu.mainMenu], run.shown);

        run.Escape();
        Assert.False(run.menu.quitPanel.activeSelf);
        Assert.Equal([SelectedMenu.mainMenu], run.shown);
        Assert.False(run.host.engine.application.isQuitting);
    }

    [Fact]
    public void Escape_closes_the_pop_up_on_top_before_it_leaves_a_menu()
    {
        using var run = new MenuRun();
        // Card 1 is a locked mode in a fresh run, so the tap raises the alert instead of opening a
        // list.
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).Tap(ModeMenuUi.ScreenPointOfCard(1));
        Assert.True(run.menu.modeAlert!.activeSelf);

        // The alert uses up this Escape; had it reached the menu as well, the title would be
        // showing.
        run.Escape();
        Assert.False(run.menu.modeAlert.activeSelf);
        Assert.Equal([SelectedMenu.modeMenu], run.shown);

        run.Tap(TopBarUi.ScreenPoint(TopBarUi.SettingsOffset));
        Assert.True(run.menu.settingScreen!.activeSelf);
        run.Escape();
        Assert.False(run.menu.settingScreen.activeSelf);
        Assert.Equal([SelectedMenu.modeMenu], run.shown);
    }

    /// <summary>
    /// Four and five stars both open the store page and differ only in the fifth star's animation,
    /// which stays enabled at five alone.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(4, true, false)]
    [InlineData(3, false, false)]
    public void A_rating_above_three_stars_opens_the_store_page(int stars, bool opensStore, bool beckons)
    {
        using var run = new MenuRun();
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.RateUs));
        Assert.True(run.menu.rateUsAlert!.activeSelf);
        run.Tap(ScreenPoint(QuitAndRateUi.StarOffset(stars)));
        Assert.Equal(beckons, run.menu.stars[4].GetComponent<Engine.Animation.Animation>()!.enabled);
        // Child 0 of a star is its lit picture, so the number of active ones equals the rating
        // tapped.
        Assert.Equal(stars, run.menu.stars.Count(s => s.transform.GetChild(0).sceneObject.activeSelf));

        run.Tap(ScreenPoint(QuitAndRateUi.RateOffset));

        Assert.Equal(opensStore ? [MenuDataFiles.LoadLinks().storePage] : [], run.urls.opened);
        Assert.False(run.menu.rateUsAlert.activeSelf);
        Assert.Equal(opensStore, run.menu.rateUsButton!.activeSelf);
    }

    [Fact]
    public void The_privacy_page_and_the_cross_promotion_open_their_set_addresses()
    {
        using var run = new MenuRun();
        var links = MenuDataFiles.LoadLinks();
        // Tapped first because the privacy button leaves the title. The expected list below is in
        // the order of the taps.
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.MoreGames));
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Privacy));
        Assert.Equal([SelectedMenu.privacyMenu], run.shown);
        run.Tap(ScreenPoint(MenuDialogsUi.PolicyOffset));
        Assert.Equal([links.dinoGame, links.privacyPolicy], run.urls.opened);
    }

    [Fact]
    public void The_first_run_shows_the_hint_of_each_menu_on_the_way_with_the_locked_modes_and_settings_closed()
    {
        // MenuRun turns the tutorial off before it calls this, so the callback has the last word.
        using var run = new MenuRun(levels => levels.showTutorial = true);
        bool Hint(int n) => run.menu.tutorials[n].tutotialText!.enabled;
        Assert.True(Hint(0));

        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play));
        Assert.False(Hint(0));
        Assert.True(Hint(1));

        var scroll = run.host.FindFirst<ScrollHandler>()!;
        // While the hints run, the list cannot be scrolled, and taps on a locked card or on
        // settings open nothing. The first card still leads on.
        Assert.False(scroll.scrollRectMode!.horizontal);
        Assert.All(scroll.modeButtons, b => Assert.False(b.interactable));
        run.Tap(ModeMenuUi.ScreenPointOfCard(1));
        Assert.False(run.menu.modeAlert!.activeSelf);
        run.Tap(TopBarUi.ScreenPoint(TopBarUi.SettingsOffset));
        Assert.False(run.menu.settingScreen!.activeSelf);

        run.Tap(ModeMenuUi.ScreenPointOfCard(0));
        // Hints go by menu: 0 title, 1 mode list, 2 rescue list, 3 gun shop. Just one may be
        // enabled at a time.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(Hint));
        run.Tap(LevelListsUi.FirstLevelPoint(run.rescueLevels)).Tap(LevelListsUi.HuntPoint);
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(Hint));
    }

    [Fact]
    public void After_the_first_run_no_hint_shows_and_the_stampede_list_shows_none()
    {
        // Opens the modes as well, so card 1 leads to the stampede list rather than to its alert.
        using var run = new MenuRun(levels => levels.UnlockAllLevels());
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).Tap(ModeMenuUi.ScreenPointOfCard(1));
        Assert.Equal(SelectedMenu.stampedeMenu, run.selected);
        Assert.All(run.menu.tutorials, t => Assert.False(t.tutotialText!.enabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_low_end_machine_gets_the_still_picture_and_never_the_live_backdrop(bool lowEnd)
    {
        using var run = new MenuRun(levels => levels.lowEndDevice = lowEnd);
        // The still picture and the live backdrop exclude each other: each flag below is the
        // opposite of this one.
        Assert.Equal(lowEnd, run.menu.backGroundImage!.activeSelf);
        Assert.Equal(!lowEnd, run.menu.environment!.activeSelf);
        Assert.Equal(!lowEnd, run.menu.cameraMovement!.activeSelf);
        Assert.All(run.menu.allWalkingAnimals, w => Assert.Equal(!lowEnd, w.isActiveAndEnabled));
    }

    /// <summary>
    /// Dialog layouts give offsets, while Tap needs a point on the reference screen.
    /// </summary>
    private static Vector2 ScreenPoint(Vector2 offset) => LevelUiStyle.ScreenPoint(offset);
}
