using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>The GunRack draws every gun: each framed view differs from the same view with the rack emptied.</summary>
public class GunRackWindowTests
{
    private const int Guns = 10;

    [DisplayFact]
    public void Every_gun_shows_on_its_turntable_where_the_empty_rack_shows_only_the_stands()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-gunrack-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            // Shot -1 is the first stop with every gun hidden; shots 0..9 step Right to each gun.
            var shots = Enumerable.Range(-1, Guns + 1).ToArray();
            Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
            {
                var script = Path.Combine(dir, $"{i}.txt");
                var lines = i < 0 ? ["4 key H"] : Enumerable.Range(1, i).Select(j => $"{4 + 2 * j} key Right");
                File.WriteAllLines(script, lines);
                var run = GameProcess.Run("--scene", "GunRack", "--input", script, "--frames", "50", "--screenshot", Path.Combine(dir, $"{i}.png"), "--data-dir", Path.Combine(dir, $"data{i}"));
                Assert.True(run.exitCode == 0, run.errors);
            });
            var empty = Raylib.LoadImage(Path.Combine(dir, "-1.png"));
            try
            {
                var missing = new List<int>();
                for (int i = 0; i < Guns; i++)
                {
                    var shot = Raylib.LoadImage(Path.Combine(dir, $"{i}.png"));
                    try
                    {
                        // The band above the turntable where the framed gun lies.
                        int w = shot.Width, h = shot.Height;
                        if (ImageShare.ChangedShare(shot, empty, w / 4, h * 35 / 100, 3 * w / 4, h * 58 / 100) < 0.04) missing.Add(i);
                    }
                    finally { Raylib.UnloadImage(shot); }
                }
                Assert.True(missing.Count == 0, $"guns not drawn at stops {string.Join(", ", missing)}");
            }
            finally { Raylib.UnloadImage(empty); }
        }
        finally { Directory.Delete(dir, true); }
    }
}
