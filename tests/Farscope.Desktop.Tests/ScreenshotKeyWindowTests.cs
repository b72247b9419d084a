/*
 * Plays an input script with two F12 presses in the real game and looks for the pictures on disk.
 * Press runs the game under a pretend home and returns the log lines that report a save;
 * AssertTwoPictures then checks the folder where they should be. One test gives a data directory,
 * which must win over an existing pictures folder, and the other leaves the choice to the
 * desktop's settings.
 */
using System.Runtime.Versioning;

namespace Farscope.Desktop.Tests;

/// <summary>F12 in the real window, pressed twice within one second by an input script.</summary>
[UnsupportedOSPlatform("windows")]
public class ScreenshotKeyWindowTests
{
    private static readonly byte[] pngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    private static string[] Press(FakeHome fake, params string[] extra)
    {
        string script = fake.Combine("f12.txt");
        File.WriteAllText(script, "20 key F12\n22 key F12\n");
        // The desktop's folder names come from the pretend home's settings only.
        var launch = fake.launch with { environment = new Dictionary<string, string?>(fake.launch.environment) { ["XDG_CONFIG_HOME"] = null } };
        var run = GameProcess.Run(launch, [.. extra, "--scene", "EngineSandbox", "--steady-clock", "--input", script, "--frames", "40"]);
        Assert.True(run.exitCode == 0, run.ToString());
        // Both streams are searched, and the newline between them keeps the last line of one from
        // running into the first of the other.
        return (run.output + "\n" + run.errors).Split('\n').Where(l => l.Contains("Screenshot saved", StringComparison.Ordinal)).ToArray();
    }

    private static void AssertTwoPictures(string folder)
    {
        var files = Directory.GetFiles(folder, "Farscope_*.png").Order(StringComparer.Ordinal).ToArray();
        // Exactly two files: had the second press reused the first name, only one would be left.
        Assert.Equal(2, files.Length);
        Assert.All(files, f => Assert.Equal(pngSignature, File.ReadAllBytes(f)[..4]));
    }

    [DisplayFact]
    public void With_a_data_directory_the_pictures_go_to_its_screenshots_folder_and_delete_data_still_accepts_it()
    {
        using var fake = new FakeHome();
        string pictures = Path.Combine(fake.home, "Pictures");
        Directory.CreateDirectory(pictures);
        string data = fake.Combine("data");

        Assert.Equal(2, Press(fake, "--data-dir", data).Length);
        AssertTwoPictures(Path.Combine(data, "screenshots"));
        // The folder exists and could have been used, so its being empty shows that the data
        // directory took precedence.
        Assert.Empty(Directory.GetFiles(pictures));

        var wipe = fake.Run("--data-dir", data, "--delete-data");
        Assert.True(wipe.exitCode == 0, wipe.ToString());
        // The wipe must succeed with the screenshots folder present and still leave the player's
        // pictures in place.
        AssertTwoPictures(Path.Combine(data, "screenshots"));
    }

    [DisplayFact]
    public void Without_one_they_go_to_the_pictures_folder_the_desktop_names()
    {
        using var fake = new FakeHome();
        string pictures = Path.Combine(fake.home, "Bilder");
        Directory.CreateDirectory(pictures);
        Directory.CreateDirectory(Path.Combine(fake.home, ".config"));
        // With XDG_CONFIG_HOME unset, xdg-user-dir reads this file under the home's .config. A
        // name other than Pictures shows that the setting was read and not a usual name assumed.
        File.WriteAllText(Path.Combine(fake.home, ".config", "user-dirs.dirs"), "XDG_PICTURES_DIR=\"$HOME/Bilder\"\n");

        Press(fake);
        // A desktop without the tool has no pictures folder to name: the data directory's folder is used.
        bool named = File.Exists("/usr/bin/xdg-user-dir") || File.Exists("/usr/local/bin/xdg-user-dir");
        AssertTwoPictures(named ? pictures : Path.Combine(fake.defaultDataDirectory, "screenshots"));
        if (named) Assert.False(Directory.Exists(Path.Combine(fake.defaultDataDirectory, "screenshots")));
    }
}
