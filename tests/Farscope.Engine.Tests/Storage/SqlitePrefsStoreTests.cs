/*
 * Checks the saved-integer store against real files in temporary folders: what lasts across
 * reopening, what happens to a damaged file, and which file names count as the store's own. Open
 * does most of the work under test. It moves a file it can't use aside, writes a report beside it,
 * logs one error line and carries on with an empty store, leaving the copy's path in
 * damagedFileMovedTo. Tests of damage therefore start Log.Capture before calling Open.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Storage;

namespace Farscope.Engine.Tests.Storage;

public class SqlitePrefsStoreTests
{
    [Fact]
    public void Values_round_trip_through_the_file_including_the_extremes()
    {
        using var dir = new TempDirectory();
        // The quoted key would break SQL put together from raw text, and the empty string is a key
        // like any other.
        var values = new (string key, int value)[]
        {
            ("min", int.MinValue), ("max", int.MaxValue), ("zero", 0), ("minus one", -1), ("it's \"quoted\"", 7), ("", 3),
        };
        using (var store = SqlitePrefsStore.Open(dir.path))
        {
            Assert.Null(store.damagedFileMovedTo);
            // Writes every key twice, so that the second SetInt has to update an existing row.
            foreach (var (key, value) in values) store.SetInt(key, 99);
            foreach (var (key, value) in values) store.SetInt(key, value);
            Assert.False(store.HasKey("absent"));
            Assert.Equal(-5, store.GetInt("absent", -5));
        }
        using var reopened = SqlitePrefsStore.Open(dir.path);
        foreach (var (key, value) in values)
        {
            Assert.True(reopened.HasKey(key), key);
            // The fallback 12345 is none of the stored values, so it can't pass for one.
            Assert.Equal(value, reopened.GetInt(key, 12345));
        }
        Assert.DoesNotContain(dir.FileNames(), n => n.Contains("damaged"));
    }

    [Fact]
    public void DeleteKey_and_DeleteAll_last_across_reopening()
    {
        using var dir = new TempDirectory();
        using (var store = SqlitePrefsStore.Open(dir.path))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.SetInt("c", 3);
            store.DeleteKey("a");
            // Deleting a key that doesn't exist is no error and leaves the others alone.
            store.DeleteKey("never there");
        }
        using (var store = SqlitePrefsStore.Open(dir.path))
        {
            Assert.False(store.HasKey("a"));
            Assert.Equal(2, store.GetInt("b"));
            store.DeleteAll();
            Assert.False(store.HasKey("c"));
        }
        using (var store = SqlitePrefsStore.Open(dir.path))
        {
            Assert.False(store.HasKey("b") || store.HasKey("c"));
            // A store emptied by DeleteAll still takes new values.
            store.SetInt("b", 4);
            Assert.Equal(4, store.GetInt("b"));
        }
    }

    [Fact]
    public void A_disposed_store_refuses_work()
    {
        using var dir = new TempDirectory();
        var store = SqlitePrefsStore.Open(dir.path);
        store.Dispose();
        // A second Dispose does nothing; only work on the store throws.
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("a", 1));
        Assert.Throws<ObjectDisposedException>(() => store.DeleteAll());
    }

    /// <summary>
    /// Each name must match a case in DamagedFiles.Write, which throws on others.
    /// </summary>
    public static TheoryData<string> damages => new() { "random bytes", "text", "truncated", "overwritten page", "foreign database" };

    [Theory]
    [MemberData(nameof(damages))]
    public void A_damaged_file_is_moved_aside_logged_and_replaced_by_an_empty_store(string damage)
    {
        using var dir = new TempDirectory();
        var path = dir.File(SqlitePrefsStore.fileName);
        DamagedFiles.Write(path, damage);
        // Read before Open, to show later that the moved copy is byte for byte the damaged file.
        var original = File.ReadAllBytes(path);

        using (var log = Log.Capture())
        using (var store = SqlitePrefsStore.Open(dir.path))
        {
            var movedTo = store.damagedFileMovedTo;
            Assert.NotNull(movedTo);
            // The name ends right after the UTC time stamp, because no earlier copy is there to
            // clash with.
            Assert.Matches(@"prefs\.db\.damaged-\d{8}T\d{6}Z$", movedTo);
            Assert.Equal(original, File.ReadAllBytes(movedTo));
            var error = Assert.Single(log.entries, e => e.level == LogLevel.Error);
            Assert.Contains("damaged", error.message);
            Assert.Contains(movedTo, error.message);
            // One line in the log; the whole report waits beside the copy, and the copy's files count as the game's own.
            Assert.DoesNotContain('\n', error.message);
            string report = movedTo + SqlitePrefsStore.reportSuffix;
            Assert.Contains(report, error.message);
            Assert.Contains("moved to", File.ReadAllText(report));
            Assert.True(SqlitePrefsStore.IsOwnFile(movedTo) && SqlitePrefsStore.IsOwnFile(report));

            // This key was in the stores that were damaged after being written, so nothing is
            // carried over from them.
            Assert.False(store.HasKey(DamagedFiles.someKey));
            store.SetInt("fresh", 5);
        }
        // Opening again shows that the replacement is itself a sound store and is not moved aside
        // a second time.
        using var reopened = SqlitePrefsStore.Open(dir.path);
        Assert.Null(reopened.damagedFileMovedTo);
        Assert.Equal(5, reopened.GetInt("fresh"));
    }

    [Fact]
    public void Companion_files_move_with_the_damaged_file_and_earlier_copies_are_kept()
    {
        using var dir = new TempDirectory();
        var path = dir.File(SqlitePrefsStore.fileName);
        DamagedFiles.Write(path, "random bytes");
        // Stands for a write-ahead log, which SQLite finds by the database's name. Left behind, it
        // would be paired with the new, empty database.
        File.WriteAllText(path + "-wal", "log");

        string first;
        using (Log.Capture())
        using (var store = SqlitePrefsStore.Open(dir.path)) first = store.damagedFileMovedTo!;
        Assert.Equal("log", File.ReadAllText(first + "-wal"));
        Assert.False(File.Exists(path + "-wal"));

        // Damages the fresh store that the first Open left at this path.
        DamagedFiles.Write(path, "text");
        string second;
        using (Log.Capture())
        using (var store = SqlitePrefsStore.Open(dir.path)) second = store.damagedFileMovedTo!;
        // Both moves can fall within the same second, so the time stamp alone can't keep the names
        // apart.
        Assert.NotEqual(first, second);
        Assert.True(File.Exists(first) && File.Exists(second));
    }

    /// <summary>
    /// IsStoreFile looks at the file name only, whatever the folder, and accepts the live database
    /// with its three SQLite companions. Copies moved aside are not among them.
    /// </summary>
    [Theory]
    [InlineData("/data/prefs.db", true)]
    [InlineData("prefs.db-wal", true)]
    [InlineData("prefs.db-shm", true)]
    [InlineData("prefs.db-journal", true)]
    [InlineData("prefs.db.damaged-20260101T000000Z", false)]
    [InlineData("Levels_0.pso", false)]
    public void The_store_names_its_own_files(string path, bool own) => Assert.Equal(own, SqlitePrefsStore.IsStoreFile(path));

    /// <summary>
    /// IsOwnFile is wider than IsStoreFile: it also takes damaged copies, with or without a counter
    /// such as -3, their companions and their reports. The time stamp must have the right form, so
    /// damaged-yesterday is turned down.
    /// </summary>
    [Theory]
    [InlineData("prefs.db", true)]
    [InlineData("prefs.db-wal", true)]
    [InlineData("prefs.db.damaged-20260101T000000Z", true)]
    [InlineData("prefs.db.damaged-20260101T000000Z-3-shm", true)]
    [InlineData("prefs.db.damaged-20260101T000000Z.report.txt", true)]
    [InlineData("prefs.db.damaged-yesterday", false)]
    [InlineData("prefs.db.bak", false)]
    [InlineData("Levels_0.pso", false)]
    public void The_store_knows_every_file_it_makes(string name, bool own) => Assert.Equal(own, SqlitePrefsStore.IsOwnFile(name));

    [Fact]
    public void An_overwritten_page_gives_a_long_report_in_the_file_and_one_line_in_the_log()
    {
        using var dir = new TempDirectory();
        DamagedFiles.Write(dir.File(SqlitePrefsStore.fileName), "overwritten page");
        using var log = Log.Capture();
        using var store = SqlitePrefsStore.Open(dir.path);
        string report = File.ReadAllText(store.damagedFileMovedTo + SqlitePrefsStore.reportSuffix);
        // More than three pieces means at least three line breaks in the report.
        Assert.True(report.Split('\n').Length > 3, report);
        // Single also shows that nothing else was logged, at any level.
        Assert.DoesNotContain('\n', Assert.Single(log.entries).message);
    }

    [Fact]
    public void A_store_that_can_only_be_read_is_refused_instead_of_failing_at_the_first_save()
    {
        using var dir = new TempDirectory();
        // The file has to exist first, as SQLite's read-only mode doesn't create one.
        using (var store = SqlitePrefsStore.Open(dir.path)) store.SetInt("Coins", 3);
        // Root writes a read-only file anyway, so the read-only opening SQLite falls back to is asked for directly.
        var e = Assert.Throws<IOException>(() => SqlitePrefsStore.Open(dir.path, Microsoft.Data.Sqlite.SqliteOpenMode.ReadOnly));
        Assert.Equal($"The saved data file '{dir.File("prefs.db")}' is read-only.", e.Message);
        // Windows has no Unix file modes and root is not bound by them, so the rest would prove
        // nothing there.
        if (OperatingSystem.IsWindows() || Environment.UserName == "root") return;
        File.SetUnixFileMode(dir.File("prefs.db"), UnixFileMode.UserRead);
        Assert.Throws<IOException>(() => SqlitePrefsStore.Open(dir.path));
    }
}
