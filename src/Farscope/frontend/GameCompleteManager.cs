using System.Globalization;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Frontend;

/// <summary>
/// "GameCompleteScene": the result of a won level. After the level-complete advert it pays the reward,
/// records the completion, counts toward a boss (and offers it once earned), then shows the complete
/// panel with the swinging spin-and-win needle, the rate-us pop-up and the next and home buttons.
///
/// Things to be aware of:
/// - The level controller leaves the time scale at 0: every wait, swing and tween here runs on real time.
/// - The result is paid once, from the advert's callback; both callbacks lead to it.
/// - The two tutorials pay nothing and only clear their flag, so they never start again.
/// - The needle's prize is paid on top of the level's reward, through the multiply-coins video.
/// </summary>
public sealed partial class GameCompleteManager : Behaviour, ISpinNeedle
{
    public const string TutorialBeforeAd = "preyrescue_tutorial:tutorial_complete_before_ad";
    public const string TutorialAfterAd = "preyrescue_tutorial:tutorial_complete_after_ad";
    public const string TutorialTrophy = "EMERGING STAR";
    public const string MenuScene = "MenuScene";
    public const float NextButtonDelaySeconds = 2f;

    public SceneObject? completePanel, rateUsAlert, loadingPanel, bossPanel;
    public Text? completeLevel, completeCoins, trophyName;
    /// <summary>Turns about its forward axis; its angle is the local Euler z angle.</summary>
    public RectTransform? needle;
    /// <summary>Degrees per second; the sign is the direction.</summary>
    public float rotationSpeed = 100f;
    public bool isRotating = true;
    public RoutineHandle? needleRoutine;
    public SceneObject? btnSpinAndWin;
    public Text? txtRewardOnNeedle;
    public SceneObject? btnNext;
    public int rewardedPoints;
    public bool alertShownOnce;
    public LevelLoader? levelLoader;
    public LevelsData levelsData = null!;
    public Image? bossImage, bossImageDark;
    public SceneObject? btnPlayBoss, btnClaimBoss, btnLostIt, shiner;
    public SceneObject[] stars = [];
    public SceneObject? rateUsButton;
    public int rateUsStar;
    public EngineAnimation? completeAnimator, rateUsAnimator;
    public AudioManager? audioManager;
    public IInAppReview? _reviewManager;
    public GameStatus gameStatus = GameStatus.gamePlay;
    public int _bossLevelNumber;
    public int _currentLevelBeforeBoss, _currentmodeBeforeBoss;

    /// <summary>The scene's rewarded offers: the needle's video and the boss claim go through them.</summary>
    public Reward_Video_Handler? reward_Video_Handler;

    // The won level's reward and rating prompt, read before the catalogue moves the selection on: the
    // needle multiplies this level's reward, and the pop-up follows the level that asks for it.
    private int wonReward;
    private bool wonAsksRating;

    private GameServices services => GameServices.Of(runningEngine);
    private static AdsManager? ads => AdsManager.instance;

    public override void Awake() => levelsData ??= GameData.Of(runningEngine).levels;

    public override void Start()
    {
        if (levelsData.showTutorial)
        {
            services.designEvents.DesignEvent(TutorialBeforeAd);
            Log.Info(TutorialBeforeAd);
        }
        ads?.ShowBanner(AdPlaces.banner_gamecomplete);
        services.designEvents.ProgressionEvent(ProgressionStatus.Complete, levelsData.modeSelected.ToString(), ReportedLevelNumber());
        if (levelsData.showRateUs) _reviewManager = services.inAppReview;
        if (ads is { } a) a.ShowInterstitial(InterstitialPlacementName.LevelComplete, Show_GameComplete, Show_GameComplete);
        else Show_GameComplete();
    }

    public override void OnApplicationPause(bool paused)
    {
        if (!paused) ads?.ShowAppOpen(AdPlaces.app_open_gamecomplete);
    }

    // The prey-rescue tutorial reports its index as it is; every other level its number from 1.
    private string ReportedLevelNumber()
    {
        int level = PreyRescueTutorial ? levelsData.levelSelected : levelsData.levelSelected + 1;
        return level.ToString(CultureInfo.InvariantCulture);
    }

    private bool PreyRescueTutorial => levelsData.showTutorial && levelsData.modeSelected == ModeSelected.preyRescue;
    private bool PrecisionTutorial => levelsData.showTutorialPrecision && levelsData.modeSelected == ModeSelected.precisionHunt;

    public void Open_Panel(GameStatus status)
    {
        switch (gameStatus)
        {
            case GameStatus.gameComplete: completePanel?.SetActive(false); break;
            case GameStatus._loadingPanel: loadingPanel?.SetActive(false); break;
            case GameStatus.bossPanel:
                bossPanel?.SetActive(false);
                Log.Info("Game complete MREC called");
                ads?.ShowRectBanner(AdPlaces.mrec_gamecomplete);
                break;
        }
        SceneObject? shown;
        switch (status)
        {
            case GameStatus.bossPanel: shown = bossPanel; break;
            case GameStatus._loadingPanel: shown = loadingPanel; break;
            case GameStatus.gameComplete: shown = completePanel; break;
            default: return;
        }
        shown?.SetActive(true);
        gameStatus = status;
    }

    private void Play(string sound) => audioManager?.Play(sound);

    // A failure in a flow handler is reported with where the player was, and play goes on.
    private void Guard(string prefix, Action action)
    {
        try { action(); }
        catch (Exception e)
        {
            services.crashReports.Log($"{prefix}Mode: {levelsData.modeSelected} Level: {levelsData.levelSelected.ToString(CultureInfo.InvariantCulture)}");
            services.crashReports.RecordException(e);
        }
    }
}
