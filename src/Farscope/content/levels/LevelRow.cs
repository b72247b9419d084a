using Farscope.Creatures;
using Farscope.Play;

namespace Farscope.Content.Levels;

/// <summary>One predator of a level: its species, its role, and how much bigger than life (bosses).</summary>
public sealed record Hunter(Predator_Type species, PredatorStatus role, float scale = 1f);

/// <summary>
/// One level of a game-play scene, as a row of the scene's table: the play style, the kills it needs,
/// its predators in number order, the prey they hunt (a targeted animal and a grazing herd of its kind),
/// and the widest view and yaw the player gets. Paths, spawns and focus points follow from the row and
/// the landscape's chase ground (<see cref="LevelPlan"/>).
/// </summary>
public sealed record LevelRow(Selected_Mode style, int kills, IReadOnlyList<Hunter> hunters,
    Prey_Animal_Type? prey = null, int herd = 0, float widestView = 30f, float yawLimit = 60f)
{
    public int totalPredators => hunters.Count;
}

/// <summary>The kinds of row the tables are written in, one per way of playing.</summary>
public static class LevelRows
{
    /// <summary>Every predator stalks the prey, stops to roar for the intro camera, then runs it down.</summary>
    public static LevelRow Rescue(Prey_Animal_Type prey, int herd, params Predator_Type[] hunters) =>
        new(Selected_Mode.preyChase, hunters.Length, All(hunters, PredatorStatus.preyChase), prey, herd);

    /// <summary><paramref name="count"/> of a species run across for the far side; <paramref name="kills"/> must fall first.</summary>
    public static LevelRow Stampede(int kills, int count, Predator_Type species) =>
        new(Selected_Mode.predatorEscape, kills, Many(species, count, PredatorStatus.escape), yawLimit: 70f);

    /// <summary>Patrollers that charge the player once shot at.</summary>
    public static LevelRow Contract(params Predator_Type[] hunters) =>
        new(Selected_Mode.playerAttack, hunters.Length, All(hunters, PredatorStatus.attack), widestView: 40f, yawLimit: 75f);

    /// <summary>
    /// Hunters that come for the player from the start and bite until he falls. Only a ground hunter notices
    /// the player by himself; flyers in an ambush patrol until shot at, so every ambush is led by a walker.
    /// </summary>
    public static LevelRow Ambush(params Predator_Type[] hunters) =>
        new(Selected_Mode.playerAttack, hunters.Length, All(hunters, PredatorStatus.attackMovingPlayer), widestView: 40f, yawLimit: 75f);

    public static LevelRow DinoRun(int kills, int count, Predator_Type species) =>
        new(Selected_Mode.dinoEscape, kills, Many(species, count, PredatorStatus.escape), yawLimit: 70f);

    public static LevelRow DinoHunt(params Predator_Type[] hunters) =>
        new(Selected_Mode.dinoAttack, hunters.Length, All(hunters, PredatorStatus.attack), widestView: 45f, yawLimit: 75f);

    /// <summary>One animal grazing far off; the shot must find the catalogue's vital part, a hit elsewhere sends it running.</summary>
    public static LevelRow Precision(Predator_Type species) =>
        new(Selected_Mode.precisionHunt, 1, [new Hunter(species, PredatorStatus.escapeToLocation)], widestView: 25f, yawLimit: 45f);

    public static LevelRow Boss(Selected_Mode style, int kills, params Hunter[] hunters) => new(style, kills, hunters, widestView: 35f, yawLimit: 75f);

    /// <summary>A boss-sized animal in a role.</summary>
    public static Hunter Big(Predator_Type species, PredatorStatus role) => new(species, role, 1.5f);
    public static Hunter One(Predator_Type species, PredatorStatus role) => new(species, role);

    private static Hunter[] All(Predator_Type[] species, PredatorStatus role) => species.Select(s => new Hunter(s, role)).ToArray();
    private static Hunter[] Many(Predator_Type species, int count, PredatorStatus role) => Enumerable.Repeat(new Hunter(species, role), count).ToArray();
}
