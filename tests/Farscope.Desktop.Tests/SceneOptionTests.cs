/*
 * Starts the game as a child process with --scene and judges it by exit code, error text and a
 * screenshot. An unknown name must end the run with code 2 and the scene list, which needs no
 * display. A known name must pass through start-up first, so the display test reads the log for
 * both scenes and then samples the picture of the last frame.
 */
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
    public void A_scene_still_to_come_shows_its_labelled_screen_after_start_up()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-menu-{Guid.NewGuid():N}.png");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run("--scene", "GameCompleteScene", "--frames", "10", "--screenshot", shot, "--data-dir", dataDir);
            Assert.True(run.exitCode == 0, run.ToString());
            // Both lines are required: the named scene has to be reached by way of the splash
            // scene, not loaded in its place.
            Assert.Contains("Scene 'SplashScene' loaded", run.errors);
            Assert.Contains("Scene 'GameCompleteScene' loaded", run.errors);
            var image = Raylib.LoadImage(shot);
            try
            {
                // A dark screen, with light lettering across the middle band and none near the edges.
                int Light(int y0, int y1)
                {
                    // Counts pixels with green above 150 over the full width, from row y0 up to
                    // but not including y1. In a picture 720 high, the middle band is rows 240 to
                    // 479 and the top band rows 0 to 119.
                    int n = 0;
                    for (int y = y0; y < y1; y++)
                        for (int x = 0; x < image.Width; x++)
                            if (Raylib.GetImageColor(image, x, y).G > 150) n++;
                    return n;
                }
                Assert.True(Light(image.Height / 3, image.Height * 2 / 3) > 2000, "the labels in the middle");
                Assert.Equal(0, Light(0, image.Height / 6));
                Assert.True(Raylib.GetImageColor(image, 5, 5).G < 40, "a dark background");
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
