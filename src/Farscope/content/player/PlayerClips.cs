using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Content.Player;

/// <summary>
/// The player's two falls, both played on the rig root and both ending the level through their last
/// event: the death after the last bite ("fpsdead") and the strike on a standing player, which first
/// jolts the view back from the blow.
/// </summary>
public static class PlayerClips
{
    public const string StrikeClip = "fpsstrike";
    public const float DeathSeconds = 1.2f, StrikeSeconds = 1.5f;

    public static AnimationClip Death() => WithDeathEvents(new AnimationClip(PlayerDamage.DeathClip, DeathSeconds, pose: new FallMotion()));

    public static AnimationClip Strike() =>
        WithDeathEvents(new AnimationClip(StrikeClip, StrikeSeconds, pose: new FallMotion { joltPortion = 0.3f, fallPortion = 0.8f }));

    private static AnimationClip WithDeathEvents(AnimationClip clip)
    {
        clip.AddEvent(nameof(PlayerDamage.On_Player_Dead_Start), 0f);
        clip.AddEvent(nameof(PlayerDamage.On_Player_Dead), clip.length);
        return clip;
    }

    /// <summary>
    /// The head (the rig's first child) sinks from eye height to the ground and rolls onto its side.
    /// It sets the head's height outright and turns on top of the look control's own turn, so it never
    /// fights the angles the look control keeps.
    /// </summary>
    public sealed class FallMotion : IPoseMotion
    {
        /// <summary>The share of the clip spent thrown back by the blow before the fall (0: none).</summary>
        public float joltPortion;
        /// <summary>Where in the clip the head reaches the ground; the rest lies still.</summary>
        public float fallPortion = 0.7f;
        public float groundHeight = 0.35f, roll = 70f, jolt = -18f;

        public void Apply(PoseRig rig, float phase)
        {
            if (rig.root.childCount == 0) return;
            var head = rig.root.GetChild(0);
            float back = joltPortion > 0 ? MathF.Sin(MathF.PI * Math.Clamp(phase / joltPortion, 0f, 1f)) : 0f;
            float fall = MotionCurves.EaseIn(Math.Clamp((phase - joltPortion) / (fallPortion - joltPortion), 0f, 1f));
            float eye = PlayerManager.EyeOffset.Y;
            head.localPosition = new Vector3(0f, eye + (groundHeight - eye) * fall, 0f);
            if (phase > 0f) head.localRotation *= MathUtil.Euler(jolt * back + 25f * fall, 0f, roll * fall);
        }
    }
}
