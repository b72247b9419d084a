/*
 * Checks when the events of an animation clip reach the behaviours on the animated object, and
 * with which argument. Each test puts clips into a controller, builds a one-object scene and moves
 * the play head, then reads what an EventRecorder on the same object wrote down. Where ordinary
 * frames matter the head is moved through host.StepSeconds; where the exact size of a step matters
 * the test calls animator.Update itself. Most clips last one second, so seconds and normalized
 * time are the same number.
 */
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>
    /// The locals are filled inside the setup callback, which Scene runs before it returns; that is
    /// why the null-forgiving operators at the end hold.
    /// </summary>
    private static (Hosting.EngineHost host, EventRecorder rec, Animator animator) OneClip(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddState("Only", clip);
        Animator? animator = null;
        EventRecorder? rec = null;
        var (host, _) = AnimationFixture.Scene(m =>
        {
            animator = m.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
            rec = m.AddComponent<EventRecorder>();
        });
        return (host, rec!, animator!);
    }

    [Theory]
    // event time, loop, seconds played, expected calls
    [InlineData(0.25f, true, 3.5, 4)]   // 0.25, 1.25, 2.25, 3.25
    [InlineData(0f, true, 3.5, 4)]      // at entry, then at each restart
    [InlineData(1f, true, 3.5, 3)]      // the end of each pass
    [InlineData(0.25f, false, 3.5, 1)]  // once, however long the state is held
    [InlineData(1f, false, 3.5, 1)]     // exactly at the end of a one-shot clip
    [InlineData(0.25f, true, 0.2, 0)]   // not reached yet
    public void An_event_fires_once_per_pass_at_its_time(float at, bool loop, double seconds, int expected)
    {
        var clip = new AnimationClip("Clip", 1f, loop);
        clip.AddEvent("Step", at);
        var (host, rec, _) = OneClip(clip);

        host.StepSeconds(seconds);

        Assert.Equal(expected, rec.calls.Count);
        // The whole part of the head's normalized time is the pass number, so call n must lie at n
        // + at. It may be late by one step of 1/60 s: with at = 0.25, the third call has to fall
        // between 2.25 and about 2.267.
        for (int pass = 0; pass < rec.headAt.Count; pass++)
            Assert.InRange(rec.headAt[pass], pass + at - 1e-4f, pass + at + 1f / 60 + 1e-4f);
    }

    [Fact]
    public void One_long_step_over_several_loops_fires_each_pass_in_order()
    {
        var clip = new AnimationClip("Clip", 1f, loop: true);
        // The later event is added first, so the expected order can only come from event times and
        // not from the order of adding.
        clip.AddEvent(new AnimationEvent { functionName = "Count", time = 0.6f, intParameter = 2 });
        clip.AddEvent(new AnimationEvent { functionName = "Say", time = 0.3f, stringParameter = "a" });
        var (_, rec, animator) = OneClip(clip);

        // A single step from 0 to 2.5 crosses 0.3, 0.6, 1.3, 1.6 and 2.3. The next event would be
        // at 2.6, so the list ends with a lone "Say a".
        animator.Update(2.5f);

        Assert.Equal(["Say a", "Count 2", "Say a", "Count 2", "Say a"], rec.calls);
    }

    [Fact]
    public void Steps_that_land_exactly_on_an_event_fire_it_once()
    {
        var clip = new AnimationClip("Clip", 1f, loop: true);
        clip.AddEvent("Step", 0f);
        clip.AddEvent("Hit", 0.5f);
        var (_, rec, animator) = OneClip(clip);

        animator.Update(0f); // enters: the event at 0 fires here, not again on the next step
        // Eight quarter steps end at 2.0 and land exactly on 0.5, 1.0, 1.5 and 2.0, since
        // multiples of 0.25 have no rounding error in a float. An event counted at both the end of
        // one step and the start of the next would show up twice here.
        for (int i = 0; i < 8; i++) animator.Update(0.25f);

        Assert.Equal(["Step", "Hit 0", "Step", "Hit 0", "Step"], rec.calls);
    }

    [Fact]
    public void An_event_added_while_the_clip_plays_fires_from_the_next_crossing_and_is_not_doubled()
    {
        var clip = new AnimationClip("Clip", 1f, loop: true);
        var (host, rec, _) = OneClip(clip);
        host.StepSeconds(0.5);

        clip.AddEvent("Hit", 0.3f, 7f); // already behind the head: waits for the next pass
        clip.AddEvent("Step", 0.8f);    // ahead: this pass
        clip.AddEvent("Step", 0.8f);    // the same event again (a relay enabled twice)
        // The head goes from 0.5 to about 0.95 and crosses only 0.8. The following half second
        // takes it to about 1.45, past the 0.3 of the second pass but short of its 0.8, so Step is
        // not repeated.
        host.StepSeconds(0.45);
        Assert.Equal(["Step"], rec.calls);

        host.StepSeconds(0.5);
        Assert.Equal(["Step", "Hit 7"], rec.calls);
    }

    [Fact]
    public void An_override_clip_plays_with_its_own_events_and_run_time_events_land_on_it()
    {
        var original = new AnimationClip("Attack", 1f);
        original.AddEvent("Say", 0.5f);
        var controller = AnimationFixture.Animal(attack: original);
        var special = new AnimationClip("SpecialAttack", 0.8f);
        special.AddEvent("Hit", 0.4f, 3f);
        Animator? animator = null;
        EventRecorder? rec = null;
        var (host, _) = AnimationFixture.Scene(m =>
        {
            animator = m.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
            rec = m.AddComponent<EventRecorder>();
        });

        var over = new AnimatorOverrideController(animator!.runtimeAnimatorController!);
        animator.runtimeAnimatorController = over;
        over["Attack"] = special;
        // The index is looked up in the base controller and then used on the override's list, so
        // both lists must keep the same slots. The replacement has to be set before that, or the
        // "Full" event would be added to the original clip.
        int attackIndex = Array.IndexOf(controller.animationClips, original);
        over.animationClips[attackIndex].AddEvent("Full", 0.7f);
        animator.SetBool("Attack", true);
        host.StepSeconds(1.2);

        // Both events of the 0.8 s replacement, at 0.4 and 0.7, lie within the 1.2 s played. The
        // original's "Say" at 0.5 must be absent, which shows that the replaced clip contributes
        // no events.
        Assert.Equal(["Hit 3", "Full Full 0.7 SpecialAttack"], rec!.calls);
        Assert.Single(original.events);
        Assert.Same(original, controller.animationClips[attackIndex]);
    }

    private sealed class SecondReceiver : Behaviour
    {
        public int steps;
        public void Step() => steps++;
    }

    /// <summary>
    /// Added ahead of the recorder on the same object, so its exception comes up before the
    /// recorder's turn.
    /// </summary>
    private sealed class Thrower : Behaviour
    {
        public void Step() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Every_behaviour_of_the_animated_object_with_the_method_receives_it_and_only_those()
    {
        var clip = new AnimationClip("Clip", 1f);
        clip.AddEvent("Step", 0.1f);
        clip.AddEvent("Nobody", 0.2f);
        EventRecorder? rec = null;
        SecondReceiver? disabled = null, onChild = null;
        var (host, _) = AnimationFixture.Scene(m =>
        {
            var controller = new AnimatorController();
            controller.AddState("Only", clip);
            m.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
            m.AddComponent<Thrower>();
            rec = m.AddComponent<EventRecorder>();
            disabled = m.AddComponent<SecondReceiver>(s => s.enabled = false);
            onChild = new SceneObject("Child", m.transform).AddComponent<SecondReceiver>();
        });
        // The thrown exception must end up in the log instead of leaving StepSeconds, otherwise
        // the assertions below are not reached.
        host.rethrowErrors = false;

        using var log = Log.Capture();
        host.StepSeconds(0.5);

        Assert.Equal(["Step"], rec!.calls);          // a throwing receiver before it does not stop it
        Assert.Equal(1, disabled!.steps);            // delivered like a message: disabled behaviours too
        Assert.Equal(0, onChild!.steps);             // children are other objects
        // A function name that no behaviour has is reported in one log entry, and playback goes
        // on.
        Assert.Single(log.entries, e => e.message.Contains("'Nobody'"));
        Assert.Contains(log.entries, e => e.message.Contains("boom"));
    }
}
