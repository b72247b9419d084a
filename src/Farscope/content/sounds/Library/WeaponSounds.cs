using Farscope.Content.Sounds.Synthesis;

namespace Farscope.Content.Sounds.Library;

/// <summary>The rifle and what its bullet does: the shot with its valley echo, the bolt, the scope, the hit.</summary>
internal static class WeaponSounds
{
    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes => new Dictionary<string, Func<float[]>>
    {
        ["fireSound"] = RifleShot,
        ["reloadSound"] = BoltReload,
        ["zoomSound"] = ScopeIn,
        ["sniperZoomSound"] = ZoomMotor,
        ["bodyPartHitSound"] = BulletImpact,
    };

    // Crack (supersonic snap), boom (muzzle blast), then the landscape answering several times.
    private static float[] RifleShot()
    {
        var crack = NoiseSource.White(0.05, 31).HighPass(1500).Shape(Curves.Strike(0.0003, 0.006));
        var blast = NoiseSource.White(0.5, 32).LowPass(2500).Shape(Curves.Strike(0.001, 0.06));
        var boom = Oscillator.Tone(Wave.Sine, Curves.Glide(160, 45, 0.2), 0.6).Shape(Curves.Strike(0.001, 0.12));
        var shot = new Mixer().Add(crack, 0, 1.2).Add(blast, 0.001).Add(boom, 0.001, 1.2).Mix().Saturate(2);
        var answered = shot.Echo((0.36, 0.45, 2500), (0.81, 0.3, 1600), (1.35, 0.18, 1100), (1.95, 0.1, 800));
        return answered.Reverberate(0.45, 0.3, 1.0).Normalize(0.95).FadeEdges(0.0002, 0.2);
    }

    // A metal click with a short ring: the parts of a bolt action.
    private static float[] Clack(double hz, int seed, double gain = 1)
    {
        var hit = NoiseSource.White(0.04, seed).BandPass(hz, 2.5).Shape(Curves.Strike(0.0002, 0.006));
        var ring = Oscillator.Tone(Wave.Sine, hz * 1.7, 0.05).Shape(Curves.Strike(0.0005, 0.01));
        return hit.Add(ring, 0.3).Gain(gain);
    }

    private static float[] Scrape(double seconds, double from, double to, int seed) =>
        NoiseSource.White(seconds, seed).Sweep(FilterKind.BandPass, Curves.Glide(from, to, seconds), 3)
            .Shape(Curves.Adsr(0.01, 0.02, 0.8, 0.03, seconds));

    // Bolt up, back (the case flies out), forward, down: about the length of a reload.
    private static float[] BoltReload() => new Mixer()
        .Add(Clack(2200, 33), 0.05)
        .Add(Scrape(0.12, 1800, 3200, 34), 0.12, 0.5)
        .Add(Clack(3000, 35, 0.9), 0.25)
        .Add(Bell(0.35, 36), 0.32, 0.25)
        .Add(Scrape(0.1, 3000, 1700, 37), 0.55, 0.5)
        .Add(Clack(1800, 38), 0.66)
        .Add(Clack(1300, 39, 1.1), 0.82)
        .Mix().Reverberate(0.15, 0.2, 0.2).Normalize(0.85).FadeEdges();

    // The spent case tinkling as it falls.
    private static float[] Bell(double seconds, int seed) =>
        Instruments.Bell(3400 + seed, seconds).HighPass(1500);

    // A soft lens slide and a detent click as the scope comes to the eye.
    private static float[] ScopeIn() => new Mixer()
        .Add(NoiseSource.Pink(0.25, 40).Sweep(FilterKind.BandPass, Curves.Glide(600, 2500, 0.25), 1.5).Shape(Curves.Points((0, 0), (0.1, 1), (0.25, 0))), 0, 0.8)
        .Add(Clack(2600, 41, 0.8), 0.24)
        .Mix().Normalize(0.7).FadeEdges();

    // The zoom ring's little servo whirring upwards.
    private static float[] ZoomMotor()
    {
        double seconds = 0.45;
        var whir = Oscillator.Tone(Wave.Square, Curves.Glide(380, 620, seconds).Wobble(40, 0.03), seconds)
            .LowPass(2500).Shape(Curves.Adsr(0.03, 0.05, 0.8, 0.08, seconds)).Gain(0.4);
        var gears = NoiseSource.White(seconds, 42).BandPass(3500, 4).Shape(Curves.Constant(1).Wobble(60, 0.8)).Gain(0.4);
        return whir.Add(gears.Shape(Curves.Adsr(0.03, 0.05, 0.8, 0.08, seconds))).Normalize(0.6).FadeEdges();
    }

    // A heavy wet thump: the bullet striking the animal.
    private static float[] BulletImpact()
    {
        var thump = Oscillator.Tone(Wave.Sine, Curves.Glide(140, 60, 0.12), 0.3).Shape(Curves.Strike(0.001, 0.06));
        var flesh = NoiseSource.White(0.2, 43).LowPass(1800).Shape(Curves.Strike(0.001, 0.03));
        var slap = NoiseSource.White(0.03, 44).BandPass(3000, 1).Shape(Curves.Strike(0.0002, 0.004));
        return thump.Add(flesh, 0.8).Add(slap, 0.5).Saturate(1.5).Normalize(0.9).FadeEdges(0.0002, 0.02);
    }
}
