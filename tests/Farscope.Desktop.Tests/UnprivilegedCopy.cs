namespace Farscope.Desktop.Tests;

/// <summary>
/// The user nobody cannot reach a build inside a private folder (a clone under `mktemp -d` is 0700), so
/// runs as nobody start a copy of the test's output folder in a world-readable temporary folder.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal static class UnprivilegedCopy
{
    private static readonly Lazy<string> folder = new(Make);

    /// <summary>The game's entry assembly inside the copy (made once per test run).</summary>
    public static string Game => Path.Combine(folder.Value, "Farscope.Desktop.dll");

    private static string Make()
    {
        const UnixFileMode open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
            UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        string target = Path.Combine("/tmp", $"farscope-unprivileged-{Environment.ProcessId}");
        Copy(AppContext.BaseDirectory, target, open);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { Directory.Delete(target, true); } catch (IOException) { } };
        return target;
    }

    private static void Copy(string from, string to, UnixFileMode mode)
    {
        Directory.CreateDirectory(to, mode);
        File.SetUnixFileMode(to, mode);
        foreach (var file in Directory.GetFiles(from))
        {
            string copy = Path.Combine(to, Path.GetFileName(file));
            File.Copy(file, copy, overwrite: true);
            File.SetUnixFileMode(copy, mode);
        }
        foreach (var sub in Directory.GetDirectories(from)) Copy(sub, Path.Combine(to, Path.GetFileName(sub)), mode);
    }
}
