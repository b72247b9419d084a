using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Creatures;

/// <summary>
/// A hostile animal's state machine: its role (<see cref="predatorStatus"/>) picks the first step, each
/// frame runs the step in <see cref="actions"/>, and its clips' events (relayed to the On_ methods)
/// strike, report the kill and remove the body.
///
/// Things to be aware of:
/// - Ground path indices count one past the point reached: the agent is sent to points[destPoint]
///   and destPoint moves on at once, so stoppingPoint = 3 stops at points[2].
/// - Kills and escapes go to the level controller, the level set-up, the player and the camera through
///   the seams beside it (PredatorSeams.cs), each found with <see cref="Seams.Find{T}"/>; a missing one is skipped, never an error.
/// - Flying predators keep their own step (<see cref="BirdStep"/>); everything else is shared.
/// </summary>
public sealed partial class PredatorAi : Behaviour
{
    /// <summary>The animation last asked for (the game's own lower-case name).</summary>
#pragma warning disable CS8981
    public enum state { idle = 0, roar = 1, walk = 2, run = 3, attack = 4, die = 5 }
#pragma warning restore CS8981
    /// <summary>The step the state machine is in.</summary>
    public enum Actions
    {
        staticMode = 0, followPath = 1, followPath_NonStop = 2, followRandomPath = 3, roarToPrey = 4, runToPrey = 5,
        attackToPrey = 6, shoot_To_Die = 7, run_To_Escape = 8, run_To_Path = 9, _default = 10,
    }
    /// <summary>What the chase target is.</summary>
    public enum PreyType { livestock = 0, player = 1 }

    public Predator_Type predator_Type = Predator_Type.coyote;
    public Catagory catagory = Catagory.animal;
    public Transform? wayPointContainer;
    public List<Transform> points = new();
    public int destPoint;
    public NavAgent? agent;
    public int stoppingPoint;
    public int escapingPoint;
    public float distanceToAttach = 3f;
    public float farDistance = 10f;
    public Animator? animator;
    public float runSpeed = 5f;
    public float walkSpeed;
    public bool canSlowMotion;
    public float slowMotionSpeed = 0.1f;
    public bool attackMovingPlayer;
    public state _state = state.idle;
    public Actions actions = Actions.staticMode;
    public bool attackAlert;
    public bool runAlert;
    public bool runOnce = true;
    public bool lastInteractedWithPlayer, lastInteractedEscape;
    public PredatorStatus predatorStatus = PredatorStatus.preyChase;
    public PredatorStatus tempStatus = PredatorStatus.other;
    public bool hasRagdoll;
    public Transform? player;
    public Transform? prey;
    public PreyType preyType = PreyType.livestock;
    public float thinkTimer = 60f;
    public bool hitTargetPart;
    public Vector2 idleTimer = new(2f, 5f), walkTimer = new(3f, 8f);
    public IChasedPrey? preyAi;
    public bool callOnce;
    public bool isDead;
    public bool isDeadCompletely;
    public bool isEscape;
    public AudioManager? audioManager;
    public IFocusCamera? focusCamera;
    public bool canFocusCamera;
    public bool stopController;
    public Material? originalMaterial, infraredMaterial;
    public Renderer? predatorRenderer;
    public Collider[] colliders = [];
    public int materialIndexMain;
    public int damageByAnimalAttack = 10;
    public int attackFocus_Point;
    public int attackStart_Point;
    public int attackEnd_Point;
    public float stoppingDistance = 3f;
    public float speed = 10f;
    public float birdNormalSpeed = 10f;
    public float pteraRunSpeed = 15f;
    public float rotSpeed = 10f;
    public int currentWP;
    public bool isStoppedBird;
    public bool isBirdRevive;
    public bool autoBrakingEscape;
    public EngineAnimation? jail;
    public Vector3 revivePosition;
    public Quaternion reviveRotation = Quaternion.Identity;
    public bool reviveThisDeadPreadtor;
    public Rigidbody[] limbsRigidBodies = [];
    public int predatorNumber;
    public Transform? pivot;

    private bool isBird => catagory == Catagory.bird;

    public override void Awake()
    {
        focusCamera = player?.sceneObject.GetComponentInChildren<IFocusCamera>();
        agent = sceneObject.GetComponent<NavAgent>();
        SetActions();
        tempStatus = PredatorStatus.other;
        birdNormalSpeed = speed;
    }

    public override void Start()
    {
        SetRevivePos();
        animator = sceneObject.GetComponent<AnimalDamage>()?.animator ?? sceneObject.GetComponent<Animator>();
        if (prey != null && preyType == PreyType.livestock) preyAi = prey.sceneObject.GetComponent<IChasedPrey>();
        if (isBird)
        {
            walkSpeed = speed;
            return;
        }
        if (agent != null)
        {
            walkSpeed = agent.speed;
            agent.autoBraking = false;
        }
        if (actions == Actions.followRandomPath) Set_Random_Movement();
        if (hasRagdoll) GetRagDollBits();
    }

    public override void Update()
    {
        if (stopController) return;
        if (isBird) BirdStep();
        else GroundStep();
    }
}
