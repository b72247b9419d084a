using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>A box around <see cref="center"/> of <see cref="size"/>, both in the object's own space; turns and scales with it.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 centerValue;
    private Vector3 sizeValue = Vector3.One;

    public Vector3 center { get => centerValue; set { centerValue = value; Changed(); } }
    public Vector3 size { get => sizeValue; set { sizeValue = value; Changed(); } }

    internal override Shape BuildShape(in Matrix4x4 m)
    {
        var scale = AxisScales(m);
        return Shape.Box(Vector3.Transform(centerValue, m), Axis(m, 0), Axis(m, 1), Axis(m, 2), Vector3.Abs(sizeValue * scale) * 0.5f);
    }
}
