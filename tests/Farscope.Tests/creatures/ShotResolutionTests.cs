/*
 * Fires rays at real animal models and checks which zone is the entry, which vital part counts,
 * and what follows in damage, coins, panel and kill report. ShotResolution.Resolve finds the hit,
 * pays for a vital part and chooses its panel; Fire carries on to the damage. Most tests read the
 * coin total before the shot and compare it afterwards, since only the difference shows a payment.
 * Panel and kill report come later than the shot, so frames are stepped before they are read.
 */
using System.Globalization;
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using static Farscope.Creatures.AnimalDamage;

namespace Farscope.Tests.Creatures;

/// <summary>
/// Shots through real models: the normal view takes the first collider, the infrared view adds the
/// first vital part of the same animal behind the entry, with its points and its kill panel.
/// </summary>
public class ShotResolutionTests
{
    /// <summary>
    /// The coyote at the origin is index 0 in each field; further animals follow from index 1.
    /// </summary>
    private static DamageField Coyote(params (Predator_Type, Vector3, PredatorStatus)[] more) =>
        new([(Predator_Type.coyote, Vector3.Zero, PredatorStatus.justWalk), .. more]);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    // A shot across the chest into the heart: the body is the entry, the heart lies behind it.
    [Theory]
    [InlineData(true, 140f, BodyPart.heart)]
    [InlineData(false, 40f, BodyPart.other)]
    public void A_shot_through_the_body_into_the_heart_counts_the_heart_only_in_infrared(bool infrared, float damage, BodyPart vital)
    {
        var f = Coyote();
        int coins = f.levels.totalCoins, heartPoints = f.levels.GetHeartShot_Points();
        // Without this the coin check below would prove nothing: a reward of 0 leaves the total
        // the same whether or not it was paid.
        Assert.True(heartPoints > 0, "the selected level pays for a heart shot");

        var shot = f.Fire(DamageField.RayThrough(DamageField.Centre(f.Zone(BodyPart.heart)), Vector3.UnitX), infrared)!.Value;

        Assert.Equal(BodyPart.other, shot.zone!.bodyPart);
        Assert.Equal(vital, shot.vitalPart);
        // The infrared heart shot does 140, which is the plain 40 and a full 100 health on top, so
        // it kills at once.
        Assert.Equal(damage, shot.damage);
        Assert.Equal(infrared ? coins + heartPoints : coins, f.levels.totalCoins);
        Assert.Equal(infrared, f.Damage().isDead);
        Assert.Equal(infrared, f.predators[0].hitTargetPart);
        // In the normal view 40 damage leaves the coyote alive, so there is no kill panel or
        // report to check.
        if (!infrared) return;
        f.game.StepFrames(2);
        Assert.Equal("Target", f.panelState);
        Assert.Equal("HEART", f.vfx.organText!.text);
        Assert.Equal("1 COYOTE", f.vfx.animalName!.text);
        Assert.Equal(Text(heartPoints) + ".00", f.vfx.points!.text);
        Assert.Equal("HEART          DMG", f.vfx.damageText!.text);
        Assert.Equal("+" + Text(heartPoints), f.vfx.damagePointsText!.text);
        Assert.Same(f.vfx.animalSprites[0], f.vfx.animalImage!.texture);
        Assert.Same(f.vfx.bodyPartSprites[0], f.vfx.organImage!.sprite);
        f.game.StepGameSeconds(4);
        // The pair is the vital flag and the predator's number, reported once the death has had
        // time to play.
        Assert.Equal([(true, 0)], f.director.kills);
    }

    // The lungs behind the chest, the brain behind the skull: both entered through the body.
    [Theory]
    [InlineData(BodyPart.lungs, Vfx.lungs)]
    [InlineData(BodyPart.head, Vfx.head)]
    public void Resolving_pays_the_vital_part_and_picks_its_panel_before_any_damage_is_applied(BodyPart part, Vfx panel)
    {
        var f = Coyote();
        int coins = f.levels.totalCoins;
        int points = part == BodyPart.head ? f.levels.GetHeadShot_Points() : f.levels.GetLungsShot_Points();
        // Resolve alone, without Fire, separates the two stages: coins, panel and hitTargetPart
        // have changed while health is still 100.
        var shot = ShotResolution.Resolve(DamageField.RayThrough(DamageField.Centre(f.Zone(part)), Vector3.UnitX), 100f, DamageField.Gun, infrared: true);
        Assert.Equal(BodyPart.other, shot!.Value.zone!.bodyPart);
        Assert.Equal((part, 140f), (shot.Value.vitalPart, shot.Value.damage));
        Assert.Equal(coins + points, f.levels.totalCoins);
        Assert.Equal((100f, panel), (f.Damage().animalHealth, f.Damage().playVfx));
        Assert.True(f.predators[0].hitTargetPart);
    }

