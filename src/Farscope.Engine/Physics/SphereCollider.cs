using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>A sphere around <see cref="center"/> (object space); its radius grows with the largest axis scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 centerValue;
    private float radiusValue = 0.5f;

    public Vector3 center { get => centerValue; set { centerValue = value; Changed(); } }
    public float radius { get => radiusValue; set { radiusValue = value; Changed(); } }

    internal override Shape BuildShape(in Matrix4x4 m)
    {
        var s = AxisScales(m);
        var c = Vector3.Transform(centerValue, m);
        return Shape.Capsule(c, c, MathF.Abs(radiusValue) * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
