/*
 * Drives the player's damage, fall and revive through whole frames of a built level and checks
 * health, pain overlay, head and level result after each stage. A test builds a PlayerField, hurts
 * the player with Damage or OnAttackPlayer, and steps until isDead turns true, which happens when
 * the fall ends and not when health runs out. Revives go through the rig's manager, and their
 * effect depends on whether that point has been reached. Fall does the waiting and bounds its
 * length, and Die puts a deadly bite in front of it.
 */
using System.Numerics;
using Farscope.Content.Player;
using Farscope.Play;

namespace Farscope.Tests.Play;

public class PlayerDamageTests
{
    private static void Revive(PlayerField f) => f.rig.manager.RevivePosStatic(PlayerField.Point(Vector3.Zero, Quaternion.Identity), Quaternion.Identity, Quaternion.Identity);

    private static void Die(PlayerField f)
    {
        // The bite subtracts from whatever health is left, so after an earlier bite of 60 it ends
        // at 100 - 60 - 100 = -60.
        f.damage.Damage(100f, 0);
        Fall(f, PlayerClips.DeathSeconds);
    }

    // Frames until the fall has ended: the level's loss pauses the game, so game time stops there.
    private static void Fall(PlayerField f, float seconds)
    {
        // The limit of 600 frames only stops a fall that never ends; the range below is the real
        // check. It needs at least one frame, so calling this on a player already dead fails, and
        // it allows two frames beyond the clip's length at 60 frames a second.
        int frames = f.game.StepUntil(() => f.damage.isDead, 600);
        Assert.InRange(frames, 1, (int)(seconds * 60) + 2);
    }

    [Fact]
    public void Two_bites_of_fifty_redden_the_screen_by_half_then_the_fall_loses_the_level_at_its_end()
    {
        // The walking mode switches the overlay on and clears its alpha, so the 0.5 read below
        // comes from the bite alone.
        var f = new PlayerField(p => p.rig.manager.SetPlayerMode(PlayerMode.nonStatic));
        f.damage.Damage(50f, 3);
        Assert.Equal(0.5f, f.overlay, 3);
        Assert.True(f.Played("playerPainSound"));
        Assert.False(f.damage.deathAnimation!.isPlaying);

        f.damage.Damage(50f, 2);
        Assert.Equal(0f, f.damage.playerHealth);
        Assert.True(f.damage.deathAnimation.isPlaying);
        Assert.True(f.Played("malePainVoice"));
        // Only the bite that brings health to zero is reported to the level; the first one, by
        // number 3, left 50 and is missing from the list.
        Assert.Equal([2], f.level.interactions);
        // Dying is not dead: the level goes on until the fall ends.
        f.game.StepGameSeconds(PlayerClips.DeathSeconds / 2);
        Assert.False(f.damage.isDead);
        Assert.False(f.controller.isOver);
        Assert.True(f.head.localPosition.Y < PlayerManager.EyeOffset.Y - 0.2f, "the head sinks while the player falls");

        Fall(f, PlayerClips.DeathSeconds / 2);
        // The head and the level's result are read a few frames after isDead turns true, not on
        // the very frame.
        f.game.StepFrames(3);
        Assert.InRange(f.head.localEulerAngles.Z, 60f, 80f);
        Assert.True(f.controller.isOver);
        Assert.Equal(GameStatus.gameOver, f.controller.gameStatus);
    }

    [Fact]
    public void A_bite_after_the_death_changes_nothing_and_bites_while_falling_report_again_without_restarting_the_fall()
    {
        var f = new PlayerField();
        // Health is not held at zero: 100 - 120 = -20, and the second bite during the fall takes
        // it to -30.
        f.damage.Damage(120f, 1);
        f.game.StepFrames(10);
        f.damage.Damage(10f, 4);
        Assert.Equal(-30f, f.damage.playerHealth);
        Assert.Equal([1, 4], f.level.interactions);
        // The second bite did not restart the fall.
        Fall(f, PlayerClips.DeathSeconds - 10 / 60f);

        float alpha = f.overlay;
        f.damage.Damage(50f, 5);
        Assert.Equal(-30f, f.damage.playerHealth);
        Assert.Equal(alpha, f.overlay);
        Assert.Equal([1, 4], f.level.interactions);
    }

    [Fact]
    public void A_revive_while_the_player_is_still_falling_does_nothing()
    {
        var f = new PlayerField();
        f.damage.Damage(100f, 0);
        f.game.StepFrames(5);
        // Health is already 0 here but isDead is still false, and the revive goes by the latter,
        // so the fall runs on.
        Revive(f);
        Assert.Equal(0f, f.damage.playerHealth);
        Assert.True(f.damage.deathAnimation!.isPlaying);
        Fall(f, PlayerClips.DeathSeconds);
    }

    [Fact]
    public void A_revive_after_the_death_stands_the_player_up_at_full_health_with_a_clear_screen()
    {
        var f = new PlayerField(p => p.rig.manager.SetPlayerMode(PlayerMode.nonStatic));
        f.damage.Damage(60f, 0);
        Die(f);
        Assert.True(f.head.localPosition.Y < 0.5f);

        f.rig.manager.RevivePos_NonStatic(Quaternion.Identity);
        Assert.False(f.damage.isDead);
        Assert.Equal(100f, f.damage.playerHealth);
        Assert.Equal(0f, f.overlay);
        var death = f.damage.deathAnimation!;
        Assert.False(death.isPlaying);
        // Stopping the clip is not enough: it must also be rewound, because its first frame holds
        // the standing pose.
        Assert.Equal(0f, death[PlayerDamage.DeathClip]!.time);
        // A walking player is not moved on a revive, so the first frame of the fall is what stands the head up.
        Assert.Equal(PlayerManager.EyeOffset, f.head.localPosition);
        f.game.StepFrames(3);
        Assert.Equal(PlayerManager.EyeOffset, f.head.localPosition);
    }

    [Fact]
    public void A_revive_after_a_loss_that_was_not_the_players_death_leaves_health_and_the_overlay_alone()
    {
        var f = new PlayerField(p => p.rig.manager.SetPlayerMode(PlayerMode.nonStatic));
        f.damage.Damage(30f, 0);
        // The level is lost here without any fall, so the revive finds no death to undo and keeps
        // 100 - 30 = 70.
        f.controller.levelFailAction();
        Revive(f);
        Assert.Equal(70f, f.damage.playerHealth);
        Assert.Equal(0.3f, f.overlay, 3);
    }

    [Fact]
    public void A_strike_on_a_standing_player_shows_the_overlay_and_its_fall_loses_the_level_without_touching_health()
    {
        var f = new PlayerField();
        Assert.False(f.rig.painOverlay.enabled);
        f.damage.OnAttackPlayer();
        Assert.True(f.rig.painOverlay.enabled);
        Assert.True(f.damage.anim!.IsPlaying(PlayerClips.StrikeClip));
        Fall(f, PlayerClips.StrikeSeconds);
        Assert.True(f.controller.isOver);
        // The fall sets isDead without a bite, so health is still full when the level is lost.
        Assert.Equal(100f, f.damage.playerHealth);

        Revive(f);
        Assert.Equal(PlayerManager.EyeOffset, f.head.localPosition);
        Assert.False(f.damage.anim.isPlaying);
    }
}
