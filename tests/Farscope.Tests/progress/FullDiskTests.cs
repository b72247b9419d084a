/*
 * Runs SavedLaterPrefsStore over a RefusingDisk whose full flag the tests switch during play.
 * While the flag is set, changes stay in the store's memory and reads answer from there; the next
 * write once it is cleared, or Dispose, carries them to the disk. The last test drives the same
 * path through a running level, from a head shot's coins to the notice on the screen. The class
 * shares the RenderQuality collection, whose test classes xUnit does not run in parallel with one
 * another.
 */
using Farscope.Content.LevelUi;
using Farscope.DevScenes.LevelDemo;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Storage;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Progress;

/// <summary>A disk that fills during play: the game goes on, says so once, and saves everything once there is room.</summary>
[Collection(nameof(RenderQuality))]
public class FullDiskTests
{
    [Fact]
    public void A_refused_write_is_kept_read_back_and_written_with_the_next_in_one_transaction()
    {
        var disk = new RefusingDisk();
        using var log = Log.Capture();
        var store = new SavedLaterPrefsStore(disk);
        int refusals = 0;
        store.writesRefused += _ => refusals++;

        store.SetInt("Coins", 100);
        disk.full = true;
        store.SetInt("Coins", 150);
        store.SetInt("BossHunt0AchievedLevels", 1);
        // A refused delete has to be remembered like a value: it reads as a missing key now and
        // appears as null in the later transaction.
        store.DeleteKey("ShowPopUpOnce");

        Assert.Equal(150, store.GetInt("Coins"));
        Assert.True(store.HasKey("BossHunt0AchievedLevels"));
        Assert.False(store.HasKey("ShowPopUpOnce"));
        Assert.Equal(100, disk.saved.GetInt("Coins"));
        // Three changes were refused, yet one event and one warning stand for the whole run.
        Assert.Equal(1, refusals);
        Assert.Single(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("keeps the progress in memory"));

        disk.full = false;
        store.SetInt("Coins", 200);
        Assert.Equal(0, store.unsavedCount);
        // The refused 150 never reaches the disk: 200 has replaced it, and Coins now comes after
        // the two keys changed since.
        Assert.Equal(
            [new("BossHunt0AchievedLevels", 1), new("ShowPopUpOnce", null), new("Coins", 200)],
            disk.transactions[^1]);
        Assert.Equal(200, disk.saved.GetInt("Coins"));

        // A second run of refusals is a new one to hear about.
        disk.full = true;
        store.SetInt("Coins", 250);
        Assert.Equal(2, refusals);
    }

    [Fact]
    public void Closing_writes_what_was_kept_and_says_plainly_when_even_that_fails()
    {
        var disk = new RefusingDisk { full = true };
        var store = new SavedLaterPrefsStore(disk);
        store.SetInt("Coins", 70);
        disk.full = false;
        // No write is made between the disk getting room and this call, so the 70 found on the
        // disk comes from Dispose.
        store.Dispose();
        Assert.Equal(70, disk.saved.GetInt("Coins"));

        var stuck = new RefusingDisk { full = true };
        using var log = Log.Capture();
        var lost = new SavedLaterPrefsStore(stuck);
        lost.SetInt("Coins", 70);
        lost.Dispose();
        Assert.Contains(log.entries, e => e.level == LogLevel.Error && e.message.StartsWith("1 saved values could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void Kills_on_a_full_disk_still_pay_show_one_notice_and_are_saved_when_there_is_room()
    {
        var disk = new RefusingDisk();
        var store = new SavedLaterPrefsStore(disk);
        var host = new GameTestHost(prefs: store);
        host.Load(LevelControllerDemoScene.Name).StepFrames(3);
        var levels = host.data.levels;
        var game = GameManager.instance!;
        int before = levels.totalCoins;
        game.HeadShotPoints(); // with room on the disk: what a head shot pays in this level
        int headShot = levels.totalCoins - before;
        Assert.True(headShot > 0);
        // Read again because the measuring shot has already been paid and must not count below.
        before = levels.totalCoins;

        disk.full = true;
        game.HeadShotPoints();
        game.HeadShotPoints();
        host.StepFrames();

        Assert.Equal(before + 2 * headShot, levels.totalCoins);
        Assert.Equal(before + 2 * headShot, store.GetInt(ProgressKeys.Coins));
        var notice = Assert.Single(host.engine.FindObjectsByType<UnsavedProgressNotice>());
        Assert.Equal(UnsavedProgressNotice.Message, notice.GetComponentInChildren<Farscope.Engine.UI.Text>()!.text);

        // Waits past the display time so the first notice is gone; one found after the next
        // refused shot would be a second notice.
        host.StepRealSeconds(UnsavedProgressNotice.ShowSeconds + 0.5);
        game.HeadShotPoints();
        host.StepFrames();
        Assert.Empty(host.engine.FindObjectsByType<UnsavedProgressNotice>()); // once a run, however long the disk stays full

        disk.full = false;
        game.HeadShotPoints();
        // Four shots since the baseline: two before the notice was checked, one after it and this
        // one. The first three were refused and reach the disk together with this write.
        Assert.Equal(before + 4 * headShot, disk.saved.GetInt(ProgressKeys.Coins));
    }
}
