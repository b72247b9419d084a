using System.Numerics;

namespace Farscope.Engine.Navigation;

public sealed partial class NavGrid
{
    private const float Diagonal = 1.41421356f;
    private static readonly (int dx, int dz, float cost)[] Steps =
    [
        (1, 0, 1), (-1, 0, 1), (0, 1, 1), (0, -1, 1),
        (1, 1, Diagonal), (1, -1, Diagonal), (-1, 1, Diagonal), (-1, -1, Diagonal),
    ];

    private float[]? cost;
    private int[]? cameFrom;
    private int[]? seenStamp;
    private int[]? closedStamp;
    private int stamp;
    private readonly PriorityQueue<int, float> open = new();

    /// <summary>
    /// A* over the 8 neighbours (no cutting past a blocked corner) from one cell to another, both inside
    /// the grid. When the goal cannot be reached the path ends at the reached cell nearest to it, so an
    /// agent walks as close as it can. Returns the cells from start to end, or an empty list.
    /// </summary>
    public List<(int x, int z)> FindCells((int x, int z) start, (int x, int z) goal)
    {
        int n = width * depth;
        if (cost == null) { cost = new float[n]; cameFrom = new int[n]; seenStamp = new int[n]; closedStamp = new int[n]; }
        stamp++;
        open.Clear();
        int s = start.z * width + start.x, g = goal.z * width + goal.x;
        cost[s] = 0; cameFrom![s] = -1; seenStamp![s] = stamp;
        open.Enqueue(s, Heuristic(start, goal));
        int best = s; float bestH = Heuristic(start, goal);

        while (open.TryDequeue(out int current, out _))
        {
            if (closedStamp![current] == stamp) continue;
            closedStamp[current] = stamp;
            if (current == g) { best = g; break; }
            int cx = current % width, cz = current / width;
            float h = Heuristic((cx, cz), goal);
            if (h < bestH) { bestH = h; best = current; }
            foreach (var (dx, dz, stepCost) in Steps)
            {
                int nx = cx + dx, nz = cz + dz;
                if (!Contains(nx, nz) || blocked[nz * width + nx]) continue;
                if (dx != 0 && dz != 0 && (blocked[cz * width + nx] || blocked[nz * width + cx])) continue;
                int next = nz * width + nx;
                if (closedStamp[next] == stamp) continue;
                float c = cost[current] + stepCost;
                if (seenStamp[next] == stamp && c >= cost[next]) continue;
                seenStamp[next] = stamp;
                cost[next] = c;
                cameFrom[next] = current;
                open.Enqueue(next, c + Heuristic((nx, nz), goal));
            }
        }

        var cells = new List<(int, int)>();
        for (int at = best; at >= 0; at = cameFrom[at]) cells.Add((at % width, at / width));
        cells.Reverse();
        return cells;
    }

    /// <summary>Octile distance in cells.</summary>
    private static float Heuristic((int x, int z) a, (int x, int z) b)
    {
        int dx = Math.Abs(a.x - b.x), dz = Math.Abs(a.z - b.z);
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
    }

    /// <summary>
    /// Pulls the string tight: from each corner, skips ahead to the farthest cell centre still in a
    /// straight walkable line, so paths run straight across open ground and bend only at obstacles.
    /// </summary>
    public List<Vector3> Smooth(Vector3 from, List<(int x, int z)> cells, Vector3 end)
    {
        var corners = new List<Vector3>();
        var anchor = from;
        int i = 0;
        while (i < cells.Count)
        {
            if (LineWalkable(anchor, end)) break;
            int far = i;
            for (int j = i; j < cells.Count; j++)
            {
                if (!LineWalkable(anchor, CenterOf(cells[j].x, cells[j].z))) break;
                far = j;
            }
            anchor = CenterOf(cells[far].x, cells[far].z);
            corners.Add(anchor);
            i = far + 1;
        }
        corners.Add(end);
        return corners;
    }
}
