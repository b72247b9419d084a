/*
 * Each case puts one bad object where a file belongs, lets the code that uses that file meet it,
 * and looks for an expected fragment in what the game says. The theory method prepares two
 * temporary folders, Make places the object, and Read runs on a worker task, so a call that blocks
 * fails its case after ten seconds instead of hanging the test run. Read chooses the code under
 * test by file name and turns a logged line, a returned error or a thrown exception into one
 * string. A diary in the second folder plays the user's own file and must come through unchanged.
 */
using System.Diagnostics;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Storage;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Platform;

/// <summary>
/// Every file the game reads or appends to, met with what a careless or hostile hand can put at its name:
/// a device, a FIFO, a second hard link to somebody's file, something huge, JSON nested without end. Each
/// gives one plain line and the usual fallback at once; none freezes the game or takes its memory.
/// </summary>
public class BadFilesTests
{
    public enum Bad { Device, Fifo, HardLink, Huge, Nested }

    private const string Script = "script.txt", Snapshot = "Farscope_0.pso", RemoteSource = "remote.json";
    /// <summary>
    /// A path relative to the data folder, with the reports folder in it, unlike the bare names
    /// above.
    /// </summary>
    private static readonly string analytics = Path.Combine(ServiceFiles.ReportsFolder, ServiceFiles.AnalyticsReport);

