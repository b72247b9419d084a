/*
 * Checks which advert placements the level controller asks for at its start, pause, loss,
 * completion and return to the app. Each test opens a LevelRun, waits where needed until the house
 * advert of a format is ready, acts through keys, taps or direct calls, and compares the
 * placements recorded by the advert door. The last checks of a loss make sure that the level's
 * outcome does not hang on an advert.
 */
using Farscope.Content.LevelUi;
using Farscope.Platform;
using Farscope.Play;
using Xunit;

namespace Farscope.Tests.Play;

public class LevelAdvertTests
{
    [Fact]
    public void The_level_start_shows_the_gameplay_banner_and_a_loss_the_revive_offers_medium_rectangle()
    {
        using var run = new LevelRun();
        Assert.Contains("banner_gameplay", run.Shown(AdFormat.Banner));
        // The D key reports a dead prey animal, which loses the level and opens the revive offer.
        run.Keys("D");
        Assert.Equal("mrec_other", run.Shown(AdFormat.MRec).Last());
    }

    [Fact]
    public void Coming_back_to_the_app_asks_for_the_gameplay_app_open_advert_and_leaving_it_does_not()
    {
        using var run = new LevelRun();
        // The advert has to be loaded first, or the return to the app could pass without a show
        // request.
        run.StepUntilReady(AdFormat.AppOpen);
        run.host.engine.SetApplicationPaused(true);
        Assert.Empty(run.Shown(AdFormat.AppOpen));
        run.host.engine.SetApplicationPaused(false);
        Assert.Equal(["app_open_gameplay"], run.Shown(AdFormat.AppOpen));
    }

    [Theory]
    [InlineData("High", true)]
    [InlineData("Medium", false)]
    [InlineData("high", false)]
    public void Pausing_asks_for_the_pause_interstitial_only_when_the_frequency_is_exactly_High(string frequency, bool asked)
    {
        // LevelRun sets the frequency to Low before it calls this, so the test's value is the one
        // in force when the scene loads.
        using var run = new LevelRun(catalogue: l => l.AdFrequencyStrategy = frequency);
        run.StepUntilReady(AdFormat.Interstitial);
        run.game.Show_Paused();
        // The rectangle on the pause card is asked for in all three cases; the frequency decides
        // only about the interstitial.
        Assert.Equal("mrec_pause", run.Shown(AdFormat.MRec).Last());
        Assert.Equal(asked, run.Shown(AdFormat.Interstitial).Contains("Pause_Button"));
    }

    [Fact]
    public void No_thanks_asks_for_the_level_fail_interstitial_and_hides_the_offer_when_it_closes()
    {
        using var run = new LevelRun();
        run.StepUntilReady(AdFormat.Interstitial);
        run.Keys("D");
        run.game.No_Thanks();
        Assert.Equal(["NoThanks_LevelFail"], run.Shown(AdFormat.Interstitial));
        // The offer stays open under the advert and gives way to the game-over panel only when the
        // advert is closed.
        Assert.True(run.game.revivePanel!.activeSelf);
        // The player closes the house advert once its countdown has run.
        run.host.StepRealSeconds(run.door.settings.showSeconds + 0.2).Press(1830, 70).Release().StepFrames(3);
        Assert.False(run.game.revivePanel.activeSelf);
        Assert.True(run.game.overPanel!.activeSelf);
    }

    [Fact]
    public void The_failure_effect_asks_for_the_interstitial_and_loses_even_when_none_is_shown()
    {
        // With adverts switched off in the catalogue no show request reaches the door, yet the
        // loss must still go through.
        using var run = new LevelRun(catalogue: l => l.showAds = false);
        run.game.OnFail_Vfx();
        Assert.True(run.game.isOver);
        Assert.Empty(run.Shown(AdFormat.Interstitial));
    }

    [Fact]
    public void Without_the_advert_manager_the_failure_effect_still_loses()
    {
        using var run = new LevelRun();
        // The manager is destroyed after the scene has loaded, so the controller meets a null
        // instance in the middle of play.
        run.host.engine.Destroy(Farscope.Services.AdsManager.instance!.sceneObject);
        run.host.StepFrames(1);
        Assert.Null(Farscope.Services.AdsManager.instance);
        run.game.OnFail_Vfx();
        Assert.True(run.game.isOver);
    }

    [Fact]
    public void Next_asks_for_the_level_complete_interstitial_after_the_load_has_started_and_restart_asks_for_none()
    {
        using var run = new LevelRun();
        run.StepUntilReady(AdFormat.Interstitial);
        run.Keys("C").Tap(CompletePanelUi.NextOffset);
        Assert.Equal(GameStatus._loadingPanel, run.game.gameStatus);
        Assert.Equal(["LevelComplete"], run.Shown(AdFormat.Interstitial));

        // The checks on the first run end before this line, because LevelRun.game reads the static
        // GameManager.instance, which a second run replaces.
        using var again = new LevelRun();
        again.StepUntilReady(AdFormat.Interstitial);
        again.Keys("D").Tap(GameOverPanelUi.RestartOffset);
        Assert.Equal(GameStatus._loadingPanel, again.game.gameStatus);
        Assert.Empty(again.Shown(AdFormat.Interstitial));
    }
}
