using System.Numerics;

namespace Farscope.Weapon;

// The pad's right stick: it turns the view as a drag does, slowed through the scope; while the gun is
// aimed it moves the cross-hair instead, and pushing it on against the screen's edge turns the view.
public sealed partial class MouseLook1
{
    /// <summary>Degrees per second the right stick turns the view at the rim, at the widest view.</summary>
    public float padLookSpeed = 110f;

    private readonly StickAcceleration padLookBoost = new();

    private Vector2 PadTurn()
    {
        var input = runningEngine.input;
        if (!input.padActive) return Vector2.Zero;
        float dt = time.unscaledDeltaTime;
        var stick = PadStick.Shaped(input.rightStick);
        // A panel over the view (the pause panel, a tutorial card) holds it still, as it holds a drag.
        var app = runningEngine.application;
        if (stick == Vector2.Zero || !OnAimArea(new Vector2(app.screenWidth / 2f, app.screenHeight / 2f)))
        {
            padLookBoost.Factor(Vector2.Zero, dt);
            return Vector2.Zero;
        }
        return stick * (padLookSpeed * magnification * padLookBoost.Factor(stick, dt) * dt);
    }

    // Only the part of the push that points out of the screen turns: a cross-hair left resting at the
    // edge holds the view still.
    private Vector2 PadEdgeTurn()
    {
        var app = runningEngine.application;
        float band = edgeBand * app.screenHeight;
        if (band <= 0 || weaponSwitching == null) return Vector2.Zero;
        var at = weaponSwitching.aimPoint;
        var stick = PadStick.Shaped(runningEngine.input.rightStick);
        var depth = new Vector2(Depth(at.X, app.screenWidth, band), Depth(at.Y, app.screenHeight, band));
        var outward = new Vector2(Outward(depth.X, stick.X), Outward(depth.Y, stick.Y));
        return outward * (edgeTurnSpeed * magnification * time.unscaledDeltaTime);
    }

    private static float Outward(float depth, float push) => depth * push > 0 ? MathF.Abs(depth) * push : 0f;
}
