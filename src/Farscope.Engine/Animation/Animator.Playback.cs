/*
 * Steps the animator's state machine and moves its play head. Update first lets TakeTransition
 * choose the state, then advances playback, delivers the crossed events and poses the bones last.
 * Transitions are tested before the head moves, so an exit time reached in one step is acted on in
 * the next. Play and Take both switch state through Enter, which restarts the head.
 */
using Farscope.Engine.Animation.Controller;

namespace Farscope.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// One step: take at most one transition, move the play head by <paramref name="deltaTime"/> times the
    /// speeds, deliver the events crossed, then pose the bones.
    /// </summary>
    public void Update(float deltaTime)
    {
        if (!EnsureBound()) return;
        TakeTransition();
        var state = current;
        if (state == null) return;
        var clip = controller!.ClipFor(state);
        // An override can swap the clip under a playing state; Replace keeps the head's time, so
        // nothing restarts.
        if (!ReferenceEquals(clip, playback.clip)) playback.Replace(clip);

        // Animator speed 1, state speed 2 and a parameter at 0.5 give rate 1; a parameter the
        // controller lacks counts as 1.
        float rate = speed * state.speed * (state.speedParameter is { } p ? values.GetValueOrDefault(p, 1f) : 1f);
        bool loop = clip?.isLooping ?? false;
        var crossed = playback.Advance(deltaTime * rate, loop);
        if (crossed.Count > 0 && clip != null)
        {
            var fired = crossed.ToArray(); // handlers may step this animator again
            foreach (var (_, _, e) in fired) dispatcher.Deliver(engine, sceneObject, clip, e);
        }
        ApplyPose(loop);
    }

    /// <summary>Jumps to a state. Without a time it starts the state, unless that state already plays.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (layer is not (-1 or 0)) RequireLayer(layer);
        if (!EnsureBound()) { Warn($"no controller to play '{stateName}'."); return; }
        var name = stateName.StartsWith(baseLayerPrefix, StringComparison.Ordinal) ? stateName[baseLayerPrefix.Length..] : stateName;
        var state = controller!.source.FindState(name);
        if (state == null) { Warn($"state '{stateName}' does not exist."); return; }
        bool restartSame = !float.IsNegativeInfinity(normalizedTime);
        if (state == current && !restartSame) return;
        // Times count clip lengths: 1.5 on a 2-second clip starts at 3 seconds. Negative times
        // become 0, as does any time without a clip.
        double at = restartSame ? Math.Max(0f, normalizedTime) * (controller.ClipFor(state)?.length ?? 0f) : 0;
        Enter(state, at);
    }

    private void TakeTransition()
    {
        foreach (var t in controller!.source.transitions)
        {
            if (!t.isAnyState) continue;
            if (!t.canTransitionToSelf && current?.name == t.destination) continue;
            if (Ready(t)) { Take(t); return; }
        }
        if (current == null) return;
        foreach (var t in controller.source.transitions)
            if (t.source == current.name && Ready(t)) { Take(t); return; }
    }

    private bool Ready(AnimatorStateTransition t)
    {
        // Without a clip, or with one of zero length, normalizedTime is 1, so exit times up to 1
        // pass at once.
        if (t.hasExitTime && playback.normalizedTime < t.exitTime) return false;
        foreach (var c in t.conditions)
            if (!c.Holds(values.GetValueOrDefault(c.parameter))) return false;
        return true;
    }

    private void Take(AnimatorStateTransition t)
    {
        // Only triggers are cleared; a bool keeps its value and can satisfy later transitions.
        foreach (var c in t.conditions)
            if (controller!.source.FindParameter(c.parameter)?.type == AnimatorControllerParameterType.Trigger)
                values[c.parameter] = 0f;
        Enter(controller!.source.FindState(t.destination), 0);
    }

    private void ApplyPose(bool loop)
    {
        var clip = playback.clip;
        // Tests the field because reading rig creates one. Once a rig exists, a clip without a
        // pose still returns the bones to rest.
        if (clip?.pose == null && poseRig == null) return;
        rig.ResetToRest();
        clip?.pose?.Apply(rig, playback.Phase(loop));
    }
}
