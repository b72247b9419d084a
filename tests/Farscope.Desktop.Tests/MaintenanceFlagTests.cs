/*
 * Runs the game with two maintenance flags on a fresh temp folder and checks the exit code, the
 * order of the printed messages and the store file left there.
 */
namespace Farscope.Desktop.Tests;

public class MaintenanceFlagTests
{
    [Fact]
    public void Maintenance_flags_run_in_order_on_the_given_data_directory_without_a_window()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-maint-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run("--data-dir", dir, "--clear-tutorial", "--unlock-all");
            Assert.True(run.exitCode == 0, run.ToString());
            int tutorial = run.output.IndexOf("tutorial", StringComparison.Ordinal);
            int unlocked = run.output.IndexOf("Unlocked every level", StringComparison.Ordinal);
            // IndexOf gives -1 for absent text, so without the first half a missing "tutorial"
            // would still count as earlier.
            Assert.True(tutorial >= 0 && unlocked > tutorial, run.output);
            Assert.True(File.Exists(Path.Combine(dir, "prefs.db")));
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }
}
