/*
 * Checks how the game ends when a launch cannot be carried out, mostly by running it as a child
 * process and reading its exit code and error stream. Code 1 stands for a failure met on the way
 * (no display, an unwritable screenshot, broken data) and code 2 for a level request that is
 * refused. The broken-data case calls the bench harness inside the test process instead, with a
 * loader that throws. The last test covers runs that succeed, and what they tell the player about
 * saved progress.
 */
using Farscope.Content;
using Farscope.Desktop.Bench;
using System.Runtime.Versioning;
using Farscope.Progress;

namespace Farscope.Desktop.Tests;

/// <summary>Launches that cannot do what they ask: each says so in one line and ends with a failing exit code.</summary>
[UnsupportedOSPlatform("windows")] // the runs rely on Unix file modes and links
public class BadLaunchTests
{
    [Theory]
    [InlineData("--frames", "1")]
    [InlineData("--bench", "--frames", "1")]
    public void Without_a_display_the_game_says_so_before_the_window_library_starts(params string[] args)
    {
        var run = GameProcess.Run(new GameProcess.Launch { display = false }, args);
        Assert.True(run.exitCode == 1, $"exit {run.exitCode}: {run.errors}");
        // Assert.Single hands back the only element, so an extra line of errors fails here before
        // the wording is compared.
        Assert.StartsWith("No display: ", Assert.Single(run.errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains("DISPLAY", run.errors);
        Assert.Contains("WAYLAND_DISPLAY", run.errors);
    }

    [Fact]
    public void A_display_nobody_answers_at_is_one_line_too()
    {
        // The DISPLAY entry reaches the game although display is false: the expected message
        // quotes ':987' back.
        var launch = new GameProcess.Launch { display = false, environment = new Dictionary<string, string?> { ["DISPLAY"] = ":987" } };
        var run = GameProcess.Run(launch, "--frames", "1");
        Assert.True(run.exitCode == 1, $"exit {run.exitCode}: {run.errors}");
        Assert.StartsWith("No display: no X server answers at DISPLAY ':987'", Assert.Single(run.errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [DisplayFact]
    public void A_screenshot_that_cannot_be_written_fails_the_run()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-shot-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            // A regular file used as a folder, and below an existing folder used as the file:
            // neither can be written as an image, whatever the user's permissions.
            string file = Path.Combine(dir, "not-a-folder");
            File.WriteAllText(file, "x");
            foreach (var target in new[] { Path.Combine(file, "shot.png"), dir })
            {
                var run = GameProcess.Run("--data-dir", Path.Combine(dir, "data"), "--frames", "2", "--screenshot", target);
                Assert.True(run.exitCode == 1, $"{target}: exit {run.exitCode}: {run.errors}");
                Assert.Contains(run.errorLines, l => l.Contains("screenshot could not be written", StringComparison.Ordinal));
            }
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void The_bench_stops_on_broken_data_with_the_same_line_as_the_window()
    {
        var broken = new GameDataException([new DataProblem("sniper_guns.json", "weaponData", "has no guns")]);
        var error = new StringWriter();
        // The loader throws as soon as the harness calls it, so the harness must turn the
        // exception into a code and a line itself.
        int code = FrameHarness.Run(new LaunchOptions { bench = true }, () => throw broken, error);
        Assert.Equal(1, code);
        Assert.Equal("The game data is invalid: sniper_guns.json: weaponData: has no guns" + Environment.NewLine, error.ToString());
    }

    /// <summary>
    /// Modes may be given by number or by a loosely spelled name: 'prey-rescue' is answered as
    /// preyRescue and 'Boss Hunting' as bossHunt. Levels count from 0, so 22 is the first one past
    /// preyRescue's 22 levels.
    /// </summary>
    [Theory]
    [InlineData("--level: no mode is called 'Safari'. Modes: 0 preyRescue, 1 stampedeHunting", "--level", "Safari:0")]
    [InlineData("--level: no mode is called '7'.", "--level", "7:0")]
    [InlineData("--level: preyRescue has 22 levels (0 to 21), so there is no level 22.", "--level", "prey-rescue:22")]
    [InlineData("--level: bossHunt has 7 levels (0 to 6), so there is no level 9.", "--level", "Boss Hunting:9", "--fast-start")]
    [InlineData("--level and --scene both say where to start; give one of them.", "--level", "0:0", "--scene", "MenuScene")]
    public void A_level_that_is_not_in_the_catalogue_is_refused_in_one_line(string line, params string[] args)
    {
        // With no display, a refusal that came after the display check would end with code 1 and
        // the wrong line.
        var run = GameProcess.Run(new GameProcess.Launch { display = false }, args);
        Assert.Equal(2, run.exitCode);
        Assert.StartsWith(line, Assert.Single(run.errorLines));
    }

    [Fact]
    public void Reset_data_and_help_say_the_saved_progress_is_kept_and_how_to_erase_it()
    {
        using var fake = new FakeHome();
        string data = fake.Combine("data");
        var run = fake.Run("--data-dir", data, "--unlock-all", "--reset-data");
        Assert.Equal(0, run.exitCode);
        // Only the last non-empty line is examined, so the notice has to be the final thing
        // printed.
        var said = run.output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        Assert.Contains("Farscope_0.pso", said);
        Assert.Contains("kept", said);
        Assert.Contains("--delete-data", said);

        var help = GameProcess.Run(new GameProcess.Launch { display = false }, "--help").output;
        var resetLine = help.Split('\n').Single(l => l.TrimStart().StartsWith("--reset-data", StringComparison.Ordinal));
        Assert.Contains("kept", resetLine);
        // Searches from the first mention of the option onward, so the way to erase may stand on a
        // later line of the help.
        Assert.Contains("--delete-data", help[help.IndexOf("--reset-data", StringComparison.Ordinal)..]);
    }
}
