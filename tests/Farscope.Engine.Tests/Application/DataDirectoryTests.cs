using Farscope.Engine.Application;
using Farscope.Engine.Tests.Storage;

namespace Farscope.Engine.Tests.Application;

public class DataDirectoryTests
{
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
        var wanted = Path.Combine(temp.path, "a", "b");
        var app = DesktopApplication.Create(wanted);
        Assert.Equal(wanted, app.dataDirectory);
        Assert.True(Directory.Exists(wanted));
    }
}
