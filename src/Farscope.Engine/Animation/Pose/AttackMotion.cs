using System.Numerics;

namespace Farscope.Engine.Animation.Pose;

/// <summary>A lunge: the body shoots forward and dips, the head strikes down, the front legs reach out, the jaws open.</summary>
public sealed class AttackMotion : IPoseMotion
{
    public float lunge = 0.35f;
    /// <summary>Where in the clip the strike is furthest forward.</summary>
    public float strikeAt = 0.4f;
    public float headStrike = 30f;
    public float frontLegReach = 35f;
    /// <summary>Degrees the jaw is open as the strike lands.</summary>
    public float jawOpen = 32f;

    public void Apply(PoseRig rig, float phase)
    {
        float s = MotionCurves.Bell(phase, strikeAt);
        rig.Offset(BoneNames.Body, new Vector3(0f, -0.3f * lunge * s, lunge * s));
        rig.Rotate(BoneNames.Body, 8f * s, 0f, 0f);
        rig.Rotate(BoneNames.Neck, headStrike * 0.4f * s, 0f, 0f);
        rig.Rotate(BoneNames.Head, headStrike * s, 0f, 0f);
        rig.Rotate(BoneNames.Jaw, jawOpen * s, 0f, 0f);
        foreach (var leg in BoneNames.FrontLegs) rig.Rotate(leg, -frontLegReach * s, 0f, 0f);
        foreach (var leg in BoneNames.BackLegs) rig.Rotate(leg, frontLegReach * 0.5f * s, 0f, 0f);
    }
}
