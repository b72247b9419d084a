/*
 * Checks the clip player that works by clip name, without a controller. Clips are given to it in
 * the init callback, then the host is stepped and the tests read isPlaying, the time of a named
 * clip, the recorded events or the body bone. Play, Stop and Rewind act at once, so several
 * assertions follow them without a step.
 */
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;
using ClipPlayer = Farscope.Engine.Animation.Animation;

namespace Farscope.Engine.Tests.Animation;

public class LegacyAnimationTests
{
    private static (Hosting.EngineHost host, ClipPlayer player, EventRecorder rec) Player(Action<ClipPlayer> init)
    {
        ClipPlayer? player = null;
        EventRecorder? rec = null;
        var (host, _) = AnimationFixture.Scene(m =>
        {
            player = m.AddComponent<ClipPlayer>(init);
            rec = m.AddComponent<EventRecorder>();
        });
        return (host, player!, rec!);
    }

    [Fact]
    public void A_default_clip_plays_by_itself_fires_its_events_and_stops_at_its_end()
    {
        var death = new AnimationClip("fpsdead", 1f);
        death.AddEvent("Say", 0f);
        death.AddEvent("Step", 1f);
        var (host, player, rec) = Player(p => p.clip = death);

        // Nothing called Play: having a default clip is enough when automatic play is left on.
        Assert.True(player.isPlaying && player.IsPlaying("fpsdead"));
        host.StepSeconds(1.1);

        Assert.False(player.isPlaying);
        // The event at 0 fires on starting and the one at 1 on the final step, although that step
        // also ends playback. "Say " has nothing after the space because the event carries no
        // text.
        Assert.Equal(["Say ", "Step"], rec.calls);
    }

    [Fact]
    public void Play_stop_and_rewind_by_name()
    {
        var loop = new AnimationClip("Hand Move2", 0.5f, loop: true);
        var tap = new AnimationClip("Hand Tap", 1f);
        var (host, player, _) = Player(p => { p.playAutomatically = false; p.AddClip(loop); p.AddClip(tap); });
        Assert.False(player.isPlaying);
        Assert.False(player.Play("Missing"));

        Assert.True(player.Play("Hand Move2"));
        host.StepSeconds(2);
        Assert.True(player.IsPlaying("Hand Move2")); // loops keep playing

        player.Play("Hand Tap");
        host.StepSeconds(0.4);
        // A restart would put the time back to 0; the 0.4 s already played must remain.
        player.Play("Hand Tap"); // already playing: carries on
        Assert.InRange(player["Hand Tap"]!.time, 0.39f, 0.42f);
        Assert.False(player.IsPlaying("Hand Move2"));

        // Rewind moves the head to 0 without stopping, whereas Stop ends playback. The five steps
        // after Stop show that the time no longer advances.
        player.Rewind();
        Assert.Equal(0f, player["Hand Tap"]!.time);
        Assert.True(player.isPlaying);

        player.Stop();
        Assert.False(player.isPlaying);
        host.Step(5);
        Assert.Equal(0f, player["Hand Tap"]!.time);
    }

    [Fact]
    public void Stop_leaves_the_model_at_the_first_frame_of_the_clip()
    {
        Transform? body = null;
        var fall = new AnimationClip("fpsdead", 1f, pose: new FallOverMotion());
        var (host, player, _) = Player(p =>
        {
            // The bone is created inside init so that it exists by the time the player starts to
            // pose the model.
            body = new SceneObject(BoneNames.Body, p.transform).transform;
            p.clip = fall;
        });
        // Ends before the 1 s clip does, so Stop interrupts a running fall. The body must return
        // to height 0 without another step.
        host.StepSeconds(0.9);
        Assert.True(body!.localPosition.Y < -0.2f, $"fallen body at {body.localPosition}");

        player.Stop();
        player.Rewind();

        Assert.Equal(0f, body.localPosition.Y, 5);
        Assert.False(player.isPlaying);
    }
}
