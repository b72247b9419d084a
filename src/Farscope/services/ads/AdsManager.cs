using Farscope.Engine.Diagnostics;
using Farscope.Progress;

namespace Farscope.Services;

/// <summary>
/// The one way the game asks for adverts: callers name a placement, the façade hands its name to the
/// mediation controller on the same object, which decides whether anything is shown. Lives for the
/// whole run; a later copy stays but the first remains the instance.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>What a rewarded video pays.</summary>
    public enum RewardType
    {
        nothing = 0,
        Store_Coin_Reward = 1,
        Level_Complete_Reward = 2,
        Gun_Reward = 3,
        Skin_Reward = 4,
        Double_Reward = 5,
        Skip_Level_Reward = 6,
        UnlockMode_Reward = 7,
        Revive_Level_Reward = 8,
        Daily_Coins_Reward = 9,
        Multiply_Coins_Reward = 10,
        Bonus_Level_Reward = 11,
    }

    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;

    public static AdsManager? _instance => instance;

    public MediationAds? mediationAds;
    /// <summary>Set by <see cref="ShowRewarded(AdPlaces)"/>, reset by the controller after each reward.</summary>
    public RewardType rewardType;
    public LevelsData? levelsData;

    public override void Awake()
    {
        base.Awake();
        if (isInstance) DontDestroyOnLoad(sceneObject);
        mediationAds = GetComponent<MediationAds>();
    }

    public void ShowInterstitial(InterstitialPlacementName place, CallBack? adShownCallBack = null, CallBack? adFailedCallBack = null) =>
        Controller()?.ShowInterstitial(place.ToString(), adShownCallBack, adFailedCallBack);

    public void ShowBanner(AdPlaces place) => Controller()?.ShowBanner(place.ToString());
    public void ShowRectBanner(AdPlaces place) => Controller()?.ShowMrecBanner(place.ToString());
    public void HideBanner() => Controller()?.HideBanner();
    public void HideRectBanner() => Controller()?.HideMrecBanner();

    public void ShowRewarded(RewardType rewardType, AdPlaces place) => Controller()?.ShowRewardedAd(rewardType, place.ToString());

    /// <summary>A video that pays nothing; no caller.</summary>
    public void ShowRewarded(AdPlaces place)
    {
        rewardType = RewardType.Gun_Reward;
        if (levelsData?.showAds ?? mediationAds?.LevelsData?.showAds ?? false) ShowRewarded(RewardType.Gun_Reward, place);
    }

    public void ShowAppOpen(AdPlaces place) => Controller()?.ShowAppOpen(place.ToString());
    public bool CheckAppOpenReady() => Controller()?.CheckAppOpenReady() ?? false;
    public bool IsAppOpenLoaded() => mediationAds?.IsAppOpenLoaded ?? false;

    private MediationAds? Controller()
    {
        if (mediationAds == null) Log.Error($"{name} has no mediation controller on its object; the advert request is dropped.");
        return mediationAds;
    }
}
