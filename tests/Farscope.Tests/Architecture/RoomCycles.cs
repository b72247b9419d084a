namespace Farscope.Tests.Architecture;

/// <summary>The groups of rooms that reach each other (strongly connected components of the room graph).</summary>
public static class RoomCycles
{
    /// <summary>Each group of two or more rooms that use each other, directly or around a ring; sorted.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Of(IEnumerable<(string from, string to)> uses)
    {
        var next = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var (from, to) in uses)
        {
            if (!next.TryGetValue(from, out var targets)) next[from] = targets = new SortedSet<string>(StringComparer.Ordinal);
            targets.Add(to);
            next.TryAdd(to, new SortedSet<string>(StringComparer.Ordinal));
        }

        // Tarjan's algorithm; a few dozen rooms, so recursion depth is no concern.
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var onStack = new HashSet<string>();
        var groups = new List<IReadOnlyList<string>>();

        void Visit(string room)
        {
            index[room] = low[room] = index.Count;
            stack.Push(room);
            onStack.Add(room);
            foreach (string target in next[room])
            {
                if (!index.ContainsKey(target)) { Visit(target); low[room] = Math.Min(low[room], low[target]); }
                else if (onStack.Contains(target)) low[room] = Math.Min(low[room], index[target]);
            }
            if (low[room] != index[room]) return;
            var group = new List<string>();
            string member;
            do { member = stack.Pop(); onStack.Remove(member); group.Add(member); } while (member != room);
            if (group.Count > 1) groups.Add(group.Order(StringComparer.Ordinal).ToList());
        }

        foreach (string room in next.Keys.Order(StringComparer.Ordinal))
            if (!index.ContainsKey(room)) Visit(room);
        return groups.OrderBy(group => group[0], StringComparer.Ordinal).ToList();
    }
}
