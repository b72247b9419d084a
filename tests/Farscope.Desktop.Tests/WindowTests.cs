using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;
using static Farscope.Desktop.Tests.WindowShot;

namespace Farscope.Desktop.Tests;

public class WindowTests
{
    [DisplayFact]
    public void The_sandbox_shows_sky_above_terrain_below_and_the_animal_in_the_middle() => CheckSandboxShot();

    /// <summary>The low level draws the world into a smaller picture and stretches it; the same things must show.</summary>
    [DisplayFact]
    public void At_low_quality_the_sandbox_still_shows_sky_terrain_and_the_animal() => CheckSandboxShot("--quality", "0");

    /// <summary>The heat haze over the campfire shimmers: two frames differ there, while still ground does not.</summary>
    [DisplayFact]
    public void The_heat_haze_over_the_campfire_moves_while_the_ground_stays_still()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{Guid.NewGuid():N}");
        // Three shots on the real clock: under load two of them may catch the shimmer at nearly the same phase.
        var frames = new[] { 60, 75, 90 };
        var shots = frames.Select(n => Path.Combine(Path.GetTempPath(), $"farscope-haze-{n}-{Guid.NewGuid():N}.png")).ToArray();
        try
        {
            for (int i = 0; i < shots.Length; i++)
            {
                var run = GameProcess.Run("--scene", "EngineSandbox", "--quality", "2", "--frames", frames[i].ToString(), "--screenshot", shots[i], "--data-dir", dataDir);
                Assert.True(run.exitCode == 0, run.ToString());
            }
            var images = shots.Select(s => Raylib.LoadImage(s)).ToArray();
            try
            {
                var pairs = new[] { (0, 1), (1, 2), (0, 2) };
                // Above the fire (left of the centre, behind it shrubs and trees) and a patch of near ground.
                double haze = pairs.Max(p => MeanDifference(images[p.Item1], images[p.Item2], 260, 300, 420, 430));
                double ground = pairs.Max(p => MeanDifference(images[p.Item1], images[p.Item2], 0, 620, 240, 700));
                Assert.True(haze > 1.0, $"the haze above the fire shimmers (largest mean difference {haze:F2})");
                Assert.True(ground < 0.5, $"the ground stays still (largest mean difference {ground:F2})");
            }
            finally { foreach (var image in images) Raylib.UnloadImage(image); }
        }
        finally
        {
            foreach (var shot in shots) File.Delete(shot);
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }

    private static double MeanDifference(Image a, Image b, int x0, int y0, int x1, int y1)
    {
        double sum = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                Color p = Raylib.GetImageColor(a, x, y), q = Raylib.GetImageColor(b, x, y);
                sum += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
            }
        return sum / (3.0 * (x1 - x0) * (y1 - y0));
    }

    private static void CheckSandboxShot(params string[] extra)
    {
        var image = Take(["--scene", "EngineSandbox", "--frames", "120", .. extra]);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            // Top tenth: sky, blue above everything else.
            Assert.True(Share(image, 0, 0, image.Width, image.Height / 10, c => c.B > c.R + 30 && c.B > c.G) > 0.9, "sky in the top band");
            // Bottom tenth, left of the rifle in the corner: the ground, green.
            Assert.True(Share(image, 0, image.Height * 9 / 10, image.Width * 3 / 5, image.Height, c => c.G > c.R && c.G > c.B + 20) > 0.8, "terrain in the bottom band");
            // The middle: the animal's orange-brown coat, which nothing else in the sandbox has.
            int w = image.Width, h = image.Height;
            Assert.True(Count(image, w / 3, h / 3, 2 * w / 3, 2 * h / 3, c => c.R > c.G + 50 && c.R > c.B + 90) > 40, "the animal near the centre");
        }
        finally { Raylib.UnloadImage(image); }
    }

    [Fact]
    public void An_unknown_flag_prints_the_usage_and_fails()
    {
        var run = GameProcess.Run("--no-such-flag");
        Assert.NotEqual(0, run.exitCode);
        Assert.Contains("Unknown option '--no-such-flag'", run.errors);
        Assert.Contains("Usage: Farscope", run.errors);
        Assert.Contains("--screenshot FILE", run.errors);
    }
}
