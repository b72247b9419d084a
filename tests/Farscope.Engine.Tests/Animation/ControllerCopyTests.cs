/*
 * Checks that AnimatorController.Copy gives an equal controller whose clips are separate objects.
 * One test compares the parts of copy and original and adds an event to the copy; the other plays
 * two animators, each on its own copy, and looks at who receives an added event.
 */
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;

namespace Farscope.Engine.Tests.Animation;

/// <summary>A copied controller plays like its original, and what is added to its clips stays in the copy.</summary>
public class ControllerCopyTests
{
    [Fact]
    public void A_copy_keeps_states_parameters_and_transitions_and_its_clips_and_events_are_its_own()
    {
        // The same clip goes under both Idle and Run, so the copy has to map one source clip to
        // one new clip. Copying it once per state would split it, and an event added through Idle
        // would be missing in Run.
        var shared = new AnimationClip("Shared", 1f, loop: true);
        shared.AddEvent("Step", 0.5f);
        var original = AnimationFixture.Animal(idle: shared, run: shared);
        original.FindState("Run")!.speedParameter = "Pace";
        original.AddFloat("Pace", 1.5f);
        original.AddTransition("Idle", "Walk", AnimatorCondition.If("Walk")).WithExitTime(0.75f);

        var copy = original.Copy();
        copy.FindState("Idle")!.clip!.AddEvent("Hit", 0.25f, 3f);

        // States, parameters and transitions are compared by their values and in order, because
        // the copy's clips are new objects and cannot be compared by reference.
        Assert.Equal(original.states.Select(s => (s.name, s.clip!.name, s.speed, s.speedParameter)), copy.states.Select(s => (s.name, s.clip!.name, s.speed, s.speedParameter)));
        Assert.Equal(original.parameters.Select(p => (p.name, p.type, p.defaultValue)), copy.parameters.Select(p => (p.name, p.type, p.defaultValue)));
        Assert.Equal(original.transitions.Select(t => (t.ToString(), t.hasExitTime, t.exitTime, t.conditions.Count)), copy.transitions.Select(t => (t.ToString(), t.hasExitTime, t.exitTime, t.conditions.Count)));
        Assert.All(copy.animationClips, c => Assert.DoesNotContain(c, original.animationClips));
        Assert.Same(copy.FindState("Idle")!.clip, copy.FindState("Run")!.clip); // one clip under two states stays one
        Assert.Equal(["Step@0.5"], shared.events.Select(e => e.ToString()));
        Assert.Equal(["Step@0.5", "Hit@0.25"], copy.FindState("Idle")!.clip!.events.Select(e => e.ToString()));
    }

    [Fact]
    public void Two_animals_on_copies_fire_only_their_own_added_events()
    {
        var template = AnimationFixture.Animal();
        EventRecorder? first = null, second = null;
        Animator? a = null, b = null;
        var (host, _) = AnimationFixture.Scene(m =>
        {
            // Copy is called once for each animator. Sharing one copy would let the event added
            // below reach both recorders.
            a = m.AddComponent<Animator>(x => x.runtimeAnimatorController = template.Copy());
            first = m.AddComponent<EventRecorder>();
            var other = new Farscope.Engine.Scenes.SceneObject("Other");
            b = other.AddComponent<Animator>(x => x.runtimeAnimatorController = template.Copy());
            second = other.AddComponent<EventRecorder>();
        });
        // Slot 0 must be the clip of Idle, the first state added and the one both animators start
        // in. The event at 0.1 in this 2 s loop is crossed at 0.1 and again at 2.1 within the 2.5
        // s played.
        a!.runtimeAnimatorController!.animationClips[0].AddEvent("Step", 0.1f);
        host.StepSeconds(2.5);

        Assert.NotEmpty(first!.calls);
        Assert.Empty(second!.calls);
        Assert.Empty(template.animationClips[0].events);
    }
}
