/*
 * Ties a transform, a component list and an active flag to one scene, and reports changes to that
 * scene's engine. A null scene marks a template: the same methods work on it, but the lifecycle
 * calls are skipped. An object without a parent is listed among its scene's roots, while a child
 * is reached through its parent's transform. Transform.SetParent changes the links and then calls
 * OnParentChanged, which brings root list, scene and active state into line.
 */
namespace Farscope.Engine.Scenes;

/// <summary>
/// An object in a scene: a name, a tag, a layer, an active flag, a transform and components.
/// Created with <c>new SceneObject(name)</c> it joins the running engine's active scene; made with
/// <see cref="CreateTemplate"/> it is a template that never runs and is copied by Instantiate.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> componentList = new();
    private bool activeSelfFlag = true;
    private int layerIndex;

    public SceneObject(string name) : this(name, Engine.Current.scenes.activeScene) { }

    /// <summary>
    /// The object first joins the parent's scene as a root, and SetParent then takes it off the
    /// root list. Under a template parent the scene is null, so the child is a template too.
    /// </summary>
    public SceneObject(string name, Transform parent) : this(name, parent.sceneObject.scene)
    {
        transform.SetParent(parent, false);
    }

    internal SceneObject(string name, Scene? scene)
    {
        this.name = name;
        transform = new Transform(this);
        this.scene = scene;
        scene?.AddRoot(this);
    }

    /// <summary>A template: never awake, never updated, never found; copied by Instantiate.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, (Scene?)null);

    public string name { get; set; }
    public string tag { get; set; } = "Untagged";
    public Transform transform { get; }
    /// <summary>The scene this object lives in; null for a template.</summary>
    public Scene? scene { get; internal set; }
    public bool isTemplate => scene == null;
    public bool isDestroyed { get; internal set; }
    internal bool destroyPending;

    public int layer
    {
        get => layerIndex;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "Layers are 0..31.");
            layerIndex = value;
        }
    }

    public bool activeSelf => activeSelfFlag;

    /// <summary>
    /// Walks from this object up to the root, and one inactive ancestor is enough for false: a
    /// child with activeSelf true under a switched-off parent is not active.
    /// </summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (!t.sceneObject.activeSelfFlag) return false;
            return !isDestroyed;
        }
    }

    public IReadOnlyList<Component> components => componentList;

    public bool CompareTag(string otherTag) => tag == otherTag;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value) return;
        // Read before the flag changes, because OnActiveChanged is told the old state. Under an
        // inactive parent it is false both before and after.
        bool wasActive = activeInHierarchy;
        activeSelfFlag = value;
        scene?.engine.lifecycle.OnActiveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component, letting <paramref name="init"/> set its fields before Awake runs.</summary>
    public T AddComponent<T>(Action<T> init) where T : Component, new()
    {
        var component = new T();
        var engine = scene?.engine;
        if (engine == null) { init(component); return AddComponent(component); }
        // The component is attached before init runs here, so the open batch is what holds Awake
        // back until init has returned.
        using (engine.lifecycle.Batch())
        {
            AddComponent(component);
            init(component);
        }
        return component;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (isDestroyed) throw new InvalidOperationException($"'{name}' is destroyed; nothing can be added to it.");
        // Attach goes first: if it throws, the list is unchanged and the engine hears nothing.
        component.Attach(this);
        componentList.Add(component);
        scene?.engine.lifecycle.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponentNow(Component component) => componentList.Remove(component);

    /// <summary>Adds without telling the engine; Instantiate registers the whole copy afterwards.</summary>
    internal void AddComponentSilently(Component component) => componentList.Add(component);

    /// <summary>
    /// T may be an interface or a base class, and the earliest added match wins. Destroyed
    /// components may still be listed, so they are skipped.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in componentList)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in componentList)
            if (c is T t && !c.isDestroyed) found.Add(t);
        return found.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            // The check at the top has shown this object and its ancestors to be active, so the
            // child's own flag decides.
            if (!includeInactive && !child.sceneObject.activeSelf) continue;
            var found = child.sceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>
    /// Fills one shared list, each object before its children. Without includeInactive, a branch is
    /// cut at its first inactive object.
    /// </summary>
    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in componentList)
            if (c is T t && !c.isDestroyed) into.Add(t);
        foreach (var child in transform.children)
            child.sceneObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>
    /// Starts with this object itself and climbs to the root, ignoring active flags.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.sceneObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Destroys this object and its children at the end of the frame (or after a delay in game time).</summary>
    public void Destroy(float delaySeconds = 0)
    {
        // A template has no engine to queue the work, so the flag is set at once and the delay
        // plays no part.
        if (scene == null) { isDestroyed = true; return; }
        scene.engine.Destroy(this, delaySeconds);
    }

    /// <summary>
    /// Expects the new links to be in place and wasActive to date from before the change. An object
    /// passing from a template into a scene is reported as joined; otherwise the lifecycle hears of
    /// it only if its active state differs.
    /// </summary>
    internal void OnParentChanged(bool wasActive)
    {
        var parentScene = transform.parent?.sceneObject.scene;
        var oldScene = scene;
        if (transform.parent == null) scene?.AddRoot(this);
        else
        {
            scene?.RemoveRoot(this);
            if (parentScene != scene) MoveToScene(parentScene);
        }
        if (oldScene == null && scene != null) scene.engine.lifecycle.OnJoinedFromTemplate(this);
        else if (wasActive != activeInHierarchy) scene?.engine.lifecycle.OnActiveChanged(this, wasActive);
    }

    internal void MoveToScene(Scene? target)
    {
        // Returning here skips the descendants too, which relies on children sharing their
        // parent's scene.
        if (scene == target) return;
        if (transform.parent == null) scene?.RemoveRoot(this);
        scene = target;
        if (transform.parent == null) target?.AddRoot(this);
        foreach (var child in transform.children) child.sceneObject.MoveToScene(target);
    }

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        // The copy lets a caller reparent children while enumerating. With B and D under A, and C
        // under B, the order is A, B, C, D.
        foreach (var child in transform.children.ToArray())
            foreach (var d in child.sceneObject.SelfAndDescendants())
                yield return d;
    }

    public override string ToString() => name;
}
