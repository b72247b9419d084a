using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Farscope.Engine.Storage;

public enum FileType { Regular, Directory, SymbolicLink, Fifo, Socket, CharacterDevice, BlockDevice, Other }

public static class FileTypeText
{
    public static string Described(this FileType type) => type switch
    {
        FileType.Directory => "a folder",
        FileType.SymbolicLink => "a symbolic link",
        FileType.Fifo => "a FIFO (named pipe)",
        FileType.Socket => "a socket",
        FileType.CharacterDevice or FileType.BlockDevice => "a device",
        _ => "something other than a file",
    };
}

/// <summary>
/// What is at a path (its type and number of hard links), asked of the system without opening it; and
/// opening it without waiting on a FIFO, checked again on the handle. Linux asks statx, whose layout is
/// the same on every architecture; elsewhere the runtime's own file information stands in.
/// </summary>
internal readonly record struct FileKind(FileType type, long links)
{
    private const int atFdCwd = -100, atSymlinkNoFollow = 0x100, atEmptyPath = 0x1000;
    private const uint statxType = 1, statxNlink = 4;
    private const int oWrite = 1, oCreate = 0x40, oAppend = 0x400, oNonBlock = 0x800, oCloseOnExec = 0x80000;
    private const int enoent = 2, enotdir = 20;

    /// <summary>The kind of what <paramref name="path"/> names; null when nothing is there.</summary>
    public static FileKind? Of(string path, bool followLinks)
    {
        if (!OperatingSystem.IsLinux()) return Managed(path, followLinks);
        var buffer = new byte[256];
        if (Native.statx(atFdCwd, path, followLinks ? 0 : atSymlinkNoFollow, statxType | statxNlink, buffer) == 0) return Decode(buffer);
        int errno = Marshal.GetLastPInvokeError();
        if (errno is enoent or enotdir) return null;
        throw new IOException($"'{path}' cannot be looked at: {Marshal.GetPInvokeErrorMessage(errno)}.");
    }

    /// <summary>
    /// Opens without blocking (a FIFO that appeared since the check opens at once and is refused), then lets
    /// <paramref name="check"/> refuse what the handle really is.
    /// </summary>
    public static FileStream OpenChecked(string path, bool write, Action<FileKind> check)
    {
        if (!OperatingSystem.IsLinux())
            return write ? new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read) : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int flags = oNonBlock | oCloseOnExec | (write ? oWrite | oCreate | oAppend | NoFollow() : 0);
        int fd = Native.open(path, flags, 0b110_100_100 /* 0644 */);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            throw new IOException($"'{path}' cannot be opened: {Marshal.GetPInvokeErrorMessage(errno)}.");
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            var buffer = new byte[256];
            if (Native.statx(fd, "", atEmptyPath, statxType | statxNlink, buffer) != 0)
                throw new IOException($"'{path}' cannot be looked at: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
            check(Decode(buffer));
            return new FileStream(handle, write ? FileAccess.Write : FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // O_NOFOLLOW is one of the few flags whose value differs between architectures.
    private static int NoFollow() => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    private static FileKind Decode(byte[] statx)
    {
        uint links = BitConverter.ToUInt32(statx, 16);
        int mode = BitConverter.ToUInt16(statx, 28) & 0xF000;
        var type = mode switch
        {
            0x8000 => FileType.Regular,
            0x4000 => FileType.Directory,
            0xA000 => FileType.SymbolicLink,
            0x1000 => FileType.Fifo,
            0xC000 => FileType.Socket,
            0x2000 => FileType.CharacterDevice,
            0x6000 => FileType.BlockDevice,
            _ => FileType.Other,
        };
        return new FileKind(type, links);
    }

    private static FileKind? Managed(string path, bool followLinks)
    {
        FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!info.Exists && info.LinkTarget == null) return null;
        if (info.LinkTarget != null && !followLinks) return new FileKind(FileType.SymbolicLink, 1);
        if (info is DirectoryInfo) return new FileKind(FileType.Directory, 1);
        // Without statx the runtime cannot tell a device from a file or count links; the read limit still holds.
        return new FileKind(FileType.Regular, 1);
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        internal static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

        [DllImport("libc", SetLastError = true)]
        internal static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
    }
}
