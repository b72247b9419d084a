using Farscope.Content;
using Farscope.DevScenes;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Application;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Engine.Storage;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Tests.Hosting;

/// <summary>
/// The game without a window, for whole-scene tests: the engine on a manual clock and a memory store,
/// a fresh copy of the authored data, local stand-ins for every outside service, and the game's own
/// scene list with the developer scenes after it. Pointer points are on the 1920x1080 reference screen, placed on the host's screen size;
/// each input helper runs the frame that sees it.
/// </summary>
public sealed partial class GameTestHost
{
    /// <summary>A sandbox small enough to build in a few milliseconds.</summary>
    public static readonly SandboxOptions SmallSandbox = SandboxOptions.Default with { trees = 60, rocks = 10, bushes = 10 };

    /// <param name="afterStartup">Where the first scene leads; null for the loading scene, as in the game.</param>
    /// <param name="services">The outside services to use instead of the local stand-ins.</param>
    public GameTestHost(string? afterStartup = null, IPrefsStore? prefs = null, ApplicationServices? application = null,
        Func<ApplicationServices, GameServices>? services = null, SandboxOptions? sandbox = null)
    {
        data = ShippedData.Load();
        var scenes = new SceneListOptions(data, afterStartup);
        host = new EngineHost(r =>
        {
            GameSceneList.Register(r, scenes);
            DevSceneList.Register(r, scenes, sandbox ?? SmallSandbox);
        }, prefs, application);
        GameData.Use(engine, data);
        this.services = (services ?? (app => new GameServices(app)))(engine.application).AttachTo(engine);
        UnsavedProgressNotice.Watch(engine);
    }

    public EngineHost host { get; }
    public GameEngine engine => host.engine;
    public IPrefsStore store => host.store;
    /// <summary>This host's own catalogues: what the scenes restore into and change.</summary>
    public GameData data { get; }
    public GameServices services { get; }
    public string sceneName => engine.scenes.activeSceneName;

    public bool rethrowErrors { get => host.rethrowErrors; set => host.rethrowErrors = value; }

    /// <summary>Starts the game the way a launch does: the first scene, then its first frame.</summary>
    public GameTestHost Start()
    {
        Load(GameSceneList.SplashScene);
        return StepFrames();
    }

    /// <summary>Builds a scene of the list at once, as a host does at launch.</summary>
    public GameTestHost Load(string scene)
    {
        host.Load(scene);
        return this;
    }

    /// <summary>Runs frames of 1/60 s of real time each (game time follows the time scale).</summary>
    public GameTestHost StepFrames(int frames = 1)
    {
        host.Step(frames);
        return this;
    }

    public GameTestHost StepRealSeconds(double seconds)
    {
        host.StepSeconds(seconds);
        return this;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed; fails if the game stays paused.</summary>
    public GameTestHost StepGameSeconds(double seconds, int maxFrames = 100_000)
    {
        double until = engine.time.time + seconds - 1e-9;
        host.StepUntil(() => engine.time.time >= until, maxFrames);
        return this;
    }

    public int StepUntil(Func<bool> condition, int maxFrames = 10_000) => host.StepUntil(condition, maxFrames);

    public SceneObject? Find(string name) => host.Find(name);
    public T? FindFirst<T>(bool includeInactive = false) where T : class => host.FindFirst<T>(includeInactive);
}
