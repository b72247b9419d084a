namespace Farscope.Tests.Architecture;

/// <summary>An upward use the plan accepts because a published field or signature fixes it, with why.</summary>
public sealed record ForcedEdge(string fromType, string toType, string reason);

/// <summary>A use between two rooms together with the rooms it joins.</summary>
public sealed record RoomEdge(string fromRoom, string toRoom, TypeEdge edge);

/// <summary>
/// The floors of a game's rooms and the rule between them: a room may use the neutral room and any room
/// on a lower floor; rooms on one floor meet only where a sideways pair is listed; an upward use passes
/// only when its exact from-type → to-type pair is a forced edge. A room's name is the first namespace
/// segment after the game's prefix; the prefix itself is the neutral room, which may use nothing above the
/// engine. Namespaces outside the prefix (the compiler's helpers) belong to no room.
/// </summary>
public sealed class FloorPlan
{
    public const string neutralRoom = "(neutral)";

    private readonly string prefix;
    private readonly Dictionary<string, int> floorOf = new(StringComparer.Ordinal);
    private readonly HashSet<(string from, string to)> sideways;
    private readonly HashSet<(string from, string to)> forcedPairs;

    public FloorPlan(string prefix, IReadOnlyList<string[]> floorsFromBottom,
        IEnumerable<(string from, string to)> sideways, IReadOnlyList<ForcedEdge> forced)
    {
        this.prefix = prefix;
        for (int floor = 0; floor < floorsFromBottom.Count; floor++)
            foreach (string room in floorsFromBottom[floor])
                if (!floorOf.TryAdd(room, floor)) throw new ArgumentException($"Room {room} stands on two floors.");
        this.sideways = sideways.ToHashSet();
        this.forced = forced;
        forcedPairs = forced.Select(edge => (edge.fromType, edge.toType)).ToHashSet();
    }

    public IReadOnlyList<ForcedEdge> forced { get; }

    /// <summary>The room of a namespace, <see cref="neutralRoom"/> for the prefix itself, null outside the game.</summary>
    public string? RoomOf(string ns)
    {
        if (ns == prefix) return neutralRoom;
        if (!ns.StartsWith(prefix + ".", StringComparison.Ordinal)) return null;
        string rest = ns[(prefix.Length + 1)..];
        int dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }

    /// <summary>Every use between two different rooms, allowed or not.</summary>
    public IReadOnlyList<RoomEdge> Between(IEnumerable<TypeEdge> edges) =>
        edges.Select(edge => (edge, from: RoomOf(edge.fromNamespace), to: RoomOf(edge.toNamespace)))
            .Where(use => use.from != null && use.to != null && use.from != use.to)
            .Select(use => new RoomEdge(use.from!, use.to!, use.edge))
            .ToList();

    /// <summary>The uses between rooms that the plan does not allow.</summary>
    public IReadOnlyList<RoomEdge> Violations(IEnumerable<TypeEdge> edges) =>
        Between(edges).Where(use => !Allows(use)).ToList();

    /// <summary>Forced edges the code no longer has, or that the floors would allow anyway: both are stale.</summary>
    public IReadOnlyList<ForcedEdge> StaleForcedEdges(IEnumerable<TypeEdge> edges)
    {
        var needed = Between(edges)
            .Where(use => !RoomsAllow(use.fromRoom, use.toRoom))
            .Select(use => (use.edge.fromType, use.edge.toType))
            .ToHashSet();
        return forced.Where(edge => !needed.Contains((edge.fromType, edge.toType))).ToList();
    }

    public bool Allows(RoomEdge use) =>
        RoomsAllow(use.fromRoom, use.toRoom) || forcedPairs.Contains((use.edge.fromType, use.edge.toType));

    /// <summary>Whether the room stands on one of the floors (or is the neutral room).</summary>
    public bool Names(string room) => room == neutralRoom || floorOf.ContainsKey(room);

    /// <summary>Whether one room may use another by the floors alone.</summary>
    public bool RoomsAllow(string fromRoom, string toRoom)
    {
        if (fromRoom == toRoom || toRoom == neutralRoom) return true;
        if (!floorOf.TryGetValue(fromRoom, out int from) || !floorOf.TryGetValue(toRoom, out int to)) return false;
        return to < from || (to == from && sideways.Contains((fromRoom, toRoom)));
    }
}
