using Farscope.Engine.Display;
using Raylib_cs;

namespace Farscope.Desktop;

/// <summary>
/// Brings the window in line with the engine's <see cref="DisplaySettings"/>, touching the window system
/// only when a field changed (a full-screen switch costs a mode change). A run on the steady clock keeps
/// its own timing: vsync and the frame cap are left as the window opened.
/// </summary>
internal sealed class DisplayFollower(bool followsTiming)
{
    private bool fullScreen;
    private bool? vsync;
    private int? cap;

    public void Apply(DisplaySettings wanted)
    {
        if (wanted.fullScreen != fullScreen)
        {
            fullScreen = wanted.fullScreen;
            Raylib.ToggleBorderlessWindowed();
        }
        if (!followsTiming) return;
        if (wanted.vsync != vsync)
        {
            vsync = wanted.vsync;
            if (wanted.vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        if (wanted.frameRateCap != cap)
        {
            cap = wanted.frameRateCap;
            Raylib.SetTargetFPS(wanted.frameRateCap);
        }
    }
}
