using System.Numerics;
using Farscope.Engine.Animation.Pose;

namespace Farscope.Content.Creatures;

/// <summary>The motions the engine has no ready form of: grazing, rearing, folded wings, flight, a bird's fall.</summary>
public static class CreatureMotions
{
    /// <summary>Head down to the grass, nibbling; or, for a hunter, nose low sweeping side to side.</summary>
    public static IPoseMotion Graze(bool hunter) => new DelegateMotion((rig, phase) =>
    {
        float down = MotionCurves.Bell(phase, 0.5f);
        rig.Rotate(BoneNames.Neck, (hunter ? 30f : 55f) * down, hunter ? 25f * MotionCurves.Wave(phase) * down : 0f, 0f);
        rig.Rotate(BoneNames.Head, 15f * down + 4f * MotionCurves.Wave(phase * 6f) * down, 0f, 0f);
        rig.Rotate(BoneNames.Tail, 0f, 15f * MotionCurves.Wave(phase * 3f), 0f);
    });

    /// <summary>Muzzle to the sky, held, and down again.</summary>
    public static IPoseMotion Howl() => new DelegateMotion((rig, phase) =>
    {
        float up = MotionCurves.Bell(phase, 0.4f);
        rig.Rotate(BoneNames.Neck, -35f * up, 0f, 0f);
        rig.Rotate(BoneNames.Head, -35f * up, 0f, 0f);
    });

