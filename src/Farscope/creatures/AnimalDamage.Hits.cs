using Farscope.Presentation;

namespace Farscope.Creatures;

// What a hit does: the alert that a patroller or a wanderer spends its first hit on, the health, the death.
public sealed partial class AnimalDamage
{
    private IPredatorReports? reports => Seams.Find<IPredatorReports>();
    private static IKillPanel? killPanel => Seams.Find<IKillPanel>();
    private bool precision => Seams.Find<ILevelPredators>()?.Precision_Mode() == true;

    public void ApplyDamage(float damage, BodyPart bodyPart)
    {
        if (isDead) return;
        if (predatorAi != null && Alert() && !precision) return;
        if (bodyPart == BodyPart.lungs) playVfx = Vfx.lungs;
        animalHealth -= damage;
        billboard?.HealthBarStatus(animalHealth, maxHealth);
        if (animalHealth > 0) return;
        Die();
        DisableAnimalHealth();
    }

    // True when this hit was spent on alerting the predator.
    private bool Alert()
    {
        var p = predatorAi!;
        switch (p.predatorStatus)
        {
            case PredatorStatus.attack or PredatorStatus.attackMovingPlayer when !p.attackAlert:
                p.attackAlert = true;
                p.AttackPredator();
                audioManager?.Play("predatorChase");
                return true;
            case PredatorStatus.escapeToLocation when !p.runAlert:
                p.runAlert = true;
                p.RunPredator();
                return true;
            default:
                return false;
        }
    }

    public void Die()
    {
        if (animalType == AnimalType.predator && predatorAi != null)
        {
            predatorAi.actions = PredatorAi.Actions.shoot_To_Die;
            predatorAi.isDead = true;
            killPanel?.PlayTargetVfx(playVfx, predatorAi.predator_Type);
            reports?.DisableActiveTutorial();
        }
        else if (preyAi != null) preyAi.actions = PreyAi.Actions.die;
        isDead = true;
    }

    /// <summary>In precision levels the first predator sent running brings up the infrared hint, once per level.</summary>
    public void CheckPrecisionTutorial()
    {
        if (!precision || reports is not { } controller || controller.showPrecisianTutorialOnce) return;
        if (predatorAi is not { runAlert: true } || isDead) return;
        controller.DelayPrecision_Level1to3(1f);
        controller.showPrecisianTutorialOnce = true;
    }
}
