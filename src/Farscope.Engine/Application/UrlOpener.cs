using System.ComponentModel;
using System.Diagnostics;
using Farscope.Engine.Diagnostics;

namespace Farscope.Engine.Application;

/// <summary>
/// Opens web pages in the player's browser. Only http and https addresses are opened, and the address
/// is handed to the system opener as one argument: no shell ever sees it, so it cannot run anything.
/// </summary>
public static class UrlOpener
{
    /// <summary>The opener command for <paramref name="url"/>; null (with a warning logged) when refused.</summary>
    public static ProcessStartInfo? StartInfo(string url, DesktopOs os)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") || uri.Host.Length == 0)
        {
            Log.Warning($"Refused to open '{url}': only http and https addresses are opened.");
            return null;
        }
        var start = new ProcessStartInfo(Opener(os)) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri); // escaped form: no spaces or quotes reach the opener
        return start;
    }

    public static void Open(string url, DesktopOs os) => Open(url, os, s => Process.Start(s)?.Dispose());

    /// <summary>Opens through <paramref name="start"/>, so tests can see the command instead of running it.</summary>
    public static void Open(string url, DesktopOs os, Action<ProcessStartInfo> start)
    {
        var info = StartInfo(url, os);
        if (info == null) return;
        try { start(info); }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open '{info.ArgumentList[0]}' with {info.FileName}: {e.Message}");
        }
    }

    private static string Opener(DesktopOs os) => os switch
    {
        DesktopOs.Windows => "explorer.exe",
        DesktopOs.MacOS => "open",
        _ => "xdg-open",
    };
}
