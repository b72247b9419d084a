using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Desktop.Bench;

/// <summary>
/// The harness's particle load: emitters riding with the camera a few metres ahead, half smoke and half
/// sparks, that keep about the asked number of particles alive and in view for the whole flight.
/// </summary>
internal static class BenchParticles
{
    private const int Emitters = 6;
    private const float Lifetime = 1.5f;

    public static void Add(Camera camera, int particles)
    {
        if (particles <= 0) return;
        for (int i = 0; i < Emitters; i++)
        {
            var obj = new SceneObject($"Bench particles {i}", camera.transform) { layer = camera.sceneObject.layer };
            obj.transform.localPosition = new Vector3((i - (Emitters - 1) / 2f) * 1.6f, -1.5f, 9f + i % 3);
            bool sparks = i % 2 == 1;
            obj.AddComponent<ParticleSystem>(p =>
            {
                p.localSpace = true;
                p.maxParticles = particles / Emitters + 1;
                p.rateOverTime = particles / (float)Emitters / Lifetime;
                p.startLifetime = Lifetime;
                p.startSpeed = new FloatRange(0.8f, 1.6f);
                p.spreadAngle = 30;
                p.startSize = sparks ? 0.12f : 0.6f;
                p.blend = sparks ? ParticleBlend.Additive : ParticleBlend.Alpha;
                p.startColor = sparks ? new Vector4(1f, 0.7f, 0.3f, 1f) : new Vector4(0.6f, 0.6f, 0.62f, 0.5f);
                p.colorOverLifetime = LifetimeCurve.Of((0f, Vector4.One), (1f, new Vector4(1, 1, 1, 0)));
                p.sizeOverLifetime = LifetimeCurve.Of((0f, 1f), (1f, 2f));
            });
        }
    }
}
