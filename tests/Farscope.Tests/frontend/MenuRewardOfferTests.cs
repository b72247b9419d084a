/*
 * Checks the menu's rewarded videos from the tap to the payment: coin offers, the gun pop-up's
 * top-up and the video that helps to open a locked mode. A tap requests the video, then
 * WatchVideoToEnd or AbandonVideo on the run's advert door decides how it ends, and only a video
 * watched to its end may pay. Results are read in the catalogue, on the panels and in the store,
 * since a reward has to reach all of them.
 */
using Farscope.Content.Menu;
using Farscope.Content.Rewards;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Progress;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>The menu's rewarded offers pressed with the pointer: what each watched video pays, and what a missing one shows.</summary>
public class MenuRewardOfferTests
{
    /// <summary>
    /// The daily amount repeats the dailyCoinRewards value that the test sets; the other is a
    /// constant of the handler.
    /// </summary>
    public static TheoryData<string, int> CoinOffers => new()
    {
        { MenuOffersUi.FreeCoinsLabel, Reward_Video_Handler.FreeCoins },
        { MenuOffersUi.DailyLabel, 100 },
    };

    [Theory]
    [MemberData(nameof(CoinOffers))]
    public void A_coin_video_watched_to_its_end_pays_through_the_top_bar_and_one_closed_early_pays_nothing(string button, int coins)
    {
        using var run = new MenuRun(levels => { levels.totalCoins = 250; levels.dailyCoinRewards = 100; });
        var at = MenuOffersUi.ScreenPointOf(button == MenuOffersUi.FreeCoinsLabel ? MenuOffersUi.FreeCoinsOffset : MenuOffersUi.DailyOffset);
        var topBar = run.host.FindFirst<TopBar_Handler>()!;

        run.Tap(at);
        run.host.AbandonVideo(run.door);
        Assert.Equal(250, run.levels.totalCoins);
        // The starting 250 was set in memory only, so a Coins key in the store would mean that the
        // abandoned video had saved a payment.
        Assert.False(run.host.store.HasKey(ProgressKeys.Coins));

        run.host.StepRealSeconds(7); // the grey-out after the first offer, and the next video's load
        run.Tap(at);
        run.host.WatchVideoToEnd(run.door);
        // The daily offer, for example, gives 250 + 100 = 350, and the catalogue, the top bar and
        // the store must all show it.
        Assert.Equal((250 + coins, 250 + coins), (run.levels.totalCoins, topBar.totalCoins));
        Assert.Equal(250 + coins, run.host.store.GetInt(ProgressKeys.Coins, -1));
        var offers = run.host.Offers();
        if (button == MenuOffersUi.FreeCoinsLabel)
        {
            Assert.True(offers.rewardedPanel!.activeSelf);
            Assert.Equal("Congratulation !", offers.rewardTitle!.text);
            Assert.Equal("You Have Been Rewarded By " + coins + "  Coins!", offers.rewardDescription!.text);
            Assert.True(offers.rewardCoinBar!.activeSelf);
        }
        // One offer greys out all the offer buttons, not just the one pressed.
        Assert.All(offers.offerButtons, b => Assert.False(b.interactable));
    }

    [Theory]
    [InlineData(0, 0, 1500)]      // nothing in hand: the video pays the whole price
    [InlineData(350, 0, 1150)]    // exactly what is missing
    [InlineData(350, 1250, 0)]    // coins came in meanwhile: nothing to pay, the gun is still bought
    public void The_gun_pop_ups_video_tops_the_balance_up_to_the_price_and_buys_the_gun(int coins, int comeIn, int granted)
    {
        const int NeedsScoutCarbine = 3;
        // The selected level decides which gun the shop puts forward; this one leads to gun 1,
        // priced at 1500.
        using var run = new MenuRun(levels => { levels.totalCoins = coins; levels.Set_Mode_Level(ModeSelected.preyRescue, NeedsScoutCarbine); });
        run.menu.Open_SniperMenu();
        run.Tap(Farscope.Content.LevelUi.LevelUiStyle.ScreenPoint(GunShopUi.ActionOffset));
        var buy = Farscope.Content.LevelUi.LevelUiStyle.ScreenPoint(GunShopPopUpUi.LeftButton);
        // The first press tries to buy and fails for want of coins, which brings up the video
        // button. The second press at the same point starts the video.
        run.Tap(buy);
        var offers = run.host.Offers();
        Assert.Equal("NOT ENOUGH COINS", run.menu.sniperHandler!.alertText!.text);
        Assert.True(offers.btnWatchVideo!.activeSelf);

        // The coins arrive after the pop-up has reported the shortage, so the grant must be worked
        // out from the later balance: 350 + 1250 = 1600 covers the price and leaves 0 to pay, not
        // 1150.
        run.host.FindFirst<TopBar_Handler>()!.AddCoins(comeIn);
        run.Tap(buy);
        run.host.WatchVideoToEnd(run.door);

        Assert.Equal(granted, offers.requiredCoins);
        Assert.False(run.host.data.sniperGuns.IsLocked(1));
        Assert.Equal(1, run.host.data.sniperGuns.Selected_Gun());
        // What is left after paying: 0 + 1500 - 1500 = 0, then 350 + 1150 - 1500 = 0, and in the
        // last case 1600 - 1500 = 100.
        Assert.Equal(coins + comeIn + granted - 1500, run.host.store.GetInt(ProgressKeys.Coins, -1));
        Assert.Equal("You Have Been Rewarded By " + granted + "  Coins!", offers.rewardDescription!.text);
        Assert.Equal("PURCHASED SUCCESSFULLY", run.menu.sniperHandler.alertText.text);
        // The pop-up stays up to report the purchase, and Hunt becomes available behind it.
        Assert.True(run.menu.sniperHandler.popUpPanel!.activeSelf && run.menu.sniperHandler.btnHunt!.activeSelf);
        Assert.False(offers.btnWatchVideo.activeSelf);
        Assert.False(offers.UnlockSniperButton!.interactable);
    }

