using System.Numerics;
using Farscope.Engine.UI;

namespace Farscope.Weapon;

public sealed partial class MouseLook1
{
    private bool dragOnAimArea;

    /// <summary>The aim area was pressed: the gun comes up unless it is still in its firing gap.</summary>
    public void ZoomIn_Down()
    {
        if (weaponSwitching == null || !weaponSwitching.IsReloadingGun()) return;
        weaponSwitching.isDragging = true;
        weaponSwitching.gunAnimator?.SetBool("Aim", true);
        zoomIn = true;
    }

    /// <summary>The aim area was released: an accepted press fires.</summary>
    public void ZoomIn_Up()
    {
        if (zoomIn) weaponSwitching?.FireGun();
        zoomIn = false;
        if (weaponSwitching != null) weaponSwitching.isDragging = false;
    }

    // The desktop's drag: only a press that began on the aim area turns the view, never one on a button.
    // While the gun is aimed the drag moves the cross-hair instead, and the view turns only when the
    // cross-hair is pushed against the screen's edge.
    private Vector2 DragTurn()
    {
        var input = runningEngine.input;
        if (input.pointerDown) dragOnAimArea = OnAimArea(input.pointerPosition);
        if (!input.pointerIsHeld) dragOnAimArea = false;
        if (weaponSwitching is { isDragging: true }) return input.padActive ? PadEdgeTurn() : EdgeTurn(input.pointerPosition);
        var turn = (dragOnAimArea ? PointerDrag.Turn(input, magnification, lookSpeed) : Vector2.Zero) + PadTurn();
        return invertY ? turn with { Y = -turn.Y } : turn;
    }

    /// <summary>How far in the view is: 1 at <see cref="wideFieldOfView"/>, smaller through the scope.</summary>
    private float magnification => view == null ? 1f : view.fieldOfView / wideFieldOfView;

    // Degrees this frame, x right and y down, growing as the pointer goes deeper into the edge band.
    private Vector2 EdgeTurn(Vector2 pointer)
    {
        var app = runningEngine.application;
        var size = new Vector2(app.screenWidth, app.screenHeight);
        float band = edgeBand * size.Y;
        if (band <= 0) return Vector2.Zero;
        var depth = new Vector2(Depth(pointer.X, size.X, band), Depth(pointer.Y, size.Y, band));
        return depth * (edgeTurnSpeed * magnification * time.unscaledDeltaTime);
    }

    // -1..1: how far into the band at the low or the high edge the coordinate is.
    private static float Depth(float at, float size, float band) =>
        at < band ? -Math.Min(1f, (band - at) / band) : at > size - band ? Math.Min(1f, (at - (size - band)) / band) : 0f;

    private bool OnAimArea(Vector2 screenPoint)
    {
        var hit = EventSystem.current?.RaycastScreen(screenPoint);
        if (hit == null) return true;
        if (aimArea == null) return false;
        for (var t = hit.transform; t != null; t = t.parent)
            if (t.sceneObject == aimArea) return true;
        return false;
    }
}
