using System.Net.NetworkInformation;

namespace Farscope.Engine.Application;

/// <summary>
/// A cheap local guess at reachability: is any network link other than loopback up? Nothing is sent
/// anywhere. Linux reports tunnels and point-to-point links as "unknown", so those count as up too.
/// </summary>
public static class NetworkProbe
{
    /// <summary>
    /// <see cref="Check"/>, asked again at most once per <paramref name="interval"/>: listing the links
    /// costs about half a millisecond, too much to pay every frame.
    /// </summary>
    public static Func<NetworkReachability> Cached(TimeSpan interval, Func<NetworkReachability>? check = null)
    {
        check ??= Check;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var last = check();
        return () =>
        {
            if (watch.Elapsed >= interval) { last = check(); watch.Restart(); }
            return last;
        };
    }

    public static NetworkReachability Check()
    {
        try
        {
            return FromInterfaces(NetworkInterface.GetAllNetworkInterfaces().Select(i => (i.NetworkInterfaceType, i.OperationalStatus)));
        }
        catch (NetworkInformationException) { return NetworkReachability.NotReachable; }
    }

    public static NetworkReachability FromInterfaces(IEnumerable<(NetworkInterfaceType type, OperationalStatus status)> interfaces)
    {
        var result = NetworkReachability.NotReachable;
        foreach (var (type, status) in interfaces)
        {
            if (type == NetworkInterfaceType.Loopback || status is not (OperationalStatus.Up or OperationalStatus.Unknown)) continue;
            if (type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2) result = NetworkReachability.ReachableViaCarrierDataNetwork;
            else return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
        return result;
    }
}
