/*
 * Connects the complete screen's two video offers to the ads service and hands their results to
 * the game-complete manager. A Watch method asks AdsManager for one reward type at its matching
 * placement. The result comes in separately through the OnReward methods, which forward a grant to
 * OnRewardSpin or OnClaimBoss and a failed multiply-coins video to RestartNeedle.
 */
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>
/// The scene's rewarded offers. This handler serves the complete screen's two offers: the needle's
/// multiply-coins video and the boss claim's bonus-level video; the other grants pay nothing here.
/// </summary>
public sealed partial class Reward_Video_Handler : Behaviour, IRewardVideoHandler
{
    public Button? MultiplyCoinsButton, BonusLevelButton;
    public RewardScene rewardScene;
    public LevelsData levelsData = null!;
    public GameCompleteManager? gameCompleteManager;

    /// <summary>
    /// Implemented explicitly because the interface wants an ISpinNeedle under the name the public
    /// field already uses.
    /// </summary>
    ISpinNeedle? IRewardVideoHandler.gameCompleteManager => gameCompleteManager;

    /// <summary>
    /// A catalogue assigned before Awake is kept; the engine's shared one fills in only for null.
    /// </summary>
    public override void Awake() => levelsData ??= GameData.Of(runningEngine).levels;

    /// <summary>
    /// Without an AdsManager instance the press does nothing, and no video is requested.
    /// </summary>
    public void WatchVideoMultiplyCoins() =>
        AdsManager.instance?.ShowRewarded(AdsManager.RewardType.Multiply_Coins_Reward, AdPlaces.rewarded_multiply_coins_reward);

    public void WatchVideoUnlockBonus() =>
        AdsManager.instance?.ShowRewarded(AdsManager.RewardType.Bonus_Level_Reward, AdPlaces.rewarded_bonus_level_reward);

    public void OnRewardMultiplyCoins() => gameCompleteManager?.OnRewardSpin();
    public void OnRewardBonusLevel() => gameCompleteManager?.OnClaimBoss();
    public void OnRewardFailed_MultipleCoins() => gameCompleteManager?.RestartNeedle();

    public void RewardFailedToLoad(AdsManager.RewardType _rewardType) => GameServices.Of(runningEngine).analytics.LogEvent("reward_failed");

    public void ShowRewardSuccessfully(int rewardToGive) { }
    public void OnRewardDouble() { }
    public void OnRewardSkipLevel() { }
    public void OnRewardComplete_UnlockMode() { }
    public void OnRewardReviveLevel() { }
    public void OnRewardComplete_DailyCoins() { }
}
