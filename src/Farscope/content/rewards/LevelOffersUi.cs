using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Rewards;

/// <summary>
/// The rewarded offers of a play scene: the revive button asks for its video, a skip-level offer sits
/// under the advert on the game-over screen and a double-reward offer under it on the pause screen.
/// The result panel has a canvas of its own over the level's panels and effects, under the loading screen.
/// </summary>
public static class LevelOffersUi
{
    public const int SortingOrder = VfxPanelUi.SortingOrder + 1;
    public const string SkipTitle = "SKIP THIS LEVEL", DoubleTitle = "DOUBLE THIS REWARD", WatchLabel = "WATCH VIDEO";
    public const string SkipHint = "The level counts as won.";
    public static readonly Vector2 OfferOffset = new(0, 235), OfferCard = new(560, 250), WatchOffset = new(0, 60), WatchSize = new(420, 90);

    public static Reward_Video_Handler Attach(GameManager game, Button revive, GameData data)
    {
        var canvas = UiFactory.Canvas("Reward UI", SortingOrder);
        var handler = RewardOffersUi.Attach(game.sceneObject, canvas, RewardScene.gamePlayScene, data);
        revive.onClick.AddListener(handler.Watch_Revive);
        handler.ReviveButton = revive;

        var skip = Offer(game.overPanel, "Skip Level Offer", SkipTitle, handler.Watch_SkipLevel);
        Label(skip.face, "Skip Hint", SkipHint, new Vector2(0, -25), new Vector2(500, 50), 28, Soft);
        (handler.srcSkipLevel, handler.btnWatchVideo_Skip, handler.SkipLevelButton) = (skip.card, skip.watch.sceneObject, skip.watch);

        var twice = Offer(game.pausePanel, "Double Reward Offer", DoubleTitle, handler.Watch_Double);
        (handler.srcRewardDouble, handler.btnWatchVideo_Double, handler.DoubleCoinsButton) = (twice.card, twice.watch.sceneObject, twice.watch);
        handler.txtRewardDouble = Label(twice.face, "Double Amount", "", new Vector2(50, -25), new Vector2(300, 60), 42, Gold, bold: true);
        handler.txtRewardDouble.alignment = TextAnchor.MiddleLeft;
        handler.txtRewardDouble.wrap = false;
        UiFactory.Image("Coin", twice.face, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(48, 48), new Vector2(-135, -25)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        return handler;
    }

    // A small card in the free middle column under the medium-rectangle advert, shown with its panel.
    private static (SceneObject card, Image face, Button watch) Offer(SceneObject? panel, string name, string title, Action watch)
    {
        var screen = panel?.GetComponent<Panel>() ?? throw new InvalidOperationException($"The {name} needs its panel built first.");
        var card = CardBox(name, screen, OfferCard, OfferOffset);
        Title(card, title, -85, size: 38);
        var button = ActionButton(card, WatchLabel, WatchOffset, WatchSize, Warn, watch);
        return (card.sceneObject, card, button);
    }
}
