using Farscope.Engine.Storage;
using Farscope.Progress;

namespace Farscope.Content.Startup;

/// <summary>
/// The maintenance operations from the command line: --delete-data, --reset-data, --unlock-all and
/// --clear-tutorial, run in the order given on the data directory's store, after which the program ends.
/// </summary>
public static class MaintenanceCommands
{
    public const string DeleteData = "--delete-data";
    public const string ResetData = "--reset-data";
    public const string UnlockAll = "--unlock-all";
    public const string ClearTutorial = "--clear-tutorial";

    public static readonly IReadOnlyList<string> flags = new[] { DeleteData, ResetData, UnlockAll, ClearTutorial };

    public static bool IsMaintenanceFlag(string arg) => flags.Contains(arg);

    /// <summary>
    /// Runs the maintenance flags among <paramref name="args"/>; null when there are none (start the game).
    /// Otherwise the process exit code: 0 when every operation succeeded, 1 when one failed (the rest are
    /// skipped), with one line on <paramref name="error"/> saying why. Call it before the game opens its own store.
    /// </summary>
    public static int? TryRun(string[] args, string dataDirectory, TextWriter output, TextWriter error)
    {
        var operations = args.Where(IsMaintenanceFlag).ToList();
        if (operations.Count == 0) return null;
        try
        {
            // Checked before the store is opened, because opening it creates the very file the check looks for.
            if (operations.Contains(DeleteData)) DataDirectoryGuard.EnsureOwn(dataDirectory);
            using var store = SqlitePrefsStore.Open(dataDirectory);
            return Run(operations, dataDirectory, store, output, error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or GameDataException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    internal static int Run(IReadOnlyList<string> operations, string dataDirectory, IPrefsStore store, TextWriter output, TextWriter error)
    {
        var live = GameData.Load();
        foreach (var asset in live.assets) asset.prefs = store;
        var tool = new MaintenanceTool(dataDirectory, store, DataDirectoryLayout.PersisterName, live.assets, GameData.Load().assets, live.levels);
        foreach (string operation in operations)
        {
            try
            {
                output.WriteLine(Perform(tool, operation));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                error.WriteLine($"{operation} failed: {e.Message}");
                return 1;
            }
        }
        return 0;
    }

    private static string Perform(MaintenanceTool tool, string operation)
    {
        switch (operation)
        {
            case DeleteData:
                tool.DeleteData();
                return $"Deleted all saved data in '{tool.dataDirectory}'."
                       + (Directory.Exists(Path.Combine(tool.dataDirectory, DataDirectoryLayout.ScreenshotsFolder)) ? $" The screenshots in '{DataDirectoryLayout.ScreenshotsFolder}' were kept." : "");
            case ResetData:
                tool.ResetData();
                int count = tool.objectsToReset.Count;
                string files = count == 0 ? "no snapshot files"
                    : $"the snapshot files {Path.GetFileName(tool.SnapshotPath(0))} to {Path.GetFileName(tool.SnapshotPath(count - 1))}";
                return $"Rewrote {files} in '{tool.dataDirectory}' from the new-game templates and read them back. " +
                       $"The saved progress in {SqlitePrefsStore.fileName} (unlocks, coins, guns) was kept; --delete-data erases it.";
            case UnlockAll:
                tool.UnlockAllLevels();
                return "Unlocked every level and mode.";
            default:
                tool.ClearTutorial();
                return "Marked the first-run tutorial as done.";
        }
    }
}
