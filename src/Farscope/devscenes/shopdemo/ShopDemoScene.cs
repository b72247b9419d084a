/*
 * Hosts the menu's level lists and gun shop in a small scene of their own, with one button for
 * each. Build creates the handlers on a root object, then the lists, the shop and the coin box,
 * and last hands the finished panels to MenuHandler. Each button only calls OpenMenu with its own
 * menu value, so MenuHandler decides what to show, and the panels may be assigned after the
 * buttons are made because they are needed only on a click.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
using Farscope.Content.Scenes;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.DevScenes.ShopDemo;

/// <summary>
/// A workbench for the menu's level lists and gun shop before the menu scene hosts them: a plain list
/// of buttons opens each list (past the mode gates) and the shop.
/// </summary>
public static class ShopDemoScene
{
    public const string Name = "ShopDemo";

    /// <summary>
    /// Captures the game data in a scene builder and ignores the engine passed to it.
    /// </summary>
    public static SceneBuilder For(GameData data) => _ => Build(data);

    private static void Build(GameData data)
    {
        ScreenCamera.Build(new Vector4(0.16f, 0.22f, 0.2f, 1f));
        var canvas = UiFactory.Canvas("Menu UI");
        var root = new SceneObject("Menu");
        var (loadingScreen, loader) = LoadingPanelUi.Build();
        var topBar = root.AddComponent<TopBar_Handler>(t => t.levelsData = data.levels);
        var menu = root.AddComponent<MenuHandler>(m => { m.levelsData = data.levels; m.levelLoader = loader; });
        var main = Screen("Main Menu", canvas, dim: false);
        var lists = LevelListsUi.Build(root, canvas, data);
        var shop = GunShopUi.Build(root, canvas, data);
        var coins = UiFactory.Image("Coin Box", canvas, r => r.Place(new Vector2(1, 0), new Vector2(240, 64), new Vector2(-150, 52)),
            i => { i.color = Card; i.cornerRadius = 32; i.raycastTarget = false; });
        UiFactory.Image("Coin", coins, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40), new Vector2(-80, 0)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        // The handler was added before the coin box existed, so its label is assigned here.
        topBar.coinText = Label(coins, "Coins", "", new Vector2(30, 0), new Vector2(160, 56), 34, Gold, bold: true);

        // An invisible full-size parent for the buttons; it takes no raycasts, so it cannot catch
        // clicks itself.
        var column = UiFactory.Image("Buttons", main, r => r.Stretch(), i => { i.color = Farscope.Engine.UI.Color.clear; i.raycastTarget = false; });
        (string label, MenuHandler.SelectedMenu menu)[] entries =
        [
            ("PREY RESCUE", MenuHandler.SelectedMenu.preyRescueMenu), ("STAMPEDE", MenuHandler.SelectedMenu.stampedeMenu),
            ("CONTRACT", MenuHandler.SelectedMenu.predatorAttackMenu), ("PRECISION", MenuHandler.SelectedMenu.precisionHuntMenu),
            ("DINO ESCAPE", MenuHandler.SelectedMenu.dinoEscapeMenu), ("DINO ATTACK", MenuHandler.SelectedMenu.dinoAttackMenu),
            ("GUN SHOP", MenuHandler.SelectedMenu.sniperMenu),
        ];
        // Seven entries at steps of 110 run from -330 to 330, centred on the screen, with 20
        // between buttons 90 high. An eighth entry would need a start of -385 to stay centred. The
        // Warn colour goes to whichever entry is last.
        for (int i = 0; i < entries.Length; i++)
        {
            // Each handler needs its own copy: a for loop's i is shared by all the lambdas and
            // would be 7, past the end of the array, by the time of a click.
            var target = entries[i].menu;
            ActionButton(column, entries[i].label, new Vector2(0, -330 + i * 110), new Vector2(460, 90), i == entries.Length - 1 ? Warn : Calm, () => menu.OpenMenu(target));
        }
        // This scene has a single button screen, so it serves as both the main menu and the mode
        // menu.
        menu.mainMenu = main.sceneObject;
        menu.modeMenu = main.sceneObject;
        menu.preyRescuePanel = lists.preyRescuePanel;
        menu.stampedePanel = lists.stampedePanel;
        menu.predatorAttackPanel = lists.predatorAttackPanel;
        menu.precisionHuntPanel = lists.precisionHuntPanel;
        menu.dinoEscapePanel = lists.dinoEscapePanel;
        menu.dinoAttackPanel = lists.dinoAttackPanel;
        menu.animatedAnimals = lists.animatedAnimals;
        menu.animatedDinos = lists.animatedDinos;
        menu.sniperSelection = shop;
        menu.loadingScreen = loadingScreen;
    }
}
