using EngineAnimation = Farscope.Engine.Animation.Animation;
using Farscope.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;
using Farscope.Weapon;

namespace Farscope.Play;

/// <summary>
/// The controller of the level being played: its panels and buttons, the kill bar, and the rules that
/// end the level. Creatures, the player's health and the gun report to it through <c>instance</c>.
///
/// Things to be aware of:
/// - The level's numbers come from <see cref="levelRules"/>, asked at each report; a scene without it
///   fails at start, loudly.
/// - The win and the loss each happen at most once until a revive; the win does not set
///   <see cref="isComplete"/> (a loss after the win still opens the game-over panel).
/// - Panels are shown by activating their objects; a null panel is simply skipped.
/// - While it is the instance it also sits in the engine's table as the predators' and the prey's
///   report seams, so a creature never needs to know which controller a scene has.
/// - Slow motion and the tutorials' delays count real time; the time scale is the only thing slow
///   motion changes, and it gives it back only if nothing else froze the game meanwhile.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    protected override SecondCopy secondCopy => SecondCopy.DestroyItself;

    public SceneObject? completePanel, overPanel, pausePanel, controlPanel, topBarPanel, loadingPanel,
        rateUsAlert, stageSelection, revivePanel, infraredTutorialPrecision_Level1to3;
    public GameStatus gameStatus = GameStatus.gamePlay;
    public Camera? camera;
    public IWeaponRig? weaponSwitching;
    public Text? killRequired, totalKilled;
    public Image? killPanel;
    public int totalKill;
    public int remainingKill;
    public int predatorEscape;
    public bool escapeLimitCrossed;
    /// <summary>The catalogue; the run's own when the scene sets none.</summary>
    public LevelsData levelsData = null!;
    public AudioManager? audioManager;
    public SceneObject? environment;
    public Text? completeLevel, completeCoins, trophyName;
    public bool isComplete;
    public bool alertShownOnce;
    public Text? overDescription;
    public bool isOver;
    public Text? pauseObjectives, pauseReward;
    public Image[] animalBackground = [];
    public Text? topBarObjectives;
    public ILevelLoader? levelLoader;
    public Sprite[] revivePanelSprites = [];
    public Image? revivePanelImage;
    public SceneObject? quitPanel;
    public SceneObject[] stars = [];
    public SceneObject? rateUsButton;
    public int rateUsStar;
    public bool runAllPrey;
    public bool hideButtonAtStart;
    public EngineAnimation? pauseanimator, completeAnimator, overAnimator, rateUsAnimator, reviveAnimator;
    public SceneObject? btnPause;
    public SceneObject[] btnPreyRescue = [], btnPredatorAttack = [], btnPrecisionHunt = [], btnStampede = [], btnDinoEscape = [], btnDinoAttack = [];
    public SceneObject? btnStageSelection;
    public bool hasGameInAttackMode;
    public int _currentLevelBeforeBoss, _currentmodeBeforeBoss;

    /// <summary>The level set-up's numbers and revival moves.</summary>
    public ILevelRules? levelRules;
    /// <summary>The completion effect; without one the win goes straight to the complete scene.</summary>
    public ILevelEffects? vfx;
    /// <summary>The tutorial steps the level start opens; null for the controller's own.</summary>
    public ILevelTutorials? tutorialStart;
    /// <summary>This game's store page, opened by a rating of four or five stars.</summary>
    public string storePageUrl = "";

    /// <summary>The radial countdown of the revive offer, kept so a second offer restarts it.</summary>
    private Farscope.Engine.Timing.RoutineHandle? reviveCountdown;

    private GameServices services => GameServices.Of(runningEngine);
    private ILevelRules rules => levelRules ?? throw new InvalidOperationException($"{name} has no level rules: the scene must set {nameof(levelRules)}.");
    private static AdsManager? ads => AdsManager.instance;

    public override void Awake()
    {
        base.Awake();
        if (!isInstance) return;
        levelsData ??= GameData.Of(runningEngine).levels;
        environment?.SetActive(true);
        // The loader sits on the loading panel or on the holder above it (it must run while the panel is hidden).
        levelLoader ??= loadingPanel?.GetComponentInParent<ILevelLoader>();
    }

    public override void OnApplicationPause(bool paused)
    {
        if (!paused) ads?.ShowAppOpen(AdPlaces.app_open_gameplay);
    }

    /// <summary>The rounds left in the magazine, on the ammunition bar.</summary>
    public void SetAmmoText(int ammo, int maxAmmo) => ammoBar?.GetComponent<AmmoDisplay>()?.Show(ammo, maxAmmo);

    public void ReloadGun() => weaponSwitching?.ReloadGun();

    private void Play(string sound) => audioManager?.Play(sound);
    private void Stop(string sound) => audioManager?.Stop(sound);
}
