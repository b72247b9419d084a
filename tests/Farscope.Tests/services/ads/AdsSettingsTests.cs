/*
 * Checks how AdsSettings.Read treats a settings file written to a temporary directory: a rejected
 * file yields the defaults and a log entry, while a partial one overrides only what it names. The
 * last test goes through AdsRun instead, where a load for an unknown unit comes back as a
 * loadFailed event.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Services.Ads;

/// <summary>The advert settings file: its values are used, and a bad file gives the defaults with a plain message.</summary>
public class AdsSettingsTests
{
    [Theory]
    [InlineData("{ \"interstitial\": { \"fillRate\": 2 } }", "fillRate")]
    [InlineData("{ \"intersitial\": {} }", "intersitial")]
    [InlineData("{ not json", "were not used")]
    [InlineData("oversized", "more than the")]
    public void A_bad_file_is_reported_and_the_defaults_apply(string content, string reason)
    {
        using var dir = new TempDirectory();
        // The word "oversized" is a marker, not file content. It becomes MaxFileBytes + 1 spaces
        // followed by {}, which is valid JSON, so only its length can get it rejected.
        dir.File(AdsSettings.FileName, content == "oversized" ? new string(' ', AdsSettings.MaxFileBytes + 1) + "{}" : content);
        using var log = Log.Capture();

        var read = AdsSettings.Read(dir.path);

        Assert.Equal(new AdsSettings().units.interstitial, read.units.interstitial);
        Assert.Equal(1, read.interstitial.fillRate);
        Assert.True(log.Contains(AdsSettings.FileName) && log.Contains(reason), string.Join('\n', log.entries));
    }

    [Fact]
    public void A_format_given_in_part_keeps_its_other_defaults()
    {
        using var dir = new TempDirectory();
        dir.File(AdsSettings.FileName, """{ "appOpen": { "loadLatencySeconds": 0 }, "units": { "banner": "b-1" } }""");

        var read = AdsSettings.Read(dir.path);

        // Only the 0.0 comes from the file; 1.0 and 0.003 are defaults that survive a partly given
        // appOpen section.
        Assert.Equal((0.0, 1.0, 0.003), (read.appOpen.loadLatencySeconds, read.appOpen.fillRate, read.RevenueOf(AdFormat.AppOpen)));
        Assert.Equal(("b-1", new AdUnitIds().mrec), (read.units.banner, read.units.mrec));
    }

    [Fact]
    public void A_unit_the_settings_do_not_name_fails_to_load_as_not_configured()
    {
        using var run = new AdsRun();
        var failures = new List<AdErrorCode>();
        run.door.EventsOf(AdFormat.Rewarded).loadFailed += (_, e) => failures.Add(e.code);
        run.door.Load(AdFormat.Rewarded, "someone-elses-unit");
        // The failure is delivered in a later frame, so the list must not be read before stepping.
        run.Settle();
        Assert.Equal([AdErrorCode.AdUnitNotConfigured], failures);
    }
}
