using System.Collections;
using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Weapon;

namespace Farscope.Frontend;

/// <summary>
/// On a cut scene's predator model: swings the scene's camera round the animal, back and forth across
/// ±<see cref="angleOffset"/> degrees of its forward axis at <see cref="speed"/> degrees per second of
/// game time, and can dress the animal in its infrared look a moment after the scene starts.
///
/// Things to be aware of:
/// - The swing reverses only once the camera has passed an edge, so it overshoots by one frame's turn.
/// - The camera turns about the world's up axis through the animal, so it keeps looking at it.
/// </summary>
public sealed class CutSceneCamera : Behaviour
{
    public const string IdleBool = "Idle";
    public const float InfraredDelay = 2f;

    public float speed = 10f;
    public Transform? target;
    public Transform? camTransform;
    public float angleOffset = 40f;
    public Vector3 dir;
    public bool turnRight;
    public Animator[] animator = [];
    public SetInfraredMaterials?[] predators = [];
    public bool forcedInfraredOn;

    public override void Start()
    {
        foreach (var a in animator) a.SetBool(IdleBool, true);
        if (target != null && camTransform != null) target.SetPositionAndRotation(camTransform.position, camTransform.rotation);
    }

    public override void Update()
    {
        if (target == null) return;
        dir = transform.InverseTransformDirection(target.position - transform.position);
        float angle = Angle(dir);
        if (angle > angleOffset) turnRight = true;
        else if (angle < -angleOffset) turnRight = false;
        float step = speed * time.deltaTime;
        TurnAround(target, transform.position, turnRight ? -step : step);
    }

    /// <summary>Where the camera stands, in degrees from the animal's forward axis (positive to its right).</summary>
    public static float Angle(Vector3 local) => MathF.Atan2(local.X, local.Z) * 57.29578f;

    public void SetInfraredMaterials(bool hasHeadShot, bool hasLungsShot, bool hasHeartShot) =>
        StartRoutine(Delay(hasHeadShot, hasLungsShot, hasHeartShot));

    public IEnumerator Delay(bool hasHeadShot, bool hasLungsShot, bool hasHeartShot)
    {
        yield return Wait.Seconds(InfraredDelay);
        foreach (var p in predators) p?.InfraredMaterial(hasHeadShot, hasLungsShot, hasHeartShot);
    }

    // A turn about the world's up axis through the pivot: the place swings round and the facing turns with it.
    private static void TurnAround(Transform moved, Vector3 pivot, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
        moved.SetPositionAndRotation(pivot + Vector3.Transform(moved.position - pivot, turn), Quaternion.Normalize(turn * moved.rotation));
    }
}
