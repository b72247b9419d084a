/*
 * Turns an animal's voice into its attack, death and signature calls. Each method switches on the
 * style of the voice to pick a set of syllables and a Strain, and passes them to Say, which
 * renders, mixes and finishes the call. Pitches are ratios of the voice's own pitch, so one
 * contour serves very low and very high animals alike, while syllable times are in seconds and do
 * not scale. The last arm of each switch catches the styles not named above it, so a new style
 * would sound like a roar until it gets its own arm.
 */
using Farscope.Content.Sounds.Synthesis;
using static Farscope.Content.Sounds.Library.Calls;

namespace Farscope.Content.Sounds.Library;

/// <summary>The three calls of a predator: its attack snarl, its death, and its signature howl or roar.</summary>
internal static class PredatorCalls
{
    /// <summary>
    /// A mouth curve shared by the growl and roar attacks; Pitch only wraps Curves.Points, so it
    /// serves here too. Its points span the 0.9 second roar, and the shorter growl syllables end
    /// before reaching the last one.
    /// </summary>
    private static readonly Curve open = Pitch((0, 0.8), (0.15, 1.25), (0.9, 0.9));

    /// <summary>
    /// Strain is added to the voice's own values, except pitch, which multiplies them. A howler
    /// drops to 0.72 of its pitch for a snarl: a 520 Hz voice starts its first bark at 520 * 0.72 *
    /// 1.1, about 412 Hz. Its barks start at 0, 0.2 and 0.4 and end by 0.56, just before the low
    /// growl at 0.6. A hooter gains 0.75 breath, which makes a hiss of its hoot. The second growl
    /// starts 0.05 seconds before the first ends, so they join.
    /// </summary>
    public static float[] Attack(AnimalVoice v, int seed) => v.style switch
    {
        CallStyle.Howl => Say(v, seed, new Strain(0.35, 0.15, 1, 0.72),
            Train(3, 0, 0.2, 0.16, Pitch((0, 1.1), (0.03, 1.2), (0.16, 0.8)), 0.95)
                .Append(new Syllable(0.6, 0.7, Pitch((0, 0.6), (0.7, 0.5)), Level(0.7), 0.6)).ToArray()),
        CallStyle.Screech => Say(v, seed, new Strain(0.2, 0.05, 1),
            new Syllable(0, 0.6, Pitch((0, 0.9), (0.08, 1.15), (0.6, 0.85)), Level(0.6, 0.01))),
        CallStyle.Hoot => Say(v, seed, new Strain(0, 0.75, 0.5, 1.8),
            new Syllable(0, 0.8, Pitch((0, 1), (0.8, 0.9)), Level(0.8, 0.05, 0.4))),
        CallStyle.Squeak => Say(v, seed, new Strain(),
            Train(10, 0, 0.07, 0.04, Pitch((0, 1.2), (0.04, 0.75)))),
        CallStyle.Growl => Say(v, seed, new Strain(0.15, 0, 1),
            new Syllable(0, 0.55, Pitch((0, 1), (0.1, 1.3), (0.55, 1.05)), Level(0.55), 1, open),
            new Syllable(0.5, 0.6, Pitch((0, 1.15), (0.6, 0.85)), Level(0.6), 0.9, open)),
        _ => Say(v, seed, new Strain(0.15, 0, 1),
            new Syllable(0, 0.9, Pitch((0, 1), (0.12, 1.35), (0.5, 1.2), (0.9, 0.9)), Level(0.9, 0.03, 0.3), 1, open)),
    };

    /// <summary>
    /// Growl and Roar share the last arm, where a faint final breath starts at 1.5, before the long
    /// cry ends at 1.6. The squeaks slow down as they weaken: they start at 0, 0.11, 0.28, 0.51,
    /// 0.8 and 1.15 seconds, each lower than the last and at 0.8 of its gain.
    /// </summary>
    public static float[] Dying(AnimalVoice v, int seed) => v.style switch
    {
        CallStyle.Howl => Say(v, seed, new Strain(0.05, 0.1),
            new Syllable(0, 0.35, Pitch((0, 1.3), (0.35, 0.8)), Level(0.35, 0.01)),
            new Syllable(0.45, 0.9, Pitch((0, 1.1), (0.9, 0.5)), Curves.Points((0, 0), (0.03, 0.8), (0.9, 0)), 0.8)),
        CallStyle.Screech or CallStyle.Hoot => Say(v, seed, new Strain(0.1, 0.15),
            new Syllable(0, 1.0, Pitch((0, 1.1), (1.0, 0.6)), Curves.Points((0, 0), (0.02, 1), (1.0, 0)))),
        CallStyle.Squeak => Say(v, seed, new Strain(),
            Enumerable.Range(0, 6).Select(i => new Syllable(i * (0.08 + 0.03 * i), 0.05,
                Pitch((0, 1.1 - 0.07 * i), (0.05, 0.7 - 0.05 * i)), Level(0.05, 0.005, 0.03), Math.Pow(0.8, i))).ToArray()),
        _ => Say(v, seed, new Strain(0.1, 0.25),
            new Syllable(0, 1.6, Pitch((0, 1.15), (0.3, 1.0), (1.6, 0.55)), Curves.Points((0, 0), (0.05, 1), (0.8, 0.6), (1.6, 0)), 1,
                Pitch((0, 1.2), (1.6, 0.8))),
            new Syllable(1.5, 0.7, Pitch((0, 0.6)), Curves.Points((0, 0), (0.1, 1), (0.7, 0)), 0.25)),
    };

