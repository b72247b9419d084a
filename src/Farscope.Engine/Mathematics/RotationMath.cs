using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Mathematics;

/// <summary>
/// Turning helpers, reachable as <c>Quaternion.Angle</c>, <c>Quaternion.RotateTowards</c>,
/// <c>Quaternion.Euler</c> and <c>Quaternion.LookRotation</c> wherever this namespace is imported
/// (Euler angles in degrees, in the engine's order: see <see cref="MathUtil"/>). A quaternion and its negation are the same rotation, so the angle
/// between them is 0.
/// </summary>
public static class RotationMath
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) => MathUtil.Euler(x, y, z);
        public static Quaternion Euler(Vector3 degrees) => MathUtil.Euler(degrees);
        public static Quaternion LookRotation(Vector3 forward) => MathUtil.LookRotation(forward, Vector3.UnitY);
        public static Quaternion LookRotation(Vector3 forward, Vector3 up) => MathUtil.LookRotation(forward, up);

        /// <summary>The angle in degrees (0..180) of the turn that takes one rotation to the other.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
            return dot > 1f - 1e-6f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
        }

        /// <summary>
        /// Turns from <paramref name="from"/> towards <paramref name="to"/> by at most
        /// <paramref name="maxDegreesDelta"/>, landing exactly on it; a negative step turns away, at most
        /// until it faces the opposite way.
        /// </summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
        {
            float angle = Quaternion.Angle(from, to);
            if (angle == 0f) return to;
            float t = Mathf.Clamp(maxDegreesDelta / angle, 1f - 180f / angle, 1f);
            return t >= 1f ? to : SlerpUnclamped(from, to, t);
        }
    }

    /// <summary>Spherical interpolation that honours shares outside 0..1 (the short way round).</summary>
    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        a = Quaternion.Normalize(a);
        b = Quaternion.Normalize(b);
        float dot = Quaternion.Dot(a, b);
        if (dot < 0f) { b = -b; dot = -dot; }
        float half = MathF.Acos(MathF.Min(dot, 1f));
        float sin = MathF.Sin(half);
        if (sin < 1e-6f) return Quaternion.Normalize(Quaternion.Lerp(a, b, t));
        float wa = MathF.Sin((1f - t) * half) / sin, wb = MathF.Sin(t * half) / sin;
        return Quaternion.Normalize(new Quaternion(a.X * wa + b.X * wb, a.Y * wa + b.Y * wb, a.Z * wa + b.Z * wb, a.W * wa + b.W * wb));
    }
}
