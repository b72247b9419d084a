/*
 * Plays whole tutorials on one TutorialField each, checking after every step which panels are up
 * and what the rig and level set-up were told. Steps move on in three ways: a tap on the real
 * screen position, a timer run down by stepping the clock, or a direct call standing in for the
 * gun, the look control or an animal. Each test depends on its order, since a panel opens only
 * once per level and the recorded calls pile up from the start. Timed steps are checked just
 * before and just after they fall due.
 */
using Farscope.Content.LevelUi;
using Farscope.Engine.Animation;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Weapon;
using Xunit;
using static Farscope.Play.SelectedTutorial;

namespace Farscope.Tests.Play;

/// <summary>The four tutorials played through in order, with the other parts' reports made as they would come.</summary>
public class TutorialChainTests
{
    [Fact]
    public void Prey_rescue_objectives_then_the_goats_route_then_the_hand_tap_then_slow_motions_infrared_then_the_kill()
    {
        // The callback runs before the level starts, so the first-run flag is already set when the
        // controller wakes and the objectives open without being asked for.
        var f = new TutorialField(l => { l.modeSelected = ModeSelected.preyRescue; l.SetTutorial(true); });
        var game = f.controller;
        Assert.Equal([objectives], f.ShownSteps());
        Assert.False(game.btnPause!.activeSelf);
        Assert.False(game.btnStageSelection!.activeSelf);
        Assert.False(f.rig.btnTouchScreen!.activeSelf);
        Assert.Equal([nameof(ILevelRules.LockPosition)], f.level.calls);

        f.PressCardButton();
        Assert.Empty(f.ShownSteps());
        Assert.True(f.level.predator!.sceneObject.activeSelf && f.level.prey!.sceneObject.activeSelf);
        Assert.Equal(1, f.Played("buttonClick"));
        Assert.Equal(nameof(ILevelRules.UnLockPosition), f.level.calls[^1]);

        game.ShowTutorial(tapToStart);   // the goat sets off for its fourth waypoint
        // Tap to start closes itself after three real seconds and opens the hand tap in its place,
        // so 3.1 s is just past the change.
        f.game.StepRealSeconds(3.1);
        Assert.Equal([handTap], f.ShownSteps());

        var hand = game.tutorials[Tutorials.PanelOf(handTap)].handOrArrow!;
        Assert.True(hand.IsPlaying(GameManager.HandTapClip));
        var at = LevelUiStyle.ScreenPoint(new(300, -200));
        // Press and release are made apart here, not through Tap, because the clip between them
        // has to be seen.
        f.game.Press(at.X, at.Y);
        Assert.True(hand.IsPlaying(GameManager.HandMoveClip));
        f.game.Release();
        Assert.True(hand.IsPlaying(GameManager.RefreshTapClip));
        f.Tap(new(300, -200));   // a second tap while the hand waits does nothing
        // Two taps but a single down and up: the second never reached the rig while the hand's
        // wait was running.
        Assert.Equal([nameof(IWeaponRig.ZoomIn_Down), nameof(IWeaponRig.ZoomIn_Up)], f.rig.calls);
        f.game.StepGameSeconds(2.05);
        Assert.True(hand.IsPlaying(GameManager.HandTapClip));
        Assert.False(game.isWaitingHandAnimation);

        game.slowMotionTime = 0.1f;   // the coyote charges
        game.SlowMotion();
        // Slow motion ends at five seconds, and in the first-run tutorial that end halts the prey
        // and predators and opens the infrared step.
        f.game.StepRealSeconds(5.1);
        Assert.Equal([nameof(IPreyRouteWalker.StopPrey), nameof(ILevelRules.StopAllPredators)], f.level.calls.TakeLast(2));
        // The hand tap is filtered out, so this holds whether or not its panel is still up.
        Assert.Equal([infrared], f.ShownSteps().Where(s => s != handTap));
        Assert.True(game.btnInfrared!.activeSelf);

        f.game.StepRealSeconds(0.4);
        // The tap lands where the infrared button stands, so the button's own wiring is tested and
        // not just the controller's method.
        f.Tap(GunControlsUi.InfraredOffset);
        Assert.True(game.isInfraredOn);
        Assert.False(f.Shown(infrared));
        Assert.False(game.btnInfrared.activeSelf);
        Assert.Equal([nameof(IPreyRouteWalker.ResumePrey), nameof(ILevelRules.ResumeAllPredators)], f.level.calls.TakeLast(2));

        game.DisableActiveTutorial();   // the kill
        game.TutorialCompletePreyRescue();
        Assert.False(f.game.data.levels.showTutorial);
        // The default of 1 matters: had nothing been saved, this would read 1 and fail.
        Assert.Equal(0, f.game.store.GetInt(ProgressKeys.ShowTutorial, 1));
    }

