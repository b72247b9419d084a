using System.Numerics;
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Weapon.BulletTime;
using Farscope.Weapon.Effects;

namespace Farscope.Content.BulletTime;

/// <summary>
/// The bullet template: a brass-jacketed spitzer, drawn a few times life size so it reads on screen
/// (the camera rides a metre from it), a white vapour trail behind it, its flight and hit sounds, and
/// the blood it leaves in the animal.
/// </summary>
public static class BulletModel
{
    public const string Name = "Bullet";
    /// <summary>Nose to base, in metres.</summary>
    public const float Length = 0.14f;

    public static Bullet Build(Transform holder)
    {
        var bullet = new SceneObject(Name, holder);
        var visual = new SceneObject("Bullet Model", bullet.transform);
        // The lathe turns round Y with the nose up; the bullet flies along its forward (+Z).
        visual.transform.localRotation = MathUtil.Euler(90f, 0f, 0f);
        MeshRenderer.AddTo(visual, Shape(), new Material("Bullet brass", new Vector4(1f, 0.78f, 0.42f, 1f)));

        var trail = new SceneObject("Bullet Trail", bullet.transform);
        trail.transform.localPosition = new Vector3(0, 0, -Length * 0.5f);
        trail.AddComponent<MeshRenderer>(r => r.sharedMaterial = new Material("Bullet trail", new Vector4(0.92f, 0.94f, 1f, 0.99f)) { unlit = true });
        trail.AddComponent<TrailRenderer>(t =>
        {
            t.lifetime = 0.25f;
            t.startWidth = 0.022f;
            t.endWidth = 0.06f; // the vapour spreads as it thins out
            t.startColor = new Vector4(1f, 1f, 1f, 0.45f);
            t.endColor = new Vector4(1f, 1f, 1f, 0f);
            t.minVertexDistance = 0.08f;
        });

        var audio = bullet.AddComponent<AudioSource>(a => { a.playOnAwake = false; a.spatialBlend = 0f; });
        return bullet.AddComponent<Bullet>(b =>
        {
            b.visualTransform = visual.transform;
            b.audioSource = audio;
            b.bulletFly = GameSounds.Clip("slowmotionSound");
            b.hitSound = GameSounds.Clip("bodyPartHitSound");
            // The same spray the gun leaves in an animal; the bullet places it at the wound.
            b.bloodEffect = ShotEffects.Blood(holder.sceneObject.layer);
        });
    }

    // Jacket from the nose down to the boat-tail base (x = radius, y = height, top to bottom).
    private static Mesh Shape()
    {
        float r = 0.021f, l = Length;
        Vector2[] profile =
        [
            new(0f, l * 0.5f), new(r * 0.35f, l * 0.42f), new(r * 0.7f, l * 0.28f), new(r * 0.92f, l * 0.12f),
            new(r, 0f), new(r, -l * 0.34f), new(r * 0.82f, -l * 0.5f), new(0f, -l * 0.5f),
        ];
        return Primitives.Lathe("Bullet", profile, 14);
    }
}
