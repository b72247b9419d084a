/*
 * Checks how ProgressRestore fills the level and weapon catalogues from a prefs store, and that
 * what the catalogues store is read back on the next start. Fresh builds three catalogues over one
 * MemoryPrefsStore, Restore fills them, and a second Restore on the same store plays the part of a
 * restart. Between the two, tests seed keys or call catalogue setters, then look at the restored
 * fields or at the ordered log in store.writes. PersistableSO is exercised separately, inside an
 * EngineHost.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Application;
using Farscope.Engine.Storage;
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class ProgressRestoreTests
{
    private sealed record Catalogues(LevelsData levels, WeaponsData sniper, WeaponsData others);

    /// <summary>
    /// All three catalogues share the given store, so a setter called on one of them leaves its
    /// keys where the next Restore will find them.
    /// </summary>
    private static Catalogues Fresh(MemoryPrefsStore store) =>
        new(CatalogueFixture.Make(store), GunFixture.Make(WeaponType.sniper, store: store), GunFixture.Make(WeaponType.nonSniper, store: store));

    /// <summary>
    /// The default of 4096 lies above the 1536 boundary, so a test that does not care about memory
    /// gets a device that is not low-end.
    /// </summary>
    private static Catalogues Restore(MemoryPrefsStore store, int memory = 4096)
    {
        var c = Fresh(store);
        ProgressRestore.Restore(store, c.levels, c.sniper, c.others, () => memory);
        return c;
    }

    [Fact]
    public void Empty_store_applies_the_first_run_rules()
    {
        var store = new MemoryPrefsStore();
        var c = Restore(store);

        Assert.Equal((ModeSelected.preyRescue, 1), (c.levels.modeSelected, c.levels.levelSelected));
        var l = c.levels;
        Assert.True(l.showTutorial && l.showTutorialSafari && l.showTutorialContract && l.showTutorialDinoEscape && l.showTutorialDinoAttack && l.showTutorialPrecision);
        Assert.False(l.showTutorialAdventure);
        // The comparison covers order and completeness: the device class is written first, then
        // six tutorial flags. The adventure tutorial stays false and gets no key at all.
        Assert.Equal(new[]
        {
            ("LowEndDevice", 0), ("ShowTutorial", 1), ("ShowTutorialSafari", 1), ("ShowTutorialContract", 1),
            ("ShowTutorialDinoEscape", 1), ("ShowTutorialDinoAttack", 1), ("ShowTutorialPrecision", 1),
        }, store.writes);
    }

    [Fact]
    public void Existing_progress_without_tutorial_keys_gets_no_tutorials()
    {
        var store = new MemoryPrefsStore();
        store.SetInt("StampedeHunting1isLocked", 0);
        store.SetInt("PredatorAttack0isCompleted", 1);
        // Empties the log of the seeding writes, so the check at the end sees only what the
        // restore itself wrote.
        store.writes.Clear();

        var c = Restore(store);

        Assert.False(c.levels.showTutorial);
        Assert.False(c.levels.showTutorialContract);
        // The tutorials are off in memory only; the restore must leave their keys absent rather
        // than store a 0.
        Assert.DoesNotContain(store.writes, w => w.key is "ShowTutorial" or "ShowTutorialContract");
    }

    /// <summary>
    /// Flags count as set only at exactly 1, so the 2 stored for PreyRescue3isCompleted and SoundOn
    /// reads as false. The adventure keys are the exception to stored values winning: its mode
    /// stays locked despite a stored 0 and its tutorial stays off despite a stored 1. LowEndDevice
    /// stored as 1 beats the 8192 reported by the memory query.
    /// </summary>
    [Fact]
    public void Stored_values_win_and_flags_read_true_only_as_one()
    {
        var store = new MemoryPrefsStore();
        foreach (var (key, value) in new[]
        {
            ("LevelSelected", 7), ("ModeSelected", 2), ("PreyRescue3isLocked", 0), ("PreyRescue3isCompleted", 2),
            ("BossHunt1AchievedLevels", 3), ("DinoAttackModeIsLocked", 0), ("AdsRequiredToUnlockDinoAttackMode", -1),
            ("AdventureModeIsLocked", 0), ("Coins", 4200), ("SoundOn", 2), ("ShowTutorial", 0), ("ShowTutorialAdventure", 1),
            ("Gun2isLocked", 0), ("OtherGun1isUsed", 1), ("LowEndDevice", 1),
        }) store.SetInt(key, value);

        var c = Restore(store, memory: 8192);
        var l = c.levels;

        Assert.Equal((ModeSelected.predatorAttack, 7, 4200), (l.modeSelected, l.levelSelected, l.totalCoins));
        Assert.False(l.preyRescue[3].isLocked);
        Assert.False(l.preyRescue[3].isCompleted);
        Assert.Equal(3, l.bossHunt[1].achievedLevels);
        Assert.Equal((false, -1), (l.dinoAttackModeIsLocked, l.adsRequiredToUnlockDinoAttackMode));
        Assert.True(l.adventureModeIsLocked);
        Assert.False(l.soundOn);
        Assert.False(l.showTutorial);
        Assert.False(l.showTutorialAdventure);
        Assert.True(l.lowEndDevice);
        Assert.False(c.sniper.weaponData[2].isLocked);
        Assert.True(c.others.weaponData[1].isUsed);
    }

    /// <summary>
    /// The boundary is exclusive: 1535 is low-end and 1536 is not, while a reading of 0 also counts
    /// as low-end.
    /// </summary>
    [Theory]
    [InlineData(1535, true)]
    [InlineData(1536, false)]
    [InlineData(0, true)]
    public void Device_class_is_decided_once_from_memory(int megabytes, bool lowEnd)
    {
        var store = new MemoryPrefsStore();
        Assert.Equal(lowEnd, Restore(store, megabytes).levels.lowEndDevice);
        Assert.Equal(lowEnd ? 1 : 0, store.GetInt("LowEndDevice"));
        // The second reading is always well above the boundary, for example 1536 - 1535 + 8192 =
        // 8193. The low-end rows can therefore stay low-end only if the stored key is used instead
        // of the new reading.
        Assert.Equal(lowEnd, Restore(store, 1536 - megabytes + 8192).levels.lowEndDevice);
    }

    [Fact]
    public void A_memory_query_that_fails_counts_as_low_end()
    {
        var store = new MemoryPrefsStore();
        // Calls Fresh and the restore separately because the Restore helper can only pass a query
        // that returns a number.
        var c = Fresh(store);
        ProgressRestore.Restore(store, c.levels, c.sniper, c.others, () => throw new PlatformNotSupportedException());
        Assert.True(c.levels.lowEndDevice);
    }

    /// <summary>
    /// Real progress is stored first, so the comparison is not between two default states.
    /// Completing stampede level 4 also unlocks level 5, and both facts have to come back from the
    /// store.
    /// </summary>
    [Fact]
    public void Restoring_twice_gives_the_same_state_as_once()
    {
        var store = new MemoryPrefsStore();
        var first = Restore(store);
        first.levels.Set_Level_StampedeHunting(4);
        first.levels.SetLevelComplete();
        first.levels.SetTutorial(false);
        first.sniper.Set_Unlocked_Skin(0, 1);

        var once = Restore(store);
        // This set of catalogues is new, so the two restores below run over the same objects;
        // anything the restore added up or toggled would show in the summary.
        var twice = Fresh(store);
        ProgressRestore.Restore(store, twice.levels, twice.sniper, twice.others, () => 4096);
        ProgressRestore.Restore(store, twice.levels, twice.sniper, twice.others, () => 4096);

        Assert.Equal(Summary(once), Summary(twice));
        Assert.True(once.levels.stampedeHunting[4].isCompleted);
        Assert.False(once.levels.stampedeHunting[5].isLocked);
        Assert.False(once.levels.showTutorial);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_sound_and_music_settings_are_stored_as_they_change_and_survive_a_restart(bool sound, bool music)
    {
        var store = new MemoryPrefsStore();
        var before = Restore(store);
        before.levels.SetSoundOn(sound);
        before.levels.SetMusicOn(music);

        Assert.Equal((sound, music), (before.levels.soundOn, before.levels.musicOn));
        // The fallback of -1 tells a missing key from a stored 0, so switching a setting off must
        // really write it.
        Assert.Equal((sound ? 1 : 0, music ? 1 : 0), (store.GetInt("SoundOn", -1), store.GetInt("MusicOn", -1)));
        var after = Restore(store);
        Assert.Equal((sound, music), (after.levels.soundOn, after.levels.musicOn));
    }

    /// <summary>
    /// Buying skin 1 for sniper gun 2 also wears it, and both must return. Gun 1's skin 1 must stay
    /// locked, which shows that the keys keep guns apart.
    /// </summary>
    [Fact]
    public void Bought_skins_survive_a_restart()
    {
        var store = new MemoryPrefsStore();
        var before = Restore(store);
        before.sniper.Set_Unlocked_Skin(2, 1);
        before.others.Unlock_All_Skins();

        var after = Restore(store);

        var skins = after.sniper.weaponData[2].skins;
        Assert.False(skins[1].isLocked);
        Assert.Equal(1, after.sniper.Selected_Skin(2));
        Assert.True(after.sniper.weaponData[1].skins[1].isLocked);
        Assert.All(after.others.weaponData.SelectMany(g => g.skins), s => Assert.False(s.isLocked));
    }

    [Fact]
    public void PersistableSO_restores_when_created_and_attaches_the_store()
    {
        var store = new MemoryPrefsStore();
        store.SetInt("Coins", 900);
        var host = new EngineHost(prefs: store, application: new ApplicationServices { systemMemorySize = () => 1000 });
        // These catalogues start on a store of their own, so the 900 coins can only come from the
        // host's store.
        var c = Fresh(new MemoryPrefsStore());
        host.Build("First", _ =>
        {
            var loader = new Farscope.Engine.Scenes.SceneObject("Persist").AddComponent<PersistableSO>();
            // The catalogues are assigned after AddComponent has returned, so the restore has to
            // run later than that, yet before Build returns, because no frame is stepped before
            // the checks.
            loader.levelsData = c.levels; loader.sniperData = c.sniper; loader.otherGunsData = c.others;
        });

        Assert.Equal(900, c.levels.totalCoins);
        Assert.True(c.levels.lowEndDevice);
        c.sniper.SetLockedUnlocked(1);
        // Reading 0 against a fallback of 1 proves the purchase was written to the host's store,
        // so the restore also replaced the store the catalogue was built with.
        Assert.Equal(0, store.GetInt("Gun1isLocked", 1));
    }

    /// <summary>
    /// Flattens state into one string so two sets of catalogues compare with a single assert. Only
    /// what is listed here takes part: lock and completion of each level, some selection and
    /// tutorial fields, and the sniper skins. A newly restored field has to be added to be
    /// compared.
    /// </summary>
    private static string Summary(Catalogues c) =>
        string.Join(",", ModeTableModes.NonBoss.Append(ModeSelected.bossHunt).SelectMany(c.levels.LevelsOf).Select(r => $"{r.isLocked}{r.isCompleted}"))
        + $"|{c.levels.modeSelected}{c.levels.levelSelected}{c.levels.totalCoins}{c.levels.showTutorial}{c.levels.showTutorialSafari}{c.levels.lowEndDevice}"
        + "|" + string.Join(",", c.sniper.weaponData.SelectMany(g => g.skins).Select(s => $"{s.isLocked}{s.isUsed}"));
}
