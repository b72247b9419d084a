using System.Numerics;
using Farscope.Engine.Input;

namespace Farscope.Weapon;

/// <summary>The desktop's drag as a turn of the view, for the player's look control and any free eye.</summary>
public static class PointerDrag
{
    /// <summary>
    /// This frame's drag as degrees to turn: x to the right, y downwards (the view follows the pointer),
    /// slowed for a view that is <paramref name="magnification"/> times its widest (1 at the wide end);
    /// zero unless the pointer is held and moved after its press.
    /// </summary>
    public static Vector2 Turn(InputState input, float magnification, float lookSpeed)
    {
        if (!input.pointerIsHeld || input.pointerDown || input.pointerDelta == Vector2.Zero) return Vector2.Zero;
        return input.pointerDelta * (lookSpeed * magnification);
    }
}
