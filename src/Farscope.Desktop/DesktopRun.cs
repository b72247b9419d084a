using Farscope.Content;
using Farscope.Content.Sounds;
using Farscope.Desktop.Audio;
using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Timing;
using Farscope.Presentation;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Desktop;

/// <summary>A normal run: the window on the chosen scene until it closes or the frame count is reached.</summary>
internal static class DesktopRun
{
    public static int Run(LaunchOptions options)
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        // The catalogues are read and checked, and the first scene's sounds made, while the window opens.
        var data = Task.Run(GameData.Load);
        var sounds = Task.Run(() => SoundLibrary.Prepare(GameScenes.SoundsOf(options.scene ?? GameScenes.DefaultScene)));
        using var window = new GameWindow(vsync: true);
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
            var engine = new GameEngine(new RealClock(), prefs, application);
            engine.MakeCurrent();
            GameData.Use(engine, data.Result);
            QualityManager.forcedLevel = options.quality;
            using var audio = new AudioOutput(engine);
            GameScenes.Register(engine.scenes.registry);
            string scene = options.scene ?? GameScenes.DefaultScene;
            if (!engine.scenes.registry.Contains(scene))
            {
                Console.Error.WriteLine($"No scene is called '{scene}'. Scenes: {string.Join(", ", engine.scenes.registry.names)}.");
                return 2;
            }
            application.screenWidth = window.width;
            application.screenHeight = window.height;
            engine.scenes.LoadNow(scene);
            for (int frame = 1; !window.shouldClose; frame++)
            {
                bool last = options.frames > 0 && frame >= options.frames;
                window.Frame(engine, last ? options.screenshot : null);
                audio.Pump();
                if (frame == 1) Log.Info($"First frame drawn {started.ElapsedMilliseconds} ms after launch.");
                if (last) break;
            }
            return 0;
        }
        finally { (prefs as IDisposable)?.Dispose(); }
    }
}
