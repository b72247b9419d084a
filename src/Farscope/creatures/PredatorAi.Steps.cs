using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

public sealed partial class PredatorAi
{
    private static readonly string[] animationBools = ["Idle", "Roar", "Walk", "Run", "Attack", "Die"];

    /// <summary>The first step, the animation and the agent's braking that the role starts with.</summary>
    public void SetActions()
    {
        bool braking = false;
        switch (predatorStatus)
        {
            case PredatorStatus.preyChase: Begin(Actions.followPath, state.walk, PreyType.livestock); break;
            case PredatorStatus.escape: Begin(Actions.run_To_Escape, state.run, preyType); braking = autoBrakingEscape; break;
            case PredatorStatus.attack: Begin(Actions.followPath_NonStop, state.walk, PreyType.player); break;
            case PredatorStatus.escapeToLocation or PredatorStatus.justWalk: Begin(Actions.followRandomPath, state.walk, preyType); break;
            case PredatorStatus.attackMovingPlayer: Begin(Actions.followPath_NonStop, state.walk, PreyType.player); braking = true; break;
        }
        if (!isBird && agent != null) agent.autoBraking = braking;
    }

    private void Begin(Actions first, state animation, PreyType target)
    {
        preyType = target;
        _state = animation;
        actions = first;
    }

    /// <summary>Asks the controller for one animation: its bool on, the other five off, unless it already plays.</summary>
    public void Set_Animation_State(state requested)
    {
        _state = requested;
        if (animator != null && !animator.GetCurrentAnimatorStateInfo(0).IsName(BoolOf(requested)))
            foreach (var name in animationBools) animator.SetBool(name, name == BoolOf(requested));
        if (isBird || agent == null) return;
        if (requested is state.idle or state.roar or state.die) agent.isStopped = true;
        else if (requested is state.walk or state.run) agent.isStopped = false;
    }

    private static string BoolOf(state s) => animationBools[(int)s];

    /// <summary>Sends the agent to the next path point; <paramref name="restartOnEnd"/> wraps to the first.</summary>
    public void GotoNextPoint(bool restartOnEnd)
    {
        if (points.Count == 0 || agent == null) return;
        agent.SetDestination(points[destPoint].position);
        destPoint++;
        if (restartOnEnd && destPoint >= points.Count) destPoint = 0;
    }

    /// <summary>A random idle or walk spell, drawn from the timers.</summary>
    public void Set_Random_Movement()
    {
        var random = runningEngine.random;
        bool walk = random.Next(2) == 1;
        var range = walk ? walkTimer : idleTimer;
        thinkTimer = range.X + (float)random.NextDouble() * (range.Y - range.X);
        Set_Animation_State(walk ? state.walk : state.idle);
    }

    private bool Arrived(float within) => agent != null && !agent.pathPending && agent.remainingDistance < within;

    private float DistanceToPrey() => prey == null ? float.PositiveInfinity : Vector3.Distance(transform.position, prey.position);

    private void Run()
    {
        Set_Animation_State(state.run);
        if (agent != null) agent.speed = runSpeed;
    }

    /// <summary>Starts a chase from where the predator stands.</summary>
    private void ChasePrey()
    {
        actions = Actions.runToPrey;
        runOnce = true;
        SetRevivePos();
    }

    /// <summary>Turns smoothly to face <paramref name="target"/> over the ground.</summary>
    private void TurnTowards(Vector3 target)
    {
        var direction = target - transform.position;
        direction.Y = 0;
        if (direction.LengthSquared() < 1e-8f) return;
        var look = Farscope.Engine.Scenes.MathUtil.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        transform.rotation = Quaternion.Slerp(transform.rotation, look, Math.Min(1f, time.deltaTime * 10f));
    }
}
