/*
 * Checks the order in which a behaviour's callbacks run, from waking to destruction. Recorder
 * writes each callback to a list, and the tests compare the whole list after frames, toggles and
 * destruction. Awake and OnEnable come when the object becomes active, while Start waits for the
 * first frame in which the behaviour is enabled. Destroy only marks an object, which goes at the
 * end of the frame.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public List<string> calls = new();
        /// <summary>
        /// The label stands in front of each entry, so an entry also shows what the label was when
        /// the callback ran.
        /// </summary>
        public string label = "";
        private void Add(string what) => calls.Add(label + what);
        public override void Awake() => Add("Awake");
        public override void OnEnable() => Add("OnEnable");
        public override void Start() => Add("Start");
        public override void Update() => Add("Update");
        public override void LateUpdate() => Add("LateUpdate");
        public override void OnDisable() => Add("OnDisable");
        public override void OnDestroy() => Add("OnDestroy");
    }

    [Fact]
    public void Object_created_active_runs_awake_enable_then_start_before_its_first_update()
    {
        Recorder? r = null;
        var host = new EngineHost().Build("S", _ => r = new SceneObject("a").AddComponent<Recorder>());
        // Building wakes and enables the behaviour, but Start waits for a frame.
        Assert.Equal(["Awake", "OnEnable"], r!.calls);
        host.Step(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate"], r.calls);
    }

    [Fact]
    public void Builder_fields_are_set_before_awake()
    {
        string seen = "";
        var host = new EngineHost().Build("S", _ =>
        {
            var r = new SceneObject("a").AddComponent<Recorder>();
            // The label is set after AddComponent returns and still appears in the Awake entry, so
            // waking has to wait until the builder has finished.
            r.label = "x";
        });
        var rec = host.FindFirst<Recorder>()!;
        seen = rec.calls[0];
        Assert.Equal("xAwake", seen);
    }

    [Fact]
    public void Inactive_object_wakes_on_activation_and_disabled_behaviour_waits_for_start()
    {
        SceneObject? obj = null;
        Recorder? r = null;
        var host = new EngineHost().Build("S", _ =>
        {
            obj = new SceneObject("a");
            // The object is inactive before the component is added, so neither building nor the
            // first frame may call it.
            obj.SetActive(false);
            r = obj.AddComponent<Recorder>();
        });
        host.Step();
        Assert.Empty(r!.calls);

        // Awake depends only on the object being active; OnEnable and Start also need the
        // behaviour enabled. That is why activation alone adds just Awake.
        r.enabled = false;
        obj!.SetActive(true);
        Assert.Equal(["Awake"], r.calls);
        host.Step();
        Assert.Equal(["Awake"], r.calls);

        r.enabled = true;
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], r.calls);

        // OnDisable comes from this call. The destruction that follows adds only OnDestroy, since
        // the behaviour is already disabled, and it does so because the behaviour has woken
        // before.
        obj.SetActive(false);
        obj.Destroy();
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnDestroy"], r.calls);
    }

    [Fact]
    public void Destroy_happens_at_frame_end_and_skips_on_destroy_for_never_woken_behaviours()
    {
        Recorder? awake = null, asleep = null;
        var host = new EngineHost().Build("S", _ =>
        {
            awake = new SceneObject("a").AddComponent<Recorder>();
            var sleeping = new SceneObject("b");
            sleeping.SetActive(false);
            asleep = sleeping.AddComponent<Recorder>();
        });
        awake!.sceneObject.Destroy();
        asleep!.sceneObject.Destroy();
        // Destroy has been called, yet the object still counts as alive until the frame ends.
        Assert.False(awake.isDestroyed);
        host.Step();
        Assert.True(awake.isDestroyed);
        Assert.Equal("OnDestroy", awake.calls[^1]);
        // Its object was never active, so without an Awake there is no OnDestroy either.
        Assert.Empty(asleep.calls);
        Assert.Null(host.FindFirst<Recorder>(includeInactive: true));
    }

    private sealed class Spawner : Behaviour
    {
        public Recorder? spawned;
        public override void Update()
        {
            // The check keeps the spawner from making another object in the second frame.
            if (spawned == null) spawned = new SceneObject("spawned").AddComponent<Recorder>();
        }
    }

    [Fact]
    public void An_object_made_during_update_starts_in_the_next_frame_before_its_first_update()
    {
        Spawner? spawner = null;
        var host = new EngineHost().Build("S", _ => spawner = new SceneObject("spawner").AddComponent<Spawner>());
        host.Step();
        var r = spawner!.spawned!;
        // The new object wakes in the frame that made it but gets no Start or Update there; both
        // come in the next one, Start first.
        Assert.Equal(["Awake", "OnEnable"], r.calls);
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], r.calls);
    }

    [Fact]
    public void Toggling_the_object_or_the_behaviour_never_wakes_or_starts_it_twice()
    {
        Recorder? r = null;
        var host = new EngineHost().Build("S", _ => r = new SceneObject("a").AddComponent<Recorder>());
        host.Step();
        r!.sceneObject.SetActive(false);
        host.Step();
        r.sceneObject.SetActive(true);
        r.enabled = false;
        host.Step();
        r.enabled = true;
        host.Step();
        // The first frame gives the first five entries. Hiding the object adds OnDisable, showing
        // it OnEnable, switching off the behaviour OnDisable and switching it on OnEnable; the
        // frames in between add nothing. The last frame goes straight to Update, as Awake and
        // Start are already done.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "OnDisable", "OnEnable", "Update", "LateUpdate"], r.calls);
    }

    private sealed class Faulty : Behaviour
    {
        public override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Recorder? r = null;
        var host = new EngineHost().Build("S", _ =>
        {
            // The faulty object is made first, so the recorder's Update shows that the frame went
            // on past the exception.
            new SceneObject("faulty").AddComponent<Faulty>();
            r = new SceneObject("after").AddComponent<Recorder>();
        });
        host.rethrowErrors = false;
        using var log = Farscope.Engine.Diagnostics.Log.Capture();
        host.Step();
        Assert.Contains("Update", r!.calls);
        Assert.True(log.Contains("boom"));
        host.rethrowErrors = true;
        // The faulty behaviour is still called in the next frame, and with rethrowing on its
        // exception comes out of Step wrapped in an AggregateException.
        Assert.Throws<AggregateException>(() => host.Step());
    }
}
