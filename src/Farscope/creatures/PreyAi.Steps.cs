/*
 * Drives a prey animal frame by frame. Update picks TargetedStep or HerdStep by type, and each
 * acts on the current actions value, which Update and Die change between frames. Animation
 * requests go through Set_Animation_State, which also halts or releases the agent, so movement and
 * clip stay in step. destPoint is one cursor shared by the wander points and the run points.
 */
namespace Farscope.Creatures;

public sealed partial class PreyAi
{
    /// <summary>
    /// Order matters: Set_Animation_State indexes this array by position, and each name serves as
    /// both animator state and bool parameter.
    /// </summary>
    private static readonly string[] animationBools = ["Idle", "Idle2", "Walk", "Run", "Die"];

    private void TargetedStep()
    {
        switch (actions)
        {
            case Actions.runToPath:
                Set_Animation_State(state.run);
                if (runPoints.Length == 0) { if (runningTowards != null) agent?.SetDestination(runningTowards.position); }
                else if (Arrived(0.5f))
                {
                    // destPoint is already one past the point being approached: with 3 run points
                    // it reads 3 while the animal heads for the last.
                    if (destPoint == runPoints.Length)
                    {
                        actions = Actions.staticMode;
                        Set_Animation_State(state.idle);
                    }
                    else GotoRunNextPoint();
                }
                // Skipped in slow motion, since rewriting the speed would undo the scaling from
                // SlowMotionEffect.
                if (!isSlowMotion && agent != null) agent.speed = preySpeed;
                break;
            case Actions.die: Set_Animation_State(state.die); break;
        }
    }

    private void HerdStep()
    {
        switch (actions)
        {
            case Actions.staticMode: Set_Animation_State(state.idle); break;
            case Actions.followRandomPath:
                if (thinkTimer <= 0)
                {
                    thinkTimer = 0;
                    Set_Random_Movement();
                }
                else thinkTimer -= time.deltaTime;
                // A resting animal keeps its destination and resumes it at the next walk spell.
                if (Arrived(0.1f) && _state == state.walk) GotoNextPoint();
                break;
            case Actions.runToPath:
                Set_Animation_State(state.run);
                if (runningTowards != null) agent?.SetDestination(runningTowards.position);
                if (agent != null) agent.speed = liveStockSpeed;
                break;
            case Actions.die: Set_Animation_State(state.die); break;
        }
    }

    private bool Arrived(float within) => agent != null && !agent.pathPending && agent.remainingDistance < within;

    public void Set_Animation_State(state requested)
    {
        _state = requested;
        string name = animationBools[requested switch { state.idle => 0, state.idle2 => 1, state.walk => 2, state.run => 3, _ => 4 }];
        bool playing = animator != null && animator.GetCurrentAnimatorStateInfo(0).IsName(name);
        // Steps request their state every frame, so the bools are written only until the clip
        // plays.
        if (animator != null && !playing)
            foreach (var b in animationBools) animator.SetBool(b, b == name);
        if (requested is state.walk or state.run)
        {
            if (agent != null) agent.isStopped = false;
            if (requested == state.run) audioManager?.Stop(callSound);
        }
        else if (agent != null) agent.isStopped = true;
    }

    public void Set_Random_Movement()
    {
        var random = runningEngine.random;
        int pick = random.Next(3);
        while (!hasWalkAnimation && pick == 1) pick = random.Next(3);
        var (spell, range) = pick switch { 2 => (state.idle2, idle2Timer), 1 => (state.walk, walkTimer), _ => (state.idle, idleTimer) };
        // With idleTimer (2, 5), a draw of 0.5 gives 3.5 seconds.
        thinkTimer = range.X + (float)random.NextDouble() * (range.Y - range.X);
        Set_Animation_State(spell);
    }

    public void GotoNextPoint()
    {
        if (!hasWalkAnimation || points.Length == 0 || agent == null) return;
        agent.SetDestination(points[destPoint].position);
        destPoint = (destPoint + 1) % points.Length;
    }

    public void GotoRunNextPoint()
    {
        if (runPoints.Length == 0 || agent == null) return;
        agent.SetDestination(runPoints[destPoint].position);
        // No wrap here, unlike GotoNextPoint; callers must check for the end first, or the index
        // overruns.
        destPoint++;
    }
}
