using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Animation.Events;

/// <summary>
/// Delivers a fired event to every behaviour on the animated object that has a handler of its name,
/// in component order, disabled behaviours included (like a message sent to the object). A handler that
/// throws is logged and the others still run. An event nobody receives is reported once per clip.
/// </summary>
internal sealed class AnimationEventDispatcher
{
    private readonly HashSet<(string clip, string function)> reportedMissing = new();

    public void Deliver(Engine? engine, SceneObject target, AnimationClip clip, AnimationEvent e)
    {
        e.clip = clip;
        bool received = false;
        var components = target.components;
        int count = components.Count; // handlers may add components; those wait for the next event
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.isDestroyed || b.stage == LifeStage.Created) continue;
            var handler = AnimationEventHandlers.Find(b.GetType(), e.functionName);
            if (handler == null) continue;
            received = true;
            if (engine != null) engine.lifecycle.Guard(b, () => handler(b, e));
            else handler(b, e);
        }
        if (received) return;
        // The dispatcher of detached animators is one for the process; engines on other threads share it.
        bool first;
        lock (reportedMissing) first = reportedMissing.Add((clip.name, e.functionName));
        if (first)
            Log.Warning($"Animation event '{e.functionName}' of clip '{clip.name}' on '{target.name}' has no receiver.");
    }
}
