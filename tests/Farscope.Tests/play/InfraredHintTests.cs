/*
 * Opens the first precision level with its infrared hint switched on and tests where the hint
 * stands and how it ends. HintLevel does the shared work: it sets the flag, aims the gun into the
 * sky and runs the level until the hint is up. One test compares screen rectangles, the other
 * fires and then holds the scope past the time at which the hint would have ended by itself.
 */
using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Content.Player;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;
using Xunit;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Tests.Play;

/// <summary>The infrared hint of the first precision level, played with the gun in the player's hands.</summary>
public class InfraredHintTests
{
    /// <summary>
    /// The flag is set in the callback that receives the level data, so the level starts with it.
    /// On return the hint is showing, which both tests rely on.
    /// </summary>
    private static LevelGame HintLevel(out Gun1 gun)
    {
        var g = new LevelGame(ModeSelected.precisionHunt, 0, l => l.precisionHunts[0].showInfraredTutorial = true);
        gun = g.host.FindFirst<Gun1>()!;
        // Into the sky, so the shots end nothing.
        gun.targetPosition = gun.rayHitPoint = new Vector2(g.host.engine.application.screenWidth / 2f, 2f);
        var hint = g.game.infraredTutorialPrecision_Level1to3!;
        Assert.True(g.RunUntil(() => hint.activeSelf, 5), "the hint never showed");
        return g;
    }

    [Fact]
    public void The_hint_card_stands_clear_of_the_scope_lens_and_of_the_kill_card()
    {
        var g = HintLevel(out _);
        var card = ScreenRects.Of(g, "Infrared Hint Card");
        // LensSize is the full side, so half of it leads from the centre to the corner of the
        // square around the lens.
        float half = ScopeOverlayUi.LensSize / 2f;
        var lens = new Rect(LevelUiStyle.Centre.X - half, LevelUiStyle.Centre.Y - half, 2 * half, 2 * half);
        Assert.False(ScreenRects.Overlap(card, lens), $"the hint {card} covers the lens {lens}");
        Assert.False(ScreenRects.Overlap(card, ScreenRects.Of(g, KillPanelUi.KillCard)), "the hint covers the kill card");
        Assert.True(card.xMin >= 0 && card.yMin >= 0 && card.xMax <= 1920 && card.yMax <= 1080, "the hint leaves the screen");
    }

    [Fact]
    public void A_shot_ends_the_hint_at_once_and_its_timed_end_no_longer_comes_to_turn_the_scopes_infrared_off()
    {
        var g = HintLevel(out var gun);
        var hint = g.game.infraredTutorialPrecision_Level1to3!;
        // Collected while the hint is still up. Checking that one is playing first gives meaning
        // to the later check that none is.
        var pulses = hint.GetComponentsInChildren<EngineAnimation>();
        Assert.Contains(pulses, p => p.isPlaying);

        g.host.StepRealSeconds(0.3);
        gun.weaponSwitching!.FireGun();
        g.host.StepFrames(2);
        Assert.False(hint.activeSelf);
        Assert.DoesNotContain(pulses, p => p.isPlaying);

        // Back in the scope before the hint's four seconds would have run out, and held past them.
        g.host.StepRealSeconds(0.5);
        // Holding the press for 0.6 seconds brings the scope up. By then about 1.4 seconds have
        // passed since the hint appeared (0.3 + 0.5 + 0.6), and the four stepped below take it to
        // about 5.4.
        g.host.Press(960, 100).StepRealSeconds(0.6);
        Assert.True(gun.isZoom && g.game.isInfraredOn);
        g.host.StepGameSeconds(4);
        Assert.True(g.game.isInfraredOn, "the hint's old end turned infrared off in the scope");
        g.host.Release();
    }
}
