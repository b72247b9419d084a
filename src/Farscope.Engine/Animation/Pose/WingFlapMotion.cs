using System.Numerics;

namespace Farscope.Engine.Animation.Pose;

/// <summary>Flapping: the wings beat up and down about their roots (mirrored), the body rises on the down-beat.</summary>
public sealed class WingFlapMotion : IPoseMotion
{
    public float beat = 45f;
    /// <summary>Wing beats per pass of the clip.</summary>
    public int beatsPerPass = 1;
    public float bodyLift = 0.05f;

    public void Apply(PoseRig rig, float phase)
    {
        float wave = MotionCurves.Wave(phase * beatsPerPass);
        rig.Rotate(BoneNames.WingL, 0f, 0f, beat * wave);
        rig.Rotate(BoneNames.WingR, 0f, 0f, -beat * wave);
        rig.Offset(BoneNames.Body, new Vector3(0f, -bodyLift * wave, 0f));
        rig.Rotate(BoneNames.Tail, 5f * wave, 0f, 0f);
    }
}
