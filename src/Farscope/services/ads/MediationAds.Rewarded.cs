/*
 * Shows rewarded videos and keeps a next one loading. ShowRewardedAd stores the reward type, which
 * the later display-failure and close handlers read because their events do not carry it. If it is
 * still Multiply_Coins_Reward in either handler, the spin needle is restarted. Both handlers also
 * request the next video, while a failed load goes through RetryAfterBackoff.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using static Farscope.Services.AdsManager;

namespace Farscope.Services;

public sealed partial class MediationAds
{
    /// <summary>Shows a rewarded video; with none ready the offer handler hears of it at once and a new one loads.</summary>
    public void ShowRewardedAd(RewardType rewardType, string place) => Guarded(() =>
    {
        // Set before the readiness check, so the stored type changes even when no video can be
        // shown.
        this.rewardType = rewardType;
        if (ads.IsReady(AdFormat.Rewarded, RewardedAdUnitId))
        {
            BlockAppOpen();
            Log.Info("Showing Rewarded Ad");
            ads.Show(AdFormat.Rewarded, RewardedAdUnitId, place);
            services.designEvents.AdEvent(DesignAdAction.Show, DesignAdType.RewardedVideo, sdkName, place);
            return;
        }
        Log.Info("Rewarded Ad not ready");
        // The handler is told before the new load starts; this request is over and is not resumed
        // when that video arrives.
        if (AdPartners.OfferHandler(runningEngine) is { } handler) handler.RewardFailedToLoad(rewardType);
        else Log.Warning("No rewarded-offer handler in this scene to tell that no video was ready.");
        LoadRewardedAd();
    });

    public void LoadRewardedAd() => Guarded(() =>
    {
        Log.Info("Loading Rewarded");
        ads.Load(AdFormat.Rewarded, RewardedAdUnitId);
    });

    private void OnRewardedAdLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("Rewarded ad loaded");
        // A successful load ends the run of failures, so the next failure counts from zero again.
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(string unit, AdError error)
    {
        RetryAfterBackoff(ref rewardedRetryAttempt, LoadRewardedAd);
        Log.Info("Rewarded ad failed to load with error code: " + error.code);
    }

    private void OnRewardedAdFailedToDisplayEvent(string unit, AdError error, AdInfo info)
    {
        Log.Info("Rewarded ad failed to display with error code: " + error.code);
        if (rewardType == RewardType.Multiply_Coins_Reward) RestartNeedle();
        LoadRewardedAd();
    }

    private void OnRewardedAdDisplayedEvent(string unit, AdInfo info) => Log.Info("Rewarded ad displayed");
    private void OnRewardedAdClickedEvent(string unit, AdInfo info) => Log.Info("Rewarded ad clicked");

    private void OnRewardedAdDismissedEvent(string unit, AdInfo info)
    {
        Log.Info("Rewarded ad dismissed");
        // The load and the cooldown come before the needle, so neither the early return nor an
        // exception from the restart can skip them.
        LoadRewardedAd();
        StartAppOpenCooldown();
        // Still a multiply video: it closed before paying, so the needle spins again instead.
        if (rewardType != RewardType.Multiply_Coins_Reward) return;
        // An exception from the restart ends in the crash reports and does not travel back into
        // the event that called this handler.
        try { RestartNeedle(); }
        catch (Exception e)
        {
            services.crashReports.Log("OnRewardedAdDismissedEvent crash" + "on switch statement");
            services.crashReports.RecordException(e);
        }
    }

    private void RestartNeedle()
    {
        // Either the offer handler or its level-complete screen may be missing; both cases give
        // null here and end in the warning.
        if (AdPartners.OfferHandler(runningEngine)?.gameCompleteManager is { } needle) needle.RestartNeedle();
        else Log.Warning("No level-complete screen to restart the spin needle on.");
    }
}
