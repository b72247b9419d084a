using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>
/// Copies the stored progress into the catalogues at start-up, in a fixed order, and applies the
/// first-run rules for the keys a new player does not have yet. Running it twice gives the same state.
/// </summary>
public static class ProgressRestore
{
    /// <summary>Total memory below this many megabytes marks a low-end device.</summary>
    public const int LowEndMemoryMegabytes = 1536;

    /// <summary>Assumed when the platform cannot report its memory (so the device counts as low-end).</summary>
    public const int UnknownMemoryMegabytes = 1024;

    /// <summary>Restores the catalogues from <paramref name="store"/> and attaches it to them, so later changes are written there.</summary>
    public static void Restore(IPrefsStore store, LevelsData levels, WeaponsData sniper, WeaponsData otherGuns, Func<int> systemMemorySize)
    {
        levels.prefs = sniper.prefs = otherGuns.prefs = store;
        var reader = new StoreReader(store);
        RestoreSelectionAndPreyRescue(store, levels);
        foreach (var table in ModeTable.all.Skip(1))
        {
            RestoreLevels(reader, table, levels);
            levels.RestoreGate(reader, table.mode);
        }
        RestoreGuns(store, sniper);
        RestoreGuns(store, otherGuns);
        reader.Int(ProgressKeys.Coins, ref levels.totalCoins);
        reader.Flag(ProgressKeys.OpenLevels, ref levels.openLevels);
        reader.Flag(ProgressKeys.SoundOn, ref levels.soundOn);
        reader.Flag(ProgressKeys.MusicOn, ref levels.musicOn);
        reader.Flag(ProgressKeys.ShowPopUpOnce, ref levels.showPopUpOnce);
        reader.Flag(ProgressKeys.ShowAds, ref levels.showAds);
        reader.Flag(ProgressKeys.ShowRateUs, ref levels.showRateUs);
        RestoreDeviceClass(reader, levels, systemMemorySize);
        FirstRunRules.Apply(reader, levels);
    }

    /// <summary>The selection and the Prey Rescue level flags (the cut scene reads these again when it starts).</summary>
    public static void RestoreSelectionAndPreyRescue(IPrefsStore store, LevelsData levels)
    {
        var reader = new StoreReader(store);
        reader.Int(ProgressKeys.LevelSelected, ref levels.levelSelected);
        if (store.HasKey(ProgressKeys.ModeSelected)) levels.modeSelected = (ModeSelected)store.GetInt(ProgressKeys.ModeSelected);
        RestoreLevels(reader, ModeTable.Of(ModeSelected.preyRescue), levels);
    }

    private static void RestoreLevels(StoreReader reader, ModeTable table, LevelsData levels)
    {
        var list = table.list(levels);
        for (int i = 0; i < list.Count; i++)
        {
            var record = list[i];
            reader.Flag(table.Key(i, ProgressKeys.IsLocked), ref record.isLocked);
            reader.Flag(table.Key(i, ProgressKeys.IsCompleted), ref record.isCompleted);
            if (record is LevelsData.BossHunt boss) reader.Int(table.Key(i, ProgressKeys.AchievedLevels), ref boss.achievedLevels);
        }
    }

    /// <summary>Which guns and skins are owned and worn (the cut scene reads the sniper guns again when it starts).</summary>
    public static void RestoreGuns(IPrefsStore store, WeaponsData guns)
    {
        var reader = new StoreReader(store);
        for (int i = 0; i < guns.weaponData.Count; i++)
        {
            var gun = guns.weaponData[i];
            reader.Flag(guns.GunKey(i, ProgressKeys.IsUsed), ref gun.isUsed);
            reader.Flag(guns.GunKey(i, ProgressKeys.IsLocked), ref gun.isLocked);
            for (int s = 0; s < gun.skins.Count; s++)
            {
                reader.Flag(guns.SkinKey(i, s, ProgressKeys.IsUsed), ref gun.skins[s].isUsed);
                reader.Flag(guns.SkinKey(i, s, ProgressKeys.IsLocked), ref gun.skins[s].isLocked);
            }
        }
    }

    private static void RestoreDeviceClass(StoreReader reader, LevelsData levels, Func<int> systemMemorySize)
    {
        if (reader.Flag(ProgressKeys.LowEndDevice, ref levels.lowEndDevice)) return;
        levels.SetLowEndDevice(MemoryMegabytes(systemMemorySize) < LowEndMemoryMegabytes);
    }

    private static int MemoryMegabytes(Func<int> systemMemorySize)
    {
        try
        {
            int megabytes = systemMemorySize();
            return megabytes > 0 ? megabytes : UnknownMemoryMegabytes;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Engine.Diagnostics.Log.Warning($"Could not read the system memory size ({e.Message}); treating the device as low-end.");
            return UnknownMemoryMegabytes;
        }
    }
}
