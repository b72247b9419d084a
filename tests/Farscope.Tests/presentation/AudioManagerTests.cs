/*
 * Checks how AudioManager turns sound names and the player's settings into playback. Each test
 * that drives the manager passes a sound list to AudioFixture, changes the settings if needed,
 * calls the manager and compares the back end's records or the state of the sources. The settings
 * object is shared with the manager, so a change made between two calls takes effect without
 * rebuilding anything. The last test runs the game's real sound list through the same fixture.
 */
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Presentation;
using static Farscope.Tests.Presentation.AudioFixture;

namespace Farscope.Tests.Presentation;

public class AudioManagerTests
{
    [Theory]
    [InlineData(true, true, new[] { "theme", "click" })]
    [InlineData(false, true, new[] { "click" })]
    [InlineData(true, false, new[] { "theme" })]
    [InlineData(false, false, new string[0])]
    public void Music_follows_musicOn_and_effects_follow_soundOn(bool musicOn, bool soundOn, string[] heard)
    {
        var f = new AudioFixture(Music("theme"), Effect("click"));
        f.levels.musicOn = musicOn;
        f.levels.soundOn = soundOn;

        f.manager.Play("theme");
        f.manager.Play("click");

        // Comparing whole arrays checks the order too: with both settings on, the theme must start
        // before the click.
        Assert.Equal(heard, f.Started());
    }

    [Fact]
    public void Settings_are_read_at_every_call()
    {
        var f = new AudioFixture(Effect("click"));
        f.levels.soundOn = false;
        f.manager.Play("click");
        f.levels.soundOn = true;
        f.manager.Play("click");

        // The same manager gets both calls, so the one start proves that the setting is not cached
        // from the first.
        Assert.Single(f.Started());
    }

    [Fact]
    public void One_shots_overlap_while_a_normal_effect_restarts()
    {
        var f = new AudioFixture(Effect("shot", oneShot: true), Effect("gate"));

        f.manager.Play("shot");
        f.manager.Play("shot");
        f.manager.Play("gate");
        f.manager.Play("gate");

        Assert.Equal(new[] { AudioRecordKind.OneShot, AudioRecordKind.OneShot }, f.KindsFor("shot"));
        // The second Play stops the running gate sound before starting it again, which is why a
        // Stop stands between the two starts.
        Assert.Equal(new[] { AudioRecordKind.Play, AudioRecordKind.Stop, AudioRecordKind.Play }, f.KindsFor("gate"));
        // Two overlapping shots plus the one restarted gate voice make three; the stopped gate
        // voice no longer counts.
        Assert.Equal(3, f.backend.liveVoices);
    }

    [Fact]
    public void StopAll_after_music_is_switched_off_stops_only_music()
    {
        var f = new AudioFixture(Music("theme"), Effect("wind"));
        f.manager.Play("theme");
        f.manager.Play("wind");

        // StopAll looks at the settings: sounds are still on, so the wind keeps playing although
        // the call names no exception.
        f.levels.musicOn = false;
        f.manager.StopAll();

        Assert.False(f.Live("theme"));
        Assert.True(f.Live("wind"));
        Assert.False(f.manager.sounds[0].source!.isPlaying);
        Assert.True(f.manager.sounds[1].source!.isPlaying);
    }

    [Fact]
    public void Only_the_first_of_two_entries_with_one_name_is_played_stopped_or_modified()
    {
        // The entries share a name but not a clip, so the records show which of the two was used.
        var f = new AudioFixture(Effect("gate", clip: "first"), Effect("gate", clip: "second"));

        f.manager.Play("gate");
        f.manager.ModifySoundParams("gate", 0.25f, true);
        Assert.Equal(new[] { "first" }, f.Started());
        Assert.Equal((0.25f, true), (f.manager.sounds[0].source!.volume, f.manager.sounds[0].source!.loop));
        // The second entry keeps the default volume 1 and no looping, which shows that the change
        // did not reach it.
        Assert.Equal((1f, false), (f.manager.sounds[1].source!.volume, f.manager.sounds[1].source!.loop));

        f.manager.Stop("gate");
        Assert.False(f.Live("first"));
    }

    [Fact]
    public void Unknown_names_and_missing_clips_are_ignored_by_every_operation()
    {
        var silent = new Sound { name = "silent", playOneShot = true };
        var f = new AudioFixture(Effect("click"), silent);
        f.manager.Play("silent");
        // Names are matched by exact case, so "Click" does not find the "click" entry.
        f.manager.Play("Click");
        f.manager.Stop("nothing");
        f.manager.ModifySoundParams("nothing", 0, true);
        f.manager.ManageSceneSounds("nowhere");

        // A clip other than "click" here would mean that the entry without a clip had reached the
        // back end.
        Assert.DoesNotContain(f.backend.records, r => r.clip != "click");
    }

    [Fact]
    public void Sources_are_made_at_creation_with_the_entry_values_and_do_not_play_by_themselves()
    {
        var music = Music("theme");
        music.volume = 0.6f;
        music.pitch = 1.2f;
        var f = new AudioFixture(music);
        var source = music.source!;

        Assert.Same(f.manager.sceneObject, source.sceneObject);
        Assert.Equal((0.6f, 1.2f, true, false), (source.volume, source.pitch, source.loop, source.playOnAwake));
        Assert.Same(music.clip, source.clip);
        // The fixture has already stepped one frame, so an empty record list shows that looping
        // music waits for an explicit Play.
        Assert.Empty(f.backend.records);
    }

    [Fact]
    public void ManageSceneSounds_clicks_then_plays_or_stops_the_scene_pair_by_the_settings()
    {
        var f = new AudioFixture(Effect("buttonClick", oneShot: true), Music("menuSceneMusic"), Effect("menuSceneSound"));
        f.manager.ManageSceneSounds("menuScene");
        Assert.Equal(new[] { "buttonClick", "menuSceneMusic", "menuSceneSound" }, f.Started());

        f.levels.musicOn = false;
        // Music is now off, so this second call has to stop the track started by the first, while
        // the scene's effect is still live afterwards.
        f.manager.ManageSceneSounds("menuScene");
        Assert.False(f.Live("menuSceneMusic"));
        Assert.True(f.Live("menuSceneSound"));
    }

    [Fact]
    public void The_game_sound_list_gives_every_name_a_clip_with_the_right_flags()
    {
        var all = GameSounds.All();
        Assert.All(all, s => Assert.True(s.clip is { length: > 0 }, s.name));
        var music = all.Where(s => s.isMusic).Select(s => s.name).ToHashSet();
        Assert.Equal(new HashSet<string> { "menuSceneMusic", "splashMusic", "predatorChase" }, music);
        Assert.All(all.Where(s => s.isMusic || s.name == "natureSounds"), s => Assert.True(s.loop, s.name));
        // Asking twice must give the same instance, so clips are kept and shared instead of made
        // anew.
        Assert.Same(GameSounds.Clip("trexAttack"), GameSounds.Clip("trexAttack"));

        var f = new AudioFixture(all);
        // Both settings are on by default, so each entry should start once and in list order; an
        // entry shadowed by an earlier one of the same name would break the comparison.
        foreach (var s in all) f.manager.Play(s.name);
        Assert.Equal(all.Select(s => s.name), f.Started());
    }
}
