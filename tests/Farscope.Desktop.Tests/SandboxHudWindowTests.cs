using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>Runs after the parallel window tests, alone: the heat-haze test compares timings that a busy machine upsets.</summary>
[CollectionDefinition(nameof(AloneWindowTests), DisableParallelization = true)]
public sealed class AloneWindowTests { }

/// <summary>What the sandbox floats over the world: a health bar over the animal, a laid-out toolbar.</summary>
[Collection(nameof(AloneWindowTests))]
public class SandboxHudWindowTests
{
    private static bool BarGreen(Color c) => c.G > 200 && c.R < 110 && c.B > 40 && c.B < 120;
    private static bool Coat(Color c) => c.R > c.G + 50 && c.R > c.B + 90;

    /// <summary>
    /// The sandbox animal walks; at two moments its health bar floats just above it. By the second the
    /// toolbar has slid in, its row laid out by its group. (Two runs of the game serve both checks.)
    /// </summary>
    [DisplayFact]
    public void The_health_bar_floats_over_the_walking_animal_and_the_toolbar_row_is_laid_out()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{Guid.NewGuid():N}");
        try
        {
            foreach (var frames in new[] { 30, 240 })
            {
                var shot = Path.Combine(Path.GetTempPath(), $"farscope-healthbar-{frames}-{Guid.NewGuid():N}.png");
                var run = GameProcess.Run("--scene", "EngineSandbox", "--frames", frames.ToString(), "--screenshot", shot, "--data-dir", dataDir);
                Assert.True(run.exitCode == 0, run.ToString());
                var image = Raylib.LoadImage(shot);
                try
                {
                    CheckBarOverAnimal(image, frames);
                    if (frames == 240) CheckToolbarRow(image);
                }
                finally { Raylib.UnloadImage(image); File.Delete(shot); }
            }
        }
        finally { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true); }
    }

    /// <summary>Three taps on "Hurt", through the window's input path, take the bar from 70 % to 10 %.</summary>
    [DisplayFact]
    public void Tapping_hurt_in_the_window_shortens_the_health_bar()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{Guid.NewGuid():N}");
        var script = Path.Combine(Path.GetTempPath(), $"farscope-hurt-{Guid.NewGuid():N}.txt");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-hurt-{Guid.NewGuid():N}.png");
        // "Hurt" is the row's first button: the row's right edge 30 from the screen's, 494 wide, 130 down.
        const string hurt = "1481 168";
        // Frames pass quickly here: the first tap waits until the toolbar has surely slid in (0.6 s).
        File.WriteAllText(script, $"300 press {hurt}\n301 release\n320 press {hurt}\n321 release\n340 press {hurt}\n341 release\n");
        try
        {
            var run = GameProcess.Run("--scene", "EngineSandbox", "--frames", "420", "--screenshot", shot, "--data-dir", dataDir, "--input", script);
            Assert.True(run.exitCode == 0, run.ToString());
            var image = Raylib.LoadImage(shot);
            try
            {
                var bar = Box(image, 0, 0, image.Width, image.Height, BarGreen);
                // Full, the fill is 100 pixels wide at this size: a tenth of it is left.
                Assert.True(bar.count > 20, $"some of the bar is left ({bar.count} px)");
                Assert.InRange(bar.maxX - bar.minX + 1, 4, 20);
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            File.Delete(shot);
            File.Delete(script);
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }

    private static bool ButtonAmber(Color c) => c.R > 200 && c.G > 120 && c.G < 185 && c.B < 90;

    /// <summary>The toolbar's three buttons stand in one row, equally wide and equally spaced.</summary>
    private static void CheckToolbarRow(Image image)
    {
        // A line across the buttons just under their top edge (at 1280x720 a reference pixel is 2/3 of a pixel).
        int y = (int)((130 + 10 + 12) * 2 / 3f);
        var runs = Runs(image, y, image.Width / 2, image.Width, ButtonAmber);
        Assert.True(runs.Count == 3, $"three buttons along row {y}: {string.Join(", ", runs)}");
        foreach (var (_, length) in runs) Assert.InRange(length, 90, 102);
        int gap1 = runs[1].start - (runs[0].start + runs[0].length), gap2 = runs[2].start - (runs[1].start + runs[1].length);
        Assert.InRange(gap1, 6, 14);
        Assert.InRange(Math.Abs(gap1 - gap2), 0, 1);
        Assert.InRange(image.Width - (runs[2].start + runs[2].length), 20, 34);
    }

    /// <summary>Stretches of at least 20 matching pixels along one row.</summary>
    private static List<(int start, int length)> Runs(Image image, int y, int x0, int x1, Func<Color, bool> test)
    {
        var runs = new List<(int, int)>();
        int start = -1;
        for (int x = x0; x <= x1; x++)
        {
            bool on = x < x1 && test(Raylib.GetImageColor(image, x, y));
            if (on && start < 0) start = x;
            if (!on && start >= 0)
            {
                if (x - start >= 20) runs.Add((start, x - start));
                start = -1;
            }
        }
        return runs;
    }

    private static void CheckBarOverAnimal(Image image, int frames)
    {
        var bar = Box(image, 0, 0, image.Width, image.Height, BarGreen);
        // The animal is in the middle third; the campfire (also orange) is left of it.
        var coat = Box(image, image.Width / 3, image.Height / 3, 2 * image.Width / 3, 2 * image.Height / 3, Coat);
        Assert.True(bar.count > 300, $"frame {frames}: the bar's green shows ({bar.count} px)");
        Assert.True(coat.count > 40, $"frame {frames}: the animal shows ({coat.count} px)");
        Assert.True(bar.maxY - bar.minY < 20, $"frame {frames}: one thin bar, rows {bar.minY}..{bar.maxY}");
        // Above the animal, close to it, and over it from side to side (the fill is the bar's left 70 %).
        Assert.InRange(coat.minY - bar.maxY, 0, 60);
        float coatMiddle = (coat.minX + coat.maxX) / 2f;
        Assert.InRange(coatMiddle, bar.minX - 10, bar.maxX + 60);
    }

    private static (int count, int minX, int minY, int maxX, int maxY) Box(Image image, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        int n = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                if (!test(Raylib.GetImageColor(image, x, y))) continue;
                n++;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        return (n, minX, minY, maxX, maxY);
    }
}
