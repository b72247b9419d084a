namespace Farscope.Engine.Scenes;

/// <summary>
/// Live lists of the running components of a type, so systems (physics, animation, rendering) and
/// finds never walk the whole scene. A list for a type is built on first request and kept up to date.
/// </summary>
public sealed class ComponentIndex
{
    private readonly Dictionary<Type, ITypedList> lists = new();
    private readonly HashSet<Component> members = new();
    private readonly List<Component> all = new(); // creation order, so finds are deterministic

    public IReadOnlyList<T> Of<T>() where T : class
    {
        if (!lists.TryGetValue(typeof(T), out var list))
        {
            var typed = new TypedList<T>();
            foreach (var c in all) typed.TryAdd(c);
            lists[typeof(T)] = list = typed;
        }
        return ((TypedList<T>)list).items;
    }

    internal void Add(Component component)
    {
        if (!members.Add(component)) return;
        all.Add(component);
        foreach (var list in lists.Values) list.TryAdd(component);
    }

    internal void Remove(Component component)
    {
        if (!members.Remove(component)) return;
        all.Remove(component);
        foreach (var list in lists.Values) list.Remove(component);
    }

    internal bool Contains(Component component) => members.Contains(component);

    private interface ITypedList
    {
        void TryAdd(Component component);
        void Remove(Component component);
    }

    private sealed class TypedList<T> : ITypedList where T : class
    {
        public readonly List<T> items = new();
        public void TryAdd(Component component) { if (component is T t) items.Add(t); }
        public void Remove(Component component) { if (component is T t) items.Remove(t); }
    }
}
