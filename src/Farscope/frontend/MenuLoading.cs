using System.Numerics;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>
/// The start-up loading bar: it fills over <see cref="loadTime"/> seconds of game time while the advert
/// and analytics services come up, then <see cref="LoadMenuScene"/> leads to the first playable scene,
/// through the app-open advert when the remote settings allow one and it is ready.
/// </summary>
public sealed class MenuLoading : Behaviour
{
    public const string TutorialLoadingStart = "preyrescue_tutorial:loading_start";
    public const string HighFrequency = "High";

    public SceneObject? loadingScreen;
    /// <summary>Seconds left on the bar; counts down.</summary>
    public float loadTime = 15f;
    public float maxLoadTime;
    /// <summary>The next scene has been asked for.</summary>
    public bool once;
    public bool startLoading;
    public Image? loadingBar;
    public RectTransform? deerLionRun;
    public LevelsData? levelsData;

    private LevelsData levels => levelsData ??= GameData.Of(runningEngine).levels;

    public override void Start()
    {
        try
        {
            once = false;
            maxLoadTime = loadTime;
            loadingScreen?.SetActive(true);
            startLoading = true;
            if (levels.showTutorial)
            {
                GameServices.Of(runningEngine).designEvents.DesignEvent(TutorialLoadingStart);
                Log.Info(TutorialLoadingStart);
            }
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    public override void Update()
    {
        if (!startLoading) return;
        try
        {
            loadTime -= time.deltaTime;
            if (loadTime <= 0 && !once)
            {
                LoadMenuScene();
                once = true;
            }
            // Full stays full while an app-open advert stands between the bar and the next scene.
            else ShowProgress(Math.Clamp(1f - loadTime / maxLoadTime, 0f, 1f));
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    public void LoadMenuScene()
    {
        var ads = AdsManager.instance;
        if (ads != null && ads.IsAppOpenLoaded())
        {
            ads.HideRectBanner();
            if (levels.AdFrequencyStrategy == HighFrequency && ads.CheckAppOpenReady())
            {
                // The advert controller loads the scene when the advert closes or fails to show.
                ads.ShowAppOpen(AdPlaces.app_open_initial);
                return;
            }
        }
        runningEngine.scenes.Load(levels.GetSceneName());
    }

    private void ShowProgress(float progress)
    {
        if (loadingBar != null) loadingBar.fillAmount = progress;
        if (deerLionRun != null) deerLionRun.anchoredPosition = new Vector2(progress * LevelLoader.RunnerTravel, 0);
    }
}
