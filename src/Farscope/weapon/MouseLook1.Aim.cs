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
    private Vector2 DragTurn()
    {
        var input = runningEngine.input;
        if (input.pointerDown) dragOnAimArea = OnAimArea(input.pointerPosition);
        if (!input.pointerIsHeld) dragOnAimArea = false;
        return dragOnAimArea ? DragLook.Turn(input, zoom, lookSpeed) : Vector2.Zero;
    }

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
