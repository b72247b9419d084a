using System.Collections;
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>
/// Every scene change after start-up: a loading bar (with the running animal along it) that either
/// runs for <see cref="duration"/> seconds or follows a background load. Requests are not queued:
/// each call runs its own routine, so callers ask once.
/// </summary>
public sealed class LevelLoader : Behaviour, ILevelLoader
{
    public enum CurrentScene { menuScene = 0, cutScene = 1, gamePlayScene = 2 }

    /// <summary>How far the runner travels along the bar, in reference pixels.</summary>
    public const float RunnerTravel = 445f;

    public Image? loadingBar;
    public float duration = 5f;
    public RectTransform? deerLionRun;
    public CurrentScene currentScene;

    public void LoadLevel(string sceneName, bool isScaledTime) => StartRoutine(LoadRealTime(sceneName, isScaledTime));

    public void LoadLevel_Synchronously(string sceneName) => StartRoutine(LoadSynchronously(sceneName));

    public void TempLevel(int levelNumber) { }

    // "Scaled" here means the bar runs on real time, so it moves while the game is frozen.
    private IEnumerator LoadRealTime(string sceneName, bool isScaledTime)
    {
        AdsManager.instance?.ShowRectBanner(AdPlaces.mrec_loading);
        float progress = 0f;
        while (progress <= 1f)
        {
            ShowProgress(progress);
            progress += (isScaledTime ? time.unscaledDeltaTime : time.deltaTime) / duration;
            yield return Wait.Frame;
        }
        runningEngine.scenes.Load(sceneName);
    }

    private IEnumerator LoadSynchronously(string sceneName)
    {
        var load = runningEngine.scenes.LoadAsync(sceneName);
        while (!load.isDone)
        {
            ShowProgress(Math.Clamp(load.progress / 0.9f, 0f, 1f));
            yield return Wait.Frame;
        }
    }

    private void ShowProgress(float progress)
    {
        if (loadingBar != null) loadingBar.fillAmount = progress;
        if (deerLionRun != null) deerLionRun.anchoredPosition = new Vector2(progress * RunnerTravel, 0);
    }
}
