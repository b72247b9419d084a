using System.Globalization;
using System.Net.Sockets;

namespace Farscope.Desktop;

/// <summary>
/// Is there a display to open the window on? raylib's window library crashes the process when it has none,
/// before we could say anything, so on Linux we look first: DISPLAY must name an X server that answers
/// (this build of the window library speaks X11 only; under Wayland, XWayland provides one).
/// </summary>
internal static class DisplayCheck
{
    /// <summary>One line saying why no window can open, or null when one can (always null off Linux and BSD).</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), Reachable)
            : null;

    internal static string? Problem(string? display, string? wayland, Func<string, bool> reachable)
    {
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(wayland)
                ? "No display: neither DISPLAY nor WAYLAND_DISPLAY is set, so the window cannot open (on a server, run the game under xvfb-run)."
                : $"No display: WAYLAND_DISPLAY is set ('{wayland}') but DISPLAY is not, and the window needs X11 (start XWayland, which sets DISPLAY).";
        if (!reachable(display))
            return $"No display: no X server answers at DISPLAY '{display}' (WAYLAND_DISPLAY is {(string.IsNullOrEmpty(wayland) ? "not set" : $"'{wayland}'")}), so the window cannot open.";
        return null;
    }

    /// <summary>Connects to the X server the way its clients do: a local socket for ":N", TCP port 6000+N for "host:N".</summary>
    private static bool Reachable(string display)
    {
        if (display.StartsWith('/')) return Connects(new UnixDomainSocketEndPoint(display), ProtocolType.Unspecified);
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        string host = display[..colon];
        string number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return false;
        if (host is "" or "unix")
        {
            string socket = $"/tmp/.X11-unix/X{n}";
            // Linux servers also listen on an abstract socket of the same name.
            return Connects(new UnixDomainSocketEndPoint(socket), ProtocolType.Unspecified)
                || (OperatingSystem.IsLinux() && Connects(new UnixDomainSocketEndPoint("\0" + socket), ProtocolType.Unspecified));
        }
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(host.Trim('[', ']'), 6000 + n).Wait(TimeSpan.FromSeconds(2)) && client.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException) { return false; }
    }

    private static bool Connects(UnixDomainSocketEndPoint endPoint, ProtocolType protocol)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, protocol);
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException) { return false; }
    }
}
