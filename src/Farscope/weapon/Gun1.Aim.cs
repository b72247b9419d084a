using System.Numerics;
using Farscope.Engine.UI;

namespace Farscope.Weapon;

// The cross-hair: it follows the held pointer (a finger's from above it), or the pad's right stick, at its own pace, and the scope's overlay sits on it.
public sealed partial class Gun1
{
    /// <summary>Puts the cross-hair at a screen point and aims there.</summary>
    public void SetScopePosition(float x, float y, float z)
    {
        targetPosition = rayHitPoint = new Vector2(x, y);
        PlaceCrossHair();
    }

    private void FollowPointer()
    {
        // The cross-hair stands for the pointer while aiming, so the window hides its cursor.
        runningEngine.input.cursorHidden = isDragging;
        if (isDragging && runningEngine.input.padActive) PadCrossHair();
        else if (isDragging)
        {
            var pointer = runningEngine.input.pointerPosition;
            targetPosition = touchInput ? pointer - new Vector2(0, touchOffset) : pointer;
        }
        padAiming = isDragging && runningEngine.input.padActive;
        rayHitPoint = Vector2.Lerp(rayHitPoint, targetPosition, Math.Clamp(lerpSpeed * time.unscaledDeltaTime, 0f, 1f));
        PlaceCrossHair();
    }

    private Vector2 ScreenCentre() => new(runningEngine.application.screenWidth / 2f, runningEngine.application.screenHeight / 2f);

    // The overlay's pivot sits on the aim point; its canvas lays out in reference pixels.
    private void PlaceCrossHair()
    {
        if (crossHairZoom?.GetComponent<RectTransform>() is not { } rect || rect.canvas is not { } canvas) return;
        rect.SetPivotOnCanvas(canvas.ScreenToCanvas(rayHitPoint));
    }
}
