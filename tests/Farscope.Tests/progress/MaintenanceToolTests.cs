/*
 * Tests the two destructive jobs of MaintenanceTool, DeleteData and ResetData, on temporary
 * directories. DeleteData first has the directory judged, by the rules that DataDirectoryGuard is
 * also tested for directly, and must refuse before it removes a file or clears the store.
 * ResetData goes through numbered snapshot files: templates are written to them, and the live
 * assets are then filled from them, with the store left alone. ObjectBuilderScriptTests runs the
 * reset through a scene component, which takes its store and directory from the engine.
 */
using Farscope.Content;
using Farscope.Engine.Storage;
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class MaintenanceToolTests
{
    /// <summary>
    /// Null templates mean a freshly loaded GameData, the shipped state. An empty list is passed on
    /// as it is, and that is how the tests below get a reset which writes no snapshots.
    /// </summary>
    private static MaintenanceTool Tool(string directory, IPrefsStore store, GameData live, IReadOnlyList<DataAsset>? templates = null) =>
        new(directory, store, "Levels", live.assets, templates ?? GameData.Load().assets, live.levels);

    [Fact]
    public void DeleteData_removes_the_games_files_and_empties_the_store()
    {
        using var dir = new TempDirectory();
        // The store stays open during the wipe, so prefs.db itself remains and only its keys go.
        using (var store = SqlitePrefsStore.Open(dir.path))
        {
            store.SetInt("Coins", 900);
            dir.File("Levels_0.pso");
            dir.File("Levels_12.pso.tmp");
            dir.File("prefs.db.damaged-20260101T000000Z");
            dir.File("prefs.db.damaged-20260101T000000Z-2-wal");
            dir.File("prefs.db.damaged-20260101T000000Z.report.txt");
            dir.File("services/cache/today.json");
            Tool(dir.path, store, GameData.Load()).DeleteData();

            // Names starting with "prefs.db-" are left out of the comparison, since SQLite may
            // keep its own side files there while the database is open.
            Assert.Equal(new[] { "prefs.db" }, Directory.GetFileSystemEntries(dir.path).Select(Path.GetFileName).Where(n => !n!.StartsWith("prefs.db-", StringComparison.Ordinal)));
            Assert.False(store.HasKey("Coins"));
        }

        // The next start finds a new player.
        using var reopened = SqlitePrefsStore.Open(dir.path);
        var fresh = GameData.Load();
        // With the store emptied, Restore has to fall back to a new player's state and write
        // ShowTutorial as 1 itself.
        ProgressRestore.Restore(reopened, fresh.levels, fresh.sniperGuns, fresh.otherGuns, () => 1000);
        Assert.True(fresh.levels.showTutorial);
        Assert.True(fresh.levels.lowEndDevice);
        Assert.Equal(1, reopened.GetInt("ShowTutorial"));
    }

    /// <summary>
    /// Each row plants one stranger in an otherwise acceptable directory and names the words the
    /// refusal must contain. For a nested stranger the message gives the path at the level where
    /// the rule broke: logs/today/run.log is reported as 'logs', reports/old/analytics.jsonl as
    /// 'reports/old'.
    /// </summary>
    [Theory]
    [InlineData("a file", "'notes.txt' is not one of the game's files")]
    [InlineData("a folder", "'logs' is not one of the game's files")]
    [InlineData("a snapshot of another name", "'Farscope_0.pso' is not one of the game's files")]
    [InlineData("a link to a folder", "'linked' is a link the game did not make")]
    [InlineData("a link to a file", "'linked.txt' is a link the game did not make")]
    [InlineData("a link in the store's place", "there is no prefs.db in it")]
    [InlineData("a file of the user's among the reports", "'reports/notes.txt' is not one of the game's files")]
    [InlineData("a folder among the reports", "'reports/old' is not one of the game's files")]
    [InlineData("a link among the reports", "'reports/analytics.jsonl' is a link the game did not make")]
    [InlineData("a picture of the user's among the screenshots", "'screenshots/holiday.png' is not one of the game's files")]
    public void DeleteData_refuses_a_directory_holding_anything_the_game_did_not_put_there(string stranger, string reason)
    {
        using var dir = new TempDirectory();
        using var outside = new TempDirectory();
        string keep = outside.File("precious.txt");
        string mine = dir.File("Levels_0.pso");
        // The marker file is present in the other cases, so their refusal must come from the
        // stranger and not from a missing prefs.db.
        if (stranger != "a link in the store's place") dir.File("prefs.db");
        switch (stranger)
        {
            case "a file": dir.File("notes.txt"); break;
            case "a folder": dir.File("logs/today/run.log"); break;
            case "a snapshot of another name": dir.File("Farscope_0.pso"); break;
            case "a link to a folder": Directory.CreateSymbolicLink(Path.Combine(dir.path, "linked"), outside.path); break;
            case "a link to a file": File.CreateSymbolicLink(Path.Combine(dir.path, "linked.txt"), keep); break;
            // analytics.jsonl is a name the reports folder may hold, which leaves notes.txt as the
            // cause of the refusal.
            case "a file of the user's among the reports": dir.File("reports/analytics.jsonl"); dir.File("reports/notes.txt"); break;
            case "a folder among the reports": dir.File("reports/old/analytics.jsonl"); break;
            // The link bears an accepted name, so it is refused for being a link and not for what
            // it is called.
            case "a link among the reports": dir.File("reports/crashes.jsonl"); File.CreateSymbolicLink(Path.Combine(dir.path, "reports", "analytics.jsonl"), keep); break;
            case "a picture of the user's among the screenshots": dir.File("screenshots/" + DataDirectoryLayout.ScreenshotName(new DateTime(2027, 1, 3, 21, 4, 5))); dir.File("screenshots/holiday.png"); break;
            // The link leads to an existing prefs.db outside, yet the message says there is none:
            // a link does not count as the marker.
            default: File.CreateSymbolicLink(Path.Combine(dir.path, "prefs.db"), outside.File("prefs.db")); break;
        }

        var e = Assert.Throws<UnauthorizedAccessException>(() => Tool(dir.path, new MemoryPrefsStore(), GameData.Load()).DeleteData());

        Assert.Contains(reason, e.Message);
        // Levels_0.pso is a file DeleteData would otherwise remove. That it is still there shows
        // the whole directory is checked before the first deletion.
        Assert.True(File.Exists(keep) && File.Exists(mine));
    }

    [Fact]
    public void DeleteData_accepts_the_screenshots_folder_and_keeps_the_pictures()
    {
        using var dir = new TempDirectory();
        dir.File("prefs.db");
        var taken = new DateTime(2027, 1, 3, 21, 4, 5);
        string first = dir.File("screenshots/" + DataDirectoryLayout.ScreenshotName(taken));
        // The second argument tells apart pictures taken within the same second: 2 adds "_2"
        // before the extension.
        string second = dir.File("screenshots/" + DataDirectoryLayout.ScreenshotName(taken, 2));
        Assert.Equal(("Farscope_2027-01-03_21-04-05.png", "Farscope_2027-01-03_21-04-05_2.png"), (Path.GetFileName(first), Path.GetFileName(second)));

        Tool(dir.path, new MemoryPrefsStore(), GameData.Load()).DeleteData();

        // The folder passes the check but is not emptied, unlike the services folder.
        Assert.True(File.Exists(first) && File.Exists(second));
    }

    [Fact]
    public void DeleteData_removes_links_in_the_services_folder_without_following_them()
    {
        using var dir = new TempDirectory();
        using var outside = new TempDirectory();
        string keep = outside.File("precious.txt");
        dir.File("prefs.db");
        Directory.CreateDirectory(Path.Combine(dir.path, "services", "sub"));
        // Links are refused at the top of the directory but accepted below services, where the
        // whole folder goes. A recursive delete that entered this one would take precious.txt with
        // it, so the link itself must be removed.
        Directory.CreateSymbolicLink(Path.Combine(dir.path, "services", "sub", "deeper"), outside.path);
        File.CreateSymbolicLink(Path.Combine(dir.path, "services", "linked.txt"), keep);

        Tool(dir.path, new MemoryPrefsStore(), GameData.Load()).DeleteData();

        Assert.True(File.Exists(keep));
        // No side files need filtering here, because the store handed to the tool is in memory and
        // prefs.db is never opened as a database.
        Assert.Equal(new[] { "prefs.db" }, Directory.GetFileSystemEntries(dir.path).Select(Path.GetFileName));
    }

    [Fact]
    public void The_guard_follows_links_in_the_directory_and_its_parents_before_it_decides()
    {
        using var dir = new TempDirectory();
        string real = Path.Combine(dir.path, "real", "Farscope");
        Directory.CreateDirectory(real);
        File.WriteAllText(Path.Combine(real, "prefs.db"), "");
        Directory.CreateSymbolicLink(Path.Combine(dir.path, "parent-link"), Path.Combine(dir.path, "real"));
        // The target is relative and leads through the other link, so resolving it takes two
        // steps: dir-link to parent-link/Farscope, then parent-link to real. Looking at the last
        // path component alone would miss the second.
        Directory.CreateSymbolicLink(Path.Combine(dir.path, "dir-link"), Path.Combine("parent-link", "Farscope"));

        // EnsureOwn returns the resolved path, so a caller can work on the directory that was
        // really checked.
        Assert.Equal(real, DataDirectoryGuard.EnsureOwn(Path.Combine(dir.path, "dir-link")));
        Assert.Equal(real, DataDirectoryGuard.EnsureOwn(Path.Combine(dir.path, "parent-link", "Farscope")));
        // The stranger is added to the real folder and asked about through the link; the message
        // must name both the real path and the file.
        File.WriteAllText(Path.Combine(real, "diary.txt"), "");
        var e = Assert.Throws<UnauthorizedAccessException>(() => DataDirectoryGuard.EnsureOwn(Path.Combine(dir.path, "dir-link")));
        Assert.Contains($"(really '{real}')", e.Message);
        Assert.Contains("'diary.txt'", e.Message);
    }

    [Theory]
    [InlineData("no marker")]
    [InlineData("missing")]
    public void DeleteData_refuses_a_directory_that_is_not_the_games_own(string kind)
    {
        using var dir = new TempDirectory();
        string keep = dir.File("keep.txt");
        // "no marker" uses an existing directory without prefs.db; "missing" names one that was
        // never created. Both must end in the same kind of refusal.
        string target = kind == "missing" ? Path.Combine(dir.path, "nothing-here") : dir.path;
        var store = new MemoryPrefsStore();
        store.SetInt("Coins", 5);

        var e = Assert.Throws<UnauthorizedAccessException>(() => Tool(target, store, GameData.Load()).DeleteData());

        Assert.StartsWith("Refusing to delete the data in", e.Message);
        Assert.True(File.Exists(keep));
        // The store is separate from the directory, so this shows that the refusal also comes
        // before the keys are cleared.
        Assert.True(store.HasKey("Coins"));
    }

    // Only the check runs on real folders here; the wipe itself is attacked with a pretend home in a separate process.
    [Theory]
    [InlineData("root", "it is the root of a drive")]
    [InlineData("home", "it is the home folder")]
    [InlineData("above home", "it holds the home folder")]
    public void The_guard_refuses_roots_and_homes(string kind, string reason)
    {
        // Resolved first, so that the parent and root worked out below are those of the real home
        // and not of a link to it.
        string home = RealPath.Resolve(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        string target = kind switch { "root" => Path.GetPathRoot(home)!, "home" => home, _ => Path.GetDirectoryName(home)! };
        // A home directly below the root, such as /root, has the root as its parent, and the guard
        // then gives the root as the reason.
        if (kind == "above home" && Path.GetPathRoot(target) == target) reason = "it is the root of a drive";
        var e = Assert.Throws<UnauthorizedAccessException>(() => DataDirectoryGuard.EnsureOwn(target));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void ResetData_puts_the_templates_on_the_live_assets_and_leaves_the_store()
    {
        using var dir = new TempDirectory();
        var store = new MemoryPrefsStore();
        var live = GameData.Load();
        // Connects the live assets to the store, so the changes below are written through and the
        // store has something to keep.
        foreach (var asset in live.assets) asset.prefs = store;
        live.levels.SetLevelComplete();
        live.levels.AddCoins(300);
        live.sniperGuns.Used(1);
        // Taken after the set-up has made its own writes; the reset must add none to this count.
        int writes = store.writes.Count;

        Tool(dir.path, store, live).ResetData();

        Assert.False(live.levels.preyRescue[0].isCompleted);
        Assert.Equal(0, live.levels.totalCoins);
        Assert.Equal(0, live.sniperGuns.Selected_Gun());
        // One snapshot for each of the five assets, numbered from 0 after the persister name. They
        // stay in the directory after the reset.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => $"Levels_{i}.pso"), Directory.GetFiles(dir.path).Select(Path.GetFileName).Order());
        Assert.Equal(writes, store.writes.Count);
        // The live coins are 0 while the store still says 300: the reset changes the assets in
        // memory and the files, not the saved progress.
        Assert.Equal(300, store.GetInt("Coins"));
    }

    [Fact]
    public void ResetData_without_templates_only_reads_the_snapshots_already_there()
    {
        using var dir = new TempDirectory();
        var live = GameData.Load();
        // A single snapshot for the first asset. The others have none, and the reset must pass
        // over them without failing or creating files.
        SnapshotFile.Write(Path.Combine(dir.path, "Levels_0.pso"), "{\"totalCoins\":77}");

        Tool(dir.path, new MemoryPrefsStore(), live, templates: Array.Empty<DataAsset>()).ResetData();

        Assert.Equal(77, live.levels.totalCoins);
        Assert.Equal(new[] { "Levels_0.pso" }, Directory.GetFiles(dir.path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_damaged_snapshot_stops_the_reset_with_the_files_name()
    {
        using var dir = new TempDirectory();
        // Index 0 has no file, so the reset must get past it and fail on this one. The message
        // starts with the file name and the byte offset, which tells which snapshot to look at.
        File.WriteAllBytes(Path.Combine(dir.path, "Levels_1.pso"), new byte[] { 0x00, 1, 0 });
        var e = Assert.Throws<SnapshotFormatException>(() => Tool(dir.path, new MemoryPrefsStore(), GameData.Load(), Array.Empty<DataAsset>()).ResetData());
        Assert.StartsWith("Levels_1.pso: byte 1: the file ends before the root object id", e.Message);
    }

    [Theory]
    [InlineData("../Levels")]
    [InlineData("a/b")]
    [InlineData("")]
    public void The_persister_name_stays_a_plain_file_name(string name)
    {
        var live = GameData.Load();
        // The name becomes the front part of the snapshot file names, so a separator in it would
        // lead to another folder. The constructor itself throws, before a path is built from the
        // name.
        Assert.Throws<ArgumentException>(() => new MaintenanceTool("/tmp", new MemoryPrefsStore(), name, live.assets, live.assets, live.levels));
    }
}

/// <summary>
/// Builds the component in an engine with its own store and data directory, then checks that its
/// two commands reach those and nothing else has to be passed in.
/// </summary>
public class ObjectBuilderScriptTests
{
    [Fact]
    public void The_behaviour_works_on_its_engines_store_and_data_directory()
    {
        using var dir = new TempDirectory();
        var store = new MemoryPrefsStore();
        var host = new Farscope.Engine.Hosting.EngineHost(prefs: store, application: new Farscope.Engine.Application.ApplicationServices { dataDirectory = dir.path });
        var live = GameData.Load();
        ObjectBuilderScript? tool = null;
        host.Build("Tools", _ =>
        {
            tool = new Farscope.Engine.Scenes.SceneObject("Tools").AddComponent<ObjectBuilderScript>();
            tool.persisterName = "Levels";
            tool.levelsData = live.levels;
            // The live asset and its template go into two separate lists; a second GameData.Load
            // gives the template, so resetting cannot copy the live object onto itself.
            tool.objectsToPersist.Add(live.levels);
            tool.objectsToReset.Add(GameData.Load().levels);
        });

        live.levels.totalCoins = 10;
        tool!.ClearTutorial();
        tool.ResetData();

        // ClearTutorial makes the one write. A second entry would mean that ResetData had touched
        // the store.
        Assert.Equal(new[] { ("ShowTutorial", 0) }, store.writes);
        Assert.True(File.Exists(Path.Combine(dir.path, "Levels_0.pso")));
        Assert.Equal(0, live.levels.totalCoins);
    }
}
