using System.Numerics;
using Farscope.Content.Sounds;

namespace Farscope.Content.Landscapes;

/// <summary>
/// The game's four landscapes, one description each; their game-play scenes and cut scenes are built
/// from these by the one landscape builder. Seeds are fixed, so every run builds the same places.
/// </summary>
public static partial class LandscapeTable
{
    public static IReadOnlyList<LandscapeDescription> all => [Farm, Meadow, Highlands, Snow];

    public static LandscapeDescription Get(string name) => all.FirstOrDefault(d => d.name == name)
        ?? throw new ArgumentException($"No landscape is called '{name}'.", nameof(name));

    private static Vector3 C(float r, float g, float b) => new(r, g, b);
    private static Vector2 P(float x, float z) => new(x, z);

    /// <summary>A sweep round the chase ground that starts on the player's side and swings <paramref name="arc"/> degrees.</summary>
    private static CutSweep SweepFrom(Vantage v, ChaseArea area, float radius, float height, float arc)
    {
        var toPlayer = v.at - area.centre;
        float facing = MathF.Atan2(toPlayer.X, toPlayer.Y) * 180f / MathF.PI;
        return new CutSweep(area.centre, radius, height, arc, facing - arc / 2);
    }

    /// <summary>
    /// How far in front of the stand the hunting ground's middle lies, and its radius: near enough that a
    /// coyote on its far side stands out at the unzoomed view and fills the scope at half zoom, and wide
    /// enough for a chase to run a few rounds without coming under the high seat.
    /// </summary>
    public const float GroundDistance = 18f, GroundRadius = 10f;
    /// <summary>
    /// Where the stand's view rests over the hunting ground's middle: half a metre under the eye, so the view
    /// keeps the horizon where the far field put it, the ground fills the lower half and the far trees and
    /// their shade stand in the middle.
    /// </summary>
    private const float StandAim = 5.4f;

    /// <summary>The hunting ground in front of a stand at <paramref name="stand"/>, on the line to <paramref name="towards"/>: flat, at the level of the stand's foot.</summary>
    private static ChaseArea GroundBefore(Vector2 stand, Vector2 towards) =>
        new(stand + Vector2.Normalize(towards - stand) * GroundDistance, GroundRadius, 1f) { levelFrom = stand };

    /// <summary>A stand at <paramref name="at"/> looking over its hunting ground.</summary>
    private static Vantage StandOver(Vector2 at, ChaseArea ground, float rise = 1.5f) => new(at, 4.6f, ground.centre, rise, StandAim);

    // The far field stays open ground: the cut scenes' hunt runs there and it keeps the long view.
    private static readonly ChaseArea farmField = new(P(0, 12), 26f);
    private static readonly ChaseArea farmGround = GroundBefore(P(0, -72), farmField.centre);
    private static readonly Vantage farmStand = StandOver(P(0, -72), farmGround);

    /// <summary>Green fields under a warm sun: a red barn and silo, a farmhouse, fenced pastures, hay, a pond, lanes and an orchard.</summary>
    public static LandscapeDescription Farm { get; } = new(
        "Farm", 11,
        new GroundRecipe(129, 3.2f, hillHeight: 6, hillScale: 120, detailHeight: 1.5f, rimStart: 0.55f, rimHeight: 38),
        new GroundPalette(C(0.28f, 0.5f, 0.15f), C(0.46f, 0.6f, 0.2f), C(0.72f, 0.64f, 0.34f), C(0.2f, 0.36f, 0.13f), C(0.5f, 0.39f, 0.25f), C(0.46f, 0.45f, 0.42f), C(0.2f, 0.36f, 0.13f),
            forestFrom: 24, peakFrom: 999, dryPatches: 0.45f),
        [
            new(PlantKind.FruitTree, 0, GrowthZone.Rows, 0.75f, 0.95f, rowSpacing: 8f, rows: (P(70, -30), P(22, 14))),
            new(PlantKind.Broadleaf, 18, GrowthZone.Edges, 0.9f, 1.5f),
            new(PlantKind.Broadleaf, 0.8f, GrowthZone.Open, 0.9f, 1.4f),
            new(PlantKind.Pine, 3, GrowthZone.Edges, 0.9f, 1.4f),
            new(PlantKind.Bush, 5, GrowthZone.Open, 0.7f, 1.3f),
            new(PlantKind.Rock, 0.4f, GrowthZone.Open, 0.5f, 1.4f),
        ],
        [
            new(PropKind.Barn, P(-46, 44), 12),
            new(PropKind.Farmhouse, P(-6, 86), -4),
            new(PropKind.HayBales, P(-40, 4), 30),
            new(PropKind.HayBales, P(-70, 62), -10),
            new(PropKind.Pasture, P(48, 30), 0, P(22, 16)),
            new(PropKind.Trough, P(40, 26), 90),
            new(PropKind.Pasture, P(-78, -48), 0, P(18, 14)),
            new(PropKind.Pasture, P(30, -38), 0, P(16, 12)),
            new(PropKind.HayBales, P(-18, -42), 60),
        ],
        [new(WaterKind.Pond, P(-36, -28), 8f)],
        new SkyLook(C(0.22f, 0.45f, 0.8f), C(0.76f, 0.84f, 0.92f), C(0.45f, 0.47f, 0.42f), C(0.76f, 0.84f, 0.92f), 150f, 900f,
            new Vector3(0.5f, -0.38f, -0.78f), C(1f, 0.94f, 0.8f), 1.08f, C(0.42f, 0.48f, 0.58f), C(0.3f, 0.27f, 0.2f), 12, C(0.95f, 0.95f, 0.95f)),
        SoundNames.FarmAmbience, farmStand, [farmGround, farmField], SweepFrom(farmStand, farmField, 48f, 7f, 70f))
    {
        tracks = [[P(4, -110), P(-2, -60), P(-10, 0), P(-14, 50), P(-8, 80)], [P(-12, 30), P(-36, 40)], [P(-10, 0), P(30, 8), P(46, 14)]],
    };
}
