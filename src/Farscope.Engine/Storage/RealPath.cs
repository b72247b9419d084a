namespace Farscope.Engine.Storage;

/// <summary>
/// The path a name really leads to, with every symbolic link along it followed (the directory itself and
/// each parent), as the system's realpath does. Checks on a directory must be made on this path, never on
/// the text the user typed: a link makes any folder look like an innocent one.
/// </summary>
public static class RealPath
{
    /// <summary>Linux gives up after 40 links; so do we, which also ends a loop of links.</summary>
    private const int MaxLinks = 40;

    /// <summary>Parts that do not exist yet are kept as written after the existing part is resolved.</summary>
    public static string Resolve(string path)
    {
        // Not GetFullPath: it drops "a/.." as text, but after a link ".." leaves the link's target, not the link.
        string full = Path.IsPathFullyQualified(path) ? path : Path.Join(Directory.GetCurrentDirectory(), path);
        string current = Path.GetPathRoot(full) ?? "/";
        var rest = new Queue<string>(Parts(full));
        int links = 0;
        while (rest.Count > 0)
        {
            string part = rest.Dequeue();
            if (part == ".") continue;
            if (part == "..") { current = Path.GetDirectoryName(current) ?? current; continue; }
            string next = Path.Join(current, part);
            string? target = LinkTarget(next);
            if (target == null) { current = next; continue; }
            if (++links > MaxLinks) throw new IOException($"'{path}' goes through more than {MaxLinks} symbolic links.");
            // The target is read relative to the link's own folder and itself resolved part by part.
            string resolved = Path.IsPathFullyQualified(target) ? target : Path.Join(current, target);
            rest = new Queue<string>(Parts(resolved).Concat(rest));
            current = Path.GetPathRoot(resolved) ?? "/";
        }
        return TrimEnd(current);
    }

    /// <summary>True when <paramref name="inner"/> is <paramref name="outer"/> or lies somewhere below it (both real paths).</summary>
    public static bool IsSameOrBelow(string inner, string outer)
    {
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        inner = TrimEnd(inner);
        outer = TrimEnd(outer);
        if (string.Equals(inner, outer, comparison)) return true;
        string prefix = Path.EndsInDirectorySeparator(outer) ? outer : outer + Path.DirectorySeparatorChar;
        return inner.StartsWith(prefix, comparison);
    }

    private static string? LinkTarget(string path)
    {
        try { return new FileInfo(path).LinkTarget; }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private static IEnumerable<string> Parts(string full) =>
        full[(Path.GetPathRoot(full) ?? "").Length..].Split(new[] { Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar }, StringSplitOptions.RemoveEmptyEntries);

    // A root keeps its separator ("/", "C:\"); any other folder loses a trailing one.
    private static string TrimEnd(string path) => Path.GetPathRoot(path) == path ? path : Path.TrimEndingDirectorySeparator(path);
}
