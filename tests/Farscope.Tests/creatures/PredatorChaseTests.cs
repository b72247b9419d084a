/*
 * Each test builds a PredatorField, whose callback sets the predator up while the scene is being
 * built, then steps it with Run and asserts on its action, its statuses and its distance from a
 * point. Run returns silently when its time is spent, so the asserts after it are what catch a
 * chase that never got as far as the test needs. Distances taken through DistanceTo ignore height,
 * so the player's eye level does not count.
 */
using System.Numerics;
using Farscope.Creatures;
using static Farscope.Creatures.PredatorAi.Actions;

namespace Farscope.Tests.Creatures;

/// <summary>The edges of a chase: reaching the target, giving it up, the escape point, a death, a freeze and a revive.</summary>
public class PredatorChaseTests
{
    private static PredatorField Wanderer(Vector3 playerAt) => new(Predator_Type.coyote, Vector3.Zero, playerAt, (p, f) =>
    {
        p.predatorStatus = PredatorStatus.justWalk;
        p.points = PredatorField.Path(new(0, 0, 6), new(0, 0, 8));
        p.prey = f.player.transform;
        p.preyType = PredatorAi.PreyType.player;
        p.distanceToAttach = 1f; // never close enough to strike: the chase itself is under test
    });

    [Theory]
    [InlineData(true, followRandomPath)]
    [InlineData(false, runToPrey)]
    public void A_target_that_runs_beyond_far_distance_is_given_up_only_after_it_was_reached(bool reachedOnce, PredatorAi.Actions expected)
    {
        // The player stands 12 units ahead, beyond both way points at z 6 and 8, so the wanderer
        // has to notice him and run before it can reach him.
        var f = Wanderer(new Vector3(0, 0, 12));
        f.Run(20, () => f.predator.actions == runToPrey);
        Assert.Equal(PredatorStatus.attackMovingPlayer, f.predator.predatorStatus);
        // runOnce is still set while the target has not been reached and drops once it has, so
        // waiting for it to clear separates the two cases.
        if (reachedOnce) f.Run(20, () => !f.predator.runOnce);
        Assert.Equal(!reachedOnce, f.predator.runOnce);

        // The jump from z 12 to z 80 happens between two frames. The 0.2 s that follow are 12
        // frames, enough to decide on giving up but far too few to close the gap.
        f.player.transform.position = new Vector3(0, 0, 80);
        f.Run(0.2);

        Assert.Equal(expected, f.predator.actions);
        Assert.Equal(reachedOnce ? PredatorStatus.justWalk : PredatorStatus.attackMovingPlayer, f.predator.predatorStatus);
        // tempStatus holds the role to go back to: justWalk during the chase, and other once that
        // role has been put back into predatorStatus.
        Assert.Equal(reachedOnce ? PredatorStatus.other : PredatorStatus.justWalk, f.predator.tempStatus);
    }

    [Theory]
    [InlineData(false)] // came for the player by itself
    [InlineData(true)]  // shot at first
    public void A_revive_sends_a_biter_back_to_where_its_chase_began_so_the_revived_player_is_not_bitten_down_at_once(bool shotAt)
    {
        var f = new PredatorField(Predator_Type.coyote, Vector3.Zero, new Vector3(0, 1.7f, 16), (p, field) =>
        {
            p.predatorStatus = PredatorStatus.attackMovingPlayer;
            p.attackMovingPlayer = true;
            p.farDistance = 40f;
            p.points = PredatorField.Path(new(2, 0, -2), new(-2, 0, -2));
            p.prey = field.player.transform;
        });
        f.Run(0.2);
        if (shotAt) { f.predator.attackAlert = true; f.predator.AttackPredator(); }
        f.Run(30, () => f.player.damageTaken >= 20);
        Assert.True(f.DistanceTo(f.player.transform.position) < 4f, "not at the player");
        // Read before the revive, so the predator's new place is compared with the stored start of
        // the chase and not with anything the revive may change.
        var began = f.predator.GetPredatorRevivalPos();

        f.predator.StartAtRevivePos();

        Assert.Equal(followPath_NonStop, f.predator.actions);
        Assert.True(Vector3.Distance(began, f.predator.transform.position) < 1e-3f);
        Assert.True(f.DistanceTo(f.player.transform.position) > 12f);
    }

    [Fact]
    public void A_chase_that_closes_to_attach_distance_attacks()
    {
        var f = new PredatorField(Predator_Type.brownBear, Vector3.Zero, new Vector3(0, 0, 40), (p, field) =>
        {
            p.predatorStatus = PredatorStatus.attack;
            p.points = PredatorField.Path(new(2, 0, 0), new(-2, 0, 0));
            p.prey = field.player.transform;
            p.distanceToAttach = 4f;
        });
        f.Run(0.5);
        f.predator.AttackPredator();
        float closest = float.PositiveInfinity;
        f.Run(30, () => f.predator.actions == attackToPrey, () => closest = Math.Min(closest, f.DistanceTo(f.player.transform.position)));
        Assert.Equal(attackToPrey, f.predator.actions);
        // The attack has to begin inside distanceToAttach, which is 4, and the lower bound of 3
        // fails a predator that runs on into the player first.
        Assert.InRange(f.DistanceTo(f.player.transform.position), 3f, 4f);
        Assert.False(f.predator.runOnce);
    }

    [Fact]
    public void An_escape_is_counted_once_on_reaching_the_point_before_the_escaping_index_and_the_run_goes_on()
    {
        var path = new Vector3[] { new(0, 0, 5), new(0, 0, 10), new(0, 0, 15), new(0, 0, 20) };
        float distanceAtEscape = float.NaN;
        // The goat is moved aside because PredatorField would otherwise put it at (0, 0, 20),
        // which is the last point of this path.
        var f = new PredatorField(Predator_Type.lion, Vector3.Zero, new Vector3(0, 0, -30), (p, _) =>
        {
            p.predatorStatus = PredatorStatus.escape;
            p.points = PredatorField.Path(path);
            // Both numbers count from one: escapingPoint 2 is met at path[1], z 10, and
            // stoppingPoint 4 ends the run at path[3], z 20.
            p.escapingPoint = 2;
            p.stoppingPoint = 4;
        }, goatAt: new Vector3(30, 0, 0));
        f.Run(30, () => f.predator.actions == staticMode && f.steps.Count > 1, () =>
        {
            // NaN marks that no escape has been seen yet, so only the distance on the first frame
            // with a counted escape is kept.
            if (f.director.escapes == 1 && float.IsNaN(distanceAtEscape)) distanceAtEscape = f.DistanceTo(path[1]);
        });
        Assert.Equal(1, f.director.escapes);
        Assert.InRange(distanceAtEscape, 0, 0.6f);
        Assert.True(f.predator.isEscape);
        Assert.InRange(f.DistanceTo(path[3]), 0, 0.6f);
    }
}
