namespace Farscope.Engine.Storage;

/// <summary>
/// The folders that are somebody's home, or look like one: the user's own ($HOME and the system's idea of
/// it), every home named in /etc/passwd, everything in /home and /Users, and /root. Saved data is never
/// kept in, and never wiped from, a folder that is or holds one of these.
/// </summary>
public static class HomeFolders
{
    /// <summary>The real paths of the home folders on this machine, read fresh each time (it is cheap and rare).</summary>
    public static IReadOnlyList<string> Find()
    {
        var homes = new List<string>();
        homes.Add(Environment.GetEnvironmentVariable("HOME") ?? "");
        foreach (var special in new[] { Environment.SpecialFolder.UserProfile, Environment.SpecialFolder.Desktop, Environment.SpecialFolder.MyDocuments })
            homes.Add(Environment.GetFolderPath(special));
        homes.AddRange(PasswdHomes("/etc/passwd"));
        homes.Add("/root");
        foreach (string parent in new[] { "/home", "/Users" }) homes.AddRange(Children(parent));
        if (OperatingSystem.IsWindows() && Path.GetDirectoryName(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)) is { Length: > 0 } users)
            homes.AddRange(Children(users));
        return homes.Where(h => h.Length > 0 && Path.IsPathFullyQualified(h)).Select(RealPath.Resolve).Distinct().ToList();
    }

    /// <summary>The first home folder that <paramref name="realDirectory"/> is or holds; null when there is none.</summary>
    public static string? FirstCoveredBy(string realDirectory) =>
        Find().FirstOrDefault(home => RealPath.IsSameOrBelow(home, realDirectory));

    /// <summary>The sixth field of each line: the account's home folder.</summary>
    internal static IEnumerable<string> PasswdHomes(string passwdFile)
    {
        string[] lines;
        try { lines = File.ReadAllLines(passwdFile); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
        return lines.Select(line => line.Split(':')).Where(f => f.Length >= 7).Select(f => f[5]);
    }

    private static IEnumerable<string> Children(string parent)
    {
        try { return Directory.Exists(parent) ? Directory.GetDirectories(parent) : []; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }
}
