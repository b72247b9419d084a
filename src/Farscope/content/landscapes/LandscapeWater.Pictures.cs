/*
 * Paints the pictures that the water and ice materials request from TextureLibrary by name,
 * working out each pixel from its own coordinates.
 */
using Farscope.Engine.Rendering;

namespace Farscope.Content.Landscapes;

public static partial class LandscapeWater
{
    /// <summary>Soft light streaks on blue that tile in both directions.</summary>
    private static Texture PaintRipples(int size = 128)
    {
        var t = new Texture(size, size, Ripples);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size * MathF.Tau, v = y / (float)size * MathF.Tau;
                // Whole multiples of u and v close after one turn, which keeps the edges matching;
                // a factor such as 2.5 would leave a seam.
                float wave = MathF.Sin(v * 3 + MathF.Sin(u * 2) * 1.5f) * 0.5f + MathF.Sin(v * 7 + u * 2) * 0.25f;
                float light = Math.Clamp(0.75f + wave * 0.25f, 0f, 1f);
                // At light 1 blue reaches 230 + 25 = 255, the most a byte holds.
                t.SetPixel(x, y, (byte)(140 * light + 60), (byte)(180 * light + 50), (byte)(230 * light + 25));
            }
        t.Apply();
        return t;
    }

    /// <summary>Pale ice with faint white cracks that tile.</summary>
    private static Texture PaintIce(int size = 128)
    {
        var t = new Texture(size, size, Ice);
        var noise = new ValueNoise(91);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size * 8, v = y / (float)size * 8;
                // Cracks follow the noise's zero crossings: 1 at zero, fading to 0 once its size
                // reaches 1/9.
                float crack = 1 - MathF.Min(1, MathF.Abs(noise.At(u % 8, v % 8)) * 9);
                float cloud = noise.At(u * 0.5f + 20, v * 0.5f) * 0.5f + 0.5f;
                byte g = (byte)(200 + 30 * cloud + 25 * crack);
                // Capped before the cast, since 255 + 10 would wrap to 9.
                t.SetPixel(x, y, (byte)(g - 22), (byte)(g - 8), (byte)Math.Min(255, g + 10));
            }
        t.Apply();
        return t;
    }
}
