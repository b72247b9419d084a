using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>--scene picks where start-up leads, from the game's scene list.</summary>
public class SceneOptionTests
{
    [Fact]
    public void An_unknown_scene_is_refused_with_the_list_before_the_window_opens()
    {
        var run = GameProcess.Run("--scene", "Nowhere", "--frames", "5");
        Assert.Equal(2, run.exitCode);
        Assert.StartsWith("No scene is called 'Nowhere'. Scenes: SplashScene, LoadingScene, MenuScene,", run.errors.Trim());
    }

    [DisplayFact]
    public void The_complete_screen_shows_its_result_and_spin_cards_after_start_up()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-menu-{Guid.NewGuid():N}.png");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run("--scene", "GameCompleteScene", "--frames", "10", "--screenshot", shot, "--data-dir", dataDir);
            Assert.True(run.exitCode == 0, run.ToString());
            Assert.Contains("Scene 'SplashScene' loaded", run.errors);
            Assert.Contains("Scene 'GameCompleteScene' loaded", run.errors);
            var image = Raylib.LoadImage(shot);
            try
            {
                // Light lettering across the middle band, gold titles on the two cards left and right,
                // and the dimmed landscape behind them at the screen's top edge.
                int Count(int x0, int x1, int y0, int y1, Func<Color, bool> match)
                {
                    int n = 0;
                    for (int y = y0; y < y1; y++)
                        for (int x = x0; x < x1; x++)
                            if (match(Raylib.GetImageColor(image, x, y))) n++;
                    return n;
                }
                static bool Light(Color c) => c.G > 150;
                static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.B < 140;
                int w = image.Width, h = image.Height;
                Assert.True(Count(0, w, h / 3, h * 2 / 3, Light) > 2000, "the labels in the middle");
                Assert.True(Count(0, w / 3, h / 8, h / 3, Gold) > 1000, "the result card's title and stars");
                Assert.True(Count(w * 2 / 3, w, h / 8, h / 3, Gold) > 500, "the spin card's title");
                Assert.True(Raylib.GetImageColor(image, 5, 5).G < 100, "a dimmed background");
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            File.Delete(shot);
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
