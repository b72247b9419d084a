using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Audio;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

/// <summary>
/// The visible bullet of a last killing shot: flies straight at the hit point in game time, spinning,
/// and puts the shot into the hit zone when it arrives.
///
/// Things to be aware of:
/// - It strikes once however long it stays near the hit point (<see cref="isEnemyShot"/>).
/// - A long frame can carry it past the hit point; passing it counts as arriving, so the kill is never lost.
/// - Given <see cref="onImpact"/> (the gun's own hit), that runs at impact instead of <see cref="damage"/>.
/// </summary>
public sealed class Bullet : Behaviour
{
    public const float ArrivalDistance = 0.9f, SpinDegreesPerSecond = 1200f, BloodSeconds = 2f;

    public Transform? visualTransform;
    public Transform? hitTransform;
    public bool isEnemyShot;
    public float shootingForce;
    public Vector3 direction;
    public Vector3 hitPoint;
    public SceneObject? bloodEffect;
    public AudioSource? audioSource;
    public AudioClip? hitSound;
    public AudioClip? bulletFly;
    public float damage;
    /// <summary>The shooter's hit, applied at impact in place of <see cref="damage"/>.</summary>
    public Action? onImpact;

    public void Launch(float shootingForce, Transform? hitTransform, Vector3 hitPoint)
    {
        audioSource?.PlayOneShot(bulletFly);
        var toHit = hitPoint - transform.position;
        direction = toHit.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(toHit);
        this.hitTransform = hitTransform;
        this.shootingForce = shootingForce;
        this.hitPoint = hitPoint;
        isEnemyShot = false;
    }

    public float GetBulletSpeed() => shootingForce;

    public Transform? GetHitEnemyTransform() => hitTransform;

    public override void Update()
    {
        transform.Translate(direction * shootingForce * time.deltaTime, Space.World);
        visualTransform?.Rotate(Vector3.UnitZ, SpinDegreesPerSecond * time.deltaTime, Space.Self);
        if (Arrived()) Strike();
    }

    /// <summary>Puts the shot into the hit zone unless it is already in; the sequence's end calls it for a bullet that is late.</summary>
    public void Strike()
    {
        if (isEnemyShot || hitTransform == null || hitTransform.sceneObject.isDestroyed) return;
        var zone = hitTransform.sceneObject.GetComponent<LocationDamage>();
        if (zone == null) return;
        audioSource?.Stop();
        audioSource?.PlayOneShot(hitSound);
        isEnemyShot = true;
        Seams.Find<ILevelPredators>()?.ResumeAllPredators();
        if (onImpact != null) onImpact();
        else zone.ApplyDamage(damage);
        if (bloodEffect != null)
        {
            var blood = Instantiate(bloodEffect, hitTransform.position, MathUtil.LookRotation(-hitTransform.forward, Vector3.UnitY));
            blood.SetActive(true);
            Destroy(blood, BloodSeconds);
        }
    }

    // Within reach of the hit point along the flight, or already past it.
    private bool Arrived() =>
        direction == Vector3.Zero ? Vector3.Distance(transform.position, hitPoint) < ArrivalDistance
            : Vector3.Dot(hitPoint - transform.position, direction) < ArrivalDistance;
}
