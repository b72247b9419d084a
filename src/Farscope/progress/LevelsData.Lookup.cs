using System.Globalization;

namespace Farscope.Progress;

public sealed partial class LevelsData
{
    /// <summary>The records of a mode's list; empty for a value that is not a mode.</summary>
    public IReadOnlyList<LevelRecord> LevelsOf(ModeSelected mode) => ModeTable.Find(mode)?.list(this) ?? Array.Empty<LevelRecord>();

    internal LevelRecord RecordAt(ModeTable table, int index)
    {
        var list = table.list(this);
        if ((uint)index >= (uint)list.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{table.displayName} has no level {index} (it has {list.Count}).");
        return list[index];
    }

    private LevelRecord RecordAt(ModeSelected mode, int index) => RecordAt(ModeTable.Of(mode), index);

    private BossHunt Boss(int index) => (BossHunt)RecordAt(ModeSelected.bossHunt, index);

    /// <summary>Reads a field of the selected record; <paramref name="notAMode"/> when the mode is no mode.</summary>
    private T OnSelected<T>(Func<LevelRecord, T> read, T notAMode)
    {
        var table = ModeTable.Find(modeSelected);
        return table == null ? notAMode : read(RecordAt(table, levelSelected));
    }

    /// <summary>
    /// The guarded form: a selection that names no record is logged and reported, and play goes on with
    /// the fallback.
    /// </summary>
    private T Guarded<T>(string prefix, Func<LevelRecord, T> read, T fallback)
    {
        try
        {
            return OnSelected(read, fallback);
        }
        catch (Exception e)
        {
            string line = prefix + "Mode: " + modeSelected + " LevelSelected: " + levelSelected.ToString(CultureInfo.InvariantCulture);
            Engine.Diagnostics.Log.Error(line);
            crashReporter.Log(line);
            crashReporter.RecordException(e);
            return fallback;
        }
    }
}
