namespace Farscope.Content.Sounds.Synthesis;

/// <summary>Notes and drums for the music loops and the interface jingles.</summary>
public static class Instruments
{
    /// <summary>A plucked string (Karplus-Strong): a burst of noise circulating in a damped delay line.</summary>
    public static float[] Pluck(double hz, double seconds, int seed = 7, double damping = 0.996)
    {
        var output = new float[Dsp.Frames(seconds)];
        int period = Math.Max(2, (int)Math.Round(Dsp.SampleRate / hz));
        var ring = NoiseSource.White(Dsp.Seconds(period), seed);
        for (int i = 0; i < output.Length; i++)
        {
            int p = i % period, q = (i + 1) % period;
            float x = ring[p];
            output[i] = x;
            ring[p] = (float)(damping * 0.5 * (x + ring[q]));
        }
        return output.FadeEdges(0.001, 0.05);
    }

    /// <summary>A soft sustained chord tone: three slightly detuned saws under a gentle filter.</summary>
    public static float[] Pad(double hz, double seconds, double cutoff = 1600)
    {
        var s = Oscillator.Tone(Wave.Saw, hz * 0.996, seconds)
            .Add(Oscillator.Tone(Wave.Saw, hz * 1.004, seconds))
            .Add(Oscillator.Tone(Wave.Saw, hz * 2.001, seconds), 0.3);
        return s.LowPass(cutoff).Shape(Curves.Adsr(Math.Min(0.4, seconds / 3), 0.3, 0.8, Math.Min(0.5, seconds / 3), seconds)).Gain(0.4);
    }

    /// <summary>A brassy stab or swell: a saw whose filter opens with the attack.</summary>
    public static float[] Brass(double hz, double seconds)
    {
        var s = Oscillator.Tone(Wave.Saw, Curves.Constant(hz).Wobble(5.5, 0.004), seconds)
            .Add(Oscillator.Tone(Wave.Square, hz * 0.5, seconds), 0.25);
        return s.Sweep(FilterKind.LowPass, Curves.Points((0, hz * 1.5), (0.08, hz * 6), (seconds, hz * 3)), 1.2)
            .Shape(Curves.Adsr(0.04, 0.15, 0.7, 0.12, seconds)).Gain(0.6);
    }

    public static float[] Bass(double hz, double seconds)
    {
        var s = Oscillator.Tone(Wave.Saw, hz, seconds).Add(Oscillator.Tone(Wave.Sine, hz, seconds), 0.8);
        return s.LowPass(hz * 4, 1.1).Shape(Curves.Adsr(0.005, 0.12, 0.6, 0.05, seconds));
    }

    /// <summary>A struck metal bar or bell: inharmonic partials, each dying at its own speed.</summary>
    public static float[] Bell(double hz, double seconds)
    {
        var s = new float[Dsp.Frames(seconds)];
        (double ratio, double level, double tau)[] partials = { (1, 1, 0.8), (2.76, 0.5, 0.35), (5.40, 0.25, 0.18), (8.93, 0.12, 0.1) };
        foreach (var (ratio, level, tau) in partials)
            s.Add(Oscillator.Tone(Wave.Sine, hz * ratio, seconds).Shape(Curves.Strike(0.001, tau * seconds)), level);
        return s.Gain(0.5);
    }

    public static float[] Kick(double seconds = 0.45)
    {
        var body = Oscillator.Tone(Wave.Sine, Curves.Glide(150, 45, 0.12), seconds).Shape(Curves.Strike(0.002, 0.16));
        var click = NoiseSource.White(0.01, 11).HighPass(2000).Shape(Curves.Strike(0.0005, 0.002));
        return body.Add(click, 0.4);
    }

    public static float[] Snare(double seconds = 0.3, int seed = 12)
    {
        var noise = NoiseSource.White(seconds, seed).BandPass(3000, 0.6).Shape(Curves.Strike(0.001, 0.07));
        var tone = Oscillator.Tone(Wave.Triangle, Curves.Glide(240, 170, 0.05), seconds).Shape(Curves.Strike(0.001, 0.05));
        return noise.Gain(1.6).Add(tone, 0.6);
    }

    public static float[] HiHat(double seconds = 0.08, int seed = 13) =>
        NoiseSource.White(seconds, seed).HighPass(7000).Shape(Curves.Strike(0.0005, seconds / 4)).Gain(0.6);

    /// <summary>A big low drum (taiko-like), pitched by <paramref name="hz"/>.</summary>
    public static float[] Tom(double hz, double seconds = 0.7, int seed = 14)
    {
        var body = Oscillator.Tone(Wave.Sine, Curves.Glide(hz * 1.6, hz, 0.08), seconds).Shape(Curves.Strike(0.002, seconds / 3));
        var skin = NoiseSource.White(0.05, seed).LowPass(1200).Shape(Curves.Strike(0.001, 0.01));
        return body.Add(skin, 0.5).Saturate(1.5);
    }
}
