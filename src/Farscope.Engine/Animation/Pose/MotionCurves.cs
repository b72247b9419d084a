namespace Farscope.Engine.Animation.Pose;

/// <summary>Shapes shared by the ready motions; phases run 0..1 over one pass of the clip.</summary>
public static class MotionCurves
{
    /// <summary>One full sine period per pass, shifted by <paramref name="offset"/> of a period.</summary>
    public static float Wave(float phase, float offset = 0f) => MathF.Sin(2f * MathF.PI * (phase + offset));

    /// <summary>0 at the ends, 1 at <paramref name="peak"/>, smooth on both sides.</summary>
    public static float Bell(float phase, float peak = 0.5f)
    {
        float t = Math.Clamp(phase, 0f, 1f);
        float u = t < peak ? t / peak : (1f - t) / (1f - peak);
        return SmoothStep(u);
    }

    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Fast at first, settling at 1: how a body hits the ground.</summary>
    public static float EaseIn(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t;
    }
}
