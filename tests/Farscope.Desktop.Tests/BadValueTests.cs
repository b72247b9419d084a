/*
 * Starts the real executable with bad option values and requires exit code 2 with a single error
 * line, checked by AssertOneLine from DataSafetyTests. The runs go through Run, which takes the
 * display away, so the refusal has to come without a window. Scratch files live in folders under
 * the temporary directory that are deleted even when an assertion fails.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using static Farscope.Desktop.Tests.DataSafetyTests;

namespace Farscope.Desktop.Tests;

/// <summary>Values from the command line or a script that once crashed, froze or went unread: each is now one line before anything runs.</summary>
[UnsupportedOSPlatform("windows")] // FIFOs
public class BadValueTests
{
    private static GameProcess.Result Run(params string[] args) => GameProcess.Run(new GameProcess.Launch { display = false }, args);

    [Fact]
    public void Control_characters_are_shown_escaped_and_never_reach_the_terminal()
    {
        // The value has the MODE:INDEX shape, with ESC, [2J and BEL as the mode and 0 as the
        // index, so the refusal has to quote the mode itself.
        var run = Run("--level", "\u001b[2J\u0007:0");
        AssertOneLine(run, 2, @"'\x1B[2J\x07'");
        Assert.DoesNotContain('\u001b', run.errors);
    }

    [Fact]
    public void Maintenance_checks_the_other_options_first_and_does_nothing_when_one_is_bad()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-values-{Guid.NewGuid():N}");
        try
        {
            AssertOneLine(Run("--data-dir", dir, "--unlock-all", "--scene", "Nope", "--input", "/nonexistent"), 2, "No scene is called 'Nope'.");
            // With the bad scene gone, the missing input file is the next thing reported. The run
            // above had both faults and had to name only the scene.
            AssertOneLine(Run("--data-dir", dir, "--unlock-all", "--input", "/nonexistent"), 2, "/nonexistent: no such file.");
            Assert.False(File.Exists(Path.Combine(dir, "prefs.db")), "nothing was unlocked");
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }

    [Fact]
    public void An_input_script_that_is_a_fifo_or_wheels_too_far_is_one_line_and_exit_2()
    {
        var dir = Directory.CreateTempSubdirectory("farscope-input-");
        try
        {
            string fifo = Path.Combine(dir.FullName, "script.fifo");
            using (var mkfifo = Process.Start("mkfifo", fifo)) mkfifo.WaitForExit();
            var watch = Stopwatch.StartNew();
            AssertOneLine(Run("--input", fifo, "--frames", "5"), 2, $"{fifo}: is a FIFO (named pipe), not a regular file.");
            // Opening a FIFO for reading blocks until something writes to it, and nothing does
            // here.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "the run waited on the FIFO");

            string wheel = Path.Combine(dir.FullName, "wheel.txt");
            // This is int.MinValue: it fits an int but its negation does not, so parsing as an int
            // is not check enough.
            File.WriteAllText(wheel, "10 wheel -2147483648\n");
            AssertOneLine(Run("--input", wheel, "--frames", "5"), 2, $"{wheel}:1: '-2147483648' is not a number of wheel steps");
        }
        finally { dir.Delete(true); }
    }
}
