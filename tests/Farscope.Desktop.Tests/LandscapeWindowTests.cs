using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Engine.Hosting;
using Farscope.Engine.Physics;
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;
using Camera = Farscope.Engine.Rendering.Camera;

namespace Farscope.Desktop.Tests;

/// <summary>
/// Each landscape drawn in the real window at every quality level: the sky with its sun over the ground,
/// shade under the trees, and the cut scenes' sweeping view of the same places.
/// </summary>
public class LandscapeWindowTests
{
    // Each game-play scene opened on a level that keeps the player's view from the start (a prey chase hands it
    // to the intro flight, a first-run tutorial dims it under its card).
    private static readonly Dictionary<string, string> viewLevel = new()
    {
        ["FarmScene"] = "predatorAttack:0", ["MeadowScene"] = "stampedeHunting:0", ["HighlandsScene"] = "stampedeHunting:6", ["SnowScene"] = "stampedeHunting:17",
    };

    [DisplayFact] public void The_farm_draws_at_every_quality_with_its_sun() => CheckEveryQuality("FarmScene");
    [DisplayFact] public void The_meadow_draws_at_every_quality_with_its_sun() => CheckEveryQuality("MeadowScene");
    [DisplayFact] public void The_highlands_draw_at_every_quality_with_their_sun() => CheckEveryQuality("HighlandsScene");
    [DisplayFact] public void The_snow_draws_at_every_quality_with_its_sun() => CheckEveryQuality("SnowScene");

    [DisplayFact]
    public void Every_cut_scene_draws_its_landscape()
    {
        string[] scenes = ["FarmCutScene", "MeadowCutScene", "HighlandsCutScene", "SnowCutScene"];
        var shots = scenes.Select(s => Task.Run(() => WindowShot.Take("--scene", s, "--quality", "1", "--frames", "30"))).ToArray();
        for (int i = 0; i < scenes.Length; i++)
        {
            var image = shots[i].Result;
            // The cut scenes' top bar lies across the top, so their sky is read just below it.
            try { CheckDrawn(scenes[i], image, skyTop: image.Height * 80 / 720); }
            finally { Raylib.UnloadImage(image); }
        }
    }

    /// <summary>
    /// The ground just in front of the trees nearest the player is darker than open ground a few metres
    /// beside it: their shade is in the picture. Where to look comes from the landscape built headless.
    /// </summary>
    [DisplayFact]
    public void The_trees_near_the_player_stand_in_their_shade()
    {
        var pairs = ShadeAndOpenGround("FarmScene");
        Assert.True(pairs.Count >= 3, $"only {pairs.Count} trees to look at");
        // A level opens on the stand's view; the bench's manual clock gives the same frame however loaded the machine is.
        var image = WindowShot.Take("--bench", "--level", viewLevel["FarmScene"], "--quality", "2", "--frames", ShadeFrames.ToString());
        try
        {
            int darker = pairs.Count(p => Luma(image, p.shade) < Luma(image, p.open) * 0.9);
            Assert.True(darker >= pairs.Count - 1, $"{darker} of {pairs.Count} trees have shade in front of them");
        }
        finally { Raylib.UnloadImage(image); }
    }

    private const int ShadeFrames = 120;

    private static List<(Vector2 shade, Vector2 open)> ShadeAndOpenGround(string scene)
    {
        var host = new EngineHost(r => r.Add(scene, LandscapeBuilder.GamePlay(LandscapeTable.Get(scene.Replace("Scene", "")))));
        host.engine.application.screenWidth = 1280;
        host.engine.application.screenHeight = 720;
        host.Load(scene);
        var camera = Camera.main!;
        var eye = camera.transform.position;
        var trees = host.engine.AllObjects().Where(o => o.GetComponent<CapsuleCollider>() != null).Select(o => o.transform.position).ToList();
        var pairs = new List<(Vector2, Vector2)>();
        foreach (var tree in trees.OrderBy(t => Vector3.Distance(t, eye)))
        {
            var toEye = Vector3.Normalize((eye - tree) with { Y = 0 });
            var shade = tree + toEye * 0.8f;
            var open = shade + new Vector3(toEye.Z, 0, -toEye.X) * 5f;
            if (trees.Any(t => Vector2.Distance(new(t.X, t.Z), new(open.X, open.Z)) < 5f)) continue;
            if (OnScreen(camera, shade) is not { } a || OnScreen(camera, open) is not { } b) continue;
            pairs.Add((a, b));
            if (pairs.Count == 6) break;
        }
        return pairs;
    }

