using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Application;
using Farscope.Engine.Scenes;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;
using Farscope.Tests.Hosting;
using Farscope.Tests.Play;
using Farscope.Tests.Progress;
using Farscope.Tests.Services.Ads;

namespace Farscope.Tests.Frontend;

/// <summary>
/// The menu scene on the game test host, reached the way a launch reaches it (the advert façade made by
/// start-up first, its door recording every request), with the catalogue as the test sets it and the
/// browser replaced by a list of opened addresses.
/// </summary>
internal sealed class MenuRun : IDisposable
{
    private readonly TempDirectory data = new();

    public MenuRun(Action<LevelsData>? catalogue = null)
    {
        data.File(AdsSettings.FileName, AdsRun.Quick);
        host = new GameTestHost(application: new ApplicationServices { dataDirectory = data.path }, services: app =>
        {
            door = new LocalAdMediation(app);
            return new GameServices(app) { adMediation = door, urls = urls };
        });
        host.data.levels.AdStrategy = "always";
        host.data.levels.showTutorial = false;
        catalogue?.Invoke(host.data.levels);
        host.Load(GameSceneList.LoadingScene).StepFrames(2);
        host.Load(GameSceneList.MenuScene).StepFrames(3);
    }

    public GameTestHost host { get; }
    public LocalAdMediation door { get; private set; } = null!;
    public RecordingUrls urls { get; } = new();
    public LevelsData levels => host.data.levels;
    /// <summary>How many levels the Prey Rescue list lays out.</summary>
    public int rescueLevels => levels.LevelsOf(ModeSelected.preyRescue).Count;
    public MenuHandler menu => host.Find(Farscope.Content.Menu.MenuScene.HandlerName)!.GetComponent<MenuHandler>()!;
    public SelectedMenu selected => (SelectedMenu)menu.selectedMenu;

    /// <summary>The menu panels, by the menu that shows each.</summary>
    public IReadOnlyDictionary<SelectedMenu, SceneObject?> panels => new Dictionary<SelectedMenu, SceneObject?>
    {
        [SelectedMenu.mainMenu] = menu.mainMenu, [SelectedMenu.modeMenu] = menu.modeMenu,
        [SelectedMenu.preyRescueMenu] = menu.preyRescuePanel, [SelectedMenu.stampedeMenu] = menu.stampedePanel,
        [SelectedMenu.predatorAttackMenu] = menu.predatorAttackPanel, [SelectedMenu.precisionHuntMenu] = menu.precisionHuntPanel,
        [SelectedMenu.dinoEscapeMenu] = menu.dinoEscapePanel, [SelectedMenu.dinoAttackMenu] = menu.dinoAttackPanel,
        [SelectedMenu.sniperMenu] = menu.sniperSelection, [SelectedMenu.loadingMenu] = menu.loadingScreen,
        [SelectedMenu.privacyMenu] = menu.privacyScreen,
    };

    /// <summary>The menus whose panel is up now.</summary>
    public SelectedMenu[] shown => panels.Where(p => p.Value is { activeInHierarchy: true }).Select(p => p.Key).ToArray();

    /// <summary>Presses and releases at a reference-screen point, once the panels have settled in.</summary>
    public MenuRun Tap(Vector2 at)
    {
        host.StepRealSeconds(0.4);
        host.Press(at.X, at.Y).Release();
        host.StepFrames();
        return this;
    }

    public MenuRun Escape()
    {
        host.Key("Escape").StepFrames();
        return this;
    }

    public IEnumerable<string> Shown(AdFormat format) =>
        door.requests.all.Where(r => r.action == "show" && r.format == format).Select(r => r.placement);

    public void Dispose() => data.Dispose();
}
