namespace Farscope.Content.Sounds.Synthesis;

/// <summary>Lays sounds on a time line and sums them; the line grows to fit what is placed on it.</summary>
public sealed class Mixer
{
    private float[] line;
    private int length;

    public Mixer(double seconds = 0)
    {
        length = Dsp.Frames(seconds);
        line = new float[Math.Max(length, 1024)];
    }

    public double seconds => Dsp.Seconds(length);

    public Mixer Add(float[] sound, double atSeconds, double gain = 1)
    {
        int start = Math.Max(0, Dsp.Frames(atSeconds));
        Ensure(start + sound.Length);
        float g = (float)gain;
        for (int i = 0; i < sound.Length; i++) line[start + i] += sound[i] * g;
        return this;
    }

    /// <summary>The sum, exactly as long as the last thing placed (or the length asked for, if longer).</summary>
    public float[] Mix()
    {
        var output = new float[length];
        Array.Copy(line, output, length);
        return output;
    }

    private void Ensure(int needed)
    {
        if (needed > line.Length) Array.Resize(ref line, Math.Max(needed, line.Length * 2));
        length = Math.Max(length, needed);
    }
}
