using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>
/// For the developer scenes that show a row of models (the Bestiary, the GunRack): a screenshot at each
/// stop along the row, compared with the first stop with every model hidden.
/// </summary>
internal static class RowShots
{
    /// <summary>The row tests run alone, after the others: each keeps four windows busy, which would slow the others' timed scenes.</summary>
    public const string Collection = "Row shots";

    /// <summary>The stops whose framed box differs from the emptied first stop in less than <paramref name="share"/> of it.</summary>
    /// <param name="prelude">Input lines before <paramref name="firstFrame"/> (a key that stops the turntables).</param>
    /// <param name="firstFrame">When the hide key (in the empty shot) and the first Right are pressed; further Rights follow every second frame.</param>
    /// <param name="box">The framed box as shares of the screenshot: left, top, right, bottom.</param>
    public static List<int> Missing(string scene, int stops, string[] prelude, int firstFrame, int frames, (double x0, double y0, double x1, double y1) box, double share = 0.04)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-{scene.ToLowerInvariant()}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            // Shot -1 is the first stop with every model hidden; shots 0.. step Right to each stop.
            Parallel.ForEach(Enumerable.Range(-1, stops + 1), new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
            {
                var script = Path.Combine(dir, $"{i}.txt");
                var steps = i < 0 ? [$"{firstFrame} key H"] : Enumerable.Range(1, i).Select(j => $"{firstFrame + 2 * (j - 1)} key Right");
                File.WriteAllLines(script, prelude.Concat(steps));
                var run = GameProcess.Run("--scene", scene, "--input", script, "--frames", frames.ToString(), "--screenshot", Path.Combine(dir, $"{i}.png"), "--data-dir", Path.Combine(dir, $"data{i}"));
                Assert.True(run.exitCode == 0, run.ToString());
            });
            var empty = Raylib.LoadImage(Path.Combine(dir, "-1.png"));
            try
            {
                var missing = new List<int>();
                for (int i = 0; i < stops; i++)
                {
                    var shot = Raylib.LoadImage(Path.Combine(dir, $"{i}.png"));
                    try
                    {
                        int w = shot.Width, h = shot.Height;
                        if (ImageShare.ChangedShare(shot, empty, (int)(w * box.x0), (int)(h * box.y0), (int)(w * box.x1), (int)(h * box.y1)) < share) missing.Add(i);
                    }
                    finally { Raylib.UnloadImage(shot); }
                }
                return missing;
            }
            finally { Raylib.UnloadImage(empty); }
        }
        finally { Directory.Delete(dir, true); }
    }
}

[CollectionDefinition(RowShots.Collection, DisableParallelization = true)]
public sealed class RowShotsCollection;
