namespace Farscope.Engine.Application;

/// <summary>
/// Where the player's data lives: $XDG_DATA_HOME/Farscope (or ~/.local/share/Farscope) on Linux,
/// %APPDATA%/Farscope on Windows, ~/Library/Application Support/Farscope on macOS, or the folder
/// given on the command line.
/// </summary>
public static class DataDirectory
{
    public const string folderName = "Farscope";

    /// <summary>The data directory for this machine, created if missing.</summary>
    public static string Prepare(string? overrideDirectory)
    {
        var path = Resolve(overrideDirectory);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>The data directory's path; a blank override is an error, never the default directory in disguise.</summary>
    public static string Resolve(string? overrideDirectory, Func<string, string?> environment, DesktopOs os)
    {
        if (overrideDirectory != null)
        {
            if (string.IsNullOrWhiteSpace(overrideDirectory)) throw new ArgumentException("The data directory given is blank.", nameof(overrideDirectory));
            return Path.GetFullPath(overrideDirectory);
        }
        return Path.Combine(BaseDirectory(environment, os), folderName);
    }

    /// <summary>The data directory for this machine without creating it.</summary>
    public static string Resolve(string? overrideDirectory) => Resolve(overrideDirectory, Environment.GetEnvironmentVariable, DesktopOsInfo.current);

    /// <summary>The first existing file (not a folder) at <paramref name="path"/> or above it, which stops it ever being a folder.</summary>
    public static string? FileInTheWay(string path)
    {
        for (string? p = Path.GetFullPath(path); !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
            if (File.Exists(p)) return p;
        return null;
    }

    private static string BaseDirectory(Func<string, string?> environment, DesktopOs os)
    {
        switch (os)
        {
            case DesktopOs.Windows:
                return Absolute(environment("APPDATA")) ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            case DesktopOs.MacOS:
                return Path.Combine(Home(environment), "Library", "Application Support");
            default:
                // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
                return Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(Home(environment), ".local", "share");
        }
    }

    private static string Home(Func<string, string?> environment) =>
        Absolute(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string? Absolute(string? path) =>
        !string.IsNullOrEmpty(path) && (Path.IsPathRooted(path) || IsWindowsRooted(path)) ? path : null;

    // So the Windows rules resolve the same when they are checked on another system.
    private static bool IsWindowsRooted(string path) => path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/';
}
