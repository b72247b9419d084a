using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Content.Player;
using Farscope.Content.LevelUi;
using Farscope.Content.Rewards;
using Farscope.Content.Sounds;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Frontend;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Weapon;

namespace Farscope.Content.Levels;

/// <summary>
/// A game-play scene: the landscape with the player's stand, the level set-up with the scene's level
/// table, and the level controller with its screen. Only the group the set-up will pick is built; the
/// other rows stay as data in its list (a scene of 25 levels would otherwise make models nobody sees).
/// The landscape hands back its terrain and player rig; the level plays its own sound list in place of
/// the landscape's ambience, which is left out.
/// </summary>
public static class GamePlayScene
{
    public const string SetUpName = "LevelManagerGamePlay", ControllerName = "GameManager", SoundsName = "Level Sounds";
    /// <summary>What the controller and the predators play besides each species' own sounds.</summary>
    public static readonly string[] sounds = ["gameOver", "predatorChase", "buttonClick", "malePainVoice", "playerHitSound", "playerPainSound", "bodyPartHitSound", "slowmotionSound", "infraredSound"];

    /// <summary>
    /// The intro camera's pace over the hunting ground in front of the stand: its flight to a hunter there
    /// takes a couple of seconds, long enough to see where it goes, as it did over the far field at its default.
    /// </summary>
    public const float IntroFlightSpeed = 8f;

    public static SceneBuilder For(GameData data, SceneLevels levels) => engine => Build(engine, data, levels);

    private static void Build(Farscope.Engine.Engine engine, GameData data, SceneLevels scene)
    {
        var landscape = LandscapeBuilder.Build(engine, scene.place, new LandscapeOptions(ambience: false));
        var rig = landscape.rig ?? throw new InvalidOperationException("The landscape built no player rig.");
        rig.flight.moveSpeed = IntroFlightSpeed;
        var start = DeveloperStart.Of(engine);
        start?.ApplyOnce(data.levels);
        var catalogue = data.levels;
        var player = rig.root.transform;
        int picked = LevelManagerGamePlay.PickLevel(catalogue, scene.hasTutorialLevel);
        var audio = Sounds(scene, picked);
        var context = new LevelGroupBuilder.Context(scene.place, new ChaseFrame(scene.place), landscape.terrain, player, audio,
            DifficultyCurve.OfRow(catalogue, scene, picked));
        var layouts = scene.rows.Select((row, k) => k == picked ? LevelGroupBuilder.Build(row, Label(k), context) : LevelGroupBuilder.Describe(row, Label(k))).ToList();
        var temp = LevelGroupBuilder.Build(new LevelRow(Selected_Mode.preyChase, 0, []), "Temp Level", context);
        if (scene.hasTutorialLevel && picked == 0) TutorialPreyRoute.Add(layouts[0], landscape.terrain);

        var setUp = new SceneObject(SetUpName).AddComponent<LevelManagerGamePlay>(m =>
        {
            m.levelDatas = layouts;
            m.player = player;
            m._levelsData = catalogue;
            m.audioManager = audio;
            m.hasTutorialLevel = scene.hasTutorialLevel;
            m.sceneName = scene.sceneName;
            m.tempLevel = temp.levels;
            m.tempPlayerTransform = temp.playerTransform;
            m.cameraAngle = picked >= 0 && picked < layouts.Count ? layouts[picked].playerTransform : temp.playerTransform;
        });
        BuildController(engine, data, setUp, audio, landscape.environment, rig);
    }

    private static void BuildController(Farscope.Engine.Engine engine, GameData data, LevelManagerGamePlay setUp, AudioManager audio, SceneObject environment, PlayerRig rig)
    {
        var catalogue = data.levels;
        // The kill card, the escape ribbon and the complete and failed effects; the complete effect hands over to the complete scene.
        var effects = VfxPanelUi.Build(catalogue, setUp);
        var game = new SceneObject(ControllerName).AddComponent<GameManager>(g =>
        {
            g.vfx = effects;
            g.levelsData = catalogue;
            g.levelRules = setUp;
            g.audioManager = audio;
            g.environment = environment;
            g.camera = rig.view;
            g.weaponSwitching = rig.holder;
            g.storePageUrl = Menu.MenuDataFiles.LoadLinks().storePage;
        });
        // The revive button asks for its video; the revive waits for the video's end.
        var revive = LevelUiBuilder.Build(game, catalogue, loadingWait: seconds => DeveloperStart.Wait(engine, seconds));
        LevelOffersUi.Attach(game, revive, data);
        if (DeveloperStart.IsFast(engine)) rig.flight.moveSpeed *= DeveloperStart.FastFlight;
    }

    // One list for the landscape's ambience and the level's sounds, so the chase can turn one up and the other down.
    private static AudioManager Sounds(SceneLevels scene, int picked)
    {
        var ambience = GameSounds.Entry(LevelManagerGamePlay.NatureSounds);
        ambience.clip = GameSounds.Clip(scene.place.ambience);
        var row = picked >= 0 && picked < scene.rows.Count ? scene.rows[picked] : null;
        var names = sounds.Concat(row == null ? [] : SpeciesSounds(row)).Distinct();
        return new SceneObject(SoundsName).AddComponent<AudioManager>(m => m.sounds = [ambience, .. GameSounds.For(names)]);
    }

    public static IEnumerable<string> SpeciesSounds(LevelRow row) =>
        row.hunters.SelectMany(h => SoundNames.predatorSuffixes.Select(s => h.species + s))
            .Concat(row.prey is { } prey ? SoundNames.preySuffixes.Select(s => prey + s) : []);

    private static string Label(int k) => "Level " + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
