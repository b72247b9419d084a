using System.ComponentModel;
using System.Diagnostics;
using Farscope.Engine.Diagnostics;

namespace Farscope.Platform;

/// <summary>
/// Posts a due reminder to the Linux desktop's notification service through notify-send, found on the
/// PATH. The title and text go as separate arguments after "--", never through a shell, so nothing in
/// them can run or be read as an option. Without notify-send the reminder is only logged.
/// </summary>
public sealed class DesktopNotifier
{
    public const string Command = "notify-send";

    private readonly string? command;
    private readonly Action<ProcessStartInfo> start;

    /// <param name="command">The full path of notify-send; null when there is none.</param>
    public DesktopNotifier(string? command, Action<ProcessStartInfo>? start = null)
    {
        this.command = command;
        this.start = start ?? (s => Process.Start(s)?.Dispose());
    }

    /// <summary>The notifier for this machine: notify-send from the PATH on Linux, logging only elsewhere.</summary>
    public static DesktopNotifier ForThisMachine() =>
        new(OperatingSystem.IsLinux() ? FindOnPath(Environment.GetEnvironmentVariable("PATH")) : null);

    /// <summary>The first executable notify-send in the absolute folders of <paramref name="pathVariable"/>.</summary>
    public static string? FindOnPath(string? pathVariable)
    {
        foreach (var folder in (pathVariable ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(folder)) continue; // a relative entry would run whatever sits in the current folder
            var file = new FileInfo(Path.Combine(folder, Command));
            if (file.Exists && (OperatingSystem.IsWindows() || (file.UnixFileMode & UnixFileMode.UserExecute) != 0)) return file.FullName;
        }
        return null;
    }

    public static ProcessStartInfo StartInfo(string command, string title, string text)
    {
        var info = new ProcessStartInfo(command) { UseShellExecute = false };
        foreach (var argument in new[] { "--app-name=Farscope", "--", title, text }) info.ArgumentList.Add(argument);
        return info;
    }

    public void Post(string title, string text)
    {
        if (command == null)
        {
            Log.Info($"[notifications] reminder due: '{title}' - {text} (no desktop notification service)");
            return;
        }
        try
        {
            start(StartInfo(command, title, text));
            Log.Info($"[notifications] reminder posted to the desktop: '{title}' - {text}");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"[notifications] {command} could not post '{title}' ({e.Message}).");
        }
    }
}
