using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Raylib_cs;

namespace Farscope.Desktop;

/// <summary>Saves what is on the screen; call before EndDrawing, while the frame is still in the back buffer.</summary>
internal static class Screenshot
{
    /// <summary>Set when a screenshot asked for could not be written, so the run ends with a failing exit code.</summary>
    public static bool anyFailed { get; private set; }

    public static bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        try
        {
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(full, DataDirectory.FileInTheWay(dir!) is { } file ? $"'{file}' is a file, not a folder" : e.Message);
        }
        // raylib's TakeScreenshot drops the folder from the name, so read the pixels and write them ourselves.
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, full) || Failed(full, Directory.Exists(full) ? "a folder has that name" : "the file could not be made");
        }
        finally { Raylib.UnloadImage(image); }
    }

    private static bool Failed(string full, string reason)
    {
        anyFailed = true;
        Log.Error($"The screenshot could not be written to '{full}': {reason.TrimEnd('.')}.");
        return false;
    }
}
