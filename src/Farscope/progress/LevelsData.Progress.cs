namespace Farscope.Progress;

public sealed partial class LevelsData
{
    /// <summary>Marks the selected level completed and unlocks its successor in the same list.</summary>
    public void SetLevelComplete()
    {
        var table = ModeTable.Find(modeSelected);
        if (table == null) return;
        RecordAt(table, levelSelected).isCompleted = true;
        StoreFlag(table.Key(levelSelected, ProgressKeys.IsCompleted), true);
        UnlockLevel(table.mode, levelSelected);
    }

    /// <summary>Moves the selection to the level after the selected one (or marks the last level).</summary>
    public void OpenNextLevel()
    {
        var table = ModeTable.Find(modeSelected);
        if (table == null) return;
        if (modeSelected == ModeSelected.stampedeHunting && levelSelected >= 21)
        {
            isLastLevel = true;
            return;
        }
        var candidates = NextLevelMilestones.At(modeSelected, levelSelected);
        if (candidates != null)
        {
            foreach (var candidate in candidates)
            {
                int first = NotCompletedLevel(candidate.mode);
                if (first > candidate.upTo) continue;
                Set_Mode_Level(candidate.mode, first);
                return;
            }
        }
        var record = RecordAt(table, levelSelected);
        Set_Mode_Level(record.nextLevelMode, record.openNextLevel);
    }

    /// <summary>Completed levels of the six non-boss lists.</summary>
    public int GetCompletedLevels() =>
        ModeTable.nonBoss.Sum(t => t.list(this).Count(r => r.isCompleted));
}
