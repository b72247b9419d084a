using Farscope.Engine.Scenes;

namespace Farscope.Weapon;

// What the level controller, the look control and the tutorials ask of the active gun.
public sealed partial class WeaponSwitching
{
    /// <summary>The main camera's layers while infrared is on: the engine's five built-in ones.</summary>
    public static int InfraredMask => Layers.GetMask("Default", "TransparentFX", "Ignore Raycast", "Water", "UI");

    public void SetZoomIn() => gun?.ToggleZoom(true);

    /// <summary>
    /// Out of the scope with the gun back down at the hip (a panel that freezes the level must not catch it
    /// raised, or the raise's end open the scope over the panel); a press still held fires nothing when let go.
    /// </summary>
    public void SetZoomOut()
    {
        if (gun is { isZoom: true }) gun.ToggleZoom(false);
        gunAnimator?.SetBool("Aim", false);
        if (gun != null) gun.isDragging = false;
        if (playerManager?.mouseLook is { } look) look.zoomIn = false;
    }

    /// <summary>Leaves the scope without touching the field of view.</summary>
    public void HideScope()
    {
        if (gun is not { isZoom: true }) return;
        gun.isZoom = false;
        gun.ActivateZoom(false);
    }

    /// <summary>The trigger is released: the gun fires on its next frame, and the zoom slider scales in again.</summary>
    public void FireGun()
    {
        if (gun == null) return;
        gun.canFire = true;
        ZoomSlider()?.ZoomScaleInAnimation();
    }

    public bool isDragging
    {
        get => gun?.isDragging ?? false;
        set => SetMouseDrag(value);
    }

    public void SetMouseDrag(bool status)
    {
        if (gun != null) gun.isDragging = status;
    }

    public void ReloadGun() => gun?.ReloadGun();

    public void SetBulletDistance(float distance) => gun?.SetMinDistance_Bullet(distance);

    /// <summary>True once real time has reached the gun's next shot: it may be aimed again.</summary>
    public bool IsReloadingGun() => gun == null || gun.IsReloading();
    public System.Numerics.Vector2 aimPoint => gun?.targetPosition ?? System.Numerics.Vector2.Zero;

    /// <summary>The aim area's press, handed to the player's look control (the hand-tap hint zooms with it).</summary>
    public void ZoomIn_Down() => playerManager?.mouseLook?.ZoomIn_Down();

    public void ZoomIn_Up() => playerManager?.mouseLook?.ZoomIn_Up();

    /// <summary>Whether the player carrying this holder is running (a running shot waits for the stride).</summary>
    public bool IsPlayerRunning() => playerManager?.IsPlayerRunning() == true;

    public void InfraredOn()
    {
        if (infraredView != null)
        {
            infraredView.InfraredOn();
            return;
        }
        if (mainCamera == null) return;
        mainCamera.cullingMask = InfraredMask;
        mainCamera.greyEffect = true;
        if (infraredCamera == null) return;
        infraredCamera.enabled = true;
        infraredCamera.fieldOfView = mainCamera.fieldOfView;
    }

    public void InfraredOff()
    {
        if (infraredView != null)
        {
            infraredView.InfraredOff();
            return;
        }
        if (mainCamera != null)
        {
            mainCamera.cullingMask = oldMask;
            mainCamera.greyEffect = false;
        }
        if (infraredCamera != null) infraredCamera.enabled = false;
    }

    // The slider sits on the second child of the gun's scope overlay.
    private RadialSlider? ZoomSlider() =>
        gun?.crossHairZoom is { } overlay && overlay.transform.childCount > 1
            ? overlay.transform.GetChild(1).sceneObject.GetComponent<RadialSlider>()
            : null;
}
