/*
 * Lands hits on animals by calling ApplyDamage on a hit zone directly, with no ray fired, and
 * checks what comes of them. Each test builds its own DamageField, whose constructor has already
 * stepped two frames, so the predators are under way in their roles before the first hit. Zone
 * picks the body part to hit and Damage gives the health record of the same predator. Health, the
 * step in actions and the bar are read back from the animal, while kills and hints are read from
 * the TrialDirector. Some results arrive in later frames, so several tests step the game between
 * the hit and the check.
 */
using System.Numerics;
using Farscope.Creatures;
using static Farscope.Creatures.PredatorAi.Actions;

namespace Farscope.Tests.Creatures;

/// <summary>What a hit does to an animal: the alert a patroller spends its first hit on, the health, the death and its one report.</summary>
public class AnimalDamageTests
{
    private static readonly Vector3 Here = new(0, 0, 0);

    // Role, precision level, the step after the first hit, health after the first and the second hit.
    [Theory]
    [InlineData(PredatorStatus.attack, false, runToPrey, 100f, 60f)]
    [InlineData(PredatorStatus.attackMovingPlayer, false, runToPrey, 100f, 60f)]
    [InlineData(PredatorStatus.escapeToLocation, false, run_To_Path, 100f, 60f)]
    [InlineData(PredatorStatus.attack, true, runToPrey, 60f, 20f)]
    [InlineData(PredatorStatus.escapeToLocation, true, run_To_Path, 60f, 20f)]
    [InlineData(PredatorStatus.escape, false, run_To_Escape, 60f, 20f)]
    public void The_first_hit_on_a_patroller_only_alerts_it_outside_precision_levels(PredatorStatus role, bool precision, PredatorAi.Actions afterFirst, float first, float second)
    {
        // With Gun at 40, a first hit that counts takes 100 to 60 and the second takes 60 to 20.
        // Where the first hit is spent on the alert, the pair is 100 and then 60 instead.
        var f = new DamageField((Predator_Type.coyote, Here, role));
        f.director.precisionMode = precision;
        var body = f.Zone(BodyPart.other);

        body.ApplyDamage(DamageField.Gun);
        Assert.Equal(afterFirst, f.predators[0].actions);
        Assert.Equal(first, f.Damage().animalHealth);
        body.ApplyDamage(DamageField.Gun);
        Assert.Equal(second, f.Damage().animalHealth);
        f.game.StepFrames(2);
        // Hits on BodyPart.other must leave the effects panel at rest, even after two frames in
        // which a card could have started.
        Assert.Equal("Idle", f.panelState);
        // The bar shows health as a share of 100, so 60 left gives a fill of 0.6, compared to
        // three decimals.
        Assert.Equal(second / 100f, f.Damage().billboard!.healthBar!.fillAmount, 3);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void In_precision_levels_the_first_predator_sent_running_brings_up_the_infrared_hint_once(bool precision, int hints)
    {
        var f = new DamageField((Predator_Type.coyote, Here, PredatorStatus.escapeToLocation), (Predator_Type.lion, new Vector3(10, 0, 0), PredatorStatus.escapeToLocation));
        f.director.precisionMode = precision;
        // A hit of 1 is far from deadly but enough to set the first animal running; the second
        // animal is then sent off the same way to show that the hint does not come again.
        f.Zone(BodyPart.other, 0).ApplyDamage(1f);
        f.game.StepFrames(2);
        f.Zone(BodyPart.other, 1).ApplyDamage(1f);
        f.game.StepFrames(2);
        // Log entries are matched by how they begin, so whatever text follows the prefix does not
        // matter to the count.
        Assert.Equal(hints, f.director.log.Count(l => l.StartsWith("precision infrared hint", StringComparison.Ordinal)));
        Assert.Equal(precision, f.director.showPrecisianTutorialOnce);
    }

    [Fact]
    public void A_frozen_predator_wakes_when_any_hit_lands()
    {
        var f = new DamageField((Predator_Type.coyote, Here, PredatorStatus.justWalk), (Predator_Type.lion, new Vector3(10, 0, 0), PredatorStatus.escape));
        foreach (var p in f.predators) p.Stop_Predator();
        // Only the first animal is hit, yet both are expected to wake: the freeze is lifted for
        // the whole field and not just for the one that was struck.
        f.Zone(BodyPart.other, 0).ApplyDamage(1f);
        Assert.All(f.predators, p => Assert.False(p.stopController));
    }

    [Fact]
    public void A_kill_is_reported_once_however_many_hits_land_and_a_revive_restores_full_health()
    {
        var f = new DamageField((Predator_Type.coyote, Here, PredatorStatus.justWalk));
        var damage = f.Damage();
        damage.EnableAnimalHealth();
        Assert.True(damage.billboard!.healthBar!.enabled);
        // Three body hits take health from 100 to 60, 20 and then -20. Health is not held at zero,
        // and -20 is the figure that the later hits must leave alone.
        for (int i = 0; i < 3; i++) f.Zone(BodyPart.other).ApplyDamage(DamageField.Gun);
        Assert.True(damage.isDead);
        Assert.Equal(shoot_To_Die, f.predators[0].actions);
        Assert.False(damage.billboard.healthBar.enabled);
        var heart = f.Zone(BodyPart.heart);
        // These hits go to the heart of an animal that is already dead. The 20 frames after each
        // give a second report the chance to show up.
        for (int i = 0; i < 4; i++)
        {
            heart.ApplyDamage(DamageField.Gun);
            f.game.StepFrames(20);
        }
        Assert.Equal(-20f, damage.animalHealth);
        // The kill list is read only after four more seconds, so a report that comes late, or
        // comes twice, is caught. The 0 in the entry is the predator number that DamageField gave
        // out.
        f.game.StepGameSeconds(4);
        Assert.Equal([(false, 0)], f.director.kills);

        damage.ResetAnimalHealth();
        Assert.Equal(100f, damage.animalHealth);
        Assert.Equal(1f, damage.billboard.healthBar.fillAmount);
    }

    [Fact]
    public void A_level_without_heart_and_head_shots_switches_those_parts_off()
    {
        var f = new DamageField((Predator_Type.coyote, Here, PredatorStatus.justWalk));
        var damage = f.Damage();
        // The switched-off heart must lose both its object and its collider, or it could still be
        // shown or hit. For the head only the collider is checked. The lungs show that a permitted
        // part stays on.
        damage.BodyPartsStatus(canDamageHeart: false, canDamageLungs: true, canDamageHead: false);
        Assert.False(damage.heart!.activeSelf);
        Assert.False(damage.heartCollider!.enabled);
        Assert.False(damage.headCollider!.enabled);
        Assert.True(damage.lungs!.activeSelf);
        Assert.True(damage.lungsCollider!.enabled);
    }

    [Fact]
    public void Every_animal_built_for_play_carries_its_health_its_vital_parts_and_a_hidden_bar()
    {
        var f = new DamageField((Predator_Type.eagle, Here, PredatorStatus.justWalk), (Predator_Type.trex, new Vector3(20, 0, 0), PredatorStatus.justWalk));
        foreach (var p in f.predators)
        {
            var damage = p.GetComponent<AnimalDamage>()!;
            Assert.Same(p, damage.predatorAi);
            Assert.Same(damage.animator, p.animator);
            // GetComponent looks on the collider's own object, so this holds only if the collider
            // and its LocationDamage sit together there. A swapped pair would credit hits to the
            // wrong part.
            Assert.Equal(BodyPart.heart, damage.heartCollider!.GetComponent<LocationDamage>()!.bodyPart);
            Assert.Equal(BodyPart.lungs, damage.lungsCollider!.GetComponent<LocationDamage>()!.bodyPart);
            Assert.Equal(BodyPart.head, damage.headCollider!.GetComponent<LocationDamage>()!.bodyPart);
            Assert.Equal(100f, damage.heartDamage);
            Assert.False(damage.billboard!.healthBar!.enabled);
            Assert.True(damage.billboard.transform.position.Y > p.transform.position.Y + 0.5f, "the bar floats over the animal");
        }
    }
}
