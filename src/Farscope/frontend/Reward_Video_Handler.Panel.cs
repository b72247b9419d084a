using Farscope.Engine.UI;
using Farscope.Platform;
using static Farscope.Services.AdsManager;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Frontend;

// The shared result panel, the failed-to-load note and the buttons on them.
public sealed partial class Reward_Video_Handler
{
    public const string FailedTitle = "Video Not Available !";
    public const string FailedDescription = "Reward Video Not Available!\nPlease Try Again!";
    public const string FailedEvent = "reward_failed";

    public void RewardFailedToLoad(RewardType _rewardType)
    {
        GameServices.Of(runningEngine).analytics.LogEvent(FailedEvent);
        if (_rewardType == RewardType.Store_Coin_Reward)
        {
            ShowResult(FailedTitle, new Color(1f, 0f, 0f, 1f), coinBar: false);
            SetText(rewardDescription, FailedDescription);
            btnWatchVideo?.SetActive(true);
        }
        DisableButtons();
    }

    /// <summary>Applies a granted skip: the level counts as won and the next one loads.</summary>
    public void SkipLevel()
    {
        rewardedPanel?.SetActive(false);
        btnSkipLevel?.SetActive(false);
        gameManager?.Skip_Level();
    }

    /// <summary>Applies a granted revive.</summary>
    public void ReviveLevel()
    {
        // A granted revive is used once; the panel's next result must not offer it again.
        rewardedPanel?.SetActive(false);
        btnReviveLevel?.SetActive(false);
        gameManager?.Revive_Level();
    }

    /// <summary>Buys the gun on offer once its coins were granted, and shows its pop-up again.</summary>
    public void BuyGun()
    {
        rewardedPanel?.SetActive(false);
        if (rewardScene == RewardScene.cutScene && cutScene_Manager != null)
        {
            cutScene_Manager.BuyGun();
            cutScene_Manager.popUpPanel?.SetActive(true);
        }
        else if (rewardScene == RewardScene.menuScene && sniperHandler != null)
        {
            sniperHandler.BuyGun();
            sniperHandler.popUpPanel?.SetActive(true);
        }
    }

    /// <summary>Closes the result panel.</summary>
    public void Skip()
    {
        rewardedPanel?.SetActive(false);
        menuReward = false;
    }

    private void ShowResult(string title, Color titleColor, bool coinBar)
    {
        rewardedPanel?.SetActive(true);
        if (rewardTitle != null)
        {
            rewardTitle.color = titleColor;
            rewardTitle.text = title;
        }
        rewardCoinBar?.SetActive(coinBar);
    }

    private void SetCoinsText(int coins)
    {
        SetText(rewardDescription, RewardedText(coins));
        SetText(rewardToGiveDescription, coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void HideGunPopUps()
    {
        sniperGunPopUpPanel?.SetActive(false);
        shotGunPopUpPanel?.SetActive(false);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
