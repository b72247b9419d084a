/*
 * Checks how the desktop side opens web links, judges network reachability, reads total memory,
 * quits and opens its preference store. Process launches, network answers and interface lists go
 * in as delegates or plain data, so those tests start no program and need no network. Failures are
 * read back through Log.Capture, whose entries carry the level and text of what was logged. The
 * last two tests build a real DesktopApplication over a temporary folder, so they touch the disk
 * and this machine's own memory figure.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Storage;
using Farscope.Engine.Tests.Storage;

namespace Farscope.Engine.Tests.Application;

public class DesktopApplicationTests
{
    /// <summary>
    /// The address is normalised on the way: a space becomes %20 and a quote %22, scheme and host
    /// go to lower case, and the path keeps its capitals. Semicolons and tildes stay as they are,
    /// because the opener gets the text as one argument that no shell splits.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/game?id=1&x=2", DesktopOs.Linux, "xdg-open", "https://example.org/game?id=1&x=2")]
    [InlineData("http://example.org/a b\"; rm -rf ~", DesktopOs.Linux, "xdg-open", "http://example.org/a%20b%22;%20rm%20-rf%20~")]
    [InlineData("https://example.org/", DesktopOs.MacOS, "open", "https://example.org/")]
    [InlineData("HTTPS://Example.org/Page", DesktopOs.Windows, "explorer.exe", "https://example.org/Page")]
    public void A_web_address_goes_to_the_system_opener_as_one_argument_without_a_shell(string url, DesktopOs os, string opener, string argument)
    {
        var started = new List<ProcessStartInfo>();
        // The list's Add method stands where the process launcher would, so the start info is kept
        // and nothing runs.
        UrlOpener.Open(url, os, started.Add);
        var start = Assert.Single(started);
        Assert.Equal(opener, start.FileName);
        Assert.Equal([argument], start.ArgumentList);
        Assert.False(start.UseShellExecute);
        // Process.Start throws when both Arguments and ArgumentList are filled, so this one has to
        // stay empty.
        Assert.Equal("", start.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("example.org")]
    [InlineData("http://")]
    [InlineData("")]
    public void Anything_but_a_web_address_is_refused_with_a_warning(string url)
    {
        var started = new List<ProcessStartInfo>();
        using var log = Log.Capture();
        UrlOpener.Open(url, DesktopOs.Linux, started.Add);
        Assert.Empty(started);
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("Refused"));
    }

    [Fact]
    public void A_missing_opener_is_a_warning_not_a_crash()
    {
        using var log = Log.Capture();
        // The launcher throws what Process.Start throws for a program that isn't there; the call
        // must return normally and name the opener in its warning.
        UrlOpener.Open("https://example.org/", DesktopOs.Linux, _ => throw new Win32Exception(2, "No such file"));
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("xdg-open"));
    }

    /// <summary>
    /// Loopback never counts as a link, a tunnel of Unknown status does, and a local link wins over
    /// a mobile one when both are up.
    /// </summary>
    public static TheoryData<(NetworkInterfaceType, OperationalStatus)[], NetworkReachability> links => new()
    {
        { [], NetworkReachability.NotReachable },
        { [(NetworkInterfaceType.Loopback, OperationalStatus.Up)], NetworkReachability.NotReachable },
        { [(NetworkInterfaceType.Ethernet, OperationalStatus.Down), (NetworkInterfaceType.Loopback, OperationalStatus.Up)], NetworkReachability.NotReachable },
        { [(NetworkInterfaceType.Loopback, OperationalStatus.Up), (NetworkInterfaceType.Ethernet, OperationalStatus.Up)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [(NetworkInterfaceType.Tunnel, OperationalStatus.Unknown)], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [(NetworkInterfaceType.Wwanpp, OperationalStatus.Up)], NetworkReachability.ReachableViaCarrierDataNetwork },
        { [(NetworkInterfaceType.Wwanpp, OperationalStatus.Up), (NetworkInterfaceType.Wireless80211, OperationalStatus.Up)], NetworkReachability.ReachableViaLocalAreaNetwork },
    };

    [Theory]
    [MemberData(nameof(links))]
    public void Reachability_follows_the_links_that_are_up((NetworkInterfaceType, OperationalStatus)[] interfaces, NetworkReachability expected) =>
        Assert.Equal(expected, NetworkProbe.FromInterfaces(interfaces));

    [Fact]
    public void The_cached_probe_asks_again_only_after_its_interval()
    {
        int asked = 0;
        var noCache = NetworkProbe.Cached(TimeSpan.Zero, () => { asked++; return NetworkReachability.NotReachable; });
        noCache();
        noCache();
        // Two calls make three questions because Cached already asks once while it is being set
        // up; a zero interval then lets both calls ask again.
        Assert.Equal(3, asked);

        asked = 0;
        // The answer is the running count cast to the enum, so a second question would change the
        // returned value as well as the count.
        var cached = NetworkProbe.Cached(TimeSpan.FromHours(1), () => (NetworkReachability)(++asked));
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, cached());
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, cached());
        Assert.Equal(1, asked);
    }

    /// <summary>
    /// Kilobytes are divided by 1024 and the fraction dropped: 16314208 / 1024 is 15931.8, which
    /// gives 15931. A missing or unreadable MemTotal line gives null.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16314208 kB\nMemFree:  100 kB\n", 15931)]
    [InlineData("MemFree:  100 kB\nMemTotal: 2097152 kB\n", 2048)]
    [InlineData("MemFree:  100 kB\n", null)]
    [InlineData("MemTotal: lots\n", null)]
    public void Total_memory_is_read_from_meminfo(string text, int? megabytes) =>
        Assert.Equal(megabytes, SystemMemory.ParseMemInfo(text));

    [Fact]
    public void This_machine_reports_its_memory_and_quitting_reaches_the_host()
    {
        using var temp = new TempDirectory();
        int quits = 0;
        var app = DesktopApplication.Create(temp.path, () => quits++);
        Assert.InRange(app.systemMemorySize(), 64, int.MaxValue);
        Assert.False(app.isQuitting);
        app.Quit();
        Assert.True(app.isQuitting);
        Assert.Equal(1, quits);
    }

    [Fact]
    public void A_store_the_disk_refuses_falls_back_to_memory_and_says_so()
    {
        using var temp = new TempDirectory();
        // A folder under the store's file name makes opening the database fail on any platform.
        Directory.CreateDirectory(temp.File(SqlitePrefsStore.fileName)); // a folder where the file should be
        var app = DesktopApplication.Create(temp.path);
        using var log = Log.Capture();
        var store = DesktopApplication.OpenPrefs(app);
        Assert.IsType<MemoryPrefsStore>(store);
        Assert.Contains(log.entries, e => e.level == LogLevel.Error && e.message.Contains("will not be saved"));
        // The fallback must leave whatever blocks the path in place.
        Assert.True(Directory.Exists(temp.File(SqlitePrefsStore.fileName)));
    }
}
