using Farscope.Services;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Frontend;

// The grants: the advert controller calls one of these once a video of its type was watched to the end.
public sealed partial class Reward_Video_Handler
{
    public const string CongratulationTitle = "Congratulation !";
    public const string SkipDescription = "You Can Now Play Next Level!", ReviveDescription = "You Can Now Revive This Level!";
    /// <summary>What the menu's free-coins video pays: the controller hands over no amount of its own.</summary>
    public const int FreeCoins = 200;

    public static string RewardedText(int coins) => "You Have Been Rewarded By " + coins + "  Coins!";

    public void ShowRewardSuccessfully(int rewardToGive)
    {
        HideGunPopUps();
        ShowResult(CongratulationTitle, Color.white, coinBar: true);
        if (rewardScene is RewardScene.cutScene or RewardScene.menuScene)
        {
            if (menuReward)
            {
                int coins = rewardToGive > 0 ? rewardToGive : FreeCoins;
                AddToBalance(coins);
                SetCoinsText(coins);
                btnWatchVideo?.SetActive(false);
                DisableButtons();
                return;
            }
            // Exactly what the gun on offer still lacks, never a negative amount.
            int need = rewardScene == RewardScene.cutScene ? cutScene_Manager?._requiredCoins ?? 0 : sniperHandler?.requiredCoins ?? 0;
            requiredCoins = Math.Max(0, need - (topBar_Handler?.totalCoins ?? levelsData.totalCoins));
            topBar_Handler?.AddCoins(requiredCoins);
            ReadyToBuyGun();
            DisableButtons();
        }
        SetCoinsText(requiredCoins);
        BuyGun();
    }

    public void ReadyToBuyGun()
    {
        totalcoins = topBar_Handler?.totalCoins ?? levelsData.totalCoins;
        bool short_ = totalcoins < requiredCoins;
        btnWatchVideo?.SetActive(short_);
        btnBuyGun?.SetActive(!short_);
    }

    public void OnRewardDouble()
    {
        HideGunPopUps();
        int amount = 2 * levelReward;
        levelsData.AddCoins(amount);
        ShowResult(CongratulationTitle, Color.white, coinBar: true);
        SetCoinsText(amount);
        btnWatchVideo_Double?.SetActive(false);
        ads?.HideRectBanner();
        DisableButtons();
    }

    public void OnRewardSkipLevel() => ShowLevelGrant(SkipDescription, btnWatchVideo_Skip, show: btnSkipLevel, hide: btnReviveLevel);

    public void OnRewardReviveLevel() => ShowLevelGrant(ReviveDescription, btnWatchVideo_Revive, show: btnReviveLevel, hide: btnSkipLevel);

    public void OnRewardComplete_UnlockMode()
    {
        levelsData.UnlockMode();
        DisableButtons();
    }

    public void OnRewardComplete_DailyCoins()
    {
        AddToBalance(levelsData.dailyCoinRewards);
        DisableButtons();
    }

    public void OnRewardMultiplyCoins()
    {
        gameCompleteManager?.OnRewardSpin();
        DisableButtons();
    }

    public void OnRewardFailed_MultipleCoins() => gameCompleteManager?.RestartNeedle();

    public void OnRewardBonusLevel()
    {
        gameCompleteManager?.OnClaimBoss();
        DisableButtons();
    }

    // The skip and the revive are applied by the player's press on the result panel, not here.
    private void ShowLevelGrant(string description, Engine.Scenes.SceneObject? watchButton, Engine.Scenes.SceneObject? show, Engine.Scenes.SceneObject? hide)
    {
        ShowResult(CongratulationTitle, Color.white, coinBar: false);
        SetText(rewardDescription, description);
        watchButton?.SetActive(false);
        show?.SetActive(true);
        hide?.SetActive(false);
        ads?.HideRectBanner();
        DisableButtons();
    }

    // Through the top bar where the screen has one, so the coins shown follow.
    private void AddToBalance(int coins)
    {
        if (topBar_Handler != null) topBar_Handler.AddCoins(coins);
        else levelsData.AddCoins(coins);
    }
}
