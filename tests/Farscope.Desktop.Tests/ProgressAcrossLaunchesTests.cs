/*
 * Runs the game twice on one data folder, first to fill the preference store and then as a short
 * ordinary launch, and compares the store's contents after each. Snapshot reads the SQLite file
 * directly, between runs, so the comparison doesn't depend on the game's own loading code.
 */
using Microsoft.Data.Sqlite;

namespace Farscope.Desktop.Tests;

public class ProgressAcrossLaunchesTests
{
    /// <summary>A launch restores the store into the catalogues; it must never write the pristine values back over it.</summary>
    [DisplayFact]
    public void Progress_saved_before_a_launch_is_still_there_after_it()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-launch-{Guid.NewGuid():N}");
        try
        {
            var unlock = GameProcess.Run("--data-dir", dir, "--unlock-all", "--clear-tutorial");
            Assert.True(unlock.exitCode == 0, unlock.ToString());
            var before = Snapshot(dir);

            var play = GameProcess.Run("--data-dir", dir, "--frames", "20");
            Assert.True(play.exitCode == 0, play.ToString());
            var after = Snapshot(dir);

            // Proves the first run stored an unlocked level; otherwise the loop could pass without
            // any progress to lose.
            Assert.Equal(0, before["PreyRescue21isLocked"]);
            // Walks the earlier keys only: a key the launch adds is accepted, a changed or
            // vanished one fails.
            foreach (var (key, value) in before)
                Assert.True(after.TryGetValue(key, out int now) && now == value, $"{key} was {value}, now {(after.TryGetValue(key, out int v) ? v : "gone")}");
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }

    private static Dictionary<string, int> Snapshot(string dir)
    {
        var values = new Dictionary<string, int>();
        // ReadOnly makes a missing database an error instead of creating an empty one; without
        // pooling, disposal really closes the file before the next run or the folder's deletion.
        using var db = new SqliteConnection($"Data Source={Path.Combine(dir, "prefs.db")};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var read = db.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using var rows = read.ExecuteReader();
        while (rows.Read()) values[rows.GetString(0)] = rows.GetInt32(1);
        return values;
    }
}
