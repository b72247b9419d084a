using System.Diagnostics;

namespace Farscope.Engine.Tests.Storage;

/// <summary>A real disk of 2 MB (a tmpfs mounted on a scratch folder) that a test can fill and free again.</summary>
public sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<bool> mountable = new(() =>
    {
        try { using var probe = new SmallDisk(); return true; }
        catch (InvalidOperationException) { return false; }
    });

    /// <summary>Mounting needs Linux and the right to mount (root outside a locked-down container).</summary>
    public static bool available => OperatingSystem.IsLinux() && mountable.Value;

    private readonly TempDirectory folder = new();
    private string Filler => Path.Combine(path, "filler");

    public SmallDisk()
    {
        if (Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder.path) != 0)
        {
            folder.Dispose();
            throw new InvalidOperationException("mounting a tmpfs was refused");
        }
    }

    public string path => folder.path;

    /// <summary>Takes every byte left, as a download or another program would.</summary>
    public void Fill()
    {
        using var file = new FileStream(Filler, FileMode.Append, FileAccess.Write);
        var block = new byte[4096];
        try { while (true) { file.Write(block); file.Flush(); } }
        catch (IOException) { } // no space left: full
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", folder.path);
        folder.Dispose();
    }

    private static int Run(string command, params string[] args)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit(10_000);
            return process.HasExited ? process.ExitCode : -1;
        }
        catch (System.ComponentModel.Win32Exception) { return -1; }
    }
}

/// <summary>A test on a <see cref="SmallDisk"/>; skipped where no tmpfs may be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.available) Skip = "A tmpfs cannot be mounted here (not Linux, or not allowed to mount).";
    }
}
