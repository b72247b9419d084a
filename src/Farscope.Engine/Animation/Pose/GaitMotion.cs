using System.Numerics;

namespace Farscope.Engine.Animation.Pose;

/// <summary>
/// Walking and running: legs swing about their hips (local X), the body bobs twice per stride and
/// pitches a little, the head nods against the stride. One pass of the clip is one stride.
/// </summary>
public sealed class GaitMotion : IPoseMotion
{
    /// <summary>Degrees each leg swings forward and back.</summary>
    public float legSwing = 25f;
    /// <summary>Height of the body's bob, in the body parent's units.</summary>
    public float bodyBob = 0.04f;
    public float bodyPitch = 2f;
    public float headNod = 4f;
    public float tailSway = 8f;
    /// <summary>Where in the stride each leg is (fractions of a stride); legs not named here stay still.</summary>
    public Dictionary<string, float> legPhases = Trot();

    /// <summary>A walk: diagonal legs move together.</summary>
    public static GaitMotion Walk() => new();

    /// <summary>A run: front and back pairs bound, bigger swing and bob.</summary>
    public static GaitMotion Run() => new()
    {
        legSwing = 40f, bodyBob = 0.08f, bodyPitch = 6f, headNod = 7f, tailSway = 4f,
        legPhases = new()
        {
            [BoneNames.LegFL] = 0f, [BoneNames.LegFR] = 0.1f, [BoneNames.LegBL] = 0.5f, [BoneNames.LegBR] = 0.6f,
            [BoneNames.LegL] = 0f, [BoneNames.LegR] = 0.5f,
        },
    };

    private static Dictionary<string, float> Trot() => new()
    {
        [BoneNames.LegFL] = 0f, [BoneNames.LegBR] = 0f, [BoneNames.LegFR] = 0.5f, [BoneNames.LegBL] = 0.5f,
        [BoneNames.LegL] = 0f, [BoneNames.LegR] = 0.5f,
    };

    public void Apply(PoseRig rig, float phase)
    {
        foreach (var (leg, offset) in legPhases)
            rig.Rotate(leg, legSwing * MotionCurves.Wave(phase, offset), 0f, 0f);
        float doubleStep = MotionCurves.Wave(phase * 2f);
        rig.Offset(BoneNames.Body, new Vector3(0f, bodyBob * doubleStep, 0f));
        rig.Rotate(BoneNames.Body, bodyPitch * MotionCurves.Wave(phase, 0.25f), 0f, 0f);
        rig.Rotate(BoneNames.Head, -headNod * doubleStep, 0f, 0f);
        rig.Rotate(BoneNames.Tail, 0f, tailSway * MotionCurves.Wave(phase), 0f);
    }
}
