/*
 * Runs the game's maintenance options against links, personal files, blank paths and read-only
 * stores, then checks both what it said and what is left on disk. Each test builds its own
 * FakeHome, whose disposal restores folder modes and removes the scratch tree. Most refusals go
 * through AssertOneLine: here exit code 2 goes with a --data-dir value that cannot be used as a
 * folder, and exit code 1 with an operation refused or failed because of what is on disk.
 */
using System.Runtime.Versioning;

namespace Farscope.Desktop.Tests;

/// <summary>
/// Attacks on the real executable with a pretend home: no option may delete or overwrite anything that is
/// not the game's, and every bad input ends with one line that says why.
/// </summary>
[UnsupportedOSPlatform("windows")] // the runs rely on Unix file modes and links
public class DataSafetyTests
{
    /// <summary>
    /// Only lines left in errorLines are counted, so INFO: and WARNING: lines from the libraries do
    /// not break the single-line rule. The exit code is checked first, with both streams in the
    /// message.
    /// </summary>
    internal static void AssertOneLine(GameProcess.Result run, int exitCode, string fragment)
    {
        Assert.True(run.exitCode == exitCode, $"exit {run.exitCode}, expected {exitCode}: {run.output}{run.errors}");
        var line = Assert.Single(run.errorLines);
        Assert.Contains(fragment, line);
    }

    [Fact]
    public void Delete_data_through_a_link_to_the_home_folder_deletes_nothing()
    {
        using var fake = new FakeHome();
        // An empty store makes the home look like a data folder, so the refusal has to rest on
        // where the link leads and not on a missing store.
        File.WriteAllText(Path.Combine(fake.home, "prefs.db"), "");
        string link = fake.Combine("data-link");
        Directory.CreateSymbolicLink(link, fake.home);

        AssertOneLine(fake.Run("--data-dir", link, "--delete-data"), 1, $"it is the home folder '{fake.home}'");
        Assert.True(File.Exists(fake.personalFile));

        // A home that is itself a link is known by where it leads.
        string homeLink = fake.Combine("home-link");
        Directory.CreateSymbolicLink(homeLink, fake.home);
        // Setting environment replaces the whole dictionary from fake.launch, so the removal of
        // XDG_DATA_HOME has to be repeated here.
        var linkedHome = fake.launch with { environment = new Dictionary<string, string?> { ["HOME"] = homeLink, ["XDG_DATA_HOME"] = null } };
        AssertOneLine(GameProcess.Run(linkedHome, "--data-dir", fake.home, "--delete-data"), 1, $"it is the home folder '{fake.home}'");
        Assert.True(File.Exists(fake.personalFile));
    }

    [Fact]
    public void Delete_data_names_the_first_file_the_game_did_not_put_there_and_keeps_it()
    {
        using var fake = new FakeHome();
        string data = fake.Combine("data");
        // A real run creates the folder's contents, which leaves thesis.txt as the only file the
        // game did not write.
        Assert.Equal(0, fake.Run("--data-dir", data, "--clear-tutorial").exitCode);
        File.WriteAllText(Path.Combine(data, "thesis.txt"), "three years");

        AssertOneLine(fake.Run("--data-dir", data, "--delete-data"), 1, "'thesis.txt'");
        Assert.True(File.Exists(Path.Combine(data, "thesis.txt")));
    }

