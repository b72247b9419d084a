using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using static Farscope.Services.AdsManager;

namespace Farscope.Services;

public sealed partial class MediationAds
{
    // Watched to its end: pay by the type of the video that was shown.
    private void OnRewardedAdReceivedRewardEvent(string unit, AdReward reward, AdInfo info)
    {
        var handler = AdPartners.OfferHandler(runningEngine);
        switch (rewardType)
        {
            case RewardType.Store_Coin_Reward: StoreCoinHandler()?.ShowRewardSuccessfully(0); break;
            case RewardType.Double_Reward: Pay(handler, h => h.OnRewardDouble()); break;
            case RewardType.Skip_Level_Reward: Pay(handler, h => h.OnRewardSkipLevel()); break;
            case RewardType.UnlockMode_Reward: Pay(handler, h => h.OnRewardComplete_UnlockMode()); break;
            case RewardType.Revive_Level_Reward: Pay(handler, h => h.OnRewardReviveLevel()); break;
            case RewardType.Daily_Coins_Reward: Pay(handler, h => h.OnRewardComplete_DailyCoins()); break;
            case RewardType.Multiply_Coins_Reward: Pay(handler, h => h.OnRewardMultiplyCoins()); break;
            case RewardType.Bonus_Level_Reward: Pay(handler, h => h.OnRewardBonusLevel()); break;
            // Level-complete, gun and skin videos, and none, pay nothing.
        }
        // Cleared only after the switch, because Pay's warning prints rewardType; a repeated event
        // then finds nothing and pays nothing.
        rewardType = RewardType.nothing;
        if (AdsManager.instance is { } facade) facade.rewardType = RewardType.nothing;
    }

    private void Pay(IRewardVideoHandler? handler, Action<IRewardVideoHandler> grant)
    {
        if (handler != null) grant(handler);
        else Log.Warning($"A {rewardType} video was watched but this scene has no rewarded-offer handler to pay it.");
    }

    // The store's handler is found late and kept; one that left with its scene is looked for again.
    private IRewardVideoHandler? StoreCoinHandler()
    {
        if (topBarHandler is null || Gone(topBarHandler)) topBarHandler = AdPartners.TopBar(runningEngine);
        if (reward_Video_Handler is null || Gone(reward_Video_Handler))
            // A screen whose handler sits beside its bar rather than on it still pays the watched video.
            reward_Video_Handler = (topBarHandler as Engine.Scenes.Component)?.GetComponent<IRewardVideoHandler>()
                ?? AdPartners.OfferHandler(runningEngine);
        return reward_Video_Handler;
    }

    private static bool Gone(object behaviour) => behaviour is Engine.Scenes.Component { isDestroyed: true };
}
