using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon;

// Where the shot goes: the ground's dust, an animal's blood, or the slow camera for the level's last kill.
public sealed partial class Gun1
{
    /// <summary>Seconds an impact or blood effect lives.</summary>
    public const float EffectLife = 2f;

    /// <summary>Resolves a shot through the cross-hair now, in the normal or the infrared view.</summary>
    public void HitRayCast(bool isInfraredOn)
    {
        if (fpsCam == null) return;
        int remainingKill = controller?.remainingKill ?? 0;
        var resolved = ShotResolution.Resolve(fpsCam.ScreenPointToRay(rayHitPoint), range, damage, isInfraredOn);
        if (resolved is not { } shot) return;
        var hit = shot.hit;
        if (shot.zone == null)
        {
            Spawn(impactEffect, hit);
            Push(hit, isInfraredOn);
            return;
        }
        if (time.timeScale < 1f)
        {
            time.timeScale = 1f;
            controller?.EndSlowMotion();
        }
        if (CanPlayBulletTime(shot, remainingKill, isInfraredOn, controller) && HandOver(shot)) return;
        ShotResolution.Apply(shot);
        Spawn(bloodEffect, hit);
        Push(hit, isInfraredOn);
    }

    /// <summary>Whether this shot is the level's last kill and may fly in slow motion; every test must hold.</summary>
    public bool CanPlayBulletTime(Shot shot, int remainingKill, bool isInfraredOn, IGunReports? game)
    {
        if (!playActionCam || bulletTimeController == null || game == null) return false;
        var from = bulletSpawnTransform?.position ?? fpsCam?.transform.position ?? Vector3.Zero;
        if (Vector3.Distance(from, shot.hit.point) < minDistanceToPlayAnimation) return false;
        if (remainingKill != 1) return false;
        if (shot.animal is not { } animal) return false;
        if (!isInfraredOn && animal.isDead) return false;
        if (animal.animalHealth - shot.damage > 0f) return false;
        if (animal.predatorAi is not { } predator || !predator.NoAlert()) return false;
        if (!isInfraredOn && game.hasGameInAttackMode) return false;
        var part = isInfraredOn ? shot.vitalPart : shot.zone!.bodyPart;
        return game.CheckPrecisionModeHittingTarget(part);
    }

    // The predators freeze while the bullet flies; its arrival puts the damage and the blood in.
    private bool HandOver(Shot shot)
    {
        if (isZoom)
        {
            isZoom = false;
            ActivateZoom(false);
        }
        weaponSwitching?.CameraFOV(60f);
        controller?.StopAllPredators();
        var hit = shot.hit;
        if (bulletTimeController!.StartBulletTime(hit.transform, hit.point, () =>
            {
                ShotResolution.Apply(shot);
                Spawn(bloodEffect, hit);
            }))
            return true;
        controller?.ResumeAllPredators();
        return false;
    }

    private void Spawn(SceneObject? template, RaycastHit hit)
    {
        if (template == null) return;
        var effect = Instantiate(template, hit.point, MathUtil.LookRotation(hit.normal, MathF.Abs(hit.normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY));
        effect.SetActive(true);
        Destroy(effect, EffectLife);
    }

    // Only the normal view's shot pushes what it hit.
    private void Push(RaycastHit hit, bool isInfraredOn)
    {
        if (!isInfraredOn) hit.rigidbody?.AddForce(-hit.normal * impactForce);
    }
}
