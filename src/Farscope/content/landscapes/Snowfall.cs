using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Snow falling in front of whichever camera shows the landscape: flakes let go in a wide ball ahead of
/// and above the eye, drifting down in the world (not with the camera) and fading in and out. A burst at
/// the start fills the air at once, so the first picture already has snow in it.
/// </summary>
public static class Snowfall
{
    public const string Name = "Snowfall";

    public static ParticleSystem Add(Transform eye)
    {
        var snow = new SceneObject(Name, eye) { layer = eye.sceneObject.layer };
        snow.transform.localPosition = new Vector3(0, 4f, 16f);
        return snow.AddComponent<ParticleSystem>(p =>
        {
            p.maxParticles = 1800;
            p.rateOverTime = 150;
            p.bursts.Add(new ParticleBurst(0f, 1200));
            p.startLifetime = new FloatRange(7f, 11f);
            p.shapeRadius = 20f;
            p.direction = -Vector3.UnitY;
            p.spreadAngle = 25f;
            p.startSpeed = new FloatRange(0.7f, 1.4f);
            p.startSize = new FloatRange(0.14f, 0.24f);
            p.startColor = new Vector4(0.97f, 0.98f, 1f, 0.9f);
            p.colorOverLifetime = LifetimeCurve.Of((0f, new Vector4(1, 1, 1, 0)), (0.1f, Vector4.One), (0.85f, Vector4.One), (1f, new Vector4(1, 1, 1, 0)));
        });
    }
}
