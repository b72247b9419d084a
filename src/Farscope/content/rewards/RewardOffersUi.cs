using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Rewards;

/// <summary>
/// The rewarded offers' handler and its one result panel: a dimmed screen with a card that says what a
/// watched video paid (title, description, the coins), or in red that no video was ready. A granted skip
/// or revive is applied by the button that takes the close button's place. The scene's own offer
/// buttons are set on the handler by the scene's builder.
/// </summary>
public static class RewardOffersUi
{
    public const string Close = "OK", PlayNext = "PLAY NEXT LEVEL", ReviveNow = "REVIVE NOW";
    /// <summary>The card stands low, between the medium-rectangle advert at the top and the banner at the bottom.</summary>
    public static readonly Vector2 CardOffset = new(0, 190), CardSize = new(900, 400), ButtonOffset = new(0, 130), ButtonSize = new(420, 90);

    /// <summary>The close (or apply) button, from the screen's centre.</summary>
    public static Vector2 ButtonScreenOffset => CardOffset + ButtonOffset;

    public static Reward_Video_Handler Attach(SceneObject host, Canvas canvas, RewardScene scene, GameData data)
    {
        var handler = host.AddComponent<Reward_Video_Handler>(h =>
        {
            h.rewardScene = scene;
            h.levelsData = data.levels;
        });
        var screen = Screen("Rewarded Panel", canvas, dim: true);
        var card = CardBox("Rewarded Card", screen, CardSize, CardOffset);
        handler.rewardedPanel = screen.sceneObject;
        handler.rewardTitle = Title(card, "", -145, size: 52);
        handler.rewardDescription = Label(card, "Reward Description", "", new Vector2(0, -70), new Vector2(840, 84), 34, Color.white);
        (handler.rewardCoinBar, handler.rewardToGiveDescription) = CoinBar(card);
        ActionButton(card, Close, ButtonOffset, ButtonSize, Go, handler.Skip);
        // Drawn over the close button: a granted skip or revive cannot be closed away by mistake.
        handler.btnSkipLevel = ActionButton(card, PlayNext, ButtonOffset, ButtonSize, Warn, handler.SkipLevel).sceneObject;
        handler.btnReviveLevel = ActionButton(card, ReviveNow, ButtonOffset, ButtonSize, Warn, handler.ReviveLevel).sceneObject;
        handler.btnSkipLevel.SetActive(false);
        handler.btnReviveLevel.SetActive(false);
        PopIn(card);
        screen.sceneObject.SetActive(false);
        return handler;
    }

    private static (SceneObject bar, Text amount) CoinBar(Image card)
    {
        var bar = UiFactory.Image("Reward Coin Bar", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(340, 84), new Vector2(0, 22)),
            i => { i.color = new Color(0.2f, 0.22f, 0.2f); i.cornerRadius = 42; i.raycastTarget = false; });
        UiFactory.Image("Coin", bar, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(60, 60), new Vector2(-120, 0)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        var amount = Label(bar, "Reward To Give", "", new Vector2(45, 0), new Vector2(220, 76), 50, Gold, bold: true);
        amount.alignment = TextAnchor.MiddleLeft;
        return (bar.sceneObject, amount);
    }
}
