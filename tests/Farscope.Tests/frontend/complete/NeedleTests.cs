/*
 * Checks how the needle's angle becomes a prize, first through NeedleZones alone and then on a
 * running complete screen. CompleteRun's callback sets the selected level's reward before the
 * scene loads, so the coins start from a known figure. A tap on the spin button stops the needle
 * and brings up the video. A video watched to its end adds the multiplied reward, an early close
 * adds nothing, and after both the needle swings again.
 */
using Farscope.Content.Complete;
using Farscope.Frontend;
using Farscope.Progress;

namespace Farscope.Tests.Frontend.Complete;

/// <summary>The spin-and-win needle: its zones at their borders, its swing on real time, and the prize paid through the video.</summary>
public class NeedleTests
{
    /// <summary>
    /// Zones are closed below and open above: 4 runs from -33 to just under 33, 3 from 33 to just
    /// under 83 and from -83 to just under -33. The top end, 100, still pays 2; null means no
    /// prize.
    /// </summary>
    [Theory]
    [InlineData(100f, 2)]
    [InlineData(83f, 2)]
    [InlineData(82.99f, 3)]
    [InlineData(33f, 3)]
    [InlineData(32.99f, 4)]
    [InlineData(0f, 4)]
    [InlineData(-33f, 4)]
    [InlineData(-33.01f, 3)]
    [InlineData(-83f, 3)]
    [InlineData(-83.01f, 2)]
    [InlineData(-100f, 2)]
    [InlineData(100.01f, null)]
    [InlineData(-100.01f, null)]
    public void Each_zone_holds_its_lower_border_and_nothing_pays_beyond_the_dial(float angle, int? multiplier) =>
        Assert.Equal(multiplier, NeedleZones.Multiplier(angle));

    /// <summary>
    /// Angles above 180 have 360 taken off, so 263 reads as -97, while 180 itself stays positive.
    /// </summary>
    [Theory]
    [InlineData(350f, -10f)]
    [InlineData(180f, 180f)]
    [InlineData(263f, -97f)]
    [InlineData(83f, 83f)]
    public void Reported_euler_angles_read_as_signed_angles(float euler, float signed) => Assert.Equal(signed, NeedleZones.Signed(euler), 3);

    [Fact]
    public void The_needle_swings_between_its_ends_on_real_time_and_shows_the_prize_under_it()
    {
        using var run = new CompleteRun(l => { LevelOfReward(l, 100); });
        var m = run.manager;
        Assert.Equal(0f, run.host.engine.time.timeScale);
        float lowest = 0, highest = 0;
        var prizes = new HashSet<string>();
        // At 100 degrees a second a crossing takes two seconds, so six seconds hold a full swing
        // both ways.
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            run.host.StepFrames();
            lowest = Math.Min(lowest, m.NeedleAngle());
            highest = Math.Max(highest, m.NeedleAngle());
            prizes.Add(m.txtRewardOnNeedle!.text);
        }
        // It turns round at each end, overshooting by at most one frame's turn.
        Assert.InRange(highest, 99f, 100f + 100f / 60 + 0.01f);
        Assert.InRange(lowest, -100f - 100f / 60 - 0.01f, -99f);
        Assert.Equal(["200 COINS", "300 COINS", "400 COINS"], prizes.Order());

        // The needle is still swinging, so the step that refreshes the text can turn it by about
        // 1.67 degrees; these angles stand at least 7 degrees from a zone border.
        foreach (var (angle, prize) in new[] { (0f, "400 COINS"), (50f, "300 COINS"), (-50f, "300 COINS"), (90f, "200 COINS"), (-90f, "200 COINS") })
        {
            m.SetNeedleAngle(angle);
            run.host.StepFrames();
            Assert.Equal(prize, m.txtRewardOnNeedle!.text);
        }
    }

    [Fact]
    public void Stopping_at_the_middle_and_watching_the_video_pays_four_times_the_reward_on_top_and_the_needle_swings_again()
    {
        using var run = new CompleteRun(l => { LevelOfReward(l, 100); l.totalCoins = 1000; }, adverts: true);
        var m = run.manager;
        Assert.Equal(1100, run.levels.totalCoins);
        Assert.Equal("100", m.completeCoins!.text);

        m.SetNeedleAngle(0f);
        run.Tap(CompleteScreenUi.SpinOffset);
        Assert.False(m.isRotating);
        // Read back rather than taken as 0, since the needle may turn a little before the tap
        // lands. Left swinging, it would cover about 50 degrees in the half second.
        float stopped = m.NeedleAngle();
        run.host.StepRealSeconds(0.5);
        Assert.Equal(stopped, m.NeedleAngle());
        Assert.Equal(4, NeedleZones.Multiplier(stopped));

        run.WatchVideo();
        // The 1100 held before the spin plus 4 times 100.
        Assert.Equal(1500, run.levels.totalCoins);
        Assert.Equal(1500, run.Stored(ProgressKeys.Coins));
        Assert.Equal(400, m.rewardedPoints);
        Assert.Equal("1500", m.completeCoins.text);
        Assert.True(m.isRotating);
        run.host.StepFrames(5);
        Assert.NotEqual(stopped, m.NeedleAngle());
        // The count drawn over the figure runs up to it on real time.
        run.host.StepRealSeconds(2);
        Assert.Equal("1500", run.host.Find("Counted Coins")!.GetComponent<Farscope.Engine.UI.Text>()!.text);
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_and_the_needle_swings_again()
    {
        using var run = new CompleteRun(l => { LevelOfReward(l, 100); l.totalCoins = 0; }, adverts: true);
        var m = run.manager;
        run.Tap(CompleteScreenUi.SpinOffset);
        Assert.False(m.isRotating);
        // Three frames end before the video counts as watched, so the total stays at the level's
        // own 100.
        run.host.StepFrames(3);
        run.host.Press(1830, 70).Release();
        run.host.StepFrames(3);
        Assert.Equal(100, run.levels.totalCoins);
        Assert.True(m.isRotating);
    }

    [Fact]
    public void A_needle_stopped_beyond_the_dial_pays_nothing()
    {
        using var run = new CompleteRun(l => { LevelOfReward(l, 100); l.totalCoins = 0; });
        var m = run.manager;
        // Stopped first, so that no swing carries the needle back from 101, an angle for which
        // Multiplier gives null.
        m.isRotating = false;
        run.host.StepFrames(2);
        m.SetNeedleAngle(101f);
        m.OnRewardSpin();
        Assert.Equal(100, run.levels.totalCoins);
        Assert.Equal("100", m.completeCoins!.text);
    }

    // The selected level pays this much, and counts toward no boss so the needle starts at once.
    internal static void LevelOfReward(LevelsData levels, int reward)
    {
        // The record is looked up in preyRescue, so this fits only while that mode is selected,
        // and levelSelected must be set before the call.
        var record = levels.preyRescue[levels.levelSelected];
        record.reward = reward;
        record.hasBossLevels = false;
    }
}
