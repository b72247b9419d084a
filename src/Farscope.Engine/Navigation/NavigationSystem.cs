using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Navigation;

/// <summary>
/// Moves navigation agents along their paths over the terrain. Each step first plans the paths asked
/// for since the last step (so <see cref="NavAgent.pathPending"/> lasts until then), then moves every
/// enabled agent.
///
/// The walkability grid is built from the scene's static solid colliders the first time a path is
/// needed in a scene, and again after <see cref="RebuildGrid"/>: obstacles placed later are not seen
/// until then. All agents share one size (<see cref="agentRadius"/>, <see cref="agentHeight"/>).
/// </summary>
public sealed class NavigationSystem
{
    private readonly Engine engine;
    private NavGrid? grid;
    private Scene? gridScene;

    internal NavigationSystem(Engine engine) { this.engine = engine; }

    public float cellSize = 1f;
    public float agentRadius = 0.5f;
    public float agentHeight = 2f;
    /// <summary>Obstacles lower than this are stepped over.</summary>
    public float stepHeight = 0.4f;

    /// <summary>Grid searches run so far (paths that were not a straight line or a moved end point); for benchmarks.</summary>
    public long searchCount { get; private set; }

    /// <summary>The grid of the active scene, built on first use.</summary>
    public NavGrid Grid()
    {
        var scene = engine.scenes.activeScene;
        if (grid == null || gridScene != scene)
        {
            grid = NavGridBuilder.Build(engine.physics, engine.index.Of<Collider>(), this);
            gridScene = scene;
        }
        return grid;
    }

    /// <summary>Drops the grid; the next path request builds it again from the scene as it is then.</summary>
    public void RebuildGrid() => grid = null;

    /// <summary>The ground height under a point: the terrain's, else the given fallback.</summary>
    public float GroundHeight(Vector3 at, float fallback) => engine.physics.GroundHeight(at.X, at.Z) ?? fallback;

    /// <summary>Corners of a walkable path from one point to another (the last one is the end reached).</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        FindPath(from, to, corners);
        return corners;
    }

    private readonly List<(int x, int z)> cellBuffer = new();

    /// <summary>As <see cref="FindPath(Vector3, Vector3)"/>, into a list the caller keeps (cleared first).</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var g = Grid();
        corners.Clear();
        if (g.LineWalkable(from, to)) corners.Add(to);
        else
        {
            var (sx, sz) = g.CellOf(from);
            var (tx, tz) = g.CellOf(to);
            var start = g.Contains(sx, sz) ? g.NearestWalkable(sx, sz) : null;
            var goal = g.Contains(tx, tz) ? g.NearestWalkable(tx, tz) : null;
            if (start == null || goal == null) corners.Add(to);
            else
            {
                searchCount++;
                var cells = cellBuffer;
                g.FindCells(start.Value, goal.Value, cells);
                var last = cells[^1];
                bool reached = last == goal.Value && goal.Value == (tx, tz);
                var end = reached ? to : g.CenterOf(last.x, last.z) with { Y = to.Y };
                g.Smooth(from, cells, end, corners);
            }
        }
        for (int i = 0; i < corners.Count; i++) corners[i] = corners[i] with { Y = GroundHeight(corners[i], corners[i].Y) };
    }

    internal void Step()
    {
        var agents = engine.index.Of<NavAgent>();
        if (agents.Count == 0) return;
        float dt = engine.time.deltaTime;
        for (int i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            if (!a.isActiveAndEnabled) continue;
            if (a.pathPending) a.Plan(this);
            a.Advance(this, dt);
        }
    }
}
