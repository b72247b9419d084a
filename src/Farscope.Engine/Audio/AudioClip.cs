namespace Farscope.Engine.Audio;

/// <summary>
/// A sound held in memory: float samples in -1..1, mono or stereo (interleaved left, right), at a sample
/// rate. The game synthesises its clips in code; the window's back end uploads them on first play.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] buffer;

    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "Clips are mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        if (samples.Length % channels != 0) throw new ArgumentException($"{samples.Length} samples do not split into {channels} channels.", nameof(samples));
        this.name = name;
        buffer = samples;
        this.channels = channels;
        frequency = sampleRate;
    }

    public string name { get; }
    public int channels { get; }
    /// <summary>Samples per second per channel.</summary>
    public int frequency { get; }
    /// <summary>Sample frames (one sample per channel each).</summary>
    public int samples => buffer.Length / channels;
    /// <summary>Seconds at pitch 1.</summary>
    public float length => samples / (float)frequency;

    /// <summary>The interleaved samples, for the back end; clips never change once made.</summary>
    public ReadOnlySpan<float> data => buffer;

    public override string ToString() => name;
}
