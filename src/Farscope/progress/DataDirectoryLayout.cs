using System.Globalization;
using System.Text.RegularExpressions;
using Farscope.Engine.Storage;
using Farscope.Platform;

namespace Farscope.Progress;

/// <summary>
/// Every name the game itself puts in its data directory, in one place. Anything else found there is
/// somebody else's, and the directory is then not the game's to wipe. A part of the game that keeps its
/// own files here adds their names (or its folder) to this list.
/// </summary>
public static partial class DataDirectoryLayout
{
    /// <summary>The name part of the snapshot files (Farscope_0.pso …).</summary>
    public const string PersisterName = "Farscope";

    /// <summary>Folders kept for the game's services; everything inside one is theirs.</summary>
    public static readonly IReadOnlyList<string> reservedFolders = ["services"];

    /// <summary>Where the screenshot key saves when the pictures folder is not to be used; only screenshots' names belong inside.</summary>
    public const string ScreenshotsFolder = "screenshots";

    /// <summary>
    /// A screenshot's file name from the moment it was taken, "Farscope_2027-01-03_21-04-28.png"; the
    /// <paramref name="copy"/>th further one in the same second adds "_2", "_3" … so none overwrites another.
    /// </summary>
    public static string ScreenshotName(DateTime taken, int copy = 1)
    {
        string stem = taken.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return copy <= 1 ? $"{PersisterName}_{stem}.png" : string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}.png", PersisterName, stem, copy);
    }

    public static bool IsScreenshotName(string name) => ScreenshotPattern().IsMatch(name);

    /// <summary>The snapshot file of asset <paramref name="index"/> under <paramref name="persisterName"/>.</summary>
    public static string SnapshotName(string persisterName, int index) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}.pso", persisterName, index);

    /// <summary>True for a file the game makes: the store's files (with damaged copies and their reports), the lock, the snapshots, and the service stand-ins' files.</summary>
    public static bool IsOwnFile(string name, string persisterName = PersisterName) =>
        SqlitePrefsStore.IsOwnFile(name) || name == DataDirectoryLock.FileName || IsSnapshot(name, persisterName)
        || ServiceFiles.files.Contains(name, StringComparer.Ordinal);

    public static bool IsOwnFolder(string name) =>
        reservedFolders.Contains(name, StringComparer.Ordinal) || ServiceFiles.folders.Contains(name, StringComparer.Ordinal) || name == ScreenshotsFolder;

    /// <summary>The first entry of <paramref name="directory"/> the game did not put there, with what it is; null when all are ours.</summary>
    public static string? FirstStranger(string directory, string persisterName = PersisterName)
    {
        foreach (var entry in new DirectoryInfo(directory).EnumerateFileSystemInfos().OrderBy(e => e.Name, StringComparer.Ordinal))
        {
            // The game never makes links: one here could lead a wipe anywhere.
            if (entry.LinkTarget != null) return $"'{entry.Name}' is a link the game did not make";
            if (entry is DirectoryInfo ? !IsOwnFolder(entry.Name) : !IsOwnFile(entry.Name, persisterName))
                return $"'{entry.Name}' is not one of the game's files";
            if (entry is DirectoryInfo folder && FirstStrangerIn(folder) is { } inside) return inside;
        }
        return null;
    }

    /// <summary>Inside a folder whose names the game knows (the reports, the screenshots), anything else is somebody's too.</summary>
    private static string? FirstStrangerIn(DirectoryInfo folder)
    {
        Func<string, bool>? known = folder.Name == ScreenshotsFolder ? IsScreenshotName
            : ServiceFiles.folders.Contains(folder.Name, StringComparer.Ordinal) ? n => ServiceFiles.reports.Contains(n, StringComparer.Ordinal)
            : null;
        if (known == null) return null;
        foreach (var entry in folder.EnumerateFileSystemInfos().OrderBy(e => e.Name, StringComparer.Ordinal))
        {
            string name = $"{folder.Name}/{entry.Name}";
            if (entry.LinkTarget != null) return $"'{name}' is a link the game did not make";
            if (entry is DirectoryInfo || !known(entry.Name))
                return $"'{name}' is not one of the game's files";
        }
        return null;
    }

    private static bool IsSnapshot(string name, string persisterName)
    {
        string stem = name.EndsWith(AtomicFile.temporarySuffix, StringComparison.Ordinal) ? name[..^AtomicFile.temporarySuffix.Length] : name;
        if (!stem.StartsWith(persisterName + "_", StringComparison.Ordinal) || !stem.EndsWith(".pso", StringComparison.Ordinal)) return false;
        return SnapshotIndex().IsMatch(stem[(persisterName.Length + 1)..^4]);
    }

    [GeneratedRegex("^(0|[1-9][0-9]{0,8})$", RegexOptions.CultureInvariant)]
    private static partial Regex SnapshotIndex();

    [GeneratedRegex("^" + PersisterName + "_[0-9]{4}-[0-9]{2}-[0-9]{2}_[0-9]{2}-[0-9]{2}-[0-9]{2}(_[1-9][0-9]{0,5})?\\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex ScreenshotPattern();
}
