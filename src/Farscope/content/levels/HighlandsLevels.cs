/*
 * Holds the Highlands scene's levels as plain data, each row made by a LevelRows helper from
 * animals, roles and numbers, so that places, routes and speeds are worked out only when
 * LevelGroupBuilder and LevelPlan turn a row into objects.
 */
using Farscope.Creatures;
using Farscope.Play;
using static Farscope.Content.Levels.LevelRows;
using static Farscope.Creatures.Predator_Type;
using static Farscope.Creatures.Prey_Animal_Type;
using Role = Farscope.Creatures.PredatorStatus;

namespace Farscope.Content.Levels;

/// <summary>"HighlandsScene": one row per level number of the catalogue.</summary>
public static class HighlandsLevels
{
    /// <summary>
    /// Position is the level's identity: GamePlayScene picks a scene's row by its index from 0 and
    /// labels it one higher, so Contract(tiger) at index 15 becomes "Level 16". Inserting, removing
    /// or moving a row therefore renumbers those after it, while the trailing numbers are only
    /// notes. Order inside a row's hunters counts too, since LevelPlan takes each one's lane from
    /// its index: the first three come in at 35, -35 and 65 degrees.
    /// </summary>
    public static IReadOnlyList<LevelRow> rows { get; } =
    [
        Rescue(deer, 3, snowLeapord),           // 1  Heather
        Rescue(moose, 2, brownBear),            // 2  Bracken
        Rescue(goat, 3, vulture, vulture, coyote), // 3 Tam
        Rescue(moose, 2, snowLeapord, snowLeapord), // 4 Morag
        Rescue(buffalo, 3, tiger),              // 5  Burnet
        Stampede(1, 1, snowLeapord),            // 6  Crag
        Stampede(1, 1, brownBear),              // 7  Bruin
        Stampede(2, 3, eagle),                  // 8  Talon
        Stampede(1, 1, tiger),                  // 9  Stripe
        Stampede(2, 2, snowLeapord),            // 10 Ridge
        Stampede(3, 4, vulture),                // 11 Ragged
        Contract(snowLeapord),                  // 12 Wraith
        Ambush(snowLeapord, eagle),             // 13 Gale
        Contract(brownBear, brownBear),         // 14 Moss
        Contract(panther, panther),             // 15 Sable
        Contract(tiger),                        // 16 Khan
        DinoRun(1, 1, triceratops),             // 17 Trike
        DinoRun(1, 1, stegosaurus),             // 18 Spike
        DinoRun(2, 3, pteranodon),              // 19 Skysail
        DinoHunt(stegosaurus),                  // 20 Thunder
        DinoHunt(ankylosaurus, ankylosaurus),   // 21 Shellback
        DinoHunt(trex),                         // 22 Rex
        Precision(snowLeapord),                 // 23 Flint
        Precision(eagle),                       // 24 Bronze
        Precision(tiger),                       // 25 Tiber
        Boss(Selected_Mode.playerAttack, 1, Big(brownBear, Role.attack)),           // 26 Ironhide
        Boss(Selected_Mode.predatorEscape, 1, Big(snowLeapord, Role.escapeToLocation)), // 27 White Shadow
    ];
}
