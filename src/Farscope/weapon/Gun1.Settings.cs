using Farscope.Progress;

namespace Farscope.Weapon;

// The player's settings as the gun uses them: the unzoomed view it returns to and how fast the cross-hair follows.
public sealed partial class Gun1
{
    private PlayerSettings? settings;
    private int appliedSettings = -1;
    private float shippedLerpSpeed = -1f;

    private void FollowSettings()
    {
        settings ??= PlayerSettings.Of(runningEngine);
        if (settings.version == appliedSettings) return;
        appliedSettings = settings.version;
        if (shippedLerpSpeed < 0) shippedLerpSpeed = lerpSpeed;
        lerpSpeed = shippedLerpSpeed * settings.aimSensitivity;
        zoom_default = settings.fieldOfView;
    }
}
