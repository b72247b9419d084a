namespace Farscope.Content.Sounds.Synthesis;

public enum Wave { Sine, Triangle, Saw, Square }

/// <summary>Periodic waves with a frequency that may follow a curve; saw and square are band-limited (PolyBLEP).</summary>
public static class Oscillator
{
    public static float[] Tone(Wave wave, double hz, double seconds) => Tone(wave, Curves.Constant(hz), seconds);

    public static float[] Tone(Wave wave, Curve frequency, double seconds, double startPhase = 0)
    {
        var output = new float[Dsp.Frames(seconds)];
        double phase = startPhase - Math.Floor(startPhase);
        for (int i = 0; i < output.Length; i++)
        {
            double step = Math.Clamp(frequency(i / (double)Dsp.SampleRate), 0, Dsp.SampleRate * 0.45) / Dsp.SampleRate;
            output[i] = (float)Sample(wave, phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return output;
    }

    private static double Sample(Wave wave, double p, double step) => wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * p),
        Wave.Triangle => 1 - 4 * Math.Abs(p - 0.5),
        Wave.Saw => 2 * p - 1 - Blep(p, step),
        Wave.Square => (p < 0.5 ? 1 : -1) + Blep(p, step) - Blep((p + 0.5) % 1, step),
        _ => 0,
    };

    // Smooths the jump of a saw or square across one sample, which removes most of the aliasing.
    private static double Blep(double p, double step)
    {
        if (step <= 0) return 0;
        if (p < step) { double x = p / step; return x + x - x * x - 1; }
        if (p > 1 - step) { double x = (p - 1) / step; return x * x + x + x + 1; }
        return 0;
    }
}
