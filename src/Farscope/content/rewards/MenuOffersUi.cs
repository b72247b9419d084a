using System.Numerics;
using Farscope.Content.Menu;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Rewards;

/// <summary>
/// The menu's rewarded offers: free and daily coins on a card beside the title card, the mode alert's
/// watch-video unlock (its count text and the mode badges are the handler's too), and the gun pop-up's
/// coin video, which takes the buy button's place once the balance falls short.
/// </summary>
public static class MenuOffersUi
{
    public const string CardTitle = "WATCH & EARN", FreeCoinsLabel = "FREE COINS", DailyLabel = "DAILY COINS", GunVideoLabel = "WATCH VIDEO";
    public static readonly Vector2 CardOffset = new(600, 340), CardSize = new(620, 250);
    public static readonly Vector2 FreeCoinsOffset = new(-150, 55), DailyOffset = new(150, 55), OfferButtonSize = new(270, 90);

    /// <summary>Where a button of the coin card is on the reference screen.</summary>
    public static Vector2 ScreenPointOf(Vector2 buttonOffset) => ScreenPoint(CardOffset + buttonOffset);

    public static void Wire(Reward_Video_Handler offers, SceneObject mainMenu, ModeAlertParts alert, ModeMenuParts modes, SniperHandler shop, LevelsData levels)
    {
        var (free, daily) = CoinCard(mainMenu, offers, levels);
        offers.DailyRewardButton = daily;
        offers.FreeCoinsButton = free;
        (offers.ModeAlert, offers.adsRequiredCountText, offers.WatchVideoToUnlockModeButton) = (alert.alert, alert.adsRequiredCount, alert.watchVideo);
        SceneObject? Icon(ModeSelected mode) => modes.lockIcons.TryGetValue(mode, out var icon) ? icon : null;
        offers.stampedeHuntingModeLockIconToHide = Icon(ModeSelected.stampedeHunting);
        offers.predatorAttackModeLockIconToHide = Icon(ModeSelected.predatorAttack);
        offers.precisionHuntModeLockIconToHide = Icon(ModeSelected.precisionHunt);
        offers.dinoEscapeModeLockIconToHide = Icon(ModeSelected.dinoEscape);
        offers.dinoAttackModeLockIconToHide = Icon(ModeSelected.dinoAttack);
        GunVideo(offers, shop);
    }

    private static (Button free, Button daily) CoinCard(SceneObject mainMenu, Reward_Video_Handler offers, LevelsData levels)
    {
        var screen = mainMenu.GetComponent<Panel>() ?? throw new InvalidOperationException("The coin offers need the main menu's panel.");
        var card = CardBox("Coin Offers", screen, CardSize, CardOffset);
        Title(card, CardTitle, -85, size: 40);
        Label(card, "Coin Offers Hint", "+" + Reward_Video_Handler.FreeCoins + " free, +" + levels.dailyCoinRewards + " daily, for one video",
            new Vector2(0, -30), new Vector2(580, 44), 28, Soft);
        var free = ActionButton(card, FreeCoinsLabel, FreeCoinsOffset, OfferButtonSize, Go, offers.RewardCoin_Menu);
        var daily = ActionButton(card, DailyLabel, DailyOffset, OfferButtonSize, Warn, offers.Watch_Video_DailyCoinsReward);
        return (free, daily);
    }

    // The pop-up opens with buy; a buy that finds too few coins leaves the video in its place (the card
    // is centred on the pop-up's screen, so the card's offsets hold there).
    private static void GunVideo(Reward_Video_Handler offers, SniperHandler shop)
    {
        var screen = shop.popUpPanel?.GetComponent<Panel>() ?? throw new InvalidOperationException("The gun video needs the shop's pop-up built first.");
        var watch = ActionButton(screen, GunVideoLabel, GunShopPopUpUi.LeftButton, GunShopPopUpUi.ButtonSize, Warn, offers.Watch_Video);
        watch.sceneObject.SetActive(false);
        offers.btnWatchVideo = watch.sceneObject;
        offers.btnBuyGun = shop.btnBuy;
        offers.UnlockSniperButton = watch;
        offers.sniperGunPopUpPanel = shop.popUpPanel;
        shop.btnBuy?.GetComponent<Button>()?.onClick.AddListener(() => watch.sceneObject.SetActive(shop.btnHunt is { activeSelf: false }));
        shop.btnBegin?.GetComponent<Button>()?.onClick.AddListener(() => watch.sceneObject.SetActive(false));
    }
}
