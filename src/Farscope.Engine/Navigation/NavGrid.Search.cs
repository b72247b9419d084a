using System.Numerics;

namespace Farscope.Engine.Navigation;

public sealed partial class NavGrid
{
    private const float Diagonal = 1.41421356f;
    // Above 1 the search heads for the goal instead of flooding every equally short octile route; the
    // string pulling afterwards straightens what this costs in path quality.
    private const float HeuristicWeight = 1.5f;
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
        var cells = new List<(int x, int z)>();
        FindCells(start, goal, cells);
        return cells;
    }

    /// <summary>As <see cref="FindCells((int x, int z), (int x, int z))"/>, into a list the caller keeps (cleared first).</summary>
    public void FindCells((int x, int z) start, (int x, int z) goal, List<(int x, int z)> cells)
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
                open.Enqueue(next, c + Heuristic((nx, nz), goal) * HeuristicWeight);
            }
        }

        cells.Clear();
        for (int at = best; at >= 0; at = cameFrom[at]) cells.Add((at % width, at / width));
        cells.Reverse();
    }

    /// <summary>Octile distance in cells.</summary>
    private static float Heuristic((int x, int z) a, (int x, int z) b)
    {
        int dx = Math.Abs(a.x - b.x), dz = Math.Abs(a.z - b.z);
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
    }

    /// <summary>
    /// Pulls the string tight: keeps only the cells where the path turns, then from each corner skips
    /// ahead to the farthest turn still in a straight walkable line, so paths run straight across open
    /// ground and bend only at obstacles.
    /// </summary>
    public List<Vector3> Smooth(Vector3 from, List<(int x, int z)> cells, Vector3 end)
    {
        var corners = new List<Vector3>();
        Smooth(from, cells, end, corners);
        return corners;
    }

    private readonly List<Vector3> turns = new();

    /// <summary>As <see cref="Smooth(Vector3, List{ValueTuple{int, int}}, Vector3)"/>, appending to <paramref name="corners"/>.</summary>
    public void Smooth(Vector3 from, List<(int x, int z)> cells, Vector3 end, List<Vector3> corners)
    {
        turns.Clear();
        for (int i = 1; i < cells.Count - 1; i++)
        {
            var (px, pz) = cells[i - 1]; var (cx, cz) = cells[i]; var (nx, nz) = cells[i + 1];
            if (cx - px != nx - cx || cz - pz != nz - cz) turns.Add(CenterOf(cx, cz));
        }
        turns.Add(end);

        var anchor = from;
        // Standing in a blocked cell (pressed against an obstacle), first step out to the search's start.
        if (!IsWalkable(from) && cells.Count > 0) corners.Add(anchor = CenterOf(cells[0].x, cells[0].z));
        int next = 0;
        while (next < turns.Count - 1)
        {
            int far = next;
            for (int j = turns.Count - 1; j > next; j--)
                if (LineWalkable(anchor, turns[j])) { far = j; break; }
            if (far == turns.Count - 1) break;
            anchor = turns[far];
            corners.Add(anchor);
            next = far + 1;
        }
        corners.Add(end);
    }
}
