/*
 * Checks that one data directory serves one running game at a time. The first test holds the lock
 * in the test process while a maintenance command is tried, then releases it and tries again. The
 * second starts a long-running game, waits for its first frame, has another launch refused, and
 * kills the first to show that its lock dies with it.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Farscope.Engine.Storage;
using static Farscope.Desktop.Tests.DataSafetyTests;

namespace Farscope.Desktop.Tests;

/// <summary>Two copies on one data directory would each keep their own coins: the second is refused, and a killed one blocks nobody.</summary>
[UnsupportedOSPlatform("windows")]
public class SharedDataDirectoryTests
{
    private const string InUse = "Another copy of Farscope is using the data directory";

    [Fact]
    public void Maintenance_on_a_directory_in_use_is_refused_and_runs_once_it_is_free()
    {
        var dir = Directory.CreateTempSubdirectory("farscope-shared-").FullName;
        try
        {
            using (DataDirectoryLock.Take(dir))
            {
                AssertOneLine(GameProcess.Run("--data-dir", dir, "--unlock-all"), 1, InUse);
                // The refusal has to come before the settings store is opened, so no database file
                // may appear.
                Assert.False(File.Exists(Path.Combine(dir, SqlitePrefsStore.fileName)));
            }
            Assert.Equal(0, GameProcess.Run("--data-dir", dir, "--unlock-all").exitCode);
            var wipe = GameProcess.Run("--data-dir", dir, "--delete-data");
            Assert.True(wipe.exitCode == 0, wipe.ToString()); // the lock file is the game's own
            Assert.True(File.Exists(Path.Combine(dir, DataDirectoryLock.FileName)));
        }
        finally { Directory.Delete(dir, true); }
    }

    [DisplayFact]
    public void A_second_game_on_the_same_directory_is_refused_and_a_killed_one_leaves_no_block()
    {
        var dir = Directory.CreateTempSubdirectory("farscope-shared-").FullName;
        // Set from the thread that reads the game's error output. Declared before the process, it
        // is disposed after it.
        using var drawn = new ManualResetEventSlim();
        using var first = StartGame(dir, drawn);
        try
        {
            // Probing the lock from here could itself turn the game away, so wait for its first frame instead.
            Assert.True(drawn.Wait(TimeSpan.FromSeconds(60)), "the first game never drew a frame");
            AssertOneLine(GameProcess.Run("--data-dir", dir, "--frames", "1"), 1, InUse);

            // The started process may be the xvfb-run wrapper with the game as its child, so
            // killing it alone could leave the game running and holding the lock.
            first.Kill(entireProcessTree: true); // as a crash or the task manager would
            first.WaitForExit();
            var after = GameProcess.Run("--data-dir", dir, "--clear-tutorial");
            Assert.True(after.exitCode == 0, after.ToString());
        }
        finally
        {
            // Reached with the game still running when an assertion failed before the kill; its
            // 100000 frames would otherwise keep it going while its directory is deleted.
            if (!first.HasExited) first.Kill(entireProcessTree: true);
            Directory.Delete(dir, true);
        }
    }

    private static Process StartGame(string dir, ManualResetEventSlim drawn)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        var command = new List<string>();
        if (!GameProcess.displayAvailable) command.AddRange(["xvfb-run", "-a"]);
        command.AddRange(["dotnet", Path.Combine(AppContext.BaseDirectory, "Farscope.Desktop.dll"), "--data-dir", dir, "--frames", "100000"]);
        start.FileName = command[0];
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        var process = new Process { StartInfo = start };
        // Data is null when the stream ends, hence the comparison with true.
        process.ErrorDataReceived += (_, line) => { if (line.Data?.Contains("First frame drawn", StringComparison.Ordinal) == true) drawn.Set(); };
        process.Start();
        process.BeginErrorReadLine();
        // Standard output has no handler but is still drained, since a full pipe would block the
        // game.
        process.BeginOutputReadLine();
        return process;
    }
}
