using Farscope.Content.Landscapes;
using Farscope.Content.Scenes;
using Farscope.Content.Startup;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Content;

/// <summary>What the scene builders of one engine share: the authored data and where start-up leads.</summary>
/// <param name="afterStartup">The scene the first scene goes on to; null for the loading scene (build index 1).</param>
public sealed record SceneListOptions(GameData data, string? afterStartup = null);

/// <summary>
/// Every scene of the game in build order (the first scene is index 0, the loading scene index 1). The
/// window, the loader and the tests all register it from here; the developer scenes register after it
/// from their own list. Scenes whose content has not landed yet are placeholders that say so.
/// </summary>
public static class GameSceneList
{
    public const string SplashScene = "SplashScene", LoadingScene = "LoadingScene", MenuScene = "MenuScene";
    public const string FarmCutScene = "FarmCutScene", MeadowCutScene = "MeadowCutScene",
        HighlandsCutScene = "HighlandsCutScene", SnowCutScene = "SnowCutScene";
    public const string FarmScene = "FarmScene", MeadowScene = "MeadowScene", HighlandsScene = "HighlandsScene", SnowScene = "SnowScene";
    public const string GameCompleteScene = "GameCompleteScene";

    // Each scene with its builder (made per engine from the options) and the library sounds it makes as it loads.
    private sealed record Entry(string name, Func<SceneListOptions, SceneBuilder> build, IReadOnlyList<string> sounds);

    private static readonly Entry[] entries =
    [
        new(SplashScene, o => StartupScene.For(o.data, o.afterStartup), []),
        new(LoadingScene, o => Startup.LoadingScene.For(o.data), []),
        new(MenuScene, o => Menu.MenuScene.For(o.data), Menu.MenuScene.sounds),
        Landscape(FarmCutScene, LandscapeTable.Farm, cutScene: true),
        Landscape(MeadowCutScene, LandscapeTable.Meadow, cutScene: true),
        Landscape(HighlandsCutScene, LandscapeTable.Highlands, cutScene: true),
        Landscape(SnowCutScene, LandscapeTable.Snow, cutScene: true),
        .. Levels.LevelTables.all.Select(PlayScene),
        Placeholder(GameCompleteScene, "The level-complete screen and reward spin"),
    ];

    private static Entry Placeholder(string name, string purpose) => new(name, _ => PlaceholderScene.For(name, purpose), []);

    // A landscape's game-play scene or its cut scene: the same place, with the player's stand or the sweeping camera.
    private static Entry Landscape(string name, LandscapeDescription place, bool cutScene) =>
        new(name, o => cutScene ? LandscapeBuilder.CutScene(place, o.data.levels) : LandscapeBuilder.GamePlay(place), [place.ambience]);

    // A landscape's game-play scene: the place with its level table.
    private static Entry PlayScene(Levels.SceneLevels levels) =>
        new(levels.sceneName, o => Levels.GamePlayScene.For(o.data, levels), [levels.place.ambience, .. Levels.GamePlayScene.sounds]);

    /// <summary>Every scene name in build order.</summary>
    public static IReadOnlyList<string> names { get; } = entries.Select(e => e.name).ToArray();

    /// <summary>Registers every scene, in build order, with the engine's registry.</summary>
    public static void Register(SceneRegistry registry, SceneListOptions options)
    {
        foreach (var entry in entries) registry.Add(entry.name, entry.build(options));
    }

    /// <summary>The library sounds the named scene makes as it loads, so a host can synthesise them ahead of it.</summary>
    public static IReadOnlyList<string> SoundsOf(string scene) => entries.FirstOrDefault(e => e.name == scene)?.sounds ?? [];
}