    /// <summary>
    /// Strain is left at its defaults, so the voice is heard as its table entry describes it. Growl
    /// has its own arm here, leaving the last one to Roar: a long roar followed by three grunts of
    /// falling gain. The howl is led in by two short yips, and the squeaks come in two bursts, the
    /// first over by 0.335 seconds and the second starting at 0.7.
    /// </summary>
    public static float[] Howling(AnimalVoice v, int seed) => v.style switch
    {
        CallStyle.Howl => Say(v, seed, new Strain(),
            new Syllable(0, 0.12, Pitch((0, 1.3), (0.12, 1.6)), Level(0.12, 0.01, 0.05), 0.7),
            new Syllable(0.18, 0.12, Pitch((0, 1.35), (0.12, 1.65)), Level(0.12, 0.01, 0.05), 0.7),
            new Syllable(0.45, 2.2, Pitch((0, 0.85), (0.35, 1.35), (1.6, 1.45), (2.2, 0.95)), Level(2.2, 0.15, 0.7), 1,
                Pitch((0, 0.9), (0.4, 1.1), (2.2, 0.95)))),
        CallStyle.Screech => Say(v, seed, new Strain(),
            new Syllable(0, 1.1, Pitch((0, 0.95), (0.1, 1.15), (1.1, 0.75)), Level(1.1, 0.02, 0.5)),
            new Syllable(1.3, 0.5, Pitch((0, 1.0), (0.06, 1.12), (0.5, 0.8)), Level(0.5, 0.02, 0.25), 0.75)),
        CallStyle.Hoot => Say(v, seed, new Strain(),
            new Syllable(0, 0.35, Pitch((0, 1.0), (0.35, 0.96)), Level(0.35, 0.04, 0.15)),
            new Syllable(0.6, 0.2, Pitch((0, 1.02)), Level(0.2, 0.03, 0.1), 0.8),
            new Syllable(0.85, 0.2, Pitch((0, 1.02)), Level(0.2, 0.03, 0.1), 0.8),
            new Syllable(1.2, 0.7, Pitch((0, 1.0), (0.7, 0.92)), Level(0.7, 0.05, 0.4))),
        CallStyle.Squeak => Say(v, seed, new Strain(),
            Train(6, 0, 0.06, 0.035, Pitch((0, 1.25), (0.035, 0.8)), 0.95)
                .Concat(Train(6, 0.7, 0.06, 0.035, Pitch((0, 1.2), (0.035, 0.78)), 0.95)).ToArray()),
        CallStyle.Growl => Say(v, seed, new Strain(),
            new Syllable(0, 2.2, Pitch((0, 0.85), (0.4, 1.3), (1.4, 1.15), (2.2, 0.8)), Curves.Points((0, 0), (0.25, 1), (1.6, 0.85), (2.2, 0)), 1,
                Pitch((0, 0.8), (0.4, 1.3), (2.2, 0.85)))),
        _ => Say(v, seed, new Strain(),
            new Syllable(0, 2.0, Pitch((0, 0.8), (0.5, 1.6), (1.2, 1.3), (2.0, 0.7)), Curves.Points((0, 0), (0.3, 1), (1.4, 0.9), (2.0, 0)), 1,
                Pitch((0, 0.8), (0.5, 1.35), (2.0, 0.85))),
            new Syllable(2.1, 0.35, Pitch((0, 0.9), (0.35, 0.7)), Level(0.35, 0.02, 0.2), 0.6),
            new Syllable(2.6, 0.35, Pitch((0, 0.9), (0.35, 0.7)), Level(0.35, 0.02, 0.2), 0.5),
            new Syllable(3.05, 0.35, Pitch((0, 0.85), (0.35, 0.65)), Level(0.35, 0.02, 0.2), 0.4)),
    };
}