    /// <summary>
    /// Make plants the device as a symbolic link to it, so the expected text tells two behaviours
    /// apart: most cases name the device behind the link, while the analytics report and the
    /// preferences store name the link itself. The huge file has 33,554,432 bytes, above the
    /// largest limit quoted here, 1,048,576.
    /// </summary>
    public static TheoryData<string, Bad, string> Cases => new()
    {
        { ServiceFiles.Reminders, Bad.Device, "is a device, not a regular file" },
        { ServiceFiles.Reminders, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { ServiceFiles.Reminders, Bad.Huge, "more than the 262144 bytes allowed" },
        { ServiceFiles.Reminders, Bad.Nested, "cannot be read" },
        { AdsSettings.FileName, Bad.Device, "is a device, not a regular file" },
        { AdsSettings.FileName, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { AdsSettings.FileName, Bad.Huge, "more than the 65536 bytes allowed" },
        { AdsSettings.FileName, Bad.Nested, "were not used" },
        { ServiceFiles.RemoteConfigSettings, Bad.Device, "is a device, not a regular file" },
        { ServiceFiles.RemoteConfigSettings, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { ServiceFiles.RemoteConfigSettings, Bad.Huge, "more than the 16384 bytes allowed" },
        { ServiceFiles.RemoteConfigSettings, Bad.Nested, "it is not JSON" },
        { RemoteSource, Bad.Device, "is a device, not a regular file" },
        { RemoteSource, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { RemoteSource, Bad.Huge, "it is larger than 65536 bytes" },
        { RemoteSource, Bad.Nested, "was refused" },
        { analytics, Bad.Device, "is a symbolic link, not a regular file" },
        { analytics, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { analytics, Bad.HardLink, "has 2 hard links" },
        { SqlitePrefsStore.fileName, Bad.Device, "is a symbolic link, not a regular file" },
        { SqlitePrefsStore.fileName, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { SqlitePrefsStore.fileName, Bad.HardLink, "has 2 hard links" },
        { Script, Bad.Device, "is a device, not a regular file" },
        { Script, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { Script, Bad.Huge, "longer than 1048576 bytes" },
        { Snapshot, Bad.Device, "is a device, not a regular file" },
        { Snapshot, Bad.Fifo, "is a FIFO (named pipe), not a regular file" },
        { Snapshot, Bad.Huge, "larger than any snapshot" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_bad_file_is_one_plain_line_at_once(string name, Bad bad, string reason)
    {
        // Elsewhere the case returns early and counts as passed without having checked anything.
        if (!OperatingSystem.IsLinux()) return; // devices, FIFOs and link counts as Linux has them
        using var dir = new TempDirectory();
        using var user = new TempDirectory();
        string path = Path.Combine(dir.path, name);
        // The analytics name includes the reports folder, which has to exist before Make can place
        // anything in it. Creating a folder that is already there does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string usersFile = user.File("diary.txt", "the user's own words\n");
        // The remote source is reached only through the settings that name it, so this case needs
        // good settings beside the bad file.
        if (name == RemoteSource) dir.File(ServiceFiles.RemoteConfigSettings, """{"source":"remote.json"}""");
        Make(bad, path, usersFile);

        // A FIFO that froze the reader would leave this task waiting for ever.
        var attempt = Task.Run(() => Read(name, dir.path, path));
        // WhenAny does not throw when the attempt fails; awaiting the attempt below brings out its
        // exception, including a failed assertion inside Read.
        var first = await Task.WhenAny(attempt, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(first == attempt, $"reading {name} as {bad} did not end");
        Assert.Contains(reason, await attempt);
        // In the hard link cases the path and the diary are one file under two names, so anything
        // written through the path would show here.
        Assert.Equal("the user's own words\n", File.ReadAllText(usersFile));
    }

    private static void Make(Bad bad, string path, string usersFile)
    {
        switch (bad)
        {
            // Reading /dev/zero never comes to an end, so a reader that only waits for the end of
            // the file would go on filling memory.
            case Bad.Device: File.CreateSymbolicLink(path, "/dev/zero"); break;
            case Bad.Fifo: Run("mkfifo", path); break;
            case Bad.HardLink: Run("ln", usersFile, path); break;
            case Bad.Huge:
                using (var file = File.Create(path)) file.SetLength(32L << 20); // sparse: says 32 MB, costs nothing
                break;
            // The brackets balance and come to 10,000 characters, which is under the smallest
            // limit quoted in the cases, 16,384 bytes. The size check therefore cannot answer in
            // place of the JSON parser.
            default: File.WriteAllText(path, new string('[', 5_000) + new string(']', 5_000)); break;
        }
    }

    private static void Run(string command, params string[] args)
    {
        var process = Process.Start(command, args);
        // The order matters: ExitCode throws while the process is still running, so it is read
        // only after WaitForExit has returned true.
        Assert.True(process.WaitForExit(10_000) && process.ExitCode == 0, $"{command} failed");
    }

    /// <summary>What the game says on meeting the file: the line it logged, or the error it gave its caller.</summary>
    private static string Read(string name, string dataDirectory, string path)
    {
        // Capturing has to begin before the file is touched, because the lines logged on the way
        // are the answer when nothing is thrown.
        using var log = Log.Capture();
        try
        {
            // Besides provoking the message, this checks the fallback, an empty list. If it fails,
            // the filter on the catch lets the xUnit exception through, so it is not mistaken for
            // the game's own words.
            if (name == ServiceFiles.Reminders) Assert.Empty(new ReminderFile(dataDirectory).Read());
            else if (name == AdsSettings.FileName) Assert.Equal(new AdsSettings().sdkKey, AdsSettings.Read(dataDirectory).sdkKey);
            else if (name == ServiceFiles.RemoteConfigSettings) RemoteConfigSettings.Read(dataDirectory);
            else if (name == RemoteSource)
            {
                // There are two ways to an answer: with no bytes the download's own message is
                // returned, otherwise the bytes go on to Parse, whose exception is caught below.
                var (bytes, unreachable) = new RemoteConfigDownload().ReadAsync(RemoteConfigSettings.Read(dataDirectory)!).GetAwaiter().GetResult();
                if (bytes == null) return unreachable!;
                RemoteConfigDocument.Parse(bytes, path);
            }
            else if (name == SqlitePrefsStore.fileName) SqlitePrefsStore.Open(dataDirectory).Dispose();
            else if (name == Script) InputScript.Load(path);
            else if (name == Snapshot) SnapshotFile.Read(path);
            else ReportFile.In(dataDirectory, ServiceFiles.AnalyticsReport).Write(DateTimeOffset.UnixEpoch, json => json.WriteString("event", "shot"));
        }
        catch (Exception e) when (e is not Xunit.Sdk.XunitException) { return e.InnerException is RemoteConfigException inner ? inner.Message : e.Message; }
        // Reached only when nothing was thrown or returned early, so the reason must be among the
        // logged lines.
        return string.Join('\n', log.entries.Select(e => e.message));
    }
}
