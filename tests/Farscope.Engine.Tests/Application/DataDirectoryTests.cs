/*
 * Checks how the data directory is chosen and what happens when it cannot be created. Resolve is
 * given its environment lookup and operating system as arguments, so the rules of each system can
 * be tested on one machine. The tests of DesktopApplication and FileInTheWay use real files inside
 * a temporary directory.
 */
using Farscope.Engine.Application;
using Farscope.Engine.Tests.Storage;

namespace Farscope.Engine.Tests.Application;

public class DataDirectoryTests
{
    /// <summary>
    /// An override wins over the system's own rule and gets no "Farscope" appended. On Linux,
    /// XDG_DATA_HOME counts only when it is an absolute path; empty or relative values fall back to
    /// the home directory. The Windows row builds its expected value with Path.Combine because the
    /// separator depends on the machine running the test.
    /// </summary>
    public static TheoryData<DesktopOs, string?, string?, string?, string> cases => new()
    {
        // os, XDG_DATA_HOME, APPDATA, override, expected
        { DesktopOs.Linux, "/data/xdg", null, null, "/data/xdg/Farscope" },
        { DesktopOs.Linux, null, null, null, "/home/p/.local/share/Farscope" },
        { DesktopOs.Linux, "", null, null, "/home/p/.local/share/Farscope" },
        { DesktopOs.Linux, "relative/xdg", null, null, "/home/p/.local/share/Farscope" },
        { DesktopOs.MacOS, "/data/xdg", null, null, "/home/p/Library/Application Support/Farscope" },
        { DesktopOs.Windows, null, @"C:\Users\p\AppData\Roaming", null, Path.Combine(@"C:\Users\p\AppData\Roaming", "Farscope") },
        { DesktopOs.Linux, "/data/xdg", null, "/tmp/given", "/tmp/given" },
        { DesktopOs.Windows, null, @"C:\Users\p\AppData\Roaming", "/tmp/given", "/tmp/given" },
    };

    [Theory]
    [MemberData(nameof(cases))]
    public void Resolves_the_usual_place_of_each_system_unless_overridden(DesktopOs os, string? xdg, string? appData, string? given, string expected)
    {
        // The lookup reads from this dictionary, so variables set on the test machine cannot
        // influence the result.
        var environment = new Dictionary<string, string?> { ["HOME"] = "/home/p", ["XDG_DATA_HOME"] = xdg, ["APPDATA"] = appData };
        Assert.Equal(expected, DataDirectory.Resolve(given, name => environment.GetValueOrDefault(name), os));
    }

    [Fact]
    public void A_relative_override_is_made_absolute()
    {
        var resolved = DataDirectory.Resolve("some/dir", _ => null, DesktopOs.Linux);
        Assert.Equal(Path.GetFullPath("some/dir"), resolved);
    }

    [Fact]
    public void The_desktop_application_creates_the_directory_it_is_given()
    {
        using var temp = new TempDirectory();
        // Two missing levels, so the parent directory has to be created as well.
        var wanted = Path.Combine(temp.path, "a", "b");
        var app = DesktopApplication.Create(wanted);
        Assert.Equal(wanted, app.dataDirectory);
        Assert.True(Directory.Exists(wanted));
    }

    /// <summary>
    /// The lookup offers a usable directory, so silently ignoring the blank override would return a
    /// path and fail the test.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \t")]
    public void A_blank_override_is_an_error_not_the_default_directory(string blank) =>
        Assert.Throws<ArgumentException>(() => DataDirectory.Resolve(blank, _ => "/data/xdg", DesktopOs.Linux));

    [Fact]
    public void A_file_in_the_way_of_the_directory_is_found_at_any_depth()
    {
        using var temp = new TempDirectory();
        string file = temp.File("notes.txt");
        File.WriteAllText(file, "x");
        // The search covers the path itself and its parents: for notes.txt/a/b it returns
        // notes.txt. A path whose missing parts can still be created gives null.
        Assert.Equal(file, DataDirectory.FileInTheWay(file));
        Assert.Equal(file, DataDirectory.FileInTheWay(Path.Combine(file, "a", "b")));
        Assert.Null(DataDirectory.FileInTheWay(temp.File("free/to/make")));
    }

    [Fact]
    public void A_directory_that_cannot_be_made_still_names_where_the_store_would_be()
    {
        using var temp = new TempDirectory();
        File.WriteAllText(temp.File("notes.txt"), "x");
        // A directory cannot be created below an ordinary file. Create must still return the
        // wanted path instead of throwing.
        string wanted = Path.Combine(temp.File("notes.txt"), "data");
        var app = DesktopApplication.Create(wanted);
        Assert.Equal(wanted, app.dataDirectory);
        // Capturing begins after Create, so the single entry comes from OpenPrefs, which falls
        // back to a store in memory.
        using var log = Farscope.Engine.Diagnostics.Log.Capture();
        Assert.IsType<Farscope.Engine.Storage.MemoryPrefsStore>(DesktopApplication.OpenPrefs(app));
        Assert.Single(log.entries);
    }
}
