using System.Numerics;

namespace Farscope.Engine.Mathematics;

/// <summary>
/// Vector helpers, reachable as <c>Vector3.MoveTowards</c> and <c>Vector2.MoveTowards</c> wherever
/// this namespace is imported.
/// </summary>
public static class VectorMath
{
    extension(Vector3)
    {
        /// <summary>Steps towards target by at most maxDistanceDelta and never past it; a negative step moves away.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
        {
            var to = target - current;
            float distance = to.Length();
            if (distance == 0f || (maxDistanceDelta >= 0f && distance <= maxDistanceDelta)) return target;
            return current + to / distance * maxDistanceDelta;
        }

        /// <summary>The unsigned angle in degrees between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (lengths < 1e-15f) return 0f;
            return MathF.Acos(Mathf.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Mathf.Rad2Deg;
        }
    }

    extension(Vector2)
    {
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
        {
            var to = target - current;
            float distance = to.Length();
            if (distance == 0f || (maxDistanceDelta >= 0f && distance <= maxDistanceDelta)) return target;
            return current + to / distance * maxDistanceDelta;
        }
    }
}
