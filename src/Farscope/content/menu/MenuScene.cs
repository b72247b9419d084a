using Farscope.Content.LevelUi;
using Farscope.Content.Rewards;
using Farscope.Content.Settings;
using Farscope.Content.Sounds;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Content.Menu;

/// <summary>
/// "MenuScene": the live meadow behind the title card, the mode list, the level lists, the gun shop,
/// the top bar and the pop-ups, all driven by one <see cref="MenuHandler"/>. The handler's object also
/// carries the level lists' and the shop's behaviours, so they are all woken together once built.
/// </summary>
public static class MenuScene
{
    public const string HandlerName = "Menu Handler";
    public static readonly string[] sounds = ["menuSceneMusic", "buttonClick", "coinsReward", "itemUnlock"];

    public static SceneBuilder For(GameData data) => engine => Build(engine, data);

    private static void Build(Farscope.Engine.Engine engine, GameData data)
    {
        GameLayers.Register();
        var levels = data.levels;
        var links = MenuDataFiles.LoadLinks();
        var back = UiFactory.Canvas("Menu Backdrop", sortingOrder: 0);
        var backdrop = MenuBackdrop.Build(engine, back);
        var audio = new SceneObject("Menu Sounds").AddComponent<AudioManager>(m => { m.sounds = GameSounds.For(sounds); m.levelsData = levels; });
        var canvas = UiFactory.Canvas("Menu UI", sortingOrder: 10);

        // Woken once everything is in place: the menu finds its neighbours on this object as it wakes.
        var host = new SceneObject(HandlerName);
        host.SetActive(false);
        MenuHandler? menu = null;
        MenuHandler Menu() => menu!;
        var main = MainMenuUi.Build(canvas, Menu);
        var modes = ModeMenuUi.Build(canvas, Menu);
        var lists = LevelListsUi.Build(host, canvas, data);
        var shop = GunShopUi.Build(host, canvas, data);
        var privacy = MenuDialogsUi.BuildPrivacy(canvas, Menu);
        var huntersLog = HuntersLogUi.Build(canvas, levels, Menu);
        var top = UiFactory.Canvas("Top Bar", sortingOrder: 12);
        // Above the first-run hints: a dialog opened over the title card hides the hint pointing at Play.
        var settingsCanvas = UiFactory.Canvas("Menu Pop-ups", sortingOrder: MenuTutorialUi.SortingOrder + 5);
        var topBar = TopBarUi.Build(top, levels, MenuDataFiles.LoadNews(), () => Menu().Open_Setting());
        // The shop spends through the bar on its own canvas, so the coins shown drop with a purchase.
        host.GetComponent<SniperHandler>()!.topBar_Handler = topBar;
        // The offers' result panel lies over every pop-up; its handler sits with the shop it tops up.
        var offers = RewardOffersUi.Attach(host, UiFactory.Canvas("Menu Rewards", sortingOrder: MenuTutorialUi.SortingOrder + 6), RewardScene.menuScene, data);
        offers.topBar_Handler = topBar;
        var settings = SettingsScreenUi.Build(settingsCanvas, () => Menu().Close_Setting());
        var alert = MenuDialogsUi.BuildModeAlert(settingsCanvas, offers.UnlockMode);
        var offline = MenuDialogsUi.BuildConnectivity(settingsCanvas);
        var quit = QuitAndRateUi.BuildQuit(settingsCanvas, () => Menu().YesQuit(), () => Menu().NoQuit());
        var rate = QuitAndRateUi.BuildRateUs(settingsCanvas, n => Menu().RateStar(n), () => Menu().RateUs());
        var tutorials = MenuTutorialUi.Build(levels.LevelsOf(ModeSelected.preyRescue).Count);
        var (loading, loader) = LoadingPanelUi.Build(seconds => Levels.DeveloperStart.Wait(engine, seconds));

        menu = host.AddComponent<MenuHandler>(m =>
        {
            m.levelsData = levels;
            m.audioManager = audio;
            (m.mainMenu, m.modeMenu, m.sniperSelection, m.privacyScreen) = (main, modes.screen, shop, privacy);
            m.huntersLogScreen = huntersLog;
            lists.AttachTo(m);
            (m.loadingScreen, m.levelLoader) = (loading, loader);
            (m.settingScreen, m.connectivityAlert, m.quitPanel) = (settings, offline, quit);
            (m.rateUsAlert, m.stars, m.rateUsButton) = (rate.alert, rate.stars, rate.rateButton);
            (m.modeAlert, m.alertDescription, m.adsRequiredCountText) = (alert.alert, alert.description, alert.adsRequiredCount);
            m.modeAnimation = modes.entrance;
            LockIcons(m, modes);
            (m.environment, m.cameraMovement, m.backGroundImage) = (backdrop.environment, backdrop.cameraMovement, backdrop.backGroundImage);
            m.mainCamera = backdrop.view;
            m.allWalkingAnimals = backdrop.walkers;
            m.tutorials = tutorials;
            (m.privacyPolicyUrl, m.storePageUrl, m.dinoGameUrl) = (links.privacyPolicy, links.storePage, links.dinoGame);
        });
        MenuOffersUi.Wire(offers, main, alert, modes, host.GetComponent<SniperHandler>()!, levels);
        host.AddComponent<ScrollHandler>(s =>
        {
            s.levelsData = levels;
            s.scrollRectMode = modes.list;
            // Prey Rescue stays pressable: the first-run hints lead the player there.
            s.modeButtons = modes.buttons.Where((_, i) => ModeMenuUi.cards[i].mode != ModeSelected.preyRescue).ToArray();
        });
        host.SetActive(true);
    }

    private static void LockIcons(MenuHandler m, ModeMenuParts modes)
    {
        SceneObject? Icon(ModeSelected mode) => modes.lockIcons.TryGetValue(mode, out var icon) ? icon : null;
        m.lockIconStampedeMode = Icon(ModeSelected.stampedeHunting);
        m.lockIconAttackMode = Icon(ModeSelected.predatorAttack);
        m.lockIconPrecisionMode = Icon(ModeSelected.precisionHunt);
        m.lockIconDinoEscapeMode = Icon(ModeSelected.dinoEscape);
        m.lockIconDinoAttackMode = Icon(ModeSelected.dinoAttack);
    }
}
