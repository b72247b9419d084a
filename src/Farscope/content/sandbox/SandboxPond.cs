using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Content.Sandbox;

/// <summary>
/// A pond beside the animal's walk: a flat sheet of water a little above the lowest ground under it, so
/// the banks poke through and draw their own shore. Its ripples scroll slowly.
/// </summary>
public static class SandboxPond
{
    public const string Ripples = "sandbox.ripples";
    public static readonly Vector3 Centre = new(12f, 0f, -12f);
    public const float Radius = 6f;

    public static SceneObject Build(Terrain terrain)
    {
        float level = LowestGround(terrain) + 0.35f;
        var pond = new SceneObject("Pond") { layer = Layers.Water };
        pond.transform.position = Centre with { Y = level };
        var material = new Material("Water", new Vector4(0.55f, 0.75f, 0.9f, 0.88f))
        {
            mainTexture = TextureLibrary.GetOrCreate(Ripples, () => PaintRipples()),
            mainTextureScale = new Vector2(3f, 3f),
        };
        MeshRenderer.AddTo(pond, Sheet(Radius * 1.3f, 10), material);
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

    /// <summary>A flat round grid facing up, its texture laid across it from above.</summary>
    private static Mesh Sheet(float radius, int rings)
    {
        var b = new MeshBuilder();
        int n = rings * 2 + 1;
        var index = new int[n, n];
        for (int z = 0; z < n; z++)
            for (int x = 0; x < n; x++)
            {
                var p = new Vector3((x - rings) / (float)rings * radius, 0, (z - rings) / (float)rings * radius);
                index[z, x] = b.AddVertex(p, Vector3.UnitY, new Vector2(p.X / (2 * radius) + 0.5f, p.Z / (2 * radius) + 0.5f));
            }
        for (int z = 0; z < n - 1; z++)
            for (int x = 0; x < n - 1; x++)
            {
                var centre = new Vector2(x + 0.5f - rings, z + 0.5f - rings) / rings * radius;
                if (centre.Length() > radius) continue;
                b.AddQuad(index[z, x], index[z + 1, x], index[z + 1, x + 1], index[z, x + 1]);
            }
        return b.Build("Pond");
    }

    /// <summary>Soft light streaks on blue that tile in both directions.</summary>
    private static Texture PaintRipples(int size = 128)
    {
        var t = new Texture(size, size, Ripples);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size * MathF.Tau, v = y / (float)size * MathF.Tau;
                float wave = MathF.Sin(v * 3 + MathF.Sin(u * 2) * 1.5f) * 0.5f + MathF.Sin(v * 7 + u * 2) * 0.25f;
                float light = Math.Clamp(0.75f + wave * 0.25f, 0f, 1f);
                t.SetPixel(x, y, (byte)(140 * light + 60), (byte)(180 * light + 50), (byte)(230 * light + 25));
            }
        t.Apply();
        return t;
    }
}
