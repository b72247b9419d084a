/*
 * Exercises HuntersLog through the integer keys it keeps, on a SQLite store for the restart and on
 * an in-memory one for bad and extreme values. What is counted through one log is read back
 * through a new HuntersLog over the same stored keys, so nothing may depend on the object that did
 * the counting.
 */
using Farscope.Engine.Storage;
using Farscope.Progress;
using Xunit;

namespace Farscope.Tests.Progress;

public class HuntersLogTests
{
    [Fact]
    public void The_log_is_kept_in_its_own_keys_with_distances_in_centimetres_and_survives_a_restart()
    {
        using var dir = new TempDirectory();
        using (var store = SqlitePrefsStore.Open(dir.path))
        {
            var log = new HuntersLog(store);
            for (int i = 0; i < 4; i++) log.CountShot();
            for (int i = 0; i < 3; i++) log.CountHit();
            // 142.374 m is stored as 14237 cm, so 142.37 comes back after the restart; the shorter
            // 90 m that follows adds a kill but leaves the best distance alone.
            log.CountKill("coyote", 142.374f);
            log.CountKill("coyote", 90f);
            log.CountKill("lion", 61.5f);
            Assert.Equal(14237, store.GetInt("log.best.coyote"));
        }
        using var reopened = SqlitePrefsStore.Open(dir.path);
        var again = new HuntersLog(reopened);
        Assert.Equal((2, 1, 0), (again.Kills("coyote"), again.Kills("lion"), again.Kills("bear")));
        Assert.Equal(142.37f, again.BestDistance("coyote"), 0.001f);
        Assert.Equal(61.5f, again.BestDistance("lion"), 0.001f);
        Assert.Equal((4, 3, 0.75f), (again.shotsFired, again.shotsHit, again.accuracy));
    }

    // The key written, its bad value, what the log reads then and what it should read (with two shots fired).
    public static TheoryData<string, int, Func<HuntersLog, float>, float> BadValues => new()
    {
        { "log.kills.coyote", -5, l => l.Kills("coyote"), 0f },
        { "log.best.coyote", -100, l => l.BestDistance("coyote"), 0f },
        { "log.hits", 9, l => l.shotsHit, 2f },          // more hits than shots: every shot a hit
        { "log.shots", -1, l => l.accuracy, 0f },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_stored_value_reads_as_none_or_is_bounded(string key, int value, Func<HuntersLog, float> read, float expected)
    {
        var store = new MemoryPrefsStore();
        // Written before the row's own key: 9 hits are then cut to these 2 shots, while the
        // log.shots row overwrites the 2 with -1.
        store.SetInt("log.shots", 2);
        store.SetInt(key, value);
        Assert.Equal(expected, read(new HuntersLog(store)));
    }

    [Fact]
    public void Counts_stop_at_the_stores_largest_number_and_a_shorter_shot_keeps_the_best()
    {
        var store = new MemoryPrefsStore();
        store.SetInt(HuntersLog.KillsKey("coyote"), int.MaxValue);
        store.SetInt(HuntersLog.ShotsKey, int.MaxValue);
        var log = new HuntersLog(store);
        // One more on int.MaxValue would wrap to a negative number, so the counts must stay where
        // they are. The infinite distance after it must not replace the best of 50 m.
        log.CountKill("coyote", 50f);
        log.CountKill("coyote", float.PositiveInfinity);
        log.CountShot();
        Assert.Equal((int.MaxValue, int.MaxValue, 50f), (log.Kills("coyote"), log.shotsFired, log.BestDistance("coyote")));
    }
}
