using System.Diagnostics;
using Farscope.Progress;

namespace Farscope.Desktop;

/// <summary>
/// Where the screenshot key saves: the user's pictures folder as the desktop names it, or else the data
/// directory's screenshots folder. A data directory given on the command line keeps everything of the run
/// in it, so then its screenshots folder is always used.
/// </summary>
internal static class ScreenshotFolder
{
    public const string PicturesTool = "xdg-user-dir";
    private static readonly TimeSpan toolWait = TimeSpan.FromSeconds(2);

    public static string Choose(bool dataDirectoryGiven, string dataDirectory, Func<string?>? pictures = null)
    {
        string own = Path.Combine(dataDirectory, DataDirectoryLayout.ScreenshotsFolder);
        if (dataDirectoryGiven) return own;
        return (pictures ?? AskDesktop)() is { } folder && IsUsable(folder) ? folder : own;
    }

    /// <summary>Only an existing absolute folder, and not the home folder itself (which the tool answers when no pictures folder is set).</summary>
    public static bool IsUsable(string folder)
    {
        if (!Path.IsPathFullyQualified(folder) || !Directory.Exists(folder)) return false;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length == 0 || !SamePath(folder, home);
    }

    // The tool by name with one fixed argument, no shell; anything but one clean line of output is no answer.
    private static string? AskDesktop()
    {
        try
        {
            var start = new ProcessStartInfo(PicturesTool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, CreateNoWindow = true };
            start.ArgumentList.Add("PICTURES");
            using var tool = Process.Start(start);
            if (tool == null) return null;
            var output = tool.StandardOutput.ReadToEndAsync();
            tool.StandardError.ReadToEndAsync();
            if (!tool.WaitForExit(toolWait)) { tool.Kill(); return null; }
            if (tool.ExitCode != 0 || !output.Wait(toolWait)) return null;
            string answer = output.Result.TrimEnd('\n', '\r');
            return answer.Length == 0 || answer.Contains('\n') || answer.Contains('\0') ? null : answer;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static bool SamePath(string a, string b) =>
        string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(a)), Path.TrimEndingDirectorySeparator(Path.GetFullPath(b)), StringComparison.Ordinal);
}
