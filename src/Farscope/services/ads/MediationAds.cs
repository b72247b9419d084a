using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Platform;
using Farscope.Progress;

namespace Farscope.Services;

/// <summary>
/// The one behaviour that talks to the advert mediation service. It brings the service up (and after
/// it analytics and remote configuration), keeps one interstitial, rewarded and app-open advert
/// loaded, decides by the remote strategy whether an interstitial request is honoured, routes earned
/// rewards to the scene's offer handler, keeps app-open adverts away for a moment after another
/// full-screen advert, and reports the revenue of every paid impression.
///
/// Things to be aware of:
/// - Every service event is posted to the engine's thread before it is handled, so a handler runs at
///   the start of the frame after the service reported it.
/// - A second controller (on a later copy of the façade) stays idle: a second set of handlers would
///   pay every reward twice.
/// </summary>
public sealed partial class MediationAds : Singleton<MediationAds>
{
    /// <summary>The built-in value of the key and unit fields: nothing was configured.</summary>
    public const string NotConfigured = "not-configured";
    public const float AppOpenCooldownSeconds = 3f;

    private static readonly EngineStatic<int> shownCount = new(nameof(InterstitialAdsShownCount), 1);

    /// <summary>The interstitial sequence counter the strategies read; starts at 1 in every run.</summary>
    public static int InterstitialAdsShownCount { get => shownCount.value; set => shownCount.value = value; }

    public string SdkKey = NotConfigured;
    public string InterstitialAdUnitId = NotConfigured;
    public string RewardedAdUnitId = NotConfigured;
    public string BannerAdUnitId = NotConfigured;
    public string MRecAdUnitId = NotConfigured;
    public string AppOpenAdUnitId = NotConfigured;

    public bool isBannerShowing, isMRecShowing;
    public int interstitialRetryAttempt, rewardedRetryAttempt;
    public IRewardVideoHandler? reward_Video_Handler;
    public ITopBarHandler? topBarHandler;
    public AdsManager.RewardType rewardType;
    public CallBack? _interstitialSuccessCallBack, _interstitialFailCallBack;
    public bool IsAppOpenLoaded;
    public bool canShowAppOpenAd = true;
    public LevelsData? LevelsData;

    private RoutineHandle? appOpenCooldown;

    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;

    private IAdMediation ads => services.adMediation;
    private GameServices services => GameServices.Of(runningEngine);
    private string sdkName => ads.vendorName.ToLowerInvariant();
    private LevelsData levels => LevelsData ??= GameData.Of(runningEngine).levels;

    public override void Awake()
    {
        base.Awake();
        if (isInstance) DontDestroyOnLoad(sceneObject);
    }

    // Start-up, once per run.
    public override void Start()
    {
        if (!isInstance) return;
        var engine = runningEngine;
        ads.SetSdkKey(SdkKey);
        ads.SetMuted(false);
        ads.SetVerboseLogging(true);
        ads.SetCreativeDebuggerEnabled(true);
        ads.SetDoNotSell(false);
        services.analytics.SetUserProperty("UserPropertyAllowAdPersonalizationSignals", "true");
        ads.Initialize(() => engine.Post(OnSdkInitialized));
    }

    /// <summary>Shows or hides the banner by what was last set here.</summary>
    public void ToggleBannerVisibility()
    {
        if (isBannerShowing) HideBanner();
        else ShowBanner(nameof(AdPlaces.banner_gameplay));
        isBannerShowing = !isBannerShowing;
    }

    public void ToggleMRecVisibility()
    {
        if (isMRecShowing) HideMrecBanner();
        else ShowMrecBanner(nameof(AdPlaces.mrec_other));
        isMRecShowing = !isMRecShowing;
    }

    // The requests the façade passes on drop themselves on any failure, reported to the crash reporter.
    private void Guarded(Action request)
    {
        try { request(); }
        catch (Exception e)
        {
            Log.Error($"Advert request failed: {e.GetType().Name}: {e.Message}");
            services.crashReports.RecordException(e);
        }
    }

    // One more failure in a row, and the next load waits longer (game time).
    private void RetryAfterBackoff(ref int failuresInARow, Action load)
    {
        failuresInARow++;
        Invoke(load, RetryBackoff.Seconds(failuresInARow));
    }

    private void StartAppOpenCooldown()
    {
        canShowAppOpenAd = false;
        StopRoutine(appOpenCooldown);
        appOpenCooldown = Invoke(() => canShowAppOpenAd = true, AppOpenCooldownSeconds);
    }

    // A full-screen advert going up: no app-open advert until it has closed and cooled down.
    private void BlockAppOpen()
    {
        canShowAppOpenAd = false;
        StopRoutine(appOpenCooldown);
        appOpenCooldown = null;
    }
}
