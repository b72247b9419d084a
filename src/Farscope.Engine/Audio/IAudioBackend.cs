namespace Farscope.Engine.Audio;

/// <summary>How a voice should sound; volume 0..1, pitch multiplies speed (and so shortens the sound).</summary>
public readonly record struct AudioVoiceSettings(float volume, float pitch, bool loop, bool oneShot = false);

/// <summary>
/// What actually makes sound: the window's audio device, a silent stand-in, or a recorder in tests.
/// The engine decides when sounds end (from the clip length, the pitch and real time); the back end
/// only has to play what it is told and may report a voice that ended early.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice and returns its handle (unique for this back end).</summary>
    int Play(AudioClip clip, AudioVoiceSettings settings);
    void Stop(int voice);
    void SetPaused(int voice, bool paused);
    /// <summary>New volume, pitch or loop flag for a playing voice.</summary>
    void Update(int voice, AudioVoiceSettings settings);
    /// <summary>True once a voice has ended by itself or was stopped; unknown handles count as ended.</summary>
    bool HasFinished(int voice);
}
