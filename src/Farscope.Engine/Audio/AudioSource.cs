using Farscope.Engine.Scenes;

namespace Farscope.Engine.Audio;

/// <summary>
/// Plays one clip at a time (restarting it on Play) plus any number of overlapping one-shots. Playback is
/// timed by the engine on real time times the pitch, so a non-looping clip stops counting as playing at
/// its end even when there is no audio device. The time scale does not touch sound.
///
/// Things to be aware of: isPlaying is about the main clip only and is false while paused; Stop also
/// silences the one-shots; disabling the source or deactivating its object stops everything.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    public AudioClip? clip;
    /// <summary>0..1.</summary>
    public float volume = 1f;
    /// <summary>Speed of playback (and so how soon the clip ends); 1 is normal.</summary>
    public float pitch = 1f;
    public bool loop;
    /// <summary>Which of the engine's group volumes multiplies this source's own.</summary>
    public AudioGroup group = AudioGroup.Effects;
    /// <summary>Keeps playing (and timing) but is heard at volume 0.</summary>
    public bool mute;
    public bool playOnAwake = true;
    /// <summary>0 plays at full volume everywhere; 1 fades with distance from the listener.</summary>
    public float spatialBlend;
    public float minDistance = 1f;
    public float maxDistance = 500f;

    private int voice;
    private bool paused;
    private double position;
    private List<(int voice, double remaining)> oneShots = new();

    public bool isPlaying => voice != 0 && !paused;

    /// <summary>Seconds into the clip (wrapping when it loops).</summary>
    public new float time => clip == null || clip.length <= 0 ? 0f : (float)(loop ? position % clip.length : Math.Min(position, clip.length));

    /// <summary>Starts the clip from its beginning, stopping the previous play of it. Without a clip nothing plays.</summary>
    public void Play()
    {
        StopMain();
        if (clip == null || backend is not { } b || !isActiveAndEnabled) return;
        voice = b.Play(clip, Settings(oneShot: false));
        if (held) b.SetPaused(voice, true);
        pushed = Settings(oneShot: false);
        position = 0;
        paused = false;
    }

    /// <summary>Fires a clip on top of whatever plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot == null || backend is not { } b || !isActiveAndEnabled) return;
        var s = Settings(oneShot: true);
        int v = b.Play(shot, s with { volume = Math.Clamp(s.volume * volumeScale, 0f, 1f), loop = false });
        if (held) b.SetPaused(v, true);
        oneShots.Add((v, shot.length));
    }

    public void Stop()
    {
        StopMain();
        foreach (var (v, _) in oneShots) backend?.Stop(v);
        oneShots.Clear();
    }

    public void Pause()
    {
        if (voice == 0 || paused) return;
        paused = true;
        backend?.SetPaused(voice, true);
    }

    public void UnPause()
    {
        if (voice == 0 || !paused) return;
        paused = false;
        if (!held) backend?.SetPaused(voice, false);
    }

    /// <summary>The whole audio system was held or let go: every voice of this source follows, except a main clip paused on its own.</summary>
    internal void Hold(bool on)
    {
        if (voice != 0 && !paused) backend?.SetPaused(voice, on);
        foreach (var (v, _) in oneShots) backend?.SetPaused(v, on);
    }

    public override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    public override void OnDisable() => Stop();

    protected internal override void OnCloned(Component original)
    {
        voice = 0;
        paused = false;
        position = 0;
        oneShots = new();
    }

    private void StopMain()
    {
        if (voice != 0) backend?.Stop(voice);
        voice = 0;
        paused = false;
        position = 0;
    }

    private IAudioBackend? backend => engine?.audio.backend;
    private bool held => engine?.audio.paused == true;
}
