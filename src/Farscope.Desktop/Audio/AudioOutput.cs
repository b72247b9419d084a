using Farscope.Engine.Audio;

namespace Farscope.Desktop.Audio;

/// <summary>Opens the audio device for an engine, keeps it pumped each frame and closes it at the end.</summary>
internal sealed class AudioOutput : IDisposable
{
    private readonly IAudioBackend backend;

    public AudioOutput(Farscope.Engine.Engine engine)
    {
        backend = RaylibAudioBackend.Open();
        engine.audio.backend = backend;
    }

    public void Pump() => (backend as RaylibAudioBackend)?.Pump();

    public void Dispose()
    {
        // Only a device that opened is closed; raylib complains about closing one that never did.
        if (backend is RaylibAudioBackend device) device.Dispose();
    }
}
