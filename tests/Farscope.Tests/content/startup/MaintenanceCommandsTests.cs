/*
 * Runs MaintenanceCommands against temporary directories and checks what it returns, prints and
 * leaves on disk. Run passes the arguments with string writers in place of the console and hands
 * back the exit code and both texts. The effects are then read back through a newly opened
 * SqlitePrefsStore or from the snapshot files, not from the command's own objects.
 */
using Farscope.Content.Startup;
using Farscope.Engine.Storage;
using Farscope.Progress;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Content.Startup;

public class MaintenanceCommandsTests
{
    /// <summary>
    /// A null code means that the arguments held no maintenance flag; 0 is success and 1 a refusal.
    /// </summary>
    private static (int? code, string output, string error) Run(string directory, params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int? code = MaintenanceCommands.TryRun(args, directory, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Without_a_maintenance_flag_nothing_runs()
    {
        using var dir = new TempDirectory();
        Assert.Null(Run(dir.path, "--scene", "MenuScene").code);
        // The directory must stay empty, so the check for flags may not create a store as a side
        // effect.
        Assert.Empty(Directory.GetFileSystemEntries(dir.path));
    }

    [Fact]
    public void Unlock_all_and_clear_tutorial_write_the_real_store()
    {
        using var dir = new TempDirectory();
        var (code, output, error) = Run(dir.path, "--data-dir", dir.path, "--unlock-all", "--clear-tutorial");

        Assert.Equal((0, ""), (code, error));
        Assert.Contains("Unlocked every level", output);
        using var store = SqlitePrefsStore.Open(dir.path);
        // The default of 9 tells a stored 0 from a missing key, which would come back as 9.
        Assert.Equal((0, 0, 0, 0), (store.GetInt("ShowTutorial", 9), store.GetInt("PreyRescue21isLocked", 9), store.GetInt("PrecisionHunt10isLocked", 9), store.GetInt("AdventureModeIsLocked", 9)));
        Assert.False(store.HasKey("BossHunt1isLocked"));
    }

    [Fact]
    public void Reset_data_writes_the_snapshot_files()
    {
        using var dir = new TempDirectory();
        Assert.Equal(0, Run(dir.path, "--reset-data").code);
        Assert.True(File.Exists(Path.Combine(dir.path, "Farscope_0.pso")));
        // Reads the snapshot into a new LevelsData, which shows that the written file can be
        // loaded again.
        var levels = new LevelsData();
        AssetSnapshot.Overwrite(levels, SnapshotFile.Read(Path.Combine(dir.path, "Farscope_0.pso")), "Farscope_0.pso");
        Assert.Equal((22, "Daisy"), (levels.preyRescue.Count, levels.preyRescue[0].firstName));
        Assert.True(File.Exists(Path.Combine(dir.path, "Farscope_4.pso")));
    }

    [Fact]
    public void Delete_data_wipes_the_games_directory_and_refuses_any_other()
    {
        using var dir = new TempDirectory();
        // Leaves a preferences store behind, and the next line adds a snapshot file, so the
        // directory holds the game's data before the delete.
        Run(dir.path, "--clear-tutorial");
        dir.File("Farscope_0.pso");
        var (code, output, _) = Run(dir.path, "--delete-data");
        Assert.Equal(0, code);
        Assert.Contains("Deleted all saved data", output);
        Assert.False(File.Exists(Path.Combine(dir.path, "Farscope_0.pso")));
        // The store is opened only to see that the key is gone, and closed again before the
        // temporary directory is disposed.
        using (var store = SqlitePrefsStore.Open(dir.path)) Assert.False(store.HasKey("ShowTutorial"));

        using var other = new TempDirectory();
        string keep = other.File("thesis.txt");
        var refused = Run(other.path, "--delete-data");
        Assert.Equal(1, refused.code);
        Assert.Contains("Refusing to delete", refused.error);
        Assert.True(File.Exists(keep));
        // A refusal must leave no trace: the foreign file survives and no store is created beside
        // it.
        Assert.False(File.Exists(Path.Combine(other.path, SqlitePrefsStore.fileName)));
    }
}
