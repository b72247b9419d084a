/*
 * Shows that --bench ignores the player's stored settings by comparing two screenshots. A first
 * launch creates the settings database, Store writes unusual values straight into it, and the
 * bench then runs once without that data directory and once with it. The two third frames must
 * match byte for byte.
 */
using Microsoft.Data.Sqlite;

namespace Farscope.Desktop.Tests;

/// <summary>The player's stored settings in real launches: the frame-time harness measures without them.</summary>
public class StoredSettingsWindowTests
{
    [DisplayFact]
    public void The_bench_draws_the_same_frame_whatever_settings_the_data_directory_holds()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-settings-{Guid.NewGuid():N}");
        try
        {
            // This launch must come before Store, which only writes rows and relies on the prefs
            // table being there.
            var made = GameProcess.Run("--data-dir", dir, "--clear-tutorial");
            Assert.True(made.exitCode == 0, made.ToString());
            Store(dir, ("settings.quality", 0), ("settings.resolutionScale", 50), ("settings.uiScale", 150), ("settings.fieldOfView", 90));

            string plain = Path.Combine(dir, "plain.png"), stored = Path.Combine(dir, "stored.png");
            var first = GameProcess.Run("--bench", "--frames", "3", "--screenshot", plain);
            var second = GameProcess.Run("--bench", "--frames", "3", "--data-dir", dir, "--screenshot", stored);
            Assert.True(first.exitCode == 0 && second.exitCode == 0, first + "\n" + second);

            Assert.Equal(File.ReadAllBytes(plain), File.ReadAllBytes(stored));
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }

    private static void Store(string dir, params (string key, int value)[] values)
    {
        // Without pooling, disposing the connection closes the database file, so this process
        // holds no handle when the game opens it or the folder is deleted.
        using var db = new SqliteConnection($"Data Source={Path.Combine(dir, "prefs.db")};Pooling=False");
        db.Open();
        foreach (var (key, value) in values)
        {
            using var write = db.CreateCommand();
            write.CommandText = "INSERT OR REPLACE INTO prefs (key, value) VALUES ($k, $v)";
            write.Parameters.AddWithValue("$k", key);
            write.Parameters.AddWithValue("$v", value);
            write.ExecuteNonQuery();
        }
    }
}
