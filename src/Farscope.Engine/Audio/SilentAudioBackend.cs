namespace Farscope.Engine.Audio;

/// <summary>Plays nothing; used when there is no audio device and by default in tests.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int nextVoice = 1;
    private readonly HashSet<int> live = new();

    public int Play(AudioClip clip, AudioVoiceSettings settings)
    {
        int voice = nextVoice++;
        live.Add(voice);
        return voice;
    }

    public void Stop(int voice) => live.Remove(voice);
    public void SetPaused(int voice, bool paused) { }
    public void Update(int voice, AudioVoiceSettings settings) { }
    public bool HasFinished(int voice) => !live.Contains(voice);
}