    [Theory]
    [InlineData(1, "(0)", false)]
    [InlineData(3, "(2)", true)]
    public void The_alerts_video_counts_toward_the_selected_mode_and_the_last_one_opens_it_through_the_gate_view(int needed, string count, bool stillLocked)
    {
        using var run = new MenuRun(levels => levels.adsRequiredToUnlockStampedeHuntingMode = needed);
        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).Tap(ModeMenuUi.ScreenPointOfCard(1));
        // The catalogue holds the offers handler as its gate view; through it, unlocking a mode
        // can close the alert and remove the lock icon.
        Assert.Same(run.host.Offers(), run.levels.gateView);
        run.Tap(Farscope.Content.LevelUi.LevelUiStyle.ScreenPoint(MenuDialogsUi.AlertWatchOffset));
        run.host.WatchVideoToEnd(run.door);

        Assert.Equal(count, run.menu.adsRequiredCountText!.text);
        // Each video takes one off the stored count: 3 becomes 2 and the mode stays locked, 1
        // becomes 0 and it opens.
        Assert.Equal(needed - 1, run.host.store.GetInt("AdsRequiredToUnlockStampedeHuntingMode", -1));
        Assert.Equal(stillLocked, run.levels.stampedeHuntingModeIsLocked);
        Assert.Equal(stillLocked, run.menu.modeAlert!.activeSelf);
        Assert.Equal(stillLocked, run.menu.lockIconStampedeMode!.activeSelf);
        // The lock is written, as 0, only when the mode opens; until then the key is missing and
        // the fallback comes back.
        Assert.Equal(stillLocked ? -1 : 0, run.host.store.GetInt("StampedeHuntingModeIsLocked", -1));

        // Leaving the menu takes the handler off the catalogue.
        run.host.Load(Farscope.Content.GameSceneList.LoadingScene).StepFrames(2);
        Assert.Null(run.levels.gateView);
    }

    [Fact]
    public void With_no_video_ready_only_the_coin_offer_says_so_in_red_and_every_offer_reports_reward_failed()
    {
        // A fill rate of 0 means that no rewarded video ever becomes available, so each offer
        // takes its failure path.
        using var run = new MenuRun(adsSettings: """{ "showSeconds": 1, "rewarded": { "fillRate": 0, "loadLatencySeconds": 0 } }""");
        var offers = run.host.Offers();
        var analytics = (LocalAnalytics)run.host.services.analytics;
        int FailedEvents() => analytics.events.all.Count(e => e.name == "reward_failed");

        run.Tap(MenuOffersUi.ScreenPointOf(MenuOffersUi.DailyOffset));
        Assert.Equal(1, FailedEvents());
        // The daily offer fails without a panel; only the event reports it.
        Assert.False(offers.rewardedPanel!.activeSelf);

        // Waits out the grey-out left by the daily offer, since a tap on a disabled button would
        // do nothing.
        run.host.StepRealSeconds(6.5);
        run.Tap(MenuOffersUi.ScreenPointOf(MenuOffersUi.FreeCoinsOffset));
        Assert.Equal(2, FailedEvents());
        Assert.True(offers.rewardedPanel.activeSelf);
        Assert.Equal("Video Not Available !", offers.rewardTitle!.text);
        Assert.Equal(new Farscope.Engine.UI.Color(1, 0, 0, 1), offers.rewardTitle.color);
        Assert.Equal("Reward Video Not Available!\nPlease Try Again!", offers.rewardDescription!.text);
        Assert.False(offers.rewardCoinBar!.activeSelf);
        Assert.Equal(0, run.levels.totalCoins);
        Assert.All(offers.offerButtons, b => Assert.False(b.interactable));

        run.Tap(Farscope.Content.LevelUi.LevelUiStyle.ScreenPoint(RewardOffersUi.ButtonScreenOffset));
        Assert.False(offers.rewardedPanel.activeSelf);
    }
}
