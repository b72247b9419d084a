/*
 * Drives the local report writers end to end and reads their output back from disk. The first test
 * sends calls through four services of one GameServices and parses the report of each line by
 * line. The second works on a single ReportFile with a small limit, so that its rotation can be
 * followed by number. Both use a TempDirectory that goes when the test ends.
 */
using System.Text.Json;
using Farscope.Engine.Application;
using Farscope.Platform;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Platform;

/// <summary>What the stand-ins report lands in the data directory as JSON lines, rotated at a size limit.</summary>
public class ReportFileTests
{
    [Fact]
    public void Every_service_writes_its_own_file_of_json_lines_and_keeps_the_key_out()
    {
        using var dir = new TempDirectory();
        var services = new GameServices(new ApplicationServices { dataDirectory = dir.path });

        services.analytics.LogEvent("ad_impression", AnalyticsParameter.Text("ad_format", "INTER"), AnalyticsParameter.Number("value", 0.0025));
        services.designEvents.DesignEvent("preyrescue_tutorial:loading_start");
        services.attribution.PreInitialize("secret-app-key");
        services.attribution.Initialize("secret-app-key", true, _ => { });
        // The unit name carries quotes and a line break on purpose. They must be escaped in the
        // JSON, or the record would spread over two lines and break the line-by-line reading
        // below.
        services.attribution.TrackAdImpression(new AdImpression("House", "local", "", "unit \"1\"\n", AdType.Banner_Ads, 1.5));
        services.crashReports.Log("Mode: PreyRescue Level: 2");
        services.crashReports.RecordException(new InvalidOperationException("lookup failed"));

        // Each line is parsed alone, so a record that is not complete JSON on its own line throws
        // here and fails the test.
        JsonElement[] Lines(string report) => File.ReadAllLines(ServiceFiles.ReportPath(dir.path, report))
            .Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        var analytics = Assert.Single(Lines(ServiceFiles.AnalyticsReport));
        Assert.Equal(0.0025, analytics.GetProperty("parameters").GetProperty("value").GetDouble());
        Assert.Equal("preyrescue_tutorial:loading_start", Assert.Single(Lines(ServiceFiles.DesignEventsReport)).GetProperty("event").GetString());
        var attribution = Lines(ServiceFiles.AttributionReport);
        // Index 1, because the two start-up calls together leave one line ahead of the impression.
        Assert.Equal("unit \"1\"\n", attribution[1].GetProperty("adUnitId").GetString());
        Assert.DoesNotContain("secret-app-key", File.ReadAllText(ServiceFiles.ReportPath(dir.path, ServiceFiles.AttributionReport)));
        // Log adds no line of its own: its text arrives as context of the exception recorded after
        // it.
        var crash = Assert.Single(Lines(ServiceFiles.CrashReport));
        Assert.Equal("Mode: PreyRescue Level: 2", crash.GetProperty("context")[0].GetString());
        Assert.False(crash.GetProperty("fatal").GetBoolean());
        // Everything written must be listed in ServiceFiles, so a new report or folder has to be
        // added there too.
        Assert.All(Directory.GetFileSystemEntries(dir.path), e => Assert.Contains(Path.GetFileName(e), ServiceFiles.folders.Concat(ServiceFiles.files)));
        Assert.All(Directory.GetFiles(Path.Combine(dir.path, ServiceFiles.ReportsFolder)), e => Assert.Contains(Path.GetFileName(e), ServiceFiles.reports));
    }

    [Fact]
    public void A_full_file_becomes_the_older_copy_and_only_one_older_copy_is_kept()
    {
        using var dir = new TempDirectory();
        var file = new ReportFile(Path.Combine(dir.path, "reports", "test.jsonl"), maxBytes: 200);
        var time = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
        for (int i = 0; i < 12; i++) file.Write(time, j => j.WriteNumber("n", i)); // about 40 bytes a line

        int[] Numbers(string path) => File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("n").GetInt32()).ToArray();
        var current = Numbers(file.path);
        var older = Numbers(file.path + ServiceFiles.RotatedSuffix);
        Assert.Equal(11, current[^1]);
        // The numbers run on from the older copy into the current file. With five lines to a file,
        // for instance, the older would hold 5 to 9 and the current 10 and 11.
        Assert.Equal(current[0] - 1, older[^1]); // nothing lost between the two
        Assert.True(new FileInfo(file.path).Length <= 200 && new FileInfo(file.path + ".1").Length <= 200);
        Assert.InRange(older[0], 1, 11); // the first copy was replaced
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(file.path)!).Length);
    }
}
