using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>
/// Each landscape drawn in the real window at every quality level: the sky with its sun over the ground,
/// and the cut scenes' sweeping view of the same places.
/// </summary>
public class LandscapeWindowTests
{
    [DisplayFact] public void The_farm_draws_at_every_quality_with_its_sun() => CheckEveryQuality("FarmScene");
    [DisplayFact] public void The_meadow_draws_at_every_quality_with_its_sun() => CheckEveryQuality("MeadowScene");
    [DisplayFact] public void The_highlands_draw_at_every_quality_with_their_sun() => CheckEveryQuality("HighlandsScene");
    [DisplayFact] public void The_snow_draws_at_every_quality_with_its_sun() => CheckEveryQuality("SnowScene");

    [DisplayFact]
    public void Every_cut_scene_draws_its_landscape()
    {
        var shots = Shoot(["FarmCutScene", "MeadowCutScene", "HighlandsCutScene", "SnowCutScene"], "1");
        foreach (var (scene, image) in shots) CheckDrawn(scene, image);
    }

    private static void CheckEveryQuality(string scene)
    {
        foreach (var quality in new[] { "0", "1", "2" })
        {
            var (_, image) = Shoot([scene], quality).Single();
            string what = $"{scene} at quality {quality}";
            CheckDrawn(what, image);
            // The sun: a round patch of white brighter than any cloud (clouds stop short of pure white), high in the view.
            int sun = Count(image, 0, 0, image.width, image.height / 2, c => c.R >= 250 && c.G >= 248 && c.B >= 240);
            Assert.True(sun > 150, $"{what}: the sun shows ({sun} pixels)");
        }
    }

    /// <summary>Something was drawn: the picture has the right size, is not one flat colour, and its top is lighter than its bottom (sky over ground).</summary>
    private static void CheckDrawn(string what, Shot image)
    {
        Assert.Equal((1280, 720), (image.width, image.height));
        double top = Mean(image, 0, 0, image.width, image.height / 8), bottom = Mean(image, 0, image.height * 3 / 4, image.width / 2, image.height);
        Assert.True(top > bottom + 10, $"{what}: sky ({top:F0}) over ground ({bottom:F0})");
        Assert.True(Count(image, 0, 0, image.width, image.height, c => Math.Abs(c.R - c.G) > 12 || Math.Abs(c.G - c.B) > 12) > image.width * image.height / 20, $"{what}: colours, not a grey screen");
    }

    private sealed record Shot(Color[] pixels, int width, int height)
    {
        public Color this[int x, int y] => pixels[y * width + x];
    }

    private static List<(string scene, Shot image)> Shoot(string[] scenes, string quality)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-data-{Guid.NewGuid():N}");
        var files = scenes.Select(s => Path.Combine(Path.GetTempPath(), $"farscope-{s}-{Guid.NewGuid():N}.png")).ToArray();
        try
        {
            var runs = scenes.Select((s, i) => Task.Run(() => GameProcess.Run("--scene", s, "--quality", quality, "--frames", "30", "--screenshot", files[i], "--data-dir", dataDir + i))).ToArray();
            Task.WaitAll(runs);
            var shots = new List<(string, Shot)>();
            for (int i = 0; i < scenes.Length; i++)
            {
                Assert.True(runs[i].Result.exitCode == 0, runs[i].Result.errors);
                var image = Raylib.LoadImage(files[i]);
                try
                {
                    var pixels = new Color[image.Width * image.Height];
                    for (int y = 0; y < image.Height; y++)
                        for (int x = 0; x < image.Width; x++) pixels[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
                    shots.Add((scenes[i], new Shot(pixels, image.Width, image.Height)));
                }
                finally { Raylib.UnloadImage(image); }
            }
            return shots;
        }
        finally
        {
            foreach (var f in files) File.Delete(f);
            for (int i = 0; i < scenes.Length; i++) if (Directory.Exists(dataDir + i)) Directory.Delete(dataDir + i, true);
        }
    }

    private static int Count(Shot image, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(image[x, y])) n++;
        return n;
    }

    private static double Mean(Shot image, int x0, int y0, int x1, int y1)
    {
        double sum = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) { var c = image[x, y]; sum += (c.R + c.G + c.B) / 3.0; }
        return sum / ((x1 - x0) * (y1 - y0));
    }
}
