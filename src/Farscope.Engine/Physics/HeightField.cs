using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>
/// A grid of terrain heights: <see cref="samplesX"/> by <see cref="samplesZ"/> samples, <see cref="cellSize"/>
/// apart, sample [0, 0] at <see cref="origin"/> (relative to the terrain object's position). Between samples
/// the surface is bilinear; outside the grid heights clamp to the nearest edge. Shared as data by a terrain
/// collider and the renderer.
/// </summary>
public sealed partial class HeightField
{
    private readonly float[] heights;
    private float minHeight = float.NaN, maxHeight;

    public HeightField(int samplesX, int samplesZ, float cellSize, Vector3 origin = default)
    {
        if (samplesX < 2 || samplesZ < 2) throw new ArgumentOutOfRangeException(nameof(samplesX), "A height field needs at least 2 x 2 samples.");
        if (!(cellSize > 0)) throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "The cell size must be positive.");
        this.samplesX = samplesX;
        this.samplesZ = samplesZ;
        this.cellSize = cellSize;
        this.origin = origin;
        heights = new float[samplesX * samplesZ];
    }

    /// <summary>A field filled from a height function of the local x and z.</summary>
    public static HeightField FromFunction(int samplesX, int samplesZ, float cellSize, Func<float, float, float> height, Vector3 origin = default)
    {
        var f = new HeightField(samplesX, samplesZ, cellSize, origin);
        for (int z = 0; z < samplesZ; z++)
            for (int x = 0; x < samplesX; x++)
                f.heights[z * samplesX + x] = height(x * cellSize, z * cellSize);
        f.minHeight = float.NaN;
        return f;
    }

    public int samplesX { get; }
    public int samplesZ { get; }
    public float cellSize { get; }
    public Vector3 origin { get; }
    public float sizeX => (samplesX - 1) * cellSize;
    public float sizeZ => (samplesZ - 1) * cellSize;
    /// <summary>Changes on every edit, so colliders and meshes know to refresh.</summary>
    public int version { get; private set; }

    public float this[int x, int z]
    {
        get => heights[Math.Clamp(z, 0, samplesZ - 1) * samplesX + Math.Clamp(x, 0, samplesX - 1)];
        set { heights[z * samplesX + x] = value; minHeight = float.NaN; version++; }
    }

    public (float min, float max) HeightRange()
    {
        if (float.IsNaN(minHeight))
        {
            minHeight = float.PositiveInfinity; maxHeight = float.NegativeInfinity;
            foreach (var h in heights) { minHeight = MathF.Min(minHeight, h); maxHeight = MathF.Max(maxHeight, h); }
        }
        return (minHeight, maxHeight);
    }

    /// <summary>True when a point (relative to the field's object) lies over the grid.</summary>
    public bool Covers(float x, float z)
    {
        x -= origin.X; z -= origin.Z;
        return x >= 0 && z >= 0 && x <= sizeX && z <= sizeZ;
    }

    /// <summary>The bilinear height at a point relative to the field's object (origin included).</summary>
    public float SampleHeight(float x, float z)
    {
        Locate(x, z, out int ix, out int iz, out float u, out float v);
        float h00 = this[ix, iz], h10 = this[ix + 1, iz], h01 = this[ix, iz + 1], h11 = this[ix + 1, iz + 1];
        return origin.Y + h00 + (h10 - h00) * u + (h01 - h00) * v + (h00 - h10 - h01 + h11) * u * v;
    }

    /// <summary>The unit surface normal of the bilinear surface at a point.</summary>
    public Vector3 GetNormal(float x, float z)
    {
        Locate(x, z, out int ix, out int iz, out float u, out float v);
        float h00 = this[ix, iz], h10 = this[ix + 1, iz], h01 = this[ix, iz + 1], h11 = this[ix + 1, iz + 1];
        float k = h00 - h10 - h01 + h11;
        float dhdx = (h10 - h00 + k * v) / cellSize;
        float dhdz = (h01 - h00 + k * u) / cellSize;
        return Vector3.Normalize(new Vector3(-dhdx, 1f, -dhdz));
    }

    private void Locate(float x, float z, out int ix, out int iz, out float u, out float v)
    {
        float gx = Math.Clamp((x - origin.X) / cellSize, 0f, samplesX - 1);
        float gz = Math.Clamp((z - origin.Z) / cellSize, 0f, samplesZ - 1);
        ix = Math.Min((int)gx, samplesX - 2);
        iz = Math.Min((int)gz, samplesZ - 2);
        u = gx - ix;
        v = gz - iz;
    }
}
