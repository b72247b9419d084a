using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Animation.Pose;
using Farscope.Weapon;
using static Farscope.Engine.Animation.Controller.AnimatorCondition;

namespace Farscope.Content.Player;

/// <summary>
/// The held gun's moves, one controller for every model: idle breathing, raising the scope to the eye
/// (whose end opens the scope), the recoil, the reload (the gun rolled out and worked), the walk and
/// the run. Every move turns and shifts the <see cref="Sway"/> bone the model hangs on.
/// </summary>
public static class GunClips
{
    public const string Sway = "Sway";
    public const string Idle = "Idle", Aim = "Aim", Fire = "Fire", Reload = "Reload", Walk = "Walk", Run = "Run";
    public const float AimSeconds = 0.3f, FireSeconds = 0.35f, ReloadSeconds = 0.75f;

    /// <summary>Where the raised gun sits relative to its hip pose: in the middle, up at the eye.</summary>
    public static readonly Vector3 Raised = new(-0.26f, 0.1f, -0.1f);

    private static readonly Lazy<AnimatorController> shared = new(Build);

    public static AnimatorController Controller => shared.Value;

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Gun");
        c.AddBool(Aim).AddBool(Reload).AddBool(Walk).AddBool(Run).AddTrigger(Fire);
        c.AddState(Idle, Clip(Idle, 3f, true, (r, p) => r.Rotate(Sway, MathF.Sin(p * MathF.Tau) * 0.4f, 0, 0)));
        var aim = new AnimationClip(Aim, AimSeconds, pose: new DelegateMotion((r, p) => r.Offset(Sway, Raised * Smooth(p))));
        aim.AddEvent(nameof(Gun1.ZoomInEvent), AimSeconds);
        c.AddState(Aim, aim);
        c.AddState(Fire, Clip(Fire, FireSeconds, false, Recoil));
        c.AddState(Reload, Clip(Reload, ReloadSeconds, true, Rolled));
        c.AddState(Walk, Clip(Walk, 0.9f, true, (r, p) => Bob(r, p, 0.012f, 1.5f)));
        c.AddState(Run, Clip(Run, 0.55f, true, (r, p) => Bob(r, p, 0.03f, 4f)));

        c.AddAnyStateTransition(Reload, If(Reload));
        c.AddAnyStateTransition(Fire, If(Fire));
        c.AddTransition(Reload, Idle, IfNot(Reload));
        c.AddTransition(Fire, Aim, If(Aim)).WithExitTime(1f);
        c.AddTransition(Fire, Idle, IfNot(Aim)).WithExitTime(1f);
        foreach (var from in new[] { Idle, Walk, Run }) c.AddTransition(from, Aim, If(Aim));
        c.AddTransition(Aim, Idle, IfNot(Aim));
        c.AddTransition(Idle, Run, If(Run));
        c.AddTransition(Idle, Walk, If(Walk));
        c.AddTransition(Walk, Run, If(Run));
        c.AddTransition(Walk, Idle, IfNot(Walk));
        c.AddTransition(Run, Idle, IfNot(Run));
        return c;
    }

    private static AnimationClip Clip(string name, float seconds, bool loop, Action<PoseRig, float> motion) =>
        new AnimationClip(name, seconds, loop).WithPose(motion);

    // From the shoulder: a hard kick back and up that settles, then the gun goes back down to the hip.
    private static void Recoil(PoseRig r, float p)
    {
        float kick = MathF.Exp(-p * 9f) * MathF.Min(1f, p * 25f);
        r.Offset(Sway, Raised * (1f - Smooth(Math.Clamp((p - 0.5f) * 2f, 0f, 1f))) + new Vector3(0, 0.015f, -0.07f) * kick);
        r.Rotate(Sway, -9f * kick, 0, 1.5f * kick);
    }

    // Down and rolled to the right, the bolt worked twice, then back.
    private static void Rolled(PoseRig r, float p)
    {
        float out_ = MathF.Sin(p * MathF.PI);
        float work = MathF.Sin(p * MathF.Tau * 2f) * out_;
        r.Offset(Sway, new Vector3(-0.05f, -0.09f, -0.04f) * out_ + new Vector3(0, 0, -0.02f) * work);
        r.Rotate(Sway, -14f * out_, 8f * out_, 28f * out_ + 3f * work);
    }

    private static void Bob(PoseRig r, float p, float height, float roll)
    {
        float step = MathF.Sin(p * MathF.Tau);
        r.Offset(Sway, new Vector3(step * height * 0.6f, -MathF.Abs(step) * height, 0));
        r.Rotate(Sway, 0, 0, step * roll);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
