using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The pause card: the level's picture, its objective and reward, resume, restart, home, the level
/// list, and a quiet quit link at the bottom.
/// </summary>
public static class PausePanelUi
{
    public const string Title = "PAUSED";
    public static readonly Vector2 ResumeOffset = new(0, 150), RestartOffset = new(-300, 270), HomeOffset = new(0, 270),
        LevelsOffset = new(300, 270), QuitOffset = new(0, 360);

    public static void Build(Canvas canvas, GameManager game, LevelsData levels)
    {
        var screen = Screen("Pause Panel", canvas, dim: true);
        game.pausePanel = screen.sceneObject;
        var card = CardBox("Pause Card", screen, new Vector2(1000, 820), new Vector2(0, 10));
        Title(card, Title, -340);

        var frame = UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(468, 268), new Vector2(-230, -120)),
            i => { i.color = CardEdge; i.cornerRadius = 16; i.raycastTarget = false; });
        game.animalBackground = Enumerable.Range(0, PictureCount(levels)).Select(i =>
            UiFactory.Image("Animal Background " + i, frame, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(460, 260)),
                image => { image.sprite = LevelPictures.ForPicture(i); image.cornerRadius = 13; image.raycastTarget = false; })).ToArray();
        foreach (var picture in game.animalBackground) picture.sceneObject.SetActive(false);

        Label(card, "Objective Caption", "OBJECTIVE", new Vector2(250, -225), new Vector2(420, 40), 26, Gold, bold: true);
        game.pauseObjectives = Label(card, "Objectives", "", new Vector2(250, -160), new Vector2(420, 90), 32, Color.white);
        Label(card, "Reward Caption", "REWARD", new Vector2(250, -80), new Vector2(420, 40), 26, Gold, bold: true);
        UiFactory.Image("Coin", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(48, 48), new Vector2(185, -25)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        game.pauseReward = Label(card, "Reward", "", new Vector2(285, -25), new Vector2(160, 56), 44, Color.white, bold: true);
        game.pauseReward.alignment = TextAnchor.MiddleLeft;

        ActionButton(card, "Resume", ResumeOffset - new Vector2(0, 10), new Vector2(460, 100), Go, game.Resume);
        ActionButton(card, "Restart", RestartOffset - new Vector2(0, 10), new Vector2(270, 84), Warn, game.Reload_Scene);
        ActionButton(card, "Home", HomeOffset - new Vector2(0, 10), new Vector2(270, 84), Calm, game.Home);
        ActionButton(card, "Levels", LevelsOffset - new Vector2(0, 10), new Vector2(270, 84), Calm, game.Back_To_Stage);
        var quit = ActionButton(card, "Quit game", QuitOffset - new Vector2(0, 10), new Vector2(240, 56), new Color(0.2f, 0.22f, 0.22f), game.Show_QuitPanel);
        quit.GetComponentInChildren<Text>()!.color = Soft;
        game.pauseanimator = PopIn(card);
        screen.sceneObject.SetActive(false);
    }

    // One picture per level index, the dino modes' after the stampede levels.
    private static int PictureCount(LevelsData levels) => new[]
    {
        levels.preyRescue.Count, levels.predatorAttack.Count, levels.precisionHunts.Count, levels.bossHunt.Count,
        levels.stampedeHunting.Count + Math.Max(levels.dinoEscapes.Count, levels.dinoAttacks.Count),
    }.Max();
}
