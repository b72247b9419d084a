using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Presentation;

namespace Farscope.Weapon;

/// <summary>
/// The player's head: holds the view's pitch and yaw relative to the body, turns by itself to the next
/// live predator in the automatic mode, and takes the aim area's press and release that aim and fire.
///
/// Things to be aware of:
/// - Each frame re-applies the stored angles (clamped), so whoever sets <see cref="xRotation"/> and
///   <see cref="yRotation"/> (the spawn, a revive) is what the player sees next frame.
/// - On the desktop a drag that starts on the aim area (nothing of the user interface under the
///   pointer, or <see cref="aimArea"/>) turns the view; in the automatic mode drags are ignored.
///   While the gun is aimed the drag moves its cross-hair instead, and the screen's edge turns the view.
/// - Leaving the automatic mode keeps the view where the automatic turn left it.
/// - While the player is dead the head is left as the fall posed it.
/// </summary>
public sealed partial class MouseLook1 : Behaviour, ILookControl, ILookTargets
{
    public Transform? playerBody;
    public bool lockRotation { get; set; }
    public float xRotation { get; set; }
    public float yRotation { get; set; }
    public float maxAngleLimit = 60f;
    public float minAngleLimit = -60f;
    public IWeaponHolder? weaponSwitching;
    public Transform? currentTarget;
    public float rotationSpeed = 2f;
    public bool zoomIn;
    public bool hasRotated = true;

    /// <summary>The player's camera; a narrower field of view (the scope) slows the turn.</summary>
    public Farscope.Engine.Rendering.Camera? view;
    public float wideFieldOfView = 60f;
    /// <summary>Degrees of turn per pixel dragged at the widest view.</summary>
    public float lookSpeed = 0.15f;
    /// <summary>While aiming: the screen's edge band (a share of its height) that turns the view, and degrees per second at its outer edge.</summary>
    public float edgeBand = 0.08f, edgeTurnSpeed = 40f;
    /// <summary>The level's aim area; a press on it (or where no user interface is) starts a look drag.</summary>
    public SceneObject? aimArea;

    private PlayerMode mode;
    private IPlayerHealth? body;

    public PlayerMode playerMode
    {
        get => mode;
        set
        {
            if (mode == PlayerMode.automatic && value != PlayerMode.automatic) KeepAngles();
            mode = value;
        }
    }

    private static ILevelView? level => Seams.Find<ILevelView>();

    public override void Awake()
    {
        playerBody ??= transform.parent;
        body = GetComponentInParent<IPlayerHealth>();
        view ??= GetComponent<Farscope.Engine.Rendering.Camera>();
        weaponSwitching ??= GetComponentInParent<IWeaponHolder>() ?? GetComponentInChildren<IWeaponHolder>(includeInactive: true);
    }

    public override void Start()
    {
        FollowSettings();
        if (level is not { } view) return;
        minAngleLimit = view.Get_Min_CameraAngle();
        maxAngleLimit = view.Get_Max_CameraAngle();
    }

    public override void Update()
    {
        FollowSettings();
        // A dead player lies as the fall left them until the revive.
        if (body is { isDead: true }) return;
        switch (playerMode)
        {
            case PlayerMode._static:
            {
                var turn = DragTurn();
                StaticMode(turn.X, -turn.Y);
                break;
            }
            case PlayerMode.nonStatic:
            {
                var turn = DragTurn();
                NonStaticMode(turn.X, -turn.Y);
                break;
            }
            case PlayerMode.automatic: AutomaticMode(); break;
        }
    }

    public void SetAutoCameraTarget() => currentTarget = level?.GetActivePredator();

    /// <summary>After a kill or an escape: the automatic view turns to the next live predator.</summary>
    public void SetNextTarget() => hasRotated = false;

    // The automatic turn moved the head directly; the angles take over from where it points.
    private void KeepAngles()
    {
        var e = transform.localEulerAngles;
        xRotation = SignedDegrees(e.X);
        yRotation = SignedDegrees(e.Y);
    }

    /// <summary>An angle of 0..360 as -180..180 (above 180 counts the other way round).</summary>
    public static float SignedDegrees(float degrees)
    {
        float wrapped = MathUtil.Wrap360(degrees);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }
}