    [Fact]
    public void Precision_lets_start_then_infrared_six_seconds_later_then_the_objectives_while_it_attacks()
    {
        var f = new TutorialField(l => { l.modeSelected = ModeSelected.precisionHunt; l.SetTutorialPrecision(true); });
        var game = f.controller;
        Assert.Equal([letsStartPrecision], f.ShownSteps());
        Assert.True(game.topBarPanel!.activeSelf);

        f.PressCardButton();
        Assert.True(f.level.predator!.sceneObject.activeSelf);
        Assert.False(f.level.prey!.sceneObject.activeSelf);
        // The infrared step is due six seconds after the card's button: nothing at 5.9 s, up at
        // 6.1 s.
        f.game.StepRealSeconds(5.9);
        Assert.Empty(f.ShownSteps());
        f.game.StepRealSeconds(0.2);
        Assert.Equal([precisionInfrared], f.ShownSteps());
        Assert.True(game.isInfraredOn);
        Assert.Equal(1, f.Played("infraredSound"));

        f.PressCardButton();
        Assert.Empty(f.ShownSteps());
        // The exact list also shows that no InfraredOff was sent: answering the card leaves the
        // rig in infrared while the predators move on.
        Assert.Equal([nameof(IWeaponRig.InfraredOn), nameof(IWeaponRig.InfraredOn)], f.rig.calls);
        Assert.Equal(nameof(ILevelRules.ResumeAllPredators), f.level.calls[^1]);

        // Both are switched off by hand so that the checks below can prove the end of the step
        // switches them on again.
        game.camera!.enabled = false;
        f.rig.btnTouchScreen!.SetActive(false);
        game.ShowTutorial_PrecisionObjectives();   // the predator's attack on the player begins
        f.game.StepRealSeconds(4.9);
        Assert.Equal([precisionObjectives], f.ShownSteps());
        f.game.StepRealSeconds(0.2);
        Assert.Empty(f.ShownSteps());
        Assert.True(game.camera.enabled);
        Assert.True(f.rig.btnTouchScreen.activeSelf);

        game.TutorialCompletePrecision();
        Assert.Equal(["TUTORIAL", "0", "EMERGING STAR"], new[] { game.completeLevel!.text, game.completeCoins!.text, game.trophyName!.text });
        Assert.True(game.completeAnimator!.enabled);
        Assert.False(f.game.data.levels.showTutorialPrecision);
    }

    [Fact]
    public void Look_and_shoot_right_then_left_then_scope_and_a_shot_brings_the_objectives_two_seconds_later()
    {
        // The field clears both first-run flags by default, so no step opens until the test asks
        // for it.
        var f = new TutorialField();
        var game = f.controller;
        game.ShowTutorial(rightSwipe);
        Assert.Equal(10f, f.rig.bulletDistance);
        Assert.False(game.btnPause!.activeSelf);
        game.ShowTutorial(leftSwipe);    // the look control's yaw passed 20 degrees
        game.ShowTutorial(scope);        // and went below -10
        game.ShowTutorial(fire);
        Assert.Equal([fire], f.ShownSteps());
        game.ShowTutorial_Delay(2, objectives);   // the gun's report after the shot
        f.game.StepRealSeconds(1.9);
        Assert.Equal([fire], f.ShownSteps());
        f.game.StepRealSeconds(0.2);
        Assert.Equal([objectives], f.ShownSteps());
        // Of the steps closed along the way, only the fire step puts the scope away, so there is
        // one call for the whole chain.
        Assert.Equal([nameof(IWeaponRig.HideScope)], f.rig.calls);
    }

    [Fact]
    public void Adventure_lets_go_then_walk_then_scope_then_fire_then_the_map_then_tap_to_start()
    {
        var f = new TutorialField();
        var game = f.controller;
        game.ShowTutorial(letsStartAdventure);
        Assert.False(game.camera!.enabled);
        Assert.All(new[] { game.btnPause, game.btnInfrared, game.reloadGun, game.ammoBar, game.killPanel!.transform.parent!.sceneObject },
            o => Assert.False(o!.activeSelf));

        f.PressCardButton();
        Assert.Equal([joystick], f.ShownSteps());
        Assert.True(game.camera.enabled);
        game.ShowTutorial_Delay(1, scopeAdventure);   // the stick pushed beyond 0.9
        f.game.StepRealSeconds(1.05);
        Assert.Equal([scopeAdventure], f.ShownSteps());

        game.ShowTutorial(fireAdventure);
        game.ShowTutorial(map);   // the gun's report after the shot
        Assert.Equal([map], f.ShownSteps());
        Assert.Equal([nameof(IWeaponRig.HideScope)], f.rig.calls);

        // The map's button does not close the map. It starts a two-second wait, after which tap to
        // start takes its place.
        f.PressCardButton();
        f.game.StepRealSeconds(1.9);
        Assert.Equal([map], f.ShownSteps());
        f.game.StepRealSeconds(0.2);
        Assert.Equal([tapToStartAdventure], f.ShownSteps());
        // Counted from the map's button this is 1.9 + 0.2 + 3.5 = 5.6 s, so the five-second hide
        // has come due and passed.
        f.game.StepRealSeconds(3.5);   // the hide five seconds on leaves this panel to its tap
        Assert.Equal([tapToStartAdventure], f.ShownSteps());
        f.Tap(new(200, 200));
        Assert.Empty(f.ShownSteps());
    }
}
