using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Input;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.DevScenes.Aiming;

/// <summary>
/// Turns the object it sits on (the player's eye) by dragging the pointer, slower while the scope is
/// zoomed in so aiming stays steady. Pitch stays within ±80°.
/// </summary>
public sealed class DragLook : Behaviour
{
    /// <summary>The zoom whose field of view slows the turn; without one the turn is always at full speed.</summary>
    public ScopeZoom? zoom;
    /// <summary>Degrees of turn per pixel dragged, at the wide field of view.</summary>
    public float lookSpeed = 0.15f;
    public float yaw, pitch;

    public override void Start()
    {
        var e = transform.eulerAngles;
        yaw = e.Y;
        pitch = e.X > 180 ? e.X - 360 : e.X;
    }

    public override void Update()
    {
        var turn = Turn(runningEngine.input, zoom, lookSpeed);
        if (turn == Vector2.Zero) return;
        yaw = (yaw + turn.X) % 360f;
        pitch = Math.Clamp(pitch + turn.Y, -80f, 80f);
        transform.localEulerAngles = new Vector3(pitch, yaw, 0);
    }

    /// <summary>This frame's drag as degrees to turn, slowed by the zoom's magnification (see <see cref="PointerDrag.Turn"/>).</summary>
    public static Vector2 Turn(InputState input, ScopeZoom? zoom, float lookSpeed) => PointerDrag.Turn(input, zoom?.magnification ?? 1f, lookSpeed);
}
