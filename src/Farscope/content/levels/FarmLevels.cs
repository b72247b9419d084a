using Farscope.Creatures;
using Farscope.Play;
using static Farscope.Content.Levels.LevelRows;
using static Farscope.Creatures.Predator_Type;
using static Farscope.Creatures.Prey_Animal_Type;
using Role = Farscope.Creatures.PredatorStatus;

namespace Farscope.Content.Levels;

/// <summary>"FarmScene": the two first-run tutorials, then one row per level number of the catalogue.</summary>
public static class FarmLevels
{
    public static IReadOnlyList<LevelRow> rows { get; } =
    [
        Rescue(goat, 2, coyote),                // tutorial: the first hunt
        Precision(coyote),                      // tutorial: the lung shot in infrared
        Rescue(goat, 3, coyote),                // 1  Daisy
        Rescue(goat, 3, coyote, coyote),        // 2  Bramble
        Rescue(deer, 2, brownBear),             // 3  Clover
        Rescue(rabbit, 2, vulture),             // 4  Pip
        Rescue(duck, 3, eagle),                 // 5  Dot
        Rescue(goat, 4, coyote, coyote, coyote),// 6  Hazel
        Rescue(buffalo, 2, lion),               // 7  Barley
        Rescue(rabbit, 2, owl),                 // 8  Thistle
        Stampede(4, 5, coyote),                 // 9  Rascal
        Stampede(2, 3, owl),                    // 10 Hoot
        Stampede(1, 1, tiger),                  // 11 Saffron
        Stampede(3, 4, bat),                    // 12 Dusk
        Stampede(2, 2, lion),                   // 13 Goldie
        Contract(coyote),                       // 14 Mangy
        Contract(coyote, coyote),               // 15 Scar
        Contract(brownBear),                    // 16 Grizzle
        Ambush(coyote, vulture),                // 17 Beak
        Contract(lion),                         // 18 Ruff
        Ambush(coyote, bat, bat),               // 19 Nightwing
        Precision(coyote),                      // 20 Rook
        Precision(coyote),                      // 21 Ash
        Precision(brownBear),                   // 22 Bristle
        Boss(Selected_Mode.playerAttack, 3, Big(coyote, Role.attack), One(coyote, Role.attack), One(coyote, Role.attack)), // 23 Old Grey
    ];
}
