/*
 * Takes the window focus away from a running level and compares the game status, the time scale,
 * the engine's sound and the pause panel with what they should be. The first test covers moments
 * when the level must be left as it was. The second follows a pause in the middle of a hunt,
 * through the return of the focus, to the call to Resume. The last leaves for the menu while still
 * paused.
 */
using Farscope.Content;
using Farscope.Creatures;
using Farscope.Platform;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon.BulletTime;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>The window losing the focus mid-level: the Escape pause with the sound held, and nothing more.</summary>
public class FocusPauseTests
{
    /// <summary>
    /// The test below turns these names into states. The intro flight needs no branch there, as it
    /// is where a fresh rescue level begins; any other name without a branch would test an ordinary
    /// hunt, which does pause.
    /// </summary>
    public static TheoryData<string> StatesLeftAlone => new() { "intro flight", "bullet camera", "level lost", "complete scene" };

    [Theory]
    [MemberData(nameof(StatesLeftAlone))]
    public void Losing_the_focus_outside_a_hunt_in_hand_changes_nothing(string state)
    {
        var g = new LevelGame(state == "intro flight" ? ModeSelected.preyRescue : ModeSelected.predatorAttack, 0);
        // The other states begin from a hunt that could be paused, so it is the state set up next
        // that has to prevent the pause.
        if (state != "intro flight") Assert.True(g.RunUntil(() => g.game.CanPause(), 30), "the hunt never reached the player's hands");
        switch (state)
        {
            case "bullet camera":
                var zone = g.Predator(0).GetComponentsInChildren<LocationDamage>().First();
                // Starts the bullet camera directly on one of the coyote's hit zones, without a
                // shot, and checks that the request was accepted.
                Assert.True(g.host.FindFirst<BulletTimeController>()!.StartBulletTime(zone.transform, zone.transform.position, () => { }));
                g.host.StepFrames();
                break;
            case "level lost": g.game.levelFailAction(); break;
            case "complete scene":
                // The first shot only tells the coyote where the player is.
                for (int shot = 0; shot < 2 && !g.Predator(0).isDead; shot++) g.Shoot(g.Predator(0), BodyPart.heart);
                Assert.True(g.RunUntil(() => g.won, 30), "the level was not won");
                break;
        }
        // The controller may be gone in some states. Then both readings are null and compare
        // equal, and the panel check at the end is skipped.
        var status = GameManager.instance?.gameStatus;
        float scale = g.host.engine.time.timeScale;

        g.host.engine.SetApplicationFocused(false);
        g.host.StepFrames();

        Assert.Equal(status, GameManager.instance?.gameStatus);
        Assert.Equal(scale, g.host.engine.time.timeScale);
        Assert.False(g.host.engine.audio.paused);
        if (GameManager.instance is { } game) Assert.False(game.pausePanel!.activeSelf);
    }

    [Fact]
    public void A_focus_pause_holds_the_sound_without_the_pause_interstitial_or_the_players_switches_and_only_resume_ends_it()
    {
        using var run = new LevelRun(catalogue: l => l.AdFrequencyStrategy = "High");
        // With an interstitial loaded and ready, its absence later means that it was not shown,
        // not that there was none to show.
        run.StepUntilReady(AdFormat.Interstitial);
        // The default of -1 sets a key that was never written apart from a stored 0, so a pause
        // that merely saved the switches would be noticed too.
        var switches = (run.levels.soundOn, run.levels.musicOn, run.host.store.GetInt(ProgressKeys.SoundOn, -1), run.host.store.GetInt(ProgressKeys.MusicOn, -1));

        run.host.engine.SetApplicationFocused(false);
        run.host.StepFrames();
        Assert.Equal(GameStatus.gamePaused, run.game.gameStatus);
        Assert.True(run.game.pausePanel!.activeSelf);
        Assert.Equal(0f, run.timeScale);
        Assert.True(run.host.engine.audio.paused);
        Assert.DoesNotContain("Pause_Button", run.Shown(AdFormat.Interstitial));
        Assert.DoesNotContain("app_open_gameplay", run.Shown(AdFormat.AppOpen));

        // Getting the focus back must not resume the hunt, even after thirty frames; only Resume
        // below does.
        run.host.engine.SetApplicationFocused(true);
        run.host.StepFrames(30);
        Assert.Equal(GameStatus.gamePaused, run.game.gameStatus);
        Assert.True(run.host.engine.audio.paused);

        run.game.Resume();
        Assert.Equal(GameStatus.gamePlay, run.game.gameStatus);
        Assert.False(run.host.engine.audio.paused);
        Assert.Equal(switches, (run.levels.soundOn, run.levels.musicOn, run.host.store.GetInt(ProgressKeys.SoundOn, -1), run.host.store.GetInt(ProgressKeys.MusicOn, -1)));
    }

    [Fact]
    public void Leaving_the_level_from_a_focus_pause_does_not_carry_the_silence_into_the_next_scene()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        Assert.True(g.RunUntil(() => g.game.CanPause(), 30));
        g.host.engine.SetApplicationFocused(false);
        g.host.StepFrames();
        Assert.True(g.host.engine.audio.paused);

        // The same engine object is read before and after the load, so a hold on the sound that
        // nobody lifted would still be seen in the menu.
        g.host.Load(GameSceneList.MenuScene).StepFrames(2);
        Assert.False(g.host.engine.audio.paused);
    }
}
