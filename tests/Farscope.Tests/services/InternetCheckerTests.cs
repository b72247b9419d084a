/*
 * Runs a hosted game with a faked reachability answer and checks how the connectivity check
 * controls the scene flow and the time scale. Both tests let the internetReachability delegate
 * capture a local variable, so changing that variable mid-test changes what the game sees at its
 * next check. One test follows the first scene from a blocked start to the loading scene; the
 * other puts a hand-made checker from Checker into a later scene, where no scene change may
 * follow.
 */
using Farscope.Content.Startup;
using Farscope.Content;
using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Services;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Services;

/// <summary>The connectivity check: the first scene waits for a network behind its panel, later scenes only pause and resume.</summary>
[Collection(nameof(RenderQuality))]
public class InternetCheckerTests
{
    [Fact]
    public void Offline_the_first_scene_waits_paused_behind_the_panel_and_retry_goes_on_once_online()
    {
        var reachability = NetworkReachability.NotReachable;
        var host = new GameTestHost(application: new ApplicationServices { internetReachability = () => reachability }).Start();
        var panel = host.Find("No Internet Panel")!;

        // Real seconds are stepped because game time stands still at time scale 0; the wait gives
        // the scene time to move on if the pause did not hold it.
        host.StepRealSeconds(3);
        Assert.Equal(GameSceneList.SplashScene, host.sceneName);
        Assert.Equal(0f, host.engine.time.timeScale);
        Assert.True(panel.activeInHierarchy);
        Assert.Contains(host.engine.FindObjectsByType<Text>(), t => t.text == NoInternetPanel.Title && t.sceneObject.activeInHierarchy);

        host.Press(NoInternetPanel.RetryPoint.X, NoInternetPanel.RetryPoint.Y).Release(); // still offline
        host.StepFrames(2);
        Assert.Equal(GameSceneList.SplashScene, host.sceneName);
        Assert.True(panel.activeInHierarchy);

        // A carrier network counts as online here, just as the local area network does in the
        // later-scene test.
        reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        host.Press(NoInternetPanel.RetryPoint.X, NoInternetPanel.RetryPoint.Y).Release();
        Assert.Equal(1f, host.engine.time.timeScale);
        Assert.Equal(GameSceneList.LoadingScene, host.sceneName);
        Assert.False(RemoteConfigManager.FirstRun);
    }

    private static InternetChecker Checker(bool withPanel)
    {
        // The panel is assigned after AddComponent, so the checker has it only from then on; the
        // frames that let it run are stepped by the caller.
        var obj = new SceneObject("Later Checker");
        var checker = obj.AddComponent<InternetChecker>();
        if (withPanel) checker.noInternetPanel = new SceneObject("Panel");
        return checker;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_later_scene_the_checker_only_pauses_and_resumes_and_a_missing_panel_is_only_a_warning(bool withPanel)
    {
        bool online = true;
        var host = new GameTestHost(afterStartup: GameSceneList.MenuScene,
            application: new ApplicationServices { internetReachability = () => online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable });
        host.Start().Load(GameSceneList.LoadingScene).StepFrames(); // the manager exists from here on
        host.Load(GameSceneList.MenuScene);
        host.engine.time.timeScale = 0; // left paused by an earlier panel

        using var log = Log.Capture();
        var checker = Checker(withPanel);
        host.StepFrames(2);
        Assert.Equal(1f, host.engine.time.timeScale);
        Assert.Equal(GameSceneList.MenuScene, host.sceneName);
        Assert.Equal(!withPanel, log.Contains("NoInternetPanel is not assigned in the Inspector."));

        online = false;
        checker.CheckInternetOnRetry();
        Assert.Equal(0f, host.engine.time.timeScale);
        // Without a panel the null-conditional read falls back to false, which equals withPanel,
        // so one assertion covers both cases.
        Assert.Equal(withPanel, checker.noInternetPanel?.activeSelf ?? false);
        online = true;
        checker.CheckInternetOnRetry();
        host.StepFrames(2);
        Assert.Equal(1f, host.engine.time.timeScale);
        Assert.False(checker.noInternetPanel?.activeSelf ?? false);
        Assert.Equal(GameSceneList.MenuScene, host.sceneName);
    }
}
