using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Engine.Navigation;

/// <summary>
/// A coarse walkability grid over the ground plane. A cell is blocked when an agent standing on the
/// ground at its centre would touch a static solid collider between its knees and its head; things lower
/// than the step height (flat stones, the terrain) and higher than the agent (branches) leave it open.
/// Off the grid the ground counts as open.
/// </summary>
public sealed partial class NavGrid
{
    private readonly bool[] blocked;

    public NavGrid(Vector2 origin, int width, int depth, float cellSize)
    {
        if (width < 1 || depth < 1) throw new ArgumentOutOfRangeException(nameof(width), "A grid needs at least one cell.");
        this.origin = origin;
        this.width = width;
        this.depth = depth;
        this.cellSize = cellSize;
        blocked = new bool[width * depth];
    }

    /// <summary>World X and Z of the corner of cell (0, 0).</summary>
    public Vector2 origin { get; }
    public int width { get; }
    public int depth { get; }
    public float cellSize { get; }
    public int blockedCount { get; private set; }

    public bool Contains(int x, int z) => x >= 0 && z >= 0 && x < width && z < depth;

    public bool IsWalkable(int x, int z) => !Contains(x, z) || !blocked[z * width + x];

    public bool IsWalkable(Vector3 world)
    {
        var (x, z) = CellOf(world);
        return IsWalkable(x, z);
    }

    public void SetBlocked(int x, int z, bool value)
    {
        ref bool cell = ref blocked[z * width + x];
        if (cell != value) blockedCount += value ? 1 : -1;
        cell = value;
    }

    public (int x, int z) CellOf(Vector3 world) =>
        ((int)MathF.Floor((world.X - origin.X) / cellSize), (int)MathF.Floor((world.Z - origin.Y) / cellSize));

    /// <summary>The centre of a cell at height 0.</summary>
    public Vector3 CenterOf(int x, int z) => new(origin.X + (x + 0.5f) * cellSize, 0, origin.Y + (z + 0.5f) * cellSize);

    /// <summary>The walkable cell nearest to (x, z) within <paramref name="maxRing"/> rings, or null.</summary>
    public (int x, int z)? NearestWalkable(int x, int z, int maxRing = 16)
    {
        if (IsWalkable(x, z)) return (x, z);
        for (int ring = 1; ring <= maxRing; ring++)
        {
            (int x, int z)? best = null;
            int bestD = int.MaxValue;
            for (int dz = -ring; dz <= ring; dz++)
                for (int dx = -ring; dx <= ring; dx++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dz)) != ring || !IsWalkable(x + dx, z + dz)) continue;
                    int d = dx * dx + dz * dz;
                    if (d < bestD) { bestD = d; best = (x + dx, z + dz); }
                }
            if (best != null) return best;
        }
        return null;
    }

    /// <summary>True when every cell the straight segment a→b crosses (in X and Z) is walkable.</summary>
    public bool LineWalkable(Vector3 a, Vector3 b)
    {
        float ax = (a.X - origin.X) / cellSize, az = (a.Z - origin.Y) / cellSize;
        float dx = (b.X - origin.X) / cellSize - ax, dz = (b.Z - origin.Y) / cellSize - az;
        int x = (int)MathF.Floor(ax), z = (int)MathF.Floor(az);
        int endX = (int)MathF.Floor(ax + dx), endZ = (int)MathF.Floor(az + dz);
        int stepX = dx > 0 ? 1 : -1, stepZ = dz > 0 ? 1 : -1;
        float tDeltaX = MathF.Abs(dx) > 1e-9f ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        float tDeltaZ = MathF.Abs(dz) > 1e-9f ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        float tMaxX = float.IsPositiveInfinity(tDeltaX) ? float.PositiveInfinity : ((dx > 0 ? x + 1 : x) - ax) / dx;
        float tMaxZ = float.IsPositiveInfinity(tDeltaZ) ? float.PositiveInfinity : ((dz > 0 ? z + 1 : z) - az) / dz;
        int guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while (guard-- > 0)
        {
            if (!IsWalkable(x, z)) return false;
            if (x == endX && z == endZ) return true;
            if (tMaxX < tMaxZ) { x += stepX; tMaxX += tDeltaX; }
            else if (tMaxZ < tMaxX) { z += stepZ; tMaxZ += tDeltaZ; }
            else
            {
                // Through a corner exactly: both side cells must be open, as for a diagonal step.
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ)) return false;
                x += stepX; z += stepZ; tMaxX += tDeltaX; tMaxZ += tDeltaZ;
            }
        }
        return true;
    }
}
