/*
 * Describes each predator's voice in one table and derives three sound recipes from every entry.
 * The recipes property walks the table, gives each kind its own seeds and yields delegates that
 * call PredatorCalls only when a sound is wanted. The style in an entry selects which syllables
 * are used there, and the other values shape the tone. The dragon's attack alone takes a further
 * step, through FireBreath.
 */
using Farscope.Content.Sounds.Synthesis;

namespace Farscope.Content.Sounds.Library;

/// <summary>
/// The voice of every predator kind. Pitch and formants scale with body size: the dinosaurs and the
/// dragon sit lowest, bears below big cats, the coyote and the birds far above.
/// </summary>
internal static class PredatorVoices
{
    /// <summary>
    /// Lets the table write formants as plain tuples of frequency, sharpness and gain, in that
    /// order.
    /// </summary>
    private static Formant[] F(params (double hz, double q, double gain)[] f) => f.Select(x => new Formant(x.hz, x.q, x.gain)).ToArray();

    /// <summary>
    /// Keys are the prefixes of the sound names, so their spelling has to match what callers ask
    /// for, "snowLeapord" included. A new entry gets its three recipes with no other change; adding
    /// it at the end leaves the seeds of earlier kinds alone, while inserting it higher up shifts
    /// the noise of those after it. Entries that omit room or brightness take the record's
    /// defaults, 0.25 and 9000.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AnimalVoice> voices = new Dictionary<string, AnimalVoice>
    {
        ["coyote"] = new(520, F((750, 4, 1), (1500, 5, 0.6), (2900, 6, 0.3)), CallStyle.Howl, 0.1, 40, 0.1, drive: 1.5, vibrato: 0.015),
        ["brownBear"] = new(72, F((320, 3, 1), (720, 4, 0.7), (1700, 5, 0.3)), CallStyle.Growl, 0.7, 27, 0.28, drive: 3, subharmonic: 0.4, brightness: 2500),
        ["polarBear"] = new(84, F((360, 3, 1), (800, 4, 0.7), (1850, 5, 0.3)), CallStyle.Growl, 0.65, 23, 0.34, drive: 3, subharmonic: 0.3, brightness: 2800),
        ["lion"] = new(115, F((450, 3, 1), (1000, 4, 0.8), (2200, 5, 0.4)), CallStyle.Roar, 0.45, 34, 0.25, drive: 3.5, subharmonic: 0.3),
        ["snowLeapord"] = new(175, F((620, 3, 1), (1350, 4, 0.7), (2700, 5, 0.4)), CallStyle.Roar, 0.5, 42, 0.4, drive: 3),
        ["eagle"] = new(2500, F((2900, 3, 1), (5200, 4, 0.5)), CallStyle.Screech, 0.15, 70, 0.15, drive: 2, brightness: 12000),
        ["owl"] = new(370, F((410, 6, 1), (880, 8, 0.15)), CallStyle.Hoot, 0, 10, 0.1, drive: 1, brightness: 1400, room: 0.45),
        ["vulture"] = new(430, F((900, 3, 1), (2100, 4, 0.6)), CallStyle.Screech, 0.6, 55, 0.55, drive: 3),
        ["bat"] = new(6500, F((7200, 2, 1)), CallStyle.Squeak, 0, 10, 0.08, drive: 1.5, brightness: 14000, room: 0.1),
        ["triceratops"] = new(56, F((250, 3, 1), (600, 4, 0.7), (1300, 5, 0.3)), CallStyle.Roar, 0.5, 18, 0.3, drive: 3, subharmonic: 0.5, room: 0.7, brightness: 3500),
        ["stegosaurus"] = new(64, F((280, 3, 1), (700, 4, 0.6), (1500, 5, 0.3)), CallStyle.Growl, 0.4, 15, 0.3, drive: 3, subharmonic: 0.4, room: 0.6, brightness: 3500),
        ["pteranodon"] = new(1250, F((1800, 3, 1), (3300, 4, 0.6)), CallStyle.Screech, 0.45, 45, 0.3, drive: 3, room: 0.5),
        ["trex"] = new(40, F((200, 2.5, 1), (520, 3, 0.8), (1200, 4, 0.45)), CallStyle.Roar, 0.6, 19, 0.35, drive: 4, subharmonic: 0.6, room: 0.85, brightness: 3000),
        ["ankylosaurus"] = new(50, F((230, 3, 1), (560, 4, 0.6), (1200, 5, 0.3)), CallStyle.Growl, 0.7, 14, 0.3, drive: 3, subharmonic: 0.5, room: 0.6, brightness: 3000),
        ["raptor"] = new(430, F((900, 3, 1), (1900, 4, 0.7), (3500, 5, 0.4)), CallStyle.Screech, 0.55, 50, 0.35, drive: 3, room: 0.45),
        ["tiger"] = new(98, F((420, 3, 1), (950, 4, 0.8), (2100, 5, 0.4)), CallStyle.Roar, 0.5, 30, 0.3, drive: 3.5, subharmonic: 0.35),
        ["panther"] = new(140, F((520, 3, 1), (1150, 4, 0.7), (2400, 5, 0.4)), CallStyle.Roar, 0.55, 38, 0.35, drive: 3),
        ["cheetah"] = new(260, F((700, 3, 1), (1500, 4, 0.6), (3000, 5, 0.3)), CallStyle.Roar, 0.35, 45, 0.35, drive: 2.5),
        ["dragon"] = new(36, F((180, 2.5, 1), (450, 3, 0.8), (1100, 4, 0.5), (2600, 5, 0.2)), CallStyle.Roar, 0.65, 17, 0.5, drive: 4.5, subharmonic: 0.6, room: 0.95, brightness: 3500),
    };

    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes
    {
        // As an iterator this starts afresh on each enumeration, so a kind gets the same seeds
        // every time.
        get
        {
            int seed = 100;
            foreach (var (kind, voice) in voices)
            {
                // The seed rises by ten before use: the first kind gets 110, 111 and 112 for its
                // three calls, the next 120 to 122. The copy in s is needed because the delegates
                // run later; capturing seed itself would give them all whatever value the loop had
                // reached by then.
                int s = seed += 10;
                yield return new(kind + "Attack", () => kind == "dragon" ? FireBreath(PredatorCalls.Attack(voice, s)) : PredatorCalls.Attack(voice, s));
                yield return new(kind + "Dying", () => PredatorCalls.Dying(voice, s + 1));
                yield return new(kind + "Howling", () => PredatorCalls.Howling(voice, s + 2));
            }
        }
    }

    // The dragon's attack is a roar with a roaring gout of flame under it.
    private static float[] FireBreath(float[] roar)
    {
        // The flame starts 0.1 seconds into the roar and is 0.3 longer, so it burns on for 0.4
        // seconds after the roar ends. The total must stay above about 0.43 seconds, or the level
        // point at seconds * 0.7 would fall before the one at 0.3 and the curve would be out of
        // order.
        double seconds = Dsp.Seconds(roar) + 0.3;
        var flame = NoiseSource.Pink(seconds, 77)
            .Sweep(FilterKind.LowPass, Curves.Points((0, 300), (0.4, 3500), (seconds, 700)), 0.9)
            .Shape(Curves.Points((0, 0), (0.3, 1), (seconds * 0.7, 0.8), (seconds, 0)))
            .Normalize(0.7);
        // Roar and flame together can be louder than either alone, so the level is set again after
        // mixing and saturating.
        return new Mixer().Add(roar, 0).Add(flame, 0.1, 0.8).Mix().Saturate(1.3).Normalize(0.9);
    }
}
