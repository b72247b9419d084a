/*
 * Lays out the meadow's levels as plain data, each row made by a LevelRows factory that fills in
 * the play style, predator roles, view and yaw limits. LevelTables pairs the list with the Meadow
 * landscape and no tutorials, so SceneLevels.RowOf turns level number n into index n - 1. The list
 * is built once and shared by its readers.
 */
using Farscope.Creatures;
using Farscope.Play;
using static Farscope.Content.Levels.LevelRows;
using static Farscope.Creatures.Predator_Type;
using static Farscope.Creatures.Prey_Animal_Type;
using Role = Farscope.Creatures.PredatorStatus;

namespace Farscope.Content.Levels;

/// <summary>"MeadowScene": one row per level number of the catalogue.</summary>
public static class MeadowLevels
{
    /// <summary>
    /// Position alone ties a row to its level number, so inserting or removing one renumbers every
    /// later level; the trailing numbers are only notes. In Rescue the number is the herd and the
    /// kills come from the hunters listed: level 6 has a herd of 2 and needs 2 kills, one per
    /// hunter. Stampede(2, 3, coyote) sends three and needs two, and nothing checks that kills stay
    /// within the count.
    /// </summary>
    public static IReadOnlyList<LevelRow> rows { get; } =
    [
        Rescue(deer, 3, panther),               // 1  Willow
        Rescue(buffalo, 3, coyote, coyote),     // 2  Rusty
        Rescue(deer, 2, cheetah),               // 3  Fern
        Rescue(duck, 3, eagle, eagle),          // 4  Quill
        Rescue(goat, 3, tiger),                 // 5  Sorrel
        Rescue(deer, 2, brownBear, coyote),     // 6  Juniper
        Stampede(2, 3, coyote),                 // 7  Grey
        Stampede(3, 4, coyote),                 // 8  Dusty
        Stampede(1, 1, cheetah),                // 9  Amber
        Stampede(2, 3, panther),                // 10 Shadow
        Stampede(1, 1, lion),                   // 11 Mane
        Stampede(3, 4, cheetah),                // 12 Spot
        Contract(panther),                      // 13 Slink
        Contract(cheetah, cheetah),             // 14 Blaze
        Contract(tiger),                        // 15 Rajah
        Ambush(coyote, vulture, vulture),       // 16 Grim
        Contract(lion, lion),                   // 17 Tawny
        Contract(brownBear),                    // 18 Brute
        DinoRun(1, 1, ankylosaurus),            // 19 Clubtail
        DinoRun(3, 4, raptor),                  // 20 Sickle
        DinoRun(1, 1, trex),                    // 21 Tyrant
        DinoHunt(raptor),                       // 22 Razor
        DinoHunt(triceratops),                  // 23 Horns
        DinoHunt(pteranodon, pteranodon),       // 24 Screech
        Precision(cheetah),                     // 25 Dapple
        Precision(panther),                     // 26 Onyx
        Precision(lion),                        // 27 Sultan
        Boss(Selected_Mode.playerAttack, 5, Big(lion, Role.attack), One(lion, Role.attack), One(lion, Role.attack), One(lion, Role.attack), One(lion, Role.attack)), // 28 Sovereign
        Boss(Selected_Mode.predatorEscape, 1, Big(tiger, Role.escape)), // 29 Ember
    ];
}
