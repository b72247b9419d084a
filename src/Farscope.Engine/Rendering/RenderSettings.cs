using System.Numerics;
using System.Runtime.CompilerServices;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>
/// A scene's light, fog and sky. Each scene has its own; <see cref="current"/> is the active scene's.
/// A directional <see cref="Light"/> in the scene overrides the sun fields here.
/// </summary>
public sealed class RenderSettings
{
    private static readonly ConditionalWeakTable<Scene, RenderSettings> perScene = new();

    /// <summary>The settings of a scene, made with the defaults the first time they are asked for.</summary>
    public static RenderSettings Of(Scene scene) => perScene.GetValue(scene, _ => new RenderSettings());

    /// <summary>The active scene's settings on this thread's engine.</summary>
    public static RenderSettings current => Of(Engine.Current.scenes.activeScene);

    /// <summary>The direction sunlight travels (from the sun towards the ground).</summary>
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f));
    public Vector3 sunColor = new(1.0f, 0.95f, 0.85f);
    public float sunIntensity = 1.0f;
    /// <summary>Light from the sky on surfaces facing up, and from the ground on those facing down.</summary>
    public Vector3 ambientSkyColor = new(0.42f, 0.48f, 0.58f);
    public Vector3 ambientGroundColor = new(0.28f, 0.25f, 0.2f);

    public bool fog = true;
    public FogMode fogMode = FogMode.Linear;
    public Vector3 fogColor = new(0.72f, 0.8f, 0.88f);
    public float fogDensity = 0.01f;
    public float fogStartDistance = 60f;
    public float fogEndDistance = 450f;

    /// <summary>Sky gradient: straight up, at the horizon, and below it.</summary>
    public Vector3 skyTopColor = new(0.25f, 0.45f, 0.78f);
    public Vector3 skyHorizonColor = new(0.72f, 0.8f, 0.88f);
    public Vector3 skyGroundColor = new(0.45f, 0.47f, 0.45f);
    /// <summary>Draws a soft sun disc in the sky.</summary>
    public bool sunDisc = true;

    /// <summary>The sun as drawn: the first enabled directional light, else the fields above.</summary>
    public (Vector3 direction, Vector3 color) ResolveSun(Engine engine)
    {
        foreach (var light in engine.index.Of<Light>())
            if (light.enabled && light.type == LightType.Directional && light.sceneObject.activeInHierarchy)
                return (light.transform.forward, light.color * light.intensity);
        return (Vector3.Normalize(sunDirection), sunColor * sunIntensity);
    }

    /// <summary>How much of the fog colour covers a surface <paramref name="distance"/> metres away (0..1).</summary>
    public float FogAmount(float distance)
    {
        if (!fog) return 0;
        return fogMode switch
        {
            FogMode.Linear => Math.Clamp((distance - fogStartDistance) / MathF.Max(fogEndDistance - fogStartDistance, 1e-3f), 0, 1),
            FogMode.Exponential => 1 - MathF.Exp(-fogDensity * distance),
            _ => 1 - MathF.Exp(-(fogDensity * distance) * (fogDensity * distance)),
        };
    }
}
