using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Farscope.Desktop.Tests;

/// <summary>
/// An X server of a test's own, for a test that moves the keyboard focus: on the display the other window
/// tests share, taking the focus from one window would pause another test's game.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    public static bool available => File.Exists("/usr/bin/Xvfb") || File.Exists("/usr/local/bin/Xvfb");

    private readonly Process server;

    public PrivateDisplay()
    {
        for (int number = 150; number < 250; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(a);
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!process.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && DateTime.UtcNow < until) Thread.Sleep(50);
            if (!process.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                (server, name) = (process, $":{number}");
                return;
            }
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
        throw new InvalidOperationException("No free display number for a private X server.");
    }

    /// <summary>The DISPLAY value, ":150" and so on.</summary>
    public string name { get; }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit(5000);
        server.Dispose();
    }
}

/// <summary>A window test that needs an X server of its own: it needs Xvfb and the X library.</summary>
public sealed class PrivateDisplayFactAttribute : FactAttribute
{
    public PrivateDisplayFactAttribute()
    {
        if (!PrivateDisplay.available) Skip = "No Xvfb to start a private X server with; install xvfb to run this window test.";
    }
}

/// <summary>The few calls of the X library a test needs to find a window by its title and move the keyboard focus.</summary>
internal sealed class X11Focus : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int RevertToParent = 2;

    private readonly IntPtr display;
    private readonly UIntPtr root;

    // The library's own handler ends the process on any error: focusing a window that is not mapped yet
    // (or is closing) is one, and would take the whole test run down with it.
    private delegate int ErrorHandler(IntPtr display, IntPtr error);
    private static readonly ErrorHandler ignoreErrors = (_, _) => 0;

    public X11Focus(string displayName)
    {
        XSetErrorHandler(ignoreErrors);
        display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero) throw new InvalidOperationException($"Display {displayName} cannot be opened.");
        root = XDefaultRootWindow(display);
    }

    /// <summary>A top-level window with this title, or null.</summary>
    public UIntPtr? Find(string title)
    {
        if (XQueryTree(display, root, out _, out _, out var children, out uint count) == 0) return null;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var window = (UIntPtr)(ulong)Marshal.ReadInt64(children, i * 8);
                if (XFetchName(display, window, out var text) == 0 || text == IntPtr.Zero) continue;
                string? name = Marshal.PtrToStringUTF8(text);
                XFree(text);
                if (name == title) return window;
            }
            return null;
        }
        finally { if (children != IntPtr.Zero) XFree(children); }
    }

    /// <summary>Marks the display as run by a window manager, as one does on its root window: only then is a focus loss the player's. The server keeps it as it never resets.</summary>
    public void ClaimWindowManager()
    {
        var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", false);
        var self = new[] { (ulong)root };
        XChangeProperty(display, root, check, (UIntPtr)33, 32, 0, self, 1);
        XFlush(display);
    }

    public void Focus(UIntPtr window)
    {
        XSetInputFocus(display, window, RevertToParent, UIntPtr.Zero);
        XFlush(display);
    }

    /// <summary>The focus goes to no application window, as when the player clicks another program.</summary>
    public void FocusAway() => Focus(root);

    public void Dispose() => XCloseDisplay(display);

    [DllImport(Library)] private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
    [DllImport(Library)] private static extern UIntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(Library)] private static extern int XQueryTree(IntPtr display, UIntPtr window, out UIntPtr root, out UIntPtr parent, out IntPtr children, out uint count);
    [DllImport(Library)] private static extern int XFetchName(IntPtr display, UIntPtr window, out IntPtr name);
    [DllImport(Library)] private static extern int XSetInputFocus(IntPtr display, UIntPtr window, int revertTo, UIntPtr time);
    [DllImport(Library)] private static extern int XFlush(IntPtr display);
    [DllImport(Library)] private static extern int XFree(IntPtr data);
    [DllImport(Library)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(Library)] private static extern IntPtr XSetErrorHandler(ErrorHandler handler);
    [DllImport(Library)] private static extern UIntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport(Library)] private static extern int XChangeProperty(IntPtr display, UIntPtr window, UIntPtr property, UIntPtr type, int format, int mode, ulong[] data, int count);
}
