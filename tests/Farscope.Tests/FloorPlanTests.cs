/*
 * Holds the game's room layout as data and tests the compiled game against it. The floors, the
 * sideways pair and the forced edges build one plan, and the game's assembly is read once into a
 * lazy list of edges. Some tests put those real edges through the plan, checking for violations,
 * for stale forced edges and for a reader that finds too little. The others feed small made-up
 * edges to the same plan, to pin down its rules and the report's wording, so a change to the
 * floors can alter their expected results too.
 */
using Farscope.Play;
using Farscope.Tests.Architecture;
using Farscope.Weapon;

namespace Farscope.Tests;

/// <summary>
/// Guards the game's floor plan (src/Farscope/README.md): each room uses only the rooms below it and the
/// neutral base pieces, apart from the upward uses listed in <see cref="forcedEdges"/>.
/// </summary>
public sealed class FloorPlanTests
{
    /// <summary>The floors from the bottom; the engine lies below them all.</summary>
    private static readonly string[][] floors =
    [
        ["Progress", "Platform"],
        ["Services"],
        ["Presentation"],
        ["Creatures"],
        ["Weapon"],
        ["Play"],
        ["Frontend"],
        ["Content"],
        ["DevScenes"],
    ];

    // Progress keeps the catalogue on top of the platform's doors (crash reports, the service files in the
    // data directory); the doors know nothing of the game's rules.
    private static readonly (string from, string to)[] sideways = [("Progress", "Platform")];

