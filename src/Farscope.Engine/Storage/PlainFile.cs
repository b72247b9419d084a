namespace Farscope.Engine.Storage;

/// <summary>
/// The one way the game opens a file somebody else could have put in its place (settings, reminders,
/// reports, input scripts, remote documents, snapshots): only a regular file, and for writing one with a
/// single link. The kind is checked before the file is opened, so a FIFO can never freeze the game and a
/// device is never read, and again on the open handle in case it was swapped meanwhile. A read never takes
/// more than the limit plus one byte, whatever length the file reports.
/// </summary>
public static class PlainFile
{
    /// <summary>The file's bytes; null when nothing is there. Symbolic links are followed to what they lead to, which must be plain too.</summary>
    /// <exception cref="PlainFileException">Not a regular file, or longer than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">The system refused to look at it or open it.</exception>
    public static byte[]? ReadAtMost(string path, int maxBytes)
    {
        if (FileKind.Of(path, followLinks: true) is not { } kind) return null;
        Refuse(path, kind, writing: false);
        using var stream = FileKind.OpenChecked(path, write: false, kind => Refuse(path, kind, writing: false));
        // Grown as it fills, so a large limit costs nothing for a small file.
        var buffer = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
        int total = 0;
        for (int n; (n = stream.Read(buffer, total, buffer.Length - total)) > 0;)
        {
            total += n;
            if (total == buffer.Length)
            {
                if (total > maxBytes) break;
                Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1L, buffer.Length * 2L));
            }
        }
        if (total > maxBytes) throw new PlainFileException(path, $"holds more than the {maxBytes} bytes allowed", tooLong: true);
        return buffer[..total];
    }

    /// <summary>The file opened for appending, made when absent; a link of any kind at the name is refused, never followed.</summary>
    public static FileStream OpenAppend(string path)
    {
        if (FileKind.Of(path, followLinks: false) is { } kind) Refuse(path, kind, writing: true);
        var stream = FileKind.OpenChecked(path, write: true, kind => Refuse(path, kind, writing: true));
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Throws unless <paramref name="path"/> is absent or a regular file of one link that is not a symbolic link (for files another library writes).</summary>
    public static void EnsureOwnOrAbsent(string path)
    {
        if (FileKind.Of(path, followLinks: false) is { } kind) Refuse(path, kind, writing: true);
    }

    // Reading a file that has a second name harms nobody; writing to it changes somebody else's file.
    private static void Refuse(string path, FileKind kind, bool writing)
    {
        if (kind.type != FileType.Regular)
            throw new PlainFileException(path, $"is {kind.type.Described()}, not a regular file");
        if (writing && kind.links > 1)
            throw new PlainFileException(path, $"has {kind.links} hard links, so it is somebody else's file too");
    }
}

/// <summary>A file the game would not read or write, with the one line that says why.</summary>
public sealed class PlainFileException(string path, string reason, bool tooLong = false)
    : IOException($"'{path}' {reason}; it was left alone.")
{
    /// <summary>What is wrong, without the name: "is a FIFO (named pipe), not a regular file".</summary>
    public string reason { get; } = reason;

    /// <summary>The file was plain but longer than its limit (the rest of it was never read).</summary>
    public bool tooLong { get; } = tooLong;
}
