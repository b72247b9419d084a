using Farscope.Engine.Animation;
using Farscope.Engine.Navigation;
using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

/// <summary>
/// The predator of a pre-level cut scene: it runs round its points and, sent on to the third one,
/// switches from running to attacking; its attack clip's end (<see cref="ContinueRun"/>) lets it run on.
/// No health, no reports: it is there to be looked at.
/// </summary>
public sealed class CutSceneAttack : Behaviour
{
    /// <summary>The animation bool set when it first runs ("Run").</summary>
    public string animationToPlay = "Run";
    public NavAgent? agent;
    public Animator? animator;
    public List<Transform> points = new();
    public int destPoint;
    public bool stopController;

    public override void Awake()
    {
        agent ??= GetComponent<NavAgent>();
        animator ??= GetComponent<Animator>();
    }

    public override void Start() => animator?.SetBool(animationToPlay, true);

    public override void Update()
    {
        if (stopController || agent == null) return;
        if (!agent.pathPending && agent.remainingDistance < 0.5f) GotoNextPoint(true);
    }

    /// <summary>Sends the agent to the next point; heading for the third one it attacks.</summary>
    public void GotoNextPoint(bool restartOnEnd)
    {
        if (points.Count == 0) return;
        agent?.SetDestination(points[destPoint].position);
        if (destPoint == 2 && animator != null)
        {
            animator.SetBool("Run", false);
            animator.SetBool("Attack", true);
        }
        destPoint++;
        if (restartOnEnd && destPoint >= points.Count) destPoint = 0;
    }

    /// <summary>The end of the attack clip: back to the run.</summary>
    public void ContinueRun()
    {
        if (animator == null) return;
        animator.SetBool("Attack", false);
        animator.SetBool("Run", true);
    }

    public void StopPrey()
    {
        if (agent != null) agent.enabled = false;
        if (animator != null) animator.enabled = false;
        stopController = true;
    }

    public void ResumePrey()
    {
        if (agent != null) agent.enabled = true;
        if (animator != null) animator.enabled = true;
        stopController = false;
    }
}
