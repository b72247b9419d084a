namespace Farscope.Engine.Scenes;

/// <summary>Something attached to a scene object. Engine parts (colliders, renderers) derive from it directly.</summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject sceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
    public Transform transform => sceneObject.transform;
    public string name { get => sceneObject.name; set => sceneObject.name = value; }
    public string tag { get => sceneObject.tag; set => sceneObject.tag = value; }
    public bool isDestroyed { get; internal set; }

    /// <summary>The engine that runs this component's scene; null for templates.</summary>
    public Engine? engine => owner?.scene?.engine;

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => sceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => sceneObject.GetComponentInParent<T>();
    public bool CompareTag(string otherTag) => sceneObject.CompareTag(otherTag);

    internal void Attach(SceneObject target) => owner = target;

    /// <summary>Called when the component joins a running scene (added, instantiated or loaded).</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called when the component leaves its scene for good.</summary>
    protected internal virtual void OnDetached() { }

    /// <summary>
    /// Called on a fresh copy made by Instantiate, after its fields were copied and references into the
    /// template were pointed at the copy. Components with private working state reset it here.
    /// </summary>
    protected internal virtual void OnCloned(Component original) { }

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    public override string ToString() => owner == null ? GetType().Name : $"{owner.name} ({GetType().Name})";
}
