/*
 * Checks how an Animator moves between the states of its controller, what resets it and how clip
 * poses move the bones. Most tests use the shared animals' controller: they set a parameter or
 * call Play, advance the host and read the state name or normalized time of layer 0. Parameter
 * changes take effect on the next step, while Play and an explicit Update can be used between
 * steps. Normalized time counts passes of the clip, so tests with clips of other lengths than one
 * second have to convert.
 */
using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The init callback runs after the controller is assigned and while the component is still
    /// being added, so speed and update mode are in place before any step.
    /// </summary>
    private static (Hosting.EngineHost host, Animator animator) Animal(AnimatorController? controller = null, Action<Animator>? init = null)
    {
        Animator? animator = null;
        var (host, _) = AnimationFixture.Scene(m => animator = m.AddComponent<Animator>(a =>
        {
            a.runtimeAnimatorController = controller ?? AnimationFixture.Animal();
            init?.Invoke(a);
        }));
        return (host, animator!);
    }

    [Fact]
    public void A_held_bool_takes_the_any_state_transition_once_and_the_state_keeps_playing()
    {
        var (host, animator) = Animal();
        Assert.Equal("Idle", animator.GetCurrentStateName(0));

        animator.SetBool("Run", true);
        host.Step();
        Assert.Equal("Run", animator.GetCurrentStateName(0));
        host.StepSeconds(1.0);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Run") && info.IsName("Base Layer.Run") && !info.IsName("Idle") && !info.IsName("Base Layer.Idle"));
        // One second is two passes of the 0.5 s clip, and the first Step may add a little. A
        // transition taken again on each frame would keep this value near 0, since the bool is
        // still true.
        Assert.InRange(info.normalizedTime, 2f, 2.1f); // not restarted each frame: two passes of the 0.5 s clip
        Assert.Equal(0.5f, info.length);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_it_opens()
    {
        var (host, animator) = Animal();
        animator.Play("Attack");
        animator.SetTrigger("After Attack");
        Assert.True(animator.IsTriggerSet("After Attack"));

        host.Step();
        Assert.Equal("Run", animator.GetCurrentStateName(0));
        Assert.False(animator.IsTriggerSet("After Attack"));

        // The trigger is not set again, so staying in Attack proves that the first transition used
        // it up. Five steps are far too few for the clip's end to matter.
        animator.Play("Attack");
        host.Step(5);
        Assert.Equal("Attack", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_can_use_it()
    {
        var (host, animator) = Animal();
        // Only the transition out of Attack tests this trigger. It has to stay set through the
        // idle steps, so that entering Attack later sends the animator straight on to Run.
        animator.SetTrigger("After Attack"); // in Idle nothing tests it
        host.Step(3);
        Assert.Equal("Idle", animator.GetCurrentStateName(0));

        animator.Play("Attack");
        host.Step();
        Assert.Equal("Run", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_clip_to_end()
    {
        var controller = AnimationFixture.Animal();
        // The transition has no condition, so exit time alone holds it back. The Die clip lasts
        // 1.5 s: after 1.4 s the head is at about 0.93 and waits, after 1.6 s it has passed 1 and
        // Idle follows.
        controller.AddTransition("Die", "Idle").WithExitTime(1f);
        var (host, animator) = Animal(controller);
        animator.Play("Die");

        host.StepSeconds(1.4);
        Assert.Equal("Die", animator.GetCurrentStateName(0));
        host.StepSeconds(0.2);
        Assert.Equal("Idle", animator.GetCurrentStateName(0));
    }

    [Theory]
    [InlineData(0f, AnimatorUpdateMode.Normal, 1f, false)]        // animator speed 0 freezes
    [InlineData(1f, AnimatorUpdateMode.Normal, 0f, false)]        // game time stopped
    [InlineData(1f, AnimatorUpdateMode.UnscaledTime, 0f, true)]   // a paused panel still animates
    [InlineData(1f, AnimatorUpdateMode.Normal, 1f, true)]
    public void Speed_and_time_scale_decide_whether_the_head_moves(float speed, AnimatorUpdateMode mode, float timeScale, bool moves)
    {
        var clip = new AnimationClip("Clip", 1f, loop: true);
        clip.AddEvent("Step", 0.5f);
        EventRecorder? rec = null;
        var controller = new AnimatorController();
        controller.AddState("Only", clip);
        var (host, animator) = Animal(controller, a => { a.speed = speed; a.updateMode = mode; rec = a.sceneObject.AddComponent<EventRecorder>(); });
        // Set after the build but before the first step, so no frame runs at the normal scale and
        // the frozen cases can demand exactly 0 below.
        host.engine.time.timeScale = timeScale;

        host.StepSeconds(1.0);

        var t = animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
        // One second brings the head to about 1; the limit of 0.9 leaves room for step rounding.
        // The event at 0.5 is then crossed once, and a frozen head must not fire it at all.
        Assert.Equal(moves, t > 0.9f);
        Assert.Equal(moves ? 1 : 0, rec!.calls.Count);
        if (!moves) Assert.Equal(0f, t);
    }

    [Fact]
    public void Rebind_and_update_zero_go_back_to_the_default_state_with_default_parameters()
    {
        var (host, animator) = Animal();
        animator.SetBool("Die", true);
        host.StepSeconds(0.5);
        Assert.Equal("Die", animator.GetCurrentStateName(0));

        // Rebind has to clear the parameters as well as the state: if Die were still true, its
        // any-state transition would be open again. Update(0) applies the default state without
        // moving the head, hence the exact 0.
        animator.Rebind();
        animator.Update(0);

        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        Assert.False(animator.GetBool("Die"));
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void Disabling_freezes_but_deactivating_the_object_resets()
    {
        var (host, animator) = Animal();
        animator.SetBool("Run", true);
        host.StepSeconds(0.3);

        // While disabled the animator keeps its state and parameters, so Run is still there after
        // enabling. Switching the object off and on discards both, and the result is visible
        // without another step.
        animator.enabled = false;
        host.StepSeconds(0.3);
        animator.enabled = true;
        Assert.Equal("Run", animator.GetCurrentStateName(0));
        Assert.True(animator.GetBool("Run"));

        animator.sceneObject.SetActive(false);
        animator.sceneObject.SetActive(true);
        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        Assert.False(animator.GetBool("Run"));
    }

    [Fact]
    public void Unknown_names_are_reported_and_change_nothing()
    {
        var (host, animator) = Animal();
        // Capturing starts before the three wrong calls, so the count of three means one entry for
        // each. A trigger call on a bool must also leave that bool false.
        using var log = Diagnostics.Log.Capture();
        animator.SetBool("Fly", true);
        animator.SetTrigger("Run"); // a bool, not a trigger
        animator.Play("Swim");
        host.Step();

        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        Assert.False(animator.GetBool("Run"));
        Assert.Equal(3, log.entries.Count);
    }

    [Fact]
    public void Copies_of_an_animated_object_play_on_their_own()
    {
        var controller = AnimationFixture.Animal();
        var template = SceneObject.CreateTemplate("Wolf");
        template.AddComponent<Animator>().runtimeAnimatorController = controller;
        var host = new Hosting.EngineHost().Build("S", _ => { });
        var a = host.engine.Instantiate(template).GetComponent<Animator>()!;
        a.SetBool("Run", true);
        host.Step();

        // The source is in Run with its bool set at this point. The copy must take over neither
        // and start in Idle with default parameters, although both use the same controller.
        var b = host.engine.Instantiate(a.sceneObject).GetComponent<Animator>()!; // a copy of a running one
        host.StepSeconds(0.25);

        Assert.Equal("Run", a.GetCurrentStateName(0));
        // A quarter second is half a pass of the 0.5 s Run clip, and the earlier single step adds
        // a few hundredths.
        Assert.InRange(a.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.5f, 0.6f);
        Assert.Equal("Idle", b.GetCurrentStateName(0));
        Assert.False(b.GetBool("Run"));
    }

    [Fact]
    public void A_clip_pose_moves_the_bones_and_what_hangs_on_them()
    {
        var roar = new AnimationClip("Roar", 1f, pose: new RoarMotion { headLift = 40f, shake = 0f });
        var controller = AnimationFixture.Animal();
        controller.AddState("Roar", roar);
        Transform? head = null, hitZone = null;
        Animator? animator = null;
        var (host, model) = AnimationFixture.Scene(m =>
        {
            var body = new SceneObject(BoneNames.Body, m.transform);
            head = new SceneObject(BoneNames.Head, body.transform).transform;
            head.localPosition = new Vector3(0, 1, 1);
            hitZone = new SceneObject("Brain", head).transform;
            // The offset in front of the head is the lever that turns a rotation into height: 0.5
            // × sin 40° is about 0.32, above the 0.2 asked for below. With the zone at the head's
            // origin, turning the head would not move it.
            hitZone.localPosition = new Vector3(0, 0, 0.5f);
            hitZone.sceneObject.AddComponent<SphereCollider>(c => c.radius = 0.1f);
            animator = m.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        });
        var restZone = hitZone!.position;

        animator!.Play("Roar");
        host.StepSeconds(0.3); // the height of the roar
        Assert.True(hitZone.position.Y > restZone.Y + 0.2f, $"brain at {hitZone.position}, rest {restZone}");
        var physics = host.engine.physics;
        Assert.True(physics.Raycast(hitZone.position + new Vector3(-5, 0, 0), Vector3.UnitX, out var hit));
        Assert.Same(hitZone.sceneObject, hit.collider.sceneObject);
        // The zone has risen by more than 0.2 and its radius is 0.1, so a ray through the old
        // centre passes below it. This shows that the collider follows the bone and leaves nothing
        // behind.
        Assert.False(physics.Raycast(restZone + new Vector3(-5, 0, 0), Vector3.UnitX, 10f)); // the shot at the old spot misses
        Assert.Equal(new Vector3(0, 1, 1), head!.localPosition);

        animator.Play("Idle");
        // With speed 0 and a zero step no time passes; the update only applies Idle's pose, which
        // has no motion and so must undo the roar.
        animator.speed = 0f;
        animator.Update(0);
        Assert.Equal(restZone.Y, hitZone.position.Y, 4); // a clip without motion leaves the rest pose
    }
}
