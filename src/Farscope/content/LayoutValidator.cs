/*
 * Matches the catalogue's level lists, kept per mode, with the row tables kept per scene, and
 * gathers what disagrees in a list instead of stopping at the first problem. The private
 * CheckLayouts finds the row of a level, lets the planner turn it into hunter plans for the
 * level's designed time, and hands both to CheckRow. That judges the row as a whole, then sends
 * each plan through CheckPlan. Positions are judged by ChaseFrame.Reach, in radii from the centre
 * of the chase ground. An empty result means nothing to report; the static tables are only read.
 */
using Farscope.Content.Creatures;
using Farscope.Content.Levels;
using Farscope.Creatures;
using Farscope.Play;
using Farscope.Progress;

namespace Farscope.Content;

/// <summary>
/// Checks the scenes' level tables against the catalogue: every level laid out once, in a row that fits
/// its mode and stays on the chase ground.
/// </summary>
public static class LayoutValidator
{
    /// <summary>The play styles a catalogue mode's level may have; a boss may have any.</summary>
    private static readonly IReadOnlyDictionary<ModeSelected, Selected_Mode> styleOfMode = new Dictionary<ModeSelected, Selected_Mode>
    {
        [ModeSelected.preyRescue] = Selected_Mode.preyChase,
        [ModeSelected.stampedeHunting] = Selected_Mode.predatorEscape,
        [ModeSelected.predatorAttack] = Selected_Mode.playerAttack,
        [ModeSelected.dinoEscape] = Selected_Mode.dinoEscape,
        [ModeSelected.dinoAttack] = Selected_Mode.dinoAttack,
        [ModeSelected.precisionHunt] = Selected_Mode.precisionHunt,
    };

    /// <summary>
    /// The species allowed in the two dinosaur modes; a new dinosaur has to be added here or
    /// CheckRow reports the rows that use it.
    /// </summary>
    private static readonly HashSet<Predator_Type> dinosaurs =
        [Predator_Type.triceratops, Predator_Type.stegosaurus, Predator_Type.pteranodon, Predator_Type.trex, Predator_Type.ankylosaurus, Predator_Type.raptor];

    /// <summary>The game's own level tables against <paramref name="data"/>'s catalogue.</summary>
    public static IReadOnlyList<DataProblem> Check(GameData data) => CheckLayouts(data.levels, LevelTables.all);

    /// <summary>What lays a row out for its designed time: the game's own <see cref="LevelPlan.Hunters"/>, or another to check.</summary>
    public delegate IReadOnlyList<HunterPlan> HunterPlanner(LevelRow row, ChaseFrame frame, float seconds);

    /// <summary>
    /// The level tables against the catalogue: every level laid out once, in a row that fits its mode and
    /// stays on the chase ground, with one hunter to start a prey chase's intro fly-over.
    /// </summary>
    public static IReadOnlyList<DataProblem> CheckLayouts(LevelsData levels, IReadOnlyList<SceneLevels> tables, HunterPlanner? planner = null)
    {
        var problems = new DataProblems();
        CheckLayouts(problems, levels, tables, planner ?? LevelPlan.Hunters);
        return problems.list;
    }

    private static void CheckLayouts(DataProblems problems, LevelsData levels, IReadOnlyList<SceneLevels> tables) =>
        CheckLayouts(problems, levels, tables, LevelPlan.Hunters);

