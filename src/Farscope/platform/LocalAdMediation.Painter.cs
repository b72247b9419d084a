/*
 * Fills textures pixel by pixel from fixed formulas, so the same size and palette give the same
 * picture each time. Landscape colours every column as sky, far hills and near ground, then sets
 * pines and perhaps a barn on top; Gun lays boxes over a spotlight. Both must paint from back to
 * front, because Box and Pine overwrite what is under them, and both call Apply after the last
 * pixel. Row 0 is the top of the sky and y grows downwards.
 */
using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Platform;

/// <summary>Paints the house adverts' pictures: a landscape at golden hour, or a rifle under a spotlight.</summary>
internal static class AdvertPainter
{
    public sealed record Palette(Vector3 skyTop, Vector3 skyLow, Vector3 far, Vector3 near, Vector3 trees, Vector3 sun, float snowLine);
    // snowLine: how high (0..1 of the ridge) the far hills must rise to carry snow; above 1 none do.

    public static readonly Palette Farm = new(new(0.35f, 0.55f, 0.85f), new(1f, 0.78f, 0.5f), new(0.45f, 0.55f, 0.5f), new(0.42f, 0.62f, 0.25f), new(0.12f, 0.25f, 0.1f), new(1f, 0.92f, 0.6f), 2f);
    public static readonly Palette Snow = new(new(0.45f, 0.6f, 0.85f), new(0.85f, 0.9f, 0.97f), new(0.75f, 0.8f, 0.9f), new(0.93f, 0.95f, 0.98f), new(0.1f, 0.2f, 0.18f), new(1f, 1f, 0.92f), 0f);
    public static readonly Palette Highlands = new(new(0.3f, 0.35f, 0.6f), new(0.95f, 0.65f, 0.55f), new(0.45f, 0.42f, 0.55f), new(0.5f, 0.35f, 0.5f), new(0.15f, 0.18f, 0.12f), new(1f, 0.85f, 0.7f), 0.35f);

    public static Texture Landscape(string name, int w, int h, Palette p)
    {
        var t = new Texture(w, h, name);
        var sun = new Vector2(w * 0.72f, h * 0.3f);
        for (int x = 0; x < w; x++)
        {
            float u = x / (float)w;
            float ridge = Ridge(u * 3.1f + 0.7f);
            // Ridge stays within 0..1, so the far crest lies between 0.48 and 0.32 of the height
            // and the near one between 0.66 and 0.58. The two lines can't cross, which the if
            // chain below relies on.
            float far = h * (0.48f - 0.16f * ridge);
            float near = h * (0.66f - 0.08f * Ridge(u * 5.3f + 2.1f));
            for (int y = 0; y < h; y++)
            {
                float v = y / (float)h;
                Vector3 c;
                if (y < far)
                {
                    // The sky ends at 0.48 of the height or above, so the blend stops near 0.84
                    // and never quite reaches skyLow.
                    c = Vector3.Lerp(p.skyTop, p.skyLow, MathF.Pow(v / 0.6f, 0.8f));
                    float d = Vector2.Distance(new(x, y), sun) / h;
                    // Full sun colour up to 0.4 / 6 of the height from the centre, fading out at
                    // 1.4 / 6: about 21 and 75 pixels when h is 320.
                    c = Vector3.Lerp(c, p.sun, Math.Clamp(1.4f - d * 6f, 0f, 1f));
                }
                else if (y < near)
                {
                    // Gives the cap's depth below the crest. With snowLine 0.35, a ridge of 0.65
                    // carries 0.05 of the height, 16 pixels of 320; a ridge under the snow line
                    // gives a negative depth and no snow.
                    bool snowCap = (y - far) < h * 0.05f * (ridge - p.snowLine) / 0.3f;
                    c = snowCap ? new Vector3(0.95f, 0.96f, 1f) : Vector3.Lerp(p.far, p.skyLow, 0.25f);
                }
                else c = p.near * (0.85f + 0.3f * (v - 0.66f));
                t.SetPixel(x, y, B(c.X), B(c.Y), B(c.Z));
            }
        }
        // A row of pines along the near hills.
        for (int i = 0; i < 14; i++)
        {
            float cx = w * (0.04f + i * 0.071f + 0.02f * MathF.Sin(i * 7.3f));
            // Repeats the near-hill formula at the tree's own column, then goes 0.02 of the height
            // lower so the foot stands in the ground. Change it together with the one above, or
            // the pines float or sink.
            float baseY = h * (0.66f - 0.08f * Ridge(cx / w * 5.3f + 2.1f)) + h * 0.02f;
            float size = h * (0.16f + 0.05f * MathF.Sin(i * 3.7f));
            Pine(t, cx, baseY, size, p.trees);
        }
        // Records compare by value, so a palette with the same numbers as Farm would get the barn
        // too.
        if (p == Farm) Barn(t, w * 0.3f, h * 0.7f, h * 0.14f);
        t.Apply();
        return t;
    }

