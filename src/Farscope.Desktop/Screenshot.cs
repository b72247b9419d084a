using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Raylib_cs;

namespace Farscope.Desktop;

/// <summary>Saves what is on the screen; call before EndDrawing, while the frame is still in the back buffer.</summary>
internal static class Screenshot
{
    /// <summary>Set when a screenshot asked for could not be written, so the run ends with a failing exit code.</summary>
    public static bool anyFailed { get; private set; }

    /// <param name="failsTheRun">Whether a failure ends the run with a failing exit code (a screenshot asked for on the command line); the player's key only logs it.</param>
    public static bool Save(string path, bool failsTheRun = true)
    {
        bool saved = Write(path, out string? problem);
        if (!saved)
        {
            if (failsTheRun) anyFailed = true;
            Log.Error($"The screenshot could not be written to '{Path.GetFullPath(path)}': {problem!.TrimEnd('.')}.");
        }
        return saved;
    }

    private static bool Write(string path, out string? problem)
    {
        problem = null;
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        try
        {
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = DataDirectory.FileInTheWay(dir!) is { } file ? $"'{file}' is a file, not a folder" : e.Message;
            return false;
        }
        // raylib's TakeScreenshot drops the folder from the name, so read the pixels and write them ourselves.
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (Raylib.ExportImage(image, full)) return true;
            problem = Directory.Exists(full) ? "a folder has that name" : "the file could not be made";
            return false;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
