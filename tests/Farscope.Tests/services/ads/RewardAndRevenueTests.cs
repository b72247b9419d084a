/*
 * Plays rewarded and interstitial adverts on a test host and checks the coins, needle restarts and
 * revenue reports that follow. Each test builds its own AdsRun, waits until the format is ready,
 * and shows the advert through a gallery button or AdsManager. Rewarded videos are then watched or
 * cut short before they are closed, and results are read only after a few settling frames, because
 * the controller handles the service's events a frame later.
 */
using Farscope.Engine.Scenes;
using Farscope.Platform;
using Farscope.Services;
using static Farscope.Services.AdsManager;

namespace Farscope.Tests.Services.Ads;

/// <summary>Rewarded videos pay only when watched to their end; every paid impression is reported with its revenue.</summary>
public class RewardAndRevenueTests
{
    [Theory]
    [InlineData(true, AdGalleryCoins.Multiply, 0)]
    [InlineData(false, 0, 1)]
    public void A_multiply_coins_video_pays_when_watched_and_restarts_the_needle_when_closed_early(bool watched, int coins, int restarts)
    {
        using var run = new AdsRun().StepUntilReady(AdFormat.Rewarded);
        int before = run.levels.totalCoins;

        run.Click(2); // the gallery's multiply-coins button
        Assert.Equal(AdFormat.Rewarded, run.door.showing?.format);
        // The default settings count down one second. WatchToEnd steps 1.1 seconds, while 0.5
        // leaves the video half watched when it is closed.
        if (watched) run.WatchToEnd();
        else run.host.StepRealSeconds(0.5);
        run.CloseAdvert();

        Assert.Equal(before + coins, run.levels.totalCoins);
        Assert.Equal(restarts, run.offers.needleRestarts);
        // An early close leaves the pending type on the mediation, whereas a paid one resets it.
        // The manager's own copy is cleared either way.
        Assert.Equal(watched ? RewardType.nothing : RewardType.Multiply_Coins_Reward, run.mediation.rewardType);
        Assert.Equal(RewardType.nothing, run.ads.rewardType);
    }

    [Fact]
    public void A_multiply_coins_video_that_fails_to_display_restarts_the_needle_and_pays_nothing()
    {
        // The advert still loads and becomes ready; a failure rate of 1 makes it fail only when it
        // is shown.
        using var run = new AdsRun("""{ "rewarded": { "displayFailureRate": 1, "loadLatencySeconds": 0 } }""").StepUntilReady(AdFormat.Rewarded);
        run.ads.ShowRewarded(RewardType.Multiply_Coins_Reward, AdPlaces.rewarded_multiply_coins_reward);
        run.Settle();
        Assert.Null(run.door.showing);
        Assert.Equal(1, run.offers.needleRestarts);
        Assert.Equal(0, run.levels.totalCoins);
    }

    [Fact]
    public void Each_reward_type_is_paid_once_by_its_grant_and_a_daily_video_closed_early_pays_nothing()
    {
        using var run = new AdsRun().StepUntilReady(AdFormat.Rewarded);
        run.Click(1).WatchToEnd().CloseAdvert();
        // A new run starts with no coins, so the total is exactly what this video paid.
        Assert.Equal(run.levels.dailyCoinRewards, run.levels.totalCoins);
        Assert.StartsWith("Daily coins: watched to the end", run.offers.lastResult);

        // Settle steps only three frames, short of the one-second countdown, so this close counts
        // as early and the total must stay put.
        run.StepUntilReady(AdFormat.Rewarded).Click(1).Settle().CloseAdvert();
        Assert.Equal(run.levels.dailyCoinRewards, run.levels.totalCoins);
        Assert.Equal("Closed before the end: no reward.", run.offers.lastResult);

        // A store-coin video pays through the handler found late; a gun video pays nothing.
        run.StepUntilReady(AdFormat.Rewarded);
        run.ads.ShowRewarded(RewardType.Store_Coin_Reward, AdPlaces.rewarded_store_coin_reward);
        run.WatchToEnd().CloseAdvert();
        Assert.Equal(run.levels.dailyCoinRewards + AdGalleryCoins.Store, run.levels.totalCoins);
        Assert.Same(run.offers, run.mediation.reward_Video_Handler);
        run.StepUntilReady(AdFormat.Rewarded);
        // This overload takes no reward type. If the store reward were still pending it would be
        // paid again, and the unchanged total below rules that out.
        run.ads.ShowRewarded(AdPlaces.rewarded_gun_reward);
        run.WatchToEnd().CloseAdvert();
        Assert.Equal(run.levels.dailyCoinRewards + AdGalleryCoins.Store, run.levels.totalCoins);
    }

    [Fact]
    public void Revenue_goes_to_analytics_as_ad_impression_and_to_attribution_with_the_format()
    {
        using var run = new AdsRun("""
            { "networkName": "HouseNet", "units": { "interstitial": "inter-7" },
              "interstitial": { "revenue": 0.0042, "loadLatencySeconds": 0 } }
            """);
        // The SceneObject below is constructed without naming an engine, so this run's engine has
        // to be the current one first.
        run.host.engine.MakeCurrent();
        var attribution = new SceneObject("Attribution").AddComponent<RecordingAttribution>();
        run.StepUntilReady(AdFormat.Interstitial);
        Assert.Equal("inter-7", run.mediation.InterstitialAdUnitId);

        run.ads.ShowInterstitial(InterstitialPlacementName.LevelComplete);
        run.Settle();

        var impression = run.analytics.events.all.Last(e => e.name == "ad_impression");
        Assert.Equal(["ad_platform=FarscopeHouse", "ad_source=HouseNet", "ad_unit_name=inter-7", "ad_format=INTER", "value=0.0042", "currency=USD"],
            impression.parameters.Select(p => p.ToString()));
        // The check above fixes the parameter order, so index 4 is the value. Here it must also be
        // held as a number, not only as text.
        Assert.Equal(0.0042, impression.parameters[4].number);
        var (info, type) = Assert.Single(attribution.reported, r => r.type == AdType.Interstitial_Ads);
        Assert.Equal(("HouseNet", "inter-7", 0.0042), (info.networkName, info.adUnitIdentifier, info.revenue));
    }
}

/// <summary>What the gallery's stand-in handler pays.</summary>
internal static class AdGalleryCoins
{
    /// <summary>
    /// Has to be a constant, because InlineData accepts only compile-time values.
    /// </summary>
    public const int Multiply = Farscope.DevScenes.AdGallery.AdGalleryOffers.MultiplyCoins;
    public const int Store = Farscope.DevScenes.AdGallery.AdGalleryOffers.StoreCoins;
}
