namespace Farscope.Engine.Animation.Pose;

/// <summary>A roar: the head and neck lift and shake, the body rears a little, the tail rises, the mouth gapes.</summary>
public sealed class RoarMotion : IPoseMotion
{
    /// <summary>Degrees the head lifts (turns nose-up) at the height of the roar.</summary>
    public float headLift = 35f;
    public float shake = 4f;
    /// <summary>Degrees the jaw drops at the height of the roar.</summary>
    public float jawOpen = 30f;

    public void Apply(PoseRig rig, float phase)
    {
        float lift = MotionCurves.Bell(phase, 0.3f);
        float tremble = shake * lift * MotionCurves.Wave(phase * 8f);
        rig.Rotate(BoneNames.Neck, -headLift * 0.5f * lift, 0f, 0f);
        rig.Rotate(BoneNames.Head, -headLift * lift, tremble, 0f);
        rig.Rotate(BoneNames.Body, -6f * lift, 0f, 0f);
        rig.Rotate(BoneNames.Tail, -20f * lift, 0f, 0f);
        rig.Rotate(BoneNames.Jaw, jawOpen * MotionCurves.Bell(phase, 0.35f), 0f, 0f);
    }
}
