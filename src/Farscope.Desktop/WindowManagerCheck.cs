using System.Runtime.InteropServices;

namespace Farscope.Desktop;

/// <summary>
/// On an X server without a window manager (a bare Xvfb, as the window tests use) nobody but the programs
/// moves the keyboard focus: each new window takes it for itself, so another game window opening would
/// pause ours. A focus loss there is no player switching away and is not reported. A window manager says it
/// is there with the standard property on the root window; it is looked for once.
/// </summary>
internal sealed class WindowManagerCheck : IDisposable
{
    private const string Library = "libX11.so.6";
    private const ulong AnyPropertyType = 0;

    private IntPtr display;
    private bool? managed;
    private readonly bool onX = OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>True on an X server with no window manager; false elsewhere or when the X library cannot be asked.</summary>
    public bool unmanaged => onX && !(managed ??= HasWindowManager());

    private bool HasWindowManager()
    {
        try
        {
            display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return true;
            var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", true);
            if (check == UIntPtr.Zero) return false;
            int status = XGetWindowProperty(display, XDefaultRootWindow(display), check, 0, 1, false, (UIntPtr)AnyPropertyType,
                out _, out _, out var items, out _, out var data);
            if (data != IntPtr.Zero) XFree(data);
            return status == 0 && items != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [DllImport(Library)] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport(Library)] private static extern UIntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(Library)] private static extern UIntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport(Library)] private static extern int XGetWindowProperty(IntPtr display, UIntPtr window, UIntPtr property, long offset, long length, bool delete,
        UIntPtr type, out UIntPtr actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);
    [DllImport(Library)] private static extern int XFree(IntPtr data);
    [DllImport(Library)] private static extern int XCloseDisplay(IntPtr display);
}
