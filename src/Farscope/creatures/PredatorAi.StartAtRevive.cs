using Farscope.Engine.Physics;

namespace Farscope.Creatures;

// After the player is revived every predator goes back to where its last chase began.
public sealed partial class PredatorAi
{
    public void StartAtRevivePos()
    {
        if ((isDead && !isDeadCompletely) || reviveThisDeadPreadtor) StandUp();
        if (!isDead) RestartRole();
        if (level?.Precision_Mode() == true) sceneObject.GetComponent<IAnimalHealth>()?.ResetAnimalHealth();
    }

    private void StandUp()
    {
        // Clearing callOnce lets ReportKill count the next death, and clearing isDead makes a
        // removal still pending in DestroyThis do nothing.
        isDead = isDeadCompletely = callOnce = reviveThisDeadPreadtor = false;
        if (hasRagdoll) RagDollModeOff();
        if (sceneObject.GetComponent<Rigidbody>() is { } fall) Destroy(fall);
        if (animator != null)
        {
            animator.Rebind();
            animator.Update(0);
        }
        // This step stays in force where RestartRole has no matching case, such as justWalk, or
        // attack without attackAlert.
        actions = Actions.staticMode;
        if (sceneObject.GetComponent<IAnimalHealth>() is { } health)
        {
            health.ResetAnimalHealth();
            health.isDead = false;
        }
    }

    /// <summary>A walker sent back by a revive is still within notice of the player: it walks its path out of it first.</summary>
    private bool walkingOff;

    private void RestartRole()
    {
        switch (predatorStatus)
        {
            case PredatorStatus.preyChase:
                if (isBird)
                {
                    isBirdRevive = true;
                    speed = birdNormalSpeed;
                    Teleport(false);
                    currentWP = attackFocus_Point;
                }
                else Teleport(false);
                runOnce = true;
                actions = Actions.runToPrey;
                preyAi?.StartAtRevivePos();
                break;
            case PredatorStatus.escape:
                Teleport(true);
                RestartPath(Actions.run_To_Escape);
                isEscape = false;
                break;
            case PredatorStatus.attack when attackAlert:
                runOnce = true;
                Teleport(true);
                actions = Actions.runToPrey;
                break;
            case PredatorStatus.escapeToLocation when runAlert:
                Teleport(true);
                RestartPath(Actions.run_To_Path);
                break;
            // One that came for the player by itself is sent back too: left at the stand it would bite the revived player down at once.
            case PredatorStatus.attackMovingPlayer when attackAlert || actions == Actions.runToPrey:
                runOnce = false;
                Teleport(true);
                actions = Actions.followPath_NonStop;
                audioManager?.Stop("predatorChase");
                if (isBird) { currentWP = 0; speed = birdNormalSpeed; }
                else if (agent != null) { agent.speed = walkSpeed; destPoint = 0; agent.ResetPath(); walkingOff = true; }
                break;
        }
    }

    // Back to the first point of the path, running.
    private void RestartPath(Actions step)
    {
        actions = step;
        currentWP = 0;
        if (isBird) { speed = birdNormalSpeed; return; }
        destPoint = 0;
        if (points.Count > 0) agent?.SetDestination(points[0].position);
    }

    /// <summary>
    /// With agentOff, a walking predator's agent is off during the jump, so it cannot steer the
    /// transform meanwhile. One that was already disabled, for instance by Stop_Predator, stays
    /// disabled.
    /// </summary>
    private void Teleport(bool agentOff)
    {
        bool around = agentOff && !isBird && agent != null && agent.enabled;
        if (around) agent!.enabled = false;
        transform.SetPositionAndRotation(revivePosition, reviveRotation);
        if (around) agent!.enabled = true;
    }
}
