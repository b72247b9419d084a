namespace Farscope.Content.Guns;

/// <summary>Value noise that repeats every <c>period</c> lattice cells, so a painted tile has no seams. Values in -1..1.</summary>
internal sealed class TileNoise
{
    private readonly int seed;

    public TileNoise(int seed) { this.seed = seed; }

    public float At(float x, float y, int period) => At(x, y, period, period);

    /// <summary>Noise repeating every <paramref name="periodX"/> cells across and <paramref name="periodY"/> down (streaks).</summary>
    public float At(float x, float y, int periodX, int periodY)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float a = Lattice(x0, y0, periodX, periodY), b = Lattice(x0 + 1, y0, periodX, periodY),
            c = Lattice(x0, y0 + 1, periodX, periodY), d = Lattice(x0 + 1, y0 + 1, periodX, periodY);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Octaves doubling in frequency from <paramref name="period"/> cells a tile.</summary>
    public float Fractal(float x, float y, int octaves, int period)
    {
        float sum = 0, amplitude = 0.6f, scale = 1;
        for (int o = 0; o < octaves; o++, amplitude *= 0.5f, scale *= 2)
            sum += amplitude * At(x * scale, y * scale, (int)(period * scale));
        return sum;
    }

    private float Lattice(int x, int y, int periodX, int periodY)
    {
        x = ((x % periodX) + periodX) % periodX;
        y = ((y % periodY) + periodY) % periodY;
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue * 2f - 1f;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
