/*
 * Paints a black texture whose alpha alone varies, set by each pixel's distance from the centre.
 */
using Farscope.Engine.Rendering;

namespace Farscope.Content.Landscapes;

/// <summary>The scope's view: black with a clear round window, a soft rim and thin cross hairs.</summary>
public static class ScopePicture
{
    public const string Name = "sandbox.scope";

    public static Texture Paint(int size = 512)
    {
        var t = new Texture(size, size, Name);
        float c = (size - 1) / 2f, r = size * 0.48f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                // At size 512, r is 245.76, so alpha climbs from 0 at 235.76 to full at r.
                float rim = Math.Clamp((d - (r - 10)) / 10f, 0f, 1f);
                // Two pixels wide at even sizes, and replaces the rim's alpha where they cross.
                bool hair = (MathF.Abs(x - c) < 1.2f || MathF.Abs(y - c) < 1.2f) && d < r;
                byte a = hair ? (byte)230 : (byte)(rim * 255);
                t.SetPixel(x, y, 0, 0, 0, a);
            }
        t.Apply();
        return t;
    }
}
