/*
 * Turns a plan and a list of edges into the text shown when the floor-plan test fails. Write lists
 * the violations by room pair, then has Cycles append two verdicts drawn from the uses between
 * rooms, one with the forced edges and one without.
 */
using System.Text;

namespace Farscope.Tests.Architecture;

/// <summary>Writes the plan's verdict so a developer sees each use to move: grouped by room pair, then the cycles.</summary>
public static class FloorPlanReport
{
    public static string Write(FloorPlan plan, IReadOnlyList<TypeEdge> edges)
    {
        var violations = plan.Violations(edges);
        var text = new StringBuilder();
        text.AppendLine($"{violations.Count} uses between rooms break the floor plan (src/Farscope/README.md).");
        // The pair with the most uses comes first; equal counts fall back to ordinal name order,
        // which keeps the report stable between runs.
        foreach (var pair in violations.GroupBy(use => (use.fromRoom, use.toRoom))
                     .OrderByDescending(pair => pair.Count()).ThenBy(pair => pair.Key.fromRoom + " " + pair.Key.toRoom, StringComparer.Ordinal))
        {
            text.AppendLine();
            text.AppendLine($"{pair.Key.fromRoom} → {pair.Key.toRoom}{Unplanned(plan, pair.Key.fromRoom, pair.Key.toRoom)}: {pair.Count()}");
            foreach (var use in pair) text.AppendLine($"  {use.edge}");
        }
        var between = plan.Between(edges);
        Cycles(text, "counting every use", between);
        // Keeps what the floors allow and what breaks the plan, so only uses that pass solely as
        // forced edges drop out. A cycle still shown here does not depend on a forced edge.
        Cycles(text, "leaving out the forced edges", between.Where(use => plan.RoomsAllow(use.fromRoom, use.toRoom) || !plan.Allows(use)));
        return text.ToString();
    }

    private static void Cycles(StringBuilder text, string which, IEnumerable<RoomEdge> uses)
    {
        var cycles = RoomCycles.Of(uses.Select(use => (use.fromRoom, use.toRoom)));
        text.AppendLine();
        text.AppendLine(cycles.Count == 0 ? $"No rooms form a cycle, {which}." : $"Rooms that reach each other, {which}:");
        foreach (var cycle in cycles) text.AppendLine("  " + string.Join(", ", cycle));
    }

    private static string Unplanned(FloorPlan plan, string from, string to) =>
        plan.Names(from) && plan.Names(to) ? "" : " (a room the plan does not name)";
}
