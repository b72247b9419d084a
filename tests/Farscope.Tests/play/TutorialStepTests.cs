/*
 * Checks the rules that every tutorial step shares, each on a fresh TutorialField. ShowTutorial
 * records the step asked for, closes the one on screen and opens the new panel if it has not been
 * up in this level. ShowTutorial_Delay does the same after a wait in real time, and
 * DisableActiveTutorial closes the step on screen together with such a wait. The tests read the
 * result from the panels' active state, selectedTutorial and the rig's recorded calls.
 */
using Farscope.Play;
using Farscope.Weapon;
using Xunit;
using static Farscope.Play.SelectedTutorial;

namespace Farscope.Tests.Play;

/// <summary>The steps one by one: each panel once per level, the delayed shows and hides, the cancel on a kill.</summary>
public class TutorialStepTests
{
    /// <summary>
    /// Taken from the enum itself, so a step added there is tested without a change here and must
    /// have a panel of its own.
    /// </summary>
    public static TheoryData<SelectedTutorial> Steps => new(Enum.GetValues<SelectedTutorial>().Where(s => s != noTutorial));

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_shows_its_own_panel_once_per_level_but_is_remembered_each_time(SelectedTutorial step)
    {
        var f = new TutorialField();
        f.controller.ShowTutorial(step);
        Assert.Equal(step, f.controller.selectedTutorial);
        Assert.True(f.Shown(step));
        // The flag reads the other way round from its name: true while the panel is still to be
        // shown, false once it has been.
        Assert.False(f.controller.tutorials[Tutorials.PanelOf(step)].hasShown);

        f.controller.DisableTutorial(Tutorials.PanelOf(step));
        // Another step must come between, or selectedTutorial would still hold this one and the
        // check after the second show would prove nothing. Right swipe therefore gets left swipe
        // as its partner.
        f.controller.ShowTutorial(rightSwipe == step ? leftSwipe : rightSwipe);
        f.controller.ShowTutorial(step);
        Assert.Equal(step, f.controller.selectedTutorial);
        Assert.False(f.Shown(step));
    }

    [Theory]
    [InlineData(rightSwipe, false)]   // a caption: the drag it asks for reaches the aim area under it
    [InlineData(fire, false)]
    [InlineData(tapToStart, false)]
    [InlineData(objectives, true)]    // a card waits for its button
    [InlineData(handTap, true)]       // the hint takes the press itself and zooms for the player
    [InlineData(tapToStartAdventure, true)]
    public void Captions_let_the_pointer_through_to_the_aim_area_and_cards_and_taps_take_it(SelectedTutorial step, bool takesThePress)
    {
        var f = new TutorialField();
        f.controller.ShowTutorial(step);
        // Lets a card finish popping in before the ray is cast, as PressCardButton does.
        f.game.StepRealSeconds(0.4);
        var hit = f.game.engine.eventSystem.RaycastScreen(f.game.ToScreen(new(760, 300)));
        var panel = f.controller.tutorials[Tutorials.PanelOf(step)].tutorialCanvas!.transform;
        // A hit on any descendant counts as the panel's. A hit on nothing, or on another control,
        // means the press passed the panel by.
        Assert.Equal(takesThePress, hit != null && (hit.transform == panel || hit.transform.IsChildOf(panel)));
    }

    [Fact]
    public void Only_the_step_on_screen_shows_and_showing_the_next_closes_it()
    {
        var f = new TutorialField();
        f.controller.ShowTutorial(rightSwipe);
        f.controller.ShowTutorial(leftSwipe);
        f.controller.ShowTutorial(scope);
        Assert.Equal([scope], f.ShownSteps());
        Assert.Equal(10f, f.rig.bulletDistance);
        Assert.False(f.controller.btnPause!.activeSelf);
    }

    [Fact]
    public void Tap_to_start_closes_itself_after_three_real_seconds_even_when_frozen_and_opens_the_hand_tap()
    {
        var f = new TutorialField();
        f.controller.ShowTutorial(tapToStart);
        // With the scale at 0 a wait in game time would never end, so the change at three seconds
        // proves that real time is counted.
        f.game.engine.time.timeScale = 0f;
        f.game.StepRealSeconds(2.9);
        Assert.Equal([tapToStart], f.ShownSteps());
        f.game.StepRealSeconds(0.2);
        Assert.Equal([handTap], f.ShownSteps());
        Assert.Equal(handTap, f.controller.selectedTutorial);

        f.controller.ShowTutorial(tapToStart);   // shown once already: remembered, nothing opens
        Assert.Equal(tapToStart, f.controller.selectedTutorial);
        // The hand tap was up until now: asking for a step already shown still closes the one on
        // screen.
        Assert.Empty(f.ShownSteps());
    }

    [Fact]
    public void A_predator_death_closes_the_step_on_screen_and_cancels_its_pending_show()
    {
        var f = new TutorialField();
        f.controller.ShowTutorial(fire);
        f.controller.ShowTutorial_Delay(2, objectives);   // the gun's report after a shot
        f.game.StepRealSeconds(1);

        f.controller.DisableActiveTutorial();
        // The show was due at 2 s and the clock now stands at 4 s, so only the cancel can have
        // kept it away.
        f.game.StepRealSeconds(3);

        Assert.Empty(f.ShownSteps());
        Assert.Equal(1, f.rig.Count(nameof(IWeaponRig.HideScope)));
        Assert.True(f.controller.tutorials[Tutorials.PanelOf(objectives)].hasShown);   // still to be shown in this level
    }

    [Fact]
    public void Without_a_step_on_screen_a_death_leaves_a_pending_show_alone()
    {
        var f = new TutorialField();
        f.controller.ShowTutorial_Delay(1, scope);
        // With no panel up there is nothing to close, and the pending show must survive; otherwise
        // a kill between two steps would break the chain.
        f.controller.DisableActiveTutorial();
        f.game.StepRealSeconds(1.1);
        Assert.Equal([scope], f.ShownSteps());
    }

    [Fact]
    public void A_delayed_show_counts_real_time_so_slow_motion_does_not_stretch_it()
    {
        var f = new TutorialField();
        f.controller.ShowTutorial(fire);
        // At quarter speed two game seconds would take 2 / 0.25 = 8 real ones, yet the objectives
        // are up by 2.05 s.
        f.game.engine.time.timeScale = 0.25f;
        f.controller.ShowTutorial_Delay(2, objectives);
        f.game.StepRealSeconds(1.95);
        Assert.Equal([fire], f.ShownSteps());
        f.game.StepRealSeconds(0.1);
        Assert.Equal([objectives], f.ShownSteps());
        Assert.Equal([nameof(IWeaponRig.HideScope)], f.rig.calls);   // closing the fire step left the scope
        Assert.False(f.rig.btnTouchScreen!.activeSelf);
        Assert.Equal(1, f.level.Count(nameof(ILevelRules.LockPosition)));
    }
}
