/*
 * Starts a host on a data directory, makes its services write there, and checks that
 * DataDirectoryLayout.FirstStranger finds nothing foreign. It then swaps the reports folder for a
 * symbolic link, which must be reported as a stranger and must not be written through.
 */
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Tests.Services;

namespace Farscope.Tests.Platform;

/// <summary>What the stand-ins leave in a data directory is known as the game's own, so wiping the saved data still works.</summary>
[Collection(nameof(RenderQuality))]
public class ServiceFilesTests
{
    [Fact]
    public void A_directory_the_services_wrote_to_holds_no_strangers_and_a_link_in_their_place_is_one()
    {
        using var f = new ServiceFixture();
        f.WriteSettings("""{"source":"remote.json"}""");
        var host = f.Host().Start();
        host.services.crashReports.RecordException(new InvalidOperationException("for the report"));
        // A leftover temporary file, as an interrupted write would leave it, also has to count as
        // the game's own.
        File.WriteAllText(Path.Combine(f.dataDirectory, ServiceFiles.Reminders + ServiceFiles.TemporarySuffix), "left by a crash");

        Assert.True(File.Exists(Path.Combine(f.dataDirectory, ServiceFiles.Reminders)));
        Assert.True(File.Exists(ServiceFiles.ReportPath(f.dataDirectory, ServiceFiles.CrashReport)));
        Assert.Null(DataDirectoryLayout.FirstStranger(f.dataDirectory));

        using var elsewhere = new Progress.TempDirectory();
        Directory.Delete(Path.Combine(f.dataDirectory, ServiceFiles.ReportsFolder), recursive: true);
        Directory.CreateSymbolicLink(Path.Combine(f.dataDirectory, ServiceFiles.ReportsFolder), elsewhere.path);
        // RecordException must not throw here either; the report is simply not written into the
        // link's target.
        host.services.crashReports.RecordException(new InvalidOperationException("not through the link"));
        Assert.Empty(Directory.GetFiles(elsewhere.path));
        Assert.Contains("link", DataDirectoryLayout.FirstStranger(f.dataDirectory));
    }
}
