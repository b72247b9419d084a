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

    /// <summary>What is on the screen now, for <see cref="WriteClaimed"/>; call before EndDrawing.</summary>
    public static Image Capture()
    {
        Rlgl.DrawRenderBatchActive();
        return Raylib.LoadImageFromScreen();
    }

    /// <summary>
    /// Writes a captured picture into the file claimed for it (any thread: no drawing is involved) and frees
    /// it. The player's key only logs a failure, removing the claimed file so its name is free again.
    /// </summary>
    public static void WriteClaimed(Image image, string path)
    {
        try
        {
            if (Raylib.ExportImage(image, path))
            {
                Log.Info($"Screenshot saved to '{path}'.");
                return;
            }
            Log.Error($"The screenshot could not be written to '{path}'.");
            try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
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
