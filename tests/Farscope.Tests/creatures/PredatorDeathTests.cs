using System.Numerics;
using Farscope.Creatures;
using Farscope.DevScenes.Trials;
using static Farscope.Creatures.PredatorAi.Actions;

namespace Farscope.Tests.Creatures;

/// <summary>A shot predator dies by its clip's events, reports once, and a revive or a freeze treats it as dead.</summary>
public class PredatorDeathTests
{
    private static PredatorField Patroller(Predator_Type kind = Predator_Type.coyote) => new(kind, Vector3.Zero, new Vector3(0, 1.7f, -40), (p, f) =>
    {
        p.predatorStatus = PredatorStatus.attack;
        p.points = PredatorField.Path(new(4, 0, 0), new(4, 0, 6), new(-4, 0, 6));
        p.prey = f.player.transform;
        p.SetPredatorNumber(2);
    });

    private static void Shoot(PredatorField f, BodyPart part)
    {
        var rifle = f.player.sceneObject.AddComponent<TrialRifle>(r => r.director = f.director);
        rifle.Shoot(part);
    }

    // The trial's rifle does 40 a shot against 100 health: a heart shot adds a full health, body shots wear it down.
    [Theory]
    [InlineData(BodyPart.heart, true, 1)]
    [InlineData(BodyPart.other, false, 3)]
    public void A_death_is_reported_once_with_its_hit_the_agent_stops_and_the_body_goes(BodyPart part, bool vital, int shotsToKill)
    {
        var f = Patroller();
        f.Run(1);
        Shoot(f, part); // the first hit only alerts an attacker
        Assert.Equal(runToPrey, f.predator.actions);
        int shots = 0;
        while (!f.predator.isDead && shots < 5)
        {
            Shoot(f, part);
            shots++;
        }
        Assert.Equal(shotsToKill, shots);
        Vector3 at = f.predator.transform.position;
        f.Run(0.5);
        Assert.True(f.predator.agent!.isStopped);
        Assert.True(Vector3.Distance(at, f.predator.transform.position) < 0.3f, "a dying predator slides on");
        f.Run(5, () => f.director.kills.Count > 0);
        f.predator.On_PredatorDead(); // a second death event (the relay adds one on every enable)

        Assert.Equal([(vital, 2)], f.director.kills);
        Assert.True(f.predator.isDeadCompletely);
        f.Run(1.9);
        Assert.True(f.predator.sceneObject.activeSelf);
        f.Run(0.2);
        Assert.False(f.predator.sceneObject.activeSelf);
    }

    [Fact]
    public void A_frozen_predator_holds_still_until_resumed_and_a_dead_one_is_never_resumed()
    {
        var f = Patroller();
        f.Run(1);
        f.predator.Stop_Predator();
        var at = f.predator.transform.position;
        f.Run(2);
        Assert.Equal(at, f.predator.transform.position);
        f.predator.Resume_Predator();
        f.Run(1);
        Assert.NotEqual(at, f.predator.transform.position);

        f.predator.Stop_Predator();
        f.predator.isDead = true;
        f.predator.Resume_Predator();
        Assert.True(f.predator.stopController);
        Assert.False(f.predator.agent!.enabled);
    }

    [Theory]
    [InlineData(false, false, true)]  // killed, the kill not yet reported: stands up again
    [InlineData(true, false, false)]  // the kill was reported: stays dead
    [InlineData(true, true, true)]    // reported, but the level set-up asked for it back
    public void A_revive_stands_up_only_a_predator_whose_kill_was_not_completed_or_that_was_flagged(bool reported, bool flagged, bool standsUp)
    {
        var f = Patroller();
        f.Run(1);
        f.predator.attackAlert = true;
        f.predator.AttackPredator();
        var chaseBegan = f.predator.transform.position;
        f.Run(1);
        f.predator.isDead = true;
        f.predator.actions = shoot_To_Die;
        f.predator.isDeadCompletely = reported;
        f.predator.callOnce = reported;
        f.predator.reviveThisDeadPreadtor = flagged;
        f.Run(0.2);

        f.predator.StartAtRevivePos();

        Assert.Equal(!standsUp, f.predator.isDead);
        Assert.Equal(standsUp ? runToPrey : shoot_To_Die, f.predator.actions);
        if (standsUp) Assert.True(Vector3.Distance(chaseBegan, f.predator.transform.position) < 1e-3f);
    }
}
