using System.Diagnostics;
using System.Globalization;
using Farscope.Content.Levels;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Application;
using Farscope.Presentation;
using Farscope.Progress;
using Raylib_cs;

namespace Farscope.Desktop.Bench;

/// <summary>
/// --bench-loads: one window, one engine, every level of the catalogue loaded twice in catalogue order
/// and then restarts of the last one, up to 200 loads, each drawn for a few frames. After each load it
/// prints the process's resident memory, so a window that keeps every level's meshes shows as a climb.
/// </summary>
internal static class LoadCurve
{
    public const int Loads = 200, FramesPerLoad = 20;

    internal static int Run(LaunchOptions options, GameData data)
    {
        using var window = new GameWindow(vsync: false, "Farscope load curve");
        Raylib.SetTargetFPS(0);
        var quality = BenchQuality.Choose(options.quality, SystemMemory.TotalMegabytes);
        var (engine, clock) = BenchEngine.Create(window, data, quality, SandboxOptions.Bench);
        var levels = data.levels;
        levels.showTutorial = false;
        levels.showTutorialPrecision = false;
        var all = Enum.GetValues<ModeSelected>().SelectMany(m => Enumerable.Range(0, levels.LevelsOf(m).Count).Select(i => (mode: m, index: i))).ToList();
        var order = all.Concat(all).ToList();
        while (order.Count < Loads) order.Add(all[^1]);
        var watch = Stopwatch.StartNew();
        Console.WriteLine("load\tlevel\tscene\trss_mb\tmanaged_mb\tgpu_meshes\tgpu_textures");
        for (int load = 0; load < Loads; load++)
        {
            var (mode, index) = order[load];
            levels.modeSelected = mode;
            levels.levelSelected = index;
            string scene = levels.LevelsOf(mode)[index].gameSceneName;
            engine.scenes.LoadNow(scene);
            if (load == 0) BenchEngine.AddQualityManager();
            for (int f = 0; f < FramesPerLoad; f++)
            {
                clock.Advance(1.0 / 60);
                engine.Tick();
                engine.errors.Clear();
                window.Draw(engine);
            }
            // A full collection first, so the figure is what is held, not what is waiting for the collector.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var self = Process.GetCurrentProcess();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{load + 1}\t{(int)mode}:{index}\t{scene}\t{self.WorkingSet64 / 1048576.0:F0}\t{GC.GetTotalMemory(false) / 1048576.0:F0}\t{window.renderer.gpu.meshCount}\t{window.renderer.gpu.textureCount}"));
        }
        Console.Error.WriteLine($"{Loads} loads in {watch.Elapsed.TotalSeconds:F0} s");
        return 0;
    }
}
