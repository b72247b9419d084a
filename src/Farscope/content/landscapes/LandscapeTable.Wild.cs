/*
 * Describes three of the landscapes as data, each worked out in the same chain: far field, hunting
 * ground, stand, then the description that takes all three. Static initialisers run from top to
 * bottom within a file, so that order must stay, or a later value would be computed from one not
 * yet set. The helpers called here read only their arguments and compile-time constants, so
 * nothing depends on when the class's other static fields are set. LandscapeShape later turns the
 * chase areas and the stand into pads, eased in list order with the stand after both areas.
 */
using System.Numerics;
using Farscope.Content.Sounds;

namespace Farscope.Content.Landscapes;

public static partial class LandscapeTable
{
    /// <summary>
    /// Strength 0.7 keeps 30% of the natural relief: ground 10 above the centre's level ends 3
    /// above it. That holds out to 24 from the centre, then fades to nothing at 24 * 1.8 + 12 =
    /// 55.2.
    /// </summary>
    private static readonly ChaseArea meadowField = new(P(-6, 16), 24f, 0.7f);
    /// <summary>
    /// The centre falls 18 along the line from the stand, at about (-5.1, -42), some 58 from the
    /// far field's centre and so just beyond its 55.2 reach.
    /// </summary>
    private static readonly ChaseArea meadowGround = GroundBefore(P(-6, -60), P(-2, 16));
    /// <summary>
    /// The default rise lifts the foot 1.5 over the natural ground. The stand's pad fades out only
    /// at 26.4, so it also raises the hunting ground's middle, 18 away, by about 0.65.
    /// </summary>
    private static readonly Vantage meadowStand = StandOver(P(-6, -60), meadowGround);

    /// <summary>Open rolling grassland full of flowers, broadleaf trees here and there, a river across it and woods round the edges.</summary>
    public static LandscapeDescription Meadow { get; } = new(
        "Meadow", 23,
        new GroundRecipe(129, 3.2f, hillHeight: 12, hillScale: 95, detailHeight: 1.8f, rimStart: 0.5f, rimHeight: 42),
        new GroundPalette(C(0.34f, 0.56f, 0.16f), C(0.58f, 0.68f, 0.24f), C(0.74f, 0.7f, 0.36f), C(0.2f, 0.38f, 0.13f), C(0.48f, 0.4f, 0.26f), C(0.47f, 0.46f, 0.43f), C(0.2f, 0.38f, 0.13f),
            forestFrom: 30, peakFrom: 999, dryPatches: 0.35f) { bloom = C(0.78f, 0.74f, 0.26f) },
        [
            new(PlantKind.Flowers, 45, GrowthZone.Open, 1.4f, 2.4f, maxSlope: 0.5f),
            new(PlantKind.Broadleaf, 30, GrowthZone.Edges, 0.9f, 1.6f),
            new(PlantKind.Broadleaf, 2f, GrowthZone.Open, 1.0f, 1.7f),
            new(PlantKind.Bush, 10, GrowthZone.NearWater, 0.8f, 1.4f),
            new(PlantKind.Bush, 2, GrowthZone.Open, 0.7f, 1.2f),
            new(PlantKind.Rock, 0.3f, GrowthZone.Open, 0.5f, 1.2f),
        ],
        [],
        [new(WaterKind.River, P(44, 10), 7f, 1.2f, [P(210, -150), P(120, -92), P(62, -40), P(44, 10), P(32, 70), P(-18, 140), P(-60, 210)])],
        new SkyLook(C(0.2f, 0.46f, 0.86f), C(0.74f, 0.85f, 0.95f), C(0.45f, 0.48f, 0.42f), C(0.74f, 0.85f, 0.95f), 160f, 900f,
            new Vector3(-0.45f, -0.32f, -0.8f), C(1f, 0.96f, 0.84f), 1.1f, C(0.44f, 0.5f, 0.6f), C(0.3f, 0.28f, 0.2f), 16, C(0.95f, 0.95f, 0.95f)),
        SoundNames.MeadowAmbience, meadowStand, [meadowGround, meadowField], SweepFrom(meadowStand, meadowField, 50f, 6f, 80f));

    /// <summary>
    /// Its easing ends 62.4 from the centre and the lake's middle is about 70.8 away, so the lake
    /// takes its level from ground the valley leaves alone; moving either closer can shift the
    /// water.
    /// </summary>
    private static readonly ChaseArea highlandsValley = new(P(-100, 0), 28f, 0.85f);
    /// <summary>
    /// Levelled to the natural height at the stand, not at its own centre, which keeps a steep
    /// slope between them from tilting the view.
    /// </summary>
    private static readonly ChaseArea highlandsGround = GroundBefore(P(-150, -80), highlandsValley.centre);
    /// <summary>
    /// With this rise the hunting ground's middle comes up by about 0.44.
    /// </summary>
    private static readonly Vantage highlandsStand = StandOver(P(-150, -80), highlandsGround, rise: 1f);

