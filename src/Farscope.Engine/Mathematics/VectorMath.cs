using System.Numerics;

namespace Farscope.Engine.Mathematics;

/// <summary>
/// Vector helpers, reachable as <c>Vector3.MoveTowards</c>, <c>Vector3.forward</c> and the like wherever
/// this namespace is imported (+Z forward, +Y up, +X right).
///
/// Things to be aware of: <c>Vector3.Lerp</c> is System.Numerics' own and does not clamp its share;
/// clamp it (<see cref="Mathf.Clamp01"/>) where a share may run past 1.
/// </summary>
public static class VectorMath
{
    extension(Vector3)
    {
        public static Vector3 forward => Vector3.UnitZ;
        public static Vector3 back => -Vector3.UnitZ;
        public static Vector3 up => Vector3.UnitY;
        public static Vector3 down => -Vector3.UnitY;
        public static Vector3 right => Vector3.UnitX;
        public static Vector3 left => -Vector3.UnitX;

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
