using Farscope.Engine.Audio;
using Farscope.Engine.Diagnostics;
using Raylib_cs;

namespace Farscope.Desktop.Audio;

/// <summary>
/// The engine's sounds on raylib's audio device. A clip is uploaded once; every voice is an alias of
/// it with its own volume, pitch and play position, so one-shots overlap. raylib sounds do not loop by
/// themselves: <see cref="Pump"/> (once a frame) starts looping voices again when they reach the end
/// and frees the voices that have ended.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private sealed class Voice(Sound sound, AudioVoiceSettings settings)
    {
        public readonly Sound sound = sound;
        public AudioVoiceSettings settings = settings;
        public bool paused;
    }

    private readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> ended = new();
    private int nextVoice = 1;

    private RaylibAudioBackend() { }

    /// <summary>The device's back end, or a silent one (said once in the log) when there is no device.</summary>
    public static IAudioBackend Open()
    {
        if (SoundLibraryQuiet.While(() => { Raylib.InitAudioDevice(); return Raylib.IsAudioDeviceReady(); })) return new RaylibAudioBackend();
        Log.Warning("No audio device could be opened; the game runs without sound.");
        return new SilentAudioBackend();
    }

    public int liveVoices => voices.Count;

    public int Play(AudioClip clip, AudioVoiceSettings settings)
    {
        var sound = Raylib.LoadSoundAlias(Upload(clip));
        var voice = new Voice(sound, settings);
        Apply(voice);
        Raylib.PlaySound(sound);
        int id = nextVoice++;
        voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.sound);
        Raylib.UnloadSoundAlias(v.sound);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var v) || v.paused == paused) return;
        v.paused = paused;
        if (paused) Raylib.PauseSound(v.sound); else Raylib.ResumeSound(v.sound);
    }

    public void Update(int voice, AudioVoiceSettings settings)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.settings = settings;
        Apply(v);
    }

    public bool HasFinished(int voice) =>
        !voices.TryGetValue(voice, out var v) || (!v.paused && !v.settings.loop && !Raylib.IsSoundPlaying(v.sound));

    /// <summary>Restarts looping voices that reached their end and frees the ones that are over.</summary>
    public void Pump()
    {
        ended.Clear();
        foreach (var (id, v) in voices)
        {
            if (v.paused || Raylib.IsSoundPlaying(v.sound)) continue;
            if (v.settings.loop) Raylib.PlaySound(v.sound);
            else ended.Add(id);
        }
        foreach (var id in ended) Stop(id);
    }

    private static void Apply(Voice v)
    {
        Raylib.SetSoundVolume(v.sound, Math.Clamp(v.settings.volume, 0f, 1f));
        Raylib.SetSoundPitch(v.sound, Math.Max(v.settings.pitch, 0.01f));
    }

    private Sound Upload(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        var data = clip.data;
        var pcm = new short[data.Length];
        for (int i = 0; i < data.Length; i++) pcm[i] = (short)Math.Clamp(data[i] * 32767f, -32768f, 32767f);
        fixed (short* p = pcm)
        {
            var wave = new Wave { SampleCount = (uint)clip.samples, // raylib's frame count, one sample per channel
                SampleRate = (uint)clip.frequency, SampleSize = 16, Channels = (uint)clip.channels, Data = p };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples into the device's format
        }
        clips[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        foreach (var id in voices.Keys.ToArray()) Stop(id);
        foreach (var sound in clips.Values) Raylib.UnloadSound(sound);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
