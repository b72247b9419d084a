using System.Numerics;
using Farscope.Content;
using Farscope.Content.Landscapes;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.DevScenes.Sandbox;

/// <summary>
/// A pond beside the animal's walk: a flat sheet of water a little above the lowest ground under it, so
/// the banks poke through and draw their own shore. Its ripples scroll slowly.
/// </summary>
public static class SandboxPond
{
    public static readonly Vector3 Centre = new(12f, 0f, -12f);
    public const float Radius = 6f;

    public static SceneObject Build(Terrain terrain)
    {
        float level = LowestGround(terrain) + 0.35f;
        var pond = new SceneObject("Pond") { layer = Layers.Water };
        pond.transform.position = Centre with { Y = level };
        MeshRenderer.AddTo(pond, LandscapeWater.Sheet(Radius * 1.3f, 10), LandscapeWater.WaterMaterial());
        pond.AddComponent<offsetmove>(o => { o.scrollSpeed = 0.03f; o.move = Move.y; });
        return pond;
    }

    /// <summary>True where the pond lies, so nothing is planted in the water.</summary>
    public static bool Covers(Vector3 p) => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(Centre.X, Centre.Z)) < Radius * 1.3f + 2f;

    private static float LowestGround(Terrain terrain)
    {
        float lowest = float.MaxValue;
        for (float dz = -Radius; dz <= Radius; dz += 1f)
            for (float dx = -Radius; dx <= Radius; dx += 1f)
                if (dx * dx + dz * dz <= Radius * Radius)
                    lowest = MathF.Min(lowest, terrain.SampleHeight(Centre + new Vector3(dx, 0, dz)));
        return lowest;
    }
}
