using System.Numerics;
using Farscope.Engine.Application;
using Farscope.Engine.Input;
using Farscope.Engine.Scenes;
using Farscope.Engine.Storage;
using Farscope.Engine.Timing;

namespace Farscope.Engine.Hosting;

/// <summary>
/// Runs the engine without a window: a manual clock, an in-memory store, fixed steps. Tests build a
/// scene, step frames, inject pointer and key input and look at the objects.
/// </summary>
public sealed class EngineHost
{
    public EngineHost(Action<SceneRegistry>? registerScenes = null, IPrefsStore? prefs = null, ApplicationServices? application = null, int seed = 12345)
    {
        clock = new ManualClock();
        store = prefs ?? new MemoryPrefsStore();
        engine = new Engine(clock, store, application, seed);
        engine.MakeCurrent();
        registerScenes?.Invoke(engine.scenes.registry);
    }

    public Engine engine { get; }
    public ManualClock clock { get; }
    public IPrefsStore store { get; }
    public Scene scene => engine.scenes.activeScene;

    /// <summary>When set (the default), an exception thrown by a callback fails the step that ran it.</summary>
    public bool rethrowErrors { get; set; } = true;

    /// <summary>Loads a registered scene at once.</summary>
    public EngineHost Load(string sceneName)
    {
        engine.MakeCurrent();
        engine.scenes.LoadNow(sceneName);
        ThrowErrors();
        return this;
    }

    /// <summary>Builds an ad-hoc scene from <paramref name="build"/> (for engine tests).</summary>
    public EngineHost Build(string sceneName, SceneBuilder build)
    {
        if (!engine.scenes.registry.Contains(sceneName)) engine.scenes.registry.Add(sceneName, build);
        return Load(sceneName);
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="deltaSeconds"/> real seconds each.</summary>
    public EngineHost Step(int frames = 1, double deltaSeconds = 1.0 / 60)
    {
        for (int i = 0; i < frames; i++)
        {
            clock.Advance(deltaSeconds);
            engine.Tick();
            ThrowErrors();
        }
        return this;
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 10_000, double deltaSeconds = 1.0 / 60)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step(1, deltaSeconds);
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"Condition not reached within {maxFrames} frames.");
    }

    public EngineHost StepSeconds(double seconds, double deltaSeconds = 1.0 / 60) =>
        Step((int)Math.Ceiling(seconds / deltaSeconds - 1e-9), deltaSeconds);

    public void Send(InputEvent e) => engine.input.Queue(e);

    /// <summary>A tap at a screen point: press and release within one frame.</summary>
    public EngineHost Tap(float x, float y)
    {
        Send(InputEvent.Down(x, y));
        Send(InputEvent.Up(x, y));
        return Step();
    }

    public EngineHost PointerDown(float x, float y) { Send(InputEvent.Down(x, y)); return Step(); }
    public EngineHost PointerMove(float x, float y) { Send(InputEvent.Move(x, y)); return Step(); }
    public EngineHost PointerUp(float x, float y) { Send(InputEvent.Up(x, y)); return Step(); }

    /// <summary>Drags from one point to another over <paramref name="frames"/> frames, holding the pointer down.</summary>
    public EngineHost Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from.X, from.Y);
        for (int i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            PointerMove(p.X, p.Y);
        }
        return this;
    }

    public EngineHost PressKey(string key)
    {
        Send(InputEvent.Press(key));
        Step();
        Send(InputEvent.Release(key));
        return Step();
    }

    public SceneObject? Find(string name) => engine.Find(name);
    public T? FindFirst<T>(bool includeInactive = false) where T : class => engine.FindFirstObjectByType<T>(includeInactive);

    private void ThrowErrors()
    {
        if (engine.errors.Count == 0) return;
        var errors = engine.errors.ToArray();
        engine.errors.Clear();
        if (rethrowErrors) throw new AggregateException("A callback failed during the frame.", errors);
    }
}
