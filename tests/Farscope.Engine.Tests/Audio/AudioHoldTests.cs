/*
 * Checks that the engine-wide audio hold pauses voices on top of whatever pause a source has of
 * its own. Two() builds a host with two silent sources and a recording backend; the tests then set
 * audio.paused, step the host and count the Pause and Resume calls that reached the backend. A
 * voice sounds only when neither the hold nor its own source pauses it.
 */
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Audio;

/// <summary>Holding the whole audio system (the game does while its window is in the background).</summary>
public class AudioHoldTests
{
    /// <summary>
    /// The length comes from the sample count: 1 second is 8000 samples at 8000 a second.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 1, 8000);

    private static (EngineHost host, RecordingAudioBackend rec, AudioSource a, AudioSource b) Two()
    {
        var host = new EngineHost();
        var rec = new RecordingAudioBackend(host.engine.time);
        host.engine.audio.backend = rec;
        AudioSource? a = null, b = null;
        host.Build("Audio", _ =>
        {
            a = new SceneObject("Music").AddComponent<AudioSource>(s => { s.playOnAwake = false; s.clip = Tone("music", 1f); });
            b = new SceneObject("Roar").AddComponent<AudioSource>(s => { s.playOnAwake = false; s.clip = Tone("roar", 1f); });
        });
        return (host, rec, a!, b!);
    }

    [Fact]
    public void A_hold_pauses_every_voice_and_stops_their_clocks_and_letting_go_resumes_them()
    {
        var (host, rec, music, roar) = Two();
        music.Play();
        roar.PlayOneShot(Tone("shot", 1f));
        host.StepSeconds(0.5);

        host.engine.audio.paused = true;
        // Twice the length of either clip. If the voices' clocks ran on during the hold, both
        // would have ended and liveVoices would be 0.
        host.StepSeconds(2.0);
        Assert.Equal(2, rec.Of(AudioRecordKind.Pause).Count());
        Assert.Equal(2, rec.liveVoices);
        Assert.Equal(0.5f, music.time, 0.05f);

        host.engine.audio.paused = false;
        Assert.Equal(2, rec.Of(AudioRecordKind.Resume).Count());
        // 0.5 s before the hold and 0.6 s after it make 1.1 s, just past the end of the 1 s clips,
        // so both voices are gone.
        host.StepSeconds(0.6);
        Assert.Equal(0, rec.liveVoices);
    }

    [Fact]
    public void A_sound_started_during_a_hold_starts_held_and_a_source_paused_on_its_own_stays_paused()
    {
        var (host, rec, music, roar) = Two();
        music.Play();
        music.Pause();
        host.engine.audio.paused = true;
        roar.Play();
        // One Pause is the music's own, the other belongs to the roar that began during the hold.
        // The hold sends no second Pause to the music, which was already paused.
        Assert.Equal(2, rec.Of(AudioRecordKind.Pause).Count());

        music.UnPause();
        // UnPause lifts only the source's own pause. The hold still applies, so the backend hears
        // nothing until it is let go.
        Assert.Empty(rec.Of(AudioRecordKind.Resume));

        host.engine.audio.paused = false;
        Assert.Equal(2, rec.Of(AudioRecordKind.Resume).Count());
        Assert.True(music.isPlaying && roar.isPlaying);
    }
}
