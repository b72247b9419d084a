using Farscope.Engine.Physics;

namespace Farscope.Creatures;

/// <summary>What a shot met: the first collider, the hit zone it entered, its damage and the vital part behind.</summary>
public readonly record struct Shot(RaycastHit hit, LocationDamage? zone, float damage, BodyPart vitalPart)
{
    /// <summary>The entry zone's animal, when the shot has one.</summary>
    public AnimalDamage? animal => zone?.parent?.sceneObject.GetComponent<AnimalDamage>();
}

/// <summary>
/// Turns a shot into a hit, as the gun and the bullet of bullet time both need before they choose
/// between a slow-motion kill and a plain hit. In the normal view the first collider is all that counts;
/// in the infrared view the organs show, so a vital part of the same animal behind the entry adds its
/// damage and its points.
///
/// Things to be aware of:
/// - Resolving already pays the vital part's points and picks the kill panel, also when the shot does
///   not kill or goes on to bullet time; applying the damage is the caller's step (<see cref="Apply"/>).
/// - A vital zone that is itself the first collider is only an entry: it adds nothing.
/// </summary>
public static class ShotResolution
{
    /// <summary>Resolves a shot along <paramref name="ray"/>; null when it meets no collider at all.</summary>
    public static Shot? Resolve(Ray ray, float range, float gunDamage, bool infrared, int layerMask = Physics.DefaultRaycastLayers)
    {
        if (!infrared)
        {
            if (!Physics.Raycast(ray, out var first, range, layerMask)) return null;
            return new Shot(first, first.collider.GetComponent<LocationDamage>(), gunDamage, BodyPart.other);
        }
        var hits = Physics.RaycastAll(ray, range, layerMask);
        if (hits.Length == 0) return null;
        Array.Sort(hits, (a, b) => a.distance.CompareTo(b.distance));
        var entry = hits[0].collider.GetComponent<LocationDamage>();
        if (entry == null) return new Shot(hits[0], null, gunDamage, BodyPart.other);
        for (int i = 1; i < hits.Length; i++)
        {
            var zone = hits[i].collider.GetComponent<LocationDamage>();
            if (zone == null || zone.parent != entry.parent || zone.bodyPart == BodyPart.other) continue;
            float extra = PayVitalPart(zone);
            zone.Show_Vfx(zone.bodyPart);
            return new Shot(hits[0], entry, gunDamage + extra, zone.bodyPart);
        }
        return new Shot(hits[0], entry, gunDamage, BodyPart.other);
    }

    /// <summary>Puts the resolved damage into the entry zone and notes the hit on a living animal; false when the shot had no animal to hit.</summary>
    public static bool Apply(Shot? shot)
    {
        if (shot is not { zone: { } zone } resolved) return false;
        var animal = resolved.animal;
        bool alive = animal is { isDead: false };
        float before = animal?.animalHealth ?? 0f;
        zone.ApplyDamage(resolved.damage);
        if (alive)
        {
            var part = resolved.vitalPart != BodyPart.other ? resolved.vitalPart : zone.bodyPart;
            animal!.RecordHit(new ShotHit(resolved.hit.distance, part, Math.Max(0f, before - animal.animalHealth), animal.isDead));
        }
        return true;
    }

    /// <summary>A direct hit: resolve, then apply at once.</summary>
    public static Shot? Fire(Ray ray, float range, float gunDamage, bool infrared)
    {
        var shot = Resolve(ray, range, gunDamage, infrared);
        Apply(shot);
        return shot;
    }

    private static IShotPoints? points => Seams.Find<IShotPoints>();

    // The part's extra damage, and the level controller's points for it.
    private static float PayVitalPart(LocationDamage zone)
    {
        var animal = zone.parent?.sceneObject.GetComponent<AnimalDamage>();
        switch (zone.bodyPart)
        {
            case BodyPart.head: points?.HeadShotPoints(); return animal?.brainDamage ?? 0f;
            case BodyPart.lungs: points?.LungsShotPoints(); return animal?.lungsDamage ?? 0f;
            default: points?.HeartShotPoints(); return animal?.heartDamage ?? 0f;
        }
    }
}
