using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

// The flying step's moves: each one checks the point being flown to, then steers and flies forward.
public sealed partial class PredatorAi
{
    private void FlyToFocus()
    {
        Set_Animation_State(state.walk);
        if (ReachedWayPoint())
        {
            if (currentWP == attackFocus_Point)
            {
                actions = Actions.staticMode;
                if (canFocusCamera)
                {
                    audioManager?.Play("predatorChase");
                    focusCamera?.OnCameraFocus(true);
                }
            }
            else if (currentWP == attackStart_Point) actions = Actions.runToPrey;
            else currentWP++;
        }
        if (!isBirdRevive) WrapWayPoint();
        FlyTowards(points[currentWP].position);
    }

    private void FlyPatrol()
    {
        if (ReachedWayPoint()) currentWP++;
        WrapWayPoint();
        FlyTowards(points[currentWP].position);
    }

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

    private void FlyToEscape()
    {
        if (ReachedWayPoint())
        {
            if (currentWP == stoppingPoint) actions = Actions.staticMode;
            else
            {
                if (currentWP == escapingPoint) Predator_Escape();
                currentWP++;
            }
        }
        FlyTowards(points[currentWP].position);
    }

    private void FlyAway()
    {
        if (!attackMovingPlayer)
        {
            FlyToEscape();
            return;
        }
        if (ReachedWayPoint())
        {
            if (currentWP == 1) actions = Actions.followRandomPath; // patrols again from the next frame
            else currentWP++;
        }
        FlyTowards(points[currentWP].position);
    }

    private bool ReachedWayPoint() => Vector3.Distance(transform.position, points[currentWP].position) < stoppingDistance;

    private void WrapWayPoint()
    {
        if (currentWP >= points.Count) currentWP = 0;
    }

    private void FlyTowards(Vector3 point)
    {
        SteerTowards(point);
        FlyForward();
    }

    private void SteerTowards(Vector3 point)
    {
        var direction = point - transform.position;
        if (direction.LengthSquared() < 1e-8f) return;
        var look = MathUtil.LookRotation(direction, Vector3.UnitY);
        transform.rotation = Quaternion.Slerp(transform.rotation, look, Math.Min(1f, rotSpeed * time.deltaTime));
    }

    private void FlyForward() => transform.position += transform.forward * (speed * time.deltaTime);
}
