namespace Farscope.Creatures;

// A flying chase: at the player it flies straight at him, at livestock its path leads the dive.
public sealed partial class PredatorAi
{
    private void FlyAtPrey()
    {
        speed = pteraRunSpeed;
        if (targetsPlayer) ChasePlayerInFlight();
        else DiveAlongPath();
        if (!isStoppedBird) FlyForward();
    }

    private void ChasePlayerInFlight()
    {
        float d = DistanceToPrey();
        if (d > farDistance && !runOnce)
        {
            currentWP = 0;
            speed = walkSpeed;
            actions = Actions.followPath_NonStop;
            audioManager?.Stop("predatorChase");
        }
        else if (d < stoppingDistance)
        {
            runOnce = false;
            if (predatorStatus == PredatorStatus.attackMovingPlayer)
            {
                Set_Animation_State(state.attack);
                isStoppedBird = true; // hovers and strikes while the player stays within reach
            }
            else actions = Actions.attackToPrey;
        }
        else
        {
            isStoppedBird = false;
            Set_Animation_State(state.run);
            speed = pteraRunSpeed;
        }
        SteerTowards(prey!.position);
    }

    // At livestock the path itself leads the dive; its attack index is where the strike begins.
    private void DiveAlongPath()
    {
        Set_Animation_State(state.run);
        if (ReachedWayPoint())
        {
            if (currentWP == attackEnd_Point) actions = Actions.attackToPrey;
            else currentWP++;
        }
        WrapWayPoint();
        SteerTowards(points[currentWP].position);
    }
}
