/*
 * Flies birds of prey on a BirdField and checks the steps they pass through, their animation,
 * their deaths and a revive. The field builds the scene, runs it frame by frame and notes each
 * change of step and path point, while the trial director collects kills and escapes. A role
 * carries its own set-up, its expected steps and the condition that ends its run, so one test body
 * serves them all. A shot is played by setting isDead and the shoot_To_Die step directly on the
 * bird.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using static Farscope.Creatures.PredatorAi.Actions;

namespace Farscope.Tests.Creatures;

/// <summary>Each role flown out over open ground, every flier of the bestiary in flight and falling, and a bird put back by a revive.</summary>
public class BirdRoleTests
{
    /// <summary>
    /// The order matters: the bird's _state, cast to int, indexes this list to find the one bool
    /// that should be on.
    /// </summary>
    private static readonly string[] animationBools = ["Idle", "Roar", "Walk", "Run", "Attack", "Die"];
    private static readonly Vector3 start = new(0, 10, 0);

    /// <summary>
    /// One case of the role test. The set-up runs while the bird is being made, and ToString gives
    /// the name so that a failing case can be told from the others.
    /// </summary>
    public sealed record Role(string name, PredatorStatus status, PredatorAi.Actions[] expected, int escapes, Func<BirdField, bool> done, Action<PredatorAi, BirdField> setUp)
    {
        public override string ToString() => name;
    }

    // The prey chaser's path: on to its perch (1) where it roars, the dive starts at 2 and strikes at the goat (3).
    private static readonly Vector3[] chasePath = [new(0, 10, 10), new(0, 10, 20), new(0, 6, 30), new(0, 1, 40)];

    public static TheoryData<Role> Roles => new(
        new Role("a prey chaser flies to its perch, screeches, dives along its path and kills the goat", PredatorStatus.preyChase,
            [followPath, staticMode, roarToPrey, runToPrey, attackToPrey, _default], 0, f => f.director.gameOver,
            (p, f) =>
            {
                p.points = BirdField.Path(chasePath);
                // The three numbers index chasePath: perch at (0, 10, 20), dive start at (0, 6,
                // 30) and strike at (0, 1, 40), which is where the goat stands by default.
                p.attackFocus_Point = 1;
                p.attackStart_Point = 2;
                p.attackEnd_Point = 3;
                p.canFocusCamera = true;
                p.prey = f.goat.transform;
            }),
        new Role("a prey chaser with no perch on its path dives as soon as it reaches the dive's start", PredatorStatus.preyChase,
            [followPath, runToPrey, attackToPrey, _default], 0, f => f.director.gameOver,
            (p, f) =>
            {
                p.points = BirdField.Path(chasePath);
                // With -1 no path point matches the perch, so the static and roaring steps drop
                // out of the expected list and followPath leads straight to runToPrey.
                p.attackFocus_Point = -1;
                p.attackStart_Point = 1;
                p.attackEnd_Point = 3;
                p.prey = f.goat.transform;
            }),
        new Role("an escaper flies its path, counts one escape and stops at the end", PredatorStatus.escape,
            [run_To_Escape, staticMode], 1, f => f.bird.actions == staticMode,
            (p, _) => { p.points = BirdField.Path(new(0, 10, 10), new(0, 10, 20), new(0, 10, 30)); p.escapingPoint = 1; p.stoppingPoint = 2; }),
        new Role("an attacker patrols, dives at the player when shot at and strikes him down", PredatorStatus.attack,
            [followPath_NonStop, runToPrey, attackToPrey, _default], 0, f => f.player.struckDown,
            (p, f) =>
            {
                p.points = BirdField.Path(new(10, 10, 0), new(10, 10, 10), new(-10, 10, 10));
                p.prey = f.player.transform;
                // The second's delay lets the patrol be recorded first; the alert is raised before
                // the call that starts the dive.
                p.Invoke(() => { p.attackAlert = true; p.AttackPredator(); }, 1f);
            }),
        new Role("a wanderer patrols instead, and shot at flies off along its escape path and gets away", PredatorStatus.escapeToLocation,
            [followRandomPath, followPath_NonStop, run_To_Path, staticMode], 1, f => f.bird.actions == staticMode,
            (p, f) =>
            {
                p.points = BirdField.Path(new(10, 10, 0), new(-10, 10, 0));
                // The way out is a path of its own, apart from the patrol points. Its points 1 and
                // 2 are where the escape is counted and where the bird stops.
                p.wayPointContainer = LiveAnimals.Path("Away", [new(10, 12, 20), new(20, 14, 30), new(30, 14, 40)]);
                p.escapingPoint = 1;
                p.stoppingPoint = 2;
                p.Invoke(() => { p.runAlert = true; p.RunPredator(); }, 1f);
            }));

    [Theory]
    [MemberData(nameof(Roles))]
    public void Each_role_goes_through_its_steps_with_the_animation_bools_following_its_state(Role role)
    {
        // The role's status is set before its own set-up, which may therefore rely on it or change
        // it.
        var f = new BirdField(Predator_Type.eagle, start, new Vector3(0, 1.7f, -20), (p, field) => { p.predatorStatus = role.status; role.setUp(p, field); });
        // Mismatches are gathered instead of asserted at once, so the run goes on to its end and a
        // failure lists each distinct one.
        var wrongBools = new List<string>();
        var before = f.bird.actions;
        // Forty seconds is at most 2400 frames; the run ends sooner when the role is done. The
        // last action runs after each stepped frame, so "before" still holds the step the bird was
        // in ahead of that frame.
        f.Run(40, () => role.done(f), () =>
        {
            // The frame that turns wandering into a patrol asks for no animation; the patrol's first does.
            bool asked = before != followRandomPath;
            before = f.bird.actions;
            if (!asked) return;
            var on = animationBools.Where(f.bird.animator!.GetBool).ToArray();
            var wanted = animationBools[(int)f.bird._state];
            // Exactly one bool may be on, and it must be the state's own. With Walk and Run both
            // on, the entry would name the step, the wanted bool and "Walk,Run".
            if (on.Length != 1 || on[0] != wanted) wrongBools.Add($"{f.bird.actions}/{wanted}: {string.Join(",", on)}");
        });

        // Checked first because a role that ran out of time would also fail the list below; this
        // message tells where it got stuck and by which steps.
        Assert.True(role.done(f), $"{role}: stopped in {f.bird.actions} after {string.Join(" → ", f.steps)}");
        Assert.Equal(role.expected, f.steps);
        Assert.Empty(wrongBools.Distinct());
        Assert.Equal(role.escapes, f.director.escapes);
    }

    public static TheoryData<Predator_Type> Fliers => new(Predator_Type.eagle, Predator_Type.owl, Predator_Type.vulture, Predator_Type.bat, Predator_Type.pteranodon, Predator_Type.dragon);

    [Theory]
    [MemberData(nameof(Fliers))]
    public void A_flier_patrols_in_its_flight_clip_charges_in_its_fast_one_and_shot_in_the_air_falls_and_is_reported_once(Predator_Type kind)
    {
        var f = new BirdField(kind, new Vector3(0, 14, 0), new Vector3(0, 1.7f, -80), (p, field) =>
        {
            p.predatorStatus = PredatorStatus.attack;
            p.points = BirdField.Path(new(15, 14, 0), new(15, 14, 15), new(-15, 14, 15));
            p.prey = field.player.transform;
            // The number comes back in the director's record of the kill, as the 4 in (false, 4).
            p.SetPredatorNumber(4);
        });
        f.Run(1);
        Assert.Equal("Walk", f.bird.animator!.GetCurrentStateName(0));
        // The charge is started by a direct call, and half a second is given for the animator to
        // reach its Run state.
        f.bird.AttackPredator();
        f.Run(0.5);
        Assert.Equal("Run", f.bird.animator.GetCurrentStateName(0));
        Assert.Equal(f.bird.pteraRunSpeed, f.bird.speed);

        float height = f.bird.transform.position.Y;
        f.bird.isDead = true;
        f.bird.actions = shoot_To_Die;
        // Waits for both the report and the landing, whichever comes last, for up to four seconds.
        // The body is looked up anew each frame and may be absent, which counts as not grounded.
        f.Run(4, () => f.director.kills.Count > 0 && f.bird.GetComponent<Rigidbody>()?.isGrounded == true);

        Assert.True(f.bird.GetComponent<Rigidbody>()?.isGrounded, $"{kind} still in the air at {f.bird.transform.position}");
        // The bird starts at height 14 over ground at 0, so a drop of more than 6 shows a real
        // fall and not a dip in its flight.
        Assert.True(f.bird.transform.position.Y < height - 6, $"{kind} fell from {height} to {f.bird.transform.position.Y} only");
        Assert.Equal([(false, 4)], f.director.kills);
        // More time after the landing shows that the body is put away and that the kill is not
        // reported a second time.
        f.Run(2.5);
        Assert.False(f.bird.sceneObject.activeSelf);
        Assert.Equal([(false, 4)], f.director.kills);
    }

    [Fact]
    public void A_bird_shot_mid_dive_and_revived_before_its_kill_counts_flies_again_from_its_perch()
    {
        var f = new BirdField(Predator_Type.eagle, start, new Vector3(0, 1.7f, -20), (p, field) =>
        {
            p.predatorStatus = PredatorStatus.preyChase;
            p.points = BirdField.Path(chasePath);
            p.attackFocus_Point = 1;
            p.attackStart_Point = 2;
            p.attackEnd_Point = 3;
            p.prey = field.goat.transform;
        });
        f.Run(10, () => f.bird.actions == staticMode);
        // The bird waits on its perch in staticMode until the director sends it, and 0.4 seconds
        // then carries it into the dive before it is shot.
        f.director.RunPredatorTowardsPrey();
        f.Run(0.4);
        f.bird.isDead = true;
        f.bird.actions = shoot_To_Die;
        // Long enough for the falling body to exist and short enough that the kill is not yet
        // reported; the test needs the revive to come between the two.
        f.Run(0.5);
        Assert.NotNull(f.bird.GetComponent<Rigidbody>());

        f.bird.StartAtRevivePos();
        Assert.False(f.bird.isDead);
        Assert.True(f.bird.isBirdRevive);
        Assert.Equal(runToPrey, f.bird.actions);
        Assert.Equal(1, f.bird.currentWP);
        Assert.Equal(f.bird.birdNormalSpeed, f.bird.speed);
        Assert.InRange(f.DistanceTo(chasePath[1]), 0, 1e-3f);
        f.game.StepFrames();
        // The falling body is gone a frame after the revive. Left in place, it would go on pulling
        // the bird down against its flight.
        Assert.Null(f.bird.GetComponent<Rigidbody>());
        Assert.Equal(2, f.bird.currentWP); // it stands on its perch, so the dive heads on at once

        f.Run(0.5);
        // The perch is at Z 20, so the bird must have passed Z 24 half a second later.
        Assert.True(f.bird.transform.position.Z > chasePath[1].Z + 4);
        Assert.InRange(DistanceToDive(f.bird.transform.position), 0, 1.5f); // flying on down its dive, not falling
        // Two more seconds give a leftover death time to show itself: no kill may be reported and
        // the bird must stay active.
        f.Run(2);
        Assert.Empty(f.director.kills);
        Assert.True(f.bird.sceneObject.activeSelf);
    }

    /// <summary>
    /// Distance to the nearest of the two dive legs, points 1 to 2 and 2 to 3. For (0, 10, 25) on
    /// the first leg, t is 50 / 116, about 0.43, the nearest point is about (0, 8.3, 24.3) and the
    /// distance about 1.86, too far for the limit of 1.5.
    /// </summary>
    private static float DistanceToDive(Vector3 at) => Enumerable.Range(1, chasePath.Length - 2).Min(i =>
    {
        Vector3 a = chasePath[i], b = chasePath[i + 1];
        // The clamp keeps the nearest point on the leg itself; without it a bird beyond either end
        // would be measured against the endless line and seem closer than it is.
        float t = Math.Clamp(Vector3.Dot(at - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector3.Distance(at, a + t * (b - a));
    });
}
