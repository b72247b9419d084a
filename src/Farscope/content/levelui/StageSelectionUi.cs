/*
 * Builds the level list that opens inside a level, with one tab and one page of buttons per entry
 * in the grids table. Build creates every page up front, gives each mode's button array to the
 * GameManager through the table's assign delegate, and wires each button to that mode's select
 * method. The local function Open then shows one page and hides the others. The finished screen is
 * hidden and reachable through game.stageSelection.
 */
using System.Globalization;
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The in-level level list: a tab per mode and a grid of numbered level buttons, each with its
/// padlock as first child; the selected mode's tab is open first. Boss levels are chosen in the menu.
/// </summary>
public static class StageSelectionUi
{
    public const string Title = "SELECT LEVEL";
    public const int Columns = 8;
    /// <summary>
    /// Given from the screen's centre, like the tab and level offsets. The card's centre is at (0,
    /// -20), so each use subtracts that: the close button lands at (700, -345) within the card.
    /// </summary>
    public static readonly Vector2 CloseOffset = new(700, -365);
    public static readonly Vector2 ButtonSize = new(150, 104);

    /// <summary>
    /// Ties a mode to the GameManager field that receives its buttons and to the method a click
    /// calls. Both are delegates taking the game, because the table is static and holds no game of
    /// its own.
    /// </summary>
    private sealed record ModeGrid(ModeSelected mode, Action<GameManager, SceneObject[]> assign, Func<GameManager, Action<int>> select);

    /// <summary>
    /// The order here is the order of the tabs and the page index. TabOffset's 2.5 centres exactly
    /// six tabs, so adding or removing an entry means changing that number too.
    /// </summary>
    private static readonly ModeGrid[] grids =
    [
        new(ModeSelected.preyRescue, (g, b) => g.btnPreyRescue = b, g => g.Select_Level_PreyRescue),
        new(ModeSelected.stampedeHunting, (g, b) => g.btnStampede = b, g => g.Select_Level_Stampede),
        new(ModeSelected.predatorAttack, (g, b) => g.btnPredatorAttack = b, g => g.Select_Level_PredatorAttack),
        new(ModeSelected.dinoEscape, (g, b) => g.btnDinoEscape = b, g => g.Select_Level_DinoEscape),
        new(ModeSelected.dinoAttack, (g, b) => g.btnDinoAttack = b, g => g.Select_Level_DinoAttack),
        new(ModeSelected.precisionHunt, (g, b) => g.btnPrecisionHunt = b, g => g.Select_Level_Precision),
    ];

    /// <summary>Where level button <paramref name="index"/> (0-based) of the open tab sits, from the screen's centre.</summary>
    public static Vector2 LevelOffset(int index) => new((index % Columns - (Columns - 1) / 2f) * 172, -90 + index / Columns * 124);

    /// <summary>
    /// Tab 0 sits at x -587.5 and tab 5 at 587.5; with tabs 222 wide and 235 apart, 13 units
    /// separate them.
    /// </summary>
    public static Vector2 TabOffset(int tab) => new((tab - 2.5f) * 235, -250);

    public static void Build(Canvas canvas, GameManager game, LevelsData levels)
    {
        var screen = Screen("Stage Selection", canvas, dim: true);
        game.stageSelection = screen.sceneObject;
        var card = CardBox("Stage Card", screen, new Vector2(1540, 800), new Vector2(0, -20));
        Title(card, Title, -340);
        ActionButton(card, "X", CloseOffset - new Vector2(0, -20), new Vector2(84, 84), Danger, game.Close_StageSelection);

        var pages = new SceneObject[grids.Length];
        var tabs = new Image[grids.Length];
        // Reads both arrays in full, so it may run only after the loop below has filled them; an
        // earlier call would meet null entries.
        void Open(int page)
        {
            for (int i = 0; i < pages.Length; i++)
            {
                pages[i].SetActive(i == page);
                tabs[i].color = i == page ? Warn : Calm;
            }
        }
        for (int g = 0; g < grids.Length; g++)
        {
            // A for loop's variable is shared by the lambdas made in it, so a click handler using
            // g would see its final value, 6, and Open(6) would hide every page. The copy gives
            // each tab its own number.
            int page = g;
            var grid = grids[g];
            tabs[g] = ActionButton(card, ModeTable.Of(grid.mode).displayName, TabOffset(g) - new Vector2(0, -20), new Vector2(222, 70), Calm, () => Open(page)).GetComponent<Image>()!;
            tabs[g].GetComponentInChildren<Text>()!.fontSize = 26;
            var holder = UiFactory.Element(grid.mode + " Levels", card, r => r.Stretch());
            pages[g] = holder.sceneObject;
            var select = grid.select(game);
            // A mode with no levels gets an empty array and a blank page. ToArray makes the
            // buttons now, once, in level order.
            grid.assign(game, Enumerable.Range(0, levels.LevelsOf(grid.mode).Count).Select(i => LevelButton(holder, i, select)).ToArray());
        }
        // FindIndex gives -1 for a mode that is not in the table, such as the boss hunt, and Max
        // turns that into 0, the prey rescue tab.
        Open(Math.Max(0, Array.FindIndex(grids, g => g.mode == levels.modeSelected)));
        screen.sceneObject.SetActive(false);
    }

    private static SceneObject LevelButton(RectTransform holder, int index, Action<int> select)
    {
        // The holder stretches over the card and shares its centre, hence the same (0, -20)
        // correction. Index 9 is column 1, row 1: LevelOffset gives (-430, 34), which becomes
        // (-430, 54) in the card.
        var button = UiFactory.Button("Level " + (index + 1), holder, r => r.Place(new Vector2(0.5f, 0.5f), ButtonSize, LevelOffset(index) - new Vector2(0, -20)));
        var face = button.GetComponent<Image>()!;
        face.color = new Color(0.22f, 0.42f, 0.28f);
        face.cornerRadius = 18;
        // The lock (a shade and a padlock in the corner) must be the first child: the controller shows it on locked levels.
        var padlock = UiFactory.Image("Lock", face, r => r.Stretch(), i => { i.color = new Color(0.08f, 0.09f, 0.09f, 0.78f); i.cornerRadius = 18; i.raycastTarget = false; });
        UiFactory.Image("Padlock", padlock, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(34, 34), new Vector2(50, -30)),
            i => { i.sprite = LevelUiPictures.LockSprite; i.color = Soft; i.raycastTarget = false; });
        // Added after the lock so that the lock keeps child index 0.
        UiFactory.Text("Number", face, (index + 1).ToString(CultureInfo.InvariantCulture), r => r.Stretch(),
            t => { t.fontSize = 46; t.bold = true; t.color = Color.white; t.alignment = TextAnchor.MiddleCenter; });
        // Select methods count levels from 1, so the button at index 0 passes 1, matching the
        // number on its face.
        button.onClick.AddListener(() => select(index + 1));
        return button.sceneObject;
    }
}
