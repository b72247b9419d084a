using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>
/// Every offer that asks for a rewarded video: a button asks the advert façade for a video of one reward
/// type, and the advert controller calls back the grant of that type once the video was watched to its
/// end, or <see cref="RewardFailedToLoad"/> when none was ready. After an offer every offer button is
/// greyed out for <see cref="disableButtonDuration"/> seconds of real time.
///
/// Things to be aware of:
/// - It is the scene's instance (<see cref="Instance"/>) and the catalogue's mode-gate view while it
///   lives; both are cleared when it leaves.
/// - What it finds beside itself depends on <see cref="rewardScene"/>; a field the scene set is kept
///   when nothing is found on the object.
/// - A grant only runs after a full view: a video closed early pays nothing, so the revive, skip and
///   coins happen in the grants, never in the offers.
/// </summary>
public sealed partial class Reward_Video_Handler : Singleton<Reward_Video_Handler>, IRewardVideoHandler, IModeGateView
{
    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;

    public static Reward_Video_Handler? _instance => instance;
    public static Reward_Video_Handler? Instance => instance;

    public SceneObject? rewardedPanel;
    public Text? rewardTitle, rewardDescription, rewardToGiveDescription;
    public SceneObject? rewardCoinBar;

    public SceneObject? btnWatchVideo, btnWatchVideo_Double, btnWatchVideo_Skip, btnRewardDouble, btnWatchVideo_Revive;

    public SceneObject? ModeAlert, sniperGunPopUpPanel, shotGunPopUpPanel;

    public SceneObject? srcRewardDouble, srcSkipLevel, btnBuyGun, btnSkipLevel, btnReviveLevel;

    public Text? txtRewardDouble;

    public int totalcoins;
    public int requiredCoins;
    public int levelReward;
    public bool menuReward;

    public RewardScene rewardScene;

    public CutScene_Manager? cutScene_Manager;
    public SniperHandler? sniperHandler;
    public TopBar_Handler? topBar_Handler;
    public GameManager? gameManager;

    /// <summary>The catalogue; the run's own when the scene sets none.</summary>
    public LevelsData levelsData = null!;

    public Button? WatchVideoToUnlockModeButton, SkipLevelButton, DoubleCoinsButton, UnlockSniperButton, UnlockShotgunButton,
        DailyRewardButton, ReviveButton, MultiplyCoinsButton, BonusLevelButton;

    /// <summary>The menu's free-coins button: it starts a video too, so it greys out with the others.</summary>
    public Button? FreeCoinsButton;

    public float disableButtonDuration = 6f;

    public Text? adsRequiredCountText;
    public SceneObject? stampedeHuntingModeLockIconToHide, predatorAttackModeLockIconToHide, adventureModeLockIconToHide,
        dinoEscapeModeLockIconToHide, dinoAttackModeLockIconToHide, precisionHuntModeLockIconToHide;

    public GameCompleteManager? gameCompleteManager;

    ISpinNeedle? IRewardVideoHandler.gameCompleteManager => gameCompleteManager;

    private static AdsManager? ads => AdsManager.instance;

    public override void Awake()
    {
        base.Awake();
        if (!isInstance) return;
        levelsData ??= GameData.Of(runningEngine).levels;
        levelsData.gateView = this;
        switch (rewardScene)
        {
            case RewardScene.gamePlayScene:
                gameManager = GetComponent<GameManager>() ?? gameManager;
                levelReward = levelsData.Get_Reward_Points();
                if (txtRewardDouble != null) txtRewardDouble.text = levelReward + " Coins";
                if (levelsData.showTutorial) srcRewardDouble?.SetActive(false);
                break;
            case RewardScene.cutScene:
                topBar_Handler = GetComponent<TopBar_Handler>() ?? topBar_Handler;
                cutScene_Manager = GetComponent<CutScene_Manager>() ?? cutScene_Manager;
                break;
            case RewardScene.menuScene:
                topBar_Handler = GetComponent<TopBar_Handler>() ?? topBar_Handler;
                sniperHandler = GetComponent<SniperHandler>() ?? sniperHandler;
                break;
        }
    }

    protected override void OnDetached()
    {
        if (levelsData?.gateView == this) levelsData.gateView = null;
        base.OnDetached();
    }
}