    [Fact]
    public void Only_the_vital_parts_of_the_animal_the_ray_enters_first_count()
    {
        var f = Coyote((Predator_Type.coyote, new Vector3(6, 0, 0), PredatorStatus.justWalk));
        // Across the first coyote's rump, then on into the second one's heart.
        var trunk = f.Zone(BodyPart.other, 0).GetComponent<CapsuleCollider>()!;
        // Moves back from the trunk's centre by 0.3 of its height, which is short of the capsule's
        // end at 0.5, so the ray still enters the body but passes behind the vital parts.
        var rump = trunk.bounds.center - f.predators[0].transform.forward * trunk.height * 0.3f;
        var secondHeart = DamageField.Centre(f.Zone(BodyPart.heart, 1));
        // Shifts the second coyote in Y and Z only. The ray runs along X, so its heart comes to
        // lie on the line while the gap between the animals stays.
        f.predators[1].transform.position += new Vector3(0, rump.Y - secondHeart.Y, rump.Z - secondHeart.Z);
        var ray = DamageField.RayThrough(rump, Vector3.UnitX, 4f);
        var zones = Physics.RaycastAll(ray, 100f).Select(h => h.collider.GetComponent<LocationDamage>()).ToList();
        // These two checks guard the set-up: the ray must really cross the second heart and no
        // vital part of the first animal, or the result below would say nothing.
        Assert.Contains(f.Zone(BodyPart.heart, 1), zones);
        Assert.DoesNotContain(zones, z => z?.parent == f.predators[0].transform && z.bodyPart != BodyPart.other);
        int coins = f.levels.totalCoins;

        var shot = f.Fire(ray, infrared: true)!.Value;

        Assert.Same(f.predators[0].transform, shot.zone!.parent);
        Assert.Equal((BodyPart.other, 40f), (shot.vitalPart, shot.damage));
        Assert.Equal(coins, f.levels.totalCoins);
        // The first animal drops from 100 to 60 and the second is untouched, although its heart
        // lay on the ray.
        Assert.Equal((60f, 100f), (f.Damage(0).animalHealth, f.Damage(1).animalHealth));
        Assert.Equal(Vfx.body, f.Damage(1).playVfx);
    }

    [Fact]
    public void A_vital_zone_that_the_ray_meets_first_is_only_the_entry()
    {
        var f = Coyote();
        int coins = f.levels.totalCoins;
        var head = f.Zone(BodyPart.head);
        float radius = head.GetComponent<SphereCollider>()!.radius;

        // From inside the skull, so the brain is the first collider (a ray never hits what it starts in).
        var shot = f.Fire(DamageField.RayThrough(DamageField.Centre(head), -Vector3.UnitY, radius + 0.02f), infrared: true)!.Value;

        Assert.Same(head, shot.zone);
        // Infrared adds a vital part only from behind the entry, so a brain that is itself the
        // entry counts as a plain hit of 40.
        Assert.Equal((BodyPart.other, 40f), (shot.vitalPart, shot.damage));
        Assert.Equal(coins, f.levels.totalCoins);
        Assert.Equal(60f, f.Damage().animalHealth);
        Assert.Equal(Vfx.body, f.Damage().playVfx);
        Assert.False(f.predators[0].hitTargetPart);
    }

    [Fact]
    public void A_killing_normal_hit_on_the_lungs_shows_the_lungs_panel_without_points_or_a_target_hit()
    {
        var f = Coyote();
        int coins = f.levels.totalCoins, lungsPoints = f.levels.GetLungsShot_Points();
        var lungs = f.Zone(BodyPart.lungs);
        float radius = lungs.GetComponent<SphereCollider>()!.radius;
        // From inside the chest, so the lungs are the first collider (a ray never hits what it starts in).
        var ray = DamageField.RayThrough(DamageField.Centre(lungs), Vector3.UnitX, radius + 0.02f);

        // The 150 damage exceeds the 100 health, so the hit kills without any vital bonus.
        var shot = ShotResolution.Fire(ray, 100f, 150f, infrared: false)!.Value;

        Assert.Same(lungs, shot.zone);
        Assert.True(f.Damage().isDead);
        Assert.Equal(coins, f.levels.totalCoins);
        Assert.False(f.predators[0].hitTargetPart);
        f.game.StepFrames(2);
        // The panel shows what a lungs shot is worth even though the coin total has not moved.
        Assert.Equal(("Target", "LUNGS", Text(lungsPoints) + ".00"), (f.panelState, f.vfx.organText!.text, f.vfx.points!.text));
        Assert.Same(f.vfx.bodyPartSprites[2], f.vfx.organImage!.sprite);
        f.game.StepGameSeconds(4);
        // The kill is reported as not vital, in line with hitTargetPart staying false.
        Assert.Equal([(false, 0)], f.director.kills);
    }

    [Fact]
    public void A_shot_that_meets_no_animal_has_no_target_and_one_that_meets_nothing_is_nothing()
    {
        var f = Coyote();
        Assert.Null(f.Fire(new Ray(new Vector3(0, 50, 0), Vector3.UnitY), infrared: true));
        // A hit on bare ground is still a shot, but with no zone, and Apply answers false for it;
        // the ray into the sky gives null instead.
        var ground = f.Fire(new Ray(new Vector3(30, 5, 0), -Vector3.UnitY), infrared: true);
        Assert.NotNull(ground);
        Assert.Null(ground.Value.zone);
        Assert.False(ShotResolution.Apply(ground));
    }
}
