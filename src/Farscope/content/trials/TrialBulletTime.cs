using System.Numerics;
using Farscope.Content.DevTools;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Content.Trials;

/// <summary>
/// The trial's bullet-time key: K sends a killing heart shot at the predator nearest the middle of the
/// view through the bullet-time camera, as the gun hands over a level's last kill, so the cinematic can
/// be watched. Only a predator whose next hit is not spent on an alert is shot at (the gun's rule).
/// </summary>
public sealed class TrialBulletTime : Behaviour
{
    public const string Key = "k";

    public TrialDirector? director;

    public override void Update()
    {
        if (runningEngine.input.GetKeyDown(Key)) Fire();
    }

    /// <summary>The shot; false when there is no predator to kill or the shot met nothing of it.</summary>
    public bool Fire()
    {
        if (Nearest() is not { } animal || animal.predatorAi is not { } predator) return false;
        var aim = (animal.heartCollider is { enabled: true } heart ? heart.transform.position : predator.GetAnimalPivot()?.position) ?? animal.transform.position;
        var direction = Vector3.Normalize(aim - transform.position);
        // From just short of the animal, as the developer keys shoot: a tree in between never swallows it.
        var from = aim - direction * MathF.Min(Vector3.Distance(aim, transform.position), DevHitKeys.Standoff);
        if (ShotResolution.Resolve(new Ray(from, direction), DevHitKeys.Standoff * 2f, 0f, infrared: true) is not { zone: { } zone } shot || shot.animal != animal)
        {
            director?.Note("the bullet-time shot missed");
            return false;
        }
        float damage = MathF.Max(shot.damage, animal.animalHealth + 1f);
        if (time.timeScale < 1f) time.timeScale = 1f;
        foreach (var p in FindObjectsByType<PredatorAi>()) p.Stop_Predator();
        void Hit()
        {
            zone.ApplyDamage(damage);
            director?.Note($"{predator.predator_Type} shot in bullet time");
        }
        if (FindFirstObjectByType<IBulletTime>() is not { } bulletTime || !bulletTime.StartBulletTime(shot.hit.transform, shot.hit.point, Hit)) Hit();
        if (GetComponent<TrialRifle>() is { } rifle) rifle.followed = predator;
        return true;
    }

    // The living predator nearest the view centre whose next hit counts.
    private AnimalDamage? Nearest()
    {
        AnimalDamage? best = null;
        float bestCos = float.NegativeInfinity;
        foreach (var animal in FindObjectsByType<AnimalDamage>())
        {
            if (animal.isDead || animal.predatorAi is not { } p || !p.NoAlert()) continue;
            var to = (p.GetAnimalPivot()?.position ?? animal.transform.position) - transform.position;
            float cos = to.LengthSquared() > 0 ? Vector3.Dot(Vector3.Normalize(to), transform.forward) : 1f;
            if (cos > bestCos) (best, bestCos) = (animal, cos);
        }
        return best;
    }
}
