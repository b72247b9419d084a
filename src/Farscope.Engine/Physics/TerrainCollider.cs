using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>
/// The ground: a height field placed at the object's position. Terrain does not turn or scale with its
/// object (a terrain is laid out in world axes); only the position moves it.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private HeightField? data;

    public HeightField? heightField { get => data; set { data = value; Changed(); } }

    /// <summary>The ground height at a world point (edges clamp); the object's height when there is no data.</summary>
    public float SampleHeight(float x, float z)
    {
        var p = transform.position;
        return data == null ? p.Y : data.SampleHeight(x - p.X, z - p.Z) + p.Y;
    }

    public float SampleHeight(Vector3 worldPosition) => SampleHeight(worldPosition.X, worldPosition.Z);

    public Vector3 GetNormal(float x, float z)
    {
        var p = transform.position;
        return data == null ? Vector3.UnitY : data.GetNormal(x - p.X, z - p.Z);
    }

    /// <summary>True when the world point lies over the height data.</summary>
    public bool Covers(float x, float z)
    {
        var p = transform.position;
        return data != null && data.Covers(x - p.X, z - p.Z);
    }

    private protected override int SourceVersion() => data?.version ?? 0;

    internal override Shape BuildShape(in Matrix4x4 m)
    {
        if (data == null) return Shape.Empty(m.Translation);
        return Shape.Terrain(data, m.Translation + data.origin);
    }
}
