using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>The engine's effects as the window draws them in the sandbox: particles over the campfire and a baked picture on a card.</summary>
public class EffectWindowTests
{
    [DisplayFact]
    public void The_campfire_smokes_and_the_card_shows_the_baked_animal_on_its_backdrop_at_every_quality()
    {
        foreach (var quality in new[] { "0", "2" })
        {
            var shot = Path.Combine(Path.GetTempPath(), $"farscope-effects-{quality}-{Guid.NewGuid():N}.png");
            var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{Guid.NewGuid():N}");
            try
            {
                var run = GameProcess.Run("--scene", "EngineSandbox", "--quality", quality, "--frames", "300", "--screenshot", shot, "--data-dir", dataDir);
                Assert.True(run.exitCode == 0, run.errors);
                var image = Raylib.LoadImage(shot);
                try
                {
                    // Just above the flame, where grass and trees are green: grey smoke drifts up through it.
                    Assert.True(Share(image, 280, 340, 380, 440, c => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) < 22 && c.G is > 95 and < 215) > 0.08,
                        $"grey smoke above the campfire at quality {quality}");
                    // The card's picture (left, under the panel): the dusky blue backdrop, with the orange animal on it.
                    Assert.True(Share(image, 40, 246, 200, 355, c => Math.Abs(c.R - 41) < 14 && Math.Abs(c.G - 51) < 14 && Math.Abs(c.B - 87) < 16) > 0.5, $"the card's backdrop at quality {quality}");
                    Assert.True(Share(image, 75, 275, 175, 350, c => c.R > c.G + 50 && c.R > c.B + 90) > 0.1, $"the animal on the card at quality {quality}");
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

    private static double Share(Image image, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(Raylib.GetImageColor(image, x, y))) n++;
        return n / (double)((x1 - x0) * (y1 - y0));
    }
}
