/*
 * Takes an interstitial from request to close. A request passes the showAds switch, the strategy
 * and the readiness check; after the show, the ad service's events finish the work. The caller's
 * two callbacks wait in fields in between, and TakeCallbacks hands them out once. A close or a
 * display failure starts the next load, while a failed load goes through RetryAfterBackoff.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;

namespace Farscope.Services;

public sealed partial class MediationAds
{
    /// <summary>Shows an interstitial if the strategy allows and one is ready; exactly one of the callbacks runs, unless the request fails.</summary>
    public void ShowInterstitial(string place, CallBack? successCallback, CallBack? failCallback) => Guarded(() =>
    {
        if (!levels.showAds) { Refuse("Ads are disabled", failCallback); return; }
        string strategy = levels.AdStrategy;
        if (!InterstitialStrategy.Allows(strategy, InterstitialAdsShownCount))
        {
            // A refusal by the strategy moves the counter too; otherwise it would stand still and
            // the same refusal would repeat. Under "A" a request at 2 is refused and leaves 3,
            // which lets the next one through.
            InterstitialAdsShownCount++;
            Refuse($"Strategy {strategy} condition not met", failCallback);
            return;
        }
        if (ads.IsReady(AdFormat.Interstitial, InterstitialAdUnitId))
        {
            // Stored before Show, because the handlers for a close and a failed display take the
            // callbacks from these fields.
            _interstitialSuccessCallBack = successCallback;
            _interstitialFailCallBack = failCallback;
            BlockAppOpen();
            Log.Info("Showing Interstitial Ad");
            ads.Show(AdFormat.Interstitial, InterstitialAdUnitId, place);
            services.designEvents.AdEvent(DesignAdAction.Show, DesignAdType.Interstitial, sdkName, place);
            return;
        }
        Log.Info("Interstitial Ad not ready, attempting to load");
        LoadInterstitial();
        services.designEvents.AdEvent(DesignAdAction.FailedShow, DesignAdType.Interstitial, sdkName, place);
        // The counter is left alone on this path, so the next request meets the strategy with the
        // same value.
        Refuse("Interstitial ad not ready", failCallback);
    });

    private static void Refuse(string reason, CallBack? failCallback)
    {
        Log.Info("Interstitial Ad not shown: " + reason);
        failCallback?.Invoke();
    }

    public void LoadInterstitial() => Guarded(() =>
    {
        Log.Info("Loading Interstitial");
        ads.Load(AdFormat.Interstitial, InterstitialAdUnitId);
    });

    private void OnInterstitialLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialFailedEvent(string unit, AdError error)
    {
        RetryAfterBackoff(ref interstitialRetryAttempt, LoadInterstitial);
        Log.Info("Interstitial failed to load with error code: " + error.code);
    }

    private void InterstitialFailedToDisplayEvent(string unit, AdError error, AdInfo info)
    {
        TakeCallbacks().fail?.Invoke();
        Log.Info("Interstitial failed to display with error code: " + error.code);
        LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent(string unit, AdInfo info)
    {
        // Counted at the close and before the callback, so a request made inside the callback is
        // judged by the new value: after an advert at 1 under "A" it sees 2 and is refused.
        InterstitialAdsShownCount++;
        TakeCallbacks().success?.Invoke();
        StartAppOpenCooldown();
        Log.Info("Interstitial dismissed");
        LoadInterstitial();
    }

    // The pair belongs to one advert: whichever way it ends, neither callback can run again.
    private (CallBack? success, CallBack? fail) TakeCallbacks()
    {
        // Copied and cleared before the caller invokes either one, so a callback that requests
        // another interstitial can store its own pair without losing it afterwards.
        var taken = (_interstitialSuccessCallBack, _interstitialFailCallBack);
        _interstitialSuccessCallBack = _interstitialFailCallBack = null;
        return taken;
    }
}
