using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Groups static mesh renderers into square cells of the ground plan. Seen from far enough that every
/// member of a cell would use its coarse mesh, the cell is drawn as one merged mesh per material;
/// nearer, its members are drawn one by one with their own detail. A cell whose members changed
/// (moved, hidden, shown, another material) is merged again the next time it is drawn merged.
/// </summary>
public sealed class StaticBatcher
{
    private readonly Dictionary<(int x, int z, int layer), StaticCell> cells = new();
    private readonly Dictionary<MeshRenderer, StaticCell> cellOf = new(ReferenceEqualityComparer.Instance);

    public StaticBatcher(float cellSize = 48f) { this.cellSize = cellSize; }

    public float cellSize { get; }
    public IEnumerable<StaticCell> allCells => cells.Values;

    /// <summary>Adds static renderers not seen before (call with the running renderers each frame; cheap when nothing is new).</summary>
    public void Update(IReadOnlyList<MeshRenderer> renderers)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            // A renderer with several material slots is drawn on its own, part by part.
            if (!r.isStatic || r.mesh == null || r.materialCount > 1 || cellOf.ContainsKey(r)) continue;
            var p = r.transform.position;
            var key = ((int)MathF.Floor(p.X / cellSize), (int)MathF.Floor(p.Z / cellSize), r.layer);
            if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = new StaticCell(r.layer);
            cell.Add(r);
            cellOf[r] = cell;
        }
        foreach (var cell in cells.Values)
            foreach (var gone in cell.Prune()) cellOf.Remove(gone);
    }

    /// <summary>The cell a renderer belongs to (its cell decides how it is drawn), or null.</summary>
    public StaticCell? CellOf(MeshRenderer renderer) => cellOf.GetValueOrDefault(renderer);
}

/// <summary>One square of static renderers and, made on demand, their merged far meshes.</summary>
public sealed class StaticCell
{
    private readonly List<MeshRenderer> members = new();
    private readonly List<(MeshRenderer renderer, int version, bool drawable, Material? material, int slots)> signature = new();
    private List<(Material material, Mesh mesh)>? merged;

    internal StaticCell(int layer) { this.layer = layer; }

    public int layer { get; }
    public IReadOnlyList<MeshRenderer> renderers => members;
    /// <summary>The members' coarse meshes merge only beyond this distance (the largest of their switch distances).</summary>
    public float mergeDistance { get; private set; }
    public Bounds bounds { get; private set; }

    internal void Add(MeshRenderer r)
    {
        members.Add(r);
        merged = null;
    }

    /// <summary>Drops destroyed members and returns them.</summary>
    internal IReadOnlyList<MeshRenderer> Prune()
    {
        if (!members.Exists(r => r.isDestroyed)) return [];
        var gone = members.FindAll(r => r.isDestroyed);
        members.RemoveAll(r => r.isDestroyed);
        merged = null;
        return gone;
    }

    /// <summary>The merged meshes, one per material, of the members drawn now; rebuilt when a member changed.</summary>
    public IReadOnlyList<(Material material, Mesh mesh)> Merged()
    {
        if (merged != null && !Changed()) return merged;
        Merge();
        return merged!;
    }

    /// <summary>Refreshes the bounds and switch distance; call before culling the cell.</summary>
    public void Refresh()
    {
        if (merged == null || Changed()) Merge();
    }

    private bool Changed()
    {
        if (signature.Count != members.Count) return true;
        for (int i = 0; i < members.Count; i++)
        {
            var r = members[i];
            var s = signature[i];
            if (s.version != r.transform.version || s.drawable != r.isDrawable || !ReferenceEquals(s.material, r.sharedMaterial) || s.slots != r.materialCount) return true;
        }
        return false;
    }

    private void Merge()
    {
        signature.Clear();
        var groups = new Dictionary<Material, List<(Mesh, Matrix4x4, Vector4)>>(ReferenceEqualityComparer.Instance);
        Bounds? box = null;
        float distance = 0;
        foreach (var r in members)
        {
            bool drawable = r.isDrawable;
            signature.Add((r, r.transform.version, drawable, r.sharedMaterial, r.materialCount));
            if (!drawable) continue;
            // Given more material slots since it joined: it has to be drawn part by part, so the cell never merges.
            if (r.materialCount > 1) { distance = float.PositiveInfinity; continue; }
            var world = r.transform.localToWorldMatrix;
            var b = r.mesh!.bounds.Transformed(world);
            if (box is { } existing) { existing.Encapsulate(b); box = existing; } else box = b;
            distance = MathF.Max(distance, r.lodMesh != null ? r.lodDistance : float.PositiveInfinity);
            var material = r.sharedMaterial ?? Fallback;
            if (!groups.TryGetValue(material, out var parts)) groups[material] = parts = new();
            parts.Add((r.lodMesh ?? r.mesh!, world, Vector4.One));
        }
        merged = new List<(Material, Mesh)>();
        foreach (var (material, parts) in groups)
        {
            if (parts.Sum(p => p.Item1.vertexCount) > Mesh.MaxVertices) { distance = float.PositiveInfinity; continue; }
            merged.Add((material, MeshBuilder.Combine("Static cell", parts.ToArray())));
        }
        bounds = box ?? new Bounds(Vector3.Zero, Vector3.Zero);
        mergeDistance = distance;
    }

    private static readonly Material Fallback = new("Default", Vector4.One);
}
