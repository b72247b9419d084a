using Farscope.Content.Levels;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.DevTools;

/// <summary>
/// The developer hit keys in the game's own levels, only when a developer asks for them on the command
/// line: every game-play scene that loads gets an object with <see cref="DevHitKeys"/> aimed at predators.
/// The gun's cross-hair already shows the bars, so the keys show none of their own.
/// </summary>
public static class DevKeysInLevels
{
    public const string ObjectName = "Developer Keys";

    public static void Attach(Farscope.Engine.Engine engine) => engine.scenes.sceneLoaded += scene =>
    {
        if (LevelTables.Of(scene.name) == null) return;
        new SceneObject(ObjectName).AddComponent<DevHitKeys>(k => { k.predatorsOnly = true; k.showAimedHealth = false; });
    };
}
