/*
 * Composes the game's background music as named recipes, each a method that renders one piece from
 * scratch when its delegate runs. A piece creates a Sequencer from a tempo and a length in beats,
 * places chords, bass and drums on it bar by bar, and ends with Loop, which turns the score into
 * samples. Positions and durations are counted in beats, four to the bar, so the length given to
 * the Sequencer has to stay four times the bar count of the loop below it.
 */
using Farscope.Content.Sounds.Synthesis;

namespace Farscope.Content.Sounds.Library;

/// <summary>The three music loops. Each is a whole number of bars and folds its tails onto its start, so it loops cleanly.</summary>
internal static class MusicLoops
{
    /// <summary>
    /// Each read builds a new dictionary, but it holds only method references, so nothing is
    /// rendered until a delegate is called, and every call renders again.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes => new Dictionary<string, Func<float[]>>
    {
        ["splashMusic"] = Splash,
        ["menuSceneMusic"] = Menu,
        ["predatorChase"] = Chase,
    };

    /// <summary>
    /// The gain applies to each note, not to the chord as a whole, so adding a note to a chord also
    /// makes it louder.
    /// </summary>
    private static void Chord(Sequencer seq, Func<double, double, float[]> instrument, int[] notes, double beat, double beats, double gain)
    {
        foreach (var n in notes) seq.Note(instrument, n, beat, beats, gain);
    }

    // Wide and solemn: horns over big drums, D minor, 90 beats a minute, four bars.
    private static float[] Splash()
    {
        // 16 beats at 90 a minute last 16 * 60 / 90, about 10.7 seconds.
        var seq = new Sequencer(90, 16);
        // Chords and roots are read with the same bar index, so both need an entry for each of the
        // four bars. Each root lies 24 semitones, two octaves, below the lowest note of its chord:
        // 62 and 38 in the first bar.
        int[][] chords = { new[] { 62, 65, 69 }, new[] { 58, 62, 65 }, new[] { 60, 64, 67 }, new[] { 57, 61, 64 } };
        int[] roots = { 38, 34, 36, 33 };
        // The drums are rendered once here and the same samples are placed at each hit, while
        // pitched notes pass an instrument function because their frequency and length vary.
        var tom = Instruments.Tom(70, 0.8);
        var lowTom = Instruments.Tom(50, 1.0, 15);
        for (int bar = 0; bar < 4; bar++)
        {
            double b = bar * 4;
            // 4.2 beats in a four-beat bar lets each pad overlap the next chord, so there is no
            // gap at the change; the last one runs past beat 16 and depends on Loop to carry it
            // over to the start.
            Chord(seq, (hz, s) => Instruments.Pad(hz, s, 1400), chords[bar], b, 4.2, 0.5);
            Chord(seq, Instruments.Brass, chords[bar].Select(n => n - 12).ToArray(), b, 1.4, 0.45);
            Chord(seq, Instruments.Brass, chords[bar].Select(n => n - 12).ToArray(), b + 2.5, 1.3, 0.35);
            seq.Note(Instruments.Bass, roots[bar], b, 3.8, 0.7);
            seq.Hit(lowTom, b, 1).Hit(tom, b + 1.5, 0.7).Hit(tom, b + 2, 0.6).Hit(lowTom, b + 3, 0.8).Hit(tom, b + 3.5, 0.5);
        }
        return seq.Loop(0.7, 0.3);
    }

