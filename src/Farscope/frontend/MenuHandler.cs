using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;
using ClipPlayer = Farscope.Engine.Animation.Animation;

namespace Farscope.Frontend;

/// <summary>
/// The menu scene's one controller: it shows exactly one menu panel at a time (<see cref="selectedMenu"/>),
/// gates the lockable modes by the catalogue's lock flags, shows the first-run hints and hosts the
/// settings, privacy, rate-us, quit and cross-promotion buttons. The level lists, the loader and the gun
/// shop sit on the same object and are found there when it wakes.
///
/// Things to be aware of:
/// - The pop-ups (settings, quit, rate-us, mode alert, connectivity) lie over the current menu and never
///   change <see cref="selectedMenu"/>.
/// - The lock icons are only ever shown here; a watched video hides them through the catalogue's gate view.
/// </summary>
public sealed partial class MenuHandler : Behaviour
{
    public SceneObject? mainMenu, modeMenu, preyRescuePanel, stampedePanel, predatorAttackPanel, precisionHuntPanel,
        dinoEscapePanel, dinoAttackPanel, sniperSelection, loadingScreen, settingScreen, privacyScreen,
        connectivityAlert, rateUsAlert, quitPanel, modeAlert;

    public LevelsData levelsData = new();
    public LevelLoader? levelLoader;
    public PreyRescueHandler? preyRescueHandler;
    public StampedeHuntingHandler? stampedeHuntingHandler;
    public PredatorAttack? predatorAttack;
    public PrecisionHuntHandler? precisionHuntHandler;
    public DinoEscapeHandler? dinoEscapeHandler;
    public DinoAttackHandler? dinoAttackHandler;
    public SniperHandler? sniperHandler;
    public AudioManager? audioManager;

    public int selectedMenu = (int)SelectedMenu.mainMenu;

    public SceneObject[] animatedAnimals = [], animatedDinos = [];
    public SceneObject[] stars = [];
    public SceneObject? rateUsButton;
    public int rateUsStar;

    public SceneObject? environment, cameraMovement, backGroundImage;
    public MenuNavigationManager[] allWalkingAnimals = [];
    public List<Tutorial> tutorials = [];
    public ClipPlayer? modeAnimation;
    public Text? alertDescription, adsRequiredCountText;
    public SceneObject? lockIconStampedeMode, lockIconAttackMode, lockIconPrecisionMode, lockIconAdventureMode,
        lockIconDinoEscapeMode, lockIconDinoAttackMode;

    /// <summary>The camera whose culling mask the "Default" layer leaves and rejoins, and which clears to the sky or a colour.</summary>
    public Camera? mainCamera;

    // The three addresses the menu opens, set by the scene from the game's link settings.
    public string privacyPolicyUrl = "", storePageUrl = "", dinoGameUrl = "";

    private GameServices services => GameServices.Of(runningEngine);
    private static AdsManager? ads => AdsManager.instance;

    public override void Awake()
    {
        EnvironemntStatus(true);
        levelLoader = GetComponent<LevelLoader>() ?? levelLoader;
        preyRescueHandler = GetComponent<PreyRescueHandler>();
        stampedeHuntingHandler = GetComponent<StampedeHuntingHandler>();
        predatorAttack = GetComponent<PredatorAttack>();
        precisionHuntHandler = GetComponent<PrecisionHuntHandler>();
        dinoEscapeHandler = GetComponent<DinoEscapeHandler>();
        dinoAttackHandler = GetComponent<DinoAttackHandler>();
        sniperHandler = GetComponent<SniperHandler>();
        if (time.timeScale != 1f) time.timeScale = 1f;
    }

    public override void Start()
    {
        ShowLockIcons();
        if (levelsData.openLevels)
        {
            LiveSceneStaus(false);
            OpenLevelSelection();
            levelsData.SetOpenLevels(false);
        }
        else
        {
            OpenMenu(SelectedMenu.mainMenu);
            ShowTutorial(current);
        }
        audioManager?.Play("menuSceneMusic");
    }

    private SelectedMenu current => (SelectedMenu)selectedMenu;

    private void ShowLockIcons()
    {
        (bool locked, SceneObject? icon)[] gates =
        [
            (levelsData.stampedeHuntingModeIsLocked, lockIconStampedeMode),
            (levelsData.predatorAttackModeIsLocked, lockIconAttackMode),
            (levelsData.precisionHuntModeIsLocked, lockIconPrecisionMode),
            (levelsData.adventureModeIsLocked, lockIconAdventureMode),
            (levelsData.dinoEscapeModeIsLocked, lockIconDinoEscapeMode),
            (levelsData.dinoAttackModeIsLocked, lockIconDinoAttackMode),
        ];
        foreach (var (locked, icon) in gates)
            if (locked) icon?.SetActive(true);
    }

    private void Click() => audioManager?.Play("buttonClick");
}
