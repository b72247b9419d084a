using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>How much of a screenshot's rectangle passes a colour test, for checks of what a window drew.</summary>
internal static class ImageShare
{
    /// <summary>How many pixels of the box from (x0, y0) to (x1, y1), exclusive, pass the test.</summary>
    public static int Count(Image image, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(Raylib.GetImageColor(image, x, y))) n++;
        return n;
    }

    public static double Share(Image image, int x0, int y0, int x1, int y1, Func<Color, bool> test) =>
        Count(image, x0, y0, x1, y1, test) / (double)((x1 - x0) * (y1 - y0));

    /// <summary>How much of the box differs clearly (channels summed over 40 apart) between two screenshots of one size.</summary>
    public static double ChangedShare(Image a, Image b, int x0, int y0, int x1, int y1)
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

    /// <summary>Grey: no channel far from the others.</summary>
    /// <summary>The share of a box round a reference-screen point (1920x1080) that passes the test, on the shot's own size.</summary>
    public static double ShareAt(Image image, System.Numerics.Vector2 at, int halfWidth, int halfHeight, Func<Color, bool> test)
    {
        float k = image.Width / 1920f;
        return Share(image, (int)((at.X - halfWidth) * k), (int)((at.Y - halfHeight) * k), (int)((at.X + halfWidth) * k), (int)((at.Y + halfHeight) * k), test);
    }

    public static bool Colourless(Color c, int spread) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) < spread;
}
