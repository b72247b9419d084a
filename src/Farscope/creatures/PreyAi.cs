using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Navigation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Creatures;

/// <summary>
/// A livestock or game animal. A targeted one stands until the chase begins, then runs its escape
/// points; the rest of the herd wanders between its points and, once the chase begins, runs for
/// <see cref="runningTowards"/>. Its death clip's event ends the level.
///
/// Things to be aware of:
/// - The chase signal is the level controller's runAllPrey flag, read every frame; a revive clears
///   <see cref="isRun"/>, so a revived prey runs again on the next frame.
/// - Its actions are written from outside: die when a predator's bite or a shot kills it.
/// </summary>
public sealed partial class PreyAi : Behaviour, IChasedPrey
{
#pragma warning disable CS8981 // the game's own lower-case name
    /// <summary>The animation last asked for; attack is never asked for.</summary>
    public enum state { idle = 0, idle2 = 1, walk = 2, run = 3, attack = 4, die = 5 }
#pragma warning restore CS8981
    public enum PreyType { targeted = 0, not_targeted = 1 }
    public enum Actions { staticMode = 0, followRandomPath = 1, runToPath = 2, die = 3, _default = 4 }

    public Transform[] points = [];
    public Transform[] runPoints = [];
    public int destPoint;
    public float preySpeed = 4f;
    public float liveStockSpeed = 5f;
    public NavAgent? agent;
    public Animator? animator;
    public Prey_Animal_Type preyAnimalType = Prey_Animal_Type.goat;
    public float thinkTimer = 60f;
    public state _state = state.idle;
    public Vector2 idleTimer = new(2f, 5f), idle2Timer = new(2f, 4f), walkTimer = new(3f, 6f);
    public bool hasWalkAnimation = true;
    public PreyType type = PreyType.targeted;
    public Transform? runningTowards;
    public Actions actions = Actions.staticMode;
    public bool isRun;
    public bool isSlowMotion;
    public AudioManager? audioManager;
    public Vector3 revivePosition;
    public Quaternion reviveRotation = Quaternion.Identity;
    public Renderer? bodyRenderer, shadowRenderer;

    public Prey_Animal_Type prey_Animal_Type => preyAnimalType;
    private string callSound => preyAnimalType + "Sound";

    public override void Start()
    {
        revivePosition = transform.position;
        reviveRotation = transform.rotation;
        agent = sceneObject.GetComponent<NavAgent>();
        animator = sceneObject.GetComponent<AnimalDamage>()?.animator ?? sceneObject.GetComponent<Animator>();
        if (agent != null) agent.autoBraking = false;
        if (type == PreyType.targeted)
        {
            Set_Animation_State(state.idle);
            actions = Actions.staticMode;
        }
        else
        {
            Set_Random_Movement();
            GotoNextPoint();
            actions = Actions.followRandomPath;
        }
        audioManager?.Play(callSound);
    }

    public override void Update()
    {
        if (Seams.Find<IPredatorReports>() is { runAllPrey: true } && !isRun)
        {
            actions = Actions.runToPath;
            isRun = true;
        }
        if (type == PreyType.targeted) TargetedStep();
        else HerdStep();
    }

    /// <summary>The killing bite of a predator.</summary>
    public void Die() => actions = Actions.die;

    public void SlowMotionEffect(float rate)
    {
        isSlowMotion = true;
        if (agent != null) agent.speed *= rate;
        if (animator != null) animator.speed *= rate;
    }

    /// <summary>The death clip's event: the level is lost.</summary>
    public void On_Prey_Dead() => Seams.Find<IPreyReports>()?.Show_GameOver();

    public void On_Prey_Dead_Hide()
    {
        if (bodyRenderer != null) bodyRenderer.enabled = false;
        if (shadowRenderer != null) shadowRenderer.enabled = false;
    }

    public void StartAtRevivePos()
    {
        agent?.ResetPath();
        transform.SetPositionAndRotation(revivePosition, reviveRotation);
        if (runPoints.Length > 0)
        {
            destPoint = 0;
            agent?.SetDestination(runPoints[0].position);
        }
        animator?.SetBool("Die", false);
        animator?.Rebind();
        animator?.Update(0);
        Set_Animation_State(state.idle);
        actions = Actions.staticMode;
        isRun = false;
        if (bodyRenderer != null) bodyRenderer.enabled = true;
        if (shadowRenderer != null) shadowRenderer.enabled = true;
    }
}