    private static void CheckLayouts(DataProblems problems, LevelsData levels, IReadOnlyList<SceneLevels> tables, HunterPlanner planner)
    {
        foreach (var table in tables)
        {
            string file = table.sceneName + " levels";
            // One flag per row, set by a tutorial or a catalogue level; rows still false at the
            // end are reported as having no level.
            var claimed = new bool[table.rows.Count];
            if (table.hasTutorialLevel) CheckTutorials(problems, file, table, claimed, planner);
            foreach (var mode in Enum.GetValues<ModeSelected>())
            {
                var list = levels.LevelsOf(mode);
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i].gameSceneName != table.sceneName) continue;
                    string place = $"{mode}[{i}] (level {list[i].levelNumber})";
                    int row = table.RowOf(list[i].levelNumber);
                    // RowOf's answer is not used as an index until it is known to be in range; a
                    // level without a row is reported and skipped, so the checks go on.
                    if (row < 0 || row >= table.rows.Count) { problems.Add(file, place, $"has no row: the table lays out {table.levelCount} levels"); continue; }
                    claimed[row] = true;
                    // The time follows the level's place in its mode's whole list, across scenes:
                    // if a scene's first level is at index 10 of 40, this passes 10 and 40, not 0
                    // and 10. So levels of other scenes are skipped inside the loop, not filtered
                    // out beforehand.
                    float seconds = DifficultyCurve.Seconds(i, list.Count);
                    var plans = planner(table.rows[row], new ChaseFrame(table.place), seconds);
                    CheckRow(problems, file, $"row {row} for {place}", table.rows[row], mode, new ChaseFrame(table.place), plans, seconds);
                }
            }
            for (int row = 0; row < claimed.Length; row++)
                problems.Require(claimed[row], file, $"row {row}", "lays out a level the catalogue does not have in this scene");
        }
    }

    private static void CheckTutorials(DataProblems problems, string file, SceneLevels table, bool[] claimed, HunterPlanner planner)
    {
        var frame = new ChaseFrame(table.place);
        // Indexed by row number, so it needs an entry for each of the TutorialCount rows, in table
        // order. The mode picks the style CheckRow expects.
        var tutorials = new[] { (ModeSelected.preyRescue, "the first-run tutorial"), (ModeSelected.precisionHunt, "the precision tutorial") };
        for (int row = 0; row < SceneLevels.TutorialCount && row < claimed.Length; row++)
        {
            claimed[row] = true;
            var plans = planner(table.rows[row], frame, DifficultyCurve.EasiestSeconds);
            CheckRow(problems, file, $"row {row} ({tutorials[row].Item2})", table.rows[row], tutorials[row].Item1, frame, plans, DifficultyCurve.EasiestSeconds);
        }
    }

    private static void CheckRow(DataProblems problems, string file, string place, LevelRow row, ModeSelected mode, ChaseFrame frame, IReadOnlyList<HunterPlan> plans, float seconds)
    {
        // A mode missing from the table puts no limit on the style.
        if (styleOfMode.TryGetValue(mode, out var style))
            problems.Require(row.style == style, file, place, $"plays as {row.style}, but a {mode} level plays as {style}");
        problems.Require(row.totalPredators > 0, file, place, "has no predators");
        problems.Require(row.kills >= 1 && row.kills <= row.totalPredators, file, place, $"needs {row.kills} kills of {row.totalPredators} predators");
        if (mode is ModeSelected.dinoEscape or ModeSelected.dinoAttack)
            foreach (var h in row.hunters.Where(h => !dinosaurs.Contains(h.species))) problems.Add(file, place, $"has a {h.species} in a dinosaur level");
        bool chase = row.style == Selected_Mode.preyChase;
        problems.Require(!chase || row.prey != null, file, place, "is a prey chase without prey");
        // Holds in both directions: in a prey chase every hunter has the preyChase role, and in
        // any other style none has.
        foreach (var h in row.hunters)
            problems.Require((h.role == PredatorStatus.preyChase) == chase, file, place, $"has a {h.species} in the role {h.role} in a {row.style} level");
        // The fly-over ends at a second start request, so a second hunter asking for it would end it before its first flight.
        int leads = plans.Count(p => p.startsFlyOver);
        // A chase with plans needs exactly one lead. Without plans the expected count is 0, so an
        // empty chase is not also reported for a missing lead.
        problems.Require(leads == (chase && plans.Count > 0 ? 1 : 0), file, place,
            chase ? $"has {leads} hunters that start the intro fly-over, not one" : $"has {leads} hunters that start an intro fly-over in a {row.style} level");
        for (int i = 0; i < plans.Count; i++) CheckPlan(problems, file, $"{place} predator {i}", plans[i], frame);
        // Covers the whole route of the prey and, for each herd animal, its own position followed
        // by its grazing points; a row without a prey plan skips this.
        if (LevelPlan.Prey(row, frame, seconds) is { } prey)
            foreach (var p in new[] { prey.at, prey.refuge }.Concat(prey.runPoints).Concat(prey.herd.SelectMany(h => h.grazing.Prepend(h.at))))
                OnGround(problems, file, place + " prey", p, frame);
    }

    private static void CheckPlan(DataProblems problems, string file, string place, HunterPlan plan, ChaseFrame frame)
    {
        int n = plan.path.Count;
        problems.Require(n > 0, file, place, "has an empty path");
        // Start, path and any run-away points are all tested. Flyers may go to 1.2 radii but need
        // a height above zero; walkers must stay within 1.
        foreach (var p in plan.path.Prepend(plan.start).Concat(plan.runAway ?? []))
            if (plan.flies) problems.Require(frame.Reach(p) <= 1.2f && plan.height > 0, file, place, $"flies at {p} off the chase ground or on the ground");
            else OnGround(problems, file, place, p, frame);
        // Escape indices count along the run-away points when the plan has them, otherwise along
        // the main path.
        var run = plan.runAway?.Count ?? n;
        // Ground indices count one past the point reached; a flyer's name the point.
        int last = plan.flies ? run - 1 : run;
        switch (plan.hunter.role)
        {
            case PredatorStatus.preyChase when plan.flies:
                // The focus comes strictly before the attack, which may start and end at the same
                // point. With 6 points, 1, 2, 5 passes, while 2, 2, 5 and 1, 2, 6 fail.
                problems.Require(plan.attackFocus < plan.attackStart && plan.attackStart <= plan.attackEnd && plan.attackEnd < n, file, place,
                    $"attack points {plan.attackFocus}, {plan.attackStart}, {plan.attackEnd} are not in order inside its {n} points");
                break;
            case PredatorStatus.preyChase:
                problems.Require(plan.stoppingPoint >= 1 && plan.stoppingPoint <= n, file, place, $"stops at {plan.stoppingPoint}, outside its {n} points");
                break;
            case PredatorStatus.escape or PredatorStatus.escapeToLocation:
                // With 5 points a walker may escape at 1 and stop at 5, a flyer at 0 and 4. As the
                // escape comes strictly before the stop, either needs at least two points.
                problems.Require(plan.escapingPoint >= (plan.flies ? 0 : 1) && plan.escapingPoint < plan.stoppingPoint && plan.stoppingPoint <= last, file, place,
                    $"escapes at {plan.escapingPoint} and stops at {plan.stoppingPoint}, not in order inside its {run} points");
                break;
        }
    }

    private static void OnGround(DataProblems problems, string file, string place, System.Numerics.Vector2 p, ChaseFrame frame) =>
        problems.Require(frame.Reach(p) <= 1f, file, place, $"walks at {p}, {frame.Reach(p):F2} radii from the chase ground's centre: off its open ground");
}
