/*
 * Starts the game on an in-memory store and checks what the first scene does before it hands over
 * to the next. The device's memory size is faked through ApplicationServices, and it decides the
 * quality level. QualityManager.instance is static and is replaced or reused as hosts are made, so
 * the tests that read it depend on which host ran last.
 */
using Farscope.Content;
using Farscope.Engine.Application;
using Farscope.Engine.Rendering;
using Farscope.Engine.Storage;
using Farscope.Presentation;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Content.Startup;

/// <summary>The first scene: progress comes back from the store, the quality is chosen, and the game moves on.</summary>
[Collection(nameof(RenderQuality))]
public class StartupSceneTests
{
    /// <summary>
    /// A small saved game whose values differ from zero, so that restored progress can be told from
    /// empty fields.
    /// </summary>
    private static MemoryPrefsStore SavedGame()
    {
        var store = new MemoryPrefsStore();
        store.SetInt("Coins", 900);
        store.SetInt("LevelSelected", 3);
        return store;
    }

    [Fact]
    public void The_first_scene_restores_progress_chooses_quality_then_loads_the_loading_scene()
    {
        var store = SavedGame();
        // A memory size of 3000 is expected to give quality level 1, where 1024 gives level 0 in
        // the sandbox test.
        var host = new GameTestHost(prefs: store, application: new ApplicationServices { systemMemorySize = () => 3000 });

        host.Load(GameSceneList.SplashScene);
        // Progress and quality are already in place when Load returns, with the splash scene still
        // active; the frames stepped below bring the change of scene.
        Assert.Equal(900, host.data.levels.totalCoins);
        Assert.Equal(3, host.data.levels.levelSelected);
        Assert.Equal(1, QualityManager.instance!.qualityLevel);
        Assert.Equal(GameSceneList.SplashScene, host.sceneName);

        host.StepFrames();
        Assert.Equal(GameSceneList.LoadingScene, host.sceneName);
        Assert.Equal(1, host.engine.scenes.activeBuildIndex);
        // The manager must outlive the splash scene and still belong to this host's engine.
        Assert.Same(host.engine, QualityManager.instance!.engine);

        // The catalogues are attached to the store: a change made in a later scene is written through.
        host.data.levels.AddCoins(100);
        Assert.Equal(host.data.levels.totalCoins, store.GetInt("Coins"));
    }

    [Fact]
    public void Started_towards_the_sandbox_the_chosen_quality_thins_its_scenery()
    {
        // Counts the objects that are active in the hierarchy and whose mesh renderer is marked as
        // detail.
        int Shown(GameTestHost h) => h.engine.AllObjects().Count(o => o.activeInHierarchy && o.GetComponent<MeshRenderer>() is { isDetail: true });
        var rich = new GameTestHost(afterStartup: "EngineSandbox", application: new ApplicationServices { systemMemorySize = () => 16384 }).Start();
        // Counted before the second host is made, because both hosts share the static quality
        // manager.
        int richCount = Shown(rich);
        var poor = new GameTestHost(afterStartup: "EngineSandbox", application: new ApplicationServices { systemMemorySize = () => 1024 }).Start();

        Assert.Equal("EngineSandbox", poor.sceneName);
        Assert.Equal(0, QualityManager.instance!.qualityLevel);
        // At least one detail object must remain, and at most 80 percent of the rich count: 100
        // there allows 1 to 80 here.
        Assert.InRange(Shown(poor), 1, richCount * 0.8);
    }

    [Fact]
    public void A_new_player_starts_with_the_first_run_values()
    {
        var host = new GameTestHost(application: new ApplicationServices { systemMemorySize = () => 1024 }).Start();
        Assert.True(host.data.levels.lowEndDevice);
        Assert.Equal(GameSceneList.LoadingScene, host.sceneName);
        // The low-end flag must reach the store as 1, as well as being set in the loaded data.
        Assert.Equal(1, host.store.GetInt("LowEndDevice"));
    }
}
