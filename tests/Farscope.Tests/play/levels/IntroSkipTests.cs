/*
 * Plays the first preyRescue level through LevelGame and checks when a click ends the intro
 * flight. Both tests step with RunUntil until Flying reports the flight, click, and read Flying
 * again. Within one run the first load ignores the click and the load made by Replay obeys it. A
 * second LevelGame builds its own host, so its first load counts as a first play again.
 */
using Farscope.Creatures;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Weapon;

namespace Farscope.Tests.Play.Levels;

/// <summary>A retry of a level skips its intro fly-over with a click; a first play never does.</summary>
public class IntroSkipTests
{
    private static FocusCamera Focus(LevelGame g) => g.host.FindFirst<FocusCamera>()!;
    /// <summary>
    /// The pattern also fails on a null camera, so RunUntil can poll this before the scene has one.
    /// </summary>
    private static bool Flying(LevelGame g) => Focus(g) is { focusOnce: true } f && f.focusCamera!.sceneObject.activeSelf;

    private static void Click(LevelGame g)
    {
        // The press is at the centre of the reference 1920x1080 window. It is held for three
        // frames, and none is stepped after the release.
        g.host.Press(960, 540);
        g.host.StepFrames(3);
        g.host.Release();
    }

    [Fact]
    public void A_click_on_a_retry_ends_the_flight_as_the_last_roar_would_and_does_not_aim()
    {
        var g = new LevelGame(ModeSelected.preyRescue, 0);
        Assert.True(g.RunUntil(() => Flying(g), 30), "the first play's flight never began");
        // The first play of the level in this run: the click changes nothing.
        Click(g);
        Assert.True(Flying(g), "the first play's flight was skipped");
        Assert.True(g.RunUntil(() => !Flying(g), 30));

        g.Replay();
        Assert.True(g.RunUntil(() => Flying(g), 30), "the retry's flight never began");
        var gun = g.host.FindFirst<WeaponSwitching>(includeInactive: true)!.gun!;
        // Read before the click, so a shot fired by it would show as a lower count below.
        int rounds = gun.currentAmmo;
        Click(g);
        Assert.False(Flying(g));
        Assert.True(Focus(g).playerCamera!.sceneObject.activeSelf);
        Assert.All(g.predators, p => Assert.Equal(PredatorAi.Actions.runToPrey, p.actions));
        Assert.True(g.game.runAllPrey);
        Assert.True(g.game.weaponSwitching!.btnTouchScreen!.activeSelf, "the aim area did not come back");

        // Half a second at 1/60 s a frame: time for the prey to start running, and for a misread
        // click to show as a drag, zoom or shot.
        g.host.StepFrames(30);
        var prey = g.host.engine.AllObjects().Select(o => o.GetComponent<PreyAi>()).OfType<PreyAi>().ToList();
        Assert.NotEmpty(prey);
        Assert.All(prey, p => Assert.True(p.isRun, $"{p.name} stood still"));
        Assert.False(gun.isDragging || gun.isZoom || gun.canFire, "the click became an aim press");
        Assert.Equal(rounds, gun.currentAmmo);
        Assert.Equal(Farscope.Play.GameStatus.gamePlay, g.game.gameStatus);
    }

    [Fact]
    public void A_new_run_shows_the_flight_again()
    {
        var first = new LevelGame(ModeSelected.preyRescue, 0);
        Assert.True(first.RunUntil(() => Flying(first), 30));
        var g = new LevelGame(ModeSelected.preyRescue, 0);
        Assert.True(g.RunUntil(() => Flying(g), 30));
        Click(g);
        Assert.True(Flying(g), "a level played in another run was skipped");
    }
}
