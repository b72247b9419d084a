/*
 * Builds a small menu scene in code, with the top bar, the menu handler, the level lists and the
 * gun shop wired together, and drives it by simulated presses. The constructor restores progress
 * from the store, lets the caller change the game data, registers the scene builder and only then
 * loads the scene, so the panels are built from the final data. Load can be called again to build
 * the scene anew over the same host and data.
 */
using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
using Farscope.Content.Scenes;
using Farscope.Engine.Scenes;
using Farscope.Engine.Storage;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Frontend;

/// <summary>
/// The menu's level lists and gun shop on the game test host: a small scene holding the menu's object
/// with its panels as the menu wires them, reached by pointer presses at the buttons' screen points.
/// </summary>
internal sealed class MenuShop
{
    public const string SceneName = "Menu Shop Test";

    public MenuShop(IPrefsStore? store = null, Action<GameData>? before = null)
    {
        host = new GameTestHost(prefs: store);
        host.rethrowErrors = true;
        ProgressRestore.Restore(host.store, levels, host.data.sniperGuns, host.data.otherGuns, () => 4096);
        // Runs after the restore, so what the caller sets is not overwritten by stored progress,
        // and before the load, so the panels are built with it.
        before?.Invoke(host.data);
        // The builder reads host.data when the scene loads, not when it is registered, so changes
        // made between two loads reach the panels of the second.
        host.engine.scenes.registry.Add(SceneName, _ => Build(host.data));
        Load();
    }

    public GameTestHost host { get; }
    public LevelsData levels => host.data.levels;
    public WeaponsData guns => host.data.sniperGuns;
    /// <summary>
    /// Looked up afresh on each access, so after another Load it gives the handler of the current
    /// scene and not one kept from the last.
    /// </summary>
    public MenuHandler menu => host.FindFirst<MenuHandler>()!;
    public SniperHandler shop => host.FindFirst<SniperHandler>()!;
    public TopBar_Handler topBar => host.FindFirst<TopBar_Handler>()!;
    public T List<T>() where T : LevelListHandler => host.FindFirst<T>()!;

    public MenuShop Load()
    {
        host.Load(SceneName).StepFrames(2);
        return this;
    }

    /// <summary>Presses and releases at a point given from the screen's centre.</summary>
    public MenuShop Tap(Vector2 offset)
    {
        var at = LevelUiStyle.ScreenPoint(offset);
        host.Press(at.X, at.Y).Release();
        return this;
    }

    /// <summary>
    /// Needs the object and its parents to be active. A name that is not found also gives false, so
    /// false does not tell a hidden panel from a missing one.
    /// </summary>
    public bool Shown(string name) => host.Find(name) is { activeInHierarchy: true };

    private static void Build(GameData data)
    {
        ScreenCamera.Build(new Vector4(0.1f, 0.12f, 0.14f, 1f));
        var canvas = UiFactory.Canvas("Menu UI");
        var root = new SceneObject("Menu");
        var (loadingScreen, loader) = LoadingPanelUi.Build();
        var topBar = root.AddComponent<TopBar_Handler>(t => t.levelsData = data.levels);
        var menu = root.AddComponent<MenuHandler>(m => { m.levelsData = data.levels; m.levelLoader = loader; });
        var lists = LevelListsUi.Build(root, canvas, data);
        var shop = GunShopUi.Build(root, canvas, data);
        topBar.coinText = UiFactory.Text("Coins", canvas, "", r => r.Place(new Vector2(1, 0), new Vector2(200, 60), new Vector2(-120, 40)));
        menu.mainMenu = LevelUiStyle.Screen("Main Menu", canvas, dim: false).sceneObject;
        menu.modeMenu = LevelUiStyle.Screen("Mode Menu", canvas, dim: false).sceneObject;
        menu.mainMenu.SetActive(false);
        menu.modeMenu.SetActive(false);
        menu.modeAlert = LevelUiStyle.Screen("Mode Alert", canvas, dim: false).sceneObject;
        menu.modeAlert.SetActive(false);
        lists.AttachTo(menu);
        menu.sniperSelection = shop;
        menu.loadingScreen = loadingScreen;
        menu.tutorials = MenuTutorialUi.Build(data.levels.LevelsOf(ModeSelected.preyRescue).Count);
    }
}
