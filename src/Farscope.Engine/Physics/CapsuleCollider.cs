using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>
/// A capsule around <see cref="center"/> along the object's X, Y or Z axis (<see cref="direction"/> 0, 1
/// or 2); <see cref="height"/> is the full length including both caps. The height scales with the scale
/// along that axis, the radius with the larger of the other two.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;
    private float heightValue = 2f;
    private int directionValue = 1;

    public Vector3 center { get => centerValue; set { centerValue = value; Changed(); } }
    public float radius { get => radiusValue; set { radiusValue = value; Changed(); } }
    public float height { get => heightValue; set { heightValue = value; Changed(); } }

    public int direction
    {
        get => directionValue;
        set
        {
            if (value is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(value), value, "A capsule runs along axis 0 (X), 1 (Y) or 2 (Z).");
            directionValue = value;
            Changed();
        }
    }

    internal override Shape BuildShape(in Matrix4x4 m)
    {
        var s = AxisScales(m);
        float along = directionValue switch { 0 => s.X, 1 => s.Y, _ => s.Z };
        float across = directionValue switch { 0 => MathF.Max(s.Y, s.Z), 1 => MathF.Max(s.X, s.Z), _ => MathF.Max(s.X, s.Y) };
        float r = MathF.Abs(radiusValue) * across;
        float halfCore = MathF.Max(0f, MathF.Abs(heightValue) * along * 0.5f - r);
        var c = Vector3.Transform(centerValue, m);
        var axis = Axis(m, directionValue);
        return Shape.Capsule(c - axis * halfCore, c + axis * halfCore, r);
    }
}
