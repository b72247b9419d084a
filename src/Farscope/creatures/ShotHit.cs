namespace Farscope.Creatures;

/// <summary>One shot that struck an animal: how far it flew, the part it counted on, the health it took, and whether it was the one that killed.</summary>
public readonly record struct ShotHit(float distance, BodyPart part, float damage, bool finishing);

/// <summary>The level controller's side of a hit: the hunter's log counts it towards accuracy.</summary>
public interface IHitReports
{
    void AnimalHit(AnimalDamage animal, ShotHit hit);
}