    [Fact]
    public void A_folder_above_a_home_is_never_given_a_store_nor_wiped()
    {
        using var fake = new FakeHome();
        // This is the parent of the pretend home, which lies at home/player under the scratch
        // root.
        string homes = fake.Combine("home");

        AssertOneLine(fake.Run("--data-dir", homes, "--clear-tutorial"), 1, $"it holds the home folder '{fake.home}'");
        Assert.False(File.Exists(Path.Combine(homes, "prefs.db")));

        // Even when an older version did put a store there.
        File.WriteAllText(Path.Combine(homes, "prefs.db"), "");
        AssertOneLine(fake.Run("--data-dir", homes, "--delete-data"), 1, $"it holds the home folder '{fake.home}'");
        Assert.True(File.Exists(fake.personalFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void A_blank_data_directory_is_an_error_not_the_default_one(string blank)
    {
        using var fake = new FakeHome();
        // Without --data-dir the store goes to the default folder, so there is something to lose
        // if a blank value were taken to mean that folder.
        Assert.Equal(0, fake.Run("--clear-tutorial").exitCode);
        string store = Path.Combine(fake.defaultDataDirectory, "prefs.db");
        long size = new FileInfo(store).Length;

        var run = fake.Run("--data-dir", blank, "--delete-data");
        Assert.Equal(2, run.exitCode);
        Assert.StartsWith("--data-dir needs a folder", run.errorLines[0]);
        // Reading Length throws when the file is missing, so this shows that the store still
        // exists as well as that its size is unchanged.
        Assert.Equal(size, new FileInfo(store).Length);
        Assert.Equal(0, fake.Run("--data-dir", fake.defaultDataDirectory, "--unlock-all").exitCode);
    }

    [Fact]
    public void Reset_data_never_writes_through_a_link_planted_at_the_temporary_name()
    {
        using var fake = new FakeHome();
        string data = fake.Combine("data");
        Directory.CreateDirectory(data);
        // A write that followed this link would replace the text of the personal file.
        File.CreateSymbolicLink(Path.Combine(data, "Farscope_0.pso.tmp"), fake.personalFile);

        AssertOneLine(fake.Run("--data-dir", data, "--reset-data"), 1, "Farscope_0.pso.tmp");
        Assert.Equal("mine", File.ReadAllText(fake.personalFile));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("below a file")]
    public void A_data_directory_that_cannot_be_a_folder_is_one_line_and_exit_2(string kind)
    {
        using var fake = new FakeHome();
        string file = fake.Combine("notes.txt");
        File.WriteAllText(file, "x");
        // The second case gives notes.txt/sub, whose parent is a file. In both cases the message
        // must name notes.txt, the part of the path that stands in the way.
        string dir = kind == "file" ? file : Path.Combine(file, "sub");

        foreach (var flag in new[] { "--clear-tutorial", "--delete-data", "--reset-data" })
            AssertOneLine(fake.Run("--data-dir", dir, flag), 2, $"'{file}' is a file, not a folder");
        // An ordinary start must refuse the folder in the same way as the maintenance options.
        AssertOneLine(fake.Run("--data-dir", dir, "--frames", "1"), 2, $"'{file}' is a file, not a folder");
        Assert.Equal("x", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("read-only store")]
    [InlineData("read-only folder")]
    public void An_unwritable_store_under_a_maintenance_flag_is_one_line_and_exit_1(string kind)
    {
        using var fake = new FakeHome();
        string data = fake.Combine("data");
        Assert.Equal(0, fake.Run("--data-dir", data, "--clear-tutorial").exitCode);
        if (kind == "read-only store")
        {
            // The folder is open to everyone, so only the mode of the store file itself can stop
            // the write.
            File.SetUnixFileMode(data, (UnixFileMode)0b111_111_111);
            File.SetUnixFileMode(Path.Combine(data, "prefs.db"), UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }
        else
        {
            // The store is deleted while the folder can still be written to; the mode set next
            // (read and enter, no write) then keeps a new one from being created.
            File.Delete(Path.Combine(data, "prefs.db"));
            File.SetUnixFileMode(data, (UnixFileMode)0b101_101_101);
        }

        // Root ignores file modes, so a test run as root has to start the game as another user for
        // the write to fail. For an ordinary user the flag changes nothing, as the owner's write
        // bit is gone too.
        var run = GameProcess.Run(fake.launch with { unprivileged = true }, "--data-dir", data, "--unlock-all");
        AssertOneLine(run, 1, "prefs.db");
        // Lines of a .NET stack trace start this way, so an unhandled exception would show up
        // here.
        Assert.DoesNotContain("   at ", run.errors);
    }

    [DisplayFact]
    public void A_read_only_store_at_start_up_is_said_once_and_the_game_runs_in_memory()
    {
        using var fake = new FakeHome();
        string data = fake.Combine("data");
        Assert.Equal(0, fake.Run("--data-dir", data, "--unlock-all").exitCode);
        File.SetUnixFileMode(data, (UnixFileMode)0b111_111_111);
        string store = Path.Combine(data, "prefs.db");
        File.SetUnixFileMode(store, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var before = File.ReadAllBytes(store);

        var run = GameProcess.Run(fake.launch with { unprivileged = true }, "--data-dir", data, "--frames", "20");

        Assert.True(run.exitCode == 0, run.ToString());
        // Other lines may appear on standard error, but exactly one may be an error: the failed
        // store must not be reported again during the 20 frames.
        var line = Assert.Single(run.errorLines, l => l.StartsWith("[Error]", StringComparison.Ordinal));
        Assert.Contains("read-only", line);
        Assert.Contains("progress made now will not be saved", line);
        // Comparing the bytes shows that the session left the store's contents untouched.
        Assert.Equal(before, File.ReadAllBytes(store));
    }
}
