/*
 * Checks what the game does when an advert is refused, not filled, fails to display or breaks in
 * the service. AdsRun hosts the game; its JSON sets fill rates, failures and latencies per format,
 * its door records the load and show requests, and its ads member takes the calls the game would
 * make. Tests usually step until a format is ready, ask for a show, then compare callbacks with
 * recorded requests. Stepping matters, because some failures arrive inside the call and others
 * only on a later frame.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using Farscope.Services;
using static Farscope.Services.AdsManager;

namespace Farscope.Tests.Services.Ads;

/// <summary>Every way an advert request can come to nothing, each produced through the advert settings file.</summary>
public class AdFailureTests
{
    [Fact]
    public void With_ads_switched_off_interstitials_never_show_while_the_other_formats_still_do()
    {
        using var run = new AdsRun(catalogue: l => l.showAds = false);
        // Interstitials load even with ads switched off, so the refusals below come from the
        // switch and not from a missing advert.
        run.StepUntilReady(AdFormat.Interstitial).StepUntilReady(AdFormat.Rewarded).StepUntilReady(AdFormat.AppOpen);
        using var log = Log.Capture();

        run.ads.ShowInterstitial(InterstitialPlacementName.Quit_Button);
        int failed = 0;
        // The first callback is for success and the second for failure. No frame is stepped before
        // the count is checked, so the refusal must call back inside the request.
        run.ads.ShowInterstitial(InterstitialPlacementName.NoThanks_LevelFail, () => Assert.Fail("no interstitial was shown"), () => failed++);
        Assert.Equal(1, failed);
        Assert.True(log.Contains("Interstitial Ad not shown: Ads are disabled"));
        Assert.Empty(run.Requests("show", AdFormat.Interstitial));
        Assert.Equal(1, MediationAds.InterstitialAdsShownCount); // a refusal for this reason does not count

        // The banner is not a full-screen advert: its show request is recorded while showing stays
        // null.
        Assert.True(run.door.showing == null && run.door.requests.all.Any(r => r.action == "show" && r.format == AdFormat.Banner), "the banner showed when it loaded");
        run.host.Press(960, 1000).Release();
        run.Settle();
        Assert.True(log.Contains("Banner ad clicked"), "the banner takes a tap");
        run.ads.ShowRewarded(RewardType.Daily_Coins_Reward, AdPlaces.rewarded_daily_coins_reward);
        Assert.Equal(AdFormat.Rewarded, run.door.showing?.format);
        // Closing an advert holds app-open adverts back for the cooldown, so the test steps just
        // past it.
        run.CloseAdvert().host.StepGameSeconds(MediationAds.AppOpenCooldownSeconds + 0.1);
        run.ads.ShowAppOpen(AdPlaces.app_open_gameplay);
        Assert.Equal(AdFormat.AppOpen, run.door.showing?.format);
    }

    [Fact]
    public void With_nothing_filled_the_failure_callback_runs_before_the_request_returns_and_a_new_load_starts()
    {
        // A fill rate of 0 makes each load fail, and no latency makes it fail quickly, so no
        // advert is ready when the shows are requested.
        using var run = new AdsRun("""{ "interstitial": { "fillRate": 0, "loadLatencySeconds": 0 }, "rewarded": { "fillRate": 0, "loadLatencySeconds": 0 } }""");
        run.Settle();
        int loadsBefore = run.Requests("load", AdFormat.Interstitial).Count();
        bool failed = false, succeeded = false;

        run.ads.ShowInterstitial(InterstitialPlacementName.HomeButton_CutScene, () => succeeded = true, () => failed = true);

        Assert.True(failed);
        Assert.False(succeeded);
        // Exactly one more load, counted before any frame is stepped, so the failed show itself
        // asked for it.
        Assert.Equal(loadsBefore + 1, run.Requests("load", AdFormat.Interstitial).Count());
        Assert.Contains(((LocalDesignEvents)run.host.services.designEvents).events.all, e => e.text == "FailedShow Interstitial farscopehouse HomeButton_CutScene");

        run.ads.ShowRewarded(RewardType.Double_Reward, AdPlaces.rewarded_double_reward);
        Assert.Equal($"No video was ready ({RewardType.Double_Reward}); nothing paid.", run.offers.lastResult);
        // The newest request is a load, so the rewarded call was refused without a show and went
        // straight to loading again.
        Assert.Equal("load", run.door.requests.all[^1].action);
        // Settling longer gives a late success callback the chance to appear.
        run.Settle(60);
        Assert.False(succeeded);
    }

    [Fact]
    public void A_display_failure_runs_only_the_failure_callback_and_keeps_app_open_adverts_away_until_a_close()
    {
        // The adverts load normally and fail only when displayed, which is a different path from
        // having nothing filled.
        using var run = new AdsRun("""{ "interstitial": { "displayFailureRate": 1, "loadLatencySeconds": 0 }, "appOpen": { "loadLatencySeconds": 0 } }""");
        run.StepUntilReady(AdFormat.Interstitial).StepUntilReady(AdFormat.AppOpen);
        int succeeded = 0, failed = 0;

        run.ads.ShowInterstitial(InterstitialPlacementName.LevelComplete, () => succeeded++, () => failed++);
        Assert.Equal(0, failed); // the service reports the failure a frame later
        run.Settle(30);

        Assert.Equal((0, 1), (succeeded, failed));
        Assert.Null(run.door.showing);
        // No advert opened, so no close arrives to lift the block; the ten seconds stepped next
        // show that waiting does not lift it either.
        Assert.False(run.mediation.canShowAppOpenAd);
        run.host.StepGameSeconds(10);
        run.ads.ShowAppOpen(AdPlaces.app_open_gameplay);
        Assert.Null(run.door.showing);
        Assert.Equal(1, MediationAds.InterstitialAdsShownCount);
    }

    [Fact]
    public void Failed_loads_wait_2_4_8_16_seconds_of_game_time_and_a_success_resets_the_wait()
    {
        using var run = new AdsRun("""{ "interstitial": { "failFirstLoads": 4, "loadLatencySeconds": 0 } }""");
        var loads = new List<double>();
        // The condition runs on each step and notes the game time whenever a new load request
        // appears. The four waits add up to 30 s, so the 60 s limit is reached only if something
        // is wrong.
        run.host.StepUntil(() =>
        {
            if (run.Requests("load", AdFormat.Interstitial).Count() > loads.Count) loads.Add(run.host.engine.time.time);
            return run.Ready(AdFormat.Interstitial) || run.host.engine.time.time > 60;
        }, 10_000);
        Assert.True(run.Ready(AdFormat.Interstitial), "the fifth load fills");
        run.Settle();
        // Five load times give four gaps, each load paired with the one after it. Rounding removes
        // the fraction of a second that frame steps add.
        Assert.Equal([2, 4, 8, 16], loads.Zip(loads.Skip(1), (a, b) => Math.Round(b - a)).ToArray());
        Assert.Equal(0, run.mediation.interstitialRetryAttempt);

        // A later failure starts again from 2 seconds.
        run.door.settings.interstitial.fillRate = 0;
        // The advert already loaded can still show; the new fill rate affects only loads made from
        // now on.
        run.ads.ShowInterstitial(InterstitialPlacementName.LevelComplete); // shows; its close loads again
        run.WatchToEnd().CloseAdvert();
        double last = run.host.engine.time.time;
        // Counted after the close, so the load made by the close is included and the next one can
        // only be the retry.
        int before = run.Requests("load", AdFormat.Interstitial).Count();
        run.host.StepUntil(() => run.Requests("load", AdFormat.Interstitial).Count() > before || run.host.engine.time.time > last + 10, 10_000);
        Assert.Equal(2, Math.Round(run.host.engine.time.time - last));
        Assert.Equal(1, run.mediation.interstitialRetryAttempt);
    }

    [Fact]
    public void A_request_the_service_fails_is_dropped_and_reported_and_neither_callback_runs()
    {
        FailingAdMediation? failing = null;
        // The wrapper is made while AdsRun is being built, so the captured variable is set by the
        // time it is used below.
        using var run = new AdsRun(wrap: local => failing = new FailingAdMediation(local));
        run.StepUntilReady(AdFormat.Interstitial).StepUntilReady(AdFormat.Rewarded);
        // Switched on only after both formats are ready, so loading works and the break hits the
        // show request.
        failing!.failing = AdFormat.Interstitial;
        int callbacks = 0;

        // Both callbacks raise the same counter, so 0 proves that neither ran.
        run.ads.ShowInterstitial(InterstitialPlacementName.LevelComplete, () => callbacks++, () => callbacks++);
        run.Settle(10);

        Assert.Equal(0, callbacks);
        var report = Assert.Single(((LocalCrashReporter)run.host.services.crashReports).Reports);
        Assert.Equal("The Interstitial service broke.", report.exception.Message);
        // The rest of the adverts go on.
        run.ads.ShowRewarded(RewardType.Daily_Coins_Reward, AdPlaces.rewarded_daily_coins_reward);
        Assert.Equal(AdFormat.Rewarded, run.door.showing?.format);
    }

    /// <summary>
    /// The wait is 2 to the power of the attempt: attempt 1 gives 2 s and attempt 6 gives 64 s;
    /// attempt 7 would give 128 s and is held at 64.
    /// </summary>
    [Fact]
    public void Retry_waits_are_capped_at_64_seconds() =>
        Assert.Equal([2f, 4, 8, 16, 32, 64, 64, 64], Enumerable.Range(1, 8).Select(RetryBackoff.Seconds));
}
