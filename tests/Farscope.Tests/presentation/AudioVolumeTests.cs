/*
 * Checks the volume that reaches the audio backend, by reading the records it kept of started and
 * updated sounds. Settings are percentages that multiply together, and a per-sound factor
 * multiplies on top of them.
 */
using Farscope.Engine.Audio;
using Farscope.Progress;
using static Farscope.Tests.Presentation.AudioFixture;
using K = Farscope.Progress.SettingKeys;

namespace Farscope.Tests.Presentation;

/// <summary>The player's volumes multiply each named sound's own volume; the switches still mean off.</summary>
public class AudioVolumeTests
{
    [Fact]
    public void The_chases_lowered_ambience_stays_a_quarter_of_the_effects_volume_and_music_follows_its_own()
    {
        var f = new AudioFixture(Effect("natureSounds"), Music("predatorChase"));
        var settings = PlayerSettings.Of(f.host.engine);
        settings.Set(K.MasterVolume, 80);
        settings.Set(K.EffectsVolume, 50);
        settings.Set(K.MusicVolume, 25);

        f.manager.Play("natureSounds");
        f.manager.Play("predatorChase");
        f.manager.ModifySoundParams("natureSounds", 0.25f, true);
        f.host.Step();

        // Start volumes are master times group: 0.8 x 0.5 = 0.4 for the effect and 0.8 x 0.25 =
        // 0.2 for the music. The later lowering shows up as an Update record, 0.25 x 0.4 = 0.1.
        Assert.Equal(0.8f * 0.5f, f.backend.Of(AudioRecordKind.Play).First(r => r.clip == "natureSounds").volume, 4);
        Assert.Equal(0.8f * 0.25f, f.backend.Of(AudioRecordKind.Play).First(r => r.clip == "predatorChase").volume, 4);
        Assert.Equal(0.25f * 0.8f * 0.5f, f.backend.Of(AudioRecordKind.Update).Last(r => r.clip == "natureSounds").volume, 4);

        // Turning the effects up again lifts the lowered ambience with them, still at its quarter.
        settings.Set(K.EffectsVolume, 100);
        // The new setting reaches the playing sound on the next step, without another Play: 0.25 x
        // 0.8 x 1 = 0.2.
        f.host.Step();
        Assert.Equal(0.25f * 0.8f, f.backend.Of(AudioRecordKind.Update).Last(r => r.clip == "natureSounds").volume, 4);
    }

    [Fact]
    public void Full_volumes_do_not_turn_a_switched_off_sound_on()
    {
        var f = new AudioFixture(Effect("click"), Music("theme"));
        f.levels.soundOn = f.levels.musicOn = false;
        PlayerSettings.Of(f.host.engine).Set(K.MasterVolume, 100);

        f.manager.Play("click");
        f.manager.Play("theme");

        // Master at 100 must not override the switches, so neither the effect nor the music may
        // start.
        Assert.Empty(f.Started());
    }
}
