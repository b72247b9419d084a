/*
 * Checks that the engine keeps its state straight when a callback changes what is being changed:
 * toggling an object inside OnEnable or OnDisable, and spawning, starting routines or adding
 * components inside OnDestroy. Counter carries these changes as hooks, which a test sets after the
 * object is built, and then drives frames with Step. Another test makes a scene-load listener
 * throw and expects the others still to be called.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

/// <summary>Callbacks that change the very state the engine is in the middle of changing.</summary>
public class LifecycleReentryTests
{
    private sealed class Counter : Behaviour
    {
        public int enables, disables, updates;
        public Action<Counter>? onEnable, onDisable, onDestroy;
        /// <summary>
        /// The count goes up before the hook runs, so it is already right if the hook causes
        /// further callbacks.
        /// </summary>
        public override void OnEnable() { enables++; onEnable?.Invoke(this); }
        public override void OnDisable() { disables++; onDisable?.Invoke(this); }
        public override void OnDestroy() => onDestroy?.Invoke(this);
        public override void Update() => updates++;
    }

    [Fact]
    public void Toggling_the_object_back_inside_a_callback_leaves_every_behaviour_in_step_with_it()
    {
        Counter? first = null, second = null;
        SceneObject? obj = null;
        var host = new EngineHost().Build("S", _ =>
        {
            obj = new SceneObject("a");
            first = obj.AddComponent<Counter>();
            second = obj.AddComponent<Counter>();
        });
        host.Step();

        // OnDisable turns the object back on: both must end enabled, each notified in balance.
        first!.onDisable = c => { c.onDisable = null; c.sceneObject.SetActive(true); };
        obj!.SetActive(false);
        Assert.True(obj.activeInHierarchy);
        // The second behaviour may or may not have been disabled before the first switched the
        // object back on. Either way, ending enabled means one more enable than disables.
        Assert.Equal(second!.disables + 1, second.enables);

        // OnEnable turns it off again: nothing may stay enabled on the inactive object.
        obj.SetActive(false);
        first.onDisable = null;
        // The hook clears itself before acting, so it interferes only once.
        first.onEnable = c => { c.onEnable = null; c.sceneObject.SetActive(false); };
        obj.SetActive(true);
        Assert.False(obj.activeInHierarchy);
        // Ending disabled means every enable was answered by one disable, on both behaviours, even
        // if the second was never reached.
        Assert.Equal(first.enables, first.disables);
        Assert.Equal(second.enables, second.disables);
    }

    [Fact]
    public void An_object_spawned_while_the_old_scene_is_torn_down_does_not_outlive_it()
    {
        Counter? spawned = null;
        var host = new EngineHost(r => r.Add("B", _ => { }));
        // The new object is made while scene A is being taken down, after the engine has begun
        // destroying A's objects.
        host.Build("A", _ => new SceneObject("dies").AddComponent<Counter>().onDestroy =
            _ => spawned = new SceneObject("debris").AddComponent<Counter>());
        host.Step();
        host.Load("B");
        // The second frame would give a surviving object the chance to run Update, which the zero
        // count below rules out.
        host.Step(2);
        Assert.NotNull(spawned);
        Assert.True(spawned!.isDestroyed);
        Assert.Equal(0, spawned.updates);
        Assert.DoesNotContain(spawned, host.engine.index.Of<Counter>());
    }

    [Fact]
    public void A_routine_started_while_the_behaviour_is_destroyed_does_not_run_on()
    {
        int ticks = 0;
        System.Collections.IEnumerator Forever() { while (true) { ticks++; yield return null; } }
        SceneObject? obj = null;
        var host = new EngineHost().Build("S", _ =>
        {
            obj = new SceneObject("a");
            // The routine starts from inside OnDestroy, when its owner is already on the way out.
            obj.AddComponent<Counter>().onDestroy = c => c.StartRoutine(Forever());
        });
        host.Step();
        obj!.Destroy();
        host.Step(3);
        // The routine may have run up to its first yield, so the count is compared with a later
        // one and not with zero.
        int afterDestroy = ticks;
        host.Step(3);
        Assert.Equal(afterDestroy, ticks);
        Assert.Equal(0, host.engine.routines.count);
    }

    [Fact]
    public void A_load_listener_that_throws_is_logged_and_the_frame_goes_on()
    {
        // Without rethrowing, a listener's exception goes to the log and Step returns normally.
        var host = new EngineHost(r => r.Add("B", _ => { })) { rethrowErrors = false };
        host.Build("A", _ => { });
        var heard = new List<string>();
        host.engine.scenes.sceneLoaded += _ => throw new InvalidOperationException("listener broke");
        // This listener is added after the throwing one, so it hears the load only if the
        // exception does not end the round of calls.
        host.engine.scenes.sceneLoaded += s => heard.Add(s.name);
        host.engine.scenes.Load("B");
        using var log = Farscope.Engine.Diagnostics.Log.Capture();
        host.Step();
        Assert.Equal(["B"], heard);
        Assert.Equal("B", host.scene.name);
        Assert.True(log.Contains("listener broke"));
    }

    private sealed class Marker : Behaviour { }

    [Fact]
    public void A_component_added_while_its_object_is_destroyed_goes_with_it()
    {
        SceneObject? obj = null;
        var host = new EngineHost().Build("S", _ =>
        {
            obj = new SceneObject("a");
            obj.AddComponent<Counter>().onDestroy = c => c.sceneObject.AddComponent<Marker>();
        });
        obj!.Destroy();
        host.Step();
        Assert.Empty(host.engine.index.Of<Marker>());
        // Adding during the destruction is allowed, and the component dies with the object; adding
        // afterwards is refused and leaves nothing in the index.
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<Marker>());
        Assert.Empty(host.engine.index.Of<Marker>());
    }
}
