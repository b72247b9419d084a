using Farscope.Engine.Physics;
using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// One square of a <see cref="Terrain"/>. Its meshes, one per detail level, are made when first asked
/// for and kept. Every level hangs a skirt below its edges so the gaps between a fine chunk and a
/// coarse neighbour never show the sky.
/// </summary>
public sealed class TerrainChunk
{
    private readonly Terrain terrain;
    private readonly Mesh?[] meshes;

    internal TerrainChunk(Terrain terrain, int x0, int z0, int cellsX, int cellsZ)
    {
        this.terrain = terrain;
        this.x0 = x0; this.z0 = z0; this.cellsX = cellsX; this.cellsZ = cellsZ;
        meshes = new Mesh?[terrain.lodDistances.Length + 1];
        float lo = float.MaxValue, hi = float.MinValue;
        for (int z = z0; z <= z0 + cellsZ; z++)
            for (int x = x0; x <= x0 + cellsX; x++)
            {
                float h = terrain.HeightAt(x, z);
                lo = MathF.Min(lo, h); hi = MathF.Max(hi, h);
            }
        var min = terrain.LocalPoint(x0, z0) with { Y = lo - SkirtDepth(meshes.Length - 1) };
        var max = terrain.LocalPoint(x0 + cellsX, z0 + cellsZ) with { Y = hi };
        localBounds = Bounds.FromMinMax(min, max);
    }

    public int x0 { get; }
    public int z0 { get; }
    public int cellsX { get; }
    public int cellsZ { get; }
    /// <summary>Bounds relative to the terrain's object.</summary>
    public Bounds localBounds { get; }
    public Bounds bounds => new(localBounds.center + terrain.transform.position, localBounds.size);

    public Mesh GetMesh(int lod)
    {
        lod = Math.Clamp(lod, 0, meshes.Length - 1);
        return meshes[lod] ??= Build(lod);
    }

    private float SkirtDepth(int lod) => terrain.cellSize * (2 << lod);

    private Mesh Build(int lod)
    {
        int step = 1 << lod;
        // A chunk at the far edge may be narrower than the step; keep its last row exact.
        var xs = Samples(x0, cellsX, step);
        var zs = Samples(z0, cellsZ, step);
        var b = new MeshBuilder();
        var grid = new int[zs.Length, xs.Length];
        for (int j = 0; j < zs.Length; j++)
            for (int i = 0; i < xs.Length; i++)
                grid[j, i] = AddSample(b, xs[i], zs[j], 0);
        for (int j = 0; j + 1 < zs.Length; j++)
            for (int i = 0; i + 1 < xs.Length; i++)
                b.AddQuad(grid[j, i], grid[j + 1, i], grid[j + 1, i + 1], grid[j, i + 1]);
        AddSkirts(b, xs, zs, grid, SkirtDepth(lod));
        return b.Build($"Terrain chunk {x0},{z0} lod {lod}");
    }

    private int AddSample(MeshBuilder b, int x, int z, float drop)
    {
        var p = terrain.LocalPoint(x, z);
        p.Y -= drop;
        var uv = new Vector2(x / (float)(terrain.samplesX - 1), z / (float)(terrain.samplesZ - 1));
        return b.AddVertex(p, terrain.SampleNormal(x, z), uv, terrain.ColorAt(x, z));
    }

    private void AddSkirts(MeshBuilder b, int[] xs, int[] zs, int[,] grid, float depth)
    {
        int last = zs.Length - 1, right = xs.Length - 1;
        // Each edge walked so that the skirt's front faces look outwards.
        Skirt(b, Enumerable.Range(0, xs.Length).Select(i => (xs[i], zs[0], grid[0, i])).ToArray(), depth);
        Skirt(b, Enumerable.Range(0, zs.Length).Select(j => (xs[right], zs[j], grid[j, right])).ToArray(), depth);
        Skirt(b, Enumerable.Range(0, xs.Length).Reverse().Select(i => (xs[i], zs[last], grid[last, i])).ToArray(), depth);
        Skirt(b, Enumerable.Range(0, zs.Length).Reverse().Select(j => (xs[0], zs[j], grid[j, 0])).ToArray(), depth);
    }

    private void Skirt(MeshBuilder b, (int x, int z, int top)[] edge, float depth)
    {
        int prevBottom = AddSample(b, edge[0].x, edge[0].z, depth);
        for (int k = 1; k < edge.Length; k++)
        {
            int bottom = AddSample(b, edge[k].x, edge[k].z, depth);
            b.AddQuad(edge[k - 1].top, edge[k].top, bottom, prevBottom);
            prevBottom = bottom;
        }
    }

    private static int[] Samples(int start, int cells, int step)
    {
        var list = new List<int>();
        for (int s = 0; s < cells; s += step) list.Add(start + s);
        list.Add(start + cells);
        return list.ToArray();
    }
}
