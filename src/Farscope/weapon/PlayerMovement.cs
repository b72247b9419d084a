using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Input;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Weapon;

/// <summary>
/// Keeps the walking player's body on the ground: gravity, a jump from the ground, and on the desktop
/// walking forward and back with W/S or the arrows (Shift runs forward), A/D turning the body, or the
/// pad's left stick (pressed in, it runs); all by named action, so rebound keys walk too. There is no
/// sideways walking. Runs on real time, so slow motion never slows the player's feet.
/// </summary>
public sealed partial class PlayerMovement : Behaviour
{
    public CharacterController? controller;
    public PlayerManager? playerManager;
    public float gravity = -9.81f;
    public float jumpHeight = 3f;
    public Transform? groundCheck;
    public float groundDistance = 0.4f;
    public int groundMask = Physics.DefaultRaycastLayers;
    public Animator? animator;
    public AudioManager? audioManager;
    public Vector3 velocity;
    public bool isGrounded;
    public bool isRunning;
    public LevelsData? levelsData;
    public bool walkOnce, runOnce;

    /// <summary>Metres per second walking and running; degrees per second the keys turn the body.</summary>
    public float walkSpeed = 2.5f, runSpeed = 5f, turnSpeed = 90f;

    public override void OnEnable()
    {
        controller ??= GetComponent<CharacterController>();
        playerManager ??= GetComponent<PlayerManager>();
        if (playerManager == null) return;
        levelsData = playerManager.GetLevelsData();
        animator = playerManager.GetWeaponSwitching()?.gunAnimator;
        audioManager = playerManager.GetAudioManager();
    }

    public override void OnDisable() => Stride(0f, false);

    public override void Update()
    {
        if (groundCheck != null) isGrounded = Physics.CheckSphere(groundCheck.position, groundDistance, groundMask);
        if (isGrounded && velocity.Y < 0f) velocity.Y = -2f;

        var input = runningEngine.input;
        float dt = time.unscaledDeltaTime;
        var actions = input.actions;
        var stick = PadStick.Shaped(input.leftStick);
        float move = Math.Clamp(actions.Axis(InputAction.Back, InputAction.Forward) - stick.Y, -1f, 1f);
        bool run = move > 0f && actions.Held(InputAction.Run);
        Stride(move, run);
        float turn = Math.Clamp(actions.Axis(InputAction.TurnLeft, InputAction.TurnRight) + stick.X, -1f, 1f);
        transform.Rotate(Vector3.UnitY, turn * turnSpeed * dt);

        if (actions.Pressed(InputAction.Jump) && isGrounded) velocity.Y = MathF.Sqrt(jumpHeight * -2f * gravity);
        velocity.Y += gravity * dt;
        var forward = transform.forward with { Y = 0 };
        var stride = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) * move * (run ? runSpeed : walkSpeed) : Vector3.Zero;
        controller?.Move((stride + velocity) * dt);
    }

    public bool IsRunning() => isRunning;
}
