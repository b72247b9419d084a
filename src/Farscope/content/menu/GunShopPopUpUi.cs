using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Content.Menu;

/// <summary>
/// The pop-up that asks for the level's required gun: its picture, name and price, with use (owned),
/// buy (locked), hunt (once it is in hand) and skip. The coin video of this pop-up comes with the rewarded offers.
/// </summary>
public static class GunShopPopUpUi
{
    public static readonly Vector2 LeftButton = GunPopUpCardUi.LeftButton, RightButton = GunPopUpCardUi.RightButton, ButtonSize = GunPopUpCardUi.ButtonSize;

    public static void Build(SniperHandler shop, Panel shopScreen)
    {
        var screen = UiFactory.Panel("Required Gun PopUp", shopScreen, r => r.Stretch(), p => { p.color = Shade; p.cornerRadius = 0; });
        shop.popUpPanel = screen.sceneObject;
        var parts = GunPopUpCardUi.Build(screen, coinBoxY: 138);
        var card = parts.card;
        (shop.alertText, shop.gunPopUpImage, shop.gunNamePopUp, shop.gunPrice, shop.coinBox) = (parts.alertText, parts.picture, parts.gunName, parts.price, parts.coinBox);

        shop.btnUse = ActionButton(card, "USE GUN", LeftButton, ButtonSize, Go, shop.UseGun).sceneObject;
        shop.btnBuy = ActionButton(card, "BUY GUN", LeftButton, ButtonSize, Warn, shop.BuyGun).sceneObject;
        shop.btnHunt = ActionButton(card, "HUNT", LeftButton, ButtonSize, Go, shop.Close_PopUp).sceneObject;
        shop.btnSkip = ActionButton(card, "SKIP", RightButton, ButtonSize, Calm, shop.Close_PopUp).sceneObject;
        screen.sceneObject.SetActive(false);
    }
}
