/*
 * Creates, destroys and looks up the objects of a running engine. Destroy only queues its target:
 * FlushDestroyed, the last step of Tick, moves delayed requests that have fallen due into the
 * object queue, drains the component queue, then hands each queued object to DestroyImmediate.
 * Instantiate clones a template, parents the copy and only then registers its components with the
 * lifecycle. Searches by type read the component index, while searches by name or tag walk the
 * active and persistent scenes.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine;

public sealed partial class Engine
{
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    /// <summary>
    /// Holds each target with the time.time value at which it falls due. destroyPending stays unset
    /// until then, so a plain Destroy can still take the object earlier.
    /// </summary>
    private readonly List<(SceneObject target, double at)> delayedDestroys = new();

    /// <summary>Queues the object (and its children) for destruction at the end of this frame.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0)
    {
        if (target.isDestroyed || target.destroyPending) return;
        // With time.time at 10, a delay of 2 stores 12, and the first flush that sees 12 or more
        // destroys the object.
        if (delaySeconds > 0) { delayedDestroys.Add((target, time.time + delaySeconds)); return; }
        target.destroyPending = true;
        destroyQueue.Add(target);
    }

    public void Destroy(Component target)
    {
        if (target is null || target.isDestroyed) return;
        // Searching the queue keeps a second request in the same frame from adding the component
        // twice.
        if (!componentDestroyQueue.Contains(target)) componentDestroyQueue.Add(target);
    }

    /// <summary>Destroys at once; for builders and tear-down, never during a frame's callbacks.</summary>
    public void DestroyImmediate(SceneObject target)
    {
        if (target.isDestroyed) return;
        // Reverse buffers the whole walk before the first OnDestroy runs, then takes the objects
        // last to first.
        foreach (var obj in target.SelfAndDescendants().Reverse())
        {
            // By index over the live list: an OnDestroy may add a component to its own object.
            for (int i = 0; i < obj.components.Count; i++) lifecycle.DestroyComponentNow(obj.components[i]);
            obj.isDestroyed = true;
        }
        // Only the top object is unlinked from its parent and scene; its descendants stay attached
        // to it and leave with it.
        if (target.transform.parent != null) target.transform.SetParent(null, false);
        target.scene?.RemoveRoot(target);
    }

    private void FlushDestroyed()
    {
        // Walking backwards lets RemoveAt drop an entry without shifting those still to be
        // visited.
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].at > time.time) continue;
            var target = delayedDestroys[i].target;
            delayedDestroys.RemoveAt(i);
            Destroy(target);
        }
        while (componentDestroyQueue.Count > 0)
        {
            // Copying and clearing first lets an OnDestroy queue more components during the loop;
            // the outer while takes them in this same flush.
            var batch = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in batch)
            {
                lifecycle.DestroyComponentNow(c);
                c.sceneObject.RemoveComponentNow(c);
            }
        }
        // This runs after the component queue is empty, so a component queued by an OnDestroy here
        // waits for the next flush. A child already destroyed with its parent is skipped by
        // DestroyImmediate.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var obj in batch) DestroyImmediate(obj);
        }
    }

    public SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        var scene = parent?.sceneObject.scene ?? scenes.activeScene;
        var copy = ObjectCloner.Clone(template, scene);
        if (parent != null) copy.transform.SetParent(parent, false);
        Register(copy);
        return copy;
    }

    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var scene = parent?.sceneObject.scene ?? scenes.activeScene;
        var copy = ObjectCloner.Clone(template, scene);
        if (parent != null) copy.transform.SetParent(parent, false);
        // The pose is set after parenting and before Register, so the lifecycle first meets the
        // copy already in place.
        copy.transform.SetPositionAndRotation(position, rotation);
        Register(copy);
        return copy;
    }

    private void Register(SceneObject copy)
    {
        using (lifecycle.Batch())
            foreach (var obj in copy.SelfAndDescendants())
                foreach (var c in obj.components)
                    lifecycle.OnComponentAdded(c);
    }

    /// <summary>Keeps the object (a root) alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject target)
    {
        // A child may be passed too: its root is what moves, with everything below it.
        var root = target.transform.root.sceneObject;
        root.MoveToScene(scenes.persistentScene);
    }

    public T? FindFirstObjectByType<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in index.Of<T>())
        {
            // T may be an interface, hence the cast through object; whatever the index returns
            // must be a Component. Only the object's active state is tested, not whether the
            // component is enabled.
            var comp = (Component)(object)c;
            if (comp.isDestroyed) continue;
            if (!includeInactive && !comp.sceneObject.activeInHierarchy) continue;
            return c;
        }
        return null;
    }

    public T[] FindObjectsByType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var c in index.Of<T>())
        {
            var comp = (Component)(object)c;
            if (comp.isDestroyed || (!includeInactive && !comp.sceneObject.activeInHierarchy)) continue;
            found.Add(c);
        }
        // The array is a snapshot, empty when nothing matches, so callers may destroy or create
        // objects while looping over it.
        return found.ToArray();
    }

    /// <summary>The first active object with this name, in any loaded scene.</summary>
    public SceneObject? Find(string name)
    {
        // The active scene is searched before the persistent one, so its object wins when both
        // hold the name.
        foreach (var obj in AllObjects())
            if (obj.name == name && obj.activeInHierarchy) return obj;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var obj in AllObjects())
            if (obj.tag == tag && obj.activeInHierarchy) return obj;
        return null;
    }

    public SceneObject[] FindGameObjectsWithTag(string tag) =>
        AllObjects().Where(o => o.tag == tag && o.activeInHierarchy).ToArray();

    /// <summary>Every object of the active scene and the persistent one, parents first.</summary>
    public IEnumerable<SceneObject> AllObjects() =>
        scenes.activeScene.AllObjects().Concat(scenes.persistentScene.AllObjects()).Where(o => !o.isDestroyed);
}
