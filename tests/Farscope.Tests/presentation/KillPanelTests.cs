/*
 * Drives the effects panel through a DamageField and reads back its texts, pictures, animation
 * state and the alpha of its parts. Effects start from damage, an escape or a direct call;
 * stepping frames or real seconds then plays the clip to its middle or past its end. The complete
 * effect also loads a scene at its end, which the field's loader records.
 */
using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Creatures;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Tests.Creatures;
using static Farscope.Creatures.AnimalDamage;

namespace Farscope.Tests.Presentation;

/// <summary>The effects panel on real frames: the kill card's texts and pictures, and each effect's clip and its events.</summary>
public class KillPanelTests
{
    /// <summary>
    /// One walking coyote at the origin, which the tests below shoot or let escape.
    /// </summary>
    private static DamageField Field() => new((Predator_Type.coyote, Vector3.Zero, PredatorStatus.justWalk));

    /// <summary>
    /// Finds a part by its object's name and throws if there is none, so a renamed part fails the
    /// test instead of reading as hidden.
    /// </summary>
    private static float Alpha(DamageField f, string part) => f.vfx.GetComponentsInChildren<CanvasGroup>().First(g => g.sceneObject.name == part).alpha;

    // Kills the level needs, its reward: what the body-kill card shows.
    [Theory]
    [InlineData(3, 100, "33.00", "+33")]
    [InlineData(4, 1000, "250.00", "+250")]
    [InlineData(0, 100, "0.00", "+0")]
    public void A_body_kill_shows_the_reward_shared_over_the_kills_the_level_needs(int killRequired, int reward, string points, string plus)
    {
        var f = Field();
        f.rules.killRequired = killRequired;
        f.levels.preyRescue[f.levels.levelSelected].reward = reward;
        // Confirms that the rules read the reward from the level entry just changed; otherwise the
        // card would be checked against the wrong number.
        Assert.Equal(reward, f.levels.Get_Reward_Points());

        for (int i = 0; i < 3; i++) f.Zone(BodyPart.other).ApplyDamage(DamageField.Gun);
        f.game.StepFrames(30);

        // The share drops its fraction before it is formatted: 100 over 3 kills shows 33.00 and
        // +33, not 33.33. With no kills needed the card shows zero instead of dividing by zero.
        Assert.Equal((points, "BODY          DMG", plus), (f.vfx.points!.text, f.vfx.damageText!.text, f.vfx.damagePointsText!.text));
        Assert.Equal("Common", f.panelState);
        Assert.Equal(1f, Alpha(f, KillPanelUi.ScoreStrip));
        Assert.Equal(0f, Alpha(f, KillPanelUi.TargetCard));
        Assert.True(f.Played(VfxSound.HitSound), "the card lands with the hit sound");
        // Together with the frames already stepped this goes past the clip's end, where the panel
        // must be idle and the strip hidden again.
        f.game.StepRealSeconds(VfxPanelClips.BodySeconds);
        Assert.Equal(("Idle", 0f), (f.panelState, Alpha(f, KillPanelUi.ScoreStrip)));
    }

    // The picture of each kind in the panel's list; the four without one of their own show the first.
    [Theory]
    [InlineData(Predator_Type.coyote, 0), InlineData(Predator_Type.brownBear, 1), InlineData(Predator_Type.snowLeapord, 2)]
    [InlineData(Predator_Type.polarBear, 3), InlineData(Predator_Type.lion, 4), InlineData(Predator_Type.vulture, 5)]
    [InlineData(Predator_Type.owl, 6), InlineData(Predator_Type.eagle, 7), InlineData(Predator_Type.triceratops, 8)]
    [InlineData(Predator_Type.stegosaurus, 9), InlineData(Predator_Type.pteranodon, 10), InlineData(Predator_Type.ankylosaurus, 11)]
    [InlineData(Predator_Type.raptor, 12), InlineData(Predator_Type.trex, 13), InlineData(Predator_Type.tiger, 14)]
    [InlineData(Predator_Type.bat, 0), InlineData(Predator_Type.panther, 0), InlineData(Predator_Type.cheetah, 0), InlineData(Predator_Type.dragon, 0)]
    public void Each_kind_shows_its_own_picture_or_the_first(Predator_Type kind, int picture)
    {
        var f = Field();
        Assert.Equal(15, f.vfx.animalSprites.Length);
        // No picture may appear twice, or the comparison below could pass at a wrong index.
        Assert.Equal(15, f.vfx.animalSprites.Distinct().Count());
        // Called directly, without a kill, so any kind can be shown although the field holds a
        // coyote.
        f.vfx.PlayTargetVfx(Vfx.head, kind);
        Assert.Same(f.vfx.animalSprites[picture], f.vfx.animalImage!.texture);
        Assert.Equal("1 " + kind.ToString().ToUpperInvariant(), f.vfx.animalName!.text);
        Assert.Same(f.vfx.bodyPartSprites[1], f.vfx.organImage!.sprite);
    }

    [Fact]
    public void The_escape_flash_comes_and_goes_and_the_complete_effect_opens_the_complete_scene_over_a_frozen_game()
    {
        var f = Field();
        f.predators[0].Predator_Escape();
        f.game.StepFrames(20);
        Assert.Equal(("Escape", 1f), (f.panelState, Alpha(f, VfxPanelUi.EscapeBanner)));
        f.game.StepRealSeconds(VfxPanelClips.EscapeSeconds);
        Assert.Equal(("Idle", 0f), (f.panelState, Alpha(f, VfxPanelUi.EscapeBanner)));

        // With game time stopped, the effect can advance and load its scene only if it runs on
        // real time.
        f.game.engine.time.timeScale = 0f;
        ((Farscope.Creatures.ILevelEffects)f.vfx).PlayCompleteVfx();
        f.game.StepRealSeconds(1);
        Assert.Equal(1f, Alpha(f, VfxPanelUi.CompleteBanner));
        // One second in, the banner is up but the load must wait for the end of the clip.
        Assert.Empty(f.loader.loads);
        f.game.StepRealSeconds(VfxPanelClips.EndSeconds);
        Assert.Equal(["GameCompleteScene"], f.loader.loads);
        Assert.Equal(1f, Alpha(f, VfxPanelUi.CompleteBanner));
    }

    // The last kill wins while another predator runs on: its escape a moment later must not cut the win short.
    [Fact]
    public void An_escape_or_a_kill_card_after_the_complete_effect_began_waits_and_the_win_still_opens_the_complete_scene()
    {
        var f = Field();
        f.game.engine.time.timeScale = 0f;
        ((Farscope.Creatures.ILevelEffects)f.vfx).PlayCompleteVfx();
        f.game.StepRealSeconds(0.5f);
        // Both interruptions arrive half a second into the complete effect. Either would replace
        // its clip if obeyed, and the event that opens the scene would be lost.
        f.predators[0].Predator_Escape();
        f.vfx.PlayTargetVfx(Vfx.heart, Predator_Type.coyote);
        f.game.StepRealSeconds(VfxPanelClips.EndSeconds);
        Assert.Equal(("Complete", 0f), (f.panelState, Alpha(f, VfxPanelUi.EscapeBanner)));
        // Exactly one load: the interruptions neither cancel nor repeat it, and endingEffect is
        // cleared once the clip has ended.
        Assert.Equal(["GameCompleteScene"], f.loader.loads);
        Assert.Null(f.vfx.endingEffect);
    }
}
