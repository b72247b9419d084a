/*
 * Checks what covers what on a level's screen when a result or pause card opens over the hunt.
 * Each test starts a catalogue level through LevelGame, brings about a loss, a pause or the stage
 * selection, and steps the host before it looks. It then compares screen rectangles, canvas
 * sorting orders, the kill card's alpha or the gun's state. Tests that need a running hunt first
 * wait until CanPause is true.
 */
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>What the player sees of a level's screen when it ends or a panel opens over the hunt.</summary>
public class LevelScreenLayoutTests
{
    /// <summary>
    /// The sorting order belongs to the element's canvas; a higher number is drawn on top.
    /// </summary>
    private static int Order(RectTransform element) => element.canvas!.sortingOrder;

    [Fact]
    public void The_escape_ribbon_of_a_lost_level_stands_whole_between_the_result_cards_and_over_their_shade()
    {
        var g = new LevelGame(ModeSelected.stampedeHunting, 0);
        g.game.levelFailAction();
        // Real seconds are needed because a loss sets the time scale to 0.
        g.host.StepRealSeconds(0.5);
        var ribbon = ScreenRects.Of(g, VfxPanelUi.EscapeBanner);
        foreach (var card in new[] { "Over Card", "Revive Card" })
            Assert.False(ScreenRects.Overlap(ribbon, ScreenRects.Of(g, card)), $"the ribbon runs under the {card}");
        var overPanel = g.game.overPanel!.GetComponent<RectTransform>()!;
        var ribbonElement = g.host.engine.Find(VfxPanelUi.EscapeBanner)!.GetComponent<RectTransform>()!;
        Assert.True(Order(ribbonElement) > Order(overPanel), "the ribbon is drawn under the game-over shade");
        // The loading screen still covers everything, the effects' held last frame included.
        Assert.True(Order(g.game.loadingPanel!.GetComponent<RectTransform>()!) > Order(ribbonElement));
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("paused")]
    public void A_kill_card_still_up_goes_when_a_card_opens_over_the_hunt(string card)
    {
        var g = new LevelGame(ModeSelected.stampedeHunting, 0);  // two kills needed: the first is no win
        Assert.True(g.RunUntil(() => g.game.CanPause(), 30));
        g.Shoot(g.Predator(0), Farscope.Creatures.BodyPart.heart);
        g.host.StepRealSeconds(0.6);
        var target = g.host.engine.Find(KillPanelUi.TargetCard)!.GetComponent<CanvasGroup>()!;
        // Without this check the later zero alpha would also pass if the card had never appeared.
        Assert.True(target.alpha > 0.9f, "no kill card to begin with");

        if (card == "lost") g.game.levelFailAction();
        else g.game.Show_Paused();
        // Only two frames are allowed, so the card must vanish at once and not fade out slowly.
        g.host.StepFrames(2);
        Assert.Equal(0f, target.alpha);

        // Nor does a kill that lands under the card bring one back over it.
        g.Shoot(g.Predator(1), Farscope.Creatures.BodyPart.heart);
        // The same wait was enough for the first card to show, so a second one would be visible by
        // now.
        g.host.StepRealSeconds(0.6);
        Assert.Equal(0f, target.alpha);
    }

    [Fact]
    public void A_loss_while_aiming_brings_the_gun_down_and_keeps_the_objective_box_off_the_failed_card()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        var gun = g.host.FindFirst<Gun1>()!;
        Assert.True(g.RunUntil(() => g.game.CanPause(), 30));
        // The press is held, not released: holding it brings the gun up to aim, and the release
        // comes only after the loss.
        g.host.Press(960, 100).StepRealSeconds(0.6);
        Assert.True(gun.isZoom);
        Assert.False(g.game.topBarPanel!.activeSelf);
        // Noted before the loss, to be compared once the held press is let go.
        int rounds = gun.currentAmmo;

        g.game.levelFailAction();
        g.host.StepRealSeconds(0.6);
        Assert.False(gun.isZoom);
        Assert.False(gun.animator!.GetBool("Aim"));
        // Both the Aim flag and the state playing on layer 0 are checked, since the flag can drop
        // before the animator has reached idle.
        Assert.Equal(GunClipsIdle, gun.animator.GetCurrentStateName(0));
        Assert.False(g.game.topBarPanel.activeSelf);
        Assert.False(gun.crossHairZoom!.activeSelf);

        // Letting go of the press the loss caught fires nothing at the panel.
        g.host.Release().StepFrames(5);
        Assert.Equal(rounds, gun.currentAmmo);
    }

    private const string GunClipsIdle = Farscope.Content.Player.GunClips.Idle;

    [Fact]
    public void The_objective_box_leaves_with_the_stage_selection_and_comes_back_when_it_closes()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        Assert.True(g.RunUntil(() => g.game.CanPause(), 30));
        Assert.True(g.game.topBarPanel!.activeSelf);
        // The box is asserted visible just before, so its absence here is due to the stage
        // selection.
        g.game.Show_StageSelection();
        Assert.False(g.game.topBarPanel.activeSelf);
        g.game.Close_StageSelection();
        Assert.True(g.game.topBarPanel.activeSelf);
    }
}
