using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// Gives a model built for play its health: the damage behaviour with the vital parts the hit zones
/// made (heart, lungs, brain and their colliders) and the health bar that floats over it.
/// </summary>
public static class CreatureDamage
{
    public static AnimalDamage Add(SceneObject root, CreatureBlueprint kind)
    {
        var model = root.GetComponent<CreatureModel>()!;
        var zones = root.GetComponentsInChildren<LocationDamage>();
        Collider? ZoneCollider(BodyPart part) => zones.FirstOrDefault(z => z.bodyPart == part)?.GetComponent<Collider>();
        SceneObject? OrganObject(string name) => model.Organ(name)?.transform.parent?.sceneObject;
        var barAnchor = new SceneObject("Health Bar Anchor", root.transform) { layer = root.layer };
        barAnchor.transform.localPosition = new Vector3(0, BarHeight(kind), 0);
        var damage = root.AddComponent<AnimalDamage>(d =>
        {
            d.animator = root.GetComponent<Farscope.Engine.Animation.Animator>();
            d.animalType = Enum.TryParse<Prey_Animal_Type>(kind.name, out _) ? AnimalDamage.AnimalType.prey : AnimalDamage.AnimalType.predator;
            d.heart = OrganObject(HitZones.Heart);
            d.lungs = OrganObject(HitZones.Lungs);
            d.head = OrganObject(HitZones.Brain);
            d.heartCollider = ZoneCollider(BodyPart.heart);
            d.lungsCollider = ZoneCollider(BodyPart.lungs);
            d.headCollider = ZoneCollider(BodyPart.head);
        });
        damage.billboard = AnimalHealthBar.Build(barAnchor, damage);
        return damage;
    }

    // Clear of the head: a dinosaur's trunk stands at its height, its head above.
    private static float BarHeight(CreatureBlueprint kind) =>
        (kind.plan == BodyPlan.Dinosaur ? kind.height + kind.girth * 1.4f : kind.height) + 0.35f;
}
