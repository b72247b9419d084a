/*
 * Lists the snow scene's levels in catalogue order, built once through the LevelRows factories and
 * read through the LevelTables entry for SnowScene. That entry has no tutorials, so level n sits
 * at index n - 1 and the order must be kept.
 */
using Farscope.Creatures;
using Farscope.Play;
using static Farscope.Content.Levels.LevelRows;
using static Farscope.Creatures.Predator_Type;
using static Farscope.Creatures.Prey_Animal_Type;
using Role = Farscope.Creatures.PredatorStatus;

namespace Farscope.Content.Levels;

/// <summary>"SnowScene": one row per level number of the catalogue.</summary>
public static class SnowLevels
{
    /// <summary>
    /// Level 16 goes through Boss because Precision has no way to pass a scale: the bear is 1.5
    /// times size, and the limits become view 35 and yaw 75 instead of 25 and 45. Level 17 uses
    /// One, so the dragon stays at scale 1.
    /// </summary>
    public static IReadOnlyList<LevelRow> rows { get; } =
    [
        Rescue(moose, 2, polarBear),            // 1  Frost
        Rescue(rabbit, 2, owl, snowLeapord),    // 2  Snowdrop
        Rescue(deer, 3, polarBear, polarBear, snowLeapord), // 3 Aurora
        Stampede(1, 1, polarBear),              // 4  Blizzard
        Stampede(2, 3, snowLeapord),            // 5  Flurry
        Stampede(2, 3, polarBear),              // 6  Icefang
        Stampede(3, 4, owl),                    // 7  Whisper
        Stampede(3, 4, polarBear),              // 8  Storm
        Contract(polarBear),                    // 9  Yukon
        Contract(snowLeapord, snowLeapord),     // 10 Ghost
        Ambush(snowLeapord, owl, owl),          // 11 Frostwing
        Contract(polarBear, polarBear),         // 12 Tundra
        Contract(tiger, tiger),                 // 13 Winter
        Precision(polarBear),                   // 14 Glacier
        Precision(snowLeapord),                 // 15 Hoarfrost
        Boss(Selected_Mode.precisionHunt, 1, Big(polarBear, Role.escapeToLocation)), // 16 Frostjaw
        Boss(Selected_Mode.playerAttack, 1, One(dragon, Role.attack)),              // 17 Cinder
    ];
}
