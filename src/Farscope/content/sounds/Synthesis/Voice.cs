namespace Farscope.Content.Sounds.Synthesis;

/// <summary>
/// What a throat and mouth do for one utterance. The source is a buzz at <see cref="pitch"/> mixed with
/// breath noise; <see cref="roughness"/> chops it at <see cref="roughRate"/> (the rattle of a growl);
/// the formants, moved by <see cref="mouth"/>, give the vowel and the size of the animal.
/// </summary>
public sealed record VoiceSpec
{
    public double seconds { get; init; } = 1;
    public Curve pitch { get; init; } = Curves.Constant(200);
    public Curve loudness { get; init; } = Curves.Adsr(0.02, 0.1, 0.8, 0.2, 1);
    public IReadOnlyList<Formant> formants { get; init; } = Array.Empty<Formant>();
    /// <summary>Multiplies every formant frequency over time: a mouth opening raises them.</summary>
    public Curve mouth { get; init; } = Curves.Constant(1);
    public double breath { get; init; }
    public double roughness { get; init; }
    public double roughRate { get; init; } = 30;
    /// <summary>Level of a buzz an octave below: the chest of big animals.</summary>
    public double subharmonic { get; init; }
    /// <summary>Random pitch wander as a fraction of the pitch.</summary>
    public double jitter { get; init; } = 0.02;
    public double vibratoRate { get; init; } = 5;
    public double vibratoDepth { get; init; }
    public double drive { get; init; } = 1.5;
    public double brightness { get; init; } = 8000;
    public int seed { get; init; } = 1;
}

public static class Voice
{
    public static float[] Render(VoiceSpec v)
    {
        double seconds = v.seconds;
        var wander = NoiseSource.Wander(12, seconds, v.seed);
        var throb = NoiseSource.Wander(Math.Max(1, v.roughRate / 3), seconds, v.seed + 1);
        Curve pitch = t => v.pitch(t) * (1 + v.jitter * wander(t) + v.vibratoDepth * Math.Sin(2 * Math.PI * v.vibratoRate * t));

        var source = Oscillator.Tone(Wave.Saw, pitch, seconds);
        if (v.subharmonic > 0) source.Add(Oscillator.Tone(Wave.Saw, t => pitch(t) / 2, seconds), v.subharmonic);
        var breath = NoiseSource.White(seconds, v.seed + 2);

        double phase = 0;
        for (int i = 0; i < source.Length; i++)
        {
            double t = i / (double)Dsp.SampleRate;
            // The rattle is irregular: its rate drifts, so it reads as flesh, not as a machine.
            phase += v.roughRate * (1 + 0.35 * throb(t)) / Dsp.SampleRate;
            double pulse = 0.5 + 0.5 * Math.Sin(2 * Math.PI * phase);
            double rattle = 1 - v.roughness + v.roughness * pulse * pulse;
            source[i] = (float)((source[i] * (1 - v.breath) + breath[i] * v.breath * 1.6) * rattle);
        }

        var output = v.formants.Count == 0 ? source : MovingFormants(source, v.formants, v.mouth);
        return output.Saturate(v.drive).Shape(v.loudness).LowPass(v.brightness).HighPass(25).Normalize(0.85).FadeEdges(0.003, 0.02);
    }

    private static float[] MovingFormants(float[] s, IReadOnlyList<Formant> formants, Curve mouth)
    {
        var output = new float[s.Length];
        foreach (var formant in formants)
        {
            var f = Biquad.Of(FilterKind.BandPass, formant.hz * mouth(0), formant.q);
            float gain = (float)formant.gain;
            for (int i = 0; i < s.Length; i++)
            {
                if ((i & 31) == 0) f.Tune(FilterKind.BandPass, formant.hz * mouth(i / (double)Dsp.SampleRate), formant.q);
                output[i] += gain * f.Process(s[i]);
            }
        }
        return output;
    }
}
