using System.Numerics;
using Farscope.Content;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.DevScenes.Trials;

/// <summary>
/// The trial's bullet-time key: K sends a killing heart shot through the bullet-time camera, as the gun
/// hands over a level's last kill, so the cinematic can be watched. It goes to the predator nearest the
/// middle of the view that the eye can see (the bullet flies from the eye, so a hill in between would
/// swallow it) and whose next hit is not spent on an alert (the gun's rule).
/// </summary>
public sealed class TrialBulletTime : Behaviour
{
    public const string Key = "k";
    public const float Range = 300f;

    public TrialDirector? director;
    /// <summary>How long the slow camera stays on the animal here: longer than in a level, to be watched.</summary>
    public float watchSeconds = 6f;

    public override void Update()
    {
        if (runningEngine.input.GetKeyDown(Key)) Fire();
    }

    /// <summary>The shot; false when no such predator is in sight.</summary>
    public bool Fire()
    {
        foreach (var animal in Candidates())
        {
            var aim = animal.heartCollider is { enabled: true } heart ? heart.transform.position : animal.transform.position;
            var ray = new Ray(transform.position, Vector3.Normalize(aim - transform.position));
            if (ShotResolution.Resolve(ray, Range, 0f, infrared: true) is not { zone: { } zone } shot || shot.animal != animal) continue;
            Shoot(animal, zone, shot);
            return true;
        }
        director?.Note("no predator in sight for bullet time");
        return false;
    }

    private void Shoot(AnimalDamage animal, LocationDamage zone, Shot shot)
    {
        var predator = animal.predatorAi!;
        float damage = MathF.Max(shot.damage, animal.animalHealth + 1f);
        if (time.timeScale < 1f) time.timeScale = 1f;
        foreach (var p in FindObjectsByType<PredatorAi>()) p.Stop_Predator();
        void Hit()
        {
            zone.ApplyDamage(damage);
            director?.Note($"{predator.predator_Type} shot in bullet time");
        }
        if (FindFirstObjectByType<Weapon.BulletTime.BulletTimeController>() is { } controller) controller.finishingCameraDuration = watchSeconds;
        if (FindFirstObjectByType<IBulletTime>() is not { } bulletTime || !bulletTime.StartBulletTime(shot.hit.transform, shot.hit.point, Hit)) Hit();
        if (GetComponent<TrialRifle>() is { } rifle) rifle.followed = predator;
    }

    // The living predators whose next hit counts, nearest the view centre first.
    private IEnumerable<AnimalDamage> Candidates() =>
        FindObjectsByType<AnimalDamage>()
            .Where(a => !a.isDead && a.predatorAi is { } p && p.NoAlert())
            .OrderByDescending(a => DevTools.DevHitKeys.Closeness(transform, a.predatorAi!.GetAnimalPivot()?.position ?? a.transform.position));
}
