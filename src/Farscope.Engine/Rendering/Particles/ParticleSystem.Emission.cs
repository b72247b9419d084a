using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>When particles are due, and where and which way new ones leave.</summary>
public sealed partial class ParticleSystem
{
    /// <summary>How many particles this step's share of the cycle makes: the rate, plus the bursts whose time came.</summary>
    private int Due(float dt)
    {
        float length = MathF.Max(duration, 0.01f);
        int burst = 0;
        // A long step wraps a looping cycle a few times at most; the particle limit caps the rest.
        for (int wraps = 0; dt > 0 && isEmitting && wraps < 4;)
        {
            float step = MathF.Min(dt, length - cycleTime);
            float end = cycleTime + step;
            emitCarry += rateOverTime * step;
            for (; nextBurst < bursts.Count && bursts[nextBurst].time < end; nextBurst++) burst += bursts[nextBurst].count;
            cycleTime = end;
            dt -= step;
            if (cycleTime < length) continue;
            if (loop) { cycleTime = 0; nextBurst = 0; wraps++; }
            else isEmitting = false;
        }
        int due = (int)emitCarry;
        emitCarry -= due;
        return due + burst;
    }

    private Vector3 InsideCone(Vector3 axis)
    {
        // Uniform over the cap of the cone: cos(theta) evenly between cos(spread) and 1.
        float cosSpread = MathF.Cos(Math.Clamp(spreadAngle, 0f, 180f) * MathF.PI / 180f);
        float cos = 1f - (float)random.NextDouble() * (1f - cosSpread);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float turn = (float)random.NextDouble() * MathF.Tau;
        var side = MathF.Abs(axis.Y) < 0.99f ? Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitY)) : Vector3.UnitX;
        var up = Vector3.Cross(side, axis);
        return axis * cos + (side * MathF.Cos(turn) + up * MathF.Sin(turn)) * sin;
    }

    private Vector3 InsideSphere()
    {
        while (true)
        {
            var v = new Vector3((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1);
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
