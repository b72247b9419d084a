namespace Farscope.Content.Sounds.Synthesis;

/// <summary>Seeded noise, so that every run of the game makes exactly the same sounds.</summary>
public static class NoiseSource
{
    public static float[] White(double seconds, int seed)
    {
        var random = new Random(seed);
        var output = new float[Dsp.Frames(seconds)];
        for (int i = 0; i < output.Length; i++) output[i] = (float)(random.NextDouble() * 2 - 1);
        return output;
    }

    /// <summary>Equal energy per octave: wind, surf, rustle.</summary>
    public static float[] Pink(double seconds, int seed)
    {
        var output = White(seconds, seed);
        double b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double w = output[i];
            b0 = 0.99886 * b0 + w * 0.0555179; b1 = 0.99332 * b1 + w * 0.0750759;
            b2 = 0.96900 * b2 + w * 0.1538520; b3 = 0.86650 * b3 + w * 0.3104856;
            b4 = 0.55000 * b4 + w * 0.5329522; b5 = -0.7616 * b5 - w * 0.0168980;
            output[i] = (float)((b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * 0.5362) * 0.11);
            b6 = w * 0.115926;
        }
        return output;
    }

    /// <summary>Deep rumble: integrated white noise that leaks back towards zero.</summary>
    public static float[] Brown(double seconds, int seed)
    {
        var output = White(seconds, seed);
        double level = 0;
        for (int i = 0; i < output.Length; i++)
        {
            level = (level + 0.02 * output[i]) / 1.02;
            output[i] = (float)(level * 3.5);
        }
        return output;
    }

    /// <summary>A slow random wander in -1..1 that changes about <paramref name="rate"/> times a second.</summary>
    public static Curve Wander(double rate, double seconds, int seed)
    {
        var random = new Random(seed);
        int count = (int)Math.Ceiling(seconds * rate) + 2;
        var knots = new double[count];
        for (int i = 0; i < count; i++) knots[i] = random.NextDouble() * 2 - 1;
        return t =>
        {
            double x = Math.Clamp(t * rate, 0, count - 1.001);
            int i = (int)x;
            double k = x - i;
            k = k * k * (3 - 2 * k);
            return knots[i] + (knots[i + 1] - knots[i]) * k;
        };
    }
}
