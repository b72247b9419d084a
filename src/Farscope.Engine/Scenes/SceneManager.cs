using Farscope.Engine.Diagnostics;

namespace Farscope.Engine.Scenes;

/// <summary>
/// The active scene and the switching between scenes. A load never happens in the middle of a frame:
/// it is carried out at the frame's end, after every callback of that frame has run.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private string? pendingLoad;
    // Background loads run one after another: a later one never orphans an earlier one.
    private readonly Queue<SceneLoadOperation> background = new();

    internal SceneManager(Engine engine)
    {
        this.engine = engine;
        activeScene = new Scene(engine, "Untitled", -1);
        persistentScene = new Scene(engine, "DontDestroyOnLoad", -1);
    }

    public SceneRegistry registry { get; } = new();
    public Scene activeScene { get; private set; }
    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene persistentScene { get; }
    public string activeSceneName => activeScene.name;
    public int activeBuildIndex => activeScene.buildIndex;

    /// <summary>How many frames a background load takes before it may activate.</summary>
    public int backgroundLoadFrames { get; set; } = 4;

    public event Action<Scene>? sceneLoaded;

    public void Load(string name)
    {
        registry.BuilderOf(name); // fail now, where the caller can see it
        pendingLoad = name;
    }

    public void Load(int buildIndex) => Load(registry.NameOf(buildIndex));

    public SceneLoadOperation LoadAsync(string name)
    {
        registry.BuilderOf(name);
        var op = new SceneLoadOperation(name, backgroundLoadFrames);
        background.Enqueue(op);
        return op;
    }

    public SceneLoadOperation LoadAsync(int buildIndex) => LoadAsync(registry.NameOf(buildIndex));

    /// <summary>Builds the named scene at once; used by hosts to start and by tests.</summary>
    public void LoadNow(string name)
    {
        var build = registry.BuilderOf(name);
        var started = DateTime.UtcNow;
        // OnDestroy may spawn objects into the scene being torn down; they go with it.
        for (int pass = 0; pass < 8 && activeScene.rootObjects.Count > 0; pass++)
            foreach (var root in activeScene.rootObjects.ToArray()) engine.DestroyImmediate(root);
        if (activeScene.rootObjects.Count > 0) Log.Warning($"Scene '{activeScene.name}' kept spawning objects while it was torn down.");
        activeScene = new Scene(engine, name, registry.IndexOf(name));
        engine.MakeCurrent();
        using (engine.lifecycle.Batch()) build(engine);
        Log.Info($"Scene '{name}' loaded in {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms");
        NotifyLoaded();
    }

    // Listeners are game code: one that throws is logged like a failing callback, and the rest still hear.
    private void NotifyLoaded()
    {
        if (sceneLoaded == null) return;
        foreach (var listener in sceneLoaded.GetInvocationList())
        {
            try { ((Action<Scene>)listener)(activeScene); }
            catch (Exception e)
            {
                Log.Error($"A sceneLoaded listener failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
                engine.ReportError(e);
            }
        }
    }

    internal void StepLoading()
    {
        if (background.TryPeek(out var op))
        {
            if (op.framesDone < op.framesToLoad)
            {
                op.framesDone++;
                op.progress = 0.9f * op.framesDone / op.framesToLoad;
            }
            else if (op.allowSceneActivation)
            {
                background.Dequeue();
                pendingLoad = null;
                LoadNow(op.sceneName);
                op.Complete();
                return;
            }
        }
        if (pendingLoad != null)
        {
            var name = pendingLoad;
            pendingLoad = null;
            LoadNow(name);
        }
    }
}
