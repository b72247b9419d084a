using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The game-over card (why the level was lost, restart, home, the level list) on the left and the
/// revive offer on the right, either side of the medium-rectangle advert: the level's picture emptying
/// like a clock over four seconds, a revive button and "No Thanks".
/// </summary>
public static class GameOverPanelUi
{
    public const string Title = "LEVEL FAILED", ReviveTitle = "SECOND CHANCE";
    public static readonly Color Failed = new(0.95f, 0.42f, 0.32f);
    public static readonly Vector2 RestartOffset = LeftColumn + new Vector2(0, 95), HomeOffset = LeftColumn + new Vector2(0, 200),
        LevelsOffset = LeftColumn + new Vector2(0, 305);
    public static readonly Vector2 ReviveOffset = RightColumn + new Vector2(0, 170), NoThanksOffset = RightColumn + new Vector2(0, 290);

    /// <returns>The revive button: the rewarded offer that pays the revive binds it.</returns>
    public static Button Build(Canvas canvas, GameManager game, IReadOnlyList<Sprite> revivePictures)
    {
        var screen = Screen("Over Panel", canvas, dim: true);
        game.overPanel = screen.sceneObject;
        var card = CardBox("Over Card", screen, ColumnCard, LeftColumn);
        Title(card, Title, -320, size: 60, color: Failed);
        UiFactory.Image("Skull Mark", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(120, 120), new Vector2(0, -195)),
            i => { i.sprite = LevelUiPictures.SightSprite; i.color = new Color(0.95f, 0.42f, 0.32f, 0.85f); i.raycastTarget = false; });
        game.overDescription = Label(card, "Over Description", "", new Vector2(0, -40), new Vector2(520, 180), 34, Color.white);
        ActionButton(card, "Restart", RestartOffset - LeftColumn, new Vector2(440, 90), Warn, game.Reload_Scene);
        ActionButton(card, "Home", HomeOffset - LeftColumn, new Vector2(440, 90), Calm, game.Home);
        ActionButton(card, "Levels", LevelsOffset - LeftColumn, new Vector2(440, 90), Calm, game.Back_To_Stage);
        game.overAnimator = PopIn(card);
        game.overAnimator.enabled = false;
        screen.sceneObject.SetActive(false);
        return BuildRevive(canvas, game, revivePictures);
    }

    private static Button BuildRevive(Canvas canvas, GameManager game, IReadOnlyList<Sprite> revivePictures)
    {
        var screen = Screen("Revive Panel", canvas, dim: false);
        game.revivePanel = screen.sceneObject;
        var card = CardBox("Revive Card", screen, ColumnCard, RightColumn);
        Title(card, ReviveTitle, -320, size: 56);
        // The picture sits dimmed under its own full-colour copy, which empties like a clock.
        game.revivePanelImage = UiFactory.Image("Revive Image", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(480, 300), new Vector2(0, -80)),
            i => { i.color = new Color(0.3f, 0.3f, 0.33f); i.raycastTarget = false; });
        UiFactory.Image("Countdown", game.revivePanelImage, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(480, 300)), i =>
        {
            i.type = ImageType.Filled; i.fillMethod = FillMethod.Radial360; i.fillAmount = 1f; i.raycastTarget = false;
        });
        game.revivePanelSprites = revivePictures.ToArray();
        var revive = ActionButton(card, "Revive", ReviveOffset - RightColumn, new Vector2(440, 100), Go, () => { });
        ActionButton(card, "No Thanks", NoThanksOffset - RightColumn, new Vector2(320, 70), new Color(0.2f, 0.22f, 0.22f), game.No_Thanks);
        game.reviveAnimator = PopIn(card);
        game.reviveAnimator.enabled = false;
        screen.sceneObject.SetActive(false);
        return revive;
    }
}
