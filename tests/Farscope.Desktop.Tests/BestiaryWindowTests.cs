using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>The Bestiary draws every kind: each framed view differs from the same view with the turntables emptied.</summary>
public class BestiaryWindowTests
{
    private const int Kinds = 25;

    [DisplayFact]
    public void Every_kind_shows_on_its_turntable_where_the_empty_scene_shows_only_grass()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-bestiary-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            // Shot -1 is the first stop with every animal hidden; shots 0..24 step Right to each kind.
            var shots = Enumerable.Range(-1, Kinds + 1).ToArray();
            Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
            {
                var script = Path.Combine(dir, $"{i}.txt");
                var lines = i < 0 ? ["4 key T", "6 key H"] : new[] { "4 key T" }.Concat(Enumerable.Range(1, i).Select(j => $"{6 + 2 * j} key Right"));
                File.WriteAllLines(script, lines);
                var run = GameProcess.Run("--scene", "Bestiary", "--input", script, "--frames", "70", "--screenshot", Path.Combine(dir, $"{i}.png"), "--data-dir", Path.Combine(dir, $"data{i}"));
                Assert.True(run.exitCode == 0, run.errors);
            });
            var empty = Raylib.LoadImage(Path.Combine(dir, "-1.png"));
            try
            {
                var missing = new List<int>();
                for (int i = 0; i < Kinds; i++)
                {
                    var shot = Raylib.LoadImage(Path.Combine(dir, $"{i}.png"));
                    try
                    {
                        // The middle of the view, where the framed kind stands: a good share of it is not the empty scene's.
                        int w = shot.Width, h = shot.Height;
                        if (ChangedShare(shot, empty, w / 3, h / 4, 2 * w / 3, 3 * h / 4) < 0.04) missing.Add(i);
                    }
                    finally { Raylib.UnloadImage(shot); }
                }
                Assert.True(missing.Count == 0, $"kinds not drawn at stops {string.Join(", ", missing)}");
            }
            finally { Raylib.UnloadImage(empty); }
        }
        finally { Directory.Delete(dir, true); }
    }

    private static double ChangedShare(Image a, Image b, int x0, int y0, int x1, int y1)
    {
        int changed = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                Color p = Raylib.GetImageColor(a, x, y), q = Raylib.GetImageColor(b, x, y);
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 40) changed++;
            }
        return changed / (double)((x1 - x0) * (y1 - y0));
    }
}
