/*
 * Checks the edge reader against a fixture whose uses are known in advance. The built test
 * assembly is read once, through a lazy list both tests share, so the results depend on the
 * compiled fixture types and not on running them. One test compares the edges found with the
 * planted list; the other passes the same edges through a floor plan and its report, so reader,
 * plan and report are tried together.
 */
using Farscope.Tests.Architecture.Fixture.Lower;

namespace Farscope.Tests.Architecture;

/// <summary>
/// Reads this test assembly, whose fixture's lower room reaches its upper room in every way the compiler
/// can write a use, and checks that each is found under the member the developer wrote.
/// </summary>
public sealed class AssemblyEdgeReaderTests
{
    private const string lower = "Farscope.Tests.Architecture.Fixture.Lower";
    private const string upper = "Farscope.Tests.Architecture.Fixture.Upper";

    /// <summary>
    /// Any type of the fixture would do here: it only locates the assembly file to read.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<TypeEdge>> edges =
        new(() => AssemblyEdgeReader.Read(typeof(Planted).Assembly.Location));

    // Each planted use once, with the fixture's namespaces left off.
    private static readonly string[] planted =
    [
        "Child.(base type) → UpperBase",
        "Child..ctor → UpperBase",
        "Constrained<T>.(type) → UpperBase",
        "Planted.Array → UpperPoint",
        "Planted.Captured → UpperThing",
        "Planted.Caught → UpperException",
        "Planted.Closure → UpperThing",
        "Planted.Created → UpperThing",
        "Planted.field → UpperThing",
        "Planted.GenericArgument → UpperPoint",
        "Planted.Lambda → UpperThing",
        "Planted.Later → UpperThing",
        "Planted.Local → UpperPoint",
        "Planted.LocalFunction → UpperBase",
        "Planted.MethodArgument → UpperBase",
        "Planted.Parameter → UpperThing",
        "Planted.Returned → UpperThing",
        "Planted.Routine → UpperThing",
        "Planted.StaticCall → UpperThing",
        "Planted.StaticField → UpperThing",
        "Planted.Tested → UpperBase",
        "Planted.Token → IUpperRole",
        "Planted+Nested.box → UpperBox<T>",
        "Role.(interface) → IUpperRole",
    ];

    [Fact]
    public void Every_kind_of_use_is_found_under_its_member()
    {
        // The namespace filter drops uses within one room, such as Sideways.neighbour → Planted.
        // ToString then gives full names, and cutting both prefixes leaves the short form used in
        // the table above.
        var found = edges.Value
            .Where(edge => edge.fromNamespace == lower && edge.toNamespace == upper)
            .Select(edge => edge.ToString().Replace(lower + ".", "").Replace(upper + ".", ""))
            .Order(StringComparer.Ordinal);
        // Both sides are sorted alike, so order cannot matter, but a missing, an extra or a
        // repeated edge fails. A new use in the fixture therefore needs its own row in the table.
        Assert.Equal(planted.Order(StringComparer.Ordinal), found);
    }

    [Fact]
    public void A_plan_with_the_fixture_rooms_fails_on_each_planted_use()
    {
        var plan = new FloorPlan("Farscope.Tests.Architecture.Fixture", [["Lower"], ["Upper"]], [], []);
        // The unfiltered edges go in: types outside the fixture's prefix have no room, so they add
        // no violations.
        var violations = plan.Violations(edges.Value);
        Assert.Equal(planted.Length, violations.Count);
        Assert.All(violations, use => Assert.Equal(("Lower", "Upper"), (use.fromRoom, use.toRoom)));
        Assert.Contains($"  {lower}.Planted.Lambda → {upper}.UpperThing", FloorPlanReport.Write(plan, edges.Value));

        // With the floors swapped, Lower stands on floor 1 and Upper on floor 0, so the same uses
        // point downward and pass.
        var reversed = new FloorPlan("Farscope.Tests.Architecture.Fixture", [["Upper"], ["Lower"]], [], []);
        Assert.Empty(reversed.Violations(edges.Value));
    }
}
