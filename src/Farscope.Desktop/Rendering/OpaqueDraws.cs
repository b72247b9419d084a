using System.Numerics;
using EngineMaterial = Farscope.Engine.Rendering.Material;
using EngineMesh = Farscope.Engine.Rendering.Mesh;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// A frame's opaque mesh draws, grouped by mesh, part and material, and handed out nearest first: the
/// depth test then turns away the pixels of whatever stands behind, which a software renderer would
/// otherwise shade for nothing. A group of many copies of a small mesh goes as one instanced draw at
/// the distance of its nearest copy.
/// </summary>
internal sealed class OpaqueDraws
{
    /// <summary>One draw: a single copy (<see cref="instances"/> null) or a whole instanced group.</summary>
    public readonly record struct Draw(float distance, EngineMesh mesh, int part, EngineMaterial material, Matrix4x4 world, List<Matrix4x4>? instances)
    {
        /// <summary>Place among the frame's draws (groups in their lasting order), which breaks ties the same way every frame.</summary>
        internal int sequence { get; init; }
    }

    private static readonly Comparison<Draw> nearestFirst = (a, b) =>
        a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.sequence.CompareTo(b.sequence);

    private sealed class Group
    {
        public readonly List<Matrix4x4> worlds = new();
        public readonly List<float> distances = new();
    }

    private readonly Dictionary<(EngineMesh, int part, EngineMaterial), Group> groups = new();
    private readonly List<Draw> ordered = new();

    /// <summary>Empties the groups for a new frame (they are kept for reuse).</summary>
    public void Clear()
    {
        foreach (var g in groups.Values) { g.worlds.Clear(); g.distances.Clear(); }
    }

    /// <summary>Drops the groups too: they hold their meshes and materials, which a scene that went should not keep.</summary>
    public void Forget() => groups.Clear();

    public void Add(EngineMesh mesh, int part, EngineMaterial material, in Matrix4x4 world, float distance)
    {
        var key = (mesh, part, material);
        if (!groups.TryGetValue(key, out var g)) groups[key] = g = new Group();
        g.worlds.Add(world);
        g.distances.Add(distance);
    }

    /// <summary>This frame's draws, nearest first.</summary>
    /// <param name="instanced">Whether a group of this many copies of this mesh goes as one instanced draw.</param>
    public List<Draw> Ordered(Func<EngineMesh, int, bool> instanced)
    {
        ordered.Clear();
        foreach (var ((mesh, part, material), g) in groups)
        {
            if (g.worlds.Count == 0) continue;
            if (instanced(mesh, g.worlds.Count))
            {
                float nearest = float.MaxValue;
                foreach (var d in g.distances) nearest = MathF.Min(nearest, d);
                ordered.Add(new Draw(nearest, mesh, part, material, Matrix4x4.Identity, g.worlds) { sequence = ordered.Count });
                continue;
            }
            for (int i = 0; i < g.worlds.Count; i++) ordered.Add(new Draw(g.distances[i], mesh, part, material, g.worlds[i], null) { sequence = ordered.Count });
        }
        ordered.Sort(nearestFirst);
        return ordered;
    }
}
