using System.Globalization;
using System.Text.RegularExpressions;

namespace Farscope.Engine.Storage;

/// <summary>The names of the store's files: the live database, its companions and damaged copies moved aside.</summary>
public sealed partial class SqlitePrefsStore
{
    // SQLite keeps committed data in these files beside the database; they belong with it.
    private static readonly string[] companions = ["-wal", "-shm", "-journal"];

    /// <summary>What follows the name of a moved-aside copy: the integrity report written beside it.</summary>
    public const string reportSuffix = ".report.txt";

    /// <summary>
    /// True for the live store's own files (the database and its companions). A wipe of the data directory
    /// must leave these to <see cref="DeleteAll"/>: deleting them under an open connection loses later writes.
    /// </summary>
    public static bool IsStoreFile(string path)
    {
        var name = Path.GetFileName(path);
        return name == fileName || companions.Any(s => name == fileName + s);
    }

    /// <summary>True for every file the store makes: the live ones, and damaged copies with their companions and reports.</summary>
    public static bool IsOwnFile(string path) => IsStoreFile(path) || DamagedCopyName().IsMatch(Path.GetFileName(path));

    [GeneratedRegex(@"^prefs\.db\.damaged-\d{8}T\d{6}Z(-\d+)?(-wal|-shm|-journal|\.report\.txt)?$", RegexOptions.CultureInvariant)]
    private static partial Regex DamagedCopyName();

    /// <summary>Renames the file and its companions to "prefs.db.damaged-&lt;UTC time&gt;" and writes the report beside them.</summary>
    private static (string movedTo, string report) MoveAside(string path, string fullReport)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (int n = 1; Taken(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        // Companions first: a fresh database must never meet the old log file under its name.
        foreach (var suffix in companions)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        File.Move(path, target);
        string report = target + reportSuffix;
        try
        {
            using var file = new FileStream(report, FileMode.CreateNew, FileAccess.Write);
            using var writer = new StreamWriter(file);
            writer.Write($"{path} was damaged and moved to {target}.\n\n{fullReport}\n");
        }
        catch (IOException) { } // the copy is safe; a missing report only costs the details
        return (target, report);
    }

    private static bool Taken(string target) =>
        File.Exists(target) || File.Exists(target + reportSuffix) || companions.Any(s => File.Exists(target + s));

    /// <summary>The first finding of a report, short enough for one line of the log, and how many more there are.</summary>
    private static string Summary(string report)
    {
        var lines = report.Split('\n').Select(l => DatabaseHeading().Replace(l, "").Trim()).Where(l => l.Length > 0).ToList();
        if (lines.Count == 0) return "unknown damage";
        int used = lines[0].EndsWith(':') && lines.Count > 1 ? 2 : 1;
        string first = string.Join(" ", lines.Take(used));
        if (first.Length > 160) first = first[..157] + "...";
        return lines.Count > used ? $"{first}; {lines.Count - used} more findings" : first;
    }

    [GeneratedRegex(@"\*\*\* in database \w+ \*\*\*", RegexOptions.CultureInvariant)]
    private static partial Regex DatabaseHeading();
}
