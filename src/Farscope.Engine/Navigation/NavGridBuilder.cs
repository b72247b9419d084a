/*
 * Builds a walkability grid from live, non-trigger colliders that nothing mobile carries. Build
 * gathers these obstacles and an area, taken from the terrain when there is one and from the
 * obstacles otherwise, then picks a cell size and has Mark block cells obstacle by obstacle. The
 * grid is a snapshot, so later collider changes do not reach it.
 */
using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Engine.Navigation;

/// <summary>Marks a <see cref="NavGrid"/> from the static solid colliders of the running scenes.</summary>
internal static class NavGridBuilder
{
    private const int MaxCells = 1 << 20;
    private const float Margin = 50f;

    public static NavGrid Build(PhysicsWorld world, IReadOnlyList<Collider> colliders, NavigationSystem settings)
    {
        var obstacles = new List<Collider>();
        // Null means nothing gathered yet; a default Bounds would be a point that pulls the world
        // origin into the area.
        Bounds? area = null;
        foreach (var c in colliders)
        {
            if (!c.isLive || c.isTrigger) continue;
            if (c is TerrainCollider t) { if (t.heightField != null) area = Grow(area, t.bounds, 0); continue; }
            if (!IsStatic(c)) continue;
            obstacles.Add(c);
        }
        if (area == null)
            foreach (var o in obstacles) area = Grow(area, o.bounds, Margin);
        var a = area ?? new Bounds(Vector3.Zero, new Vector3(2 * Margin, 0, 2 * Margin));

        // The + 1 allows for the rounding up below, so w * d stays within MaxCells: 2000 by 2000
        // units at cell 1 gives 2001 * 2001 = 4,004,001, over the limit, so the cell doubles to 2
        // (1001 * 1001 = 1,002,001).
        float cell = MathF.Max(0.1f, settings.cellSize);
        while ((a.size.X / cell + 1) * (a.size.Z / cell + 1) > MaxCells) cell *= 2;
        int w = Math.Max(1, (int)MathF.Ceiling(a.size.X / cell));
        int d = Math.Max(1, (int)MathF.Ceiling(a.size.Z / cell));
        var grid = new NavGrid(new Vector2(a.min.X, a.min.Z), w, d, cell);
        foreach (var o in obstacles) Mark(grid, world, o, settings);
        return grid;
    }

    /// <summary>Static: nothing carries it around (no rigid body, agent or character controller above it).</summary>
    private static bool IsStatic(Collider c) => c is not CharacterController && c.GetComponentInParent<IMovesColliders>() == null;

    private static void Mark(NavGrid grid, PhysicsWorld world, Collider obstacle, NavigationSystem s)
    {
        var shape = obstacle.worldShape;
        var b = shape.bounds;
        float r = s.agentRadius;
        var (x0, z0) = grid.CellOf(b.min - new Vector3(r, 0, r));
        var (x1, z1) = grid.CellOf(b.max + new Vector3(r, 0, r));
        x0 = Math.Max(0, x0); z0 = Math.Max(0, z0);
        x1 = Math.Min(grid.width - 1, x1); z1 = Math.Min(grid.depth - 1, z1);
        // These are the ends of the capsule's core, and its caps reach r further: step height 0.4,
        // height 2 and radius 0.5 give a core from 0.9 to 1.5 and a body from 0.4 to 2. A short
        // agent becomes a sphere.
        float bottom = s.stepHeight + r, top = MathF.Max(bottom, s.agentHeight - r);
        for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                if (!grid.IsWalkable(x, z)) continue;
                var c = grid.CenterOf(x, z);
                c.Y = world.GroundHeight(c.X, c.Z) ?? 0f;
                var body = Shape.Capsule(c + new Vector3(0, bottom, 0), c + new Vector3(0, top, 0), r);
                if (ShapeDistance.Overlaps(body, shape)) grid.SetBlocked(x, z, true);
            }
    }

    private static Bounds Grow(Bounds? area, Bounds b, float margin)
    {
        b.extents += new Vector3(margin, 0, margin);
        if (area is not { } a) return b;
        a.Encapsulate(b);
        return a;
    }
}
