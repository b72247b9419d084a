using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>What the required-gun card shows: its alert line, the gun's picture, name and price.</summary>
public sealed record GunPopUpCard(Image card, Text alertText, RawImage picture, Text gunName, Text price, SceneObject coinBox);

/// <summary>
/// The card the shop's and the cut scene's required-gun pop-ups share, with the places of their two
/// button rows; each pop-up adds its own buttons and hands the parts to its controller.
/// </summary>
public static class GunPopUpCardUi
{
    public static readonly Vector2 CardSize = new(980, 660);
    public static readonly Vector2 LeftButton = new(-230, 252), RightButton = new(230, 252), ButtonSize = new(380, 88);

    public static GunPopUpCard Build(Panel screen, float coinBoxY)
    {
        var card = CardBox("PopUp Card", screen, CardSize);
        var alert = Label(card, "Alert", "", new Vector2(0, -270), new Vector2(920, 80), 38, Gold, bold: true);
        UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(620, 258), new Vector2(0, -85)),
            i => { i.color = new Color(0.16f, 0.18f, 0.2f); i.cornerRadius = 20; i.raycastTarget = false; });
        var picture = UiFactory.Add<RawImage>("Gun Picture", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 240), new Vector2(0, -85)),
            p => p.raycastTarget = false);
        var name = Label(card, "Gun Name", "", new Vector2(0, 80), new Vector2(900, 56), 42, Color.white, bold: true);
        var coinBox = UiFactory.Image("Coin Box", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(260, 64), new Vector2(0, coinBoxY)),
            i => { i.color = new Color(0.2f, 0.22f, 0.2f); i.cornerRadius = 32; i.raycastTarget = false; });
        UiFactory.Image("Coin", coinBox, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(42, 42), new Vector2(-80, 0)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        var price = Label(coinBox, "Price", "", new Vector2(30, 0), new Vector2(170, 56), 38, Gold, bold: true);
        return new GunPopUpCard(card, alert, picture, name, price, coinBox.sceneObject);
    }
}
