using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Content.Landscapes;

/// <summary>
/// A described landscape's ground as samples: the heights (relative to the terrain object, which sits at
/// <see cref="corner"/>) and a colour per sample from the palette by height, slope, noise patches, the
/// water's banks and the tracks. Contact shadows are baked into the same colours afterwards.
/// </summary>
public sealed class LandscapeGround
{
    private readonly LandscapeDescription d;
    private readonly ValueNoise noise;

    public LandscapeGround(LandscapeDescription description)
    {
        d = description;
        shape = new LandscapeShape(description);
        noise = new ValueNoise(description.seed + 1);
        int n = description.ground.samples;
        corner = new Vector3(-description.size / 2, 0, -description.size / 2);
        heights = HeightField.FromFunction(n, n, description.ground.cellSize, (x, z) => shape.HeightAt(corner.X + x, corner.Z + z));
        colors = new Vector4[n, n];
        for (int z = 0; z < n; z++)
            for (int x = 0; x < n; x++)
                colors[z, x] = new Vector4(ColourAt(x, z), 1);
    }

    public LandscapeShape shape { get; }
    public Vector3 corner { get; }
    public HeightField heights { get; }
    public Vector4[,] colors { get; }

    /// <summary>Darkens the ground round a point, softly to nothing at <paramref name="radius"/>: the shade under a tree or a barn.</summary>
    public void BakeShadow(Vector2 at, float radius, float strength)
    {
        float cell = d.ground.cellSize;
        int n = d.ground.samples;
        int x0 = Math.Max(0, (int)MathF.Floor((at.X - radius - corner.X) / cell)), x1 = Math.Min(n - 1, (int)MathF.Ceiling((at.X + radius - corner.X) / cell));
        int z0 = Math.Max(0, (int)MathF.Floor((at.Y - radius - corner.Z) / cell)), z1 = Math.Min(n - 1, (int)MathF.Ceiling((at.Y + radius - corner.Z) / cell));
        for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                float dist = Vector2.Distance(new Vector2(corner.X + x * cell, corner.Z + z * cell), at);
                float k = strength * (1 - LandscapeShape.Smooth(radius * 0.3f, radius, dist));
                if (k <= 0) continue;
                var c = colors[z, x];
                colors[z, x] = new Vector4(new Vector3(c.X, c.Y, c.Z) * (1 - k), c.W);
            }
    }

    private Vector3 ColourAt(int x, int z)
    {
        var p = d.palette;
        float h = heights[x, z], cell = d.ground.cellSize;
        int n = d.ground.samples;
        int xl = Math.Max(x - 1, 0), xr = Math.Min(x + 1, n - 1), zd = Math.Max(z - 1, 0), zu = Math.Min(z + 1, n - 1);
        float slope = MathF.Sqrt(Sq((heights[xr, z] - heights[xl, z]) / ((xr - xl) * cell)) + Sq((heights[x, zu] - heights[x, zd]) / ((zu - zd) * cell)));
        float wx = corner.X + x * cell, wz = corner.Z + z * cell;
        float patch = noise.Fractal(wx / 22f + 100, wz / 22f, 3) * 0.5f + 0.5f;
        float fine = noise.At(wx / 4f - 30, wz / 4f) * 0.5f + 0.5f;
        var c = Vector3.Lerp(p.grass, p.grassLight, Math.Clamp((patch - 0.5f) * 2.2f + 0.5f, 0, 1));
        c = Vector3.Lerp(c, c * new Vector3(0.86f, 0.9f, 0.84f), fine);
        c = Vector3.Lerp(c, p.dry, Math.Clamp((patch - 0.62f) / 0.2f, 0, 1) * p.dryPatches);
        if (p.bloom is { } bloom) c = Vector3.Lerp(c, bloom, Math.Clamp((noise.Fractal(wx / 35f - 60, wz / 35f, 3) - 0.15f) * 2.5f, 0, 1) * 0.55f);
        // Higher ground darkens into forest, the steepest shows earth and then bare rock, the highest is snow.
        c = Vector3.Lerp(c, p.forest, Math.Clamp((h - p.forestFrom) / 18f, 0, 1) * 0.85f);
        c = Vector3.Lerp(c, p.earth, Math.Clamp((slope - p.rockSlope * 0.55f) / 0.3f, 0, 1) * 0.7f);
        c = Vector3.Lerp(c, p.rock, Math.Clamp((slope - p.rockSlope) / 0.35f, 0, 1));
        c = Vector3.Lerp(c, p.peak, Math.Clamp((h - p.peakFrom) / 8f, 0, 1) * Math.Clamp(1.2f - slope, 0, 1));
        var at = new Vector2(wx, wz);
        foreach (var body in d.water)
        {
            // Wet earth round the shore (or packed snow round the ice).
            float dist = LandscapeShape.DistanceTo(body, at);
            c = Vector3.Lerp(c, Vector3.Lerp(p.earth, p.grass, 0.35f), (1 - LandscapeShape.Smooth(body.radius * 0.95f, body.radius * 1.35f + 2f, dist)) * 0.8f);
        }
        foreach (var track in d.tracks)
            for (int i = 0; i + 1 < track.Length; i++)
            {
                float dist = LandscapeShape.SegmentDistance(at, track[i], track[i + 1]);
                c = Vector3.Lerp(c, p.earth * (0.95f + 0.1f * fine), (1 - LandscapeShape.Smooth(d.trackWidth * 0.4f, d.trackWidth, dist)) * 0.9f);
            }
        return c;
    }

    private static float Sq(float v) => v * v;
}
