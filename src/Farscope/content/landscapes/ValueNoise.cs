namespace Farscope.Content.Landscapes;

/// <summary>
/// Smooth seeded noise: hashed lattice values, smoothly interpolated, in octaves. The tiled forms repeat
/// every so many lattice cells, so a painted tile (a coat, a gun skin) has no seams.
/// </summary>
public sealed class ValueNoise
{
    private readonly int seed;

    public ValueNoise(int seed) { this.seed = seed; }

    /// <summary>Noise in -1..1 at a point, a lattice cell per unit.</summary>
    public float At(float x, float y) => Sample(x, y, 0, 0);

    /// <summary>Noise repeating every <paramref name="period"/> cells both ways.</summary>
    public float At(float x, float y, int period) => Sample(x, y, period, period);

    /// <summary>Noise repeating every <paramref name="periodX"/> cells across and <paramref name="periodY"/> down (streaks).</summary>
    public float At(float x, float y, int periodX, int periodY) => Sample(x, y, periodX, periodY);

    /// <summary>Fractal sum of <paramref name="octaves"/> layers, each twice as fine and half as strong.</summary>
    public float Fractal(float x, float y, int octaves)
    {
        float sum = 0, amp = 1, norm = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += At(x, y) * amp;
            norm += amp;
            amp *= 0.5f;
            x = x * 2.03f + 17.1f;
            y = y * 2.03f - 9.7f;
        }
        return sum / norm;
    }

    /// <summary>Tiled octaves doubling in frequency from <paramref name="period"/> cells a tile; the sum stays within about ±1.2.</summary>
    public float Fractal(float x, float y, int octaves, int period)
    {
        float sum = 0, amplitude = 0.6f, scale = 1;
        for (int o = 0; o < octaves; o++, amplitude *= 0.5f, scale *= 2)
            sum += amplitude * At(x * scale, y * scale, (int)(period * scale));
        return sum;
    }

    // A period of 0 does not repeat.
    private float Sample(float x, float y, int periodX, int periodY)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float tx = Smooth(x - x0), ty = Smooth(y - y0);
        float a = Lattice(x0, y0, periodX, periodY), b = Lattice(x0 + 1, y0, periodX, periodY),
            c = Lattice(x0, y0 + 1, periodX, periodY), d = Lattice(x0 + 1, y0 + 1, periodX, periodY);
        return Lerp(Lerp(a, b, tx), Lerp(c, d, tx), ty);
    }

    private float Lattice(int x, int y, int periodX, int periodY)
    {
        if (periodX > 0) x = ((x % periodX) + periodX) % periodX;
        if (periodY > 0) y = ((y % periodY) + periodY) % periodY;
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263 + seed * 144269);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF * 2f - 1f;
        }
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
