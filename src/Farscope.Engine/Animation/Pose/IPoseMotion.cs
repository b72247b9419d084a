namespace Farscope.Engine.Animation.Pose;

/// <summary>
/// Procedural motion of a clip. Each frame the rig is put back to its rest pose, then the playing
/// clip's motion turns and shifts bones away from it, so motions never pile up across frames.
/// </summary>
public interface IPoseMotion
{
    /// <param name="rig">The animated model's bones, found by name.</param>
    /// <param name="phase">Where the clip is: 0 at its start, 1 at its end (a loop restarts at 0).</param>
    void Apply(PoseRig rig, float phase);
}

/// <summary>A motion written as a lambda, for one-off clips in scene builders and tests.</summary>
public sealed class DelegateMotion(Action<PoseRig, float> motion) : IPoseMotion
{
    public void Apply(PoseRig rig, float phase) => motion(rig, phase);
}

/// <summary>Several motions at once (a walk with a wagging tail); later parts add to earlier ones.</summary>
public sealed class CompositeMotion(params IPoseMotion[] parts) : IPoseMotion
{
    public IReadOnlyList<IPoseMotion> motions => parts;

    public void Apply(PoseRig rig, float phase)
    {
        foreach (var part in parts) part.Apply(rig, phase);
    }
}
