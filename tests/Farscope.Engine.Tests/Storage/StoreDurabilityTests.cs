/*
 * Checks that the store survives the sudden death of the process writing to it. Each round starts
 * this same assembly as a separate writer, told its folder and round through environment
 * variables. The writer prints a line for each acknowledged write, and RunWriterAndKill kills it
 * after a chosen number of them. The test then checks the file and looks up every acknowledged
 * key.
 */
using System.Diagnostics;
using Farscope.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Farscope.Engine.Tests.Storage;

public class StoreDurabilityTests
{
    [Fact]
    public void A_writer_killed_at_a_random_moment_leaves_a_sound_store_with_every_acknowledged_write()
    {
        using var dir = new TempDirectory();
        var random = new Random();
        // Later rounds overwrite the keys of earlier ones, so both new rows and updates are killed mid-way.
        for (int round = 1; round <= 3; round++)
        {
            // Gives 5 to 399, since the upper bound is excluded. The seed differs between runs, so
            // the failure messages carry the number.
            int killAfter = random.Next(5, 400);
            var acknowledged = RunWriterAndKill(dir.path, round, killAfter);
            var context = $"round {round}, killed after {killAfter} acknowledgements, {acknowledged.Count} seen";
            Assert.True(acknowledged.Count >= killAfter, context);

            // Has to come before Open, which would move a damaged file aside and hide the damage
            // behind an empty store.
            Assert.Equal("ok", IntegrityCheck(Path.Combine(dir.path, SqlitePrefsStore.fileName)));
            using var store = SqlitePrefsStore.Open(dir.path);
            Assert.Null(store.damagedFileMovedTo);
            foreach (var index in acknowledged)
                Assert.True(StoreWriter.ValueOf(round, index) == store.GetInt("k" + index, -1), $"k{index} lost ({context})");
        }
    }

    /// <summary>Starts the writer, kills it with SIGKILL after <paramref name="killAfter"/> acknowledgements
    /// and returns the index of every key it acknowledged before it died.</summary>
    private static List<int> RunWriterAndKill(string directory, int round, int killAfter)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(typeof(StoreWriter).Assembly.Location);
        start.Environment[StoreWriter.directoryVariable] = directory;
        start.Environment[StoreWriter.roundVariable] = round.ToString();

        using var writer = Process.Start(start)!;
        // Read in the background, since a full error pipe would block the writer.
        var errors = writer.StandardError.ReadToEndAsync();
        var acknowledged = new List<int>();
        var reading = Task.Run(() =>
        {
            for (string? line; (line = writer.StandardOutput.ReadLine()) != null;)
            {
                // A line cut off by the kill has no acknowledgement mark and does not count.
                if (!line.EndsWith(StoreWriter.acknowledgement, StringComparison.Ordinal)) continue;
                // Takes out the number between the line's first character and the mark. If the
                // mark had 3 characters, a line of 6 would leave 2 digits.
                acknowledged.Add(int.Parse(line.AsSpan(1, line.Length - 1 - StoreWriter.acknowledgement.Length)));
                // Kills once, then reads on to the end of the stream: lines already in the pipe
                // are acknowledged writes too, so the count can pass killAfter.
                if (acknowledged.Count == killAfter) writer.Kill();
            }
        });
        // Wait also rethrows an exception from the reading task, such as a number that doesn't
        // parse.
        if (!reading.Wait(TimeSpan.FromSeconds(60)))
        {
            writer.Kill();
            Assert.Fail("The writer did not finish in time.");
        }
        writer.WaitForExit();
        Assert.True(acknowledged.Count >= killAfter, $"The writer stopped by itself: {errors.Result}");
        // An exit code of 0 would mean that the writer ended normally before the kill took hold.
        Assert.NotEqual(0, writer.ExitCode);
        return acknowledged;
    }

    private static string IntegrityCheck(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("PRAGMA integrity_check", connection);
        return (string)command.ExecuteScalar()!;
    }

    /// <summary>The dotnet executable that runs this test (the writer is this very assembly).</summary>
    private static string DotnetHost()
    {
        // The dotnet command sets this for processes it starts. Failing that, the running process
        // is used if it is dotnet itself, and last the one on the search path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
