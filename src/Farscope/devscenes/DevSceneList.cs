using Farscope.Content;
using Farscope.Content.Sounds;
using Farscope.DevScenes.AdGallery;
using Farscope.DevScenes.LevelDemo;
using Farscope.DevScenes.RigDemo;
using Farscope.DevScenes.Sandbox;
using Farscope.DevScenes.Showrooms;
using Farscope.DevScenes.SoundGallery;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes;

/// <summary>
/// The developer scenes, workbenches beside the game and not part of its flow: the sandbox, the
/// galleries, the rows of models, the trials and the demos. The window, the bench and the tests register
/// them after the game's own list (<see cref="GameSceneList"/>), which never names them.
/// </summary>
public static class DevSceneList
{
    // Each scene with its builder (made per engine from the options and the sandbox's size) and the library sounds it makes as it loads.
    private sealed record Entry(string name, Func<SceneListOptions, SandboxOptions, SceneBuilder> build, IReadOnlyList<string> sounds);

    private static readonly Entry[] entries =
    [
        new(SandboxScene.Name, (_, sandbox) => e => SandboxScene.Build(e, sandbox), SandboxUi.soundNames),
        new(SoundGalleryScene.Name, (_, _) => SoundGalleryScene.Build, SoundNames.all.ToArray()),
        new(AdGalleryScene.Name, (o, _) => AdGalleryScene.For(o.data), []),
        new(BestiaryScene.Name, (_, _) => BestiaryScene.Build, []),
        new(GunRackScene.Name, (o, _) => GunRackScene.For(o.data), []),
        new(LevelControllerDemoScene.Name, (o, _) => LevelControllerDemoScene.For(o.data), LevelControllerDemoScene.sounds),
        new(PredatorTrialScene.Name, (_, _) => PredatorTrialScene.Build, PredatorTrialScene.soundNames),
        new(PlayerRigDemoScene.Name, (_, _) => PlayerRigDemoScene.Build, PlayerRigDemoScene.soundNames),
    ];

    /// <summary>The developer scenes' names, in the order they register.</summary>
    public static IReadOnlyList<string> names { get; } = entries.Select(e => e.name).ToArray();

    /// <summary>The game's scenes, then the developer scenes: every name a developer may start.</summary>
    public static IReadOnlyList<string> allNames { get; } = [.. GameSceneList.names, .. names];

    /// <summary>Registers the developer scenes after the game's; <paramref name="sandbox"/> sizes the sandbox (the default when null).</summary>
    public static void Register(SceneRegistry registry, SceneListOptions options, SandboxOptions? sandbox = null)
    {
        foreach (var entry in entries) registry.Add(entry.name, entry.build(options, sandbox ?? SandboxOptions.Default));
    }

    /// <summary>The library sounds the named scene makes as it loads, a game scene's or a developer scene's.</summary>
    public static IReadOnlyList<string> SoundsOf(string scene) =>
        entries.FirstOrDefault(e => e.name == scene)?.sounds ?? GameSceneList.SoundsOf(scene);
}
