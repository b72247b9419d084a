using System.Runtime.Versioning;

namespace Farscope.Desktop.Tests;

/// <summary>
/// A scratch folder with a pretend home inside it (home/player, with a personal file), for runs of the game
/// that must never come near the real home. The game is started with HOME pointing here.
/// </summary>
[UnsupportedOSPlatform("windows")] // the runs rely on Unix file modes and links
internal sealed class FakeHome : IDisposable
{
    public FakeHome()
    {
        Directory.CreateDirectory(home);
        // The unprivileged runs (as nobody) must be able to reach and use it.
        foreach (var dir in new[] { root, Path.Combine(root, "home"), home })
            File.SetUnixFileMode(dir, (UnixFileMode)0b111_111_111);
        File.WriteAllText(personalFile, "mine");
    }

    public string root { get; } = Path.Combine(Path.GetTempPath(), "farscope-fakehome-" + Guid.NewGuid().ToString("N"));
    public string home => Path.Combine(root, "home", "player");
    public string personalFile => Path.Combine(home, "letters.txt");
    /// <summary>Where the game keeps its data by default under this home.</summary>
    public string defaultDataDirectory => Path.Combine(home, ".local", "share", "Farscope");

    public GameProcess.Launch launch => new()
    {
        environment = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null },
    };

    public string Combine(params string[] parts) => Path.Combine([root, .. parts]);

    public GameProcess.Result Run(params string[] args) => GameProcess.Run(launch, args);

    public void Dispose()
    {
        // Links are removed, not followed, by the recursive delete; make read-only folders removable first.
        foreach (var dir in Directory.EnumerateDirectories(root, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint }))
            File.SetUnixFileMode(dir, (UnixFileMode)0b111_111_111);
        Directory.Delete(root, recursive: true);
    }
}
