/*
 * Runs one frame of a walking predator by dispatching on `actions`. The handlers set the
 * animation, poll for arrival or measure the distance to the prey, and change behaviour by writing
 * `actions`, which the next frame's switch picks up. `destPoint` counts one past the path point
 * being approached, so comparisons with it name a point by its index plus one.
 */
namespace Farscope.Creatures;

public sealed partial class PredatorAi
{
    /// <summary>One frame of a predator that walks with its navigation agent.</summary>
    private void GroundStep()
    {
        switch (actions)
        {
            case Actions.staticMode: Set_Animation_State(state.idle); break;
            case Actions.followPath: FollowPath(); break;
            case Actions.followPath_NonStop: Patrol(); break;
            case Actions.followRandomPath: Wander(); break;
            case Actions.roarToPrey: Set_Animation_State(state.roar); break;
            case Actions.runToPrey: RunToPrey(); break;
            case Actions.attackToPrey:
                // The destination is no longer refreshed here, so the agent closes on the spot
                // RunToPrey last set until a clip event such as On_AttackEnded changes `actions`.
                Set_Animation_State(state.attack);
                if (agent != null) agent.isStopped = false;
                break;
            case Actions.shoot_To_Die: Set_Animation_State(state.die); break;
            case Actions.run_To_Escape: Run(); RunToEscape(); break;
            case Actions.run_To_Path: Run(); RunToPath(); break;
            case Actions._default: if (agent != null) agent.isStopped = true; break;
        }
    }

    private void FollowPath()
    {
        Set_Animation_State(state.walk);
        if (!Arrived(0.5f)) return;
        // With a `stoppingPoint` of 3 the walk ends on reaching points[2].
        if (destPoint != stoppingPoint)
        {
            GotoNextPoint(false);
            return;
        }
        // Leaving followPath on arrival makes the sound and the camera focus below happen once,
        // not every frame.
        actions = Actions.staticMode;
        if (!canFocusCamera) return;
        audioManager?.Play("predatorChase");
        focusCamera?.OnCameraFocus(true);
    }

    private void Patrol()
    {
        Set_Animation_State(state.walk);
        if (Arrived(0.5f)) GotoNextPoint(true);
        if (!attackMovingPlayer) return;
        float d = DistanceToPrey();
        // Sent back by a revive to where it noticed the player, it walks off out of notice before it may notice him again.
        if (walkingOff) walkingOff = d <= farDistance;
        else if (d < farDistance) ChasePrey();
    }

    private void Wander()
    {
        if (thinkTimer <= 0)
        {
            thinkTimer = 0;
            Set_Random_Movement();
        }
        else thinkTimer -= time.deltaTime;
        if (Arrived(0.1f) && _state == state.walk) GotoNextPoint(true);
        if (DistanceToPrey() < farDistance)
        {
            // Saves the wanderer's role for GiveUpChase; under attackMovingPlayer, RunToPrey bites
            // and keeps chasing instead of handing over to attackToPrey.
            tempStatus = predatorStatus;
            predatorStatus = PredatorStatus.attackMovingPlayer;
            ChasePrey();
        }
    }

    private void RunToPrey()
    {
        if (prey == null || agent == null) return;
        agent.SetDestination(prey.position);
        float d = DistanceToPrey();
        // A revive sets `runOnce` for some roles, so a predator put back beyond `farDistance`
        // still runs in; coming within `distanceToAttach` clears it, and distance can end the
        // chase again.
        if (d > farDistance && !runOnce) GiveUpChase();
        else if (d < distanceToAttach)
        {
            runOnce = false;
            if (predatorStatus != PredatorStatus.attackMovingPlayer)
            {
                actions = Actions.attackToPrey;
                return;
            }
            // Bites a moving player for as long as he stays within reach.
            Set_Animation_State(state.attack);
            agent.isStopped = true;
            TurnTowards(prey.position);
        }
        else
        {
            agent.isStopped = false;
            Run();
        }
    }

    private void GiveUpChase()
    {
        agent!.speed = walkSpeed;
        destPoint = 0;
        agent.ResetPath();
        audioManager?.Stop("predatorChase");
        // `other` means no role was saved. The saved one is put back before SetActions and then
        // cleared, so it is restored only once.
        if (tempStatus != PredatorStatus.other)
        {
            predatorStatus = tempStatus;
            tempStatus = PredatorStatus.other;
            SetActions();
        }
        else actions = Actions.followPath_NonStop;
    }

    private void RunToEscape()
    {
        if (!Arrived(0.5f)) return;
        // Stopping is tested first, so an `escapingPoint` equal to `stoppingPoint` would halt the
        // animal without counting its escape. With 3 and 5, it reports at points[2] and halts at
        // points[4].
        if (destPoint == stoppingPoint)
        {
            actions = Actions.staticMode;
            return;
        }
        if (destPoint == escapingPoint) Predator_Escape();
        GotoNextPoint(false);
    }

    private void RunToPath()
    {
        if (!attackMovingPlayer)
        {
            RunToEscape();
            return;
        }
        if (!Arrived(0.5f)) return;
        // RunPredator starts `destPoint` at 0, so the run leads to points[0], and arriving there
        // with `destPoint` at 1 turns it into wandering.
        if (destPoint != 1)
        {
            GotoNextPoint(true);
            return;
        }
        actions = Actions.followRandomPath;
        Set_Random_Movement();
        if (agent != null) agent.speed = walkSpeed;
    }
}
