namespace Farscope.Engine.UI;

/// <summary>How a tween moves between its ends. OutBack overshoots a little and settles back (a panel that pops in).</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutBack, InOutSine }

/// <summary>Repeats of a looping tween: from the start each time, or there and back.</summary>
public enum LoopType { Restart, Yoyo }

public static class Easing
{
    private const float BackOvershoot = 2.70158f;

    /// <summary>The eased share for a time share <paramref name="t"/> in 0..1.</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.OutBack => 1f + BackOvershoot * (t - 1f) * (t - 1f) * (t - 1f) + (BackOvershoot - 1f) * (t - 1f) * (t - 1f),
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
        _ => t,
    };
}