    /// <summary>Where a ground point shows on the screen, if it does: in the picture, clear of the rifle, with nothing in front of it.</summary>
    private static Vector2? OnScreen(Camera camera, Vector3 point)
    {
        point.Y = Physics.Raycast(point + Vector3.UnitY * 50f, -Vector3.UnitY, out var down, 100f) ? down.point.Y : point.Y;
        var s = camera.WorldToScreenPoint(point);
        if (s.Z <= 0 || s.X < 10 || s.Y < 10 || s.X > 1270 || s.Y > 710 || (s.X > 700 && s.Y > 400)) return null;
        var eye = camera.transform.position;
        bool clear = Physics.Raycast(eye, Vector3.Normalize(point - eye), out var hit, Vector3.Distance(eye, point) + 1f) && Vector3.Distance(hit.point, point) < 0.5f;
        return clear ? new Vector2(s.X, s.Y) : null;
    }

    private static double Luma(Image image, Vector2 at)
    {
        double sum = 0;
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                var c = Raylib.GetImageColor(image, (int)at.X + dx, (int)at.Y + dy);
                sum += 0.3 * c.R + 0.59 * c.G + 0.11 * c.B;
            }
        return sum / 9;
    }

    private static void CheckEveryQuality(string scene)
    {
        foreach (var quality in new[] { "0", "1", "2" })
        {
            var image = WindowShot.Take("--level", viewLevel[scene], "--quality", quality, "--frames", "30");
            try
            {
                string what = $"{scene} at quality {quality}";
                CheckDrawn(what, image);
                // The sun: a round patch of white brighter than any cloud (clouds stop short of pure white), high in the view.
                double sun = Share(image, 0, 0, image.Width, image.Height / 2, c => c.R >= 250 && c.G >= 248 && c.B >= 240) * image.Width * image.Height / 2;
                Assert.True(sun > 150, $"{what}: the sun shows ({sun:F0} pixels)");
            }
            finally { Raylib.UnloadImage(image); }
        }
    }

    /// <summary>Something was drawn: the right size, colours rather than grey, and a top lighter than the bottom (sky over ground).</summary>
    private static void CheckDrawn(string what, Image image, int skyTop = 0)
    {
        Assert.Equal((1280, 720), (image.Width, image.Height));
        // The sky is read between a level's top-bar cards and buttons (they are dark).
        double top = Mean(image, image.Width * 745 / 1280, skyTop, image.Width * 1100 / 1280, skyTop + image.Height / 8), bottom = Mean(image, 0, image.Height * 3 / 4, image.Width / 2, image.Height);
        // Snow under a pale sky is only a little darker than it (about 10-15 levels, less as the sweep turns),
        // so the margin is the smallest that still tells a sky over ground from a blank or upside-down view.
        Assert.True(top > bottom + 5, $"{what}: sky ({top:F0}) over ground ({bottom:F0})");
        Assert.True(Share(image, 0, 0, image.Width, image.Height, c => Math.Abs(c.R - c.G) > 12 || Math.Abs(c.G - c.B) > 12) > 0.05, $"{what}: colours, not a grey screen");
    }

    private static double Mean(Image image, int x0, int y0, int x1, int y1)
    {
        double sum = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) { var c = Raylib.GetImageColor(image, x, y); sum += (c.R + c.G + c.B) / 3.0; }
        return sum / ((x1 - x0) * (y1 - y0));
    }
}
