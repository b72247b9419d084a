using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Tests.Hosting;

/// <summary>
/// The tests' own shot: a bullet from a given point at a chosen animal, through the shot resolution the
/// gun fires (in the infrared view for a vital part, so the organ behind the entry counts), with the damage
/// the test names. It aims; it never picks the animal or shortens the flight the way a developer key does.
/// </summary>
internal static class TestRifle
{
    /// <summary>Metres a test bullet flies: well past any animal a few metres off.</summary>
    public const float Range = 24f;

    /// <summary>A shot from <paramref name="from"/> into <paramref name="animal"/>'s <paramref name="part"/> (<see cref="BodyPart.other"/> is a body shot); null when it met nothing.</summary>
    public static Shot? Fire(Vector3 from, AnimalDamage animal, BodyPart part, float damage)
    {
        var direction = Vector3.Normalize(AimPoint(animal, part) - from);
        return ShotResolution.Fire(new Ray(from, direction), Range, damage, infrared: part != BodyPart.other);
    }

    // The vital part's own collider, or the body's middle (a part the level switched off is aimed at through the body).
    private static Vector3 AimPoint(AnimalDamage animal, BodyPart part)
    {
        var organ = part switch { BodyPart.heart => animal.heartCollider, BodyPart.lungs => animal.lungsCollider, BodyPart.head => animal.headCollider, _ => null };
        if (organ is { enabled: true }) return organ.transform.position;
        return animal.GetComponent<Farscope.Content.Creatures.CreatureModel>()?.pivot?.position ?? animal.transform.position + Vector3.UnitY;
    }
}
