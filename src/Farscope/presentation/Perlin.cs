namespace Farscope.Presentation;

/// <summary>
/// Two-dimensional gradient (Perlin) noise: smooth, repeatable, about 0.5 on average, within 0..1.
/// The lattice is shuffled once from a fixed seed, so every run sways the same way for the same inputs.
/// </summary>
public static class Perlin
{
    private static readonly int[] permutation = Shuffled(0x5eed);

    public static float Noise(float x, float y)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float xf = x - xi, yf = y - yi;
        int x0 = xi & 255, y0 = yi & 255;
        float u = Fade(xf), v = Fade(yf);
        float a = Lerp(Gradient(Hash(x0, y0), xf, yf), Gradient(Hash(x0 + 1, y0), xf - 1, yf), u);
        float b = Lerp(Gradient(Hash(x0, y0 + 1), xf, yf - 1), Gradient(Hash(x0 + 1, y0 + 1), xf - 1, yf - 1), u);
        // With unit-length gradients the raw value stays within ±√½; map that onto 0..1.
        return Math.Clamp(0.5f + Lerp(a, b, v) * 0.7071f, 0f, 1f);
    }

    private static int Hash(int x, int y) => permutation[(permutation[x & 255] + y) & 255];

    private static float Gradient(int hash, float x, float y)
    {
        float angle = (hash & 15) * (MathF.PI / 8);
        return MathF.Cos(angle) * x + MathF.Sin(angle) * y;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static int[] Shuffled(int seed)
    {
        var p = Enumerable.Range(0, 256).ToArray();
        var random = new Random(seed);
        for (int i = p.Length - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (p[i], p[j]) = (p[j], p[i]);
        }
        return p;
    }
}