    /// <summary>Steep valleys between craggy ridges, pines on the slopes, scree under the rock faces, a lake, and a view that goes a long way.</summary>
    public static LandscapeDescription Highlands { get; } = new(
        "Highlands", 37,
        new GroundRecipe(129, 4.2f, hillHeight: 26, hillScale: 150, ridgeHeight: 60, ridgeScale: 140, detailHeight: 4, detailScale: 30, rimStart: 0.3f, rimHeight: 95),
        new GroundPalette(C(0.36f, 0.44f, 0.2f), C(0.5f, 0.5f, 0.3f), C(0.56f, 0.47f, 0.3f), C(0.18f, 0.29f, 0.14f), C(0.44f, 0.38f, 0.3f), C(0.47f, 0.46f, 0.44f), C(0.93f, 0.94f, 0.97f),
            forestFrom: 45, peakFrom: 120, dryPatches: 0.6f, rockSlope: 0.72f),
        [
            new(PlantKind.Pine, 24, GrowthZone.Patches, 0.8f, 1.5f, maxSlope: 0.6f),
            new(PlantKind.Pine, 1.5f, GrowthZone.Open, 0.8f, 1.3f, maxSlope: 0.5f),
            new(PlantKind.Crag, 3, GrowthZone.Open, 2.5f, 6f, maxSlope: 9f, minSlope: 0.6f),
            new(PlantKind.Scree, 12, GrowthZone.Open, 0.25f, 0.7f, maxSlope: 0.95f, minSlope: 0.35f),
            new(PlantKind.Rock, 1.2f, GrowthZone.Open, 0.6f, 2.6f),
            new(PlantKind.Bush, 2, GrowthZone.Open, 0.6f, 1.1f, maxSlope: 0.5f),
        ],
        [],
        [new(WaterKind.Lake, P(-48, 48), 20f, 3f)],
        new SkyLook(C(0.28f, 0.45f, 0.72f), C(0.72f, 0.78f, 0.85f), C(0.42f, 0.44f, 0.42f), C(0.72f, 0.78f, 0.85f), 220f, 1000f,
            new Vector3(-0.2f, -0.14f, -0.97f), C(1f, 0.93f, 0.82f), 1.05f, C(0.42f, 0.47f, 0.56f), C(0.26f, 0.25f, 0.22f), 14, C(0.93f, 0.94f, 0.95f)),
        SoundNames.HighlandsAmbience, highlandsStand, [highlandsGround, highlandsValley], SweepFrom(highlandsStand, highlandsValley, 64f, 20f, 70f) with { aimAbove = 22f });

    /// <summary>
    /// Also the centre of the cut scene's sweep: the stand lies due -Z of it, a facing of 180
    /// degrees, so the 70 degree arc starts at 145.
    /// </summary>
    private static readonly ChaseArea snowField = new(P(0, 14), 28f, 0.8f);
    /// <summary>
    /// Centred at (0, -52), 66 from the field's centre against a reach of 62.4; a wider field would
    /// start to pull its middle off the stand's level.
    /// </summary>
    private static readonly ChaseArea snowGround = GroundBefore(P(0, -70), snowField.centre);
    private static readonly Vantage snowStand = StandOver(P(0, -70), snowGround);

    /// <summary>White ground under a cold pale sky, grey rock breaking through, snow-laden pines, a frozen lake and falling snow.</summary>
    public static LandscapeDescription Snow { get; } = new(
        "Snow", 53,
        new GroundRecipe(129, 3.2f, hillHeight: 16, hillScale: 110, ridgeHeight: 22, ridgeScale: 120, detailHeight: 2.5f, rimStart: 0.45f, rimHeight: 70),
        new GroundPalette(C(0.88f, 0.91f, 0.96f), C(0.95f, 0.96f, 0.99f), C(0.84f, 0.87f, 0.93f), C(0.8f, 0.84f, 0.9f), C(0.62f, 0.64f, 0.68f), C(0.4f, 0.41f, 0.44f), C(0.97f, 0.98f, 1f),
            forestFrom: 40, peakFrom: 70, dryPatches: 0.5f, rockSlope: 0.7f),
        [
            new(PlantKind.SnowPine, 26, GrowthZone.Edges, 0.8f, 1.6f),
            new(PlantKind.SnowPine, 4, GrowthZone.Patches, 0.8f, 1.4f),
            new(PlantKind.Crag, 2, GrowthZone.Open, 2f, 4.5f, maxSlope: 9f, minSlope: 0.5f),
            new(PlantKind.Rock, 1.6f, GrowthZone.Open, 0.8f, 3f),
            new(PlantKind.Rock, 6f, GrowthZone.Patches, 0.6f, 2.2f),
        ],
        [],
        [new(WaterKind.FrozenLake, P(46, 74), 24f, 3f)],
        new SkyLook(C(0.52f, 0.6f, 0.74f), C(0.82f, 0.86f, 0.91f), C(0.6f, 0.62f, 0.66f), C(0.82f, 0.86f, 0.91f), 70f, 620f,
            new Vector3(-0.3f, -0.25f, -0.92f), C(0.86f, 0.92f, 1f), 0.85f, C(0.56f, 0.62f, 0.72f), C(0.42f, 0.44f, 0.5f), 18, C(0.88f, 0.9f, 0.93f)),
        SoundNames.SnowAmbience, snowStand, [snowGround, snowField], SweepFrom(snowStand, snowField, 46f, 7f, 70f))
    {
        // Only this landscape sets the flag. The ice does not depend on it, since the water
        // builder goes by the FrozenLake kind.
        snowfall = true,
    };
}
