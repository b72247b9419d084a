using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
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
    public static readonly Vector2 LeftButton = GunPopUpCardUi.LeftButton, RightButton = GunPopUpCardUi.RightButton, ButtonSize = GunPopUpCardUi.ButtonSize;

    /// <returns>The top-up offer's button, for the offer handler.</returns>
    public static Button Build(Canvas canvas, CutScene_Manager manager)
    {
        var screen = Screen("PopUp Panel", canvas, dim: true);
        manager.popUpPanel = screen.sceneObject;
        var parts = GunPopUpCardUi.Build(screen, coinBoxY: 150);
        var card = parts.card;
        (manager.alertText, manager.gunPopUpImage, manager.gunName, manager.gunPrice, manager.coinBox) = (parts.alertText, parts.picture, parts.gunName, parts.price, parts.coinBox);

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
