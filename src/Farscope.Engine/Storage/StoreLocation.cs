namespace Farscope.Engine.Storage;

/// <summary>
/// Where saved data may be kept. Never in a root, and never in a folder that is or holds a home folder:
/// a store there would make the folder look like the game's own to a later wipe.
/// </summary>
public static class StoreLocation
{
    /// <summary>The real path of <paramref name="directory"/> when saved data may live there; otherwise throws.</summary>
    public static string EnsureAllowed(string directory)
    {
        if (string.IsNullOrWhiteSpace(directory)) throw new ArgumentException("No data directory was given.", nameof(directory));
        string real = RealPath.Resolve(directory);
        if (Refusal(real) is { } reason) throw new UnauthorizedAccessException($"Refusing to keep saved data in {Describe(directory, real)}: {reason}.");
        return real;
    }

    /// <summary>The folder as given, and where it really leads when a link takes it elsewhere.</summary>
    public static string Describe(string given, string real) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(given)) == real ? $"'{real}'" : $"'{given}' (really '{real}')";

    /// <summary>Why no saved data belongs in the real folder <paramref name="real"/>, or null when it may.</summary>
    public static string? Refusal(string real)
    {
        if (Path.GetPathRoot(real) == real) return "it is the root of a drive";
        if (HomeFolders.FirstCoveredBy(real) is not { } home) return null;
        return RealPath.IsSameOrBelow(real, home) ? $"it is the home folder '{home}'" : $"it holds the home folder '{home}'";
    }
}
