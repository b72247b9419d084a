using System.Numerics;
using Farscope.Engine.Input;

namespace Farscope.Weapon;

/// <summary>
/// A thumb stick as the game feels it: nothing inside the dead zone, then a curve that is gentle near the
/// middle (small corrections through the scope) and full at the rim.
/// </summary>
public static class PadStick
{
    public static Vector2 Shaped(Vector2 raw)
    {
        float length = raw.Length();
        if (length <= InputState.StickDeadZone) return Vector2.Zero;
        float t = Math.Min(1f, (length - InputState.StickDeadZone) / (1f - InputState.StickDeadZone));
        return raw / length * (t * t);
    }
}

/// <summary>
/// Speeds a stick up while it is held at the rim, so a long turn does not take forever while a short push
/// stays precise: from 1 to <see cref="most"/> over <see cref="rampSeconds"/> of real time.
/// </summary>
public sealed class StickAcceleration
{
    public float most = 2.5f, rampSeconds = 0.6f, rim = 0.85f;
    private float held;

    public float Factor(Vector2 shaped, float realDeltaTime)
    {
        held = shaped.Length() >= rim ? held + realDeltaTime : 0f;
        return 1f + (most - 1f) * Math.Min(1f, held / rampSeconds);
    }
}
