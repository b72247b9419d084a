namespace Farscope.Engine.Animation.Controller;

public sealed partial class AnimatorController
{
    /// <summary>
    /// A controller of its own for one animal: the same states, parameters and transitions, with copies
    /// of the clips (motions shared, events copied), so events added at run time stay on that animal.
    /// A clip that several states share stays shared between them in the copy.
    /// </summary>
    public AnimatorController Copy()
    {
        var copy = new AnimatorController(name) { defaultStateName = defaultStateName };
        foreach (var p in parameterList) copy.AddParameter(p.name, p.type, p.defaultValue);
        var clips = new Dictionary<AnimationClip, AnimationClip>(ReferenceEqualityComparer.Instance);
        foreach (var s in stateList)
        {
            var clip = s.clip == null ? null : clips.TryGetValue(s.clip, out var done) ? done : clips[s.clip] = s.clip.Copy();
            copy.AddState(s.name, clip, s.speed).speedParameter = s.speedParameter;
        }
        foreach (var t in transitionList)
            copy.Add(new AnimatorStateTransition(t.source, t.destination, t.conditions.ToArray())
            {
                hasExitTime = t.hasExitTime, exitTime = t.exitTime, canTransitionToSelf = t.canTransitionToSelf,
            });
        return copy;
    }
}
