/*
 * Checks that the volume reaching the audio backend is the source's own volume times its group's
 * volume times the master. Each test puts a RecordingAudioBackend on a new EngineHost, builds a
 * scene with one AudioSource, plays it and reads the volumes back from the recorded calls. The
 * theory looks at the moment a voice starts; the fact changes volumes while a voice plays and
 * steps the host so that the change reaches the backend.
 */
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Audio;

/// <summary>The engine's master and group volumes multiply what each source asks for, never replace it.</summary>
public class AudioGroupTests
{
    /// <summary>
    /// One second of silence: 8000 zero samples, one channel, 8000 samples a second. Only the
    /// recorded volumes matter here, so the content can stay empty.
    /// </summary>
    private static AudioClip Tone(string name) => new(name, new float[8000], 1, 8000);

    [Theory]
    // own volume, group, master, music, effects, heard
    [InlineData(0.25f, AudioGroup.Effects, 1f, 1f, 1f, 0.25f)]
    [InlineData(0.25f, AudioGroup.Effects, 0.8f, 0.1f, 0.5f, 0.1f)]   // the chase's lowered ambience stays a quarter of the effects' level
    [InlineData(1f, AudioGroup.Music, 0.5f, 0.6f, 0f, 0.3f)]
    [InlineData(1f, AudioGroup.Music, 0f, 1f, 1f, 0f)]
    public void A_voice_is_heard_at_its_own_volume_times_its_group_and_the_master(float own, AudioGroup group, float master, float music, float effects, float heard)
    {
        var host = new EngineHost();
        var rec = new RecordingAudioBackend(host.engine.time);
        host.engine.audio.backend = rec;
        (host.engine.audio.masterVolume, host.engine.audio.musicVolume, host.engine.audio.effectsVolume) = (master, music, effects);
        AudioSource? source = null;
        host.Build("Audio", _ => source = new SceneObject("Speaker").AddComponent<AudioSource>(s =>
        {
            // Without this the scene could start the voice itself, and Single() below needs
            // exactly one Play record.
            s.playOnAwake = false;
            s.loop = true;
            s.clip = Tone("nature");
            s.volume = own;
            s.group = group;
        }));

        source!.Play();
        source.PlayOneShot(Tone("shot"));

        // Second row: 0.25 own × 0.5 effects × 0.8 master = 0.1. The music volume of 0.1 must not
        // enter into it.
        Assert.Equal(heard, rec.Of(AudioRecordKind.Play).Single().volume, 4);
        Assert.Equal(heard, rec.Of(AudioRecordKind.OneShot).Single().volume, 4);
    }

    [Fact]
    public void A_playing_voice_follows_a_volume_change_within_a_frame_and_bad_values_do_not_stick()
    {
        var host = new EngineHost();
        var rec = new RecordingAudioBackend(host.engine.time);
        host.engine.audio.backend = rec;
        AudioSource? source = null;
        host.Build("Audio", _ => source = new SceneObject("Radio").AddComponent<AudioSource>(s =>
        {
            s.playOnAwake = false; s.loop = true; s.clip = Tone("song"); s.volume = 0.5f; s.group = AudioGroup.Music;
        }));
        source!.Play();

        host.engine.audio.musicVolume = 0.4f;
        host.Step();
        source.volume = 1f;  // a sound's own change, as the chase makes, still multiplies
        host.Step();

        // One Update for each step: 0.5 × 0.4 = 0.2 after the group change, then 1 × 0.4 = 0.4
        // after the source's own. Rounding hides float error in the products.
        Assert.Equal([0.2f, 0.4f], rec.Of(AudioRecordKind.Update).Select(r => MathF.Round(r.volume, 4)));
        host.engine.audio.masterVolume = float.NaN;
        host.engine.audio.effectsVolume = 3f;
        // Neither NaN nor 3 can be read back; both volumes are 1 afterwards.
        Assert.Equal((1f, 1f), (host.engine.audio.masterVolume, host.engine.audio.effectsVolume));
    }
}
