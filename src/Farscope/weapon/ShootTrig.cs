using System.Collections;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;

namespace Farscope.Weapon;

/// <summary>
/// The simple zoom scheme's zoom button: while zooming in the main camera's field of view blends to
/// <see cref="zoomFov"/>, otherwise back to <see cref="defaultFov"/>. A shot hides the button, leaves
/// the scope a second later and brings the button and the scope picture back a second after that.
/// </summary>
public sealed class ShootTrig : Behaviour
{
    public WeaponSwitching? weaponSwitching;
    public float zoomSpeed = 10f;
    public float zoomFov = 30f;
    public float defaultFov = 60f;
    public Camera? mainCamera;
    public bool isZoomingIn;
    public SceneObject? ZoomSprite, ZoomBtn;
    public ScopeController? scopeController;

    public override void Update()
    {
        if (mainCamera != null) mainCamera.fieldOfView = BlendFov(mainCamera.fieldOfView, isZoomingIn ? zoomFov : defaultFov, time.deltaTime, zoomSpeed);
    }

    public void ZoomIn() => isZoomingIn = true;

    public void Shoot() => StartRoutine(AfterShot());

    /// <summary>One frame of the blend towards <paramref name="target"/>.</summary>
    public static float BlendFov(float current, float target, float deltaTime, float speed) =>
        current + (target - current) * Math.Clamp(deltaTime * speed, 0f, 1f);

    private IEnumerator AfterShot()
    {
        ZoomBtn?.SetActive(false);
        yield return Wait.Seconds(1f);
        weaponSwitching?.HideScope();
        isZoomingIn = false;
        yield return Wait.Seconds(1f);
        ZoomSprite?.SetActive(true);
        ZoomBtn?.SetActive(true);
        scopeController?.ResetScopePosition();
    }
}
