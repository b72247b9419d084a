/*
 * Plays the settings screen by pointer presses and checks that each change reaches the player
 * settings, the store and the text on the screen. The menu tests open it from the top bar of a
 * MenuRun, while the level test opens it from the pause panel, where game time stands still. Row
 * turns a setting key into its screen row, from which SettingsScreenUi gives the point of each
 * arrow. The remaining tests cover how the screen and its controls panel close and what state they
 * leave behind.
 */
using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
using Farscope.Content.Settings;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;
using K = Farscope.Progress.SettingKeys;

namespace Farscope.Tests.Frontend;

/// <summary>The settings screen played by pointer presses, over the menu and over a paused level.</summary>
public class SettingsScreenTests
{
    /// <summary>
    /// Single throws when a key has no row or more than one, so a setting left off the screen fails
    /// here and not at a missed press.
    /// </summary>
    private static SettingRow Row(SettingKey key) => SettingRows.all.Single(r => r.key == key);

    /// <summary>
    /// Presses are counted from the value each setting has in a new MenuRun. An arrow of +1 or -1
    /// picks the side of the row that is pressed.
    /// </summary>
    public static TheoryData<string, int, int, int> Presses => new()
    {
        // key, arrow, presses, stored after
        { K.LookSpeed.key, +1, 2, 170 },
        { K.AimSensitivity.key, -1, 1, 75 },
        { K.InvertY.key, +1, 3, 1 },
        { K.FieldOfView.key, -1, 9, 50 },
        { K.Quality.key, +1, 2, 1 },
        { K.ResolutionScale.key, +1, 1, 50 },
        { K.Vsync.key, -1, 1, 0 },
        { K.FrameRateCap.key, +1, 2, 60 },
        { K.MasterVolume.key, -1, 3, 85 },
        { K.MusicVolume.key, +1, 1, 100 },   // already at the end: stays
        { K.EffectsVolume.key, -1, 25, 0 },
        { K.CrossHairColour.key, +1, 1, 0xFFFFFF },
        { K.UiScale.key, -1, 1, 85 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Each_arrow_of_the_menus_settings_screen_steps_its_value_into_the_store_and_the_line_shows_it(string key, int arrow, int presses, int stored)
    {
        using var run = new MenuRun();
        // The theory data carries only the key's text, so the setting itself is found again by
        // that text in the full key list.
        var row = Row(K.all.Single(k => k.key == key));
        // Nothing of the menu lies over the screen: the start-up advert at the top centre goes with it.
        run.Tap(TopBarUi.ScreenPoint(TopBarUi.SettingsOffset));
        Assert.True(run.menu.settingScreen!.activeSelf);

        for (int i = 0; i < presses; i++) run.Tap(SettingsScreenUi.ArrowPoint(row, arrow));

        var setting = K.all.Single(k => k.key == key);
        Assert.Equal(stored, PlayerSettings.Of(run.host.engine).Get(setting));
        // The fallback is the setting's own, so a press that changes nothing, such as music volume
        // already at 100, passes whether or not a key was written.
        Assert.Equal(stored, run.host.store.GetInt(key, setting.fallback));
        var line = run.menu.settingScreen.GetComponent<SettingsScreenView>()!.lines.Single(l => l.row == row);
        // The expected text comes from the row's own formatter, so this checks that the line was
        // refreshed, not how a value is worded.
        Assert.Equal(row.show(stored), line.value.text);
    }

    [Fact]
    public void The_colour_blind_set_brings_its_pair_and_shapes_and_the_back_button_closes_the_screen()
    {
        using var run = new MenuRun();
        run.Tap(TopBarUi.ScreenPoint(TopBarUi.SettingsOffset));
        run.Tap(SettingsScreenUi.ArrowPoint(Row(K.TargetShapes), +1));

        // One press on the shapes row changes three stored values: the shapes flag and both target
        // colours. Stepping back must also bring back the green and red pair, not only clear the
        // flag.
        Assert.Equal((1, K.ColourBlindOnTarget, K.ColourBlindOffTarget),
            (run.host.store.GetInt(K.TargetShapes.key), run.host.store.GetInt(K.OnTargetColour.key), run.host.store.GetInt(K.OffTargetColour.key)));
        run.Tap(SettingsScreenUi.ArrowPoint(Row(K.TargetShapes), -1));
        Assert.Equal((K.Green, K.Red), (run.host.store.GetInt(K.OnTargetColour.key), run.host.store.GetInt(K.OffTargetColour.key)));

        run.Tap(LevelUiStyle.ScreenPoint(SettingsScreenUi.BackOffset));
        Assert.False(run.menu.settingScreen!.activeSelf);
    }

    [Fact]
    public void Over_the_paused_level_the_screen_works_at_time_scale_zero_and_Escape_leaves_the_pause_as_it_was()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        // Escape is pressed only once the level reports that it can be paused; the next assertion
        // relies on that press having paused it.
        Assert.True(g.RunUntil(() => g.game.CanPause(), 30));
        g.host.Key("Escape").StepFrames();
        Assert.Equal(GameStatus.gamePaused, g.game.gameStatus);
        void Tap(System.Numerics.Vector2 at)
        {
            // The wait is in real seconds because the paused level runs at time scale zero, where
            // game time does not advance.
            g.host.StepRealSeconds(0.4);
            g.host.Press(at.X, at.Y).Release();
            g.host.StepFrames();
        }

        Tap(LevelUiStyle.ScreenPoint(PausePanelUi.SettingsOffset));
        Assert.True(g.game.settingScreen!.activeSelf);
        Tap(SettingsScreenUi.ArrowPoint(Row(K.LookSpeed), +1));
        Tap(SettingsScreenUi.ArrowPoint(Row(K.FieldOfView), +1));

        var look = g.host.FindFirst<MouseLook1>()!;
        // Read from the live look component and its camera, so the settings must take effect
        // during the pause and not only after play resumes.
        Assert.Equal((0.16f, 65f), (look.lookSpeed, look.view!.fieldOfView));
        Assert.Equal(0f, g.host.engine.time.timeScale);

        // The first Escape closes only the settings screen and keeps the game paused; the second
        // one, below, resumes play.
        g.host.Key("Escape").StepFrames();
        Assert.False(g.game.settingScreen.activeSelf);
        Assert.Equal(GameStatus.gamePaused, g.game.gameStatus);
        g.host.Key("Escape").StepFrames();
        Assert.Equal(GameStatus.gamePlay, g.game.gameStatus);
    }

    [Fact]
    public void The_controls_button_opens_the_controls_panel_its_back_button_closes_it_and_it_starts_closed_next_time()
    {
        using var run = new MenuRun();
        run.Tap(TopBarUi.ScreenPoint(TopBarUi.SettingsOffset));
        var panel = run.menu.settingScreen!.GetComponent<SettingsScreenView>()!.controlsPanel!;
        run.Tap(LevelUiStyle.ScreenPoint(SettingsScreenUi.ControlsOffset));
        Assert.True(panel.activeInHierarchy);
        run.Tap(LevelUiStyle.ScreenPoint(ControlsPanelUi.BackOffset));
        // activeSelf shows that the panel itself was switched off. activeInHierarchy would also be
        // false if only a parent had been hidden.
        Assert.False(panel.activeSelf);

        run.Tap(LevelUiStyle.ScreenPoint(SettingsScreenUi.ControlsOffset));
        // Leaves by Escape with the controls panel still open. Opening the settings again must
        // then show the panel closed, not as it was left.
        run.Escape();
        run.Tap(TopBarUi.ScreenPoint(TopBarUi.SettingsOffset));
        Assert.False(panel.activeSelf);
    }
}
