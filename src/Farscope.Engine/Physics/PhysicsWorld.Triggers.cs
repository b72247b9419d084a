using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

/// <summary>
/// Trigger contacts. A contact is a trigger collider overlapping a solid collider that moves: one under a
/// rigid body, a character controller, or one under a navigation agent. Each physics step compares this
/// step's contacts with the last: new ones send OnTriggerEnter, ended ones OnTriggerExit, once each.
///
/// A contact also ends when either side is disabled, deactivated or destroyed; the exit then goes only
/// to the side still active. Messages reach every awake behaviour on the trigger's object and on the
/// other collider's object (and its rigid body's object), enabled or not, as in the original engine.
/// </summary>
public sealed partial class PhysicsWorld
{
    private List<(Collider other, Collider trigger)> contacts = new();
    private List<(Collider other, Collider trigger)> nextContacts = new();
    private readonly HashSet<(Collider, Collider)> contactSet = new();
    private readonly HashSet<(Collider, Collider)> nextSet = new();
    private readonly List<Collider> touching = new();

    private void UpdateTriggers()
    {
        nextContacts.Clear();
        nextSet.Clear();
        var colliders = engine.index.Of<Collider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.isTrigger || !trigger.isLive) continue;
            touching.Clear();
            // Step synced the world just before; nothing moves while contacts are gathered.
            Overlap(trigger.shapeRef, Physics.AllLayers, QueryTriggerInteraction.Ignore, null, touching, sync: false);
            foreach (var other in touching)
                if (Moves(other) && !other.transform.IsChildOf(trigger.transform.root) && nextSet.Add((other, trigger)))
                    nextContacts.Add((other, trigger));
        }
        if (contacts.Count == 0 && nextContacts.Count == 0) return;

        var pending = new List<(Collider other, Collider trigger, bool enter)>();
        foreach (var pair in contacts)
            if (!nextSet.Contains(pair)) pending.Add((pair.other, pair.trigger, false));
        foreach (var pair in nextContacts)
            if (!contactSet.Contains(pair)) pending.Add((pair.other, pair.trigger, true));

        (contacts, nextContacts) = (nextContacts, contacts);
        contactSet.Clear();
        contactSet.UnionWith(nextSet);
        foreach (var (other, trigger, enter) in pending) Deliver(other, trigger, enter);
    }

    private static bool Moves(Collider c) => c is CharacterController || c.GetComponentInParent<IMovesColliders>() != null;

    private void Deliver(Collider other, Collider trigger, bool enter)
    {
        Send(trigger.sceneObject, other, enter);
        Send(other.sceneObject, trigger, enter);
        var body = other.isDestroyed ? null : other.attachedRigidbody;
        if (body != null && body.sceneObject != other.sceneObject) Send(body.sceneObject, trigger, enter);
    }

    private void Send(SceneObject target, Collider other, bool enter)
    {
        if (target.isDestroyed || !target.activeInHierarchy) return;
        foreach (var c in target.components.ToArray())
        {
            if (c is not Behaviour b || b.isDestroyed || b.stage == LifeStage.Created) continue;
            var handlers = TriggerHandlers.For(b.GetType());
            var handler = enter ? handlers.enter : handlers.exit;
            if (handler != null) engine.lifecycle.Guard(b, () => handler(b, other));
        }
    }
}
