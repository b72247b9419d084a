using Farscope.Engine.Diagnostics;
using Farscope.Platform;

namespace Farscope.Services;

public sealed partial class MediationAds
{
    public void LoadAppOpen()
    {
        Log.Info("Loading App Open");
        ads.Load(AdFormat.AppOpen, AppOpenAdUnitId);
    }

    /// <summary>Shows an app-open advert when allowed and ready; otherwise loads one and shows nothing.</summary>
    public void ShowAppOpen(string place)
    {
        if (!canShowAppOpenAd) return;
        if (ads.IsReady(AdFormat.AppOpen, AppOpenAdUnitId))
        {
            HideBanner();
            HideMrecBanner();
            Log.Info("Showing App Open");
            ads.Show(AdFormat.AppOpen, AppOpenAdUnitId, place);
            services.designEvents.AdEvent(DesignAdAction.Show, DesignAdType.AppOpen, sdkName, place);
            return;
        }
        Log.Info("App Open Ad not ready");
        LoadAppOpen();
    }

    public bool CheckAppOpenReady() => ads.IsReady(AdFormat.AppOpen, AppOpenAdUnitId);

    private void OnAppOpenAdLoadedEvent(string unit, AdInfo info) => IsAppOpenLoaded = true;

    private void OnAppOpenDismissedEvent(string unit, AdInfo info)
    {
        Log.Info("App Open dismissed");
        FinishStartup();
        LoadAppOpen();
    }

    // The start-up advert that never made it to the screen sends no close, so start-up goes on from here.
    private void OnAppOpenFailedToDisplayEvent(string unit, AdError error, AdInfo info)
    {
        Log.Info("App Open failed to display with error code: " + error.code);
        FinishStartup();
        LoadAppOpen();
    }

    // During start-up the app-open advert stands between the loading bar and the first scene.
    private void FinishStartup()
    {
        if (!StartupPhase.ShowInitialMREC) return;
        HideBanner();
        HideMrecBanner();
        runningEngine.scenes.Load(levels.GetSceneName());
    }
}
