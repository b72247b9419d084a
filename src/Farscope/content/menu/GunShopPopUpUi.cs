using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>
/// The pop-up that asks for the level's required gun: its picture, name and price, with use (owned),
/// buy (locked), hunt (once it is in hand) and skip. The coin video of this pop-up comes with the rewarded offers.
/// </summary>
public static class GunShopPopUpUi
{
    public static readonly Vector2 CardSize = new(980, 660);
    public static readonly Vector2 LeftButton = new(-230, 252), RightButton = new(230, 252), ButtonSize = new(380, 88);

    public static void Build(SniperHandler shop, Panel shopScreen)
    {
        var screen = UiFactory.Panel("Required Gun PopUp", shopScreen, r => r.Stretch(), p => { p.color = Shade; p.cornerRadius = 0; });
        shop.popUpPanel = screen.sceneObject;
        var card = CardBox("PopUp Card", screen, CardSize);
        shop.alertText = Label(card, "Alert", "", new Vector2(0, -270), new Vector2(920, 80), 38, Gold, bold: true);
        UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(620, 258), new Vector2(0, -85)),
            i => { i.color = new Color(0.16f, 0.18f, 0.2f); i.cornerRadius = 20; i.raycastTarget = false; });
        shop.gunPopUpImage = UiFactory.Add<RawImage>("Gun Picture", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 240), new Vector2(0, -85)),
            p => p.raycastTarget = false);
        shop.gunNamePopUp = Label(card, "Gun Name", "", new Vector2(0, 80), new Vector2(900, 56), 42, Color.white, bold: true);
        var coinBox = UiFactory.Image("Coin Box", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(260, 64), new Vector2(0, 138)),
            i => { i.color = new Color(0.2f, 0.22f, 0.2f); i.cornerRadius = 32; i.raycastTarget = false; });
        UiFactory.Image("Coin", coinBox, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(42, 42), new Vector2(-80, 0)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        shop.gunPrice = Label(coinBox, "Price", "", new Vector2(30, 0), new Vector2(170, 56), 38, Gold, bold: true);
        shop.coinBox = coinBox.sceneObject;

        shop.btnUse = ActionButton(card, "USE GUN", LeftButton, ButtonSize, Go, shop.UseGun).sceneObject;
        shop.btnBuy = ActionButton(card, "BUY GUN", LeftButton, ButtonSize, Warn, shop.BuyGun).sceneObject;
        shop.btnHunt = ActionButton(card, "HUNT", LeftButton, ButtonSize, Go, shop.Close_PopUp).sceneObject;
        shop.btnSkip = ActionButton(card, "SKIP", RightButton, ButtonSize, Calm, shop.Close_PopUp).sceneObject;
        screen.sceneObject.SetActive(false);
    }
}
