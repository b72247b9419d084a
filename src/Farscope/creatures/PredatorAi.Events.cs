using Farscope.Presentation;

namespace Farscope.Creatures;

// The clips' timed points, relayed by the animation events on the model, and what they report.
public sealed partial class PredatorAi
{
    private IPredatorReports? reports => Seams.Find<IPredatorReports>();
    private ILevelPredators? level => Seams.Find<ILevelPredators>();
    private bool targetsPlayer => preyType == PreyType.player;

    /// <summary>Counts one escape; the predator runs on to its stopping point.</summary>
    public void Predator_Escape()
    {
        reports?.Predator_Escape();
        Seams.Find<IEscapeEffects>()?.PlayEscapeVfx();
        isEscape = true;
        LookToNextTarget();
        level?.SetLastPredatorEscape(predatorNumber);
    }

    private void LookToNextTarget() => player?.sceneObject.GetComponentInChildren<ILookTargets>()?.SetNextTarget();

    private void PlaySpecies(string suffix) => audioManager?.Play(predator_Type + suffix);

    public void On_Roar_Ended()
    {
        if (focusCamera != null && focusCamera.CanFocusEnemy())
        {
            focusCamera.FocusNextTarget();
            return;
        }
        EndIntro(focusCamera);
    }

    /// <summary>The intro is over: the view goes back to the player, every predator runs at its prey and every prey runs.</summary>
    public static void EndIntro(IFocusCamera? camera)
    {
        camera?.OnCameraFocus(false);
        Seams.Find<ILevelPredators>()?.RunPredatorTowardsPrey();
        if (Seams.Find<IPredatorReports>() is { } controller) controller.runAllPrey = true;
    }

    public void On_AttackStart()
    {
        PlaySpecies("Attack");
        var controller = reports;
        if (canSlowMotion && targetsPlayer && controller != null)
        {
            controller.slowMotionTime = slowMotionSpeed;
            controller.SlowMotion();
        }
        if (controller != null) controller.hasGameInAttackMode = true;
    }

    public void On_AttackStartTutorial()
    {
        PlaySpecies("Attack");
        if (!canSlowMotion || !targetsPlayer || reports is not { } controller) return;
        controller.ShowTutorial_PrecisionObjectives();
        stopController = true;
        if (agent != null) agent.enabled = false;
        if (animator != null) animator.enabled = false;
    }

    /// <summary>The killing blow on a standing player.</summary>
    public void OnAttackPlayer()
    {
        if (isDead || !targetsPlayer) return;
        if (reports is { } controller)
        {
            if (time.timeScale < 1) time.timeScale = 1;
            controller.EndSlowMotion();
            controller.StopInfrared();
        }
        player?.sceneObject.GetComponentInChildren<IPlayerDamage>()?.OnAttackPlayer();
        actions = Actions._default;
        audioManager?.Play("malePainVoice");
        level?.InteractionWithPlayer(predatorNumber);
    }

    /// <summary>One bite on a player who keeps moving.</summary>
    public void OnAttackMovingPlayer()
    {
        if (isDead || !targetsPlayer) return;
        player?.sceneObject.GetComponentInChildren<IPlayerDamage>()?.Damage(damageByAnimalAttack, predatorNumber);
        audioManager?.Play("playerHitSound");
    }

    /// <summary>The end of the attack on livestock: the prey dies, and its death ends the level.</summary>
    public void On_AttackEnded()
    {
        if (preyType != PreyType.livestock) return;
        if (preyAi != null)
        {
            actions = Actions._default;
            preyAi.Die();
            audioManager?.Play(preyAi.prey_Animal_Type + "DyingSound");
        }
        reports?.Hide_Controls();
    }

    public void On_PredatorDeadStart() => PlaySpecies("Dying");

    public void On_PredatorDead()
    {
        if (!ReportKill()) return;
        Invoke(DestroyThis, 2f);
    }

    /// <summary>The rag-doll's timer: report, then go.</summary>
    public void On_Dead()
    {
        ReportKill();
        DestroyThis();
    }

    // Once per death, however many events arrive.
    private bool ReportKill()
    {
        if (!isDead || callOnce) return false;
        isDeadCompletely = true;
        reports?.Predator_Killed(hitTargetPart, predatorNumber);
        callOnce = true;
        LookToNextTarget();
        return true;
    }

    /// <summary>Removes the body, unless a revive stood it up in the meantime.</summary>
    public void DestroyThis()
    {
        if (isDead) sceneObject.SetActive(false);
    }

    public void On_BirdDead()
    {
        if (sceneObject.GetComponent<Farscope.Engine.Physics.Rigidbody>() == null) sceneObject.AddComponent<Farscope.Engine.Physics.Rigidbody>();
    }

    public void OnEnableRagdoll() => RagDollModeOn();

    public void OnJailBreak() => jail?.Play();
}
