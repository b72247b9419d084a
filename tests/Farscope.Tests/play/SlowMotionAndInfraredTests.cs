/*
 * Drives the level controller built by TutorialField through slow motion and the infrared view,
 * and reads the outcome from the engine's time scale, the controller's flags and the calls and
 * sounds its recorders kept. Time passes only when a test steps it, in real seconds where slow
 * motion or a freeze must not stretch the wait and in game seconds otherwise. Expected call lists
 * are exact and ordered, so an extra or swapped call fails a test too.
 */
using Farscope.Play;
using Farscope.Progress;
using Farscope.Weapon;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>Slow motion's length and its end, and the infrared view switched through the rig and the level set-up.</summary>
public class SlowMotionAndInfraredTests
{
    [Fact]
    public void Slow_motion_holds_its_time_scale_for_five_real_seconds_then_restores_exactly_one_and_recharges()
    {
        var f = new TutorialField();
        var game = f.controller;
        // slowMotionTime is the time scale to apply, not a length: 0.25 runs the game at quarter
        // speed, while the run still lasts five real seconds.
        game.slowMotionTime = 0.25f;
        game.SlowMotion();
        Assert.Equal(0.25f, f.game.engine.time.timeScale);
        Assert.False(game.isBatteryFill);

        game.slowMotionTime = 0.1f;   // a second charge while the first runs
        game.SlowMotion();
        Assert.Equal(0.25f, f.game.engine.time.timeScale);
        Assert.Equal(1, f.Played("slowmotionSound"));

        // The two steps bracket the end: 4.95 s is still slowed, 4.95 + 0.1 = 5.05 s is past it.
        f.game.StepRealSeconds(4.95);
        Assert.Equal(0.25f, f.game.engine.time.timeScale);
        f.game.StepRealSeconds(0.1);
        Assert.Equal(1f, f.game.engine.time.timeScale);
        Assert.True(game.isBatteryFill);
        Assert.Empty(f.ShownSteps());   // outside the first-run tutorial nothing follows
    }

    [Fact]
    public void Ending_slow_motion_early_stops_it_and_the_next_charge_slows_time_again()
    {
        var f = new TutorialField();
        var game = f.controller;
        game.SlowMotion();
        f.game.StepRealSeconds(1);
        f.game.engine.time.timeScale = 1f;   // the gun's hit puts the scale back, then ends it
        game.EndSlowMotion();
        Assert.True(game.isBatteryFill);

        game.slowMotionTime = 0.1f;
        game.SlowMotion();
        // This is 1 + 4.5 = 5.5 s after the first start, so a timer left over from the first run
        // would already have put the scale back to 1.
        f.game.StepRealSeconds(4.5);   // the first run would have ended here
        Assert.Equal(0.1f, f.game.engine.time.timeScale);
        f.game.StepRealSeconds(0.6);
        Assert.Equal(1f, f.game.engine.time.timeScale);
        Assert.Equal(2, f.Played("slowmotionSound"));
    }

    [Fact]
    public void A_level_lost_during_slow_motion_stays_frozen_when_the_slow_motion_runs_out()
    {
        var f = new TutorialField();
        f.controller.SlowMotion();
        f.game.StepRealSeconds(1);
        f.controller.levelFailAction();
        // Real seconds go on while the scale is 0, so the run ends at 5 of these 6 s. It must
        // recharge the battery without setting the scale to 1, or the lost level would move again.
        f.game.StepRealSeconds(5);
        Assert.Equal(0f, f.game.engine.time.timeScale);
        Assert.True(f.controller.isBatteryFill);
    }

    [Fact]
    public void Slow_motion_closes_its_own_step_and_lets_the_tutorials_animals_go()
    {
        var f = new TutorialField();
        f.controller.ShowTutorial(SelectedTutorial.slowMotion);
        Assert.Equal(nameof(ILevelRules.LockPosition), f.level.calls[^1]);
        f.controller.SlowMotion();
        Assert.Empty(f.ShownSteps());
        // The prey's route and the level set-up record into one list, which is what lets this
        // check the order across both.
        Assert.Equal([nameof(IPreyRouteWalker.ResumePrey), nameof(ILevelRules.ResumeAllPredators), nameof(ILevelRules.UnLockPosition)], f.level.calls.TakeLast(3));
    }

    [Fact]
    public void Infrared_switches_rig_and_predators_once_and_stopping_always_switches_both_back()
    {
        var f = new TutorialField();
        var game = f.controller;
        game.Infrared();
        game.Infrared();
        Assert.True(game.IsInfreredOn());
        Assert.Equal(1, f.Played("infraredSound"));
        // One entry after two calls: the second finds infrared already on and does nothing.
        // Stopping has no such guard, hence the counts of two below.
        Assert.Equal([nameof(IWeaponRig.InfraredOn)], f.rig.calls);
        Assert.Equal([nameof(ILevelRules.ApplyInfrared)], f.level.calls);

        game.StopInfrared();
        game.StopInfrared();
        Assert.False(game.IsInfreredOn());
        Assert.Equal(2, f.rig.Count(nameof(IWeaponRig.InfraredOff)));
        Assert.Equal(2, f.level.Count(nameof(ILevelRules.StopInfrared)));
    }

    [Fact]
    public void The_precision_tutorials_infrared_leaves_the_flag_so_a_later_switch_still_sounds()
    {
        var f = new TutorialField();
        f.controller.Start_PrecisionInfrared();
        // The rig is switched without the flag being set, so Infrared() does not take the view for
        // already on: it plays the sound and calls the rig a second time.
        Assert.False(f.controller.isInfraredOn);
        Assert.Equal(0, f.Played("infraredSound"));
        f.controller.Infrared();
        Assert.Equal(1, f.Played("infraredSound"));
        Assert.Equal(2, f.rig.Count(nameof(IWeaponRig.InfraredOn)));
    }

    [Fact]
    public void A_first_precision_level_holds_the_predators_in_infrared_from_three_real_seconds_for_four_game_seconds()
    {
        var f = new TutorialField(l => { l.modeSelected = ModeSelected.precisionHunt; l.levelSelected = 0; });
        Assert.True(f.game.data.levels.showInfraredTutorial(0));
        var hint = f.controller.infraredTutorialPrecision_Level1to3!;
        f.game.StepRealSeconds(2.9);
        Assert.False(hint.activeSelf);
        f.game.StepRealSeconds(0.2);
        Assert.True(hint.activeSelf);
        Assert.True(f.controller.isInfraredOn);
        Assert.Equal([nameof(ILevelRules.StopAllPredators), nameof(ILevelRules.ApplyInfrared)], f.level.calls);
        var beat = hint.transform.GetChild(0).GetChild(1).sceneObject.GetComponent<Farscope.Engine.Animation.Animation>()!;
        Assert.True(beat.isPlaying);

        // Opened at 3 s and first seen at 3.1 s, the hint has been up for about 3.8 s after this
        // step and 4.2 s after the next, either side of its four.
        f.game.StepGameSeconds(3.7);
        Assert.True(hint.activeSelf);
        f.game.StepGameSeconds(0.4);
        Assert.False(hint.activeSelf);
        Assert.False(f.controller.isInfraredOn);
        Assert.False(beat.isPlaying);
        Assert.Equal([nameof(ILevelRules.ResumeAllPredators), nameof(ILevelRules.StopInfrared)], f.level.calls.TakeLast(2));
    }
}
