using Farscope.Engine.Diagnostics;
using Farscope.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Farscope.Engine.Application;

/// <summary>The application services of a real desktop process, and the store in its data directory.</summary>
public static class DesktopApplication
{
    /// <param name="dataDirectoryOverride">The folder given by --data-dir, if any.</param>
    /// <param name="quit">What the host does when the game quits (close the window).</param>
    public static ApplicationServices Create(string? dataDirectoryOverride = null, Action? quit = null)
    {
        var os = DesktopOsInfo.current;
        return new ApplicationServices
        {
            dataDirectory = PrepareOrKeep(dataDirectoryOverride),
            systemMemorySize = SystemMemory.TotalMegabytes,
            internetReachability = NetworkProbe.Cached(TimeSpan.FromSeconds(2)),
            openUrl = url => UrlOpener.Open(url, os),
            quit = quit ?? (() => { }),
            platform = DesktopOsInfo.PlatformName(os),
        };
    }

    // A folder that cannot be made still names where the store would be; opening it then fails, and the game runs in memory.
    private static string PrepareOrKeep(string? dataDirectoryOverride)
    {
        try { return DataDirectory.Prepare(dataDirectoryOverride); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return DataDirectory.Resolve(dataDirectoryOverride); }
    }

    /// <summary>
    /// The store on disk. When the disk refuses it (no permission, a read-only file, a folder in the file's
    /// place, a folder that must not hold saved data) the game still runs on a store in memory, and one line
    /// of the log says that this session's progress will not be kept. A write the disk refuses later (a full
    /// disk) is kept in memory and written when it can be (see <see cref="SavedLaterPrefsStore"/>).
    /// </summary>
    public static IPrefsStore OpenPrefs(ApplicationServices application)
    {
        try { return new SavedLaterPrefsStore(SqlitePrefsStore.Open(application.dataDirectory)); }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saved data cannot be kept in '{application.dataDirectory}' ({e.Message.TrimEnd('.')}). " +
                      "The game runs on, but progress made now will not be saved.");
            return new MemoryPrefsStore();
        }
    }
}
