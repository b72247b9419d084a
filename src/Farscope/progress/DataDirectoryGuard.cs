using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>
/// Wiping saved data deletes everything in a directory, so it only ever runs on a directory that is
/// plainly the game's own: one that holds the game's store file, and never a root or a home directory.
/// </summary>
public static class DataDirectoryGuard
{
    /// <summary>The full path of <paramref name="directory"/> when it is the game's own; otherwise throws.</summary>
    public static string EnsureOwn(string directory)
    {
        if (string.IsNullOrWhiteSpace(directory)) throw Refuse(directory, "no directory was given");
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        if (!Directory.Exists(full)) throw Refuse(full, "it does not exist");
        if (Path.GetPathRoot(full) == full) throw Refuse(full, "it is the root of a drive");
        foreach (var special in new[] { Environment.SpecialFolder.UserProfile, Environment.SpecialFolder.Desktop, Environment.SpecialFolder.MyDocuments })
        {
            string path = Environment.GetFolderPath(special);
            if (path.Length > 0 && string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)), full, StringComparison.Ordinal))
                throw Refuse(full, "it is a personal folder");
        }
        var marker = new FileInfo(Path.Combine(full, SqlitePrefsStore.fileName));
        if (!marker.Exists || marker.LinkTarget != null)
            throw Refuse(full, $"it is not the game's data directory (there is no {SqlitePrefsStore.fileName} in it)");
        return full;
    }

    private static UnauthorizedAccessException Refuse(string directory, string reason) =>
        new($"Refusing to delete the data in '{directory}': {reason}.");
}
