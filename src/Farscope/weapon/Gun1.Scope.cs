using System.Collections;
using Farscope.Creatures;
using Farscope.Engine.Timing;

namespace Farscope.Weapon;

// The scope view: its field of view, the overlay that follows the aim point, the gun out of sight inside it.
public sealed partial class Gun1
{
    /// <summary>In or out of the scope, with the field of view; in precision hunting the infrared view goes with it.</summary>
    public void ToggleZoom(bool status)
    {
        isZoom = status;
        ActivateZoom(status);
        weaponSwitching?.CameraFOV(status ? maxFieldOfView : zoom_default);
        if (!precisionLevel || controller is not { } game) return;
        if (status) game.Infrared();
        else game.StopInfrared();
    }

    /// <summary>Shows or hides the scope: a walkable gun only raises its sights.</summary>
    public void ActivateZoom(bool status)
    {
        if (walkAbleGun)
        {
            animator?.SetBool("Aim", status);
            return;
        }
        crossHairZoom?.SetActive(status);
        weaponSwitching?.ObjectivesStatus(!status);
        HideGun(status);
        if (status && slider is { } zoomSlider)
        {
            // The scope opens at its widest, so the handle starts at its least-zoom end.
            zoomSlider.maxValue = maxFieldOfView;
            zoomSlider.ResetValue();
            zoomSlider.ZoomFadeOutAnimation();
        }
    }

    /// <summary>Leaves the scope but keeps the field of view.</summary>
    public void DisableZoom()
    {
        if (!isZoom) return;
        isZoom = false;
        ActivateZoom(false);
    }

    /// <summary>The aim animation has brought the scope to the eye.</summary>
    public void ZoomInEvent()
    {
        if (zoomSound != null) playSound?.PlayOneShot(zoomSound);
        ToggleZoom(true);
    }

    /// <summary>The gun model is not drawn inside the scope.</summary>
    public void HideGun(bool isZoom)
    {
        if (gunCamera != null) gunCamera.enabled = !isZoom;
    }

    private RadialSlider? slider =>
        crossHairZoom != null && crossHairZoom.transform.childCount > 1
            ? crossHairZoom.transform.GetChild(1).sceneObject.GetComponent<RadialSlider>()
            : null;

    private static bool precisionLevel => Seams.Find<ILevelPredators>()?.Precision_Mode() == true;

    // After a shot the scope comes down once the gap has passed (game time, as the gun's animation runs).
    private IEnumerator ReleaseScope()
    {
        yield return Wait.Seconds(1f / fireRate);
        ToggleZoom(false);
        animator?.SetBool("Aim", false);
    }
}
