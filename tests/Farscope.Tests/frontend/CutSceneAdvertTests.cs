/*
 * Runs the cut scene with adverts switched on and follows each one from being ready, through being
 * shown, to what its closing sets off. The tests step until a format is ready before triggering
 * it, then compare the placement names shown for that format. Closing a full-screen advert takes a
 * wait past showSeconds and then a press near the top right corner.
 */
using Farscope.Content.CutScene;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;
using Xunit;
using static Farscope.Content.CutScene.CutScenePopUpUi;

namespace Farscope.Tests.Frontend;

/// <summary>The cut scene's adverts: its banner, the app-open advert on coming back, and the coin video that buys the gun on offer.</summary>
public class CutSceneAdvertTests
{
    // Stampede level 12 asks for the M1 Marksman (gun 4) at 14000 coins.
    private const int Stampede12 = 11, Marksman = 4, MarksmanPrice = 14000;

    [Fact]
    public void The_scene_ends_the_start_up_shows_its_banner_and_asks_for_its_app_open_advert_on_coming_back()
    {
        // The flag is raised before the scene opens, so finding it down afterwards shows that the
        // scene cleared it.
        using var run = new CutSceneRun(ModeSelected.preyRescue, 0, setUp: _ => StartupPhase.ShowInitialMREC = true, adverts: true);
        Assert.False(CutScene_Manager.ShowInitialMREC);
        Assert.False(StartupPhase.ShowInitialMREC);
        Assert.Contains("banner_cutscene", run.Shown(AdFormat.Banner));

        run.StepUntilReady(AdFormat.AppOpen);
        run.host.engine.SetApplicationPaused(true);
        // Leaving the application shows nothing; the advert comes only with the return.
        Assert.Empty(run.Shown(AdFormat.AppOpen));
        run.host.engine.SetApplicationPaused(false);
        Assert.Equal(["app_open_cutscene"], run.Shown(AdFormat.AppOpen));
    }

    [Fact]
    public void Home_asks_for_its_interstitial_and_goes_to_the_menu_once_it_is_closed()
    {
        using var run = new CutSceneRun(ModeSelected.preyRescue, 0, setUp: d => d.levels.AdStrategy = "always", adverts: true);
        run.StepUntilReady(AdFormat.Interstitial).Tap(CutSceneUi.HomeOffset);
        Assert.Equal(["HomeButton_CutScene"], run.Shown(AdFormat.Interstitial));
        // The loading screen has to wait until the advert is closed, so at this point it must
        // still be hidden.
        Assert.False(run.Shown(run.manager.loadingScreen));

        run.host.StepRealSeconds(run.door.settings.showSeconds + 0.2).Press(1830, 70).Release().StepFrames(3);
        Assert.True(run.Shown(run.manager.loadingScreen));
        run.host.StepUntil(() => run.host.sceneName == "MenuScene", 2000);
        Assert.Equal("MenuScene", run.host.sceneName);
    }

    [Theory]
    [InlineData(3500)]
    [InlineData(0)]
    public void The_coin_video_tops_the_coins_up_to_the_guns_price_and_buys_it(int coins)
    {
        using var run = new CutSceneRun(ModeSelected.stampedeHunting, Stampede12, gunInHand: 1, coins: coins, adverts: true);
        var m = run.manager;
        // The first tap on the left button only reports the missing coins; the same button tapped
        // again plays the video.
        run.StepUntilReady(AdFormat.Rewarded).Hunt().Tap(LeftButton);
        Assert.Equal(CutScene_Manager.NotEnoughText, m.alertText!.text);
        Assert.True(run.Shown(m.btnSkip));

        run.Tap(LeftButton);
        Assert.Equal(["rewarded_store_coin_reward"], run.Shown(AdFormat.Rewarded));
        run.host.StepRealSeconds(run.door.settings.showSeconds + 0.1).StepFrames(3);
        run.host.Press(1830, 70).Release().StepFrames(3);

        Assert.False(run.guns.IsLocked(Marksman));
        Assert.Equal(Marksman, run.guns.Selected_Gun());
        // From 3500 coins the video adds 10500, from 0 it adds 14000. Either way the balance
        // reaches the price exactly and the purchase takes it to zero.
        Assert.Equal(0, run.levels.totalCoins);
        // The default of -1 tells a saved zero from a balance that was never written.
        Assert.Equal(0, run.host.store.GetInt(ProgressKeys.Coins, -1));
        Assert.Equal(MarksmanPrice, m._requiredCoins);
        Assert.Equal(CutScene_Manager.PurchasedText, m.alertText.text);
        Assert.True(run.Shown(m.popUpPanel));
        Assert.True(run.Shown(m.btnHunt));
        Assert.False(run.Shown(m.btnSkip)); // the coin video no longer stands over HUNT
    }
}
