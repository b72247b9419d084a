using System.Runtime.InteropServices;

namespace Farscope.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash leaves either the old one or the new one, and nothing outside the folder
/// is touched: the bytes go to a temporary name made exclusively (a file or link already there is never
/// followed), reach the disk, are renamed over the target, and the folder's entry is flushed too.
/// </summary>
public static class AtomicFile
{
    public const string temporarySuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + temporarySuffix;
        ClearStaleTemporary(temporary);
        FileStream file;
        try { file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None); }
        catch (IOException e) when (File.Exists(temporary) || new FileInfo(temporary).LinkTarget != null)
        {
            throw new IOException($"'{temporary}' appeared while it was being made; it was left alone and nothing was written.", e);
        }
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
        }
        catch
        {
            File.Delete(temporary); // our own half-written file, never the target
            throw;
        }
        File.Move(temporary, path, overwrite: true);
        FlushDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>A file left by a crash is ours to remove; a link or a folder under that name is somebody's trap or mistake.</summary>
    private static void ClearStaleTemporary(string temporary)
    {
        var info = new FileInfo(temporary);
        if (info.LinkTarget != null) throw new IOException($"'{temporary}' is a symbolic link; it was left alone and nothing was written.");
        if (Directory.Exists(temporary)) throw new IOException($"'{temporary}' is a folder; it was left alone and nothing was written.");
        if (info.Exists) info.Delete(); // unlinking never follows, and a link was ruled out above
    }

    /// <summary>Makes the rename itself survive a power cut (POSIX keeps it only in memory until the folder is synced).</summary>
    public static void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows()) return; // NTFS journals the rename itself
        try
        {
            int fd = Native.open(directory, 0 /* O_RDONLY */);
            if (fd < 0) return;
            try { Native.fsync(fd); }
            finally { Native.close(fd); }
        }
        // A system whose C library cannot be found this way still has the file itself on disk.
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        internal static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        internal static extern int fsync(int fd);

        [DllImport("libc")]
        internal static extern int close(int fd);
    }
}
