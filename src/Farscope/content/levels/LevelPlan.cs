using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;

namespace Farscope.Content.Levels;

/// <summary>
/// Where one predator of a row goes: its start, its path (map points, raised by <see cref="height"/> for
/// flyers), the path indices its role reads, and the run-away path of a grazer. Ground indices count one
/// past the point reached, a flyer's name the point itself.
/// </summary>
public sealed record HunterPlan(Hunter hunter, bool flies, Vector2 start, IReadOnlyList<Vector2> path, float height,
    int stoppingPoint = 0, int escapingPoint = 0, int attackFocus = 0, int attackStart = 0, int attackEnd = 0,
    IReadOnlyList<Vector2>? runAway = null);

/// <summary>The prey of a row: the targeted animal with its escape run, and the herd with its grazing rounds and refuge.</summary>
public sealed record PreyPlan(Prey_Animal_Type kind, Vector2 at, IReadOnlyList<Vector2> runPoints, IReadOnlyList<(Vector2 at, Vector2[] grazing)> herd, Vector2 refuge);

/// <summary>
/// Turns a table row into places on a landscape's chase ground. Each predator gets a lane by its number,
/// so a pack comes in from different sides and never shares a path.
/// </summary>
public static class LevelPlan
{
    // Lanes, in degrees from straight away: the first two either side, then wider, then down the middle.
    private static readonly float[] laneAngles = [35f, -35f, 65f, -65f, 0f];
    private static readonly float[] escapeRows = [0.45f, 0.15f, 0.62f, -0.05f, 0.3f];
    public const float FlightHeight = 12f, DiveHeight = 1.5f;

    public static IReadOnlyList<HunterPlan> Hunters(LevelRow row, ChaseFrame frame) =>
        row.hunters.Select((h, i) => Plan(h, i, frame, PreySpot(frame))).ToArray();

    public static PreyPlan? Prey(LevelRow row, ChaseFrame frame)
    {
        if (row.prey is not { } kind) return null;
        var at = PreySpot(frame);
        var run = new[] { frame.Map(-0.3f, -0.55f), frame.Map(0.15f, -0.85f) };
        var herd = Enumerable.Range(0, row.herd).Select(i =>
        {
            var spot = frame.Map(0.42f + 0.12f * (i % 2), -0.3f + 0.16f * i / 2f);
            return (spot, new[] { spot + frame.right * 3f, spot + frame.away * 3f, spot - frame.right * 3f });
        }).ToArray();
        return new PreyPlan(kind, at, run, herd, frame.Map(-0.78f, -0.42f));
    }

    private static Vector2 PreySpot(ChaseFrame frame) => frame.Map(0f, -0.12f);

    private static HunterPlan Plan(Hunter h, int lane, ChaseFrame frame, Vector2 prey)
    {
        bool flies = Bestiary.Of(h.species).flies;
        float angle = laneAngles[lane % laneAngles.Length];
        switch (h.role)
        {
            case PredatorStatus.preyChase:
                if (flies)
                {
                    // In from high up, a stop for the intro camera, then the dive onto the prey.
                    var air = new[] { frame.Polar(0.7f, angle), frame.Polar(0.5f, angle), frame.Polar(0.3f, angle), prey };
                    return new HunterPlan(h, true, frame.Polar(0.95f, angle), air, FlightHeight, attackFocus: 1, attackStart: 2, attackEnd: 3);
                }
                // A short stalk to the stand: the player's view is off until the intro flight has shown every hunter.
                var stalk = new[] { frame.Polar(0.48f, angle * 0.95f), frame.Polar(0.45f, angle * 0.9f), frame.Polar(0.42f, angle * 0.85f) };
                return new HunterPlan(h, false, frame.Polar(0.52f, angle), stalk, 0f, stoppingPoint: 3);
            case PredatorStatus.escape:
                var across = Across(frame, lane);
                // The last point is the far edge: a flyer names it, a walker counts one past it.
                return flies
                    ? new HunterPlan(h, true, across[0], across[1..], FlightHeight, stoppingPoint: across.Length - 2, escapingPoint: across.Length - 3)
                    : new HunterPlan(h, false, across[0], across[1..], 0f, stoppingPoint: across.Length - 1, escapingPoint: across.Length - 2);
            case PredatorStatus.escapeToLocation or PredatorStatus.justWalk:
                var spot = frame.Polar(0.45f, angle * 0.6f);
                var outward = Vector2.Normalize(spot - frame.centre);
                var away = new[] { 0.62f, 0.76f, 0.9f }.Select(r => frame.centre + outward * r * frame.radius).ToArray();
                return new HunterPlan(h, flies, spot, Round(spot, frame.radius * 0.15f), flies ? FlightHeight : 0f,
                    stoppingPoint: flies ? 2 : 3, escapingPoint: flies ? 1 : 2, runAway: away);
            default:
                // Patrollers walk a loop on the far side until they come for the player.
                var centre = frame.Polar(0.5f, angle * 0.6f);
                var loop = Round(centre, frame.radius * 0.18f);
                return new HunterPlan(h, flies, loop[^1], loop, flies ? FlightHeight : 0f);
        }
    }

    // Across the ground from one side to the other, weaving; alternate lanes run the other way.
    private static Vector2[] Across(ChaseFrame frame, int lane)
    {
        float v = escapeRows[lane % escapeRows.Length];
        float half = MathF.Sqrt(0.88f * 0.88f - v * v);
        float side = lane % 2 == 0 ? 1f : -1f;
        const int steps = 8;
        return Enumerable.Range(0, steps + 1)
            .Select(i => frame.Map(side * (-half + 2f * half * i / steps), v + (i % 2 == 0 ? 0f : 0.1f)))
            .ToArray();
    }

    private static Vector2[] Round(Vector2 centre, float radius) =>
        Enumerable.Range(0, 4).Select(i => centre + new Vector2(MathF.Cos(i * MathF.PI / 2), MathF.Sin(i * MathF.PI / 2)) * radius).ToArray();
}
