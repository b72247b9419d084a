using Farscope.Content.Landscapes;

namespace Farscope.Content.Levels;

/// <summary>A game-play scene's levels: the landscape they are laid on and its table, tutorials first where it has them.</summary>
public sealed record SceneLevels(string sceneName, LandscapeDescription place, bool hasTutorialLevel, IReadOnlyList<LevelRow> rows)
{
    /// <summary>The two first-run tutorials come before the catalogue's levels.</summary>
    public const int TutorialCount = 2;

    /// <summary>Where a catalogue level number (from 1) sits in the table.</summary>
    public int RowOf(int levelNumber) => hasTutorialLevel ? levelNumber + 1 : levelNumber - 1;

    /// <summary>How many catalogue levels the table lays out.</summary>
    public int levelCount => rows.Count - (hasTutorialLevel ? TutorialCount : 0);
}

/// <summary>The four game-play scenes and their level tables.</summary>
public static class LevelTables
{
    public static IReadOnlyList<SceneLevels> all { get; } =
    [
        new(GameSceneList.FarmScene, LandscapeTable.Farm, true, FarmLevels.rows),
        new(GameSceneList.MeadowScene, LandscapeTable.Meadow, false, MeadowLevels.rows),
        new(GameSceneList.HighlandsScene, LandscapeTable.Highlands, false, HighlandsLevels.rows),
        new(GameSceneList.SnowScene, LandscapeTable.Snow, false, SnowLevels.rows),
    ];

    public static SceneLevels? Of(string sceneName) => all.FirstOrDefault(s => s.sceneName == sceneName);
}
