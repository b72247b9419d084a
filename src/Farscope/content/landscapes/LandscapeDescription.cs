using System.Numerics;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Everything that makes one landscape: the shape of its ground, its colours, what grows where, its
/// buildings and water, its sky and its sound, and where the player and the chases are. One generic
/// builder (<see cref="LandscapeBuilder"/>) turns a description into a scene; the same seed builds the
/// same place on every run. Points are world X and Z, the map centred on the origin.
/// </summary>
public sealed record LandscapeDescription(
    string name,
    int seed,
    GroundRecipe ground,
    GroundPalette palette,
    IReadOnlyList<GrowthRule> growth,
    IReadOnlyList<PropPlacement> props,
    IReadOnlyList<WaterBody> water,
    SkyLook sky,
    string ambience,
    Vantage vantage,
    IReadOnlyList<ChaseArea> chaseAreas,
    CutSweep sweep)
{
    /// <summary>Dirt tracks painted into the ground (farm lanes), as lines of points, and their width.</summary>
    public IReadOnlyList<Vector2[]> tracks { get; init; } = [];
    public float trackWidth { get; init; } = 3.5f;
    /// <summary>Snow falling round the player (particles, where the window draws them).</summary>
    public bool snowfall { get; init; }

    public float size => (ground.samples - 1) * ground.cellSize;
}

/// <summary>
/// How the height field is shaped: rolling fractal hills, sharp ridges (steep valleys between them),
/// fine detail, mountains rising towards the rim, and the places flattened for chases and buildings.
/// </summary>
public sealed record GroundRecipe(
    int samples, float cellSize,
    float hillHeight, float hillScale,
    float ridgeHeight = 0, float ridgeScale = 120,
    float detailHeight = 3, float detailScale = 25,
    float rimStart = 0.45f, float rimHeight = 55,
    float baseHeight = 0);

/// <summary>Ground colours by kind of place; the mix comes from height, slope and noise patches.</summary>
public sealed record GroundPalette(
    Vector3 grass, Vector3 grassLight, Vector3 dry, Vector3 forest, Vector3 earth, Vector3 rock, Vector3 peak,
    float forestFrom = 14, float peakFrom = 62, float dryPatches = 0.7f, float rockSlope = 0.8f)
{
    /// <summary>Drifts of flowers seen from afar, tinting the grass in patches (none by default).</summary>
    public Vector3? bloom { get; init; }
}

public enum PlantKind { Pine, SnowPine, Broadleaf, FruitTree, Bush, Flowers, Rock, Crag, Scree }

/// <summary>Where a rule plants: anywhere open, only near the map's edges, in noise patches, along water, or in orchard rows.</summary>
public enum GrowthZone { Open, Edges, Patches, NearWater, Rows }

/// <summary>
/// One kind of plant or stone: how many per hectare over its zone, how big, on which slopes and heights.
/// <paramref name="rows"/> is the orchard's rectangle (centre, half size) for <see cref="GrowthZone.Rows"/>.
/// </summary>
public sealed record GrowthRule(
    PlantKind kind, float perHectare, GrowthZone zone = GrowthZone.Open,
    float minScale = 0.8f, float maxScale = 1.5f, float maxSlope = 0.7f, float minSlope = 0,
    float minHeight = float.MinValue, float maxHeight = float.MaxValue,
    float rowSpacing = 8f, (Vector2 centre, Vector2 half)? rows = null);

public enum PropKind { Barn, Farmhouse, HayBales, Pasture, Trough }

/// <summary>A building or a fenced pasture; <paramref name="size"/> is the pasture's half size, ignored by the others.</summary>
public sealed record PropPlacement(PropKind kind, Vector2 at, float yaw = 0, Vector2 size = default);

public enum WaterKind { Pond, Lake, FrozenLake, River }

/// <summary>
/// Still water round a centre (<paramref name="radius"/>), or a river along <paramref name="course"/>
/// (<paramref name="radius"/> is then half its width). The ground is carved under it.
/// </summary>
public sealed record WaterBody(WaterKind kind, Vector2 at, float radius, float depth = 1.2f, Vector2[]? course = null);

/// <summary>The sky's gradient, its sun and clouds, the fog that matches them, and the ambient light.</summary>
public sealed record SkyLook(
    Vector3 top, Vector3 horizon, Vector3 below, Vector3 fog, float fogStart, float fogEnd,
    Vector3 sunDirection, Vector3 sunColor, float sunIntensity,
    Vector3 ambientSky, Vector3 ambientGround, int clouds, Vector3 cloudColor);

/// <summary>
/// Where the player sits: a hunter's high seat on a low knoll <paramref name="rise"/> metres over the land
/// round it, the eye <paramref name="eyeHeight"/> over the ground, looking at <paramref name="aimHeight"/> over
/// the ground at <paramref name="lookAt"/>.
/// </summary>
public sealed record Vantage(Vector2 at, float eyeHeight, Vector2 lookAt, float rise = 1.5f, float aimHeight = 1.2f);

/// <summary>Open ground where chases run: nothing grows or stands on it and every point is walkable.</summary>
public sealed record ChaseArea(Vector2 centre, float radius, float flatten = 0.8f)
{
    /// <summary>Where the ground's level is taken from: its own middle, or the stand's foot for the ground in front of it, so no crest between hides an animal from the stand.</summary>
    public Vector2? levelFrom { get; init; }
}

/// <summary>The cut scene's camera: it rides an arc round the focus point, looking <see cref="aimAbove"/> metres over it.</summary>
public sealed record CutSweep(Vector2 focus, float radius, float height, float arcDegrees, float startDegrees, float speed = 4f)
{
    public float aimAbove { get; init; } = height * 0.5f;
}
