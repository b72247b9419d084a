/*
 * Checks which colliders block cells of the navigation grid, when the grid is built again, and
 * what shape its paths take. Scenes are made from flat terrain and boxes, and the grid is then
 * taken from the engine's navigation object. That object keeps its grid between calls, so a
 * collider added later goes unseen until RebuildGrid runs or another scene is built.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;

namespace Farscope.Engine.Tests.Navigation;

public class NavGridTests
{
    /// <summary>
    /// Heights are relative to an object at y = 2 over ground at y = 1. The crate fills 1 to 3, the
    /// stone just 1 to 1.2, and the branch hangs at 4.25 to 4.75, more than 3 above the ground.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, bool> Obstacles => new()
    {
        { "a crate", o => o.AddComponent<BoxCollider>(b => b.size = new Vector3(2, 2, 2)), true },
        { "a low stone", o => o.AddComponent<BoxCollider>(b => { b.size = new Vector3(2, 0.2f, 2); b.center = new Vector3(0, -0.9f, 0); }), false },
        { "a branch overhead", o => o.AddComponent<BoxCollider>(b => { b.size = new Vector3(2, 0.5f, 2); b.center = new Vector3(0, 2.5f, 0); }), false },
        { "a trigger", o => o.AddComponent<BoxCollider>(b => { b.size = new Vector3(2, 2, 2); b.isTrigger = true; }), false },
        { "a body that can fall", o => { o.AddComponent<BoxCollider>(b => b.size = new Vector3(2, 2, 2)); o.AddComponent<Rigidbody>(); }, false },
        { "a disabled crate", o => o.AddComponent<BoxCollider>(b => { b.size = new Vector3(2, 2, 2); b.enabled = false; }), false },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Only_static_solid_colliders_at_body_height_block_cells(string label, Action<SceneObject> make, bool blocks)
    {
        var host = Scene(() =>
        {
            Terrain((_, _) => 1f);
            var o = new SceneObject("thing");
            o.transform.position = new Vector3(0.5f, 2, 0.5f);
            make(o);
        });
        var grid = host.engine.navigation.Grid();
        Assert.True(blocks == !grid.IsWalkable(new Vector3(0.5f, 0, 0.5f)), label);
        // A cell well away must stay open, or a grid blocked all over would pass the rows that
        // expect blocking.
        Assert.True(grid.IsWalkable(new Vector3(5.5f, 0, 5.5f)));
    }

    [Fact]
    public void Grid_is_rebuilt_on_demand_and_per_scene()
    {
        var host = Scene(() => Terrain((_, _) => 0f));
        var nav = host.engine.navigation;
        // This first call builds the grid, which is why the crate added next doesn't show up in
        // the second.
        Assert.Equal(0, nav.Grid().blockedCount);
        Box(new Vector3(0, 1, 0), new Vector3(3, 2, 3));
        Assert.Equal(0, nav.Grid().blockedCount);
        nav.RebuildGrid();
        // Cells whose centre is within the agent radius of the 3 m crate.
        Assert.InRange(nav.Grid().blockedCount, 16, 25);
        // A new scene gets a fresh grid without a call to RebuildGrid; the crate's cells must not
        // carry over.
        host.Build("Other", _ => Terrain((_, _) => 0f));
        Assert.Equal(0, nav.Grid().blockedCount);
    }

    [Fact]
    public void Paths_are_straight_on_open_ground_and_bend_only_at_obstacles()
    {
        var host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            Box(new(0, 1, 0), new(10, 2, 1));
        });
        var nav = host.engine.navigation;
        // A path leaves out its starting point, so an open route is just the goal.
        Assert.Equal([new Vector3(20, 0, 20)], nav.FindPath(new(-20, 0, 20), new(20, 0, 20)));
        var around = nav.FindPath(new(0, 0, -8), new(0, 0, 8));
        // The goal counts as a corner, so 2 is the least for a path with a bend.
        Assert.InRange(around.Count, 2, 4);
        Assert.Equal(new Vector3(0, 0, 8), around[^1]);
        for (int i = 1; i < around.Count; i++) Assert.True(nav.Grid().LineWalkable(around[i - 1], around[i]));
        // Since the start isn't in the list, the leg from it to the first corner needs its own
        // check.
        Assert.True(nav.Grid().LineWalkable(new(0, 0, -8), around[0]));
    }
}
