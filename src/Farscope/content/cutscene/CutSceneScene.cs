using Farscope.Content.Landscapes;
using Farscope.Content.Levels;
using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
using Farscope.Content.Rewards;
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Presentation;
using Farscope.Progress;
using SelectedScene = Farscope.Frontend.CutScene_Manager.SelectedScene;

namespace Farscope.Content.CutScene;

/// <summary>
/// An area's cut scene: its landscape with the attackers over the chase ground, one predator per level
/// number of the area (the selected one shown), the camera that swings round it, and on the top bar's
/// object the manager with the offer handler. Everything the manager uses is built before it wakes.
/// </summary>
public static class CutSceneScene
{
    public const string CameraName = LandscapeBuilder.SweepCameraName;
    public static readonly string[] sounds = ["buttonClick"];

    /// <summary>The four areas: each cut scene with the game-play scene whose table it shows.</summary>
    public static readonly IReadOnlyList<(string cutScene, string gamePlay, SelectedScene area)> areas =
    [
        (GameSceneList.FarmCutScene, GameSceneList.FarmScene, SelectedScene.farmScene),
        (GameSceneList.MeadowCutScene, GameSceneList.MeadowScene, SelectedScene.meadowsScene),
        (GameSceneList.HighlandsCutScene, GameSceneList.HighlandsScene, SelectedScene.highlandsScene),
        (GameSceneList.SnowCutScene, GameSceneList.SnowScene, SelectedScene.snowScene),
    ];

    public static SceneLevels LevelsOf(string cutScene) =>
        LevelTables.Of(areas.Single(a => a.cutScene == cutScene).gamePlay) ?? throw new ArgumentException($"No level table for '{cutScene}'.", nameof(cutScene));

    public static SceneBuilder For(GameData data, string cutScene) => engine => Build(engine, data, cutScene);

    private static void Build(Farscope.Engine.Engine engine, GameData data, string cutScene)
    {
        var scene = LevelsOf(cutScene);
        var area = areas.Single(a => a.cutScene == cutScene).area;
        var landscape = LandscapeBuilder.Build(engine, scene.place, new LandscapeOptions(cutScene: true, ambience: false, loopCamera: false));
        var camera = BuildCamera(scene.place, landscape.terrain);
        var levels = CutSceneLevels.Build(scene, data.levels, landscape.terrain, camera.transform);
        var audio = new SceneObject("Cut Scene Sounds").AddComponent<AudioManager>(m =>
        {
            var ambience = GameSounds.Entry(LandscapeBuilder.AmbienceEntry);
            ambience.clip = GameSounds.Clip(scene.place.ambience);
            m.sounds = [ambience, .. GameSounds.For(sounds)];
            m.levelsData = data.levels;
        });
        GunShopUi.RegisterPictures(data);

        var canvas = UiFactory.Canvas("Cut Scene UI", sortingOrder: 10);
        var popUps = UiFactory.Canvas("Cut Scene Pop-ups", sortingOrder: 14);
        var topBar = TopBarUi.Build(UiFactory.Canvas("Cut Scene Top Bar", sortingOrder: 12), data.levels, MenuDataFiles.LoadNews(), openSettings: null);
        var (loading, loader) = LoadingPanelUi.Build(seconds => DeveloperStart.Wait(engine, seconds));
        loader.currentScene = LevelLoader.CurrentScene.cutScene;

        var manager = topBar.sceneObject.AddComponent<CutScene_Manager>(m =>
        {
            m.levels = levels;
            m.levelsData = data.levels;
            (m.sniperData, m.otherGunsData, m.sniperTexture, m.othergunTexture) = (data.sniperGuns, data.otherGuns, data.sniperSkins, data.otherGunSkins);
            m.environment = landscape.environment;
            m.loadingScreen = loading;
            m.levelLoader = loader;
            m.topBar_Handler = topBar;
            m.audioManager = audio;
            m.selectedScene = area;
            // The shop has already asked for the gun when it sets its flag: play then goes straight on.
            m.status = (int)CutScene_Manager.Status.goToNext;
        });
        CutSceneUi.Build(canvas, manager, PlayButton(manager, area));
        var video = CutScenePopUpUi.Build(popUps, manager);
        var offers = RewardOffersUi.Attach(topBar.sceneObject, popUps, RewardScene.cutScene, data);
        offers.btnWatchVideo = video.sceneObject;
        video.onClick.AddListener(offers.Watch_Video);
        manager.rewardVideoHandler = offers;
    }

    // The area's own play button.
    private static Action PlayButton(CutScene_Manager m, SelectedScene area) => area switch
    {
        SelectedScene.farmScene => m.FarmScene,
        SelectedScene.meadowsScene => m.MeadowsScene,
        SelectedScene.highlandsScene => m.HighlandsScene,
        _ => m.SnowScene,
    };

    // It starts on the player's stand looking over the chase ground, until the level's predator takes it.
    private static Camera BuildCamera(LandscapeDescription place, Terrain terrain)
    {
        var eye = new SceneObject(CameraName) { tag = "MainCamera" };
        eye.transform.position = LandscapeBuilder.OnGround(terrain, place.vantage.at, place.vantage.eyeHeight);
        eye.transform.LookAt(LandscapeBuilder.OnGround(terrain, place.chaseAreas[0].centre, place.vantage.aimHeight));
        var view = eye.AddComponent<Camera>(c => { c.fieldOfView = 50f; c.farClipPlane = 900f; });
        eye.AddComponent<AudioListener>();
        if (place.snowfall) Snowfall.Add(eye.transform);
        return view;
    }
}
