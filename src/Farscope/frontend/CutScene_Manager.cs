using Farscope.Engine.Animation;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>
/// The pre-level cut scene of an area: the selected level's objective and reward over the camera's swing
/// round its predator, the check of the required gun with its pop-up, the one-time hint of a new mode,
/// and the way on to the level (or home).
///
/// Things to be aware of:
/// - The loader, the top bar and the offer handler are looked for on this object when it wakes; a
///   builder that keeps them elsewhere sets the fields itself.
/// - It re-reads the selection and the gun keys from the store when it starts, so a scene opened straight
///   from start-up shows what was last chosen.
/// - The pop-up's real skip shows 2 seconds of game time after the pop-up opens.
/// </summary>
public sealed partial class CutScene_Manager : Behaviour
{
    /// <summary>One level number of the area: its label, its predator model and the mode it introduces.</summary>
    [Serializable]
    public sealed class Level
    {
        public enum TutorialMode { noTutorial = 0, safari = 1, contract = 2, adventure = 3, dinoEscape = 4, dinoAttack = 5 }

        public string levelNo = "";
        public Transform? predator;
        public int hasTutorial;
    }

    public enum Status { showPopUp = 0, goToNext = 1 }
    public enum SelectedScene { farmScene = 0, meadowsScene = 1, highlandsScene = 2, snowScene = 3 }

    public List<Level> levels = new();
    public Image? objectivePanel;
    public Text? levelObjectives, levelReward;
    public int openLevel = 1;
    public bool openLevelManually;
    public int levelSelected = 1;
    public LevelsData levelsData = null!;
    public WeaponsData? sniperData, otherGunsData, weaponsData;
    public WeaponsTexture? sniperTexture, othergunTexture, weaponsTexture;
    public SceneObject? environment;
    public SceneObject? loadingScreen, popUpPanel;
    public RawImage? gunPopUpImage;
    public SceneObject? btnUse, btnBuy, btnHunt, btnSkip, btnSkipActual, coinBox;
    public Text? alertText, gunName, gunPrice;
    public int requiredGun, selectedGun, requiredCoins;
    public LevelLoader? levelLoader;
    public TopBar_Handler? topBar_Handler;
    public Reward_Video_Handler? rewardVideoHandler;
    public int status;
    public AudioManager? audioManager;
    public SelectedScene selectedScene;
    public Image? textField, hunter, arrow;
    public Text? tutorialText;
    public Animation[] tutorialAnimation = [];
    public string sceneName = "";

    /// <summary>The price last asked for: the coin video tops the balance up to it.</summary>
    public int _requiredCoins => requiredCoins;

    /// <summary>True from launch until the first cut scene or play scene starts (the advert controller's start-up phase).</summary>
    public static bool ShowInitialMREC { get => StartupPhase.ShowInitialMREC; set => StartupPhase.ShowInitialMREC = value; }

    private static AdsManager? ads => AdsManager.instance;

    public override void Awake()
    {
        environment?.SetActive(true);
        levelsData ??= GameData.Of(runningEngine).levels;
        levelLoader ??= GetComponent<LevelLoader>();
        topBar_Handler ??= GetComponent<TopBar_Handler>();
        rewardVideoHandler ??= GetComponent<Reward_Video_Handler>();
    }

    public override void Start()
    {
        ShowInitialMREC = false;
        audioManager?.Play("natureSounds");
        ads?.ShowBanner(AdPlaces.banner_cutscene);
        if (time.timeScale != 1f) time.timeScale = 1f;
        int levelNumber = openLevelManually ? openLevel : levelsData.GetLevelSelected();
        levelSelected = levelNumber - 1;
        SetText(levelObjectives, levelsData.LevelDescription().ToUpperInvariant());
        SetText(levelReward, levelsData.Get_Reward());
        var level = LevelAt(levelSelected);
        ShowPredator(level);
        gunsStatus();
        PopUpStatus();
        preyRescue_Status();
        if (level != null) TutorialStatus(level.hasTutorial);
        ads?.HideRectBanner();
    }

    public override void OnApplicationPause(bool paused)
    {
        if (!paused) ads?.ShowAppOpen(AdPlaces.app_open_cutscene);
    }

    private Level? LevelAt(int index) => index >= 0 && index < levels.Count ? levels[index] : null;

    private void ShowPredator(Level? level)
    {
        if (level?.predator == null) return;
        level.predator.sceneObject.SetActive(true);
        var camera = level.predator.sceneObject.GetComponent<CutSceneCamera>();
        if (camera == null) return;
        if (levelsData.modeSelected == ModeSelected.precisionHunt || camera.forcedInfraredOn)
            camera.SetInfraredMaterials(levelsData.GetHeadShot(), levelsData.GetLungsShot(), levelsData.GetHeartShot());
    }

    /// <summary>The sniper guns' flags as the store holds them, over what the catalogue was filled with.</summary>
    public void gunsStatus()
    {
        if (sniperData != null) ProgressRestore.RestoreGuns(sniperData.prefs, sniperData);
    }

    /// <summary>The selection and the Prey Rescue levels as the store holds them.</summary>
    public void preyRescue_Status() => ProgressRestore.RestoreSelectionAndPreyRescue(levelsData.prefs, levelsData);

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
