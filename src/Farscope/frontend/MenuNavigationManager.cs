using Farscope.Engine.Animation;
using Farscope.Engine.Navigation;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Frontend;

/// <summary>
/// An animal walking a loop of route points: the menu's wanderers, and the goat of the first-run
/// tutorial, whose heading for point 3 is the moment the tutorial asks the player to tap.
/// </summary>
public sealed class MenuNavigationManager : Behaviour, IPreyRouteWalker
{
    /// <summary>How close the agent comes to a point before it heads for the next.</summary>
    public const float ArrivalDistance = 0.5f;
    /// <summary>The route point whose heading-for shows the tutorial's tap-to-start.</summary>
    public const int TapToStartPoint = 3;

    public string animationToPlay = "Walk";
    public NavAgent? agent;
    public Animator? animator;
    public List<Transform> points = [];
    public int destPoint;
    public bool stopController;
    public bool playOnce = true;

    // The play scene's level controller, when this walks there.
    private static GameManager? levelController => GameManager.instance;

    public override void Start()
    {
        agent = GetComponent<NavAgent>();
        animator?.SetBool(animationToPlay, true);
    }

    public override void Update()
    {
        if (stopController || agent is not { enabled: true } a) return;
        if (!a.pathPending && a.remainingDistance < ArrivalDistance) GotoNextPoint(true);
    }

    public void GotoNextPoint(bool restartOnEnd)
    {
        if (points.Count == 0) return;
        agent?.SetDestination(points[destPoint].position);
        if (destPoint == TapToStartPoint && levelController is { } game && playOnce)
        {
            game.ShowTutorial(SelectedTutorial.tapToStart);
            StopPrey();
            game.levelRules?.StopAllPredators();
            playOnce = false;
        }
        destPoint = restartOnEnd ? (destPoint + 1) % points.Count : destPoint + 1;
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
