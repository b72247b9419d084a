/*
 * Brings up the backend and the advert formats once the mediation service has initialised.
 * OnSdkInitialized, posted to the engine's thread by Start, starts the backend check and sets up
 * the formats without waiting for its answer. Each format's set-up subscribes its handlers before
 * it asks for the first advert, wrapped in Posted so that they run on the engine's thread. The
 * backend's answer arrives later in OnBackendChecked, which turns analytics on and then fetches
 * remote values.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;

namespace Farscope.Services;

public sealed partial class MediationAds
{
    private void OnSdkInitialized()
    {
        Log.Info("Mediation service initialised");
        ads.SetHasUserConsent(true);
        StartBackend();
        // The formats do not wait for the backend.
        Guarded(SetUpBanner);
        // Guarded logs and records an exception instead of passing it on, so a failed banner or
        // MREC set-up does not stop the formats after it.
        Guarded(SetUpMrec);
        SetUpAppOpen();
        Guarded(SetUpInterstitial);
        Guarded(SetUpRewarded);
    }

    private void StartBackend()
    {
        var engine = runningEngine;
        if (AdPartners.Backend(engine) is not { } backend)
        {
            Log.Warning("No backend dependency check in this run: analytics collection stays off and no remote values are fetched.");
            return;
        }
        // The answer is posted, so OnBackendChecked runs on the engine's thread whichever thread
        // reports the status.
        backend.CheckAndFixDependencies(status => engine.Post(() => OnBackendChecked(status)));
    }

    private void OnBackendChecked(int status)
    {
        // Only status 0 goes on; with any other value this method returns before analytics
        // collection is switched on as well.
        if (status != 0)
        {
            Log.Error($"Could not resolve the backend's dependencies (status {status}); no remote values are fetched.");
            return;
        }
        services.analytics.SetAnalyticsCollectionEnabled(true);
        Log.Info("Analytics is collecting");
        if (AdPartners.RemoteConfig(runningEngine) is not { } remote)
        {
            Log.Warning("No remote-configuration manager in this run; the catalogue keeps its advert settings.");
            return;
        }
        // Nothing waits for the fetch: the continuation runs only when it faults, and
        // GetBaseException takes the underlying cause out of the task's AggregateException.
        remote.FetchRemoteConfigValues().ContinueWith(t => Log.Error($"Error fetching Remote Config: {t.Exception?.GetBaseException().Message}"),
            TaskContinuationOptions.OnlyOnFaulted);
    }

    private void SetUpBanner()
    {
        var e = ads.EventsOf(AdFormat.Banner);
        e.loaded += Posted<AdInfo>(OnBannerAdLoadedEvent);
        e.loadFailed += Posted<AdError>(OnBannerAdFailedEvent);
        e.clicked += Posted<AdInfo>(OnBannerAdClickedEvent);
        e.revenuePaid += Posted<AdInfo>(OnBannerAdRevenuePaidEvent);
        // Created last, so the first load result already finds its handlers subscribed.
        ads.CreateBanner(AdFormat.Banner, BannerAdUnitId, AdPosition.BottomCenter);
    }

    private void SetUpMrec()
    {
        var e = ads.EventsOf(AdFormat.MRec);
        e.loaded += Posted<AdInfo>(OnMRecAdLoadedEvent);
        e.loadFailed += Posted<AdError>(OnMRecAdFailedEvent);
        e.clicked += Posted<AdInfo>(OnMRecAdClickedEvent);
        e.revenuePaid += Posted<AdInfo>(OnMRecAdRevenuePaidEvent);
        ads.CreateBanner(AdFormat.MRec, MRecAdUnitId, AdPosition.TopCenter);
    }

    private void SetUpAppOpen()
    {
        var e = ads.EventsOf(AdFormat.AppOpen);
        e.loaded += Posted<AdInfo>(OnAppOpenAdLoadedEvent);
        e.hidden += Posted<AdInfo>(OnAppOpenDismissedEvent);
        e.displayFailed += Posted<AdError, AdInfo>(OnAppOpenFailedToDisplayEvent);
        e.revenuePaid += Posted<AdInfo>(OnAppOpenRevenuePaidEvent);
        LoadAppOpen();
    }

    private void SetUpInterstitial()
    {
        var e = ads.EventsOf(AdFormat.Interstitial);
        e.loaded += Posted<AdInfo>(OnInterstitialLoadedEvent);
        e.loadFailed += Posted<AdError>(OnInterstitialFailedEvent);
        e.displayFailed += Posted<AdError, AdInfo>(InterstitialFailedToDisplayEvent);
        e.hidden += Posted<AdInfo>(OnInterstitialDismissedEvent);
        e.revenuePaid += Posted<AdInfo>(OnInterstitialRevenuePaidEvent);
        LoadInterstitial();
    }

    private void SetUpRewarded()
    {
        var e = ads.EventsOf(AdFormat.Rewarded);
        e.loaded += Posted<AdInfo>(OnRewardedAdLoadedEvent);
        e.loadFailed += Posted<AdError>(OnRewardedAdFailedEvent);
        e.displayFailed += Posted<AdError, AdInfo>(OnRewardedAdFailedToDisplayEvent);
        e.displayed += Posted<AdInfo>(OnRewardedAdDisplayedEvent);
        e.clicked += Posted<AdInfo>(OnRewardedAdClickedEvent);
        e.hidden += Posted<AdInfo>(OnRewardedAdDismissedEvent);
        // This event leads to the payment; its handler chooses the grant by rewardType, not by the
        // AdReward it is handed.
        e.rewardReceived += Posted<AdReward, AdInfo>(OnRewardedAdReceivedRewardEvent);
        e.revenuePaid += Posted<AdInfo>(OnRewardedAdRevenuePaidEvent);
        LoadRewardedAd();
    }

    // The service may report from its own thread: every event is handled on the engine's.
    private Action<string, T> Posted<T>(Action<string, T> handler)
    {
        // Read once at subscription, so the reporting thread only has to post. Each call returns a
        // new delegate, so running a set-up twice would stack a second set of handlers.
        var engine = runningEngine;
        return (unit, a) => engine.Post(() => handler(unit, a));
    }

    private Action<string, T1, T2> Posted<T1, T2>(Action<string, T1, T2> handler)
    {
        var engine = runningEngine;
        return (unit, a, b) => engine.Post(() => handler(unit, a, b));
    }
}
