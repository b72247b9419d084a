using System.Numerics;

namespace Farscope.Engine.Animation.Pose;

/// <summary>Standing: the body breathes, the head bobs and looks about a little, the tail sways.</summary>
public sealed class IdleMotion : IPoseMotion
{
    public float breath = 0.015f;
    public float headBob = 5f;
    public float headTurn = 10f;
    public float tailSway = 12f;

    public void Apply(PoseRig rig, float phase)
    {
        float wave = MotionCurves.Wave(phase);
        rig.Offset(BoneNames.Body, new Vector3(0f, breath * wave, 0f));
        rig.Rotate(BoneNames.Neck, headBob * 0.5f * wave, 0f, 0f);
        rig.Rotate(BoneNames.Head, headBob * MotionCurves.Wave(phase, 0.25f), headTurn * MotionCurves.Wave(phase, 0.1f), 0f);
        rig.Rotate(BoneNames.Tail, 0f, tailSway * MotionCurves.Wave(phase * 2f), 0f);
    }
}
