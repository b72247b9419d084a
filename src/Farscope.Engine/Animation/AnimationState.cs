namespace Farscope.Engine.Animation;

/// <summary>One named clip of a legacy <see cref="Animation"/> player and its play head.</summary>
public sealed class AnimationState
{
    internal readonly ClipPlayback playback = new();

    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
        playback.Start(clip);
    }

    public string name { get; }
    public AnimationClip clip { get; }
    public float speed { get; set; } = 1f;
    /// <summary>Overrides the clip's own wrap mode when not Default.</summary>
    public WrapMode wrapMode { get; set; }
    /// <summary>True while this clip plays.</summary>
    public bool enabled { get; internal set; }
    public float length => clip.length;

    public float time
    {
        get => (float)playback.time;
        set => playback.Seek(value);
    }

    public float normalizedTime
    {
        get => playback.normalizedTime;
        set => playback.Seek(value * clip.length);
    }

    internal WrapMode EffectiveWrap(WrapMode playerWrap)
    {
        var mode = wrapMode != WrapMode.Default ? wrapMode : clip.wrapMode != WrapMode.Default ? clip.wrapMode : playerWrap;
        return mode != WrapMode.Default ? mode : clip.loop ? WrapMode.Loop : WrapMode.Once;
    }

    public override string ToString() => name;
}
