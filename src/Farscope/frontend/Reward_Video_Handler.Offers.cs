using Farscope.Services;
using static Farscope.Services.AdsManager;

namespace Farscope.Frontend;

// The offers: each asks the façade for a video of its reward type at its placement.
public sealed partial class Reward_Video_Handler
{
    /// <summary>The gun offer's video: coins still missing for the gun on offer.</summary>
    public void Watch_Video()
    {
        menuReward = false;
        Request(RewardType.Store_Coin_Reward, AdPlaces.rewarded_store_coin_reward);
    }

    /// <summary>The menu's free-coins video.</summary>
    public void RewardCoin_Menu()
    {
        menuReward = true;
        Request(RewardType.Store_Coin_Reward, AdPlaces.rewarded_store_coin_reward);
    }

    public void Watch_Video_DailyCoinsReward() => Request(RewardType.Daily_Coins_Reward, AdPlaces.rewarded_daily_coins_reward);

    public void Watch_Double() => Request(RewardType.Double_Reward, AdPlaces.rewarded_double_reward);

    public void RewardDouble()
    {
        btnRewardDouble?.SetActive(false);
        Request(RewardType.Double_Reward, AdPlaces.rewarded_double_reward);
    }

    public void Watch_SkipLevel()
    {
        srcSkipLevel?.SetActive(false);
        Request(RewardType.Skip_Level_Reward, AdPlaces.rewarded_skip_level_reward);
    }

    /// <summary>The revive offer asks for its video; the revive itself waits for the grant.</summary>
    public void Watch_Revive()
    {
        gameManager?.Hide_GameRevive();
        Request(RewardType.Revive_Level_Reward, AdPlaces.rewarded_revive_level_reward);
    }

    public void UnlockMode()
    {
        if (ads == null) return;
        Request(RewardType.UnlockMode_Reward, AdPlaces.rewarded_unlockMode_reward);
    }

    public void WatchVideoMultiplyCoins()
    {
        Request(RewardType.Multiply_Coins_Reward, AdPlaces.rewarded_multiply_coins_reward);
        DisableButtons();
    }

    public void WatchVideoUnlockBonus()
    {
        Request(RewardType.Bonus_Level_Reward, AdPlaces.rewarded_bonus_level_reward);
        DisableButtons();
    }

    private static void Request(RewardType type, AdPlaces place) => ads?.ShowRewarded(type, place);
}
