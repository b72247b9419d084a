namespace Farscope.Content.Sounds.Synthesis;

/// <summary>Places notes by beat on a mixer: the music loops are written with it.</summary>
public sealed class Sequencer
{
    private readonly Mixer mixer = new();
    private readonly double beatSeconds;

    public Sequencer(double beatsPerMinute, double beats)
    {
        beatSeconds = 60.0 / beatsPerMinute;
        length = beats * beatSeconds;
    }

    public double length { get; }

    public double Seconds(double beats) => beats * beatSeconds;

    /// <summary>A note of <paramref name="instrument"/> at MIDI pitch <paramref name="midi"/>.</summary>
    public Sequencer Note(Func<double, double, float[]> instrument, double midi, double beat, double beats, double gain = 1)
    {
        mixer.Add(instrument(Dsp.NoteHz(midi), Seconds(beats)), Seconds(beat), gain);
        return this;
    }

    public Sequencer Hit(float[] sound, double beat, double gain = 1)
    {
        mixer.Add(sound, Seconds(beat), gain);
        return this;
    }

    /// <summary>Repeats a drum every <paramref name="every"/> beats from <paramref name="from"/> to the end.</summary>
    public Sequencer Pattern(float[] sound, double from, double every, double gain = 1)
    {
        for (double b = from; Seconds(b) < length - 1e-9; b += every) Hit(sound, b, gain);
        return this;
    }

    /// <summary>Everything placed so far, tails included: for jingles that play once.</summary>
    public float[] Mix() => mixer.Mix();

    /// <summary>
    /// The loop: the room is added to the whole mix, then tails that run past the end fold back onto
    /// the start, so it repeats without a seam.
    /// </summary>
    public float[] Loop(double room = 0, double wet = 0)
    {
        var all = mixer.Mix();
        if (wet > 0) all = all.Reverberate(room, wet, 1.5);
        int n = Dsp.Frames(length);
        var output = new float[n];
        for (int i = 0; i < all.Length; i++) output[i % n] += all[i];
        return output.Normalize(0.8);
    }
}
