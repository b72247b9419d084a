/*
 * Drives the boss panel that comes between a won level and the complete panel. BossAt sets how
 * many levels already count toward the first boss, and opening the CompleteRun adds the level just
 * won. Below the required count the panel fills, holds and hands over by itself; on reaching it,
 * the panel waits until the player claims the boss or lets it go. A boss already at its count gets
 * no panel at all. Timings are stepped in real seconds.
 */
using Farscope.Content.Complete;
using Farscope.Engine.Rendering;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Tests.Frontend.Complete.CompleteRun;

namespace Farscope.Tests.Frontend.Complete;

/// <summary>The boss panel: its fill over two seconds of real time, the hold before the complete panel, and an earned boss's claim.</summary>
public class BossPanelTests
{
    // Prey Rescue level 2 counts toward the first boss (the coyote, 5 levels).
    private const int Boss = 0, Required = 5;

    /// <summary>
    /// achieved is the count before this win: 3 becomes 4 of 5, and 4 becomes 5 of 5. Indexes start
    /// at zero, so levelSelected 1 is level 2.
    /// </summary>
    private static Action<LevelsData> BossAt(int achieved) => l =>
    {
        l.levelSelected = 1;
        l.bossHunt[Boss].achievedLevels = achieved;
        l.bossHunt[Boss].requiredLevels = Required;
    };

    [Fact]
    public void A_counting_level_fills_the_boss_from_three_to_four_fifths_in_two_seconds_then_the_complete_panel_follows()
    {
        using var run = new CompleteRun(BossAt(3));
        var m = run.manager;
        Assert.Equal(GameStatus.bossPanel, m.gameStatus);
        Assert.True(Shown(m.bossPanel));
        // The new count is already stored while the panel is only starting to fill, so the
        // progress does not depend on the animation finishing.
        Assert.Equal(4, run.Stored(ModeTable.Of(ModeSelected.bossHunt).Key(Boss, ProgressKeys.AchievedLevels)));
        Assert.Equal("boss/coyote", m.bossImage!.sprite!.name);
        Assert.Equal("boss/coyote_black", m.bossImageDark!.sprite!.name);
        Assert.True(TextureLibrary.TryGet("boss/coyote", out _) && TextureLibrary.TryGet("boss/coyote_black", out _));

        run.host.StepRealSeconds(1.0);
        // The fill runs from 3/5 = 0.6 to 4/5 = 0.8 in two seconds, so it stands near 0.7 after
        // one. The range allows 0.02 each way for the frame steps.
        Assert.InRange(m.bossImage.fillAmount, 0.68f, 0.72f);
        // 2.05 seconds in, the fill has ended but the panel is still held and the needle has not
        // started. The next step, to 3.1 seconds, must be past the hold.
        run.host.StepRealSeconds(1.05);
        Assert.Equal(0.8f, m.bossImage.fillAmount, 3);
        Assert.True(Shown(m.bossPanel));
        Assert.Null(m.needleRoutine);

        run.host.StepRealSeconds(1.05);
        Assert.Equal(GameStatus.gameComplete, m.gameStatus);
        Assert.False(Shown(m.bossPanel));
        Assert.True(Shown(m.completePanel));
        Assert.True(m.isRotating);
        Assert.NotNull(m.needleRoutine);
        Assert.False(Shown(m.btnClaimBoss));
    }

    [Fact]
    public void The_last_level_earns_the_boss_claim_by_video_then_play_selects_and_loads_the_boss_level()
    {
        // 4 + 1 reaches the required 5, so the fill ends at exactly 1 and the claim and lost-it
        // buttons appear instead of the timed handover.
        using var run = new CompleteRun(BossAt(4), adverts: true);
        var m = run.manager;
        run.host.StepRealSeconds(2.1);
        Assert.Equal(1f, m.bossImage!.fillAmount);
        Assert.True(Shown(m.btnClaimBoss) && Shown(m.btnLostIt) && Shown(m.shiner));
        Assert.False(Shown(m.btnPlayBoss));
        Assert.True(run.host.FindFirst<Farscope.Presentation.AudioManager>()!.sounds.First(s => s.name == "itemUnlock").source!.isPlaying);
        // The needle waits for the player's choice.
        run.host.StepRealSeconds(2);
        Assert.Null(m.needleRoutine);
        Assert.Equal(GameStatus.bossPanel, m.gameStatus);

        run.Tap(BossPanelUi.ClaimOffset).WatchVideo();
        // Both buttons must be gone: the assertion fails if either is still shown.
        Assert.False(Shown(m.btnClaimBoss) || Shown(m.btnLostIt));
        Assert.True(Shown(m.btnPlayBoss));

        // The play button takes the claim button's place, so the same offset now starts the boss
        // level instead of a video.
        run.Tap(BossPanelUi.ClaimOffset);
        Assert.Equal((ModeSelected.bossHunt, Boss), (run.levels.modeSelected, run.levels.levelSelected));
        Assert.Equal((int)ModeSelected.bossHunt, run.Stored(ProgressKeys.ModeSelected));
        Assert.Equal(Boss, run.Stored(ProgressKeys.LevelSelected));
        // Read after the press, since the scene name follows the selected mode and level, which
        // that press has just changed.
        string bossScene = run.levels.GetSceneName();
        run.host.StepUntil(() => run.host.sceneName == bossScene, 2000);
        Assert.Equal(bossScene, run.host.sceneName);
    }

    [Fact]
    public void Lost_it_leaves_the_earned_boss_for_later_and_starts_the_needle()
    {
        using var run = new CompleteRun(BossAt(4));
        var m = run.manager;
        run.host.StepRealSeconds(2.1);
        run.Tap(BossPanelUi.LostItOffset);
        Assert.Equal(GameStatus.gameComplete, m.gameStatus);
        Assert.True(m.isRotating);
        // Declining keeps the count at 5, and ShowBoss still answers true, so the boss can be
        // offered again.
        Assert.Equal(Required, run.levels.GetAchievedLevelBoss(Boss));
        Assert.True(run.levels.ShowBoss(Boss));
    }

    [Fact]
    public void A_boss_already_at_its_count_shows_no_panel()
    {
        using var run = new CompleteRun(BossAt(Required));
        Assert.Equal(GameStatus.gameComplete, run.manager.gameStatus);
        Assert.False(Shown(run.manager.bossPanel));
        // The win must not push the count past the required number: it stays at 5.
        Assert.Equal(Required, run.levels.GetAchievedLevelBoss(Boss));
    }

    [Fact]
    public void Every_boss_picture_the_catalogue_names_is_drawn()
    {
        using var run = new CompleteRun();
        for (int b = 0; b < run.levels.bossHunt.Count; b++)
        {
            // Registering comes before the lookups, so that this boss's pictures are in the
            // library when they are asked for by name.
            BossPictures.Register(run.levels, b);
            var boss = run.levels.bossHunt[b];
            Assert.True(TextureLibrary.TryGet(boss.bossSprite, out var picture), boss.bossSprite);
            Assert.True(TextureLibrary.TryGet(boss.bossSpriteBlack, out var dark), boss.bossSpriteBlack);
            // The lit and the dark picture must be two separate textures, or the fill of one over
            // the other could not be seen.
            Assert.NotSame(picture, dark);
        }
    }
}
