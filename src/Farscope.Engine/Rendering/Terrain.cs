using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// A height-field landscape drawn in square chunks, each with coarser versions for distance. The
/// heights are a physics <see cref="HeightField"/>, so the ground that is drawn is the ground that is
/// walked on and hit; the colours are per sample, <c>[z, x]</c>. The object is never rotated or scaled.
/// </summary>
public sealed class Terrain : Renderer
{
    private HeightField samples = new(2, 2, 1f);
    private Vector4[,]? colorSamples;
    private TerrainChunk[,] chunks = new TerrainChunk[0, 0];
    private int builtVersion = -1;

    /// <summary>Cells per chunk side; a multiple of the coarsest level's step.</summary>
    public int chunkCells = 16;
    /// <summary>Beyond each distance the next coarser level is used (cell step doubles per level).</summary>
    public float[] lodDistances = [90f, 180f, 320f];

    /// <summary>Sets the heights and their vertex colours; the chunks are rebuilt on demand.</summary>
    public void SetHeights(HeightField heights, Vector4[,]? colors = null)
    {
        if (colors != null && (colors.GetLength(0) != heights.samplesZ || colors.GetLength(1) != heights.samplesX))
            throw new ArgumentException("Colours must match the height samples one to one ([z, x]).", nameof(colors));
        samples = heights;
        colorSamples = colors;
        builtVersion = -1;
    }

    public HeightField heightField => samples;
    public float cellSize => samples.cellSize;
    public int samplesX => samples.samplesX;
    public int samplesZ => samples.samplesZ;
    public int coarsestStep => 1 << lodDistances.Length;

    /// <summary>Height of the surface at a world point (bilinear between samples, clamped at the edges).</summary>
    public float SampleHeight(Vector3 world)
    {
        var p = transform.position;
        return p.Y + samples.SampleHeight(world.X - p.X, world.Z - p.Z);
    }

    /// <summary>The height of a sample relative to the object.</summary>
    public float HeightAt(int x, int z) => samples.origin.Y + samples[x, z];

    /// <summary>Surface normal at a sample, from its neighbours.</summary>
    public Vector3 SampleNormal(int x, int z)
    {
        int xl = Math.Max(x - 1, 0), xr = Math.Min(x + 1, samplesX - 1);
        int zd = Math.Max(z - 1, 0), zu = Math.Min(z + 1, samplesZ - 1);
        float dx = (samples[xr, z] - samples[xl, z]) / ((xr - xl) * cellSize);
        float dz = (samples[x, zu] - samples[x, zd]) / ((zu - zd) * cellSize);
        return Vector3.Normalize(new Vector3(-dx, 1f, -dz));
    }

    /// <summary>The chunk grid, built again the first time it is asked for after the heights changed.</summary>
    public TerrainChunk[,] GetChunks()
    {
        if (builtVersion == samples.version && chunks.Length > 0) return chunks;
        if (chunkCells % coarsestStep != 0) throw new InvalidOperationException($"chunkCells ({chunkCells}) must be a multiple of the coarsest step ({coarsestStep}).");
        int cx = (samplesX - 2) / chunkCells + 1, cz = (samplesZ - 2) / chunkCells + 1;
        chunks = new TerrainChunk[cz, cx];
        for (int z = 0; z < cz; z++)
            for (int x = 0; x < cx; x++)
                chunks[z, x] = new TerrainChunk(this, x * chunkCells, z * chunkCells,
                    Math.Min(chunkCells, samplesX - 1 - x * chunkCells), Math.Min(chunkCells, samplesZ - 1 - z * chunkCells));
        builtVersion = samples.version;
        return chunks;
    }

    /// <summary>The detail level for a chunk <paramref name="distance"/> metres away (0 = full detail).</summary>
    public int LodFor(float distance)
    {
        int lod = 0;
        while (lod < lodDistances.Length && distance > lodDistances[lod]) lod++;
        return lod;
    }

    /// <summary>A sample's position relative to the object.</summary>
    internal Vector3 LocalPoint(int x, int z) => new(samples.origin.X + x * cellSize, HeightAt(x, z), samples.origin.Z + z * cellSize);

    internal Vector4 ColorAt(int x, int z) => colorSamples?[z, x] ?? Vector4.One;
}