    /// <summary>
    /// Standing up on the hind legs about the back hips (a bear's roar): the body pitches nose-up
    /// while the hips stay where they are, the forelegs paw the air.
    /// </summary>
    public static IPoseMotion Rear(Vector3 hips, float degrees) => new DelegateMotion((rig, phase) =>
    {
        float up = MotionCurves.Bell(phase, 0.35f);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * up * MathF.PI / 180f);
        rig.Offset(BoneNames.Body, hips - Vector3.Transform(hips, turn));
        rig.Rotate(BoneNames.Body, -degrees * up, 0f, 0f);
        rig.Rotate(BoneNames.Head, degrees * 0.5f * up - 15f * up, 4f * up * MotionCurves.Wave(phase * 8f), 0f);
        foreach (var leg in BoneNames.FrontLegs) rig.Rotate(leg, -30f * up + 15f * up * MotionCurves.Wave(phase * 3f), 0f, 0f);
        foreach (var leg in BoneNames.BackLegs) rig.Rotate(leg, degrees * up, 0f, 0f);
    });

    /// <summary>Wings folded back along the body, by <paramref name="amount"/> (1 = fully).</summary>
    public static void Fold(PoseRig rig, float amount)
    {
        rig.Rotate(BoneNames.WingL, 0f, -78f * amount, -25f * amount);
        rig.Rotate(BoneNames.WingR, 0f, 78f * amount, 25f * amount);
    }

    /// <summary>The outer wings swept back at the wrists by <paramref name="degrees"/>.</summary>
    public static void WristFold(PoseRig rig, float degrees)
    {
        rig.Rotate(BoneNames.HandL, 0f, -degrees, 0f);
        rig.Rotate(BoneNames.HandR, 0f, degrees, 0f);
    }

    /// <summary>Perched or standing: wings folded, the head turning.</summary>
    public static IPoseMotion Perch() => new DelegateMotion((rig, phase) =>
    {
        Fold(rig, 1f);
        rig.Rotate(BoneNames.Head, 0f, 40f * MotionCurves.Wave(phase), 0f);
        rig.Offset(BoneNames.Body, new Vector3(0f, 0.005f * MotionCurves.Wave(phase * 2f), 0f));
    });

    /// <summary>
    /// Flight: beats for <paramref name="flapPortion"/> of the pass, then a glide with the wings held
    /// a little raised; the outer wings fold back at the wrist as they rise (less air to push up); the
    /// legs are tucked back and the body rises and falls with the beats.
    /// </summary>
    public static IPoseMotion Flight(float beat, int beats, float flapPortion, float pitch, float lift) => new DelegateMotion((rig, phase) =>
    {
        float wave = phase < flapPortion ? MotionCurves.Wave(phase / flapPortion * beats) : 0.15f;
        rig.Rotate(BoneNames.WingL, 0f, 0f, beat * wave);
        rig.Rotate(BoneNames.WingR, 0f, 0f, -beat * wave);
        // The wave's negative half raises the wings.
        WristFold(rig, 40f * MathF.Max(0f, -wave));
        rig.Offset(BoneNames.Body, new Vector3(0f, -lift * wave, 0f));
        rig.Rotate(BoneNames.Body, pitch, 0f, 0f);
        foreach (var leg in new[] { BoneNames.LegL, BoneNames.LegR, BoneNames.LegFL, BoneNames.LegFR, BoneNames.LegBL, BoneNames.LegBR })
            rig.Rotate(leg, 55f, 0f, 0f);
        rig.Rotate(BoneNames.Tail, 4f * wave, 0f, 0f);
    });

    /// <summary>A flyer's strike: it flares (body up), wings thrown back and up, talons forward.</summary>
    public static IPoseMotion Swoop(float strikeAt) => new DelegateMotion((rig, phase) =>
    {
        float s = MotionCurves.Bell(phase, strikeAt);
        rig.Rotate(BoneNames.Body, -35f * s, 0f, 0f);
        rig.Rotate(BoneNames.WingL, 0f, -20f * s, 50f * s);
        rig.Rotate(BoneNames.WingR, 0f, 20f * s, -50f * s);
        foreach (var leg in new[] { BoneNames.LegL, BoneNames.LegR, BoneNames.LegFL, BoneNames.LegFR }) rig.Rotate(leg, -70f * s, 0f, 0f);
        rig.Rotate(BoneNames.Head, 30f * s, 0f, 0f);
    });

    /// <summary>A flyer's cry: wings spread high, head thrown up.</summary>
    public static IPoseMotion Screech() => new DelegateMotion((rig, phase) =>
    {
        float s = MotionCurves.Bell(phase, 0.3f);
        rig.Rotate(BoneNames.WingL, 0f, 0f, 40f * s + 6f * s * MotionCurves.Wave(phase * 6f));
        rig.Rotate(BoneNames.WingR, 0f, 0f, -40f * s - 6f * s * MotionCurves.Wave(phase * 6f));
        rig.Rotate(BoneNames.Neck, -25f * s, 0f, 0f);
        rig.Rotate(BoneNames.Head, -30f * s, 0f, 0f);
    });

    /// <summary>A shot flyer: the wings go limp and fold, it tumbles over and drops to the ground.</summary>
    public static IPoseMotion Drop(float height) => new DelegateMotion((rig, phase) =>
    {
        float fall = MotionCurves.EaseIn(phase / 0.5f);
        Fold(rig, MotionCurves.SmoothStep(phase / 0.3f) * 0.8f);
        rig.Offset(BoneNames.Body, new Vector3(0f, -height * fall, 0f));
        rig.Rotate(BoneNames.Body, 30f * fall, 0f, 110f * fall);
        rig.Rotate(BoneNames.Head, 40f * fall, 0f, 0f);
    });

    /// <summary>A heavy two-legged fall: the trunk pitches forward as it rolls over and crashes down.</summary>
    public static IPoseMotion Crash(float drop) => new CompositeMotion(
        new FallOverMotion { roll = 85f, drop = drop, fallPortion = 0.45f },
        new DelegateMotion((rig, phase) =>
        {
            float fall = MotionCurves.EaseIn(phase / 0.45f);
            rig.Rotate(BoneNames.Tail, 0f, 25f * fall, 0f);
            rig.Rotate(BoneNames.Neck, 20f * fall, 0f, 0f);
        }));
}
