using Farscope.Engine.Scenes;
using Farscope.Platform;
using Farscope.Progress;

namespace Farscope.Services;

/// <summary>
/// Puts the advert façade and its controller on one object that lasts the run, with the service key
/// and unit identifiers from the installation's advert settings. The start-up scenes call it; a run
/// that already has a façade keeps it.
/// </summary>
public static class AdsSetup
{
    public static AdsManager Create(LevelsData levels, AdsSettings settings)
    {
        if (AdsManager.instance is { isDestroyed: false } existing) return existing;
        var holder = new SceneObject("AdsManager");
        holder.AddComponent<MediationAds>(m =>
        {
            m.SdkKey = settings.sdkKey;
            m.InterstitialAdUnitId = settings.units.interstitial;
            m.RewardedAdUnitId = settings.units.rewarded;
            m.BannerAdUnitId = settings.units.banner;
            m.MRecAdUnitId = settings.units.mrec;
            m.AppOpenAdUnitId = settings.units.appOpen;
            m.LevelsData = levels;
        });
        return holder.AddComponent<AdsManager>(a => a.levelsData = levels);
    }
}