    // Light and open: plucked arpeggios over a soft pad, G major, 100 beats a minute, eight bars.
    private static float[] Menu()
    {
        // Eight bars of four beats, about 19.2 seconds; the four chords below are played through
        // twice by way of bar % 4.
        var seq = new Sequencer(100, 32);
        int[][] chords = { new[] { 55, 59, 62 }, new[] { 52, 55, 59 }, new[] { 48, 52, 55 }, new[] { 50, 54, 57 } };
        // These are positions within a three-note chord, one per half beat, so values must stay
        // between 0 and 2 and there must be eight of them.
        int[] arpeggio = { 0, 1, 2, 1, 0, 2, 1, 2 };
        var kick = Instruments.Kick(0.3);
        var hat = Instruments.HiHat(0.06);
        for (int bar = 0; bar < 8; bar++)
        {
            var chord = chords[bar % 4];
            double b = bar * 4;
            Chord(seq, (hz, s) => Instruments.Pad(hz, s, 1100), chord, b, 4.3, 0.35);
            // The arpeggio plays an octave above the pad, and the last note of every second bar is
            // raised two more semitones as a turn. In bar 1 the chord is 52, 55, 59, so the final
            // note is 59 + 12 + 2 = 73.
            for (int i = 0; i < 8; i++)
                seq.Note((hz, s) => Instruments.Pluck(hz, s, 50 + i), chord[arpeggio[i]] + 12 + (i == 7 && bar % 2 == 1 ? 2 : 0), b + i * 0.5, 1.2, 0.5);
            seq.Note(Instruments.Bass, chord[0] - 12, b, 1.8, 0.45).Note(Instruments.Bass, chord[0] - 12, b + 2, 1.8, 0.4);
            seq.Hit(kick, b, 0.5).Hit(kick, b + 2, 0.4);
        }
        seq.Pattern(hat, 0.5, 1, 0.35);
        return seq.Loop(0.5, 0.25);
    }

    // Hunted: a driving sixteenth-note bass, pounding toms and horn stabs, E minor, 140 beats a minute, eight bars.
    private static float[] Chase()
    {
        var seq = new Sequencer(140, 32);
        // One bar of sixteenth notes, transposed as a whole by the semitone shift of the bar. In
        // bar 4 the shift is 5, so the opening 40 sounds as 45. The loops below need 16 riff
        // entries and 8 shifts.
        int[] riff = { 40, 40, 43, 40, 40, 45, 40, 46, 40, 40, 43, 40, 47, 46, 45, 43 };
        int[] shifts = { 0, 0, 0, 0, 5, 5, 3, 2 };
        var tom = Instruments.Tom(90, 0.35);
        var snare = Instruments.Snare(0.25);
        var kick = Instruments.Kick(0.35);
        for (int bar = 0; bar < 8; bar++)
        {
            double b = bar * 4;
            for (int i = 0; i < 16; i++) seq.Note(Instruments.Bass, riff[i] + shifts[bar], b + i * 0.25, 0.22, 0.55);
            seq.Hit(kick, b, 0.9).Hit(kick, b + 1.5, 0.7).Hit(kick, b + 2.5, 0.8);
            seq.Hit(snare, b + 1, 0.6).Hit(snare, b + 3, 0.6);
            // Even steps fall on the beat and are struck harder than the ones between.
            for (int i = 0; i < 8; i++) seq.Hit(tom, b + i * 0.5, i % 2 == 0 ? 0.45 : 0.3);
            // The stabs use root, fifth and octave with no third, so one shape fits every shift:
            // with shift 0 they are 52, 59 and 64.
            int root = 64 + shifts[bar];
            Chord(seq, Instruments.Brass, new[] { root - 12, root - 5, root }, b, 0.5, 0.35);
            Chord(seq, Instruments.Brass, new[] { root - 12, root - 5, root }, b + 0.75, 0.4, 0.3);
            // Every second bar adds a stab two semitones above its own chord, at the last beat, to
            // push into the next bar.
            if (bar % 2 == 1) Chord(seq, Instruments.Brass, new[] { root - 10, root - 3, root + 2 }, b + 3, 0.9, 0.35);
            // The wobble is applied as a level curve to each rendered note, so the pad trembles in
            // loudness and not in pitch.
            seq.Note((hz, s) => Instruments.Pad(hz, s, 4000).Shape(Curves.Constant(1).Wobble(14, 0.5)), root + 12, b, 4, 0.25);
        }
        seq.Pattern(Instruments.HiHat(0.05), 0, 0.5, 0.3);
        return seq.Loop(0.35, 0.2);
    }
}
