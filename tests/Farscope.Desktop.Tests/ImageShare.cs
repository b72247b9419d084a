using Raylib_cs;

namespace Farscope.Desktop.Tests;

/// <summary>How much of a screenshot's rectangle passes a colour test, for checks of what a window drew.</summary>
internal static class ImageShare
{
    public static double Share(Image image, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(Raylib.GetImageColor(image, x, y))) n++;
        return n / (double)((x1 - x0) * (y1 - y0));
    }
}
