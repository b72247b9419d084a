/*
 * Checks scene loading, both at the end of a frame and in the background. Host registers scene A
 * with two probes and a keeper, and scene B with one probe. The probes write to a shared static
 * journal, and the keeper follows the singleton pattern. Because the journal, the load request and
 * the keeper are static, each test starts with Host, which resets them; a request has to be set
 * after that call.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

public class SceneLoadTests
{
    private static readonly List<string> journal = new();

    private static string? loadRequest;

    /// <summary>Writes its callbacks to the journal; a1 asks for the requested load in its Update.</summary>
    private sealed class Probe : Behaviour
    {
        public override void Awake() => journal.Add($"{name}.Awake");
        public override void Start() => journal.Add($"{name}.Start");
        public override void Update()
        {
            journal.Add($"{name}.Update");
            // Only a1 asks, and the request is cleared below, so it leads to one load.
            if (loadRequest == null || name != "a1") return;
            engine!.scenes.Load(loadRequest);
            loadRequest = null;
        }
        public override void LateUpdate() => journal.Add($"{name}.LateUpdate");
        public override void OnDestroy() => journal.Add($"{name}.OnDestroy");
    }

    /// <summary>A process-wide singleton: the first one survives loads, later copies remove themselves.</summary>
    private sealed class Keeper : Behaviour
    {
        public static Keeper? instance;
        public int frames;
        public override void Awake()
        {
            // A destroyed instance does not count as taken, so a new keeper can replace it. A
            // later copy marks its object for destruction and returns before it claims the
            // instance.
            if (instance != null && !instance.isDestroyed) { Destroy(sceneObject); return; }
            instance = this;
            DontDestroyOnLoad(sceneObject);
        }
        public override void Update() => frames++;
    }

    private static EngineHost Host()
    {
        journal.Clear();
        // The keeper of an earlier test belongs to another host; left here, it would make this
        // test's keeper remove itself.
        Keeper.instance = null;
        loadRequest = null;
        return new EngineHost(r => r
            .Add("A", _ =>
            {
                new SceneObject("a1").AddComponent<Probe>();
                new SceneObject("a2").AddComponent<Probe>();
                new SceneObject("keeper").AddComponent<Keeper>();
            })
            .Add("B", _ => new SceneObject("b1").AddComponent<Probe>()));
    }

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_and_singletons_survive_it()
    {
        var host = Host().Load("A");
        // This drops the Awake entries from loading A, so the journal holds only what the frame
        // does.
        journal.Clear();
        loadRequest = "B";
        host.Step(); // a1 asks for B in this frame's Update
        // The request made in a1's Update cuts nothing short: a2 still updates and both get
        // LateUpdate. Only then is A destroyed and B woken, and b1 has no Start in this frame.
        Assert.Equal(["a1.Start", "a2.Start", "a1.Update", "a2.Update", "a1.LateUpdate", "a2.LateUpdate",
                      "a1.OnDestroy", "a2.OnDestroy", "b1.Awake"], journal);
        Assert.Equal("B", host.engine.scenes.activeSceneName);
        // Build indices follow the order of registration, so B, added second, is 1.
        Assert.Equal(1, host.engine.scenes.activeBuildIndex);

        var keeper = Keeper.instance!;
        Assert.False(keeper.isDestroyed);
        Assert.Equal(1, keeper.frames);
        host.Step();
        Assert.Equal(2, keeper.frames);
        // The first nine entries are the frame checked above.
        Assert.Equal(["b1.Start", "b1.Update", "b1.LateUpdate"], journal.Skip(9));
    }

    [Fact]
    public void Loading_a_scene_again_keeps_the_first_singleton_only()
    {
        var host = Host().Load("A");
        var first = Keeper.instance!;
        host.Step(3);
        host.engine.scenes.Load("B");
        host.Step();
        // Index 0 is A, so its builder runs again and makes a second keeper, which must be gone
        // when the step ends.
        host.engine.scenes.Load(0);
        host.Step();
        Assert.Equal("A", host.engine.scenes.activeSceneName);
        Assert.Same(first, Keeper.instance);
        Assert.Single(host.engine.FindObjectsByType<Keeper>());
        // Three frames in A, one in which B loads and one in which A loads again make five; the
        // first keeper updates in each.
        Assert.Equal(5, first.frames);
    }

    [Fact]
    public void Asking_for_an_unknown_scene_fails_at_the_call()
    {
        var host = Host().Load("A");
        // The error comes from Load itself, not from the next frame, and leaves no load waiting,
        // so the step below stays in A.
        Assert.Throws<ArgumentException>(() => host.engine.scenes.Load("Nowhere"));
        Assert.Throws<ArgumentOutOfRangeException>(() => host.engine.scenes.Load(7));
        host.rethrowErrors = false;
        host.Step();
        Assert.Equal("A", host.engine.scenes.activeSceneName);
    }

    [Fact]
    public void A_background_load_climbs_to_nine_tenths_then_waits_for_permission_to_activate()
    {
        var host = Host().Load("B");
        var op = host.engine.scenes.LoadAsync("A");
        // This has to be set before the first step, or the load would go on to activate by itself.
        op.allowSceneActivation = false;
        int completions = 0;
        op.completed += _ => completions++;

        var seen = new List<float>();
        for (int i = 0; i < 6; i++) { host.Step(); seen.Add(op.progress); }
        // Progress grows by 0.225 a frame and reaches 0.9 in the fourth; the last two frames show
        // it waiting there. Rounding hides float error.
        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f], seen.Select(p => MathF.Round(p, 4)));
        Assert.False(op.isDone);
        Assert.Equal("B", host.engine.scenes.activeSceneName);

        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal("A", host.engine.scenes.activeSceneName);
        Assert.Equal(1, completions);
        host.Step(3);
        // Later frames must not report the same load again.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Background_loads_asked_for_one_after_another_all_complete_in_order()
    {
        var host = Host().Load("B");
        var first = host.engine.scenes.LoadAsync("A");
        var second = host.engine.scenes.LoadAsync("B");
        var order = new List<string>();
        // Each entry joins the loaded scene with the one active at that moment, so A@A shows that
        // a load reports only once its own scene is active, and before the next one takes over.
        first.completed += op => order.Add(op.sceneName + "@" + host.engine.scenes.activeSceneName);
        second.completed += op => order.Add(op.sceneName + "@" + host.engine.scenes.activeSceneName);
        // The loop waits for the second load alone, and the frame limit keeps a stuck load from
        // running forever.
        host.StepUntil(() => second.isDone, maxFrames: 20);
        Assert.True(first.isDone);
        Assert.Equal(["A@A", "B@B"], order);
        Assert.Equal("B", host.engine.scenes.activeSceneName);
    }
}
