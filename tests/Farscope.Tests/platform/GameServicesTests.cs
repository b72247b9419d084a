/*
 * Checks the local versions of the outside services: crash reports, web links, analytics,
 * attribution, connectivity and remote values. Each GameServices wraps one engine's application
 * services and is attached to that engine, and callers without a reference reach it through the
 * current engine. The tests cast to the local types to read back what was recorded, and capture
 * the log where a message is part of the behaviour.
 */
using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Hosting;
using Farscope.Platform;

namespace Farscope.Tests.Platform;

/// <summary>The doors to outside services: one set per engine, the catalogue's crash reports through it, and safe URLs only.</summary>
public class GameServicesTests
{
    [Fact]
    public void Each_engine_has_its_own_services_and_the_catalogue_reports_to_the_running_one()
    {
        var data = new Farscope.Progress.LevelsData { levelSelected = 99 }; // no records: the lookup fails and is reported
        var a = new EngineHost();
        var servicesA = new GameServices(a.engine.application).AttachTo(a.engine);
        var b = new EngineHost();
        var servicesB = new GameServices(b.engine.application).AttachTo(b.engine);

        // The second engine was set up last, so the first is made current explicitly; the failed
        // lookup must be reported there and not to the other.
        a.engine.MakeCurrent();
        Assert.Equal("FarmScene", data.GetSceneName());

        Assert.Same(servicesA, GameServices.Of(a.engine));
        Assert.Single(((LocalCrashReporter)servicesA.crashReports).Reports);
        Assert.Empty(((LocalCrashReporter)servicesB.crashReports).Reports);
        // With no engine to ask, the lookup falls back to the shared detached set and not to null.
        Assert.Same(GameServices.detached, GameServices.Of(null));
    }

    [Theory]
    [InlineData("https://example.com/store?id=1", true)]
    [InlineData("http://example.com/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/x", false)]
    [InlineData("example.com; rm -rf ~", false)]
    [InlineData("https://", false)]
    public void Only_web_addresses_reach_the_system_opener(string url, bool opened)
    {
        // The list takes the place of the system's opener, so an address that passes the check is
        // recorded and nothing is launched.
        var handedOn = new List<string>();
        var app = new ApplicationServices { openUrl = handedOn.Add };
        var urls = (SystemUrlOpener)new GameServices(app).urls;
        using var log = Log.Capture();

        urls.OpenURL(url);

        Assert.Equal(opened ? [url] : [], handedOn);
        // The opener's own record holds only what it handed on; a refused address appears in the
        // log alone.
        Assert.Equal(handedOn, urls.opened.all);
        Assert.Equal(!opened, log.Contains("Refused to open"));
    }

    [Fact]
    public void The_stand_ins_keep_and_log_what_they_are_sent()
    {
        var services = new GameServices(new ApplicationServices { internetReachability = () => NetworkReachability.NotReachable });
        using var log = Log.Capture();

        services.analytics.LogEvent("ad_impression", AnalyticsParameter.Text("ad_format", "INTER"), AnalyticsParameter.Number("value", 0.0025));
        services.designEvents.DesignEvent("preyrescue_tutorial:loading_start");
        int code = -1;
        // Initialize before PreInitialize answers through its callback with an error code. The
        // callback has run by the time the call returns, so the code can be checked on the next
        // line, and a later attempt in the right order succeeds.
        services.attribution.Initialize("key", logEnabled: true, c => code = c);
        Assert.Equal(LocalAttribution.NotPreInitialized, code);
        services.attribution.PreInitialize("key");
        services.attribution.Initialize("key", logEnabled: true, c => code = c);
        Assert.Equal(LocalAttribution.Success, code);

        var analytics = ((LocalAnalytics)services.analytics).events.all;
        Assert.Equal("ad_impression", Assert.Single(analytics).name);
        Assert.True(log.Contains("[analytics] ad_impression ad_format=INTER value=0.0025"));
        Assert.True(log.Contains("[design events] design preyrescue_tutorial:loading_start"));
        Assert.Equal(NetworkReachability.NotReachable, services.connectivity.internetReachability);
    }

    [Fact]
    public async Task Remote_values_apply_only_once_fetched_and_activated()
    {
        // The dictionary plays the remote side. Its values pass through two steps, and a fetch
        // alone changes nothing that GetString returns.
        var remote = new LocalRemoteConfig(new Dictionary<string, string> { ["AdStrategy"] = "C" });
        Assert.Equal("", remote.GetString("AdStrategy"));
        Assert.Equal(RemoteFetchStatus.Success, await remote.FetchAsync(TimeSpan.FromMinutes(5)));
        Assert.Equal("", remote.GetString("AdStrategy"));
        await remote.ActivateAsync();
        Assert.Equal("C", remote.GetString("AdStrategy"));
        // A key the remote side doesn't have reads the same as one not yet activated.
        Assert.Equal("", remote.GetString("AdFrequency"));
    }
}
