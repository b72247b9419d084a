/*
 * Steps a bird through points by currentWP; the index moves on, or the action changes, only once
 * the bird is within stoppingDistance of the current point. The index is settled before points is
 * read again, so a frame that reaches a point already turns towards the next one. Steering is
 * separate from forward motion, which lets FlyAtPrey turn a stopped bird without moving it.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

// The flying step along its path: each move checks the point being flown to, then steers and flies forward.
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

    /// <summary>
    /// Unlike the patrol, this path does not wrap: it ends at stoppingPoint, which must be a valid
    /// index of points. The index leaves escapingPoint as soon as the escape is counted, so one
    /// pass counts one escape.
    /// </summary>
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
        // The share of the turn is capped at 1: with rotSpeed 10, a 0.02 s frame turns a fifth of
        // the remaining way, and a 0.2 s frame lands on the target instead of overshooting.
        transform.rotation = Quaternion.Slerp(transform.rotation, look, Math.Min(1f, rotSpeed * time.deltaTime));
    }

    private void FlyForward() => transform.position += transform.forward * (speed * time.deltaTime);
}
