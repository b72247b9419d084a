using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>--input drives the real window through the mouse's path, and a bad script stops it before it opens.</summary>
public class InputScriptWindowTests
{
    [DisplayFact]
    public void A_scripted_drag_turns_the_view_to_the_ground_and_a_scripted_G_greys_it()
    {
        // Frame 1 is start-up; the sandbox takes the pointer from frame 2.
        var looked = Shot("10 press 960 300\n12 drag 960 600\n14 drag 960 900\n16 release\n", 30);
        try
        {
            // The top band was sky (blue); after looking down it is ground (green).
            Assert.True(Share(looked, 0, 0, looked.Width, looked.Height / 10, c => c.G > c.B + 10 && c.G > c.R) > 0.8, "ground fills the top band");
        }
        finally { Raylib.UnloadImage(looked); }

        var grey = Shot("10 key G\n", 30);
        try
        {
            // The whole world view (away from the panel and the rifle) has lost its colour.
            Assert.True(Share(grey, 400, 0, grey.Width, grey.Height / 2, c => Colourless(c, 12)) > 0.95, "the view is grey");
        }
        finally { Raylib.UnloadImage(grey); }
    }

    [Fact]
    public void A_broken_script_is_refused_with_its_line_before_the_window_opens()
    {
        var script = Path.Combine(Path.GetTempPath(), $"farscope-input-{Guid.NewGuid():N}.txt");
        File.WriteAllText(script, "10 press 960 540\n# fine so far\n12 press 1 1\n");
        try
        {
            var run = GameProcess.Run("--input", script, "--frames", "5");
            Assert.Equal(2, run.exitCode);
            Assert.Equal($"{script}:3: press while the pointer is already down; release it first.", run.errors.Trim());
        }
        finally { File.Delete(script); }
    }

    private static Image Shot(string script, int frames)
    {
        var scriptFile = Path.Combine(Path.GetTempPath(), $"farscope-input-{Guid.NewGuid():N}.txt");
        File.WriteAllText(scriptFile, script);
        try { return WindowShot.Take("--scene", "EngineSandbox", "--input", scriptFile, "--frames", frames.ToString()); }
        finally { File.Delete(scriptFile); }
    }
}
