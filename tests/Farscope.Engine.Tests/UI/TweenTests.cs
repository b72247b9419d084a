/*
 * Checks the tween engine by starting tweens through the static Tween calls and moving time
 * forward with the host's step methods. WithImage builds the host and one filled image, and must
 * run first, because the host's frames are what move a tween on. Time comes from fixed steps, so
 * the expected values can be worked out exactly. The tests cover duration, easing, time scale,
 * loops, ids, restart, delay and a destroyed target.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class TweenTests
{
    /// <summary>
    /// Sixty of these steps make one second of test time.
    /// </summary>
    private const double Frame = 1.0 / 60;

    private static (EngineHost host, Image image) WithImage(float fill = 0f)
    {
        Image? image = null;
        var host = new EngineHost().Build("T", _ =>
            image = UiFactory.Image("Bar", UiFactory.Canvas("C"), init: i => { i.type = ImageType.Filled; i.fillAmount = fill; }));
        return (host, image!);
    }

    [Fact]
    public void Fill_runs_from_the_current_value_over_its_duration_then_finishes_once()
    {
        var (host, image) = WithImage(fill: 0.2f);
        int completed = 0;
        // No start value is passed, so the tween takes the image's current 0.2. Halfway through it
        // reads 0.2 + 0.8 x 0.5 = 0.6, which also shows that the default easing is linear.
        var handle = Tween.Fill(image, 1f, 2f).OnComplete(() => completed++);
        host.Step(60, Frame);
        Assert.Equal(0.6f, image.fillAmount, 3);
        Assert.True(handle.isPlaying);
        host.Step(60, Frame);
        Assert.Equal(1f, image.fillAmount, 3);
        Assert.Equal(1, completed);
        host.Step(30, Frame);
        // The tween has already finished, so neither call may raise the completion callback again.
        handle.Complete();
        handle.Kill(complete: true);
        Assert.Equal(1, completed);
        Assert.False(handle.isActive);
        Assert.Equal(0, host.engine.tweens.activeCount);
    }

    /// <summary>
    /// OutQuad at half time is 1 - 0.5² = 0.75. InOutQuad joins two halves: 2 x 0.25² = 0.125 at a
    /// quarter, and 1 - 0.125 = 0.875 at three quarters.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 50f)]
    [InlineData(Ease.OutQuad, 0.5f, 75f)]
    [InlineData(Ease.InQuad, 0.5f, 25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 12.5f)]
    [InlineData(Ease.InOutQuad, 0.75f, 87.5f)]
    public void Eases_shape_the_value_between_the_ends(Ease ease, float seconds, float expected)
    {
        var (host, _) = WithImage();
        // Starts outside the 0 to 100 range, so a setter that was never called cannot pass as a
        // result.
        float seen = -1;
        Tween.Value(0, 100, 1f, v => seen = v).SetEase(ease);
        host.StepSeconds(seconds, Frame);
        Assert.Equal(expected, seen, 2);
    }

    [Fact]
    public void Real_time_tweens_run_while_the_time_scale_is_zero_and_game_time_tweens_wait()
    {
        var (host, image) = WithImage();
        var other = UiFactory.Image("Other", image.canvas!, init: i => i.fillAmount = 0);
        host.engine.time.timeScale = 0;
        Tween.Fill(image, 1f, 2f).SetUpdate(realTime: true);
        Tween.Fill(other, 1f, 2f);
        host.Step(60, Frame);
        Assert.Equal(0.5f, image.fillAmount, 3);
        Assert.Equal(0f, other.fillAmount, 3);
        // One real second at half speed is 0.5 s of game time, a quarter of the two-second tween.
        // The second spent at scale zero added nothing.
        host.engine.time.timeScale = 0.5f;
        host.Step(60, Frame);
        Assert.Equal(0.25f, other.fillAmount, 3);
    }

    [Fact]
    public void Loops_repeat_the_given_number_of_times()
    {
        var (host, _) = WithImage();
        float restart = -1, yoyo = -1;
        int restartDone = 0, yoyoDone = 0;
        Tween.Value(0, 10, 1f, v => restart = v).SetLoops(3).OnComplete(() => restartDone++);
        Tween.Value(0, 10, 1f, v => yoyo = v).SetLoops(2, LoopType.Yoyo).OnComplete(() => yoyoDone++);
        // A negative count means no end, so this tween is still playing after the long step at the
        // end of the test.
        var forever = Tween.Value(0, 10, 1f, _ => { }).SetLoops(-1);

        host.StepSeconds(1.5, Frame);
        Assert.Equal(5f, restart, 2); // second pass, from the start again
        Assert.Equal(5f, yoyo, 2);    // on its way back
        // Two seconds in, the yoyo has used both passes and rests at its start value. Completion
        // is raised once for the whole run, not for each pass, and the three-pass tween is still
        // going.
        host.StepSeconds(0.5, Frame);
        Assert.Equal(0f, yoyo, 2);
        Assert.Equal(1, yoyoDone);
        Assert.Equal(0, restartDone);
        host.StepSeconds(1.0, Frame);
        Assert.Equal(10f, restart, 2);
        Assert.Equal(1, restartDone);
        host.StepSeconds(10, Frame);
        Assert.True(forever.isPlaying);
        Assert.Equal(1, restartDone);
    }

    [Fact]
    public void Tweens_are_killed_and_restarted_by_id()
    {
        var (host, image) = WithImage();
        var panel = image.transform;
        // Two tweens on different properties share one id, so Kill acts on both and returns 2.
        Tween.Scale(panel, 2f, 1f).SetId("Zoom");
        Tween.Fill(image, 1f, 1f).SetId("Zoom");
        int fadeDone = 0;
        Tween.Fade(image, 0f, 1f).SetId("Fade").OnComplete(() => fadeDone++);
        host.StepSeconds(0.5, Frame);

        Assert.Equal(2, Tween.Kill("Zoom"));
        Assert.False(Tween.IsTweening("Zoom"));
        Assert.True(Tween.IsTweening("Fade"));
        host.StepSeconds(0.2, Frame);
        Assert.Equal(1.5f, panel.localScale.X, 2); // frozen where it was killed
        Assert.Equal(0.5f, image.fillAmount, 2);

        // With complete set, the tween jumps to its end value and raises its callback before it
        // goes. At 0.7 s of 1 s the fade would otherwise have stopped short of zero.
        Assert.Equal(1, Tween.Kill("Fade", complete: true));
        Assert.Equal(0f, image.color.a, 3);
        Assert.Equal(1, fadeDone);
        Assert.Equal(0, Tween.Kill("Fade"));
    }

    [Fact]
    public void A_kept_tween_restarts_from_its_start_value()
    {
        var (host, image) = WithImage();
        var t = image.transform;
        t.localScale = new Vector3(0.5f);
        // Without auto-kill the finished tween stays registered, which is what lets Restart find
        // it by id later.
        Tween.Scale(t, 1f, 0.5f).SetId("ZoomScaleInAnimation").SetAutoKill(false).SetUpdate(true);
        host.StepSeconds(1, Frame);
        Assert.Equal(1f, t.localScale.X, 3);
        // A kept tween that has finished does not count as tweening.
        Assert.False(Tween.IsTweening("ZoomScaleInAnimation"));

        Assert.Equal(1, Tween.Restart("ZoomScaleInAnimation"));
        // No frame has run since Restart, so the start value is written back at once.
        Assert.Equal(0.5f, t.localScale.X, 3);
        host.StepSeconds(0.25, Frame);
        Assert.Equal(0.75f, t.localScale.X, 2);
    }

    [Fact]
    public void Delay_rotation_past_a_full_turn_and_a_destroyed_target()
    {
        var (host, image) = WithImage();
        var shiner = image.transform;
        // The end angle is used as given. Reduced to 0 first, it would equal the start and nothing
        // would turn.
        Tween.Rotate(shiner, new Vector3(0, 0, -360), 2f).SetDelay(1f).SetLoops(-1);
        host.StepSeconds(1, Frame);
        Assert.Equal(0f, shiner.localEulerAngles.Z, 2);
        host.StepSeconds(0.5, Frame);
        // Half a second into the two-second turn is -90 degrees, which reads back as 270.
        Assert.Equal(270f, shiner.localEulerAngles.Z, 1); // a quarter turn anticlockwise
        host.StepSeconds(0.5, Frame);
        Assert.Equal(180f, shiner.localEulerAngles.Z, 1);

        // The tween loops without end, so the count below can reach zero only because its target
        // is gone.
        image.sceneObject.Destroy();
        host.Step(2, Frame); // no error from the orphaned tween
        Assert.Equal(0, host.engine.tweens.activeCount);
    }
}
