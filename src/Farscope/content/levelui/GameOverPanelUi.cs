using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The game-over card (why the level was lost, restart, home, the level list) and beside it the
/// revive offer: the level's picture emptying like a clock over four seconds, a revive button and
/// "No Thanks".
/// </summary>
public static class GameOverPanelUi
{
    public const string Title = "LEVEL FAILED", ReviveTitle = "SECOND CHANCE";
    public static readonly Vector2 RestartOffset = new(-500, 200), HomeOffset = new(-250, 200), LevelsOffset = new(0, 200);
    public static readonly Vector2 ReviveOffset = new(520, 150), NoThanksOffset = new(520, 250);

    /// <returns>The revive button: the rewarded offer that pays the revive binds it.</returns>
    public static Button Build(Canvas canvas, GameManager game, IReadOnlyList<Sprite> revivePictures)
    {
        var screen = Screen("Over Panel", canvas, dim: true);
        game.overPanel = screen.sceneObject;
        var card = CardBox("Over Card", screen, new Vector2(820, 620), new Vector2(-250, 0));
        Title(card, Title, -235, color: new Color(0.95f, 0.42f, 0.32f));
        Label(card, "Cross", "X", new Vector2(0, -130), new Vector2(90, 90), 80, new Color(0.95f, 0.42f, 0.32f, 0.8f), bold: true);
        game.overDescription = Label(card, "Over Description", "", new Vector2(0, 10), new Vector2(700, 150), 34, Color.white);
        var inCard = new Vector2(250, 0);
        ActionButton(card, "Restart", RestartOffset + inCard, new Vector2(230, 90), Warn, game.Reload_Scene);
        ActionButton(card, "Home", HomeOffset + inCard, new Vector2(230, 90), Calm, game.Home);
        ActionButton(card, "Levels", LevelsOffset + inCard, new Vector2(230, 90), Calm, game.Back_To_Stage);
        game.overAnimator = PopIn(card);
        game.overAnimator.enabled = false;
        screen.sceneObject.SetActive(false);
        return BuildRevive(canvas, game, revivePictures);
    }

    private static Button BuildRevive(Canvas canvas, GameManager game, IReadOnlyList<Sprite> revivePictures)
    {
        var screen = Screen("Revive Panel", canvas, dim: false);
        game.revivePanel = screen.sceneObject;
        var card = CardBox("Revive Card", screen, new Vector2(480, 620), new Vector2(520, 0));
        Title(card, ReviveTitle, -235, size: 50);
        // The picture sits dimmed under its own full-colour copy, which empties like a clock.
        game.revivePanelImage = UiFactory.Image("Revive Image", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(250, 250), new Vector2(0, -55)),
            i => { i.color = new Color(0.35f, 0.35f, 0.38f); i.cornerRadius = 125; i.raycastTarget = false; });
        UiFactory.Image("Countdown", game.revivePanelImage, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(250, 250)), i =>
        {
            i.type = ImageType.Filled; i.fillMethod = FillMethod.Radial360; i.fillAmount = 1f;
            i.cornerRadius = 125; i.raycastTarget = false;
        });
        game.revivePanelSprites = revivePictures.ToArray();
        var offset = new Vector2(-520, 0);
        var revive = ActionButton(card, "Revive", ReviveOffset + offset, new Vector2(380, 90), Go, () => { });
        ActionButton(card, "No Thanks", NoThanksOffset + offset, new Vector2(300, 70), new Color(0.2f, 0.22f, 0.22f), game.No_Thanks);
        game.reviveAnimator = PopIn(card);
        game.reviveAnimator.enabled = false;
        screen.sceneObject.SetActive(false);
        return revive;
    }
}
