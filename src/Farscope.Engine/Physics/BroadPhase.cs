using System.Numerics;

namespace Farscope.Engine.Physics;

/// <summary>
/// A spatial hash of collider bounds over the ground plane (X and Z), so a query only looks at the
/// colliders near its path. Colliders spanning many cells (the terrain) sit in a list every query checks.
/// Bucket collisions only cost an extra bounds test; a stamp keeps each collider to one test per query.
/// </summary>
internal sealed class BroadPhase
{
    public const float CellSize = 8f;
    private const int BucketCount = 4096;
    private const int MaxCellsPerCollider = 64;

    private readonly List<Collider>[] buckets = new List<Collider>[BucketCount];
    private int stampCounter;

    public BroadPhase()
    {
        for (int i = 0; i < BucketCount; i++) buckets[i] = new List<Collider>(2);
    }

    public List<Collider> large { get; } = new();
    public int count { get; private set; }
    /// <summary>Bounds of every collider ever inserted since the last clear (it only grows).</summary>
    public Bounds extent { get; private set; }

    public int NextStamp() => ++stampCounter;

    public static int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public List<Collider> Bucket(int cx, int cz) => buckets[(int)((uint)(cx * 73856093 ^ cz * 19349663) % BucketCount)];

    public void Insert(Collider c, Bounds b)
    {
        count++;
        if (!Sane(b)) { c.inLargeList = true; large.Add(c); return; }
        extent = count == 1 ? b : Grow(extent, b);
        c.cellMinX = Cell(b.min.X); c.cellMaxX = Cell(b.max.X);
        c.cellMinZ = Cell(b.min.Z); c.cellMaxZ = Cell(b.max.Z);
        long cells = (long)(c.cellMaxX - c.cellMinX + 1) * (c.cellMaxZ - c.cellMinZ + 1);
        c.inLargeList = cells > MaxCellsPerCollider;
        if (c.inLargeList) { large.Add(c); return; }
        for (int z = c.cellMinZ; z <= c.cellMaxZ; z++)
            for (int x = c.cellMinX; x <= c.cellMaxX; x++)
                Bucket(x, z).Add(c);
    }

    public void Remove(Collider c)
    {
        count--;
        if (c.inLargeList) { large.Remove(c); return; }
        for (int z = c.cellMinZ; z <= c.cellMaxZ; z++)
            for (int x = c.cellMinX; x <= c.cellMaxX; x++)
                Bucket(x, z).Remove(c);
    }

    /// <summary>Moves a collider whose bounds changed; cheap when it stays in the same cells.</summary>
    public void Update(Collider c, Bounds b)
    {
        if (Sane(b)) extent = Grow(extent, b);
        if (!c.inLargeList && Cell(b.min.X) == c.cellMinX && Cell(b.max.X) == c.cellMaxX && Cell(b.min.Z) == c.cellMinZ && Cell(b.max.Z) == c.cellMaxZ)
            return;
        Remove(c);
        Insert(c, b);
    }

    /// <summary>Finite and within a range the cell arithmetic handles.</summary>
    private static bool Sane(Bounds b) =>
        float.IsFinite(b.center.X + b.center.Y + b.center.Z + b.extents.X + b.extents.Y + b.extents.Z) &&
        MathF.Abs(b.center.X) + b.extents.X < 1e7f && MathF.Abs(b.center.Z) + b.extents.Z < 1e7f;

    private static Bounds Grow(Bounds a, Bounds b) => Bounds.FromMinMax(Vector3.Min(a.min, b.min), Vector3.Max(a.max, b.max));
}
