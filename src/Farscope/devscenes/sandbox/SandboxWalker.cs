using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Animation;
using Farscope.Engine.Navigation;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.Sandbox;

/// <summary>
/// Walks the animal round a loop of waypoints: a lap at a walk, a pause, a lap at a run, and so on.
/// The animator follows: "Walk" or "Run" while moving, "Idle" while paused, played at a speed that
/// matches the ground speed so the feet do not slide.
/// </summary>
public sealed class SandboxWalker : Behaviour
{
    public Vector3[] waypoints = [];
    public float walkSpeed = 1.5f;
    public float runSpeed = 5f;
    public float pauseSeconds = 2.5f;

    private NavAgent? agent;
    private Animator? animator;
    private int next, pointsThisLap;
    private bool running;
    private float pausedFor = -1f;

    public override void Start()
    {
        agent = GetComponent<NavAgent>();
        animator = GetComponent<Animator>();
        GoTo(0);
    }

    public override void Update()
    {
        if (agent == null || waypoints.Length == 0) return;
        if (pausedFor >= 0)
        {
            pausedFor += time.deltaTime;
            if (pausedFor < pauseSeconds) return;
            pausedFor = -1f;
            running = !running;
            GoTo(next);
        }
        else if (!agent.pathPending && agent.remainingDistance < 0.6f)
        {
            next = (next + 1) % waypoints.Length;
            if (++pointsThisLap >= waypoints.Length) { pointsThisLap = 0; Pause(); }
            else GoTo(next);
        }
        if (animator != null)
        {
            float speed = agent.velocity.Length();
            animator.speed = pausedFor >= 0 ? 1f : Math.Clamp(speed / (running ? runSpeed : walkSpeed), 0.3f, 1.5f);
        }
    }

    private void GoTo(int index)
    {
        agent!.speed = running ? runSpeed : walkSpeed;
        agent.isStopped = false;
        agent.SetDestination(waypoints[index]);
        animator?.SetBool("Walk", !running);
        animator?.SetBool("Run", running);
    }

    private void Pause()
    {
        pausedFor = 0f;
        agent!.isStopped = true;
        animator?.SetBool("Walk", false);
        animator?.SetBool("Run", false);
    }
}
