/*
 * Maps sound names to functions that render sample buffers, so building the table synthesises
 * nothing. SoundLibrary merges it with the other libraries' tables and runs a recipe when its name
 * is first requested. The ambiences differ only in the settings given to Ambience.Render; the gate
 * is assembled here.
 */
using Farscope.Content.Sounds.Synthesis;

namespace Farscope.Content.Sounds.Library;

/// <summary>The landscapes' ambience (wind, birds, water, the farm's animals) and the farm gate.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// Names must be unique across the libraries, since SoundLibrary merges them with Add, which
    /// throws on a duplicate.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes => new Dictionary<string, Func<float[]>>
    {
        ["natureSounds"] = () => Ambience.Render(new(12, 701, birds: 9)),
        ["menuSceneSound"] = () => Ambience.Render(new(10, 702, birds: 5)),
        // Each landscape's own "natureSounds".
        [SoundNames.FarmAmbience] = () => Ambience.Render(new(16, 711, birds: 8, wind: 0.4, farmAnimals: 6)),
        [SoundNames.MeadowAmbience] = () => Ambience.Render(new(16, 712, birds: 16, wind: 0.45, water: 0.18)),
        [SoundNames.HighlandsAmbience] = () => Ambience.Render(new(16, 713, birds: 2, wind: 0.85, gusts: 0.7, leaves: 0.1, water: 0.1, crows: 2)),
        [SoundNames.SnowAmbience] = () => Ambience.Render(new(16, 714, birds: 0, wind: 0.9, gusts: 0.55, leaves: 0.05, crows: 1)),
        ["gateOpen"] = Gate,
    };

    // A wooden gate on dry hinges: stick-slip creaks through the resonance of the boards, then the latch.
    private static float[] Gate()
    {
        double seconds = 1.4;
        var rate = Curves.Points((0, 18), (0.4, 45), (0.9, 30), (seconds, 60));
        var pulses = new float[Dsp.Frames(seconds)];
        var wander = NoiseSource.Wander(6, seconds, 703);
        double phase = 0;
        for (int i = 0; i < pulses.Length; i++)
        {
            double t = i / (double)Dsp.SampleRate;
            // At 18 pulses a second one falls about every 2450 samples, before the wander shifts
            // the rate by up to 30 percent.
            phase += rate(t) * (1 + 0.3 * wander(t)) / Dsp.SampleRate;
            // Keeping the remainder stops rounding from slowing the pulse rate.
            if (phase >= 1) { phase -= 1; pulses[i] = 1; }
        }
        var creak = pulses.Formants(new[] { new Formant(520, 12, 1), new Formant(1150, 14, 0.7), new Formant(2300, 16, 0.4) })
            .Shape(Curves.Points((0, 0), (0.05, 1), (1.1, 0.8), (1.25, 0)));
        var latch = NoiseSource.White(0.1, 704).BandPass(900, 2).Shape(Curves.Strike(0.001, 0.02));
        var knock = Oscillator.Tone(Wave.Sine, 120, 0.25).Shape(Curves.Strike(0.002, 0.06));
        // The creak reaches zero at 1.25 s, where latch and knock enter; the 0.25 s knock
        // stretches the mix to 1.5 s.
        return new Mixer().Add(creak.Normalize(0.8), 0).Add(latch, 1.25).Add(knock, 1.25, 0.7).Mix()
            .Reverberate(0.3, 0.25, 0.4).Normalize(0.85).FadeEdges();
    }
}
