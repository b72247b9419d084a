using Farscope.Content;
using Farscope.Content.Levels;
using Farscope.Content.Sounds;
using Farscope.DevScenes;
using Farscope.DevScenes.DevTools;
using Farscope.Desktop.Audio;
using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Timing;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Desktop;

/// <summary>A normal run: the window on the chosen scene until it closes or the frame count is reached.</summary>
internal static class DesktopRun
{
    /// <param name="data">The catalogues, being read and checked while the window opens.</param>
    /// <param name="start">The level and fast start asked for, resolved once; null for an ordinary start.</param>
    public static int Run(LaunchOptions options, Task<GameData> data, DeveloperStart? start)
    {
        // A level asked for by name leads start-up to its game-play scene.
        string scene = start?.gameScene ?? options.scene ?? GameScenes.DefaultScene;
        if (SceneOption.Problem(scene) is { } noScene)
        {
            Console.Error.WriteLine(noScene);
            return 2;
        }
        InputScriptPlayer? script = null;
        if (options.input != null)
        {
            try { script = new InputScriptPlayer(InputScript.Load(options.input)); }
            catch (InputScriptException bad) { Console.Error.WriteLine(bad.Message); return 2; }
        }
        // The first scene's sounds are made while the window opens.
        var sounds = Task.Run(() => SoundLibrary.Prepare(GameScenes.SoundsOf(scene)));
        using var window = new GameWindow(vsync: true, followsTiming: !options.steadyClock);
        window.shadows = options.shadows;
        Log.Info($"Window open {LaunchClock.Milliseconds} ms after launch.");
        try { data.Wait(); }
        catch (AggregateException e) when (e.InnerException is GameDataException bad)
        {
            // A broken data file stops the game with its reason.
            Console.Error.WriteLine(bad.Message);
            return 1;
        }
        sounds.Wait();
        var application = DesktopApplication.Create(options.dataDirectory, window.RequestQuit);
        var prefs = DesktopApplication.OpenPrefs(application);
        try
        {
            var steady = options.steadyClock ? new ManualClock() : null;
            var engine = new GameEngine(steady ?? (IClock)new RealClock(), prefs, application);
            engine.MakeCurrent();
            GameData.Use(engine, data.Result);
            if (start != null) DeveloperStart.Use(engine, start);
            QualityManager.forcedLevel = options.quality;
            using var audio = new AudioOutput(engine);
            new GameServices(application).AttachTo(engine);
            UnsavedProgressNotice.Watch(engine);
            GameScenes.Register(engine.scenes.registry, data.Result, scene);
            if (options.devKeys) DevKeysInLevels.Attach(engine);
            window.input.script = script;
            engine.display.referenceScaleOnly = script != null;
            window.screenshotKey = new ScreenshotKey(() => ScreenshotFolder.Choose(options.dataDirectory != null, application.dataDirectory));
            application.screenWidth = window.width;
            application.screenHeight = window.height;
            engine.scenes.LoadNow(GameSceneList.SplashScene);
            // The splash goes up before the first tick, which may build a whole level (--level) behind it.
            window.Draw(engine);
            Log.Info($"Loading frame drawn {LaunchClock.Milliseconds} ms after launch.");
            for (int frame = 1; !window.shouldClose; frame++)
            {
                bool last = options.frames > 0 && frame >= options.frames;
                steady?.Advance(1.0 / 60);
                window.Frame(engine, last ? options.screenshot : null);
                audio.Pump();
                if (frame == 1) Log.Info($"First frame drawn {LaunchClock.Milliseconds} ms after launch.");
                if (last) break;
            }
            return Screenshot.anyFailed ? 1 : 0;
        }
        finally { (prefs as IDisposable)?.Dispose(); }
    }
}
