using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Platform;

namespace Farscope.Services;

/// <summary>
/// The game wants a network. Without one the whole game stops (time scale 0) and the no-internet panel
/// shows until the retry button finds one. In the run's first scene (no remote-configuration manager
/// yet) a connection moves the game on to the next scene. There is no polling: a lost connection is
/// only noticed when a scene with a checker starts or when retry is pressed.
/// </summary>
public sealed class InternetChecker : Behaviour
{
    public const int NextSceneBuildIndex = 1;

    /// <summary>Shown exactly while there is no connection; may be missing.</summary>
    public SceneObject? noInternetPanel;

    /// <summary>Where the first scene goes instead of build index 1 (a developer's --scene); empty for the game's own path.</summary>
    public string? nextScene;

    public override void Start()
    {
        if (noInternetPanel == null) Log.Warning("NoInternetPanel is not assigned in the Inspector.");
        else noInternetPanel.SetActive(false);
        CheckInternetConnection();
    }

    public void CheckInternetConnection()
    {
        bool available = IsInternetAvailable();
        HandleTimeScale(available);
        HandleNoInternetPanel(available);
        if (available && RemoteConfigManager.FirstRun) LoadNextScene();
    }

    /// <summary>The panel's retry button.</summary>
    public void CheckInternetOnRetry() => CheckInternetConnection();

    public bool IsInternetAvailable() =>
        GameServices.Of(runningEngine).connectivity.internetReachability is NetworkReachability.ReachableViaCarrierDataNetwork
            or NetworkReachability.ReachableViaLocalAreaNetwork;

    public void HandleTimeScale(bool hasInternet) => time.timeScale = hasInternet ? 1f : 0f;

    public void HandleNoInternetPanel(bool hasInternet) => noInternetPanel?.SetActive(!hasInternet);

    public void LoadNextScene()
    {
        if (string.IsNullOrEmpty(nextScene)) runningEngine.scenes.Load(NextSceneBuildIndex);
        else runningEngine.scenes.Load(nextScene);
    }
}
