/*
 * Plays a table of roles through one shared test. Each Role carries its own set-up, the condition
 * that ends it and the full list of actions expected on the way. The test builds a PredatorField
 * for the role, runs it for up to 40 s while comparing the animator's bools with the predator's
 * state on every frame, then checks the recorded steps and the number of escapes.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using static Farscope.Creatures.PredatorAi.Actions;

namespace Farscope.Tests.Creatures;

/// <summary>Each role played out on open ground with real frames: the steps it goes through and what it reports.</summary>
public class PredatorRoleTests
{
    /// <summary>
    /// The order matters: the test indexes this array with the number behind _state, so entry 3,
    /// "Run", has to be the bool that belongs to state 3.
    /// </summary>
    private static readonly string[] animationBools = ["Idle", "Roar", "Walk", "Run", "Attack", "Die"];

    /// <summary>
    /// The expected list starts with the action held before the first frame, because
    /// PredatorField.Run records that one too. The set-up runs after the status has been assigned,
    /// so it sees the role already in place.
    /// </summary>
    public sealed record Role(string name, PredatorStatus status, PredatorAi.Actions[] expected, Func<PredatorField, bool> done, Action<PredatorAi, PredatorField> setUp)
    {
        /// <summary>
        /// The name alone identifies the case in the test's output and opens the message of the
        /// first assert.
        /// </summary>
        public override string ToString() => name;
    }

    private static readonly Vector3 far = new(0, 0, -60);

    public static TheoryData<Role> Roles => new(
        new Role("a prey chaser walks to its stand, roars, runs the goat down and kills it", PredatorStatus.preyChase,
            [followPath, staticMode, roarToPrey, runToPrey, attackToPrey, _default], f => f.director.gameOver && f.goat.actions == PreyAi.Actions.die,
            (p, f) =>
            {
                p.points = PredatorField.Path(new(0, 0, 4), new(0, 0, 8), new(0, 0, 12));
                // Equal to the number of points, so the stand is the last one, at z 12, with the
                // goat 8 units further on at its default place.
                p.stoppingPoint = 3;
                p.canFocusCamera = true;
                p.prey = f.goat.transform;
            }),
        new Role("an escaper runs its path, counts one escape and stops at the end", PredatorStatus.escape,
            [run_To_Escape, staticMode], f => f.predator.actions == staticMode && f.steps.Count > 1,
            (p, _) => { p.points = PredatorField.Path(new(0, 0, 4), new(0, 0, 8), new(0, 0, 12), new(0, 0, 16)); p.escapingPoint = 3; p.stoppingPoint = 4; }),
        new Role("an attacker patrols, charges when shot at and strikes the standing player down", PredatorStatus.attack,
            [followPath_NonStop, runToPrey, attackToPrey, _default], f => f.player.struckDown,
            (p, f) =>
            {
                p.points = PredatorField.Path(new(4, 0, 0), new(4, 0, 6), new(-4, 0, 6));
                p.prey = f.player.transform;
                // The delay of a second leaves time for the patrol to be recorded as the first
                // step. The alert flag is set before the call, as a shot would leave it.
                p.Invoke(() => { p.attackAlert = true; p.AttackPredator(); }, 1f);
            }),
        new Role("a patroller that meets a moving player stays and bites him", PredatorStatus.attackMovingPlayer,
            [followPath_NonStop, runToPrey], f => f.player.damageTaken >= 20,
            (p, f) => { p.attackMovingPlayer = true; p.points = PredatorField.Path(new(0, 0, 10), new(0, 0, 14)); p.prey = f.player.transform; }),
        new Role("a wanderer that comes near the player turns on him and strikes", PredatorStatus.justWalk,
            [followRandomPath, runToPrey, _default], f => f.player.struckDown && f.predator.predatorStatus == PredatorStatus.attackMovingPlayer,
            (p, f) => { p.points = PredatorField.Path(new(0, 0, 10), new(0, 0, 12)); p.prey = f.player.transform; p.preyType = PredatorAi.PreyType.player; }),
        new Role("a wanderer shot at runs off along its escape path and gets away", PredatorStatus.escapeToLocation,
            [followRandomPath, run_To_Path, staticMode], f => f.predator.actions == staticMode,
            (p, f) =>
            {
                p.points = PredatorField.Path(new(0, 0, 10), new(0, 0, 12));
                // The way out is a container of its own, separate from the points above, which
                // serve only for wandering before the shot.
                p.wayPointContainer = LiveAnimals.Path("Away", [new(10, 0, 20), new(20, 0, 20), new(30, 0, 20)]);
                p.escapingPoint = 2;
                p.stoppingPoint = 3;
                p.prey = f.goat.transform;
                p.Invoke(() => { p.runAlert = true; p.RunPredator(); }, 1f);
            }));

    [Theory]
    [MemberData(nameof(Roles))]
    public void Each_role_goes_through_its_steps_with_the_animation_bools_following_its_state(Role role)
    {
        // The two roles that turn on the player by themselves find him 16 units ahead, past their
        // way points. For the others he stands 20 units behind the start, out of their path.
        var playerAt = role.status is PredatorStatus.attackMovingPlayer or PredatorStatus.justWalk ? new Vector3(0, 1.7f, 16) : new Vector3(0, 1.7f, -20);
        var f = new PredatorField(Predator_Type.coyote, Vector3.Zero, playerAt, (p, field) => { p.predatorStatus = role.status; role.setUp(p, field); },
            goatAt: role.status == PredatorStatus.escapeToLocation ? far : null);
        var wrongBools = new List<string>();
        f.Run(40, () => role.done(f), () =>
        {
            var animator = f.predator.animator!;
            var on = animationBools.Where(animator.GetBool).ToArray();
            var wanted = animationBools[(int)f.predator._state];
            // Exactly one bool may be on, and it has to be the wanted one. Walk left on while
            // running is noted as "runToPrey/Run: Walk,Run". Frames in _default are not checked.
            if (f.predator.actions != _default && (on.Length != 1 || on[0] != wanted)) wrongBools.Add($"{f.predator.actions}/{wanted}: {string.Join(",", on)}");
        });

        // Run also ends when its 40 s are over, so the condition is asked again here, and the
        // message shows how far the role got.
        Assert.True(role.done(f), $"{role}: stopped in {f.predator.actions} after {string.Join(" → ", f.steps)}");
        // Repeats in a row are recorded once, so this compares the order of changes: an extra,
        // missing or swapped step fails.
        Assert.Equal(role.expected, f.steps);
        Assert.Empty(wrongBools.Distinct());
        // Only the two escaping roles may report an escape, and just one; for the rest the count
        // has to stay at zero.
        int expectedEscapes = role.status is PredatorStatus.escape or PredatorStatus.escapeToLocation ? 1 : 0;
        Assert.Equal(expectedEscapes, f.director.escapes);
    }
}