    // A red barn with a dark gable roof and a white door cross.
    private static void Barn(Texture t, float cx, float baseY, float size)
    {
        var red = new Vector3(0.62f, 0.14f, 0.1f);
        Box(t, cx - size * 0.7f, baseY - size, cx + size * 0.7f, baseY, red);
        // The roof widens from a point at 1.55 sizes above the base to 0.78 of the size each side
        // at the wall top, a little past the walls' 0.7.
        for (int y = (int)(baseY - size * 1.55f); y < baseY - size; y++)
        {
            float half = size * 0.78f * (y - (baseY - size * 1.55f)) / (size * 0.55f);
            Box(t, cx - half, y, cx + half, y + 1, new Vector3(0.25f, 0.12f, 0.1f));
        }
        // The darker red box drawn next covers the middle of this light one, leaving a light
        // border 0.05 of the size wide at the sides and top.
        Box(t, cx - size * 0.22f, baseY - size * 0.6f, cx + size * 0.22f, baseY, new Vector3(0.93f, 0.9f, 0.85f));
        Box(t, cx - size * 0.17f, baseY - size * 0.55f, cx + size * 0.17f, baseY, red * 0.8f);
    }

    public static Texture Gun(string name, int w, int h)
    {
        var t = new Texture(w, h, name);
        var centre = new Vector2(w * 0.5f, h * 0.5f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float d = Vector2.Distance(new(x, y), centre) / w;
                // Distance is measured in widths, so the glow is round and reaches its darkest
                // half a width from the centre.
                var c = Vector3.Lerp(new Vector3(0.28f, 0.24f, 0.2f), new Vector3(0.06f, 0.06f, 0.07f), Math.Clamp(d * 2f, 0f, 1f));
                t.SetPixel(x, y, B(c.X), B(c.Y), B(c.Z));
            }
        // The rifle is laid out on a 640-wide drawing and scaled by width alone, so it keeps its
        // shape at other heights. At 480 by 400, s is 0.75 and oy is 185.
        float s = w / 640f, oy = h * 0.5f - 20 * s;
        var steel = new Vector3(0.22f, 0.24f, 0.27f);
        var wood = new Vector3(0.45f, 0.27f, 0.13f);
        Box(t, 250 * s, oy + 4 * s, 600 * s, oy + 16 * s, steel);          // barrel
        Box(t, 150 * s, oy, 330 * s, oy + 26 * s, steel * 1.2f);            // receiver
        Box(t, 170 * s, oy - 34 * s, 330 * s, oy - 12 * s, new Vector3(0.1f, 0.1f, 0.11f)); // scope tube
        Box(t, 160 * s, oy - 38 * s, 182 * s, oy - 8 * s, new Vector3(0.12f, 0.12f, 0.14f));
        Box(t, 318 * s, oy - 40 * s, 342 * s, oy - 6 * s, new Vector3(0.12f, 0.12f, 0.14f));
        Box(t, 200 * s, oy - 12 * s, 214 * s, oy, steel);                   // scope mounts
        Box(t, 286 * s, oy - 12 * s, 300 * s, oy, steel);
        for (int x = (int)(40 * s); x < 160 * s; x++)                       // stock, falling to the butt
        {
            // k runs from 0 at the receiver to 1 at the butt; the lower edge falls faster than the
            // upper, so the stock deepens from 28 to 56 units.
            float k = (160 * s - x) / (120 * s);
            Box(t, x, oy + 2 * s + k * 10 * s, x + 1, oy + 30 * s + k * 38 * s, wood * (0.9f + 0.2f * k));
        }
        Box(t, 215 * s, oy + 26 * s, 232 * s, oy + 50 * s, new Vector3(0.1f, 0.1f, 0.1f)); // trigger guard
        Box(t, 330 * s, oy + 16 * s, 470 * s, oy + 28 * s, wood);          // fore-end
        t.Apply();
        return t;
    }

    // A smooth ridge line in 0..1 from a few sines; enough for distant hills.
    private static float Ridge(float u) => 0.5f + 0.3f * MathF.Sin(u) + 0.15f * MathF.Sin(u * 2.7f + 1.3f) + 0.05f * MathF.Sin(u * 7.1f);

    private static void Pine(Texture t, float cx, float baseY, float size, Vector3 colour)
    {
        for (int y = (int)(baseY - size); y < baseY; y++)
        {
            float half = size * 0.28f * (y - (baseY - size)) / size;
            for (int x = (int)(cx - half); x <= cx + half; x++) t.SetPixel(x, y, B(colour.X), B(colour.Y), B(colour.Z));
        }
    }

    /// <summary>
    /// Starts are cut down to whole pixels and ends are exclusive: 2.6 to 4.2 fills 2, 3 and 4.
    /// </summary>
    private static void Box(Texture t, float x0, float y0, float x1, float y1, Vector3 c)
    {
        for (int y = (int)y0; y < y1; y++)
            for (int x = (int)x0; x < x1; x++) t.SetPixel(x, y, B(c.X), B(c.Y), B(c.Z));
    }

    /// <summary>
    /// Clamped before the cast, as a value outside 0..1 would not fit a byte. The fraction is
    /// dropped, so 0.5 gives 127.
    /// </summary>
    private static byte B(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255);
}
