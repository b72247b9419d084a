using System.Numerics;

namespace Farscope.Engine.Animation.Pose;

/// <summary>
/// Dying: the body rolls onto its side and sinks to the ground, the legs go stiff, the head drops.
/// Everything that should fall with the body (legs, head, organs) must be a child of <see cref="pivot"/>;
/// the animal's own transform stays where the navigation left it.
/// </summary>
public sealed class FallOverMotion : IPoseMotion
{
    public string pivot = BoneNames.Body;
    /// <summary>Degrees of roll at the end (about the body's forward axis).</summary>
    public float roll = 90f;
    /// <summary>How far the body sinks.</summary>
    public float drop = 0.3f;
    /// <summary>The part of the clip spent falling; the rest lies still.</summary>
    public float fallPortion = 0.6f;

    public void Apply(PoseRig rig, float phase)
    {
        float fall = MotionCurves.EaseIn(phase / fallPortion);
        rig.Rotate(pivot, 0f, 0f, roll * fall);
        rig.Offset(pivot, new Vector3(0f, -drop * fall, 0f));
        rig.Rotate(BoneNames.Head, 20f * fall, 0f, 0f);
        foreach (var leg in BoneNames.FrontLegs) rig.Rotate(leg, -15f * fall, 0f, 0f);
        foreach (var leg in BoneNames.BackLegs) rig.Rotate(leg, 15f * fall, 0f, 0f);
    }
}
