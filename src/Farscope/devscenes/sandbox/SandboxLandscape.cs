using Farscope.Content;
using Farscope.Content.Landscapes;
using Farscope.Engine.Physics;
using System.Numerics;

namespace Farscope.DevScenes.Sandbox;

/// <summary>
/// The sandbox's rolling landscape: hills around a gentle valley in the middle, where the animal
/// walks and the player looks, with grass, dry grass, earth and rock coloured by height and slope.
/// </summary>
public sealed class SandboxLandscape
{
    public const int Samples = 129;
    public const float CellSize = 3.2f;
    public static readonly float Size = (Samples - 1) * CellSize;
    public static readonly Vector3 Corner = new(-Size / 2, 0, -Size / 2);

    private readonly ValueNoise noise;

    public SandboxLandscape(int seed)
    {
        noise = new ValueNoise(seed);
        heights = HeightField.FromFunction(Samples, Samples, CellSize, (x, z) => HeightAt(Corner.X + x, Corner.Z + z));
        colors = new Vector4[Samples, Samples];
        for (int z = 0; z < Samples; z++)
            for (int x = 0; x < Samples; x++)
                colors[z, x] = ColourAt(x, z);
    }

    /// <summary>Relative to the terrain object, which sits at <see cref="Corner"/>.</summary>
    public HeightField heights { get; }
    public Vector4[,] colors { get; }

    /// <summary>The ground height at a world point, straight from the shaping functions.</summary>
    public float HeightAt(float wx, float wz)
    {
        float hills = noise.Fractal(wx / 90f, wz / 90f, 5) * 22f + noise.Fractal(wx / 25f + 40, wz / 25f, 3) * 3f;
        // Mountains rise towards the edges so the horizon is not a flat line.
        float edge = MathF.Max(MathF.Abs(wx), MathF.Abs(wz)) / (Size / 2);
        float rim = MathF.Pow(Math.Clamp((edge - 0.45f) / 0.55f, 0, 1), 2) * 55f;
        // The valley floor around the middle stays gentle, so the animal's path and the view are clear.
        float centre = MathF.Sqrt(wx * wx + wz * wz);
        float flatten = Math.Clamp((centre - 25f) / 70f, 0, 1);
        return (hills + rim) * (0.15f + 0.85f * flatten);
    }

    private Vector4 ColourAt(int x, int z)
    {
        float h = heights[x, z];
        int xl = Math.Max(x - 1, 0), xr = Math.Min(x + 1, Samples - 1), zd = Math.Max(z - 1, 0), zu = Math.Min(z + 1, Samples - 1);
        float slope = MathF.Sqrt(Sq((heights[xr, z] - heights[xl, z]) / ((xr - xl) * CellSize)) + Sq((heights[x, zu] - heights[x, zd]) / ((zu - zd) * CellSize)));
        float wx = Corner.X + x * CellSize, wz = Corner.Z + z * CellSize;
        float patch = noise.Fractal(wx / 22f + 100, wz / 22f, 3) * 0.5f + 0.5f;
        float fine = noise.At(wx / 4f - 30, wz / 4f) * 0.5f + 0.5f;
        var meadow = Vector4.Lerp(new Vector4(0.2f, 0.4f, 0.11f, 1), new Vector4(0.52f, 0.6f, 0.22f, 1), Math.Clamp((patch - 0.5f) * 2.2f + 0.5f, 0, 1));
        meadow = Vector4.Lerp(meadow, meadow * new Vector4(0.78f, 0.86f, 0.75f, 1), fine);
        var dry = new Vector4(0.66f, 0.6f, 0.33f, 1);
        var forest = new Vector4(0.17f, 0.33f, 0.13f, 1);
        var earth = new Vector4(0.46f, 0.37f, 0.25f, 1);
        var rock = new Vector4(0.48f, 0.47f, 0.45f, 1);
        var snow = new Vector4(0.93f, 0.94f, 0.97f, 1);
        var c = Vector4.Lerp(meadow, dry, Math.Clamp((patch - 0.62f) / 0.2f, 0, 1) * 0.7f);
        // Higher slopes darken into forest, the steepest show earth and then bare rock.
        c = Vector4.Lerp(c, forest, Math.Clamp((h - 14f) / 18f, 0, 1) * 0.85f);
        c = Vector4.Lerp(c, earth, Math.Clamp((slope - 0.45f) / 0.3f, 0, 1) * 0.7f);
        c = Vector4.Lerp(c, rock, Math.Clamp((slope - 0.8f) / 0.35f, 0, 1));
        c = Vector4.Lerp(c, snow, Math.Clamp((h - 62f) / 8f, 0, 1) * Math.Clamp(1.2f - slope, 0, 1));
        return c;
    }

    private static float Sq(float v) => v * v;
}
