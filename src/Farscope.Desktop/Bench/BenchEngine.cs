using Farscope.Content;
using Farscope.DevScenes;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Storage;
using Farscope.Engine.Timing;
using Farscope.Presentation;
using Farscope.Progress;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Desktop.Bench;

/// <summary>An engine for a bench run: a manual clock, a store of its own (the player's saved settings never reach it), every scene, the window's size.</summary>
internal static class BenchEngine
{
    public static (GameEngine engine, ManualClock clock) Create(GameWindow window, GameData data, BenchQuality quality, SandboxOptions sandbox)
    {
        var clock = new ManualClock();
        var engine = new GameEngine(clock, new MemoryPrefsStore());
        engine.MakeCurrent();
        QualityManager.forcedLevel = quality.level;
        var scenes = new SceneListOptions(data);
        GameSceneList.Register(engine.scenes.registry, scenes);
        DevSceneList.Register(engine.scenes.registry, scenes, sandbox);
        engine.application.screenWidth = window.width;
        engine.application.screenHeight = window.height;
        return (engine, clock);
    }

    /// <summary>The game's own manager, in the scene just loaded, so scenery is thinned as a player's would be.</summary>
    public static void AddQualityManager() => new Farscope.Engine.Scenes.SceneObject("QualityManager").AddComponent<QualityManager>();
}
