/*
 * Grow walks the rules in order, pulls possible spots from Candidates one at a time, tests each
 * with Fits and plants those that pass. Fits reads heights and slopes from the terrain, so the
 * terrain needs its heights before Grow runs. Shade goes into the colours of the shared
 * LandscapeGround, so the terrain must be given those colours again afterwards. Spots, sizes and
 * turns draw on the caller's one Random, so an added draw or a reordered rule shifts what is
 * planted after it.
 */
using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Grows a description's plants and stones: for each rule, as many tries as its density asks for over
/// the whole map, each kept only inside the rule's zone, on the right slope and height, and clear of the
/// water, the buildings, the chase areas and the player's line of sight. Each one's shade is baked into
/// the ground.
/// </summary>
public sealed class LandscapeScatter
{
    private const float CorridorHalfWidth = 7f;
    private readonly LandscapeDescription d;
    private readonly LandscapeGround ground;
    private readonly Terrain terrain;
    private readonly ValueNoise patches;
    private readonly Planting planting = new();

    public LandscapeScatter(LandscapeDescription description, LandscapeGround ground, Terrain terrain)
    {
        d = description;
        this.ground = ground;
        this.terrain = terrain;
        // The offset keeps zone patches on a different seed from the hills (seed) and the ground
        // colours (seed + 1).
        patches = new ValueNoise(description.seed + 7);
    }

    public void Grow(Transform parent, Random random)
    {
        float hectares = d.size * d.size / 10_000f;
        foreach (var rule in d.growth)
        {
            var group = new SceneObject(rule.kind + " " + rule.zone, parent);
            foreach (var p in Candidates(rule, random, hectares))
            {
                if (!Fits(rule, p)) continue;
                float scale = rule.minScale + (float)random.NextDouble() * (rule.maxScale - rule.minScale);
                // Squaring the draw favours small stones: with scales 0.8 to 1.5, a draw of 0.5
                // gives 0.975 instead of 1.15.
                if (rule.kind is PlantKind.Rock or PlantKind.Crag) scale = rule.minScale + MathF.Pow((float)random.NextDouble(), 2) * (rule.maxScale - rule.minScale);
                planting.Plant(group.transform, rule.kind, terrain, p, scale, (float)random.NextDouble() * 360f, random);
                var (radius, strength) = Planting.Shade(rule.kind);
                if (radius > 0) ground.BakeShadow(new Vector2(p.X, p.Z), radius * MathF.Sqrt(scale), strength);
            }
        }
    }

    private IEnumerable<Vector3> Candidates(GrowthRule rule, Random random, float hectares)
    {
        // Rows ignore perHectare; a Rows rule without a rectangle falls through to random tries.
        if (rule.zone == GrowthZone.Rows && rule.rows is { } rows)
        {
            // Both edges count: a half size of 16 with spacing 8 gives 5 lines. The spacing must
            // be above zero or the loop cannot end.
            for (float z = -rows.half.Y; z <= rows.half.Y; z += rule.rowSpacing)
                for (float x = -rows.half.X; x <= rows.half.X; x += rule.rowSpacing)
                    yield return new Vector3(rows.centre.X + x + Jitter(random), 0, rows.centre.Y + z + Jitter(random));
            yield break;
        }
        // A rejected try is not replaced, so the density is an upper limit: 10 per hectare on an
        // 800 m map (64 hectares) makes 640 tries.
        int tries = (int)MathF.Round(rule.perHectare * hectares);
        float half = d.size / 2 * 0.96f;
        for (int i = 0; i < tries; i++)
            yield return new Vector3(((float)random.NextDouble() * 2 - 1) * half, 0, ((float)random.NextDouble() * 2 - 1) * half);
    }

    private static float Jitter(Random random) => ((float)random.NextDouble() - 0.5f) * 1.2f;

    private bool Fits(GrowthRule rule, Vector3 p)
    {
        var at = new Vector2(p.X, p.Z);
        float h = terrain.SampleHeight(p), slope = Planting.Slope(terrain, p);
        if (h < rule.minHeight || h > rule.maxHeight || slope > rule.maxSlope || slope < rule.minSlope) return false;
        if (!InZone(rule, at)) return false;
        // A pond of radius 10 keeps plants 14 m from its centre, so NearWater, reaching 27 m,
        // leaves a ring between.
        foreach (var body in d.water)
            if (LandscapeShape.DistanceTo(body, at) < body.radius * 1.25f + 1.5f) return false;
        foreach (var prop in d.props)
            if (Vector2.Distance(at, prop.at) < PropSites.Radius(prop) + 1f) return false;
        // Flowers are low enough to skip the chase area and sight line tests below; they only keep
        // off the stand.
        if (rule.kind == PlantKind.Flowers) return Vector2.Distance(at, d.vantage.at) > 14f;
        foreach (var area in d.chaseAreas)
            if (Vector2.Distance(at, area.centre) < area.radius + 4f) return false;
        return !InSightLine(at);
    }

    private bool InZone(GrowthRule rule, Vector2 at) => rule.zone switch
    {
        GrowthZone.Edges => MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) / (d.size / 2) > 0.5f + 0.08f * patches.At(at.X / 40f, at.Y / 40f),
        GrowthZone.Patches => patches.Fractal(at.X / 60f + 11, at.Y / 60f, 3) > 0.12f,
        GrowthZone.NearWater => d.water.Any(w => LandscapeShape.DistanceTo(w, at) < w.radius * 1.3f + 14f),
        _ => true,
    };

    /// <summary>The strip from the player's stand to the view's centre stays open, so nothing blocks the shot.</summary>
    private bool InSightLine(Vector2 at)
    {
        var v = d.vantage;
        if (Vector2.Distance(at, v.at) < 8f) return true;
        // Distance is to the segment, so the strip ends in a half circle 7 m past lookAt.
        return LandscapeShape.SegmentDistance(at, v.at, v.lookAt) < CorridorHalfWidth;
    }
}
