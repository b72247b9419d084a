using Raylib_cs;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Desktop;

/// <summary>What the window system says of the window right now.</summary>
internal interface IWindowStateSource
{
    bool isMinimized { get; }
    bool isFocused { get; }
}

internal sealed class RaylibWindowState : IWindowStateSource, IDisposable
{
    private readonly WindowManagerCheck windowManager = new();

    public bool isMinimized => Raylib.IsWindowMinimized();
    // Asked only when raylib says the focus is gone: with no window manager the player did not take it.
    public bool isFocused => Raylib.IsWindowFocused() || windowManager.unmanaged;

    public void Dispose() => windowManager.Dispose();
}

/// <summary>
/// Turns the window's state, read once a frame, into the engine's application events. Minimising is an
/// application pause (focus goes first, then the pause; restoring undoes them in reverse order). Losing
/// the focus alone, an alt-tab, is only a focus event: every resume asks for an app-open advert, and
/// switching windows must not. The window starts out restored and focused; nothing is sent for that.
/// </summary>
internal sealed class WindowStateWatcher(IWindowStateSource source)
{
    public bool paused { get; private set; }
    public bool focused { get; private set; } = true;

    public void Poll(GameEngine engine)
    {
        bool minimized = source.isMinimized;
        // A minimised window has no focus, whatever the window system reports in between.
        bool hasFocus = source.isFocused && !minimized;
        if (minimized && !paused)
        {
            SendFocus(engine, hasFocus);
            paused = true;
            engine.SetApplicationPaused(true);
        }
        else if (!minimized && paused)
        {
            paused = false;
            engine.SetApplicationPaused(false);
        }
        SendFocus(engine, hasFocus);
    }

    private void SendFocus(GameEngine engine, bool hasFocus)
    {
        if (hasFocus == focused) return;
        focused = hasFocus;
        engine.SetApplicationFocused(hasFocus);
    }
}
