using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;

namespace Farscope.Content.Levels;

/// <summary>
/// Where one predator of a row goes: its start, its path (map points, raised by <see cref="height"/> for
/// flyers), the path indices its role reads, the run-away path of a grazer, its speeds (a walker's pace on its
/// path, its run, a flyer's cruise and dive), and whether it
/// is the one whose arrival at its stand starts the intro fly-over. Ground indices count one past the
/// point reached, a flyer's name the point itself.
/// </summary>
public sealed record HunterPlan(Hunter hunter, bool flies, Vector2 start, IReadOnlyList<Vector2> path, float height,
    int stoppingPoint = 0, int escapingPoint = 0, int attackFocus = 0, int attackStart = 0, int attackEnd = 0,
    IReadOnlyList<Vector2>? runAway = null, float runSpeed = LevelPlan.RunnerSpeed, float flightSpeed = LevelPlan.CruiseSpeed,
    float diveSpeed = LevelPlan.ChargeSpeed, bool startsFlyOver = false, float walkSpeed = LevelGroupBuilder.WalkSpeed);

/// <summary>The prey of a row: the targeted animal with its escape run, and the herd with its grazing rounds and refuge.</summary>
public sealed record PreyPlan(Prey_Animal_Type kind, Vector2 at, IReadOnlyList<Vector2> runPoints, IReadOnlyList<(Vector2 at, Vector2[] grazing)> herd, Vector2 refuge);

/// <summary>
/// Turns a table row into places on a landscape's chase ground. Each predator gets a lane by its number,
/// so a pack comes in from different sides and never shares a path. The row's designed time
/// (<see cref="DifficultyCurve"/>) sets how long the routes are and how fast the hunters take them.
/// </summary>
public static partial class LevelPlan
{
    // Lanes, in degrees from straight away: the first two either side, then wider, then down the middle.
    private static readonly float[] laneAngles = [35f, -35f, 65f, -65f, 0f];
    /// <summary>A flyer's height over the ground: a little over the stand's eye, so a bird on the hunting ground is in the view.</summary>
    public const float FlightHeight = 7f, DiveHeight = 1.5f;
    /// <summary>A runner's pace across the ground and a flyer's cruise: slow enough to follow in the scope.</summary>
    public const float RunnerSpeed = 2f, CruiseSpeed = 6f;
    /// <summary>A grazer's amble between its spots: slow enough at the near ground for an aimed shot at a vital part.</summary>
    public const float GrazeSpeed = 0.6f;
    /// <summary>
    /// A flyer's fast flight: its rounds and dive at livestock, and the chase of the player once shot at,
    /// slow enough over the near hunting ground for the scope to follow and for a second shot.
    /// </summary>
    public const float DiveSpeed = 4.5f, ChargeSpeed = 4f;
    /// <summary>A patroller's run at the player once shot at: from its loop to the stand takes about five seconds, time for a few more shots.</summary>
    public const float PatrolChargeSpeed = 2f;
    /// <summary>About what a walker saves at each point of its route by rounding it (it makes for the next within half a metre).</summary>
    public const float WalkerReach = 0.15f;
    /// <summary>How close a flyer on its own route comes to a point before it makes for the next (the behaviour's default).</summary>
    public const float FlyerReach = 3f;
    /// <summary>Where a stalker waits for the fly-over: inside the prey's rounds, out of striking reach of them.</summary>
    public const float StandReach = 0.35f;
    // The designed time is a floor: the layouts aim a little past it, the strike and the prey's fall come on top.
    private const float Margin = 1.5f;

    public static IReadOnlyList<HunterPlan> Hunters(LevelRow row, ChaseFrame frame, float seconds)
    {
        var plans = row.hunters.Select((h, i) => Plan(h, i, frame, seconds + Margin)).ToArray();
        return row.style == Farscope.Play.Selected_Mode.preyChase ? WithFlyOverLead(plans) : plans;
    }

