using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.Showrooms;

/// <summary>
/// The plain field the developer showrooms (bestiary, gun rack) stand on: a flat grass box under an open
/// sky with fog far out and one sun from the side, so the models' shapes read and nothing else distracts.
/// </summary>
public static class ShowroomField
{
    public static SceneObject Build(Farscope.Engine.Engine engine, Vector3 groundCentre, Vector3 groundSize, Vector3 sunDirection,
        float fogStart, float fogEnd, bool solidGround)
    {
        var settings = RenderSettings.Of(engine.scenes.activeScene);
        settings.skyTopColor = new Vector3(0.3f, 0.48f, 0.78f);
        settings.skyHorizonColor = new Vector3(0.78f, 0.84f, 0.9f);
        settings.fogColor = settings.skyHorizonColor;
        settings.fogStartDistance = fogStart;
        settings.fogEndDistance = fogEnd;
        var sun = new SceneObject("Sun");
        sun.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(sunDirection), Vector3.UnitY);
        sun.AddComponent<Light>(l => { l.color = new Vector3(1f, 0.95f, 0.85f); l.intensity = 1.05f; });

        var ground = new SceneObject("Ground") { layer = GameLayers.Ground };
        ground.transform.position = groundCentre;
        MeshRenderer.AddTo(ground, Primitives.Box(groundSize), new Material("Grass", new Vector4(0.42f, 0.52f, 0.3f, 1)));
        if (solidGround) ground.AddComponent<BoxCollider>(b => b.size = groundSize);
        return ground;
    }
}
