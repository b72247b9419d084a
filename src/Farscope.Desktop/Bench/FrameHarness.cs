using System.Diagnostics;
using System.Globalization;
using Farscope.Content;
using Farscope.Content.Levels;
using Farscope.DevScenes;
using Farscope.DevScenes.Aiming;
using Farscope.DevScenes.Sandbox;
using Farscope.Desktop.Rendering;
using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Storage;
using Farscope.Engine.Timing;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Weapon;
using Farscope.Weapon.BulletTime;
using Raylib_cs;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Desktop.Bench;

/// <summary>
/// --bench: flies the camera through the busy sandbox (or the --scene asked for) for a fixed number of frames with vsync off,
/// once with our renderer and once the naive way, and prints both frame-time profiles as one JSON line.
/// Both runs see the same frames: a manual clock steps 1/60 s per frame from a fresh load.
/// </summary>
internal static class FrameHarness
{
    public const int Frames = 600, WarmUp = 30;

    /// <summary>The sandbox reads the game's data (each run loads its own set); a broken file stops the bench first, with the window's line.</summary>
    /// <param name="start">The level and fast start asked for, resolved once; null to fly through the scene.</param>
    internal static int Run(LaunchOptions options, Func<GameData> data, TextWriter error, DeveloperStart? start = null)
    {
        GameData gameData;
        try { gameData = data(); }
        catch (GameDataException bad)
        {
            error.WriteLine(bad.Message);
            return 1;
        }
        if (options.benchLoads) return LoadCurve.Run(options, gameData);
        int frames = options.frames > 0 ? options.frames : Frames;
        using var window = new GameWindow(vsync: false, "Farscope bench");
        window.shadows = options.shadows;
        Raylib.SetTargetFPS(0);
        string scene = start?.gameScene ?? options.scene ?? SandboxScene.Name;
        var quality = BenchQuality.Choose(options.quality, SystemMemory.TotalMegabytes);
        using var pixels = new PixelCounter();
        window.renderer.pixelCounter = pixels;
        var ours = Measure(window, naive: false, frames, options.screenshot, options, gameData, scene, start, quality);
        var plain = Measure(window, naive: true, frames, null, options, gameData, scene, start, quality);
        window.renderer.pixelCounter = null;
        // The level both runs ended at, read from the engines, so a level lost on the way shows.
        if (ours.quality != quality.level || plain.quality != quality.level)
            throw new InvalidOperationException($"The bench asked for quality {quality.level} but ran at {ours.quality} and {plain.quality}.");
        string load = scene == SandboxScene.Name ? $"\"trees\":{SandboxOptions.Bench.trees},\"animals\":{SandboxOptions.Bench.animals}," : "";
        var json = string.Create(CultureInfo.InvariantCulture,
            $"{{\"scene\":\"{scene}\",\"frames\":{frames},\"width\":{window.width},\"height\":{window.height},{load}\"particles\":{ours.particles},\"creatures\":{(options.creatures ? "true" : "false")},\"infrared\":{(options.infrared ? "true" : "false")}," +
            $"\"quality\":{{\"level\":{quality.level},\"name\":\"{quality.name}\",\"from\":\"{quality.from}\"}}," +
            $"\"ours\":{ours.Json()},\"naive\":{plain.Json()},\"ratio\":{ours.median / plain.median:F3}}}");
        Console.WriteLine(json);
        return Screenshot.anyFailed ? 1 : 0;
    }

    private static Profile Measure(GameWindow window, bool naive, int frames, string? screenshot, LaunchOptions options, GameData data, string scene, DeveloperStart? start, BenchQuality quality)
    {
        var (engine, clock) = BenchEngine.Create(window, data, quality, SandboxOptions.Bench with { creatures = options.creatures });
        if (start != null) DeveloperStart.Use(engine, start);
        engine.scenes.LoadNow(scene);
        BenchEngine.AddQualityManager();
        var camera = Camera.main ?? throw new InvalidOperationException($"The scene {scene} has no main camera.");
        // The flight path moves the camera, not the pointer.
        if (camera.GetComponent<DragLook>() is { } drag) drag.enabled = false;
        if (camera.GetComponent<MouseLook1>() is { } look) look.enabled = false;
        BenchParticles.Add(camera, options.benchParticles);
        if (options.infrared) BenchInfrared.On(camera);
        var path = new FlightPath(engine.FindFirstObjectByType<Terrain>() ?? throw new InvalidOperationException($"The scene {scene} has no terrain."));
        window.renderer.naive = naive;
        var times = new List<double>(frames);
        long triangles = 0, vertices = 0, calls = 0, drawnParticles = 0, shaded = 0;
        int counted = 0;
        var watch = new Stopwatch();
        for (int i = -WarmUp; i < frames; i++)
        {
            watch.Restart();
            // A level is measured from the player's stand, its animals in view; any other scene is flown through.
            if (options.level == null)
            {
                var (p, r) = path.At(Math.Max(i, 0) / (float)frames);
                camera.transform.SetPositionAndRotation(p, r);
            }
            clock.Advance(1.0 / 60);
            engine.Tick();
            engine.errors.Clear();
            if (options.cinematic) { engine.graphics.cinematic.letterbox = 1f; engine.graphics.cinematic.radialBlur = BulletTimeLook.BlurStrength; }
            window.Draw(engine, i == frames - 1 ? screenshot : null);
            watch.Stop();
            if (i < 0) continue;
            times.Add(watch.Elapsed.TotalMilliseconds);
            triangles += window.renderer.stats.triangles;
            vertices += window.renderer.stats.vertices;
            calls += window.renderer.stats.drawCalls;
            drawnParticles += window.renderer.stats.particles;
            if (window.renderer.stats.pixelsShaded >= 0) { shaded += window.renderer.stats.pixelsShaded; counted++; }
        }
        double overdraw = counted > 0 ? shaded / (double)counted / ((long)window.width * window.height) : -1;
        Log.Info($"{(naive ? "naive" : "ours")}: {times.Count} frames, {triangles / frames} triangles and {calls / frames} draw calls a frame");
        return new Profile(times, triangles / frames, vertices / frames, calls / frames, drawnParticles / frames, overdraw, RenderQuality.LevelOf(engine));
    }

    /// <param name="overdraw">Pixels filled per window pixel, -1 when the driver could not count them.</param>
    /// <param name="quality">The level in force on the engine when the run ended.</param>
    private sealed record Profile(List<double> times, long triangles, long vertices, long drawCalls, long particles, double overdraw, int quality)
    {
        public double median => Percentile(0.5);
        public double p95 => Percentile(0.95);

        private double Percentile(double q)
        {
            var sorted = times.OrderBy(t => t).ToArray();
            double pos = q * (sorted.Length - 1);
            int lo = (int)Math.Floor(pos), hi = (int)Math.Ceiling(pos);
            return sorted[lo] + (sorted[hi] - sorted[lo]) * (pos - lo);
        }

        public string Json() => string.Create(CultureInfo.InvariantCulture,
            $"{{\"median_ms\":{median:F2},\"p95_ms\":{p95:F2},\"triangles\":{triangles},\"vertices\":{vertices},\"draw_calls\":{drawCalls},\"pixels_per_pixel\":{overdraw:F2}}}");
    }
}
