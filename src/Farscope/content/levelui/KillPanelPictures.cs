using Farscope.Engine.Rendering;
using Farscope.Engine.UI;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The kill panel's organ badges, painted in code once per process: a red heart with a shine, a bone
/// skull for the head, and a pair of pink lungs on their windpipe. Listed in the panel's order (heart,
/// head, lungs) and named "killpanel.*".
/// </summary>
public static class KillPanelPictures
{
    public const int Size = 128;
    public const string Heart = "killpanel.heart", Head = "killpanel.head", Lungs = "killpanel.lungs";

    // Each painter takes x, y from -1 to 1 (y down) and gives a colour with its coverage.
    private delegate (float r, float g, float b, float a) Painter(float x, float y);

    /// <summary>Heart, head, lungs: the order the effects manager indexes them in.</summary>
    public static Sprite[] BodyParts() => [Get(Heart, PaintHeart), Get(Head, PaintSkull), Get(Lungs, PaintLungs)];

    private static (float, float, float, float) PaintHeart(float x, float y)
    {
        // The classic heart curve, point down, filling most of the square.
        float u = x * 1.25f, v = -(y * 1.25f) + 0.2f;
        float f = MathF.Pow(u * u + v * v - 1f, 3f) - u * u * v * v * v;
        float shine = Math.Clamp(1f - MathF.Sqrt((x + 0.38f) * (x + 0.38f) + (y + 0.3f) * (y + 0.3f)) / 0.3f, 0f, 1f);
        float shade = 0.75f + 0.25f * (1f - y);
        return (Math.Min(1f, 0.78f * shade + shine * 0.5f), 0.1f + shine * 0.6f, 0.12f + shine * 0.6f, Cover(-f * 6f));
    }

    private static (float, float, float, float) PaintSkull(float x, float y)
    {
        float cranium = 0.72f - MathF.Sqrt(x * x + (y + 0.12f) * (y + 0.12f) * 1.1f);
        float jaw = Math.Min(0.42f - MathF.Abs(x), Math.Min(y - 0.3f, 0.78f - y));
        float bone = Math.Max(cranium, jaw);
        float eyes = Math.Max(0.19f - Dist(x, y, -0.28f, 0.05f), 0.19f - Dist(x, y, 0.28f, 0.05f));
        float nose = Math.Min(0.08f - MathF.Abs(x) * 0.9f - (y - 0.3f) * 0.3f, Math.Min(y - 0.22f, 0.4f - y));
        float teeth = y > 0.55f && y < 0.68f && MathF.Abs(MathF.Sin(x * 18f)) < 0.25f && MathF.Abs(x) < 0.36f ? 1f : 0f;
        float hole = Math.Max(Cover(eyes * 40f), Math.Max(Cover(nose * 40f), teeth));
        float tone = 0.93f - 0.12f * (y + 1f) * 0.5f;
        return (tone * (1f - hole) + 0.12f * hole, tone * 0.95f * (1f - hole) + 0.1f * hole, tone * 0.86f * (1f - hole) + 0.1f * hole, Cover(bone * 40f));
    }

    private static (float, float, float, float) PaintLungs(float x, float y)
    {
        float left = Lobe(x + 0.42f, y - 0.15f), right = Lobe(x - 0.42f, y - 0.15f);
        float pipe = Math.Min(0.08f - MathF.Abs(x), Math.Min(y + 0.9f, 0.05f - y));
        float branch = Math.Min(0.06f - MathF.Abs(MathF.Abs(x) - (y + 0.05f) * -1.2f - 0.02f) * 0.7f, Math.Min(y + 0.05f, 0.25f - y));
        float airway = Math.Max(pipe, branch);
        float lobes = Math.Max(left, right);
        float vein = MathF.Abs(MathF.Sin(x * 14f + y * 9f)) < 0.08f && lobes > 0.05f ? 0.15f : 0f;
        if (airway > lobes) return (0.92f, 0.86f, 0.84f, Cover(airway * 40f));
        return (0.93f - vein, 0.46f - vein, 0.52f - vein, Cover(lobes * 40f));
    }

    // Positive inside an upright oval lobe of the lungs.
    private static float Lobe(float x, float y) => 0.36f - MathF.Sqrt(x * x * 1.7f + y * y * 0.7f);

    private static float Dist(float x, float y, float cx, float cy) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));

    private static float Cover(float signed) => Math.Clamp(signed + 0.5f, 0f, 1f);

    private static Sprite Get(string name, Painter paint)
    {
        TextureLibrary.GetOrCreate(name, () =>
        {
            var t = new Texture(Size, Size, name);
            for (int py = 0; py < Size; py++)
                for (int px = 0; px < Size; px++)
                {
                    var (r, g, b, a) = paint((px + 0.5f) / Size * 2 - 1, (py + 0.5f) / Size * 2 - 1);
                    t.SetPixel(px, py, Byte(r), Byte(g), Byte(b), Byte(a));
                }
            t.Apply();
            return t;
        });
        return new Sprite(name, Size, Size);
    }

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255);
}
