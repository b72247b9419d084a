using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// A height-field landscape drawn in square chunks, each with coarser versions for distance.
/// Heights are samples <c>[z, x]</c> spaced <see cref="cellSize"/> metres apart; the field's corner
/// (sample 0, 0) sits at the object's position and it spreads along +X and +Z. The object is never
/// rotated or scaled.
/// </summary>
public sealed partial class Terrain : Renderer
{
    private float[,] heightSamples = new float[2, 2];
    private Vector4[,]? colorSamples;
    private TerrainChunk[,] chunks = new TerrainChunk[0, 0];

    public float cellSize = 1f;
    /// <summary>Cells per chunk side; a multiple of the coarsest level's step.</summary>
    public int chunkCells = 16;
    /// <summary>Beyond each distance the next coarser level is used (cell step doubles per level).</summary>
    public float[] lodDistances = [90f, 180f, 320f];

    /// <summary>Sets the samples and their vertex colours; the chunks are rebuilt on demand.</summary>
    public void SetHeights(float[,] heights, Vector4[,]? colors = null)
    {
        if (heights.GetLength(0) < 2 || heights.GetLength(1) < 2) throw new ArgumentException("A height field needs at least 2x2 samples.", nameof(heights));
        if (colors != null && (colors.GetLength(0) != heights.GetLength(0) || colors.GetLength(1) != heights.GetLength(1)))
            throw new ArgumentException("Colours must match the height samples one to one.", nameof(colors));
        heightSamples = heights;
        colorSamples = colors;
        chunks = new TerrainChunk[0, 0];
        version++;
    }

    public float[,] heights => heightSamples;
    public int samplesX => heightSamples.GetLength(1);
    public int samplesZ => heightSamples.GetLength(0);
    public Vector3 size => new((samplesX - 1) * cellSize, 0, (samplesZ - 1) * cellSize);
    /// <summary>Changes whenever the samples change.</summary>
    public int version { get; private set; }
    public int coarsestStep => 1 << lodDistances.Length;

    /// <summary>Height of the surface at a world point (bilinear between samples, clamped at the edges).</summary>
    public float SampleHeight(Vector3 world)
    {
        var o = transform.position;
        float fx = Math.Clamp((world.X - o.X) / cellSize, 0, samplesX - 1);
        float fz = Math.Clamp((world.Z - o.Z) / cellSize, 0, samplesZ - 1);
        int x0 = Math.Min((int)fx, samplesX - 2), z0 = Math.Min((int)fz, samplesZ - 2);
        float tx = fx - x0, tz = fz - z0;
        var h = heightSamples;
        float a = h[z0, x0] + (h[z0, x0 + 1] - h[z0, x0]) * tx;
        float b = h[z0 + 1, x0] + (h[z0 + 1, x0 + 1] - h[z0 + 1, x0]) * tx;
        return o.Y + a + (b - a) * tz;
    }

    /// <summary>Surface normal from the neighbouring samples.</summary>
    public Vector3 SampleNormal(int x, int z)
    {
        var h = heightSamples;
        int xl = Math.Max(x - 1, 0), xr = Math.Min(x + 1, samplesX - 1);
        int zd = Math.Max(z - 1, 0), zu = Math.Min(z + 1, samplesZ - 1);
        float dx = (h[z, xr] - h[z, xl]) / ((xr - xl) * cellSize);
        float dz = (h[zu, x] - h[zd, x]) / ((zu - zd) * cellSize);
        return Vector3.Normalize(new Vector3(-dx, 1f, -dz));
    }

    /// <summary>The chunk grid, built the first time it is asked for after the samples changed.</summary>
    public TerrainChunk[,] GetChunks()
    {
        if (chunks.Length > 0) return chunks;
        if (chunkCells % coarsestStep != 0) throw new InvalidOperationException($"chunkCells ({chunkCells}) must be a multiple of the coarsest step ({coarsestStep}).");
        int cx = (samplesX - 2) / chunkCells + 1, cz = (samplesZ - 2) / chunkCells + 1;
        chunks = new TerrainChunk[cz, cx];
        for (int z = 0; z < cz; z++)
            for (int x = 0; x < cx; x++)
                chunks[z, x] = new TerrainChunk(this, x * chunkCells, z * chunkCells,
                    Math.Min(chunkCells, samplesX - 1 - x * chunkCells), Math.Min(chunkCells, samplesZ - 1 - z * chunkCells));
        return chunks;
    }

    /// <summary>The detail level for a chunk <paramref name="distance"/> metres away (0 = full detail).</summary>
    public int LodFor(float distance)
    {
        int lod = 0;
        while (lod < lodDistances.Length && distance > lodDistances[lod]) lod++;
        return lod;
    }

    internal Vector4 ColorAt(int x, int z) => colorSamples?[z, x] ?? Vector4.One;
}
