using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;

namespace Farscope.Engine.Tests.Navigation;

/// <summary>An agent given a new destination every frame (a chase): its path must stay sound while it is reused.</summary>
public class ChaseTests
{
    private static (EngineHost host, NavAgent agent) Course()
    {
        NavAgent? agent = null;
        var host = Scene(() =>
        {
            Terrain(Hills);
            Box(new(0, 2, 0), new(16, 6, 1), TestLayers.Obstacle, name: "wall");
            var animal = new SceneObject("animal");
            animal.transform.position = new Vector3(0, 0, -10);
            agent = animal.AddComponent<NavAgent>(a => { a.speed = 5; a.acceleration = 10; a.stoppingDistance = 1; });
        });
        return (host, agent!);
    }

    /// <summary>The quarry runs behind the wall, round its end and across to the chaser's side.</summary>
    private static Vector3 Quarry(int frame)
    {
        float t = frame / 600f;
        return t < 0.5f ? new Vector3(-6 + 32 * t, 0, 10) : new Vector3(10, 0, 10 - 40 * (t - 0.5f));
    }

    [Fact]
    public void A_path_to_a_moving_quarry_ends_on_it_every_frame_and_never_cuts_through_the_wall()
    {
        var (host, agent) = Course();
        var grid = host.engine.navigation.Grid();
        for (int frame = 0; frame < 600; frame++)
        {
            var quarry = Quarry(frame);
            Assert.True(agent.SetDestination(quarry));
            host.Step();
            var corners = agent.pathCorners;
            var end = corners[^1];
            Assert.True(MathF.Abs(end.X - quarry.X) < 1e-4f && MathF.Abs(end.Z - quarry.Z) < 1e-4f, $"frame {frame}: the path ends at {end}, the quarry is at {quarry}");
            var from = agent.transform.position;
            foreach (var c in corners.Skip(CornersPassed(agent)))
            {
                Assert.True(grid.LineWalkable(from, c), $"frame {frame}: the leg {from} → {c} crosses the wall");
                from = c;
            }
            var p = agent.transform.position;
            Assert.False(MathF.Abs(p.X) < 8 && MathF.Abs(p.Z) < 0.5f, $"frame {frame}: inside the wall at {p}");
        }
        // It went round the wall's end and closed in on the quarry on this side.
        Assert.True(Vector3.Distance(agent.transform.position with { Y = 0 }, Quarry(599)) < 3f, $"{agent.transform.position}");
    }

    [Fact]
    public void A_small_move_of_the_destination_that_puts_a_post_in_the_way_plans_round_it()
    {
        NavAgent? agent = null;
        var a = new Vector3(-4.5f, 0, -0.5f);
        var host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            Box(new(0, 1, 0), new(1, 2, 1), TestLayers.Obstacle, name: "post");
            var animal = new SceneObject("animal");
            animal.transform.position = a;
            agent = animal.AddComponent<NavAgent>(n => n.speed = 0.01f);
        });
        var grid = host.engine.navigation.Grid();
        Vector3 clear = new(1.5f, 0, -1.9f), behind = new(1.5f, 0, -1.1f);
        // The premise: one grid cell, seen past the post from one point and behind it from the other.
        Assert.Equal(grid.CellOf(clear), grid.CellOf(behind));
        Assert.True(grid.LineWalkable(a, clear));
        Assert.False(grid.LineWalkable(a, behind));

        agent!.SetDestination(clear);
        host.Step();
        Assert.Single(agent.pathCorners);
        agent.SetDestination(behind);
        host.Step();
        Assert.True(agent.pathCorners.Count > 1, "a path round the post");
        var from = agent.transform.position;
        foreach (var c in agent.pathCorners)
        {
            Assert.True(grid.LineWalkable(from, c), $"the leg {from} → {c} cuts through the post");
            from = c;
        }
    }

    /// <summary>How many corners of the path are behind the agent (the path is walked in order).</summary>
    private static int CornersPassed(NavAgent agent)
    {
        var corners = agent.pathCorners;
        float left = agent.remainingDistance;
        // Count back from the end until the corners' lengths add up to what is left.
        float sum = 0;
        for (int i = corners.Count - 1; i > 0; i--)
        {
            sum += Vector2.Distance(new(corners[i].X, corners[i].Z), new(corners[i - 1].X, corners[i - 1].Z));
            if (sum >= left - 1e-3f) return i;
        }
        return 0;
    }
}
