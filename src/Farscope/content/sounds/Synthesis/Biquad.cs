namespace Farscope.Content.Sounds.Synthesis;

public enum FilterKind { LowPass, HighPass, BandPass }

/// <summary>
/// A second-order filter section (the well-known cookbook formulas) in transposed direct form II.
/// The coefficients can be changed while it runs, which is how the sweeps keep their state.
/// </summary>
public struct Biquad
{
    private double b0, b1, b2, a1, a2, z1, z2;

    public static Biquad Of(FilterKind kind, double hz, double q)
    {
        var f = new Biquad();
        f.Tune(kind, hz, q);
        return f;
    }

    public void Tune(FilterKind kind, double hz, double q)
    {
        double w = 2 * Math.PI * Dsp.Clamp(hz) / Dsp.SampleRate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * Math.Max(q, 0.05));
        double n0, n1, n2;
        switch (kind)
        {
            case FilterKind.LowPass: n0 = (1 - cos) / 2; n1 = 1 - cos; n2 = n0; break;
            case FilterKind.HighPass: n0 = (1 + cos) / 2; n1 = -(1 + cos); n2 = n0; break;
            default: n0 = alpha; n1 = 0; n2 = -alpha; break;
        }
        double d0 = 1 + alpha;
        b0 = n0 / d0; b1 = n1 / d0; b2 = n2 / d0;
        a1 = -2 * cos / d0; a2 = (1 - alpha) / d0;
    }

    public float Process(float x)
    {
        double y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return (float)y;
    }
}

/// <summary>A resonance of a voice or a body: centre frequency, sharpness and loudness.</summary>
public readonly record struct Formant(double hz, double q, double gain);

public static class Filters
{
    public static float[] LowPass(this float[] s, double hz, double q = 0.707) => s.Filter(FilterKind.LowPass, hz, q);
    public static float[] HighPass(this float[] s, double hz, double q = 0.707) => s.Filter(FilterKind.HighPass, hz, q);
    public static float[] BandPass(this float[] s, double hz, double q = 1) => s.Filter(FilterKind.BandPass, hz, q);

    public static float[] Filter(this float[] s, FilterKind kind, double hz, double q)
    {
        var f = Biquad.Of(kind, hz, q);
        for (int i = 0; i < s.Length; i++) s[i] = f.Process(s[i]);
        return s;
    }

    /// <summary>A filter whose cutoff follows a curve (retuned every 16 samples, which the ear cannot hear).</summary>
    public static float[] Sweep(this float[] s, FilterKind kind, Curve hz, double q = 0.707)
    {
        var f = Biquad.Of(kind, hz(0), q);
        for (int i = 0; i < s.Length; i++)
        {
            if ((i & 15) == 0) f.Tune(kind, hz(i / (double)Dsp.SampleRate), q);
            s[i] = f.Process(s[i]);
        }
        return s;
    }

    /// <summary>Parallel band-passes summed into a new buffer: the vowel of a voice, the body of an instrument.</summary>
    public static float[] Formants(this float[] s, IReadOnlyList<Formant> formants, double shift = 1)
    {
        var output = new float[s.Length];
        foreach (var formant in formants)
        {
            var f = Biquad.Of(FilterKind.BandPass, formant.hz * shift, formant.q);
            float gain = (float)formant.gain;
            for (int i = 0; i < s.Length; i++) output[i] += gain * f.Process(s[i]);
        }
        return output;
    }
}
