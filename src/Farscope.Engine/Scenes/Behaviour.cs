using System.Collections;
using Farscope.Engine.Timing;

namespace Farscope.Engine.Scenes;

/// <summary>
/// The base of every game class that lives on a scene object.
///
/// Things to be aware of:
/// - Awake runs once, when the object is first active in a running scene. In a scene builder or
///   Instantiate it runs after the builder has set the fields, not at AddComponent.
/// - OnEnable/OnDisable follow "enabled and active in hierarchy"; Start runs once, at the beginning of the
///   first frame in which the behaviour is enabled, before its first Update.
/// - Deactivating the object stops the behaviour's routines; disabling the behaviour does not.
/// - Destroy takes effect at the end of the frame; OnDestroy runs only for behaviours that woke up.
/// - A callback that throws is logged and the frame goes on (tests can make the host rethrow).
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledSelf = true;

    public LifeStage stage { get; internal set; } = LifeStage.Created;

    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool enabledNotified;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            engine?.lifecycle.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => enabledSelf && sceneObject.activeInHierarchy && stage is LifeStage.Awoken or LifeStage.Started;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    /// <summary>The application was sent to the background (the window minimised) or came back.</summary>
    public virtual void OnApplicationPause(bool paused) { }
    /// <summary>The window lost or regained the keyboard focus (an alt-tab); not a pause of the application.</summary>
    public virtual void OnApplicationFocus(bool hasFocus) { }

    protected Engine runningEngine => engine ?? throw new InvalidOperationException($"{this} is not in a running scene.");

    public GameTime time => runningEngine.time;

    /// <summary>Starts a timed routine owned by this behaviour; it stops when the object is deactivated or destroyed.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine)
    {
        if (!sceneObject.activeInHierarchy)
            throw new InvalidOperationException($"Routine cannot start on '{name}': the object is inactive.");
        return runningEngine.routines.Start(routine, this);
    }

    public void StopRoutine(RoutineHandle? handle) => engine?.routines.Stop(handle);
    public void StopAllRoutines() => engine?.routines.StopAllOf(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of game time.</summary>
    public RoutineHandle Invoke(Action action, float delaySeconds) => StartRoutine(Delayed(action, delaySeconds));

    private static IEnumerator Delayed(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    public T? FindFirstObjectByType<T>(bool includeInactive = false) where T : class => runningEngine.FindFirstObjectByType<T>(includeInactive);
    public T[] FindObjectsByType<T>(bool includeInactive = false) where T : class => runningEngine.FindObjectsByType<T>(includeInactive);

    public static void Destroy(SceneObject? target, float delaySeconds = 0) => target?.Destroy(delaySeconds);
    public static void Destroy(Component? target) => target?.sceneObject.scene?.engine.Destroy(target);

    public SceneObject Instantiate(SceneObject template, Transform? parent = null) => runningEngine.Instantiate(template, parent);

    public SceneObject Instantiate(SceneObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        runningEngine.Instantiate(template, position, rotation, parent);

    public void DontDestroyOnLoad(SceneObject target) => runningEngine.DontDestroyOnLoad(target);
}