    /// <summary>
    /// The upward uses forced by fields whose names and types the game's description fixes. Each is one
    /// exact type pair; any other use between the same rooms still fails.
    /// </summary>
    private static readonly ForcedEdge[] forcedEdges =
    [
        new("Farscope.Weapon.MouseLook1", "Farscope.Play.PlayerMode",
            "the look control's playerMode field holds the player rig's movement mode"),
        new("Farscope.Weapon.ILookControl", "Farscope.Play.PlayerMode",
            "the look control's role carries that playerMode field for the level set-up and the bullet camera"),
        new("Farscope.Weapon.WeaponSwitching", "Farscope.Play.PlayerManager",
            "the weapon holder's playerManager field is the player rig"),
        new("Farscope.Weapon.PlayerMovement", "Farscope.Play.PlayerManager",
            "the walking controller's playerManager field is the player rig"),
        new("Farscope.Presentation.AnimateCamera", "Farscope.Creatures.PredatorAi",
            "the intro camera's predatorAi field is the predator of the current focus point"),
        new("Farscope.Presentation.ILevelView", "Farscope.Creatures.PredatorAi",
            "the level set-up hands the intro camera the predator for that predatorAi field"),
        new("Farscope.Progress.ObjectBuilderScript", "Farscope.Play.LevelManagerGamePlay",
            "the renumbering tool's levelManagerGamePlay field is the set-up it renumbers"),
        new("Farscope.Progress.ObjectBuilderScript", "Farscope.Play.LevelData",
            "the renumbering tool rewrites that set-up's LevelData rows"),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so the plan must stay below the
    /// three tables it reads; above them it would receive nulls.
    /// </summary>
    private static readonly FloorPlan plan = new("Farscope", floors, sideways, forcedEdges);

    /// <summary>
    /// Singleton&lt;&gt; serves only to locate the game's assembly. The read is put off until a
    /// test asks for the edges, so tests on made-up edges can run without it.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<TypeEdge>> gameEdges =
        new(() => AssemblyEdgeReader.Read(typeof(Singleton<>).Assembly.Location));

    [Fact]
    public void Every_room_uses_only_the_rooms_below_it()
    {
        var edges = gameEdges.Value;
        // The report is the failure message, so a failing run lists the uses to move. It is an
        // ordinary argument and is built even when the test passes.
        Assert.True(plan.Violations(edges).Count == 0, FloorPlanReport.Write(plan, edges));
    }

    /// <summary>
    /// An entry counts as needed only while the game has a use of that exact type pair that the
    /// floors refuse. Removing the use, renaming either type or reordering the floors so that it
    /// points downward makes the entry stale and fails here.
    /// </summary>
    [Fact]
    public void Every_forced_edge_is_still_needed()
    {
        var stale = plan.StaleForcedEdges(gameEdges.Value);
        Assert.True(stale.Count == 0, "Forced edges the code no longer needs; remove them from the table:\n"
            + string.Join("\n", stale.Select(edge => $"  {edge.fromType} → {edge.toType}")));
    }

    [Fact]
    public void The_reader_sees_the_game_rooms_meet()
    {
        // Known downward and forced uses: if the reader found nothing, the plan would pass on any code.
        var rooms = plan.Between(gameEdges.Value).Select(use => (use.fromRoom, use.toRoom)).ToHashSet();
        // These pairs run downward by floor index: Weapon 4 to Creatures 3, Play 5 to Weapon 4,
        // Content 7 to Play 5. If the game really drops one of these meetings, choose another pair
        // that exists.
        Assert.Contains(("Weapon", "Creatures"), rooms);
        Assert.Contains(("Play", "Weapon"), rooms);
        Assert.Contains(("Content", "Play"), rooms);
        // Checks one edge down to its member, which the room pairs above cannot show. FullName has
        // to match the way the reader writes type names, and that match is what the forced-edge
        // table relies on as well.
        Assert.Contains(gameEdges.Value, edge =>
            edge.fromType == typeof(MouseLook1).FullName && edge.fromMember == nameof(MouseLook1.playerMode)
            && edge.toType == typeof(PlayerMode).FullName);
    }

    /// <summary>
    /// The rows cover both directions between floors, the one-way sideways pair, sub-namespaces
    /// that count as their first segment (Content.Levels is Content), and the neutral room, which
    /// others may use but which may use no named room. Workshop stands on no floor, so it is
    /// refused as user and as target.
    /// </summary>
    [Theory]
    [InlineData("Farscope.Play", "Farscope.Creatures", true)]
    [InlineData("Farscope.Weapon", "Farscope.Creatures", true)]
    [InlineData("Farscope.Creatures", "Farscope.Play", false)]
    [InlineData("Farscope.Creatures", "Farscope.Weapon", false)]
    [InlineData("Farscope.Presentation", "Farscope.Services", true)]
    [InlineData("Farscope.Services", "Farscope.Presentation", false)]
    [InlineData("Farscope.Services", "Farscope.Content", false)]
    [InlineData("Farscope.Progress", "Farscope.Platform", true)]
    [InlineData("Farscope.Platform", "Farscope.Progress", false)]
    [InlineData("Farscope.Frontend", "Farscope.Content", false)]
    [InlineData("Farscope.Content.Levels", "Farscope.Frontend", true)]
    [InlineData("Farscope.DevScenes.Sandbox", "Farscope.Content.Levels", true)]
    [InlineData("Farscope.Content.Levels", "Farscope.DevScenes", false)]
    [InlineData("Farscope.Progress", "Farscope", true)]
    [InlineData("Farscope.DevScenes", "Farscope", true)]
    [InlineData("Farscope", "Farscope.Progress", false)]
    [InlineData("Farscope.Workshop", "Farscope.Progress", false)]
    [InlineData("Farscope.Content", "Farscope.Workshop", false)]
    public void A_room_may_use_the_neutral_room_and_the_rooms_below_it(string from, string to, bool allowed)
    {
        // The invented type names A and B match no forced edge, so the floors and the sideways
        // pair alone decide.
        var edge = new TypeEdge(from, from + ".A", "Member", to, to + ".B");
        Assert.Equal(allowed, plan.Violations([edge]).Count == 0);
    }

    [Fact]
    public void Uses_inside_a_room_or_by_the_compilers_helpers_are_no_edges()
    {
        // The first edge has Content at both ends. The second starts in the empty namespace and
        // the third ends in System, and neither lies under the game's prefix, so each has an end
        // without a room.
        TypeEdge[] edges =
        [
            new("Farscope.Content.Levels", "Farscope.Content.Levels.A", "M", "Farscope.Content.Sounds", "Farscope.Content.Sounds.B"),
            new("", "<PrivateImplementationDetails>", "M", "Farscope.Play", "Farscope.Play.B"),
            new("Farscope.Creatures", "Farscope.Creatures.A", "M", "System.Runtime.CompilerServices", "System.Runtime.CompilerServices.NullableAttribute"),
        ];
        Assert.Empty(plan.Between(edges));
    }

    [Fact]
    public void Cycles_through_a_forced_edge_are_told_apart()
    {
        // A ring of two: Weapon (floor 4) to Play (floor 5) is upward and passes only as a forced
        // edge, while Play to Weapon is plainly downward.
        TypeEdge[] edges =
        [
            new("Farscope.Weapon", "Farscope.Weapon.MouseLook1", "playerMode", "Farscope.Play", "Farscope.Play.PlayerMode"),
            new("Farscope.Play", "Farscope.Play.PlayerManager", "Awake", "Farscope.Weapon", "Farscope.Weapon.MouseLook1"),
        ];
        // The report uses the platform's line ending, so it is normalised before matching text
        // that spans two lines.
        string report = FloorPlanReport.Write(plan, edges).ReplaceLineEndings("\n");
        Assert.Contains("0 uses between rooms break the floor plan", report);
        Assert.Contains("Rooms that reach each other, counting every use:\n  Play, Weapon", report);
        // Without the forced edge only Play → Weapon is left, and one direction alone makes no
        // cycle.
        Assert.Contains("No rooms form a cycle, leaving out the forced edges.", report);
    }

    [Fact]
    public void A_forced_edge_lets_only_its_own_pair_through()
    {
        string look = typeof(MouseLook1).FullName!, gun = typeof(Gun1).FullName!;
        string mode = typeof(PlayerMode).FullName!, game = typeof(GameManager).FullName!;
        // Only the first edge matches a listed pair. The second keeps its from-type but changes
        // the target, the third keeps its target but changes the from-type, and both go up from
        // Weapon to Play, so both must be reported.
        TypeEdge[] edges =
        [
            new("Farscope.Weapon", look, "playerMode", "Farscope.Play", mode),
            new("Farscope.Weapon", look, "Update", "Farscope.Play", game),
            new("Farscope.Weapon", gun, "Fire", "Farscope.Play", mode),
        ];
        // Violations keeps the order of its input, so the expected list follows the order of the
        // edges above.
        Assert.Equal([$"{look}.Update → {game}", $"{gun}.Fire → {mode}"],
            plan.Violations(edges).Select(use => use.edge.ToString()));
    }

    [Fact]
    public void The_report_names_each_offending_use_and_the_cycles()
    {
        // Two uses climb from Creatures (floor 3) to Play (floor 5), one goes back down and closes
        // a ring, and one comes from Workshop, a room on no floor. That makes three violations out
        // of four edges.
        TypeEdge[] edges =
        [
            new("Farscope.Creatures", "Farscope.Creatures.PredatorAi", "Die", "Farscope.Play", "Farscope.Play.GameManager"),
            new("Farscope.Creatures", "Farscope.Creatures.ShotResolution", "Pay", "Farscope.Play", "Farscope.Play.GameManager"),
            new("Farscope.Play", "Farscope.Play.GameManager", "Awake", "Farscope.Creatures", "Farscope.Creatures.PredatorAi"),
            new("Farscope.Workshop", "Farscope.Workshop.Bench", "Run", "Farscope.Play", "Farscope.Play.GameManager"),
        ];
        string report = FloorPlanReport.Write(plan, edges);
        Assert.Contains("3 uses between rooms break the floor plan", report);
        Assert.Contains("Creatures → Play: 2", report);
        Assert.Contains("  Farscope.Creatures.PredatorAi.Die → Farscope.Play.GameManager", report);
        Assert.Contains("  Farscope.Creatures.ShotResolution.Pay → Farscope.Play.GameManager", report);
        Assert.Contains("Workshop → Play (a room the plan does not name): 1", report);
        // Workshop is missing from the group because nothing leads back to it.
        Assert.Contains("Rooms that reach each other, counting every use:\n  Creatures, Play", report.ReplaceLineEndings("\n"));
        // The allowed downward use helps to form the cycle, but it must not be listed among the
        // uses to move.
        Assert.DoesNotContain("Farscope.Play.GameManager.Awake", report);
    }
}
