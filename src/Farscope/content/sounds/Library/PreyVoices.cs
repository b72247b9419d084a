/*
 * Defines a voice for each prey animal and two recipes for it, a call and a death cry. Unlike the
 * predators, whose syllables follow from their style, each recipe here spells out its own and
 * passes them straight to Say, which does not read the style. The voices are shared, so tuning one
 * changes both of its sounds. Rendering happens when a delegate runs.
 */
using Farscope.Content.Sounds.Synthesis;
using static Farscope.Content.Sounds.Library.Calls;

namespace Farscope.Content.Sounds.Library;

/// <summary>The call and the death cry of every prey kind.</summary>
internal static class PreyVoices
{
    private static Formant[] F(params (double hz, double q, double gain)[] f) => f.Select(x => new Formant(x.hz, x.q, x.gain)).ToArray();

    /// <summary>
    /// The slow roughness rate of 9, with some vibrato, gives the bleat its shake.
    /// </summary>
    private static readonly AnimalVoice goat = new(330, F((620, 4, 1), (1700, 5, 0.6), (2600, 6, 0.3)), CallStyle.Howl, 0.45, 9, 0.15, drive: 2, vibrato: 0.04);
    private static readonly AnimalVoice deer = new(850, F((1100, 4, 1), (2300, 5, 0.5)), CallStyle.Howl, 0.1, 30, 0.2, drive: 1.8);
    /// <summary>
    /// The lowest of the prey voices and the only one with a subharmonic, which adds weight beneath
    /// its 92 Hz pitch.
    /// </summary>
    private static readonly AnimalVoice buffalo = new(92, F((300, 3, 1), (700, 4, 0.6), (1600, 5, 0.3)), CallStyle.Growl, 0.5, 21, 0.3, drive: 2.5, subharmonic: 0.3, brightness: 4000);
    /// <summary>
    /// Room also sets the other reverb values in Say: 0.4 gives 0.3 + 0.4 * 0.4 = 0.46 and 0.4 +
    /// 1.2 * 0.4 = 0.88, so the moose sounds farther off than the rabbit at 0.1.
    /// </summary>
    private static readonly AnimalVoice moose = new(165, F((480, 4, 1), (1050, 5, 0.5), (2300, 6, 0.2)), CallStyle.Howl, 0.2, 25, 0.2, drive: 2, room: 0.4);
    /// <summary>
    /// The death cry strains this pitch by 1.25 and its contour peaks at 1.2, so the scream reaches
    /// 1400 * 1.25 * 1.2 = 2100 Hz.
    /// </summary>
    private static readonly AnimalVoice rabbit = new(1400, F((1800, 3, 1), (3500, 4, 0.5)), CallStyle.Screech, 0.15, 60, 0.3, drive: 2, room: 0.1);
    private static readonly AnimalVoice duck = new(260, F((1000, 6, 1), (2400, 6, 0.8), (3300, 7, 0.4)), CallStyle.Screech, 0.35, 60, 0.1, drive: 3, room: 0.15, brightness: 6000);

    /// <summary>
    /// Reaches zero at 0.3 seconds, so it suits only a syllable of that length, such as the duck's
    /// last weak quack.
    /// </summary>
    private static readonly Curve fade = Curves.Points((0, 0), (0.02, 1), (0.3, 0));

    /// <summary>
    /// Death cries differ from calls in three ways: Strain adds breath, the pitch ends lower than
    /// it began, and the level falls from its early peak to zero where Level would hold it. The
    /// last time in a level curve therefore has to match the syllable's length, as 1.3 does for the
    /// goat; change both together. Each recipe has its own fixed seed, so its noise is the same on
    /// every run.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes => new Dictionary<string, Func<float[]>>
    {
        ["goatSound"] = () => Say(goat, 501, new Strain(),
            new Syllable(0, 0.7, Pitch((0, 1.0), (0.1, 1.1), (0.7, 0.95)), Level(0.7, 0.03, 0.2)),
            new Syllable(0.9, 0.5, Pitch((0, 1.05), (0.5, 0.9)), Level(0.5, 0.03, 0.2), 0.8)),
        ["goatDyingSound"] = () => Say(goat, 502, new Strain(0.2, 0.3),
            new Syllable(0, 1.3, Pitch((0, 1.2), (1.3, 0.7)), Curves.Points((0, 0), (0.05, 1), (1.3, 0)))),
        ["deerSound"] = () => Say(deer, 503, new Strain(),
            new Syllable(0, 0.3, Pitch((0, 1.0), (0.05, 1.2), (0.3, 0.7)), Level(0.3, 0.01, 0.1)),
            new Syllable(0.6, 0.3, Pitch((0, 1.0), (0.05, 1.2), (0.3, 0.7)), Level(0.3, 0.01, 0.1), 0.85)),
        ["deerDyingSound"] = () => Say(deer, 504, new Strain(0.2, 0.3),
            new Syllable(0, 0.9, Pitch((0, 1.1), (0.9, 0.55)), Curves.Points((0, 0), (0.02, 1), (0.9, 0)))),
        ["buffaloSound"] = () => Say(buffalo, 505, new Strain(),
            new Syllable(0, 0.7, Pitch((0, 0.9), (0.2, 1.1), (0.7, 0.8)), Level(0.7), 1, Pitch((0, 0.9), (0.2, 1.15), (0.7, 0.9))),
            new Syllable(0.9, 0.6, Pitch((0, 0.95), (0.6, 0.8)), Level(0.6), 0.8)),
        ["buffaloDyingSound"] = () => Say(buffalo, 506, new Strain(0.15, 0.3),
            new Syllable(0, 1.5, Pitch((0, 1.1), (1.5, 0.6)), Curves.Points((0, 0), (0.06, 1), (1.5, 0)), 1, Pitch((0, 1.1), (1.5, 0.8)))),
        ["mooseSound"] = () => Say(moose, 507, new Strain(),
            new Syllable(0, 1.6, Pitch((0, 0.8), (0.5, 1.3), (1.2, 1.2), (1.6, 0.7)), Level(1.6, 0.1, 0.5), 1, Pitch((0, 0.85), (0.5, 1.25), (1.6, 0.9)))),
        ["mooseDyingSound"] = () => Say(moose, 508, new Strain(0.3, 0.3),
            new Syllable(0, 1.4, Pitch((0, 1.0), (1.4, 0.55)), Curves.Points((0, 0), (0.05, 1), (1.4, 0)))),
        ["rabbitSound"] = () => Say(rabbit, 509, new Strain(),
            Train(3, 0, 0.15, 0.08, Pitch((0, 1.0), (0.08, 1.3)), 0.85)),
        ["rabbitDyingSound"] = () => Say(rabbit, 510, new Strain(0.4, 0.2, 1, 1.25),
            new Syllable(0, 0.8, Pitch((0, 1.0), (0.1, 1.2), (0.8, 0.8)), Curves.Points((0, 0), (0.02, 1), (0.8, 0)))),
        ["duckSound"] = () => Say(duck, 511, new Strain(),
            Train(3, 0, 0.25, 0.16, Pitch((0, 1.1), (0.16, 0.85)), 0.9)),
        ["duckDyingSound"] = () => Say(duck, 512, new Strain(0.2, 0.2),
            new Syllable(0, 0.5, Pitch((0, 1.15), (0.5, 0.75)), Curves.Points((0, 0), (0.02, 1), (0.5, 0))),
            new Syllable(0.6, 0.3, Pitch((0, 0.9), (0.3, 0.65)), fade, 0.5)),
    };
}
