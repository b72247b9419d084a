using System.Globalization;
using Farscope.Progress;

namespace Farscope.Content.Levels;

/// <summary>
/// A level named on the command line as MODE:INDEX: the mode by its number (0 to 6) or its name in any
/// case and spacing ("preyRescue", "prey-rescue", "Contract Hunting"), the index into that mode's list
/// from 0.
/// </summary>
public static class LevelAddress
{
    /// <summary>The mode and index, or the one line that says what is wrong with them.</summary>
    public static (ModeSelected mode, int index)? Resolve(string mode, int index, LevelsData levels, out string? problem)
    {
        problem = null;
        if (ModeOf(mode) is not { } found)
        {
            problem = $"--level: no mode is called '{mode}'. Modes: {string.Join(", ", ModeTable.all.Select(m => $"{(int)m.mode} {m.mode}"))}.";
            return null;
        }
        int count = levels.LevelsOf(found).Count;
        if (index < count) return (found, index);
        problem = $"--level: {found} has {count} levels (0 to {count - 1}), so there is no level {index}.";
        return null;
    }

    private static ModeSelected? ModeOf(string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            return Enum.IsDefined((ModeSelected)number) ? (ModeSelected)number : null;
        string key = Key(text);
        foreach (var table in ModeTable.all)
            if (Key(table.mode.ToString()) == key || Key(table.displayName) == key) return table.mode;
        return null;
    }

    private static string Key(string name) => new(name.Where(char.IsLetterOrDigit).Select(char.ToLowerInvariant).ToArray());
}
