using Farscope.Engine.Diagnostics;
using Farscope.Progress;

namespace Farscope.Desktop;

/// <summary>
/// F12: the frame on the screen into a new PNG named by the date and time. The folder is found on the
/// first press; a name already taken (two presses in one second) gets the next free copy number, and the
/// name is claimed by creating the file before it is written, so nothing is ever overwritten.
/// </summary>
internal sealed class ScreenshotKey(Func<string> chooseFolder, Func<DateTime>? clock = null)
{
    public const string Key = "F12";
    /// <summary>How many copies of one second are tried before giving up.</summary>
    public const int MaxCopies = 999;

    private string? folder;

    /// <summary>A new, empty file for the next screenshot, or null (logged) when none can be made.</summary>
    public string? ClaimNext()
    {
        folder ??= chooseFolder();
        var taken = (clock ?? (() => DateTime.Now))();
        try
        {
            Directory.CreateDirectory(folder);
            for (int copy = 1; copy <= MaxCopies; copy++)
            {
                string path = Path.Combine(folder, DataDirectoryLayout.ScreenshotName(taken, copy));
                try
                {
                    using (new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { }
                    return path;
                }
                catch (IOException) when (File.Exists(path) || Directory.Exists(path)) { }
            }
            Log.Error($"No screenshot was saved: every name for {taken:yyyy-MM-dd HH:mm:ss} in '{folder}' is taken.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"No screenshot was saved in '{folder}': {e.Message}");
        }
        return null;
    }
}
