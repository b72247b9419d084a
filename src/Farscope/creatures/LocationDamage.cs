using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

/// <summary>
/// A hit zone: sits on one collider of an animal, says which part of it that collider is, and passes
/// the damage of a shot that enters here on to the animal's health.
/// </summary>
public sealed class LocationDamage : Behaviour
{
    /// <summary>The animal's root object (the one its damage and behaviour sit on).</summary>
    public Transform? parent;
    public BodyPart bodyPart = BodyPart.other;

    private AnimalDamage? animal => parent?.sceneObject.GetComponent<AnimalDamage>();

    /// <summary>A shot enters here: frozen predators wake (a hit never lands on a statue), then the animal takes it.</summary>
    public void ApplyDamage(float damage)
    {
        Seams.Find<ILevelPredators>()?.ResumeAllPredators();
        animal?.ApplyDamage(damage, bodyPart);
    }

    /// <summary>The shot went through this vital part: the death shows its panel and counts as on target.</summary>
    public void Show_Vfx(BodyPart part)
    {
        if (animal is not { } damage) return;
        switch (part)
        {
            case BodyPart.other: damage.playVfx = AnimalDamage.Vfx.body; return;
            case BodyPart.head: damage.playVfx = AnimalDamage.Vfx.head; break;
            case BodyPart.heart: damage.playVfx = AnimalDamage.Vfx.heart; break;
            case BodyPart.lungs: damage.playVfx = AnimalDamage.Vfx.lungs; break;
        }
        damage.HitTargetPart();
    }
}
