/*
 * Tests PlayerSettings between a preferences store and an engine's audio and display. Values are
 * stored as whole numbers under the keys in SettingKeys, checked against a range when read and
 * when set, and converted for the engine, as 40 becomes a volume of 0.4. A second EngineHost over
 * the same store plays the part of a restart.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Storage;
using Farscope.Progress;
using K = Farscope.Progress.SettingKeys;

namespace Farscope.Tests.Progress;

public class PlayerSettingsTests
{
    private static PlayerSettings Open(IPrefsStore store) => PlayerSettings.Of(new EngineHost(prefs: store).engine);

    /// <summary>
    /// Values outside each setting's range, many of them one step past an end: field of view fails
    /// at 49 and at 91, and a colour at 0x1000000, one more than the 24-bit 0xFFFFFF.
    /// </summary>
    public static TheoryData<string, int> BadValues => new()
    {
        { K.LookSpeed.key, 0 }, { K.LookSpeed.key, 601 }, { K.AimSensitivity.key, 24 }, { K.AimSensitivity.key, int.MaxValue },
        { K.InvertY.key, 2 }, { K.FieldOfView.key, 49 }, { K.FieldOfView.key, 91 }, { K.Quality.key, -2 }, { K.Quality.key, 3 },
        { K.ResolutionScale.key, 1 }, { K.ResolutionScale.key, 49 }, { K.ResolutionScale.key, 101 }, { K.FullScreen.key, -1 },
        { K.Vsync.key, 2 }, { K.FrameRateCap.key, 29 }, { K.FrameRateCap.key, 241 }, { K.MasterVolume.key, -1 },
        { K.MusicVolume.key, 101 }, { K.EffectsVolume.key, int.MinValue }, { K.CrossHairColour.key, -1 },
        { K.OnTargetColour.key, 0x1000000 }, { K.OffTargetColour.key, int.MinValue }, { K.TargetShapes.key, 7 },
        { K.UiScale.key, 74 }, { K.UiScale.key, 151 },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_stored_value_out_of_range_reads_as_the_default_and_is_left_in_the_store(string key, int stored)
    {
        // Single throws if two settings share a key, so a duplicate would stop the test here.
        var setting = K.all.Single(k => k.key == key);
        var store = new MemoryPrefsStore();
        store.SetInt(key, stored);

        var settings = Open(store);

        Assert.Equal(setting.fallback, settings.Get(setting));
        // Reading falls back without repairing: the bad number stays in the store until something
        // sets the key.
        Assert.Equal(stored, store.GetInt(key));
    }

    [Fact]
    public void Every_setting_has_its_own_key_under_the_prefix_and_an_empty_store_gives_the_shipped_values()
    {
        Assert.All(K.all, k => Assert.StartsWith(K.Prefix, k.key));
        Assert.Equal(K.all.Count, K.all.Select(k => k.key).Distinct().Count());
        var settings = Open(new MemoryPrefsStore());
        // Null for quality and resolution means that the player has chosen nothing, which is
        // different from any stored level or scale.
        Assert.Equal((0.15f, 1f, false, 60f, (int?)null, (float?)null), (settings.lookSpeed, settings.aimSensitivity, settings.invertY, settings.fieldOfView, settings.quality, settings.resolutionScale));
        Assert.Equal((Farscope.Weapon.Gun1.OnTarget, Farscope.Weapon.Gun1.OffTarget), (settings.onTargetColour, settings.offTargetColour));
    }

    [Fact]
    public void A_change_is_stored_at_once_put_in_force_on_the_engine_and_read_back_after_a_restart()
    {
        var store = new MemoryPrefsStore();
        var host = new EngineHost(prefs: store);
        var settings = PlayerSettings.Of(host.engine);
        int before = settings.version;

        settings.Set(K.MusicVolume, 40);
        settings.Set(K.UiScale, 125);
        settings.Set(K.FullScreen, 1);
        settings.Set(K.FrameRateCap, 60);
        settings.Set(K.OnTargetColour, 0x2D8CFF);
        settings.Set(K.MusicVolume, 40);   // no change: nothing written, no new version

        // Six calls but five changes, because the repeated 40 counts for neither the version nor
        // the writes.
        Assert.Equal(before + 5, settings.version);
        Assert.Equal(5, store.writes.Count);
        Assert.Equal((0.4f, 1.25f, true, 60), (host.engine.audio.musicVolume, host.engine.display.uiScale, host.engine.display.fullScreen, host.engine.display.frameRateCap));
        // Setting is stricter than reading: 120 is thrown back at the caller, not replaced with
        // the default or cut to the limit.
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.Set(K.FieldOfView, 120));

        var again = new EngineHost(prefs: store);
        var restored = PlayerSettings.Of(again.engine);
        Assert.Equal((40, 125, 1, 60, 0x2D8CFF), (restored.Get(K.MusicVolume), restored.Get(K.UiScale), restored.Get(K.FullScreen), restored.Get(K.FrameRateCap), restored.Get(K.OnTargetColour)));
        Assert.Equal((0.4f, true), (again.engine.audio.musicVolume, again.engine.display.fullScreen));
    }

    [Fact]
    public void The_windows_full_screen_key_is_kept_as_the_players_choice()
    {
        var store = new MemoryPrefsStore();
        var host = new EngineHost(prefs: store);
        var settings = PlayerSettings.Of(host.engine);

        // The change starts at the display here, with no call to Set, so the settings must be
        // listening to the display in order to store it.
        host.engine.display.ToggleFullScreen();

        Assert.True(settings.IsOn(K.FullScreen));
        Assert.Equal(1, store.GetInt(K.FullScreen.key));
    }
}
