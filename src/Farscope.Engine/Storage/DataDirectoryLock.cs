namespace Farscope.Engine.Storage;

/// <summary>
/// One copy of the game at a time on a data directory: two would each keep their own coins in memory and
/// the last to write would win. The lock is the system's own lock on <see cref="FileName"/>, held for as
/// long as the process runs; the system drops it when the process dies, so a killed game never blocks the
/// next one. The file itself stays (removing it would let a third copy lock a new file beside a held one).
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "farscope.lock";

    private readonly FileStream file;

    private DataDirectoryLock(FileStream file) => this.file = file;

    /// <summary>Takes the lock of <paramref name="directory"/> (which must exist).</summary>
    /// <exception cref="DataDirectoryInUseException">Another process, or another store in this one, holds it.</exception>
    /// <exception cref="IOException">The lock file cannot be made: a link or something else is in its place, or the folder refuses it.</exception>
    public static DataDirectoryLock Take(string directory)
    {
        string path = Path.Combine(directory, FileName);
        PlainFile.EnsureOwnOrAbsent(path);
        try
        {
            // On Linux and macOS the runtime takes an exclusive advisory lock (flock) for FileShare.None.
            return new DataDirectoryLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataDirectoryInUseException(directory, e);
        }
    }

    // EWOULDBLOCK from the lock (11 on Linux, 35 on macOS), or a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    public void Dispose() => file.Dispose();
}

public sealed class DataDirectoryInUseException(string directory, Exception inner)
    : IOException($"Another copy of Farscope is using the data directory '{directory}'; close it first, or give this one another --data-dir.", inner);
