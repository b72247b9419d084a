using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The revive offer in the real window: the level is lost, its revive button starts the house video, the
/// video runs to its end and is closed, and the result card offers the revive. Points are on the 1280x720 window.
/// </summary>
public class RewardOfferWindowTests
{
    private static bool Orange(Color c) => c.R > 190 && c.G is > 80 and < 150 && c.B < 90;
    private static bool White(Color c) => c.R > 220 && c.G > 220 && c.B > 220;

    [DisplayFact]
    public void A_revive_video_watched_to_its_end_leaves_the_revive_button_on_the_result_card()
    {
        const string script = """
            10 key D
            40 press 1590 710
            41 release
            150 press 1830 70
            151 release
            """;
        var shot = Run(script, 190);
        try
        {
            Assert.True(Share(shot, 540, 555, 740, 590, Orange) > 0.6, "the orange REVIVE NOW button is drawn on the result card");
            Assert.True(Share(shot, 500, 375, 780, 405, White) > 0.08, "the white Congratulation title is drawn");
            Assert.True(Share(shot, 920, 440, 1200, 480, c => c.G > 120 && c.R < 110) < 0.2, "the revive offer's own green button is gone");
        }
        finally { Raylib.UnloadImage(shot); }
    }

    // Videos count down one second and load at once; no interstitial fills, so none covers the cards.
    private static Image Run(string script, int frames)
    {
        var id = Guid.NewGuid().ToString("N");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-reward-data-{id}");
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "ads-settings.json"),
            """{ "showSeconds": 1, "interstitial": { "fillRate": 0 }, "rewarded": { "loadLatencySeconds": 0 } }""");
        var scriptFile = Path.Combine(dataDir, "input.txt");
        File.WriteAllText(scriptFile, script + "\n# end\n");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-reward-{id}.png");
        try
        {
            var run = GameProcess.Run("--scene", "LevelControllerDemo", "--steady-clock", "--data-dir", dataDir, "--input", scriptFile,
                "--frames", frames.ToString(), "--screenshot", shot);
            Assert.True(run.exitCode == 0, run.ToString());
            return Raylib.LoadImage(shot);
        }
        finally
        {
            Directory.Delete(dataDir, true);
            File.Delete(shot);
        }
    }
}
