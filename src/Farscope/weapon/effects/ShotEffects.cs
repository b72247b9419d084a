using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.Effects;

/// <summary>
/// The shot's particles: the flash and the puff of smoke at the muzzle, the dust where a bullet strikes
/// the ground and the blood where it strikes an animal. Each is one short burst that removes itself
/// once its last particle has died (the gun also destroys what it spawns after two seconds).
/// </summary>
public static class ShotEffects
{
    /// <summary>The muzzle's flash with its smoke as a child system (the gun plays a flash with its children).</summary>
    public static ParticleSystem Muzzle(Transform muzzle, int layer)
    {
        var flash = Burst("Muzzle Flash", muzzle, layer, 14, p =>
        {
            p.blend = ParticleBlend.Additive;
            p.startLifetime = new FloatRange(0.04f, 0.08f);
            p.startSpeed = new FloatRange(0.5f, 2.5f);
            p.startSize = new FloatRange(0.08f, 0.16f);
            p.direction = Vector3.UnitZ;
            p.spreadAngle = 18f;
            p.startColor = new Vector4(1f, 0.82f, 0.45f, 1f);
            p.colorOverLifetime = LifetimeCurve.Of((0f, Vector4.One), (1f, new Vector4(1f, 0.4f, 0.1f, 0f)));
            p.sizeOverLifetime = LifetimeCurve.Of((0f, 1f), (1f, 1.8f));
            p.localSpace = true;
        });
        Burst("Muzzle Smoke", flash.transform, layer, 10, p =>
        {
            p.startLifetime = new FloatRange(0.5f, 0.9f);
            p.startSpeed = new FloatRange(0.2f, 0.7f);
            p.startSize = new FloatRange(0.04f, 0.08f);
            p.direction = Vector3.UnitZ;
            p.spreadAngle = 35f;
            p.drag = 2f;
            p.gravityModifier = -0.03f;
            p.startColor = new Vector4(0.75f, 0.74f, 0.72f, 0.45f);
            p.sizeOverLifetime = LifetimeCurve.Of((0f, 1f), (1f, 4f));
            p.colorOverLifetime = LifetimeCurve.Of((0f, Vector4.One), (1f, new Vector4(1, 1, 1, 0)));
        });
        return flash;
    }

    /// <summary>How far the dust's puffs reach from the hit point: out along the surface, and off it.</summary>
    public const float DustReach = 0.6f, DustRise = 0.5f;

    /// <summary>
    /// An inactive template: a soft puff of earth that spreads over the surface that was hit and settles
    /// there. Wide and slow (the drag stops every puff within <see cref="DustReach"/>), with no gravity: a
    /// falling puff sank through the ground, and a fast narrow jet stood in the air like a column of grey
    /// squares.
    /// </summary>
    public static SceneObject ImpactDust(int layer) => Template("Impact Dust", layer, 18, p =>
    {
        p.startLifetime = new FloatRange(0.7f, 1.5f);
        p.startSpeed = new FloatRange(0.6f, 2.4f);
        p.startSize = new FloatRange(0.22f, 0.42f);
        p.spreadAngle = 85f;
        p.drag = 5f;
        p.startColor = new Vector4(0.56f, 0.46f, 0.33f, 0.7f);
        p.sizeOverLifetime = LifetimeCurve.Of((0f, 0.7f), (0.3f, 1.8f), (1f, 2.6f));
        p.colorOverLifetime = LifetimeCurve.Of((0f, Vector4.One), (0.5f, new Vector4(1, 1, 1, 0.7f)), (1f, new Vector4(1, 1, 1, 0)));
    });

    /// <summary>An inactive template: a dark red spray that falls.</summary>
    public static SceneObject Blood(int layer) => Template("Blood", layer, 22, p =>
    {
        p.startLifetime = new FloatRange(0.4f, 0.9f);
        p.startSpeed = new FloatRange(1f, 3f);
        p.startSize = new FloatRange(0.05f, 0.14f);
        p.spreadAngle = 40f;
        p.gravityModifier = 1f;
        p.startColor = new Vector4(0.55f, 0.03f, 0.03f, 0.95f);
        p.colorOverLifetime = LifetimeCurve.Of((0f, Vector4.One), (1f, new Vector4(0.6f, 0.6f, 0.6f, 0f)));
    });

    private static SceneObject Template(string name, int layer, int count, Action<ParticleSystem> look)
    {
        var template = new SceneObject(name) { layer = layer };
        template.SetActive(false);
        var system = template.AddComponent<ParticleSystem>(p =>
        {
            Once(p, count);
            // Its normal is the object's forward (the gun turns it to face along the surface's normal).
            p.direction = Vector3.UnitZ;
            p.stopAction = ParticleStopAction.Destroy;
            look(p);
        });
        return system.sceneObject;
    }

    private static ParticleSystem Burst(string name, Transform parent, int layer, int count, Action<ParticleSystem> look)
    {
        var obj = new SceneObject(name, parent) { layer = layer };
        return obj.AddComponent<ParticleSystem>(p =>
        {
            Once(p, count);
            p.playOnAwake = false;
            look(p);
        });
    }

    private static void Once(ParticleSystem p, int count)
    {
        p.loop = false;
        p.duration = 0.1f;
        p.rateOverTime = 0;
        p.bursts.Add(new ParticleBurst(0f, count));
        p.maxParticles = count;
    }
}
