namespace Farscope.Engine.Animation.Pose;

/// <summary>A roar: the head and neck lift and shake, the body rears a little, the tail rises.</summary>
public sealed class RoarMotion : IPoseMotion
{
    /// <summary>Degrees the head lifts (turns nose-up) at the height of the roar.</summary>
    public float headLift = 35f;
    public float shake = 4f;

    public void Apply(PoseRig rig, float phase)
    {
        float lift = MotionCurves.Bell(phase, 0.3f);
        float tremble = shake * lift * MotionCurves.Wave(phase * 8f);
        rig.Rotate(BoneNames.Neck, -headLift * 0.5f * lift, 0f, 0f);
        rig.Rotate(BoneNames.Head, -headLift * lift, tremble, 0f);
        rig.Rotate(BoneNames.Body, -6f * lift, 0f, 0f);
        rig.Rotate(BoneNames.Tail, -20f * lift, 0f, 0f);
    }
}
