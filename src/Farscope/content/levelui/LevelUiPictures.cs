using Farscope.Engine.Rendering;
using Farscope.Engine.UI;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The level screen's pictures, drawn in code: a star, a coin, the kill bar's sight, a padlock, a
/// disc for the revive countdown, and a small landscape per scene for the pause and revive cards.
/// Each is painted once per process and named "levelui.*".
/// </summary>
public static class LevelUiPictures
{
    public const string Star = "levelui.star", Coin = "levelui.coin", Sight = "levelui.sight", Lock = "levelui.lock", Disc = "levelui.disc";

    // Shape functions take coordinates from -1 to 1 (y down) and give coverage 0..1.
    internal delegate float Shape(float x, float y);

    public static Sprite StarSprite => Get(Star, 128, (x, y) => Edge(StarDistance(x, y)));
    public static Sprite CoinSprite => Get(Coin, 96, (x, y) => Edge(0.95f - MathF.Sqrt(x * x + y * y)));
    public static Sprite DiscSprite => Get(Disc, 128, (x, y) => Edge(0.98f - MathF.Sqrt(x * x + y * y)));
    public static Sprite SightSprite => Get(Sight, 128, (x, y) =>
    {
        float d = MathF.Sqrt(x * x + y * y);
        float ring = Edge(0.1f - MathF.Abs(d - 0.72f));
        float hair = (MathF.Abs(x) < 0.07f || MathF.Abs(y) < 0.07f) && d < 0.98f && d > 0.3f ? 1f : 0f;
        return MathF.Max(ring, MathF.Max(hair, Edge(0.12f - d)));
    });
    public static Sprite LockSprite => Get(Lock, 96, (x, y) =>
    {
        float body = MathF.Abs(x) < 0.62f && y > -0.05f && y < 0.85f ? 1f : 0f;
        float shackle = y < 0f ? Edge(0.12f - MathF.Abs(MathF.Sqrt(x * x + (y + 0.05f) * (y + 0.05f)) - 0.42f)) : 0f;
        return MathF.Max(body, shackle);
    });

    /// <summary>A small landscape for a scene: sky, far hills and near ground in the scene's colours.</summary>
    public static Sprite Landscape(string sceneName, (byte r, byte g, byte b) sky, (byte r, byte g, byte b) hills, (byte r, byte g, byte b) ground)
    {
        string name = "levelui.landscape." + sceneName;
        TextureLibrary.GetOrCreate(name, () =>
        {
            const int w = 640, h = 360;
            var t = new Texture(w, h, name);
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float u = x / (float)w, v = y / (float)h;
                    float far = 0.55f - 0.08f * MathF.Sin(u * 9f + 1f) - 0.05f * MathF.Sin(u * 23f);
                    float near = 0.78f - 0.05f * MathF.Sin(u * 5f + 2f);
                    var c = v > near ? ground : v > far ? hills : Mix(sky, (255, 255, 255), v * 0.6f);
                    t.SetPixel(x, y, c.r, c.g, c.b, 255);
                }
            t.Apply();
            return t;
        });
        return new Sprite(name, 640, 360);
    }

    /// <summary>A white picture of <paramref name="size"/> pixels whose alpha is the shape's coverage, painted once.</summary>
    internal static Sprite Get(string name, int size, Shape shape)
    {
        TextureLibrary.GetOrCreate(name, () =>
        {
            var t = new Texture(size, size, name);
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                {
                    float a = shape((x + 0.5f) / size * 2 - 1, (y + 0.5f) / size * 2 - 1);
                    t.SetPixel(x, y, 255, 255, 255, (byte)(Math.Clamp(a, 0f, 1f) * 255));
                }
            t.Apply();
            return t;
        });
        return new Sprite(name, size, size);
    }

    // Soft edge over about one pixel of a 128 picture.
    internal static float Edge(float signedDistance) => Math.Clamp(signedDistance * 64f + 0.5f, 0f, 1f);

    // Positive inside a five-pointed star of outer radius 0.95, point up.
    private static float StarDistance(float x, float y)
    {
        float angle = MathF.Atan2(x, -y);
        float sector = MathF.Tau / 5;
        float a = (((angle + sector / 2) % sector) + sector) % sector - sector / 2;
        float r = MathF.Sqrt(x * x + y * y);
        const float outer = 0.95f, inner = 0.4f;
        // The star's edge between an outer point (a = 0) and an inner corner (a = ±sector/2), in polar form.
        float share = MathF.Abs(a) / (sector / 2);
        float edge = outer * inner / (inner + (outer - inner) * share * 0.9f);
        return (edge - r) * 0.5f;
    }

    private static (byte r, byte g, byte b) Mix((byte r, byte g, byte b) a, (byte r, byte g, byte b) b, float share) =>
        ((byte)(a.r + (b.r - a.r) * share), (byte)(a.g + (b.g - a.g) * share), (byte)(a.b + (b.b - a.b) * share));
}
