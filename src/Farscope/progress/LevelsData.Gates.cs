namespace Farscope.Progress;

public sealed partial class LevelsData
{
    private delegate ref bool FlagField(LevelsData d);
    private delegate ref int CountField(LevelsData d);

    /// <summary>A lockable mode: its gate flag, its video counter and its completed-level threshold.</summary>
    private sealed record Gate(ModeSelected? mode, string word, FlagField locked, CountField adsRequired, Func<LevelsData, int> levelsRequired)
    {
        public string lockKey => word + "ModeIsLocked";
        public string adsKey => "AdsRequiredToUnlock" + word + "Mode";
    }

    /// <summary>In the order the gates are tested, stored and restored. Adventure has no mode list.</summary>
    private static readonly Gate[] gates =
    {
        new(ModeSelected.stampedeHunting, "StampedeHunting", d => ref d.stampedeHuntingModeIsLocked, d => ref d.adsRequiredToUnlockStampedeHuntingMode, d => d.levelsRequiredToUnlockStampedeHuntingMode),
        new(ModeSelected.predatorAttack, "PredatorAttack", d => ref d.predatorAttackModeIsLocked, d => ref d.adsRequiredToUnlockPredatorAttackMode, d => d.levelsRequiredToUnlockPredatorAttackMode),
        new(null, "Adventure", d => ref d.adventureModeIsLocked, d => ref d.adsRequiredToUnlockAdventureMode, d => d.levelsRequiredToUnlockAdventureMode),
        new(ModeSelected.dinoEscape, "DinoEscape", d => ref d.dinoEscapeModeIsLocked, d => ref d.adsRequiredToUnlockDinoEscapeMode, d => d.levelsRequiredToUnlockDinoEscapeMode),
        new(ModeSelected.dinoAttack, "DinoAttack", d => ref d.dinoAttackModeIsLocked, d => ref d.adsRequiredToUnlockDinoAttackMode, d => d.levelsRequiredToUnlockDinoAttackMode),
        new(ModeSelected.precisionHunt, "PrecisionHunt", d => ref d.precisionHuntModeIsLocked, d => ref d.adsRequiredToUnlockPrecisionHuntMode, d => d.levelsRequiredToUnlockPrecisionHuntMode),
    };

    private static Gate? GateOf(ModeSelected mode) => Array.Find(gates, g => g.mode == mode);

    private void OpenGate(Gate gate)
    {
        gate.locked(this) = false;
        StoreFlag(gate.lockKey, false);
    }

    /// <summary>Opens every locked gate whose completed-level threshold is reached.</summary>
    public void TryUnlockMode()
    {
        int completed = GetCompletedLevels();
        foreach (var gate in gates)
            if (gate.locked(this) && completed >= gate.levelsRequired(this)) OpenGate(gate);
    }

    /// <summary>Counts one watched video toward the gate of the selected mode; the gate opens at zero.</summary>
    public void UnlockMode()
    {
        var gate = GateOf(modeSelected);
        if (gate == null) return;
        ref int count = ref gate.adsRequired(this);
        count--;
        gateView?.SetAdsRequiredCountText("(" + count + ")");
        prefs.SetInt(gate.adsKey, count);
        if (count > 0) return;
        gate.locked(this) = false;
        gateView?.HideModeAlert();
        StoreFlag(gate.lockKey, false);
        gateView?.HideLockIcon(modeSelected);
    }

    /// <summary>Unlocks every level of the six non-boss lists, then opens every gate.</summary>
    public void UnlockAllLevels()
    {
        foreach (var table in ModeTable.nonBoss)
        {
            var list = table.list(this);
            for (int i = 0; i < list.Count; i++)
            {
                list[i].isLocked = false;
                StoreFlag(table.Key(i, ProgressKeys.IsLocked), false);
            }
        }
        foreach (var gate in gates) OpenGate(gate);
    }

    /// <summary>Restores a mode's gate and video counter; the adventure gate is never restored.</summary>
    internal void RestoreGate(StoreReader reader, ModeSelected mode)
    {
        var gate = GateOf(mode);
        if (gate == null) return;
        reader.Flag(gate.lockKey, ref gate.locked(this));
        reader.Int(gate.adsKey, ref gate.adsRequired(this));
    }
}
