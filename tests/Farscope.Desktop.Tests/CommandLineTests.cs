/*
 * Calls CommandLine.Parse in the test process, without starting the game, and checks the pair it
 * returns. An accepted command line gives options and a null error; a refused one gives an error
 * that starts with the reason.
 */
using Farscope.Desktop;

namespace Farscope.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var (o, error) = CommandLine.Parse([
            "--data-dir", "/tmp/d", "--scene", "FarmScene", "--level", "PreyRescue:3", "--fast-start", "--steady-clock",
            "--frames", "120", "--screenshot", "out.png", "--input", "drag.txt", "--bench", "--quality", "1", "--unlock-all", "--clear-tutorial"]);
        Assert.Null(error);
        Assert.Equal("/tmp/d", o!.dataDirectory);
        Assert.Equal("FarmScene", o.scene);
        Assert.Equal(("PreyRescue", 3), o.level);
        Assert.True(o.fastStart && o.steadyClock && o.bench);
        Assert.Equal(120, o.frames);
        Assert.Equal("out.png", o.screenshot);
        Assert.Equal("drag.txt", o.input);
        Assert.Equal(1, o.quality);
        // The two maintenance options add up as flags, so the later one must not replace the
        // earlier.
        Assert.Equal(MaintenanceOperation.UnlockAll | MaintenanceOperation.ClearTutorial, o.maintenance);
    }

    /// <summary>
    /// Each reason is only the start of the message. In the "--scene", "--bench" case the next
    /// option must not be swallowed as the scene's name, and ":2" shows that an index without a
    /// mode is refused.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--fly'", "--fly")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames wants a positive whole number", "--frames", "0")]
    [InlineData("--frames wants a positive whole number", "--frames", "-3")]
    [InlineData("--frames wants a positive whole number", "--frames", "ten")]
    [InlineData("--scene needs a value", "--scene", "--bench")]
    [InlineData("--level wants MODE:INDEX", "--level", "PreyRescue")]
    [InlineData("--level wants MODE:INDEX", "--level", "PreyRescue:-1")]
    [InlineData("--level wants MODE:INDEX", "--level", ":2")]
    [InlineData("--quality wants 0, 1 or 2", "--quality", "3")]
    [InlineData("--input needs a value", "--input")]
    public void Bad_command_lines_are_refused_with_a_reason(string reason, params string[] args)
    {
        var (o, error) = CommandLine.Parse(args);
        Assert.Null(o);
        Assert.StartsWith(reason, error);
    }

    [Fact]
    public void Mode_names_with_colons_keep_everything_before_the_last_one()
    {
        // A mode written as a number stays text while the index becomes an int: "4:12" gives mode
        // "4" and index 12.
        var (o, _) = CommandLine.Parse(["--level", "4:12"]);
        Assert.Equal(("4", 12), o!.level);
    }

    /// <summary>
    /// Zero is allowed here, unlike for --frames, and 200000 is over the upper bound. A null reason
    /// marks a value that is accepted; where a reason is given, the expected count is not looked
    /// at.
    /// </summary>
    [Theory]
    [InlineData("500", 500, null)]
    [InlineData("0", 0, null)]
    [InlineData("-5", 0, "--particles wants a whole number")]
    [InlineData("lots", 0, "--particles wants a whole number")]
    [InlineData("200000", 0, "--particles wants a whole number")]
    public void The_bench_particle_count_is_a_bounded_whole_number(string value, int expected, string? reason)
    {
        var (o, error) = CommandLine.Parse(["--bench", "--particles", value]);
        if (reason == null) Assert.Equal(expected, o!.benchParticles);
        else Assert.StartsWith(reason, error);
    }

    [Fact]
    public void The_developer_keys_in_levels_are_off_unless_asked_for_and_the_help_names_them()
    {
        // An empty command line is valid and gives options with their defaults, not null.
        Assert.False(CommandLine.Parse([]).options!.devKeys);
        Assert.True(CommandLine.Parse(["--level", "preyRescue:2", "--dev-keys"]).options!.devKeys);
        Assert.Contains("--dev-keys", CommandLine.Usage);
    }
}
