using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

// The gun's hand-over: it decides that a shot is the level's last kill, this spawns the bullet and runs the cinematic.
public sealed partial class BulletTimeController : IBulletTime
{
    /// <summary>The bullet spawned for a handed-over shot (an inactive template).</summary>
    public Bullet? bulletTemplate;
    /// <summary>Where that bullet leaves from: the player's eye, or a muzzle point.</summary>
    public Transform? bulletSpawnTransform;
    /// <summary>How far ahead of <see cref="bulletSpawnTransform"/> it appears, so the first frame does not start inside the player's head.</summary>
    public float spawnAhead = 0.6f;
    public float shootingForce = 40f;

    /// <summary>
    /// Launches a bullet at <paramref name="hitPoint"/> on the hit zone <paramref name="target"/>; <paramref name="applyHit"/>
    /// runs when it strikes. False, with nothing started, when no bullet can be sent: then the caller hits at once.
    /// </summary>
    public bool StartBulletTime(Transform target, Vector3 hitPoint, Action applyHit)
    {
        if (isRunning || bulletTemplate == null || bulletSpawnTransform == null || target.sceneObject.GetComponent<LocationDamage>() == null)
            return false;
        var from = bulletSpawnTransform.position;
        var toHit = hitPoint - from;
        if (toHit.Length() <= spawnAhead + Bullet.ArrivalDistance) return false;
        var heading = Vector3.Normalize(toHit);
        var copy = Instantiate(bulletTemplate.sceneObject, from + heading * spawnAhead, MathUtil.LookRotation(heading, Vector3.UnitY));
        copy.SetActive(true);
        var bullet = copy.GetComponent<Bullet>()!;
        bullet.onImpact = applyHit;
        bullet.Launch(shootingForce, target, hitPoint);
        StartSequence(bullet, hitPoint);
        return true;
    }
}
