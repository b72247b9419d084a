using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>A plain launch on a first run: the title, the loading bar filling over fifteen seconds, the app-open advert, then the tutorial level.</summary>
public class StartupWindowTests
{
    // On the steady clock the bar, started on frame 2, is full on frame 902; the advert's close button is pressed after it.
    private const string CloseTheAdvert = "908 press 1830 70\n909 release\n";

    private static bool TitleGold(Color c) => c.R > 170 && c.G > 150 && c.B < 170 && c.R > c.B + 50;
    private static bool BarGreen(Color c) => c.G > 140 && c.G > c.R + 40 && c.G > c.B + 40;

    [DisplayFact]
    public void A_plain_first_launch_shows_the_title_then_the_filling_bar_then_the_tutorial_level()
    {
        var (title, _) = Launch(1);
        try
        {
            // The title in the middle of a dark screen, no bar yet.
            Assert.True(Count(title, 400, 330, 880, 410, TitleGold) > 2000, "the game's title");
            Assert.True(Share(title, 0, 0, title.Width, 200, c => c.R < 40 && c.G < 40 && c.B < 40) > 0.95, "a dark backdrop above it");
            Assert.Equal(0, Count(title, 465, 525, 815, 550, BarGreen));
        }
        finally { Raylib.UnloadImage(title); }

        var (half, _) = Launch(452);
        try
        {
            // The bar (465..815 across at 1280x720) is green to about its middle, where the sight runs, and dark after it.
            Assert.True(Share(half, 470, 532, 600, 542, BarGreen) > 0.9, "the filled half of the bar");
            Assert.True(Share(half, 690, 532, 810, 542, BarGreen) < 0.05, "the empty half of the bar");
            Assert.True(Count(half, 400, 330, 880, 410, TitleGold) > 2000, "the title stays above the bar");
        }
        finally { Raylib.UnloadImage(half); }

        var (farm, log) = Launch(1000, CloseTheAdvert);
        try
        {
            Assert.Contains("Showing App Open", log);
            Assert.Contains("Scene 'FarmScene' loaded", log);
            Assert.Contains("preyrescue_tutorial:loading_start", log);
            // The farm's sky over the top of the screen, where the start-up screens were dark.
            Assert.True(Share(farm, 0, 0, farm.Width, 60, c => c.B > c.R + 20) > 0.6, "sky in the top band");
        }
        finally { Raylib.UnloadImage(farm); }
    }

    /// <summary>The last of <paramref name="frames"/> frames of a plain launch on a fresh data folder, and what the game logged.</summary>
    private static (Image shot, string log) Launch(int frames, string script = "")
    {
        var id = Guid.NewGuid().ToString("N");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-startup-{id}.png");
        var input = Path.Combine(Path.GetTempPath(), $"farscope-startup-{id}.txt");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-startup-data-{id}");
        File.WriteAllText(input, script);
        try
        {
            var run = GameProcess.Run("--steady-clock", "--input", input, "--frames", frames.ToString(), "--screenshot", shot, "--data-dir", dataDir);
            Assert.True(run.exitCode == 0, run.ToString());
            return (Raylib.LoadImage(shot), run.errors + run.output);
        }
        finally
        {
            File.Delete(shot);
            File.Delete(input);
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
