using System.Numerics;
using Farscope.Content;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.DevScenes.DevTools;

/// <summary>
/// Developer keys for the trial and, with --dev-keys, the game's levels (<see cref="DevKeysInLevels"/>): B
/// puts a body shot and H a heart shot into the live animal nearest the view centre, through the shot
/// resolution the gun uses (the heart shot is an infrared shot through the body). The bar of that animal
/// shows, as the cross-hair shows it.
///
/// Things to be aware of:
/// - A shot flies from at most <see cref="Standoff"/> metres short of the animal, so a tree or a hill in
///   between never swallows a developer's shot.
/// - The damage is the equipped rifle's, from the sniper catalogue.
/// </summary>
public sealed class DevHitKeys : Behaviour
{
    public const string BodyKey = "b", HeartKey = "h";
    public const float Standoff = 12f;

    /// <summary>Only predators are aimed at (the trial keeps its livestock out of the line of fire).</summary>
    public bool predatorsOnly;
    public bool showAimedHealth = true;

    private AnimalDamage? aimed;

    public override void Update()
    {
        var input = runningEngine.input;
        if (input.GetKeyDown(BodyKey)) Shoot(BodyPart.other, null, predatorsOnly);
        if (input.GetKeyDown(HeartKey)) Shoot(BodyPart.heart, null, predatorsOnly);
    }

    public override void LateUpdate()
    {
        if (!showAimedHealth) return;
        var now = Aimed(Camera.main?.transform, predatorsOnly);
        if (now == aimed) return;
        aimed?.DisableAnimalHealth();
        now?.EnableAnimalHealth();
        aimed = now;
    }

    /// <summary>
    /// A shot at the live animal nearest the view centre of <paramref name="eye"/> (the main
    /// camera when null), into <paramref name="part"/> (<see cref="BodyPart.other"/> is a body shot).
    /// Null when there is no eye or no animal, or the shot met nothing.
    /// </summary>
    public static Shot? Shoot(BodyPart part, Transform? eye = null, bool predatorsOnly = false, float damage = 0)
    {
        eye ??= Camera.main?.transform;
        if (eye == null || Aimed(eye, predatorsOnly) is not { } animal) return null;
        var aim = AimPoint(animal, part);
        var direction = Vector3.Normalize(aim - eye.position);
        var from = aim - direction * MathF.Min(Vector3.Distance(aim, eye.position), Standoff);
        if (damage <= 0) damage = EquippedDamage();
        return ShotResolution.Fire(new Ray(from, direction), Standoff * 2f, damage, infrared: part != BodyPart.other);
    }

    /// <summary>The live animal whose centre is closest to the middle of the view, by angle.</summary>
    public static AnimalDamage? Aimed(Transform? eye, bool predatorsOnly)
    {
        if (eye?.sceneObject.scene?.engine is not { } engine) return null;
        AnimalDamage? best = null;
        float bestCos = float.NegativeInfinity;
        foreach (var animal in engine.FindObjectsByType<AnimalDamage>())
        {
            if (animal.isDead || (predatorsOnly && animal.predatorAi == null)) continue;
            float cos = Closeness(eye, AimPoint(animal, BodyPart.other));
            if (cos > bestCos) (best, bestCos) = (animal, cos);
        }
        return best;
    }

    /// <summary>How near <paramref name="point"/> lies to the middle of the view: the cosine of its angle off the eye's forward.</summary>
    public static float Closeness(Transform eye, Vector3 point)
    {
        var to = point - eye.position;
        return to.LengthSquared() > 0 ? Vector3.Dot(Vector3.Normalize(to), eye.forward) : 1f;
    }

    // The body's middle, or the vital part's own collider (a part the level switched off is aimed at through the body).
    private static Vector3 AimPoint(AnimalDamage animal, BodyPart part)
    {
        var organ = part switch { BodyPart.heart => animal.heartCollider, BodyPart.lungs => animal.lungsCollider, BodyPart.head => animal.headCollider, _ => null };
        if (organ is { enabled: true }) return organ.transform.position;
        return animal.GetComponent<Content.Creatures.CreatureModel>()?.pivot?.position ?? animal.transform.position + Vector3.UnitY;
    }

    private static float EquippedDamage()
    {
        var guns = GameData.shared.sniperGuns;
        return guns.weaponData.Count == 0 ? 40f : guns.Get_Damage(guns.Selected_Gun());
    }
}
