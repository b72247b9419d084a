using Farscope.Content.Sounds.Synthesis;
using static Farscope.Content.Sounds.Library.Calls;

namespace Farscope.Content.Sounds.Library;

/// <summary>What a place sounds like: how hard the wind blows, how many birds sing, running water, the farm's animals.</summary>
internal sealed record AmbienceRecipe(double seconds, int seed, int birds, double wind = 0.6, double gusts = 0.4, double leaves = 0.25,
    double water = 0, int farmAnimals = 0, int crows = 0);

/// <summary>
/// Landscape ambience: wind that breathes, leaves that rustle in its gusts, songbirds now and then, a
/// brook, and far-off cows, sheep and hens. Rendered a little long and folded, so the loop has no seam.
/// </summary>
internal static class Ambience
{
    private static Formant[] F(params (double hz, double q, double gain)[] f) => f.Select(x => new Formant(x.hz, x.q, x.gain)).ToArray();

    private static readonly AnimalVoice cow = new(105, F((420, 4, 1), (850, 5, 0.5), (2100, 6, 0.2)), CallStyle.Howl, 0.25, 18, 0.15, drive: 2, room: 0.5, brightness: 3500);
    private static readonly AnimalVoice sheep = new(310, F((700, 4, 1), (1600, 5, 0.6), (2700, 6, 0.3)), CallStyle.Howl, 0.3, 11, 0.2, drive: 2, room: 0.45, vibrato: 0.12);
    private static readonly AnimalVoice hen = new(520, F((900, 5, 1), (2100, 6, 0.6)), CallStyle.Squeak, 0.35, 40, 0.25, drive: 2.5, room: 0.35);
    private static readonly AnimalVoice crow = new(430, F((1100, 4, 1), (2300, 5, 0.6)), CallStyle.Screech, 0.6, 70, 0.2, drive: 3.5, room: 0.6, brightness: 5000);

    public static float[] Render(AmbienceRecipe r)
    {
        double total = r.seconds + 1;
        var gust = NoiseSource.Wander(r.gusts, total, r.seed);
        var wind = NoiseSource.Pink(total, r.seed + 1).Sweep(FilterKind.BandPass, t => 350 + 250 * gust(t), 0.8)
            .Shape(t => 0.55 + 0.35 * gust(t));
        var leaves = NoiseSource.White(total, r.seed + 2).HighPass(3000)
            .Shape(t => Math.Max(0, gust(t)) * 0.25 * (0.6 + 0.4 * Math.Sin(t * 37)));
        var mixer = new Mixer(total).Add(wind.Normalize(r.wind), 0).Add(leaves, 0, r.leaves * 3.2);
        if (r.water > 0) mixer.Add(Brook(total, r.seed + 4), 0, r.water);
        var random = new Random(r.seed + 3);
        for (int i = 0; i < r.birds; i++)
            mixer.Add(Birdsong(random), random.NextDouble() * (r.seconds - 1), 0.25 + 0.2 * random.NextDouble());
        for (int i = 0; i < r.farmAnimals; i++)
            mixer.Add(FarmAnimal(i, r.seed + 10 + i), (i + 0.3 * random.NextDouble()) * (r.seconds - 2) / r.farmAnimals, 0.22 + 0.1 * random.NextDouble());
        for (int i = 0; i < r.crows; i++)
            mixer.Add(Say(crow, r.seed + 40 + i, new Strain(), Train(2 + i % 2, 0, 0.42, 0.28, Pitch((0, 1.05), (0.28, 0.85)))),
                random.NextDouble() * (r.seconds - 2), 0.18);
        return mixer.Mix().Reverberate(0.6, 0.25, 0.5).Loopable(1).Normalize(0.6);
    }

    // Water over stones: band-passed noise whose pitch wanders quickly, and little bubbles.
    private static float[] Brook(double seconds, int seed)
    {
        var wander = NoiseSource.Wander(3, seconds, seed);
        var babble = NoiseSource.White(seconds, seed + 1).Sweep(FilterKind.BandPass, t => 900 + 500 * wander(t), 1.2);
        var low = NoiseSource.Pink(seconds, seed + 2).LowPass(500);
        return babble.Normalize(0.5).Add(low.Normalize(0.35));
    }

    // A cow's moo, a sheep's bleat or a hen's clucks, far across the fields.
    private static float[] FarmAnimal(int which, int seed) => (which % 3) switch
    {
        0 => Say(cow, seed, new Strain(), new Syllable(0, 1.4, Pitch((0, 0.9), (0.35, 1.1), (1.4, 0.82)), Level(1.4, 0.12, 0.5), 1, Pitch((0, 0.6), (0.4, 1.2), (1.4, 0.9)))),
        1 => Say(sheep, seed, new Strain(), new Syllable(0, 0.7, Pitch((0, 1.0), (0.15, 1.08), (0.7, 0.95)), Level(0.7, 0.03, 0.25))),
        _ => Say(hen, seed, new Strain(), Train(4, 0, 0.16, 0.07, Pitch((0, 1.1), (0.07, 0.9)))),
    };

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
}
