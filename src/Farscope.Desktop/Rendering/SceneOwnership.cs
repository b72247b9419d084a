namespace Farscope.Desktop.Rendering;

/// <summary>
/// Which scenes used each cached resource. When a scene goes, what it alone used becomes a candidate;
/// the next scene's first frame claims what it shares, and the rest is handed back to be freed.
/// Owners are compared by reference (a scene loaded again is a new owner).
/// </summary>
internal sealed class SceneOwnership<TKey> where TKey : class
{
    private readonly Dictionary<TKey, HashSet<object>> owners = new(ReferenceEqualityComparer.Instance);
    private readonly List<TKey> candidates = new();

    public void Use(TKey key, object scene)
    {
        if (!owners.TryGetValue(key, out var set)) owners[key] = set = new HashSet<object>(ReferenceEqualityComparer.Instance);
        set.Add(scene);
    }

    /// <summary>Forgets a key freed for another reason (unused for long, or replaced).</summary>
    public void Forget(TKey key) => owners.Remove(key);

    public void SceneGone(object scene)
    {
        foreach (var (key, set) in owners)
            if (set.Remove(scene) && set.Count == 0) candidates.Add(key);
    }

    /// <summary>The keys no scene has used since their last owner went, now forgotten; call after the next scene has drawn.</summary>
    public List<TKey> TakeReleased()
    {
        var released = new List<TKey>();
        foreach (var key in candidates)
            if (owners.TryGetValue(key, out var set) && set.Count == 0)
            {
                owners.Remove(key);
                released.Add(key);
            }
        candidates.Clear();
        return released;
    }
}
