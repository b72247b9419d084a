using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Trials;

/// <summary>
/// The trial's developer keys: Space puts a shot into the heart of the living predator nearest the
/// player, B into its body. Until the gun and the animals' health come, one shot alerts a predator whose
/// role spends the first hit on that, and otherwise kills it.
/// </summary>
public sealed class TrialRifle : Behaviour
{
    public TrialDirector? director;
    /// <summary>The predator last shot at: the view follows it while it lives, so its charge or fall is in sight.</summary>
    public PredatorAi? followed;

    public override void Update()
    {
        var input = runningEngine.input;
        if (input.GetKeyDown("Space")) Shoot(BodyPart.heart);
        if (input.GetKeyDown("b")) Shoot(BodyPart.other);
    }

    public override void LateUpdate()
    {
        if (followed == null || !followed.sceneObject.activeInHierarchy || runningEngine.input.pointerIsHeld) return;
        var at = followed.GetAnimalPivot()?.position ?? followed.transform.position;
        transform.LookAt(at);
    }

    public void Shoot(BodyPart part)
    {
        var target = FindObjectsByType<PredatorAi>()
            .Where(p => !p.isDead)
            .OrderBy(p => Vector3.DistanceSquared(p.transform.position, transform.position))
            .FirstOrDefault();
        if (target == null) return;
        var zone = target.sceneObject.GetComponentsInChildren<LocationDamage>().FirstOrDefault(z => z.bodyPart == part)
            ?? target.sceneObject.GetComponentInChildren<LocationDamage>();
        if (zone == null) return;
        followed = target;
        Hit(target, zone);
    }

    /// <summary>A bullet in <paramref name="zone"/>: what the animal's damage does with a hit.</summary>
    public void Hit(PredatorAi predator, LocationDamage zone)
    {
        predator.Resume_Predator();
        if (!predator.NoAlert())
        {
            if (predator.predatorStatus == PredatorStatus.escapeToLocation)
            {
                predator.runAlert = true;
                predator.RunPredator();
            }
            else
            {
                predator.attackAlert = true;
                predator.AttackPredator();
            }
            director?.Note($"{predator.predator_Type} is alerted");
            return;
        }
        predator.HitTargetPart(zone.bodyPart != BodyPart.other);
        predator.isDead = true;
        predator.actions = PredatorAi.Actions.shoot_To_Die;
        director?.Note($"{predator.predator_Type} shot in the {zone.bodyPart}");
    }
}
