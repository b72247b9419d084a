using Farscope.Engine.Scenes;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>
/// The scene's rewarded offers. For now only the cut scene's coin top-up: the video grants the coins
/// still missing for the gun on offer and buys it; the other grants come with the rest of the offers.
/// </summary>
public sealed partial class Reward_Video_Handler : Behaviour, IRewardVideoHandler
{
    public SceneObject? btnWatchVideo;
    public RewardScene rewardScene;
    public CutScene_Manager? cutScene_Manager;
    public TopBar_Handler? topBar_Handler;
    public LevelsData? levelsData;
    public int requiredCoins;

    public ISpinNeedle? gameCompleteManager => null;

    public override void Awake()
    {
        if (rewardScene != RewardScene.cutScene) return;
        topBar_Handler ??= GetComponent<TopBar_Handler>();
        cutScene_Manager ??= GetComponent<CutScene_Manager>();
    }

    public void Watch_Video() => AdsManager.instance?.ShowRewarded(AdsManager.RewardType.Store_Coin_Reward, AdPlaces.rewarded_store_coin_reward);

    public void ShowRewardSuccessfully(int rewardToGive)
    {
        if (cutScene_Manager == null || topBar_Handler == null) return;
        requiredCoins = Math.Max(0, cutScene_Manager._requiredCoins - topBar_Handler.totalCoins);
        topBar_Handler.AddCoins(requiredCoins);
        ReadyToBuyGun();
        cutScene_Manager.BuyGun();
        cutScene_Manager.popUpPanel?.SetActive(true);
    }

    /// <summary>The coin video stays on offer only while the coins still fall short.</summary>
    public void ReadyToBuyGun() => btnWatchVideo?.SetActive(topBar_Handler != null && topBar_Handler.totalCoins < requiredCoins);

    public void OnRewardDouble() { }
    public void OnRewardSkipLevel() { }
    public void OnRewardComplete_UnlockMode() { }
    public void OnRewardReviveLevel() { }
    public void OnRewardComplete_DailyCoins() { }
    public void OnRewardMultiplyCoins() { }
    public void OnRewardBonusLevel() { }
    public void RewardFailedToLoad(AdsManager.RewardType _rewardType) { }
}
