using Farscope.Engine.Timing;

namespace Farscope.Engine.Audio;

public enum AudioRecordKind { Play, OneShot, Stop, Pause, Resume, Update }

/// <summary>One thing a back end was told, with the real time it happened.</summary>
public readonly record struct AudioRecord(AudioRecordKind kind, int voice, string clip, float volume, float pitch, bool loop, double time);

/// <summary>A back end for tests: plays nothing and remembers everything it was asked to do.</summary>
public sealed class RecordingAudioBackend(GameTime? clock = null) : IAudioBackend
{
    private readonly Dictionary<int, (string clip, AudioVoiceSettings settings)> live = new();
    private int nextVoice = 1;

    public List<AudioRecord> records { get; } = new();

    public IEnumerable<AudioRecord> Of(AudioRecordKind kind) => records.Where(r => r.kind == kind);

    /// <summary>Clip names of everything started (plays and one-shots), in order.</summary>
    public IEnumerable<string> started => records.Where(r => r.kind is AudioRecordKind.Play or AudioRecordKind.OneShot).Select(r => r.clip);

    public int liveVoices => live.Count;

    public int Play(AudioClip clip, AudioVoiceSettings settings)
    {
        int voice = nextVoice++;
        live[voice] = (clip.name, settings);
        Add(settings.oneShot ? AudioRecordKind.OneShot : AudioRecordKind.Play, voice, clip.name, settings);
        return voice;
    }

    public void Stop(int voice)
    {
        if (!live.Remove(voice, out var v)) return;
        Add(AudioRecordKind.Stop, voice, v.clip, v.settings);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (live.TryGetValue(voice, out var v)) Add(paused ? AudioRecordKind.Pause : AudioRecordKind.Resume, voice, v.clip, v.settings);
    }

    public void Update(int voice, AudioVoiceSettings settings)
    {
        if (!live.TryGetValue(voice, out var v)) return;
        live[voice] = (v.clip, settings);
        Add(AudioRecordKind.Update, voice, v.clip, settings);
    }

    public bool HasFinished(int voice) => !live.ContainsKey(voice);

    /// <summary>Makes a voice end by itself, as a device would at the end of its data.</summary>
    public void Finish(int voice) => live.Remove(voice);

    private void Add(AudioRecordKind kind, int voice, string clip, AudioVoiceSettings s)
    {
        double now = (clock ?? Engine.CurrentOrNull?.time)?.realtimeSinceStartup ?? 0;
        records.Add(new AudioRecord(kind, voice, clip, s.volume, s.pitch, s.loop, now));
    }
}
