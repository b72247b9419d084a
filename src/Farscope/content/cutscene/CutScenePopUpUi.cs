using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.CutScene;

/// <summary>
/// The cut scene's required-gun pop-up: the gun's picture, name and price, with use (owned), buy
/// (locked), hunt (once it is in hand), the coin video when the coins fall short, and the real skip that
/// shows a moment after the pop-up opens and plays the level with the gun in hand.
/// </summary>
public static class CutScenePopUpUi
{
    public const string UseLabel = "USE GUN", BuyLabel = "BUY GUN", HuntLabel = "HUNT", SkipLabel = "SKIP", VideoLabel = "FREE COINS";
    public static readonly Vector2 CardSize = new(980, 660);
    public static readonly Vector2 LeftButton = new(-230, 252), RightButton = new(230, 252), ButtonSize = new(380, 88);

    /// <returns>The top-up offer's button, for the offer handler.</returns>
    public static Button Build(Canvas canvas, CutScene_Manager manager)
    {
        var screen = Screen("PopUp Panel", canvas, dim: true);
        manager.popUpPanel = screen.sceneObject;
        var card = CardBox("PopUp Card", screen, CardSize);
        manager.alertText = Label(card, "Alert", "", new Vector2(0, -270), new Vector2(920, 80), 38, Gold, bold: true);
        UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(620, 258), new Vector2(0, -85)),
            i => { i.color = new Color(0.16f, 0.18f, 0.2f); i.cornerRadius = 20; i.raycastTarget = false; });
        manager.gunPopUpImage = UiFactory.Add<RawImage>("Gun Picture", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 240), new Vector2(0, -85)),
            p => p.raycastTarget = false);
        manager.gunName = Label(card, "Gun Name", "", new Vector2(0, 80), new Vector2(900, 56), 42, Color.white, bold: true);
        var coinBox = UiFactory.Image("Coin Box", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(260, 64), new Vector2(0, 150)),
            i => { i.color = new Color(0.2f, 0.22f, 0.2f); i.cornerRadius = 32; i.raycastTarget = false; });
        UiFactory.Image("Coin", coinBox, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(42, 42), new Vector2(-80, 0)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        manager.gunPrice = Label(coinBox, "Price", "", new Vector2(30, 0), new Vector2(170, 56), 38, Gold, bold: true);
        manager.coinBox = coinBox.sceneObject;

        manager.btnUse = ActionButton(card, UseLabel, LeftButton, ButtonSize, Go, manager.UseGun).sceneObject;
        manager.btnBuy = ActionButton(card, BuyLabel, LeftButton, ButtonSize, Warn, manager.BuyGun).sceneObject;
        manager.btnHunt = ActionButton(card, HuntLabel, LeftButton, ButtonSize, Go, manager.Close_PopUp).sceneObject;
        // The coin video stands where buy was; the offer handler wires it.
        var video = ActionButton(card, VideoLabel, LeftButton, ButtonSize, Warn, () => { });
        UiFactory.Image("Video Badge", video, r => r.Place(new Vector2(0f, 0.5f), new Vector2(52, 52), new Vector2(42, 0)),
            i => { i.sprite = CutScenePictures.PlaySprite; i.color = Color.white; i.raycastTarget = false; });
        // The label makes room for the badge.
        var label = video.GetComponentInChildren<Text>()!.rectTransform!;
        label.anchoredPosition += new Vector2(28, 0);
        manager.btnSkip = video.sceneObject;
        manager.btnSkipActual = ActionButton(card, SkipLabel, RightButton, ButtonSize, Calm, manager.Close_PopUp).sceneObject;
        manager.btnHunt.SetActive(false);
        manager.btnSkip.SetActive(false);
        screen.sceneObject.SetActive(false);
        return video;
    }
}
