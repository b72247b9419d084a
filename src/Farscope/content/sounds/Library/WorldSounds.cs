using Farscope.Content.Sounds.Synthesis;

namespace Farscope.Content.Sounds.Library;

/// <summary>The landscape: wind, birds and leaves; the farm gate.</summary>
internal static class WorldSounds
{
    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes => new Dictionary<string, Func<float[]>>
    {
        ["natureSounds"] = () => Nature(12, 701, birds: 9),
        ["menuSceneSound"] = () => Nature(10, 702, birds: 5),
        ["gateOpen"] = Gate,
    };

    // Wind that breathes, leaves that rustle in its gusts, and songbirds now and then.
    // Rendered a little long and folded, so the loop has no seam.
    private static float[] Nature(double seconds, int seed, int birds)
    {
        double total = seconds + 1;
        var gust = NoiseSource.Wander(0.4, total, seed);
        var wind = NoiseSource.Pink(total, seed + 1).Sweep(FilterKind.BandPass, t => 350 + 250 * gust(t), 0.8)
            .Shape(t => 0.55 + 0.35 * gust(t));
        var leaves = NoiseSource.White(total, seed + 2).HighPass(3000)
            .Shape(t => Math.Max(0, gust(t)) * 0.25 * (0.6 + 0.4 * Math.Sin(t * 37)));
        var mixer = new Mixer(total).Add(wind.Normalize(0.6), 0).Add(leaves, 0, 0.8);
        var random = new Random(seed + 3);
        for (int i = 0; i < birds; i++)
            mixer.Add(Birdsong(random), random.NextDouble() * (seconds - 1), 0.25 + 0.2 * random.NextDouble());
        return mixer.Mix().Reverberate(0.6, 0.25, 0.5).Loopable(1).Normalize(0.6);
    }

    // A few quick chirps of a small bird: sine sweeps with a warble.
    private static float[] Birdsong(Random random)
    {
        var mixer = new Mixer();
        double baseHz = 2800 + random.NextDouble() * 1800;
        int chirps = 2 + random.Next(0, 4);
        for (int c = 0; c < chirps; c++)
        {
            double len = 0.05 + random.NextDouble() * 0.08;
            double up = random.NextDouble() < 0.5 ? 1.25 : 0.8;
            var chirp = Oscillator.Tone(Wave.Sine, Curves.Glide(baseHz, baseHz * up, len).Wobble(45, 0.04), len)
                .Shape(Curves.Adsr(0.008, 0.01, 0.8, len * 0.4, len));
            mixer.Add(chirp, c * (len + 0.04 + random.NextDouble() * 0.05));
        }
        return mixer.Mix();
    }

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
            phase += rate(t) * (1 + 0.3 * wander(t)) / Dsp.SampleRate;
            if (phase >= 1) { phase -= 1; pulses[i] = 1; }
        }
        var creak = pulses.Formants(new[] { new Formant(520, 12, 1), new Formant(1150, 14, 0.7), new Formant(2300, 16, 0.4) })
            .Shape(Curves.Points((0, 0), (0.05, 1), (1.1, 0.8), (1.25, 0)));
        var latch = NoiseSource.White(0.1, 704).BandPass(900, 2).Shape(Curves.Strike(0.001, 0.02));
        var knock = Oscillator.Tone(Wave.Sine, 120, 0.25).Shape(Curves.Strike(0.002, 0.06));
        return new Mixer().Add(creak.Normalize(0.8), 0).Add(latch, 1.25).Add(knock, 1.25, 0.7).Mix()
            .Reverberate(0.3, 0.25, 0.4).Normalize(0.85).FadeEdges();
    }
}
