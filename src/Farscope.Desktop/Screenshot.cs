using Farscope.Engine.Diagnostics;
using Raylib_cs;

namespace Farscope.Desktop;

/// <summary>Saves what is on the screen; call before EndDrawing, while the frame is still in the back buffer.</summary>
internal static class Screenshot
{
    public static bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // raylib's TakeScreenshot drops the folder from the name, so read the pixels and write them ourselves.
        var image = Raylib.LoadImageFromScreen();
        try
        {
            bool ok = Raylib.ExportImage(image, full);
            if (!ok) Log.Error($"The screenshot could not be written to '{full}'.");
            return ok;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
