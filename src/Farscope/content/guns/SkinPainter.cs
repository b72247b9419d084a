/*
 * Computes a gun skin's picture pixel by pixel, with no image file behind it. Paint seeds one
 * noise source from the look's name, then asks Colour for each pixel, with u and v running from 0
 * up to just under 1. Colour picks a formula by the look's pattern, and the camouflage patterns
 * pass their palette on to Blotches. Nothing is kept between calls, so each Paint makes a new
 * texture.
 */
using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Guns;

/// <summary>
/// Paints a skin's texture from its look, tiling seamlessly (the gun's faces repeat it). Camouflage
/// is blotches of a small palette cut from layered noise, digital camouflage the same on a coarse
/// grid, wood a warped grain, metal brushed along the gun.
/// </summary>
public static class SkinPainter
{
    public const int Size = 128;
    private static readonly Vector3 Brown = new(0.36f, 0.26f, 0.16f), Dark = new(0.08f, 0.08f, 0.07f), Khaki = new(0.6f, 0.55f, 0.38f);

    public static Texture Paint(GunSkinLook look)
    {
        var texture = new Texture(Size, Size, look.name + " skin");
        // Hashes the name by hand because string.GetHashCode differs between runs, which would
        // move the blotches. Overflow wraps, and the mask keeps the seed in 0..32767.
        var noise = new ValueNoise(look.name.Aggregate(11, (h, ch) => unchecked(h * 31 + ch)) & 0x7fff);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Formulas may go past 1 (Digital uses c * 1.35), so clamp before the byte cast.
                var rgb = Vector3.Clamp(Colour(look, noise, x / (float)Size, y / (float)Size), Vector3.Zero, Vector3.One) * 255f;
                texture.SetPixel(x, y, (byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z);
            }
        texture.Apply();
        return texture;
    }

    private static Vector3 Colour(GunSkinLook look, ValueNoise noise, float u, float v)
    {
        var c = look.colour;
        switch (look.pattern)
        {
            case SkinPattern.Wood:
                float warp = noise.Fractal(u * 2, v * 4, 2, 4);
                // A whole 18 cycles over v, shifted to 0..1.
                float grain = 0.5f + 0.5f * MathF.Sin((v * 18 + warp * 3f) * MathF.Tau);
                return c * (0.78f + 0.3f * grain * grain) * (0.95f + 0.1f * noise.At(u * 64, v * 4, 64, 4));
            case SkinPattern.Woodland:
                return Blotches(noise, u, v, [c, Brown, Dark, Khaki], 4);
            case SkinPattern.Desert:
                return Blotches(noise, u, v, [c, new(0.85f, 0.78f, 0.6f), new(0.55f, 0.42f, 0.28f)], 3);
            case SkinPattern.Snow:
                return Blotches(noise, u, v, [c, new(0.72f, 0.75f, 0.78f), new(0.45f, 0.48f, 0.52f)], 3);
            case SkinPattern.Digital:
                const float cells = 32f;
                // Snaps to 32 cells, 4 pixels each: x = 5 gives u * 32 = 1.25, floored to 1, as
                // for pixels 4 to 7.
                return Blotches(noise, MathF.Floor(u * cells) / cells, MathF.Floor(v * cells) / cells, [c, c * 0.6f, c * 1.35f, Dark], 4);
            case SkinPattern.Stripes:
                float stripe = MathF.Sin((u * 6 + noise.Fractal(u * 4, v * 4, 2, 4) * 0.8f) * MathF.Tau) + noise.At(u * 16, v * 16, 16) * 0.6f;
                // The higher threshold is tested first, so Brown is left as a band between Dark
                // and the base.
                return stripe > 0.55f ? Dark : stripe > 0.1f ? Brown : c;
            case SkinPattern.Scales:
                // Odd rows shift half a scale; 8 rows, an even count, keep the alternation going
                // across the tile's edge.
                float sy = v * 8, row = MathF.Floor(sy), sx = u * 8 + (row % 2) * 0.5f;
                float edge = Vector2.Distance(new Vector2(sx - MathF.Floor(sx) - 0.5f, sy - row), Vector2.Zero);
                return c * (edge > 0.45f ? 0.45f : 1.1f - edge);
            case SkinPattern.Carbon:
                int wx = (int)(u * 16), wy = (int)(v * 16);
                // Position 0..1 within the cell, along u or v by turns, so the sine brightens each
                // cell's middle and fades at its edges.
                float weave = ((wx + wy) % 2 == 0 ? u * 16 - wx : v * 16 - wy);
                return c + new Vector3(0.1f) * MathF.Sin(weave * MathF.PI);
            case SkinPattern.Metal:
                return c * (0.85f + 0.15f * noise.At(u * 4, v * 64, 4, 64) + 0.05f * noise.At(u * 64, v * 64, 64));
            case SkinPattern.Engraved:
                // Scrollwork: curling lines cut darker into the bright metal.
                float scroll = MathF.Sin(u * MathF.Tau * 4 + MathF.Sin(v * MathF.Tau * 3) * 2.5f) * MathF.Sin(v * MathF.Tau * 4 + MathF.Sin(u * MathF.Tau * 3) * 2.5f);
                // Near scroll's zero crossings lie the thin dark lines.
                return c * (MathF.Abs(scroll) < 0.12f ? 0.55f : 0.95f + 0.08f * noise.At(u * 4, v * 64, 4, 64));
            default:
                return c * (0.96f + 0.06f * noise.At(u * 32, v * 32, 32));
        }
    }

    // Picks a palette colour by layered noise: each later colour paints blotches over the earlier.
    private static Vector3 Blotches(ValueNoise noise, float u, float v, Vector3[] palette, int layers)
    {
        var colour = palette[0];
        // The offsets give each colour its own stretch of noise. Thresholds rise 0.24, 0.30, 0.36,
        // so later colours cover less, and the last to pass wins.
        for (int k = 1; k < layers && k < palette.Length; k++)
            if (noise.Fractal(u * 4 + k * 1.7f, v * 4 + k * 3.1f, 3, 4) > 0.18f + 0.06f * k) colour = palette[k];
        return colour;
    }
}
