using Farscope.Content.Sounds.Synthesis;

namespace Farscope.Content.Sounds.Library;

/// <summary>Buttons, rewards and the cues of the game's special views.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<KeyValuePair<string, Func<float[]>>> recipes => new Dictionary<string, Func<float[]>>
    {
        ["buttonClick"] = ButtonClick,
        ["coinsReward"] = CoinsReward,
        ["itemUnlock"] = ItemUnlock,
        ["gameOver"] = GameOver,
        ["slowmotionSound"] = SlowMotion,
        ["infraredSound"] = Infrared,
    };

    // A short wooden tick with a bright top: it must not tire the ear on every press.
    private static float[] ButtonClick()
    {
        var tick = Oscillator.Tone(Wave.Sine, Curves.Glide(2200, 1400, 0.03), 0.06).Shape(Curves.Strike(0.0005, 0.012));
        var snap = NoiseSource.White(0.02, 21).BandPass(4500, 1.2).Shape(Curves.Strike(0.0002, 0.003));
        return tick.Add(snap, 0.6).Normalize(0.7).FadeEdges(0.0005, 0.005);
    }

    // Coins falling into a purse: metallic pings climbing, with a little scatter in time and pitch.
    private static float[] CoinsReward()
    {
        var mixer = new Mixer();
        var random = new Random(22);
        for (int i = 0; i < 9; i++)
        {
            double hz = Dsp.NoteHz(84 + (i % 4) * 3 + random.Next(0, 2));
            mixer.Add(Instruments.Bell(hz, 0.5), i * 0.07 + random.NextDouble() * 0.02, 0.9 - i * 0.05);
        }
        mixer.Add(Instruments.Bell(Dsp.NoteHz(96), 0.9), 0.68, 0.9);
        return mixer.Mix().Reverberate(0.3, 0.25, 0.4).Normalize(0.85).FadeEdges();
    }

    // A rising major arpeggio with a shimmer: something new is yours.
    private static float[] ItemUnlock()
    {
        var seq = new Sequencer(240, 8);
        int[] notes = { 72, 76, 79, 84, 88 };
        for (int i = 0; i < notes.Length; i++) seq.Note(Instruments.Bell, notes[i], i * 0.5, 3, 0.8);
        seq.Note((hz, s) => Instruments.Pad(hz, s, 3000), 72, 2, 6, 0.5).Note((hz, s) => Instruments.Pad(hz, s, 3000), 79, 2, 6, 0.4);
        return seq.Mix().Reverberate(0.5, 0.4, 0.8).Normalize(0.85).FadeEdges(0.002, 0.3);
    }

    // The falling "you lost" phrase on a muted horn.
    private static float[] GameOver()
    {
        var mixer = new Mixer();
        (int note, double at, double seconds)[] phrase = { (67, 0, 0.45), (66, 0.5, 0.45), (65, 1.0, 0.45), (64, 1.5, 1.4) };
        foreach (var (note, at, seconds) in phrase)
        {
            var horn = Instruments.Brass(Dsp.NoteHz(note - 12), seconds);
            if (seconds > 1) horn = Instruments.Brass(Dsp.NoteHz(note - 12), seconds).Shape(Curves.Constant(1).Wobble(5, 0.3));
            mixer.Add(horn, at);
        }
        return mixer.Mix().LowPass(1800).Reverberate(0.5, 0.35, 0.8).Normalize(0.85).FadeEdges();
    }

    // Time slowing: a deep falling whoosh with a heartbeat under it.
    private static float[] SlowMotion()
    {
        double seconds = 1.6;
        var whoosh = NoiseSource.Pink(seconds, 23).Sweep(FilterKind.BandPass, Curves.Glide(2500, 180, seconds), 2)
            .Shape(Curves.Points((0, 0), (0.15, 1), (seconds, 0)));
        var fall = Oscillator.Tone(Wave.Sine, Curves.Glide(420, 55, seconds), seconds).Shape(Curves.Points((0, 0), (0.05, 0.8), (seconds, 0)));
        var beat = new Mixer().Add(Instruments.Kick(0.4), 0.3, 0.8).Add(Instruments.Kick(0.4), 0.55, 0.6).Mix();
        return new Mixer().Add(whoosh.Normalize(1), 0).Add(fall, 0, 0.6).Add(beat, 0, 0.7).Mix()
            .Reverberate(0.6, 0.4, 0.8).Normalize(0.85).FadeEdges();
    }

    // The thermal sight powering up: a resonant electronic sweep and a confirming beep.
    private static float[] Infrared()
    {
        double seconds = 0.7;
        var hum = Oscillator.Tone(Wave.Saw, Curves.Glide(110, 220, seconds), seconds)
            .Sweep(FilterKind.LowPass, Curves.Glide(300, 6000, seconds), 6)
            .Shape(Curves.Adsr(0.02, 0.1, 0.9, 0.1, seconds)).Normalize(0.7);
        var beep = Oscillator.Tone(Wave.Square, 1760, 0.12).LowPass(5000).Shape(Curves.Adsr(0.002, 0.02, 0.8, 0.03, 0.12)).Gain(0.35);
        return new Mixer().Add(hum, 0).Add(beep, 0.72).Mix().Reverberate(0.2, 0.2, 0.3).Normalize(0.8).FadeEdges();
    }
}
