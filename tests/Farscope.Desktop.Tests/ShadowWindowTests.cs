using Raylib_cs;
using static Farscope.Desktop.Tests.WindowShot;

namespace Farscope.Desktop.Tests;

/// <summary>The sun's shadows as the window draws them: the first farm level from the stand, the same frame with and without.</summary>
public class ShadowWindowTests
{
    [DisplayFact]
    public void Shadows_darken_the_ground_under_a_tree_and_an_animal_and_nowhere_else()
    {
        string[] Run(string shadows) => ["--level", "0:0", "--fast-start", "--steady-clock", "--quality", "2", "--frames", "200", "--shadows", shadows];
        var on = Take(Run("on"));
        var off = Take(Run("off"));
        try
        {
            // The apple trees on the right throw their shadows on the grass below their crowns.
            Assert.InRange(DarkerShare(on, off, 1160, 240, 1280, 280), 0.04, 1.0); // a tree's shadow on the grass
            // The goat nearest the stand throws its own on the ground behind it, away from the sun.
            Assert.InRange(DarkerShare(on, off, 560, 395, 640, 425), 0.04, 1.0); // an animal's shadow on the ground
            // The sky, the near ground in the sun and the panels are untouched.
            Assert.InRange(DarkerShare(on, off, 420, 95, 1000, 100), 0.0, 0.005); // the sky
            Assert.InRange(DarkerShare(on, off, 200, 450, 600, 600), 0.0, 0.01); // the open ground before the stand
            Assert.InRange(DarkerShare(on, off, 20, 630, 400, 700), 0.0, 0.005); // the controls panel
        }
        finally
        {
            Raylib.UnloadImage(on);
            Raylib.UnloadImage(off);
        }
    }

    // Pixels clearly darker with shadows than without, as a share of the box.
    private static double DarkerShare(Image on, Image off, int x0, int y0, int x1, int y1)
    {
        int darker = 0, all = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                Color a = Raylib.GetImageColor(on, x, y), b = Raylib.GetImageColor(off, x, y);
                if (b.R + b.G + b.B - (a.R + a.G + a.B) > 30) darker++;
                all++;
            }
        return darker / (double)all;
    }
}
