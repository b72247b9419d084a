using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>Runs the real window to a screenshot (measure it with <see cref="ImageShare"/>).</summary>
internal static class WindowShot
{
    /// <summary>The last frame of a run with these options and a fresh data folder; the caller unloads it.</summary>
    public static Image Take(params string[] args)
    {
        var id = Guid.NewGuid().ToString("N");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-shot-{id}.png");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{id}");
        try
        {
            var run = GameProcess.Run([.. args, "--screenshot", shot, "--data-dir", dataDir]);
            Assert.True(run.exitCode == 0, run.ToString());
            return Raylib.LoadImage(shot);
        }
        finally
        {
            File.Delete(shot);
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }

    /// <summary>The last frame of <paramref name="scene"/> after <paramref name="frames"/> frames of the input <paramref name="script"/>, on the steady clock (1/60 s a frame) so a busy machine sees the same moments.</summary>
    public static Image Play(string scene, string script, int frames)
    {
        var scriptFile = Path.Combine(Path.GetTempPath(), $"farscope-input-{Guid.NewGuid():N}.txt");
        File.WriteAllText(scriptFile, script);
        try { return Take("--scene", scene, "--steady-clock", "--input", scriptFile, "--frames", frames.ToString()); }
        finally { File.Delete(scriptFile); }
    }
}
