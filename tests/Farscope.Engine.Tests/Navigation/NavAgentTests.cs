/*
 * Walks a NavAgent over test terrain and checks its path, speed, turning, stopping and grounding
 * frame by frame. Course builds the shared scene, with a wall between Start and Goal, and lets a
 * test adjust the agent. SetDestination merely files a request; the path is planned during the
 * next host step, so tests step once before they read hasPath or a finite remainingDistance. Later
 * steps move the agent, and its transform and velocity are compared with the terrain, the wall and
 * the configured limits.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;

namespace Farscope.Engine.Tests.Navigation;

public class NavAgentTests
{
    private static readonly Vector3 Start = new(0, 0, -10), Goal = new(0, 0, 10);

    /// <summary>Hilly terrain with a wall across the straight line from start to goal.</summary>
    private static (EngineHost host, NavAgent agent, TerrainCollider ground, Bounds wall) Course(Action<NavAgent>? setup = null)
    {
        // These are filled in by the scene callback, which has run by the time Scene returns; the
        // null-forgiving returns depend on that.
        NavAgent? agent = null;
        TerrainCollider? ground = null;
        BoxCollider? wall = null;
        var host = Scene(() =>
        {
            ground = Terrain(Hills);
            // The wall spans x from -8 to 8 and z from -0.5 to 0.5, so the straight line along x =
            // 0 is blocked and the way round leads past an end.
            wall = Box(new(0, 2, 0), new(16, 6, 1), TestLayers.Obstacle, name: "wall");
            var animal = new SceneObject("animal");
            animal.transform.position = Start;
            animal.AddComponent<SphereCollider>();
            // setup runs after the defaults, so its values win.
            agent = animal.AddComponent<NavAgent>(a => { a.speed = 5; a.acceleration = 10; a.stoppingDistance = 0.5f; setup?.Invoke(a); });
        });
        return (host, agent!, ground!, wall!.bounds);
    }

    [Fact]
    public void Agent_walks_around_the_wall_to_its_destination_on_the_ground()
    {
        var (host, agent, ground, wall) = Course();
        Assert.False(agent.pathPending);
        Assert.Equal(0f, agent.remainingDistance);

        Assert.True(agent.SetDestination(Goal));
        Assert.True(agent.pathPending);
        // Until the path is planned its length is unknown, and infinity keeps a check such as
        // remaining <= stopping distance from passing too early.
        Assert.True(float.IsPositiveInfinity(agent.remainingDistance));
        host.Step();
        Assert.False(agent.pathPending);
        Assert.True(agent.hasPath);
        // Passing a wall end at x = ±8 costs at least 2 × √(8² + 10²) ≈ 25.6, against 20 straight
        // through; the 1 is slack.
        Assert.True(agent.remainingDistance > 2 * MathF.Sqrt(8 * 8 + 10 * 10) - 1, $"the path goes round the wall ({agent.remainingDistance})");

        float last = agent.remainingDistance;
        // The condition runs after every frame, so it doubles as a per-frame check of the walk
        // before it tells whether the agent has arrived.
        int frames = host.StepUntil(() =>
        {
            var p = agent.transform.position;
            Assert.True(agent.remainingDistance <= last + 1e-4f, "remaining distance only shrinks");
            last = agent.remainingDistance;
            Assert.False(p.X > wall.min.X && p.X < wall.max.X && p.Z > wall.min.Z && p.Z < wall.max.Z, $"inside the wall at {p}");
            Near(ground.SampleHeight(p.X, p.Z), p.Y, 1e-3f);
            Assert.True(new Vector2(agent.velocity.X, agent.velocity.Z).Length() <= agent.speed + 1e-3f);
            return agent.remainingDistance <= agent.stoppingDistance;
        }, maxFrames: 1200);
        // About 25 units at 5 a second take some 5 s, plus speeding up, slowing down and the
        // hills; 6 to 12 s at 60 frames a second leaves room for that.
        Assert.InRange(frames, 60 * 6, 60 * 12);
        var end = agent.transform.position;
        Assert.True(Vector2.Distance(new(end.X, end.Z), new(Goal.X, Goal.Z)) <= agent.stoppingDistance + 0.01f);
        // Once within the stopping distance the agent must stay exactly where it is, with no
        // creeping towards the goal.
        host.Step(30);
        Assert.Equal(end, agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
    }

    [Fact]
    public void Agent_speeds_up_by_its_acceleration_and_turns_by_its_angular_speed()
    {
        var (host, agent, _, _) = Course(a => { a.acceleration = 6; a.angularSpeed = 90; });
        agent.transform.rotation = MathUtil.Euler(0, 180, 0);
        agent.SetDestination(new Vector3(-20, 0, -10));
        host.Step();
        // One frame adds 6 / 60 = 0.1 to the speed.
        Near(6f / 60, new Vector2(agent.velocity.X, agent.velocity.Z).Length(), 1e-3f);
        // 90 degrees a second is 1.5 a frame, so the first step turns from 180 to 181.5; sixty
        // frames complete the 90 degrees to 270, which faces -X.
        Near(180f + 1.5f, agent.transform.eulerAngles.Y, 0.05f);
        host.Step(59);
        Near(270f, agent.transform.eulerAngles.Y, 0.05f);
        // Full speed takes 5 / 6 s, or 50 frames, so it is reached within these 60, and the end is
        // still too far away for braking.
        Near(5f, new Vector2(agent.velocity.X, agent.velocity.Z).Length(), 1e-2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Auto_braking_slows_before_the_end_and_without_it_the_agent_stops_from_full_speed(bool braking)
    {
        // With no stopping distance the agent runs to the very end, so the speed close to it shows
        // braking alone.
        var (host, agent, _, _) = Course(a => { a.autoBraking = braking; a.stoppingDistance = 0; });
        agent.SetDestination(new Vector3(-15, 0, -10));
        float speedNearEnd = 0;
        host.StepUntil(() =>
        {
            // The last frame inside this band wins, which gives the speed just before the end.
            if (agent.remainingDistance is > 0.3f and < 0.6f) speedNearEnd = agent.velocity.Length();
            return !agent.pathPending && agent.remainingDistance < 1e-4f;
        }, 600);
        if (braking) Assert.InRange(speedNearEnd, 0.1f, 4f);
        else Near(5f, speedNearEnd, 0.3f);
        Near(-15f, agent.transform.position.X, 1e-3f);
    }

    [Fact]
    public void IsStopped_freezes_the_agent_and_keeps_its_path()
    {
        var (host, agent, _, _) = Course();
        agent.SetDestination(Goal);
        host.Step(30);
        agent.isStopped = true;
        // One step passes with the flag set before the position is taken, so what is compared is
        // the held state.
        host.Step();
        var held = agent.transform.position;
        float left = agent.remainingDistance;
        host.Step(60);
        Assert.Equal(held, agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.Equal(left, agent.remainingDistance);
        Assert.True(agent.hasPath);
        agent.isStopped = false;
        host.Step(10);
        Assert.True(agent.remainingDistance < left);
    }

    [Fact]
    public void Warp_and_ResetPath_clear_the_path_and_a_disabled_agent_stays_put()
    {
        var (host, agent, ground, _) = Course(a => a.baseOffset = 0.25f);
        agent.SetDestination(Goal);
        // Dropping the request before any step means that the ten steps below must not plan it
        // after all.
        agent.ResetPath();
        Assert.False(agent.pathPending);
        host.Step(10);
        Assert.False(agent.hasPath);
        Assert.Equal(0f, agent.remainingDistance);

        agent.SetDestination(Goal);
        host.Step(20);
        Assert.True(agent.Warp(new Vector3(12, 50, -12)));
        Assert.False(agent.hasPath);
        Assert.Equal(0f, agent.remainingDistance);
        // Warp takes X and Z from the point but not its height of 50: Y is the ground plus the
        // base offset.
        Near(new Vector3(12, ground.SampleHeight(12, -12) + 0.25f, -12), agent.transform.position);
        host.Step(10);
        Near(12f, agent.transform.position.X);

        agent.SetDestination(Goal);
        host.Step();
        agent.enabled = false;
        agent.transform.position = new Vector3(-12, 0, -12);
        host.Step(20);
        Assert.Equal(new Vector3(-12, 0, -12), agent.transform.position);
        agent.enabled = true;
        // The destination outlives being disabled, and enabling asks for a new path from wherever
        // the agent now stands.
        Assert.True(agent.pathPending);
        host.Step();
        Assert.False(agent.pathPending);
        // No path can be shorter than the straight line of about 25.1; 0.6 allows for the step
        // just taken and for rounding.
        Assert.True(agent.remainingDistance >= Vector2.Distance(new(-12, -12), new(Goal.X, Goal.Z)) - 0.6f);
    }

    [Fact]
    public void Unreachable_destination_leads_as_close_as_the_grid_allows()
    {
        NavAgent? agent = null;
        var host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            // The four boxes, shifted by 10 in X, close a ring around the destination, whose near
            // side has its outer face at x = 6.5.
            foreach (var (x, z, sx, sz) in new[] { (0f, 5f, 6f, 1f), (0f, -5f, 6f, 1f), (3f, 0f, 1f, 11f), (-3f, 0f, 1f, 11f) })
                Box(new(x + 10, 1, z), new(sx, 2, sz));
            var obj = new SceneObject("agent");
            obj.transform.position = new Vector3(-10, 0, 0);
            agent = obj.AddComponent<NavAgent>(a => a.speed = 8);
        });
        agent!.SetDestination(new Vector3(10, 0, 0));
        host.StepSeconds(8);
        Assert.False(agent.pathPending);
        float gap = Vector3.Distance(agent.transform.position, new Vector3(10, 0, 0));
        // The outer face is 3.5 from the destination, and the agent's own clearance adds a little
        // more.
        Assert.InRange(gap, 3f, 5f);
        // The distance left is measured to the end of the path, so it reaches 0 although the
        // destination itself was never reached.
        Assert.Equal(0f, agent.remainingDistance, 3);
    }
}
