using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Creatures;

/// <summary>
/// Paints a kind's coat picture: the coat square carries the pattern (a tiger's stripes, a cheetah's
/// spots, a snow leopard's rosettes), the other squares the belly, hooves, horn, mane and eyes. A body
/// part's square runs once round it horizontally (u) and from its back (top) to its belly (bottom, v),
/// so stripes are bands across u and the underside fades towards the belly colour.
/// </summary>
public static class CoatPicture
{
    private static readonly Dictionary<string, Texture> cache = new();

    public static Texture For(CreatureBlueprint kind)
    {
        lock (cache)
        {
            if (cache.TryGetValue(kind.name, out var done)) return done;
            var texture = new Texture(TileAtlas.Width, TileAtlas.Height, kind.name + " coat");
            var noise = new ValueNoise(kind.name.Aggregate(7, (h, ch) => h * 31 + ch) & 0xffff);
            var c = kind.colours;
            foreach (Tile tile in Enum.GetValues<Tile>())
            {
                Func<float, float, Vector3> paint = tile switch
                {
                    Tile.Coat => (u, v) => Vector3.Lerp(Pattern(kind.coat, c.coat, c.marks, u, v, noise), c.belly, 0.6f * MathF.Max(v - 0.72f, 0f) / 0.28f),
                    Tile.Belly => (u, v) => Grain(c.belly, u, v, noise, 0.06f),
                    Tile.Dark => (u, v) => Grain(c.dark, u, v, noise, 0.05f),
                    Tile.Horn => (u, v) => Vector3.Lerp(c.horn, c.horn * 0.6f, v),
                    Tile.Mane => (u, v) => Streaks(c.accent, u, v, noise),
                    Tile.Accent => (u, v) => Grain(c.accent, u, v, noise, 0.05f),
                    Tile.Eye => (_, _) => new Vector3(0.03f, 0.02f, 0.02f),
                    _ => (u, v) => Grain(c.marks, u, v, noise, 0.05f),
                };
                Fill(texture, tile, paint);
            }
            texture.Apply();
            return cache[kind.name] = texture;
        }
    }

    private static void Fill(Texture texture, Tile tile, Func<float, float, Vector3> paint)
    {
        int t = (int)tile, x0 = t % TileAtlas.Columns * TileAtlas.Size, y0 = t / TileAtlas.Columns * TileAtlas.Size;
        for (int y = 0; y < TileAtlas.Size; y++)
            for (int x = 0; x < TileAtlas.Size; x++)
            {
                var rgb = Vector3.Clamp(paint(x / (TileAtlas.Size - 1f), y / (TileAtlas.Size - 1f)), Vector3.Zero, Vector3.One) * 255f;
                texture.SetPixel(x0 + x, y0 + y, (byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z);
            }
    }

    private static Vector3 Grain(Vector3 colour, float u, float v, ValueNoise noise, float amount) =>
        colour * (1f + amount * noise.At(u * 9f, v * 9f));

    private static Vector3 Streaks(Vector3 colour, float u, float v, ValueNoise noise) =>
        colour * (0.8f + 0.35f * noise.At(u * 30f, v * 3f));

    private static Vector3 Pattern(CoatPattern pattern, Vector3 coat, Vector3 marks, float u, float v, ValueNoise noise)
    {
        var baseColour = Grain(coat, u, v, noise, 0.08f);
        float mark = pattern switch
        {
            // Bands from back to belly, wavering and forking as a tiger's do, fading out underneath.
            CoatPattern.Stripes => Band(MathF.Sin(u * 22f * MathF.Tau + 1.8f * noise.At(u * 6f, v * 4f)), 0.5f) * (1f - MotionSmooth((v - 0.6f) * 0.8f)),
            CoatPattern.Spots => Dots(u, v, 9f, 0.32f, 0f),
            CoatPattern.Rosettes => Dots(u, v, 4.5f, 0.42f, 0.55f),
            CoatPattern.Scales => 0.35f * Band(MathF.Sin(u * 40f) * MathF.Sin(v * 40f), 0.3f),
            CoatPattern.Feathers => 0.5f * Band(MathF.Sin(v * 30f + MathF.Sin(u * 50f) * 0.8f), 0.5f),
            CoatPattern.Shaggy => 0.5f * Math.Clamp(noise.At(u * 40f, v * 6f), 0f, 1f),
            _ => 0f,
        };
        return Vector3.Lerp(baseColour, marks, Math.Clamp(mark, 0f, 1f));
    }

    private static float Band(float wave, float threshold) => MotionSmooth((wave - threshold) / (1f - threshold));

    private static float MotionSmooth(float t) { t = Math.Clamp(t * 3f, 0f, 1f); return t * t * (3f - 2f * t); }

    /// <summary>Round marks jittered in a grid; with a hollow above zero they are rings (rosettes).</summary>
    private static float Dots(float u, float v, float cells, float radius, float hollow)
    {
        // Round about a trunk is nearly three times its height from back to belly.
        float x = u * cells * 2.8f, y = v * cells;
        float best = 9f, turn = 0f;
        var offset = Vector2.Zero;
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int cx = (int)MathF.Floor(x) + dx, cy = (int)MathF.Floor(y) + dy;
                float jx = Hash(cx, cy), jy = Hash(cy + 17, cx - 5);
                var d = new Vector2(x, y) - new Vector2(cx + 0.2f + 0.6f * jx, cy + 0.2f + 0.6f * jy);
                if (d.Length() < best) (best, offset, turn) = (d.Length(), d, jx * MathF.Tau);
            }
        // Edges soften over a few hundredths of a cell, so the marks stay crisp without stair steps.
        float inside = Edge(radius - best, 0.04f);
        if (hollow <= 0f) return inside;
        // A rosette is a ring broken into a few dark arcs round a centre a shade darker than the coat.
        float ring = Edge(best - radius * hollow, 0.04f);
        float angle = MathF.Atan2(offset.Y, offset.X) + turn;
        float arc = Edge(0.75f - MathF.Sin(angle * 3f), 0.12f);
        return inside * (0.12f + 0.88f * ring * arc);
    }

    private static float Edge(float distance, float width) => Math.Clamp(0.5f + distance / (2f * width), 0f, 1f);

    private static float Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
