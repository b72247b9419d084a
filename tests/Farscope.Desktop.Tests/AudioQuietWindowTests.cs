/*
 * Starts the game for two frames on a data directory of its own and judges only its error stream,
 * so chatter from the sound libraries there fails the test even when the run exits with 0.
 */
namespace Farscope.Desktop.Tests;

/// <summary>Without a sound card the game says so in one line; the sound libraries below it stay quiet.</summary>
public class AudioQuietWindowTests
{
    [DisplayFact]
    public void Opening_the_audio_device_adds_at_most_one_line_to_the_terminal()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-audio-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run("--data-dir", dir, "--frames", "2");
            Assert.True(run.exitCode == 0, run.ToString());
            var lines = run.errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.DoesNotContain(lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.Contains("AUDIO:", StringComparison.Ordinal));
            // No line at all passes too, so the check also holds where a sound device opens
            // without complaint.
            Assert.True(lines.Count(l => l.Contains("audio", StringComparison.OrdinalIgnoreCase)) <= 1, run.ToString());
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }
}
