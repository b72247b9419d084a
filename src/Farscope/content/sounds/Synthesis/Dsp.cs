namespace Farscope.Content.Sounds.Synthesis;

/// <summary>
/// Every generator and effect here works on mono float buffers at one fixed rate, values nominally
/// within -1..1. Generators return new buffers; effects named as verbs change the buffer in place and
/// return it, so recipes read as a chain.
/// </summary>
public static class Dsp
{
    public const int SampleRate = 44100;

    public static int Frames(double seconds) => Math.Max(0, (int)Math.Round(seconds * SampleRate));

    public static double Seconds(int frames) => frames / (double)SampleRate;

    public static double Seconds(float[] samples) => Seconds(samples.Length);

    /// <summary>Equal-tempered pitch of a MIDI note number (69 = A 440 Hz).</summary>
    public static double NoteHz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>Highest frequency we let a filter or oscillator reach, safely below Nyquist.</summary>
    public static double Clamp(double hz) => Math.Clamp(hz, 10, SampleRate * 0.45);
}
