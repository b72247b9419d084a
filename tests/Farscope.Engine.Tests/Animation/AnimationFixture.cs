/*
 * Supplies the scene, the animals' controller and the event recorder that the animation tests
 * share. Scene runs a setup callback on a fresh object while the host builds, so components exist
 * before the first step; the recorder then receives clip events by method name.
 */
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Animation;

/// <summary>Records the animation events it receives, with the play head's position at each call.</summary>
internal sealed class EventRecorder : Behaviour
{
    public readonly List<string> calls = new();
    public readonly List<float> headAt = new();

    /// <summary>
    /// Adds to both lists on each call, so calls[i] and headAt[i] belong together. The head is read
    /// during delivery, from layer 0; on an object without an Animator, such as one with the legacy
    /// clip player, the position is recorded as 0.
    /// </summary>
    private void Add(string what)
    {
        calls.Add(what);
        var animator = GetComponent<Animator>();
        headAt.Add(animator?.GetCurrentAnimatorStateInfo(0).normalizedTime ?? 0f);
    }

    /// <summary>
    /// An event finds its receiver by function name, and the parameter type picks the value passed
    /// on: none, float, int, string or the event itself. Renaming one of these methods breaks the
    /// tests that use its name as a string.
    /// </summary>
    public void Step() => Add("Step");
    public void Hit(float amount) => Add($"Hit {amount}");
    public void Count(int n) => Add($"Count {n}");
    public void Say(string text) => Add($"Say {text}");
    public void Full(AnimationEvent e) => Add($"Full {e.functionName} {e.time} {e.clip?.name}");
}

internal static class AnimationFixture
{
    /// <summary>A scene with one object "Model" set up by <paramref name="setup"/>.</summary>
    public static (EngineHost host, SceneObject model) Scene(Action<SceneObject> setup)
    {
        SceneObject? model = null;
        var host = new EngineHost().Build("Anim", _ =>
        {
            model = new SceneObject("Model");
            setup(model);
        });
        return (host, model!);
    }

    /// <summary>The animals' controller: five bool-driven states plus an attack with a trigger back out.</summary>
    public static AnimatorController Animal(AnimationClip? idle = null, AnimationClip? run = null, AnimationClip? attack = null)
    {
        var c = new AnimatorController("Animal");
        // Idle is added first and is the state the tests expect an animator to start in.
        c.AddState("Idle", idle ?? new AnimationClip("IdleClip", 2f, loop: true));
        c.AddState("Walk", new AnimationClip("WalkClip", 1f, loop: true));
        c.AddState("Run", run ?? new AnimationClip("RunClip", 0.5f, loop: true));
        c.AddState("Attack", attack ?? new AnimationClip("Attack", 1f));
        c.AddState("Die", new AnimationClip("DieClip", 1.5f));
        foreach (var b in new[] { "Idle", "Walk", "Run", "Attack", "Die" }) c.AddBool(b);
        c.AddTrigger("After Attack");
        // Each bool opens a transition to the state of the same name from wherever the animator
        // is. Leaving Attack through the trigger is the only transition tied to a source state.
        foreach (var b in new[] { "Idle", "Walk", "Run", "Attack", "Die" }) c.AddAnyStateTransition(b, AnimatorCondition.If(b));
        c.AddTransition("Attack", "Run", AnimatorCondition.If("After Attack"));
        return c;
    }
}
