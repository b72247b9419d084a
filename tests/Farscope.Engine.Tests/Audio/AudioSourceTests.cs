/*
 * Drives an AudioSource inside a stepped EngineHost and checks what reaches a recording back end.
 * Source builds the usual scene with one speaker; a test then calls Play, Pause or a setter, steps
 * the host to let engine time pass, and compares the records and live voices with the source's own
 * state. Stepping matters, because clips end and changed settings are sent on as frames run. No
 * real sound device is needed.
 */
using System.Numerics;
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The buffer holds seconds × 8000 samples at 8000 Hz, so 0.5 s is 4000 samples; the length is
    /// what the tests rely on, not the sound.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 1, 8000);

    private static (EngineHost host, RecordingAudioBackend rec, AudioSource source) Source(Action<AudioSource>? init = null)
    {
        var host = new EngineHost();
        var rec = new RecordingAudioBackend(host.engine.time);
        host.engine.audio.backend = rec;
        AudioSource? source = null;
        // Play on awake is switched off so that the records start empty, and init runs last so
        // that a test can override these defaults.
        host.Build("Audio", _ => source = new SceneObject("Speaker").AddComponent<AudioSource>(s =>
        {
            s.playOnAwake = false;
            s.clip = Tone("roar", 0.5f);
            init?.Invoke(s);
        }));
        return (host, rec, source!);
    }

    /// <summary>
    /// The clip lasts 0.5 s divided by its pitch: 0.25 s at pitch 2 and 1 s at pitch 0.5, which is
    /// why 0.90 s still counts as playing.
    /// </summary>
    [Theory]
    // pitch, loop, time scale, seconds after Play, still playing
    [InlineData(1f, false, 1f, 0.45, true)]
    [InlineData(1f, false, 1f, 0.55, false)]
    [InlineData(2f, false, 1f, 0.30, false)]  // twice as fast, over in 0.25 s
    [InlineData(0.5f, false, 1f, 0.90, true)]
    [InlineData(1f, false, 0f, 0.55, false)]  // a paused game does not hold sound
    [InlineData(1f, true, 1f, 3.0, true)]
    public void A_clip_stops_counting_as_playing_at_its_end(float pitch, bool loop, float timeScale, double seconds, bool playing)
    {
        var (host, rec, source) = Source(s => { s.pitch = pitch; s.loop = loop; });
        host.engine.time.timeScale = timeScale;

        source.Play();
        host.StepSeconds(seconds);

        Assert.Equal(playing, source.isPlaying);
        // A clip that has run out must also give up its voice in the back end, not just report
        // that it has ended.
        Assert.Equal(playing ? 1 : 0, rec.liveVoices);
        var play = Assert.Single(rec.Of(AudioRecordKind.Play));
        Assert.Equal(("roar", pitch, loop), (play.clip, play.pitch, play.loop));
    }

    [Fact]
    public void Play_restarts_while_one_shots_overlap_and_stop_silences_both()
    {
        var (host, rec, source) = Source(s => s.volume = 0.8f);
        var shot = Tone("shot", 1f);

        source.Play();
        host.Step();
        source.Play();
        source.PlayOneShot(shot, 0.5f);
        source.PlayOneShot(shot, 0.5f);
        // The second Play first stops the voice of the first, while the two one-shots stop nothing
        // and get voices of their own.
        Assert.Equal([AudioRecordKind.Play, AudioRecordKind.Stop, AudioRecordKind.Play, AudioRecordKind.OneShot, AudioRecordKind.OneShot],
            rec.records.Select(r => r.kind));
        // A one-shot's volume is the source's times its own: 0.8 × 0.5 = 0.4.
        Assert.All(rec.Of(AudioRecordKind.OneShot), r => Assert.Equal(("shot", 0.4f, false), (r.clip, r.volume, r.loop)));
        Assert.Equal(host.engine.time.realtimeSinceStartup, rec.records[^1].time);

        source.Stop();
        Assert.Equal(0, rec.liveVoices);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void One_shots_end_on_their_own_without_touching_the_main_clip()
    {
        var (host, rec, source) = Source(s => s.loop = true);
        source.Play();
        source.PlayOneShot(Tone("click", 0.1f));
        host.StepSeconds(0.2);
        Assert.Equal(1, rec.liveVoices);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Changes_while_playing_reach_the_back_end_once()
    {
        var (host, rec, source) = Source(s => s.loop = true);
        source.Play();
        host.Step();

        source.volume = 0.25f;
        // Three frames after a single change must yield one update, not three.
        host.Step(3);
        source.mute = true;
        host.Step();
        source.loop = false;
        host.Step();

        // Muting sends volume 0 and leaves the loop flag alone, so the three changes give exactly
        // these three records.
        Assert.Equal([(0.25f, true), (0f, true), (0f, false)],
            rec.Of(AudioRecordKind.Update).Select(r => (r.volume, r.loop)));
    }

    [Fact]
    public void A_spatial_source_fades_with_distance_from_the_listener()
    {
        var (host, rec, source) = Source(s => { s.spatialBlend = 1f; s.transform.position = new Vector3(0, 0, 10); });
        new SceneObject("Ears").AddComponent<AudioListener>();
        source.Play();
        // The listener sits at the origin, 10 units from the source, and full volume comes down to
        // a tenth.
        Assert.Equal(0.1f, rec.records[^1].volume, 4);
    }

    [Fact]
    public void Pause_holds_the_clip_and_disable_stops_it()
    {
        var (host, rec, source) = Source();
        source.Play();
        host.StepSeconds(0.2);
        source.Pause();
        Assert.False(source.isPlaying);
        host.StepSeconds(1);
        source.UnPause();
        // The position is still about 0.2 s after a second of pause. Had the clip run on, its 0.5
        // s would be over; as it is, another 0.2 s leaves it playing.
        Assert.InRange(source.time, 0.18f, 0.23f);
        host.StepSeconds(0.2);
        Assert.True(source.isPlaying);

        source.enabled = false;
        Assert.False(source.isPlaying);
        Assert.Equal(AudioRecordKind.Stop, rec.records[^1].kind);
    }

    [Fact]
    public void Play_on_awake_plays_when_enabled_and_without_a_clip_nothing_plays()
    {
        var host = new EngineHost();
        var rec = new RecordingAudioBackend();
        host.engine.audio.backend = rec;
        AudioSource? silent = null;
        host.Build("Audio", _ =>
        {
            // Nothing calls Play on this source, so its start in the records comes from being
            // enabled with a clip.
            new SceneObject("Music").AddComponent<AudioSource>(s => { s.clip = Tone("menuSceneMusic", 2f); s.loop = true; });
            silent = new SceneObject("Empty").AddComponent<AudioSource>();
        });

        silent!.Play();
        silent.PlayOneShot(null);

        Assert.Equal(["menuSceneMusic"], rec.started);
        Assert.False(silent.isPlaying);
    }
}
