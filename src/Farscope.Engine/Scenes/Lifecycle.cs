/*
 * Takes behaviours from attachment through Awake, OnEnable, Start and the frame updates to
 * OnDestroy. OnComponentAdded indexes a component and wakes a behaviour at once, or queues it
 * while a batch is open; EndBatch then wakes the queue. Wake enters the behaviour in awaitingStart
 * and, where it overrides them, in the update lists. RunStarts moves it to Started, the stage Run
 * requires before it calls Update or LateUpdate. Exceptions from callbacks are caught, logged and
 * handed to the engine.
 */
using Farscope.Engine.Diagnostics;

namespace Farscope.Engine.Scenes;

/// <summary>
/// Calls the behaviour callbacks at the right moments. All stage changes go through here so the rules
/// in <see cref="Behaviour"/> hold in one place.
/// </summary>
public sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Behaviour> awaitingStart = new();
    private readonly List<Behaviour> updating = new();
    private readonly List<Behaviour> lateUpdating = new();
    private readonly List<Component> pendingWake = new();
    private readonly List<Behaviour> runBuffer = new();
    /// <summary>
    /// Batches nest: OnJoinedFromTemplate inside a builder's batch takes the depth 1, 2, 1, and
    /// waking waits until it is back at 0.
    /// </summary>
    private int batchDepth;

    internal Lifecycle(Engine engine) { this.engine = engine; }

    /// <summary>
    /// Counts the woken behaviours that override Update, disabled ones included; the others are not
    /// in this number.
    /// </summary>
    public int behaviourCount => updating.Count;

    /// <summary>Holds Awake/OnEnable back until disposed, so a builder can set fields first.</summary>
    public BatchScope Batch()
    {
        batchDepth++;
        return new BatchScope(this);
    }

    public readonly struct BatchScope(Lifecycle owner) : IDisposable
    {
        public void Dispose() => owner.EndBatch();
    }

    private void EndBatch()
    {
        if (--batchDepth > 0) return;
        // The queue is copied and cleared first, because an Awake may open and close a batch of
        // its own and change the list under this loop.
        var wake = pendingWake.ToArray();
        pendingWake.Clear();
        // Conditions are checked again because fields and active flags may have changed since
        // queueing. A behaviour queued twice wakes once, as its stage is no longer Created the
        // second time. One on an inactive object is dropped here and woken later by
        // OnActiveChanged.
        foreach (var component in wake)
            if (!component.isDestroyed && component is Behaviour b && b.stage == LifeStage.Created && b.sceneObject.activeInHierarchy)
                Wake(b);
    }

    internal void OnComponentAdded(Component component)
    {
        // Indexed before OnAttached, so a lookup made there already finds the component.
        engine.index.Add(component);
        Guard(component, component.OnAttached);
        if (component is not Behaviour b) return;
        if (batchDepth > 0) { pendingWake.Add(b); return; }
        if (b.sceneObject.activeInHierarchy) Wake(b);
    }

    internal void OnJoinedFromTemplate(SceneObject root)
    {
        // The batch gets the whole tree indexed and attached before the first Awake, so an Awake
        // can find components further down the copy.
        using (Batch())
            foreach (var obj in root.SelfAndDescendants())
                foreach (var c in obj.components)
                    OnComponentAdded(c);
    }

    private void Wake(Behaviour b)
    {
        // The stage changes before Awake runs, so toggling the object inside Awake cannot wake the
        // behaviour a second time.
        b.stage = LifeStage.Awoken;
        if (engine.callbacks.Overrides(b, CallbackKind.Update)) updating.Add(b);
        if (engine.callbacks.Overrides(b, CallbackKind.LateUpdate)) lateUpdating.Add(b);
        awaitingStart.Add(b);
        Guard(b, b.Awake);
        // Tested after Awake, which may itself have disabled, deactivated or destroyed the
        // behaviour.
        if (b.enabled && b.sceneObject.activeInHierarchy && !b.isDestroyed) Enable(b);
    }

    private void Enable(Behaviour b)
    {
        // Set before the callback, so an OnEnable that disables its own behaviour gets the
        // matching OnDisable.
        b.enabledNotified = true;
        Guard(b, b.OnEnable);
    }

    private void Disable(Behaviour b)
    {
        b.enabledNotified = false;
        Guard(b, b.OnDisable);
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        // Nothing is sent before Awake or on an inactive object; Wake and OnActiveChanged read the
        // flag when their turn comes.
        if (b.stage is LifeStage.Created or LifeStage.Destroyed || !b.sceneObject.activeInHierarchy) return;
        if (b.enabled && !b.enabledNotified) Enable(b);
        else if (!b.enabled && b.enabledNotified) Disable(b);
    }

    internal void OnActiveChanged(SceneObject obj, bool wasActive)
    {
        bool nowActive = obj.activeInHierarchy;
        // Setting the flag of an object under an inactive parent ends here: it was inactive and
        // still is.
        if (wasActive == nowActive) return;
        // Children whose own flag is off do not change state; ActiveBranch skips them.
        foreach (var o in ActiveBranch(obj))
        {
            foreach (var c in o.components.ToArray())
            {
                if (c is not Behaviour b || b.isDestroyed) continue;
                // A callback may have toggled the object back; that nested change has set the rest.
                if (o.activeInHierarchy != nowActive) break;
                if (nowActive)
                {
                    if (b.stage == LifeStage.Created) { if (batchDepth > 0) pendingWake.Add(b); else Wake(b); }
                    else if (b.enabled && !b.enabledNotified) Enable(b);
                }
                else
                {
                    if (b.enabledNotified) Disable(b);
                    // Outside the test above, so the routines of a disabled behaviour stop too.
                    engine.routines.StopAllOf(b);
                }
            }
        }
    }

    private static IEnumerable<SceneObject> ActiveBranch(SceneObject obj)
    {
        yield return obj;
        // Reached only after the callbacks of obj have run, so children are taken as those
        // callbacks left them. The copy lets callbacks on a child change the parent's list.
        foreach (var child in obj.transform.children.ToArray())
        {
            if (!child.sceneObject.activeSelf) continue;
            foreach (var d in ActiveBranch(child.sceneObject)) yield return d;
        }
    }

    /// <summary>Runs Start for every behaviour that is enabled and has not started.</summary>
    internal void RunStarts()
    {
        if (awaitingStart.Count == 0) return;
        var ready = awaitingStart.FindAll(b => b.isDestroyed || b.isActiveAndEnabled);
        // Removed before any Start runs, so a behaviour woken by a Start waits for the next call.
        // Disabled and inactive ones stay in the list.
        awaitingStart.RemoveAll(b => b.isDestroyed || b.isActiveAndEnabled);
        foreach (var b in ready)
        {
            // An earlier Start in this loop may have destroyed it.
            if (b.isDestroyed) continue;
            b.stage = LifeStage.Started;
            Guard(b, b.Start);
        }
    }

    internal void RunUpdates() => Run(updating, CallbackKind.Update);
    internal void RunLateUpdates() => Run(lateUpdating, CallbackKind.LateUpdate);

    private void Run(List<Behaviour> list, CallbackKind kind)
    {
        // Work from a copy, because callbacks add and destroy objects; the buffer is reused so a
        // frame allocates nothing here.
        runBuffer.Clear();
        runBuffer.AddRange(list);
        foreach (var b in runBuffer)
        {
            // Checked for each behaviour as its turn comes, since an earlier callback in the same
            // pass may have disabled or destroyed it.
            if (b.stage != LifeStage.Started || !b.enabled || b.isDestroyed || !b.sceneObject.activeInHierarchy) continue;
            // Caught here and not through Guard, which would need a new delegate for each call.
            try
            {
                if (kind == CallbackKind.Update) b.Update();
                else b.LateUpdate();
            }
            catch (Exception e) { Report(b, e); }
        }
        // Emptied so that the buffer does not keep destroyed behaviours alive between passes.
        runBuffer.Clear();
    }

    internal void SendApplicationPause(bool paused) => SendToRunning(b => b.OnApplicationPause(paused));

    internal void SendApplicationFocus(bool focused) => SendToRunning(b => b.OnApplicationFocus(focused));

    private void SendToRunning(Action<Behaviour> call)
    {
        // The index updates its list in place, so a callback that adds or destroys behaviours
        // would break a loop over the list itself.
        foreach (var b in engine.index.Of<Behaviour>().ToArray())
            if (b.isActiveAndEnabled) Guard(b, () => call(b));
    }

    /// <summary>Destroys one component now: OnDisable, OnDestroy, routines stopped, removed from the index.</summary>
    internal void DestroyComponentNow(Component c)
    {
        if (c.isDestroyed) return;
        if (c is Behaviour b)
        {
            if (b.enabledNotified) Disable(b);
            // A behaviour still at Created never ran Awake, so it gets no OnDestroy.
            if (b.stage != LifeStage.Created) Guard(b, b.OnDestroy);
            // After OnDestroy: a routine it started must not outlive the behaviour.
            engine.routines.StopAllOf(b);
            b.stage = LifeStage.Destroyed;
            updating.Remove(b);
            lateUpdating.Remove(b);
            awaitingStart.Remove(b);
        }
        // OnDisable and OnDestroy still read isDestroyed as false; OnDetached reads true, with the
        // component still in the index.
        c.isDestroyed = true;
        Guard(c, c.OnDetached);
        engine.index.Remove(c);
    }

    internal void Guard(Component source, Action callback)
    {
        try { callback(); }
        catch (Exception e) { Report(source, e); }
    }

    private void Report(Component source, Exception e)
    {
        Log.Error($"{source}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        engine.ReportError(e);
    }
}
