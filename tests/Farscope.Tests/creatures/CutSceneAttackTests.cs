/*
 * Tests the attacker of the cut scenes at three levels: its stop and resume alone, its run round
 * four points on flat ground, and the full cut scene of each landscape. The run is watched from
 * outside, by comparing the agent's destination and the animator's state after every step. The
 * landscape test loads the scene as the game builds it, waits for the strike and then checks where
 * the predator stands to the camera and the herd.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.CutScene;
using Farscope.Content.Landscapes;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Hosting;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Tests.Creatures;

/// <summary>The cut scenes' attackers: the loop, the strike on the way to the third point, the freeze, and each landscape's hunt in view of its camera.</summary>
public class CutSceneAttackTests
{
    /// <summary>
    /// Run with and without an agent and an animator, since the attack must also bear having
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_freezes_what_the_animal_has_and_resuming_lets_it_go_on(bool withParts)
    {
        CutSceneAttack? attack = null;
        var host = new EngineHost().Build("Stop", _ =>
        {
            var animal = new SceneObject("Animal");
            if (withParts)
            {
                animal.AddComponent<NavAgent>();
                animal.AddComponent<Animator>();
            }
            attack = animal.AddComponent<CutSceneAttack>();
        });
        attack!.StopPrey();
        Assert.True(attack.stopController);
        // The pattern is false for a missing agent as well as for an enabled one, so one line
        // covers both cases: disabled when there is an agent, and simply no match when there is
        // none.
        Assert.Equal(withParts, attack.agent is { enabled: false });
        Assert.Equal(withParts, attack.animator is { enabled: false });
        host.Step(3);
        Assert.Equal(0, attack.destPoint); // no points, no agent: nothing to do and nothing broken

        attack.ResumePrey();
        Assert.False(attack.stopController);
        Assert.Equal(withParts, attack.agent is { enabled: true });
    }

    [Fact]
    public void The_run_strikes_on_its_way_to_the_third_point_runs_on_when_the_clip_ends_and_loops_round()
    {
        Vector3[] points = [new(0, 0, 8), new(8, 0, 8), new(8, 0, 0), new(0, 0, -8)];
        CutSceneAttack? attack = null;
        var host = new EngineHost().Build("Run", _ =>
        {
            new SceneObject("Ground").AddComponent<TerrainCollider>(c => c.heightField = new HeightField(2, 2, 100f, new Vector3(-50, 0, -50)));
            attack = CutSceneAttackers.Attacker(Predator_Type.coyote, [.. points], 6f);
        });
        var agent = attack!.agent!;
        var animator = attack.animator!;
        var headedFor = new List<int>();
        var strikes = new List<(int headedFor, float fromPoint1)>();
        var states = new List<string>();
        // Stops at the seventh leg or after 1800 frames. Seven legs are one full round and three
        // more, enough to see the strike twice.
        for (int frame = 0; frame < 60 * 30 && headedFor.Count < 7; frame++)
        {
            // Read before the step, so that a strike is noted in the one frame where the bool
            // turns on and not in every frame it stays on.
            bool wasAttacking = animator.GetBool("Attack");
            host.Step();
            // Height is left out of the match, and a destination that is none of the points gives
            // -1, which would show up in the list of legs.
            int to = Array.FindIndex(points, p => p.X == agent.destination.X && p.Z == agent.destination.Z);
            if (headedFor.Count == 0 || headedFor[^1] != to) headedFor.Add(to);
            if (animator.GetBool("Attack") && !wasAttacking)
                strikes.Add((to, Vector2.Distance(new(attack.transform.position.X, attack.transform.position.Z), new(points[1].X, points[1].Z))));
            var state = animator.GetCurrentStateName(0);
            if (states.Count == 0 || states[^1] != state) states.Add(state);
        }

        Assert.Equal([0, 1, 2, 3, 0, 1, 2], headedFor);
        // The loop ends in the very frame the seventh leg begins, so the second strike counts only
        // if it starts in that same frame, as the attacker turns from point 1 towards point 2.
        Assert.Equal(2, strikes.Count);
        Assert.All(strikes, s => Assert.Equal(2, s.headedFor));
        // Measured over the ground from point 1: the strike has to begin within 0.6 of the corner,
        // not somewhere along the leg.
        Assert.All(strikes, s => Assert.InRange(s.fromPoint1, 0, 0.6f));
        // Leading idle frames are dropped, as their number does not matter. The "Run" between the
        // two strikes shows that the attack clip ended and the animal ran on.
        Assert.Equal(["Run", "Attack", "Run", "Attack"], states.SkipWhile(s => s == "Idle"));
    }

    public static TheoryData<string> Landscapes => new(LandscapeTable.all.Select(d => d.name));

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void Each_cut_scene_shows_its_predator_striking_at_the_grazing_livestock(string landscape)
    {
        var d = LandscapeTable.Get(landscape);
        var host = new EngineHost(r => r.Add("Cut", CutSceneOf(d)));
        // The size is set before the load and gives the bounds that the predator's screen position
        // is held to below.
        host.engine.application.screenWidth = 1280;
        host.engine.application.screenHeight = 720;
        host.Load("Cut");
        var attacker = host.FindFirst<CutSceneAttack>()!;
        var hunt = CutSceneAttackers.byLandscape[landscape];
        Assert.Equal(hunt.predator.ToString(), attacker.sceneObject.name);
        // Animals are found by object name, which must be the livestock's enum name, as the
        // attacker's is the predator's.
        var herd = host.engine.AllObjects().Where(o => o.name == hunt.livestock.ToString()).ToList();
        Assert.Equal(3, herd.Count);

        // Gives the predator at most 1200 frames to begin its strike; the view and the distance
        // are then judged at that moment.
        host.StepUntil(() => attacker.animator!.GetCurrentStateName(0) == "Attack", 60 * 20);
        var camera = host.Find(LandscapeBuilder.SweepCameraName)!.GetComponent<Camera>()!;
        var onScreen = camera.WorldToScreenPoint(attacker.transform.position);
        Assert.InRange(onScreen.Z, 1, 120);
        Assert.InRange(onScreen.X, 0, 1280);
        Assert.InRange(onScreen.Y, 0, 720);
        // One of the three animals within 8 units is enough; the others may stand farther off.
        float nearest = herd.Min(o => Vector3.Distance(o.transform.position, attacker.transform.position));
        Assert.InRange(nearest, 0, 8);
        // The step is in the loop's own increment, so the first check sees the frame of the strike
        // and the next two the frames after it. The herd must keep grazing in each.
        for (int frame = 0; frame < 3; frame++, host.Step())
            Assert.All(herd, o => Assert.Equal("Idle2", o.GetComponent<Animator>()!.GetCurrentStateName(0)));
    }

    // The area's cut scene as the game registers it, on the run's own data.
    private static SceneBuilder CutSceneOf(LandscapeDescription d) => engine => CutSceneScene.For(GameData.Of(engine), d.name + "CutScene")(engine);
}
