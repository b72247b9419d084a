using Farscope.Content.Scenes;
using Farscope.Engine.Scenes;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Content.Startup;

/// <summary>
/// The scene after the first: where the run's remote-configuration manager (never in the first scene,
/// whose connectivity check only moves on while no manager exists) and the advert façade are made and
/// kept for the rest of the run. The loading bar itself comes later; until then the screen says so.
/// </summary>
public static class LoadingScene
{
    public static SceneBuilder For(GameData data) => engine =>
    {
        PlaceholderScene.For(GameSceneList.LoadingScene, "The start-up loading bar")(engine);
        new SceneObject("RemoteConfigManager").AddComponent<RemoteConfigManager>(m => m.LevelData = data.levels);
        // The advert service starts here; once it is up it starts analytics and the remote fetch.
        AdsSetup.Create(data.levels, AdsSettings.Read(engine.application.dataDirectory));
    };
}
