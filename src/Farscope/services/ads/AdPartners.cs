using Farscope.Platform;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Services;

/// <summary>The scene's rewarded-offer handler, as the advert controller pays through it.</summary>
public interface IRewardVideoHandler
{
    void ShowRewardSuccessfully(int rewardToGive);
    void OnRewardDouble();
    void OnRewardSkipLevel();
    void OnRewardComplete_UnlockMode();
    void OnRewardReviveLevel();
    void OnRewardComplete_DailyCoins();
    void OnRewardMultiplyCoins();
    void OnRewardBonusLevel();
    void RewardFailedToLoad(AdsManager.RewardType _rewardType);
    /// <summary>The level-complete screen this handler serves, when it serves one.</summary>
    ISpinNeedle? gameCompleteManager { get; }
}

/// <summary>The level-complete screen's spin needle.</summary>
public interface ISpinNeedle
{
    void RestartNeedle();
}

/// <summary>The top bar; its object carries the offer handler of the menu and the cut scenes.</summary>
public interface ITopBarHandler;

/// <summary>The remote-configuration manager's fetch.</summary>
public interface IRemoteConfigFetch
{
    Task FetchRemoteConfigValues();
}

/// <summary>The attribution manager's revenue report.</summary>
public interface IAdRevenueReport
{
    void ReportAdRevenue(AdInfo adInfo, AdType adType);
}

/// <summary>The backend's check of its dependencies; the status (0 when they are available) may come on another thread.</summary>
public interface IBackendDependencyCheck
{
    void CheckAndFixDependencies(Action<int> completed);
}

/// <summary>
/// Where the advert controller finds the behaviours it calls: the first running one of each kind, or
/// null when the scene has none (the call is then skipped and logged by the caller).
/// </summary>
public static class AdPartners
{
    public static IRewardVideoHandler? OfferHandler(GameEngine engine) => Seams.InScene<IRewardVideoHandler>(engine);
    public static ITopBarHandler? TopBar(GameEngine engine) => Seams.InScene<ITopBarHandler>(engine);
    public static IRemoteConfigFetch? RemoteConfig(GameEngine engine) => Seams.InScene<IRemoteConfigFetch>(engine);
    public static IAdRevenueReport? Attribution(GameEngine engine) => Seams.InScene<IAdRevenueReport>(engine);
    public static IBackendDependencyCheck? Backend(GameEngine engine) => Seams.InScene<IBackendDependencyCheck>(engine);
}
