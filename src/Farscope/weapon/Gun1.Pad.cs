using System.Numerics;

namespace Farscope.Weapon;

// Aiming with the pad: the aim starts at the middle of the view and the right stick moves the cross-hair
// across the screen, gently near its rest and faster the longer it is held at the rim.
public sealed partial class Gun1
{
    /// <summary>Screen heights per second the cross-hair travels with the right stick at its rim.</summary>
    public float padCrossHairSpeed = 0.45f;

    private readonly StickAcceleration padCrossHairBoost = new() { most = 2f };
    private bool padAiming;

    private void PadCrossHair()
    {
        var app = runningEngine.application;
        if (!padAiming) targetPosition = ScreenCentre();
        float dt = time.unscaledDeltaTime;
        var stick = PadStick.Shaped(runningEngine.input.rightStick);
        var moved = targetPosition + stick * (padCrossHairSpeed * app.screenHeight * padCrossHairBoost.Factor(stick, dt) * dt);
        targetPosition = Vector2.Clamp(moved, Vector2.Zero, new Vector2(app.screenWidth, app.screenHeight));
    }
}
