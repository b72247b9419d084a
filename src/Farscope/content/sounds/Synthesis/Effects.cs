namespace Farscope.Content.Sounds.Synthesis;

/// <summary>Level, shape and time effects on a buffer.</summary>
public static class Effects
{
    public static float[] Gain(this float[] s, double gain)
    {
        for (int i = 0; i < s.Length; i++) s[i] = (float)(s[i] * gain);
        return s;
    }

    /// <summary>Multiplies by a curve over time: the loudness shape of a sound.</summary>
    public static float[] Shape(this float[] s, Curve level)
    {
        for (int i = 0; i < s.Length; i++) s[i] = (float)(s[i] * level(i / (double)Dsp.SampleRate));
        return s;
    }

    /// <summary>Soft clipping: adds grit and keeps peaks within -1..1.</summary>
    public static float[] Saturate(this float[] s, double drive)
    {
        double norm = Math.Tanh(drive);
        for (int i = 0; i < s.Length; i++) s[i] = (float)(Math.Tanh(drive * s[i]) / norm);
        return s;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/> (silence stays silence).</summary>
    public static float[] Normalize(this float[] s, double peak = 0.9)
    {
        float max = 0;
        foreach (var x in s) max = Math.Max(max, Math.Abs(x));
        return max < 1e-9f ? s : s.Gain(peak / max);
    }

    /// <summary>Short fades at both ends, so no sound starts or stops with a click.</summary>
    public static float[] FadeEdges(this float[] s, double fadeIn = 0.002, double fadeOut = 0.01)
    {
        int a = Math.Min(Dsp.Frames(fadeIn), s.Length), b = Math.Min(Dsp.Frames(fadeOut), s.Length);
        for (int i = 0; i < a; i++) s[i] *= i / (float)a;
        for (int i = 0; i < b; i++) s[s.Length - 1 - i] *= i / (float)b;
        return s;
    }

    public static float[] Multiply(this float[] s, float[] other)
    {
        for (int i = 0; i < s.Length; i++) s[i] *= i < other.Length ? other[i] : 0;
        return s;
    }

    /// <summary>Adds <paramref name="other"/> scaled by <paramref name="gain"/> (up to this buffer's length).</summary>
    public static float[] Add(this float[] s, float[] other, double gain = 1)
    {
        int n = Math.Min(s.Length, other.Length);
        for (int i = 0; i < n; i++) s[i] += (float)(other[i] * gain);
        return s;
    }

    /// <summary>Late, quieter, duller copies: a sound answered by hillsides at several distances.</summary>
    public static float[] Echo(this float[] s, params (double at, double gain, double dullHz)[] reflections)
    {
        var mixer = new Mixer().Add(s, 0);
        foreach (var (at, gain, dullHz) in reflections) mixer.Add(((float[])s.Clone()).LowPass(dullHz), at, gain);
        return mixer.Mix();
    }

    /// <summary>Makes a buffer loop seamlessly: its last <paramref name="overlap"/> seconds fold onto its start.</summary>
    public static float[] Loopable(this float[] s, double overlap)
    {
        int x = Math.Min(Dsp.Frames(overlap), s.Length / 2);
        var output = new float[s.Length - x];
        Array.Copy(s, output, output.Length);
        for (int i = 0; i < x; i++)
        {
            float k = i / (float)x;
            output[i] = output[i] * k + s[output.Length + i] * (1 - k);
        }
        return output;
    }

    /// <summary>Silence in front of the sound.</summary>
    public static float[] Delay(this float[] s, double seconds)
    {
        var output = new float[s.Length + Dsp.Frames(seconds)];
        Array.Copy(s, 0, output, output.Length - s.Length, s.Length);
        return output;
    }
}