    /// <summary>
    /// The targeted prey starts near the middle and, once the chase is on, runs rounds of the ground for
    /// about the level's time, then stands. The herd's refuge is on the far side, away from the high seat.
    /// </summary>
    public static PreyPlan? Prey(LevelRow row, ChaseFrame frame, float seconds = DifficultyCurve.EasiestSeconds)
    {
        if (row.prey is not { } kind) return null;
        var at = PreySpot(frame);
        var run = PreyRun(frame, seconds + Margin);
        var herd = Enumerable.Range(0, row.herd).Select(i =>
        {
            // Beyond where the stalkers start, as the stand sees them, so no shot at one has to pass through the herd.
            var spot = frame.Polar(0.8f, 15f + 20f * i);
            float graze = frame.radius * 0.12f;
            return (spot, new[] { spot + frame.right * graze, spot + frame.away * graze, spot - frame.right * graze });
        }).ToArray();
        return new PreyPlan(kind, at, run, herd, frame.Map(-0.66f, 0.5f));
    }

    private static Vector2 PreySpot(ChaseFrame frame) => frame.Map(0f, -0.12f);

    // Straight away from the stalkers first, then rounds about a point a little past the middle: as many as the
    // prey runs in the level's time, so a chaser slower than the prey catches it only once it stands, and a
    // faster one is paced to take about that long.
    private static Vector2[] PreyRun(ChaseFrame frame, float seconds)
    {
        Vector2 At(int i)
        {
            float a = MathF.PI - PreyRunTurn * i;
            return frame.Map(PreyRunReach * MathF.Sin(a), PreyRunMiddle + PreyRunReach * MathF.Cos(a));
        }
        float step = Vector2.Distance(At(0), At(1));
        int count = Math.Max(12, (int)MathF.Ceiling(ChasePace.PreySpeed * seconds / step));
        return Enumerable.Range(0, count).Select(At).ToArray();
    }

    private const float PreyRunReach = 0.85f, PreyRunMiddle = 0.1f, PreyRunTurn = MathF.PI / 6f;

    private static HunterPlan Plan(Hunter h, int lane, ChaseFrame frame, float seconds)
    {
        bool flies = Bestiary.Of(h.species).flies;
        float angle = laneAngles[lane % laneAngles.Length];
        switch (h.role)
        {
            case PredatorStatus.preyChase when flies:
                return Diver(h, frame, angle, seconds);
            case PredatorStatus.preyChase:
                return Stalker(h, frame, angle, seconds);
            case PredatorStatus.escape:
                return Runner(h, flies, frame, lane, seconds);
            case PredatorStatus.escapeToLocation or PredatorStatus.justWalk:
                var spot = frame.Polar(0.45f, angle * 0.6f);
                var away = RunAway(frame, angle * 0.6f);
                int n = away.Length;
                return new HunterPlan(h, flies, spot, Round(spot, frame.radius * 0.15f), flies ? FlightHeight : 0f,
                    stoppingPoint: flies ? n - 1 : n, escapingPoint: flies ? n - 2 : n - 1, runAway: away, runSpeed: FleeSpeed, walkSpeed: GrazeSpeed);
            case PredatorStatus.attackMovingPlayer when !flies:
                return Charger(h, frame, angle, seconds);
            default:
                // Patrollers walk a loop just past the middle until they come for the player; a flyer circles over
                // the far rim, as it comes for him faster: a pair shot at one after the other still leaves time
                // for the reload their third and later hits need.
                // Walkers spread wide round it, so none stands in the line of a shot at another.
                var centre = flies ? frame.Polar(0.9f, angle * 0.6f) : frame.Polar(0.5f, angle);
                var loop = Round(centre, frame.radius * (flies ? 0.15f : 0.1f));
                return new HunterPlan(h, flies, loop[^1], loop, flies ? FlightHeight : 0f, runSpeed: PatrolChargeSpeed);
        }
    }

    // A grazer sent running makes for the rim and round it across the far side: on the small near ground a
    // straight run out would be gone before a second shot.
    private static Vector2[] RunAway(ChaseFrame frame, float from)
    {
        float turn = from > 0 ? -RunAwayStep : RunAwayStep;
        return Enumerable.Range(0, RunAwayPoints).Select(i => frame.Polar(RunAwayReach, from + turn * i)).ToArray();
    }

    private const float RunAwayReach = 0.85f, RunAwayStep = 30f;
    /// <summary>A grazer's run once sent running: a trot the scope can follow at the near ground for an aimed second shot.</summary>
    public const float FleeSpeed = 2.5f;
    private const int RunAwayPoints = 6;

