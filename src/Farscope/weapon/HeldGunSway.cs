using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon;

/// <summary>
/// The held gun model's life: a slow breathing rise and fall, and a small lag behind the view when it
/// turns, settling back. Moves only the model it sits on; the shot's ray and the cross-hair come from
/// the player's camera and the pointer, so they never follow it.
/// </summary>
public sealed class HeldGunSway : Behaviour
{
    /// <summary>The view whose turning the model lags behind (the player's head).</summary>
    public Transform? view;
    public float breathSeconds = 4.5f, breathDegrees = 0.35f, breathLift = 0.002f;
    /// <summary>Degrees the model trails per degree the view turned in a frame, at most <see cref="maxLagDegrees"/>.</summary>
    public float lagPerDegree = 0.4f, maxLagDegrees = 2.5f;
    /// <summary>How fast the lag settles, per second of real time.</summary>
    public float settleRate = 7f;

    private Vector3 restPosition;
    private Quaternion restRotation, lastView;
    private Vector2 lag;
    private bool seen;

    public override void Awake()
    {
        restPosition = transform.localPosition;
        restRotation = transform.localRotation;
    }

    public override void OnEnable() => seen = false;

    // After the look has turned the head this frame.
    public override void LateUpdate()
    {
        float dt = time.unscaledDeltaTime;
        if (view != null)
        {
            var now = view.rotation;
            if (seen)
            {
                // The turn since last frame, seen from the head: yaw about its up, pitch about its right.
                var turn = Quaternion.Inverse(lastView) * now;
                var forward = Vector3.Transform(Vector3.UnitZ, turn);
                float yaw = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
                float pitch = -MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * 180f / MathF.PI;
                lag -= new Vector2(yaw, pitch) * lagPerDegree;
            }
            lastView = now;
            seen = true;
        }
        lag *= MathF.Exp(-settleRate * dt);
        if (lag.Length() > maxLagDegrees) lag = Vector2.Normalize(lag) * maxLagDegrees;

        float breath = MathF.Sin((float)time.unscaledTime * MathF.Tau / MathF.Max(breathSeconds, 0.1f));
        transform.localRotation = restRotation * MathUtil.Euler(lag.Y + breath * breathDegrees, lag.X, -lag.X * 0.5f);
        transform.localPosition = restPosition + new Vector3(0, breath * breathLift, 0);
    }

    public override void OnDisable()
    {
        transform.localPosition = restPosition;
        transform.localRotation = restRotation;
    }
}
