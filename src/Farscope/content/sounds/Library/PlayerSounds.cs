using Farscope.Content.Sounds.Synthesis;
using static Farscope.Content.Sounds.Library.Calls;

namespace Farscope.Content.Sounds.Library;

/// <summary>The hunter's own body: being hurt, crying out, walking and running through grass.</summary>
internal static class PlayerSounds
{
    // A man's voice: the "uh" vowel of a grunt.
    private static readonly AnimalVoice man = new(125, new[] { new Formant(700, 5, 1), new Formant(1220, 6, 0.5), new Formant(2600, 7, 0.25) },
        CallStyle.Growl, 0.15, 35, 0.25, drive: 2, room: 0.1, brightness: 5000);

    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes => new Dictionary<string, Func<float[]>>
    {
        ["malePainVoice"] = () => Say(man, 601, new Strain(0.2, 0.1),
            new Syllable(0, 0.45, Pitch((0, 1.4), (0.08, 1.55), (0.45, 1.0)), Curves.Points((0, 0), (0.02, 1), (0.2, 0.7), (0.45, 0)), 1,
                Pitch((0, 1.0), (0.1, 1.1), (0.45, 0.9)))),
        ["playerPainSound"] = PainHit,
        ["playerHitSound"] = ClawSwipe,
        ["playerWalkSound"] = () => Steps(4, 0.5, 0.7, 602),
        ["playerRunSound"] = () => Steps(4, 0.32, 1.0, 603),
    };

    // A punch to the chest: low body thump with a muffled slap.
    private static float[] PainHit()
    {
        var body = Oscillator.Tone(Wave.Sine, Curves.Glide(110, 50, 0.15), 0.4).Shape(Curves.Strike(0.002, 0.09));
        var cloth = NoiseSource.Pink(0.15, 604).LowPass(900).Shape(Curves.Strike(0.001, 0.03));
        return body.Add(cloth, 0.9).Saturate(1.6).Reverberate(0.2, 0.2, 0.2).Normalize(0.9).FadeEdges();
    }

    // A claw slash: a fast rising whoosh that ends on a hit.
    private static float[] ClawSwipe()
    {
        double seconds = 0.25;
        var swish = NoiseSource.White(seconds, 605).Sweep(FilterKind.BandPass, Curves.Glide(600, 5000, seconds), 2.5)
            .Shape(Curves.Points((0, 0), (0.18, 1), (seconds, 0))).Normalize(0.8);
        var hit = PainHit();
        return new Mixer().Add(swish, 0).Add(hit, 0.17, 0.8).Mix().Normalize(0.9).FadeEdges();
    }

    // Footsteps in grass and earth: a soft heel thud and a crunch of stems, each step a little different.
    // The loop holds whole steps so it repeats on the beat.
    private static float[] Steps(int count, double gap, double weight, int seed)
    {
        var mixer = new Mixer(count * gap);
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            var thud = Oscillator.Tone(Wave.Sine, Curves.Glide(90, 55, 0.06), 0.12).Shape(Curves.Strike(0.004, 0.03));
            var crunch = NoiseSource.White(0.18, seed * 10 + i)
                .BandPass(1400 + random.Next(-300, 300), 0.8)
                .Shape(t => Curves.Strike(0.006, 0.045)(t) * (0.6 + 0.4 * Math.Sin(t * 300 + i)));
            double at = i * gap + random.NextDouble() * 0.015;
            double g = (i % 2 == 0 ? 1 : 0.85) * weight;
            mixer.Add(thud, at, 0.8 * g).Add(crunch, at + 0.01, g);
        }
        var steps = mixer.Mix();
        var loop = new float[Dsp.Frames(count * gap)];
        for (int i = 0; i < steps.Length; i++) loop[i % loop.Length] += steps[i];
        return loop.Normalize(0.75);
    }
}