    // A short walk in to a stand near the middle, inside the prey's rounds; the player's view is off until the fly-over has shown every hunter.
    private static HunterPlan Stalker(Hunter h, ChaseFrame frame, float angle, float seconds)
    {
        var stalk = new[] { frame.Polar(0.5f, angle * 0.97f), frame.Polar(0.42f, angle * 0.94f), frame.Polar(StandReach, angle * 0.9f) };
        float run = ChasePace.SpeedFor(seconds, stalk[^1], PreySpot(frame), PreyRun(frame, seconds), ChasePace.InsideRounds);
        return new HunterPlan(h, false, frame.Polar(0.6f, angle), stalk, 0f, stoppingPoint: stalk.Length, runSpeed: run);
    }

    // In from high up, a stop for the intro camera, then rounds over the ground before the dive onto the prey.
    private static HunterPlan Diver(Hunter h, ChaseFrame frame, float angle, float seconds)
    {
        var air = new List<Vector2> { frame.Polar(0.75f, angle), frame.Polar(0.6f, angle) };
        air.AddRange(Rounds(frame, air[^1], angle, DiveSpeed * seconds));
        air.Add(PreySpot(frame));
        return new HunterPlan(h, true, frame.Polar(0.95f, angle), air, FlightHeight, attackFocus: 1, attackStart: 2, attackEnd: air.Count - 1, diveSpeed: DiveSpeed);
    }

    // Comes for the player from its first step: it stalks along the far rim, to and fro, for the level's time,
    // then in towards the stand, and runs at the player once within his notice.
    private static HunterPlan Charger(Hunter h, ChaseFrame frame, float angle, float seconds)
    {
        float side = angle < 0 ? -1f : 1f, at = 90f;
        var stalk = new List<Vector2> { frame.Polar(ChargerReach, side * at) };
        while (Along(stalk, stalk.Count - 1) < LevelGroupBuilder.WalkSpeed * seconds)
        {
            if (MathF.Abs(at - 30f) > 90f) side = -side;
            at = MathF.Abs(at - 30f) > 90f ? 60f : at - 30f;
            stalk.Add(frame.Polar(ChargerReach, side * at));
        }
        // In from the nearer end of the rim.
        float end = MathF.Atan2(Vector2.Dot(stalk[^1] - frame.centre, frame.right), Vector2.Dot(stalk[^1] - frame.centre, frame.away));
        stalk.Add(frame.Polar(0.5f, end < 0 ? -150f : 150f));
        return new HunterPlan(h, false, stalk[0], stalk.Skip(1).ToArray(), 0f, runSpeed: RunnerSpeed);
    }

    private const float ChargerReach = 0.9f;

    private static HunterPlan Runner(Hunter h, bool flies, ChaseFrame frame, int lane, float seconds)
    {
        // Each turns for the next point once within its reach of one, so it goes about that much less per point.
        float cut = flies ? FlyerReach : WalkerReach;
        var across = Across(frame, lane, RunnerSpeed * seconds, flies, cut);
        // Whole passes make the run longer than it needs: the runner takes it a little faster, so it escapes on time.
        float flown = Along(across, across.Length - 2) - cut * (across.Length - 2);
        float pace = Math.Max(RunnerSpeed, flown / seconds);
        // The last point is the far edge: a flyer names it, a walker counts one past it.
        return flies
            ? new HunterPlan(h, true, across[0], across[1..], FlightHeight, stoppingPoint: across.Length - 2, escapingPoint: across.Length - 3, flightSpeed: pace)
            : new HunterPlan(h, false, across[0], across[1..], 0f, stoppingPoint: across.Length - 1, escapingPoint: across.Length - 2, runSpeed: pace);
    }

    /// <summary>
    /// The one hunter whose arrival at its stand starts the fly-over: the last to get there, so the camera
    /// finds every other one already waiting. A second request would end the fly-over before its first flight.
    /// </summary>
    private static HunterPlan[] WithFlyOverLead(HunterPlan[] plans)
    {
        if (plans.Length == 0) return plans;
        int lead = Array.IndexOf(plans, plans.MaxBy(ArrivalSeconds));
        return plans.Select((p, i) => p with { startsFlyOver = i == lead }).ToArray();
    }

    private static float ArrivalSeconds(HunterPlan p)
    {
        int stop = p.flies ? p.attackFocus : p.stoppingPoint - 1;
        float length = 0;
        var at = p.start;
        foreach (var point in p.path.Take(stop + 1)) { length += Vector2.Distance(at, point); at = point; }
        return length / (p.flies ? p.flightSpeed : LevelGroupBuilder.WalkSpeed);
    }
}
