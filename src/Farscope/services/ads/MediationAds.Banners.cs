/*
 * Shows and hides the banner and the medium rectangle and reacts to what the ad service reports
 * about them. The public calls run inside Guarded; a show goes to the ad service first and then to
 * the design events, both with the same placement name. A load report can lead straight to a show:
 * for the banner each time, for the rectangle only while StartupPhase.ShowInitialMREC holds.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;

namespace Farscope.Services;

public sealed partial class MediationAds
{
    public void ShowBanner(string place) => Guarded(() =>
    {
        ads.Show(AdFormat.Banner, BannerAdUnitId, place);
        services.designEvents.AdEvent(DesignAdAction.Show, DesignAdType.Banner, sdkName, place);
        Log.Info("Show Banner");
    });

    public void HideBanner() => Guarded(() => ads.Hide(AdFormat.Banner, BannerAdUnitId));

    // The design-event service has no medium rectangle; it goes as an offer wall.
    public void ShowMrecBanner(string place) => Guarded(() =>
    {
        ads.Show(AdFormat.MRec, MRecAdUnitId, place);
        services.designEvents.AdEvent(DesignAdAction.Show, DesignAdType.OfferWall, sdkName, place);
        Log.Info("Show MREC");
    });

    public void HideMrecBanner() => Guarded(() =>
    {
        ads.Hide(AdFormat.MRec, MRecAdUnitId);
        Log.Info("Hide MREC");
    });

    // Every banner that loads is shown, also one a caller had hidden.
    private void OnBannerAdLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("Banner ad loaded");
        // nameof yields the same text as ToString on the enum value, so this placement is spelled
        // like those that come through AdsManager.
        ShowBanner(nameof(AdPlaces.banner_initial));
    }

    private void OnMRecAdLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("MRec ad loaded");
        // With the flag off, a loaded rectangle is not shown from here; ShowMrecBanner has to be
        // called for it.
        if (StartupPhase.ShowInitialMREC) ShowMrecBanner(nameof(AdPlaces.mrec_initial));
    }

    private void OnBannerAdFailedEvent(string unit, AdError error) => Log.Info("Banner ad failed to load with error code: " + error.code);
    private void OnMRecAdFailedEvent(string unit, AdError error) => Log.Info("MRec ad failed to load with error code: " + error.code);
    private void OnBannerAdClickedEvent(string unit, AdInfo info) => Log.Info("Banner ad clicked");
    private void OnMRecAdClickedEvent(string unit, AdInfo info) => Log.Info("MRec ad clicked");
}
