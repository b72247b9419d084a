/*
 * Builds the pause screen and the settings screen over it, and stores in the game manager the
 * parts it changes later: the panel, the level pictures, the objective and reward texts and the
 * left card's pop-in. The buttons call the game manager's own methods directly. Everything is
 * assembled while the panel is active, and the panel is hidden only at the end.
 */
using System.Numerics;
using Farscope.Content.Settings;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The pause screen, two cards either side of the medium-rectangle advert: the level's picture, its
/// objective and reward on the left; resume, restart, home, the level list and a quiet quit on the right.
/// </summary>
public static class PausePanelUi
{
    public const string Title = "PAUSED";
    /// <summary>
    /// These are offsets from the screen's centre, not from the card: Resume is at (630, -270),
    /// which ScreenPoint turns into (1590, 270). The private Button helper subtracts RightColumn
    /// again, giving (0, -250) inside the menu card.
    /// </summary>
    public static readonly Vector2 ResumeOffset = RightColumn + new Vector2(0, -250), RestartOffset = RightColumn + new Vector2(0, -110),
        HomeOffset = RightColumn + new Vector2(0, 10), LevelsOffset = RightColumn + new Vector2(0, 130), QuitOffset = RightColumn + new Vector2(0, 280),
        SettingsOffset = RightColumn + new Vector2(0, -342);

    public static void Build(Canvas canvas, GameManager game, LevelsData levels)
    {
        // Dimming also makes the screen a pointer target, so presses beside the cards do not reach
        // the panels behind.
        var screen = Screen("Pause Panel", canvas, dim: true);
        game.pausePanel = screen.sceneObject;
        var card = CardBox("Pause Card", screen, ColumnCard, LeftColumn);
        Title(card, Title, -320);
        var frame = UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(528, 300), new Vector2(0, -130)),
            i => { i.color = CardEdge; i.cornerRadius = 16; i.raycastTarget = false; });
        // There are as many pictures as the longest list needs. Both dino modes start after the
        // stampede levels and share those places, so only the longer one counts: 5 stampede levels
        // with 3 and 4 dino levels need 5 + 4 = 9. If every list is empty the array is empty too.
        game.animalBackground = Enumerable.Range(0, PictureCount(levels)).Select(i =>
            UiFactory.Image("Animal Background " + i, frame, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(520, 292)),
                image => { image.sprite = LevelPictures.ForPicture(i); image.cornerRadius = 13; image.raycastTarget = false; })).ToArray();
        // The pictures lie on the same spot, so they all start hidden; with several active, the
        // last would cover the rest.
        foreach (var picture in game.animalBackground) picture.sceneObject.SetActive(false);

        Label(card, "Objective Caption", "OBJECTIVE", new Vector2(0, 60), new Vector2(520, 40), 26, Gold, bold: true);
        game.pauseObjectives = Label(card, "Objectives", "", new Vector2(0, 120), new Vector2(540, 80), 34, Color.white);
        Label(card, "Reward Caption", "REWARD", new Vector2(0, 200), new Vector2(520, 40), 26, Gold, bold: true);
        UiFactory.Image("Coin", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(52, 52), new Vector2(-60, 262)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        game.pauseReward = Label(card, "Reward", "", new Vector2(50, 262), new Vector2(160, 64), 50, Color.white, bold: true);
        // Replaces Label's centring so the number starts beside the coin whatever its length: the
        // box begins at 50 - 80 = -30 and the coin ends at -60 + 26 = -34.
        game.pauseReward.alignment = TextAnchor.MiddleLeft;

        var menu = CardBox("Pause Menu", screen, ColumnCard, RightColumn);
        Button(menu, "Resume", ResumeOffset, new Vector2(480, 110), Go, game.Resume);
        Button(menu, "Restart", RestartOffset, new Vector2(480, 90), Warn, game.Reload_Scene);
        Button(menu, "Home", HomeOffset, new Vector2(480, 90), Calm, game.Home);
        Button(menu, "Levels", LevelsOffset, new Vector2(480, 90), Calm, game.Back_To_Stage);
        Button(menu, "Settings", SettingsOffset, new Vector2(260, 54), Calm, game.Open_Setting);
        // The colour is set after ActionButton has made the label white. This search does not ask
        // for inactive objects, so it has to run before the screen is hidden below.
        Button(menu, "Quit game", QuitOffset, new Vector2(280, 64), new Color(0.2f, 0.22f, 0.22f), game.Show_QuitPanel)
            .GetComponentInChildren<Text>()!.color = Soft;
        // PopIn takes the card's current position as its resting place, so the card must be placed
        // first. Only this clip is kept; the menu's runs on its own.
        game.pauseanimator = PopIn(card);
        PopIn(menu);
        screen.sceneObject.SetActive(false);
        // Built after the pause panel on the same canvas, so it is drawn over it.
        game.settingScreen = SettingsScreenUi.Build(canvas, game.Close_Setting);
    }

    // Buttons are given by their screen offsets; the card holds them from its own centre.
    private static Button Button(Image card, string label, Vector2 screenOffset, Vector2 size, Color color, Action onClick) =>
        ActionButton(card, label, screenOffset - RightColumn, size, color, onClick);

    // One picture per level index, the dino modes' after the stampede levels.
    private static int PictureCount(LevelsData levels) => new[]
    {
        levels.preyRescue.Count, levels.predatorAttack.Count, levels.precisionHunts.Count, levels.bossHunt.Count,
        levels.stampedeHunting.Count + Math.Max(levels.dinoEscapes.Count, levels.dinoAttacks.Count),
    }.Max();
}
