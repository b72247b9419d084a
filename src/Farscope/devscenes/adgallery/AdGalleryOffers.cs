using Farscope.Content;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.DevScenes.AdGallery;

/// <summary>
/// The gallery's offer handler and spin needle: it pays what a watched video earns in coins and says
/// what happened, so a person can see which adverts paid. The real handler replaces it in the game's scenes.
/// </summary>
public sealed class AdGalleryOffers : Behaviour, IRewardVideoHandler, ISpinNeedle
{
    public const int StoreCoins = 150, MultiplyCoins = 300;

    public LevelsData levelsData = null!;
    private string result = "Nothing requested yet.";

    /// <summary>What the last request came to, on screen and in the log (the window tests read it there).</summary>
    public string lastResult
    {
        get => result;
        set { result = value; Log.Info($"[ad gallery] {value}"); }
    }
    public int needleRestarts;

    public ISpinNeedle? gameCompleteManager => this;

    public void ShowRewardSuccessfully(int rewardToGive) => Pay(StoreCoins, "Store coins");
    public void OnRewardComplete_DailyCoins() => Pay(levelsData.dailyCoinRewards, "Daily coins");
    public void OnRewardMultiplyCoins() => Pay(MultiplyCoins, "Multiplied reward");
    public void OnRewardDouble() => lastResult = "Double reward granted.";
    public void OnRewardSkipLevel() => lastResult = "Skip level granted.";
    public void OnRewardComplete_UnlockMode() => lastResult = "Mode unlock granted.";
    public void OnRewardReviveLevel() => lastResult = "Revive granted.";
    public void OnRewardBonusLevel() => lastResult = "Bonus level granted.";

    public void RewardFailedToLoad(AdsManager.RewardType _rewardType) => lastResult = $"No video was ready ({_rewardType}); nothing paid.";

    public void RestartNeedle()
    {
        needleRestarts++;
        lastResult = "Closed before the end: no reward, the needle spins again.";
    }

    private bool paid;

    /// <summary>A rewarded video was asked for.</summary>
    public void Requested(string what)
    {
        paid = false;
        lastResult = $"{what}: requested.";
    }

    /// <summary>A rewarded video closed; one that paid nothing and restarted no needle says so.</summary>
    public void VideoClosed()
    {
        if (!paid && !lastResult.StartsWith("Closed", StringComparison.Ordinal)) lastResult = "Closed before the end: no reward.";
    }

    private void Pay(int coins, string what)
    {
        paid = true;
        levelsData.AddCoins(coins);
        lastResult = $"{what}: watched to the end, +{coins} coins.";
    }
}
