using Farscope.Progress;

namespace Farscope.Weapon;

// The player's look settings: the drag's speed, the aimed edge turn's, invert Y and the unzoomed view.
public sealed partial class MouseLook1
{
    private PlayerSettings? settings;
    private int appliedSettings = -1;
    private float shippedEdgeTurnSpeed = -1f;
    private bool invertY;

    // Once at start and again after every change, even while paused, so the pause panel's sliders show at once.
    private void FollowSettings()
    {
        settings ??= PlayerSettings.Of(runningEngine);
        if (settings.version == appliedSettings) return;
        appliedSettings = settings.version;
        if (shippedEdgeTurnSpeed < 0) shippedEdgeTurnSpeed = edgeTurnSpeed;
        lookSpeed = settings.lookSpeed;
        edgeTurnSpeed = shippedEdgeTurnSpeed * settings.aimSensitivity;
        invertY = settings.invertY;
        float wide = settings.fieldOfView;
        // Only an unzoomed view follows a new width; the scope keeps its own until it comes down.
        if (view != null && MathF.Abs(view.fieldOfView - wideFieldOfView) < 0.01f)
        {
            if (weaponSwitching is WeaponSwitching holder) holder.CameraFOV(wide);
            else view.fieldOfView = wide;
        }
        wideFieldOfView = wide;
    }
}
