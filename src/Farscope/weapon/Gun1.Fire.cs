using System.Collections;
using Farscope.Engine.Timing;

namespace Farscope.Weapon;

// The trigger, the round leaving the barrel, and the reload, all on real time.
public sealed partial class Gun1
{
    /// <summary>Seconds of the reload's last part, after the reload pose has ended.</summary>
    public const float ReloadSettle = 0.25f;

    private void Shoot()
    {
        animator?.SetTrigger("Fire");
        canFire = false;
        // A running player's shot leaves a moment later, once the stride has settled.
        if (weaponSwitching?.IsPlayerRunning() == true) StartRoutine(FireAfter(runningShotDelay));
        else Fire();
    }

    private IEnumerator FireAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Fire();
    }

    private void Fire()
    {
        currentAmmo--;
        weaponSwitching?.CurrentAmmo(currentAmmo, maxAmmo);
        if (fireSound != null) playSound?.PlayOneShot(fireSound);
        // Lit on the next frame, once its animation has brought the gun into its recoil, so the flash leaves the muzzle where it is drawn.
        flashPending = !isZoom;
        HitRayCast(controller?.isInfraredOn == true);
    }

    private bool flashPending;

    // The trigger is taken after this frame's updates: the predators have moved and the view has followed
    // them, so the shot goes where the frame shows the cross-hair, not where a moving target was a frame ago.
    public override void LateUpdate()
    {
        if (flashPending)
        {
            flashPending = false;
            PlayMuzzleFlash();
        }
        if (canFire && !isReloading) PullTrigger();
    }

    private void PullTrigger()
    {
        if (currentAmmo <= 0)
        {
            ReloadGun();
            return;
        }
        nextTimeToFire = (float)time.realtimeSinceStartup + 1f / fireRate;
        Shoot();
        TutorialAfterShot();
        if (sceneObject.activeInHierarchy) StartRoutine(ReleaseScope());
    }

    // The flash plays with the systems under it (its smoke).
    private void PlayMuzzleFlash()
    {
        if (muzzleFlash == null) return;
        foreach (var system in muzzleFlash.GetComponentsInChildren<Farscope.Engine.Rendering.ParticleSystem>()) system.Play();
    }

    /// <summary>Starts a reload unless one is running (the level's reload button and the R key).</summary>
    public void ReloadGun()
    {
        if (isReloading || !sceneObject.activeInHierarchy) return;
        StartRoutine(Reload());
    }

    private IEnumerator Reload()
    {
        isReloading = true;
        ToggleZoom(false);
        if (reloadSound != null) playSound?.PlayOneShot(reloadSound);
        animator?.SetBool("Reload", true);
        yield return Wait.RealSeconds(reloadTime - ReloadSettle);
        animator?.SetBool("Reload", false);
        yield return Wait.RealSeconds(ReloadSettle);
        currentAmmo = maxAmmo;
        weaponSwitching?.CurrentAmmo(currentAmmo, maxAmmo);
        isReloading = false;
        ToggleZoom(isZoom);
    }
}
