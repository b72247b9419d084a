namespace Farscope.Progress;

/// <summary>The per-mode operations, written once; the named members of each mode forward here.</summary>
public sealed partial class LevelsData
{
    /// <summary>The highest unlocked index, scanning the whole list (a locked gap below it is skipped).</summary>
    public int OpenedLevel(ModeSelected mode)
    {
        var list = ModeTable.Of(mode).list(this);
        int opened = 0;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].isLocked) opened = i;
        return opened;
    }

    /// <summary>The lowest index not yet completed; the list's length when every level is.</summary>
    public int NotCompletedLevel(ModeSelected mode)
    {
        var list = ModeTable.Of(mode).list(this);
        for (int i = 0; i < list.Count; i++)
            if (!list[i].isCompleted) return i;
        return list.Count;
    }

    public bool IsLocked(ModeSelected mode, int i) => RecordAt(mode, i).isLocked;

    public int Next_Level(ModeSelected mode, int i)
    {
        int n = ModeTable.Of(mode).list(this).Count;
        RecordAt(mode, i);
        return i < n - 1 ? i + 1 : i;
    }

    public int Previous_Level(ModeSelected mode, int i)
    {
        RecordAt(mode, i);
        return i > 0 ? i - 1 : i;
    }

    public string FirstName(ModeSelected mode, int i) => RecordAt(mode, i).firstName;
    public string SecondName(ModeSelected mode, int i) => RecordAt(mode, i).secondName;
    public string LevelDescription(ModeSelected mode, int i) => RecordAt(mode, i).levelDescription;
    public string AnimalDescription(ModeSelected mode, int i) => RecordAt(mode, i).DescriptionText();
    public int Reward(ModeSelected mode, int i) => RecordAt(mode, i).reward;

    /// <summary>Unlocks record i + 1 when i is within the mode's unlocking limit.</summary>
    public void UnlockLevel(ModeSelected mode, int i)
    {
        var table = ModeTable.Of(mode);
        var list = table.list(this);
        RecordAt(table, i);
        if (i > table.lastUnlockingIndex(list.Count) || i + 1 >= list.Count) return;
        list[i + 1].isLocked = false;
        StoreFlag(table.Key(i + 1, ProgressKeys.IsLocked), false);
    }
}
