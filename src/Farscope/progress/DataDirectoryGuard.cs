using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>
/// Wiping saved data deletes a directory's contents, so it only ever runs on a directory that is plainly
/// the game's own: its real path (every link followed) is no root, neither is nor holds a home folder, has
/// the game's store in it, and holds nothing the game did not put there.
/// </summary>
public static class DataDirectoryGuard
{
    /// <summary>The real path of <paramref name="directory"/> when it is the game's own; otherwise throws, naming why.</summary>
    public static string EnsureOwn(string directory, string persisterName = DataDirectoryLayout.PersisterName)
    {
        if (string.IsNullOrWhiteSpace(directory)) throw Refuse("''", "no directory was given");
        string real = RealPath.Resolve(directory);
        string named = StoreLocation.Describe(directory, real);
        if (!Directory.Exists(real)) throw Refuse(named, "it does not exist");
        if (StoreLocation.Refusal(real) is { } reason) throw Refuse(named, reason);
        var marker = new FileInfo(Path.Combine(real, SqlitePrefsStore.fileName));
        if (!marker.Exists || marker.LinkTarget != null)
            throw Refuse(named, $"it is not the game's data directory (there is no {SqlitePrefsStore.fileName} in it)");
        if (DataDirectoryLayout.FirstStranger(real, persisterName) is { } stranger) throw Refuse(named, stranger);
        return real;
    }

    private static UnauthorizedAccessException Refuse(string directory, string reason) =>
        new($"Refusing to delete the data in {directory}: {reason}; nothing was deleted.");
}
