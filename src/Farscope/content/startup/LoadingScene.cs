using Farscope.Content.Levels;
using Farscope.Content.Scenes;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Content.Startup;

/// <summary>
/// The scene after the first: the start-up loading bar, while the run's remote-configuration manager
/// (never in the first scene, whose connectivity check only moves on while no manager exists) and the
/// advert façade are made and kept for the rest of the run. When the bar is full it leads to the first
/// playable scene: the tutorial level on a first run, later the cut scene of the level last selected.
/// </summary>
public static class LoadingScene
{
    /// <summary>Seconds of game time the start-up bar runs.</summary>
    public const float LoadSeconds = 15f;

    public static SceneBuilder For(GameData data) => engine =>
    {
        ScreenCamera.Build(SplashArt.Backdrop);
        var canvas = UiFactory.Canvas("Start-up Loading");
        // Between the start-up medium rectangle at the top and the bar's card.
        SplashArt.Title(canvas, 0.56f, tagline: false);
        new SceneObject("RemoteConfigManager").AddComponent<RemoteConfigManager>(m => m.LevelData = data.levels);
        // The advert service starts here; once it is up it starts analytics and the remote fetch.
        AdsSetup.Create(data.levels, AdsSettings.Read(engine.application.dataDirectory));
        var loading = new SceneObject("Menu Loading").AddComponent<MenuLoading>(m =>
        {
            m.levelsData = data.levels;
            m.loadTime = DeveloperStart.Wait(engine, LoadSeconds);
        });
        StartupLoadingUi.Build(canvas, loading);
        SplashArt.Music(data.levels);
        SoundsAhead.Prepare(data.levels);
    };
}
