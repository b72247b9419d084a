using System.Numerics;

namespace Farscope.Engine.Audio;

/// <summary>
/// Routes what audio sources play to the host's back end and times their voices on real time, so the
/// time scale (pauses, slow motion) never stretches sound.
/// </summary>
public sealed class AudioSystem
{
    private readonly Engine engine;
    private readonly List<AudioSource> sources = new();

    internal AudioSystem(Engine engine) { this.engine = engine; }

    private float master = 1f, music = 1f, effects = 1f;

    /// <summary>Multiplies every voice (0..1); a playing voice follows a change within a frame.</summary>
    public float masterVolume { get => master; set => master = Unit(value); }
    /// <summary>Multiplies the voices of sources in the music group (0..1).</summary>
    public float musicVolume { get => music; set => music = Unit(value); }
    /// <summary>Multiplies the voices of sources in the effects group (0..1).</summary>
    public float effectsVolume { get => effects; set => effects = Unit(value); }

    /// <summary>What a source of <paramref name="group"/> is multiplied by on top of its own volume.</summary>
    public float GroupVolume(AudioGroup group) => master * (group == AudioGroup.Music ? music : effects);

    private static float Unit(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;

    /// <summary>Set by the host before the first scene plays; silent by default.</summary>
    public IAudioBackend backend { get; set; } = new SilentAudioBackend();

    /// <summary>
    /// Holds every voice where it is (main clips and one-shots) until cleared, like a paused listener;
    /// sounds started meanwhile start held. The sources' own pause and mute stay as they were.
    /// </summary>
    public bool paused
    {
        get => held;
        set
        {
            if (held == value) return;
            held = value;
            foreach (var s in engine.index.Of<AudioSource>())
                if (!s.isDestroyed) s.Hold(value);
        }
    }

    private bool held;

    /// <summary>The first active listener's position, or null when there is none.</summary>
    public Vector3? listenerPosition
    {
        get
        {
            foreach (var l in engine.index.Of<AudioListener>())
                if (l.isActiveAndEnabled) return l.transform.position;
            return null;
        }
    }

    internal void Step()
    {
        if (held) return;
        float dt = engine.time.unscaledDeltaTime;
        var listener = listenerPosition;
        sources.Clear();
        sources.AddRange(engine.index.Of<AudioSource>());
        foreach (var s in sources)
            if (!s.isDestroyed) s.Track(dt, listener);
    }
}
