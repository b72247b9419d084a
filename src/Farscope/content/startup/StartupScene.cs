using Farscope.Content.Scenes;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Content.Startup;

/// <summary>
/// The first scene of every run: the splash screen, and the start-up that happens once per process —
/// the player's stored progress comes back into the shared catalogues and the render quality is chosen
/// for the machine, and the outside services start. Then it moves on to the next scene, once the machine
/// has a network.
/// </summary>
public static class StartupScene
{
    /// <param name="nextScene">Where to go once started; null for the scene with build index 1 (the loading scene).</param>
    public static SceneBuilder For(GameData data, string? nextScene) => _ => Build(data, nextScene);

    private static void Build(GameData data, string? nextScene)
    {
        GameLayers.Register();
        ScreenCamera.Build(SplashArt.Backdrop);
        var canvas = UiFactory.Canvas("Splash");
        SplashArt.Title(canvas, 0.4f);

        // Both survive what follows: the manager is kept across loads, and the catalogues are shared by every scene.
        new SceneObject("QualityManager").AddComponent<QualityManager>();
        new SceneObject("Progress").AddComponent<PersistableSO>(p =>
        {
            p.levelsData = data.levels;
            p.sniperData = data.sniperGuns;
            p.otherGunsData = data.otherGuns;
        });
        // Kept across loads: the backend and attribution start here, and the reminders are scheduled each launch.
        var services = new SceneObject("Services");
        services.AddComponent<BackendBootstrap>();
        services.AddComponent<AttributionManager>();
        services.AddComponent<PushNotification>();
        // Moves on once there is a network; without one the game waits behind the panel.
        var checker = new SceneObject("Internet Checker").AddComponent<InternetChecker>(c => c.nextScene = nextScene);
        NoInternetPanel.Build(canvas, checker);
        // After the catalogue, whose restore brings back the player's music setting.
        SplashArt.Music(data.levels);
    }
}
