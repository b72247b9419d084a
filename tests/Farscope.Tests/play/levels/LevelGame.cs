using Farscope.Content.Levels;
using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Play.Levels;

/// <summary>
/// A level of the catalogue loaded by its game-play scene's name on the game test host, the way the
/// game opens it: the selection set in the catalogue, the tutorials done, then the scene.
/// </summary>
internal sealed class LevelGame
{
    /// <param name="screen">The window's size in pixels; the reference 1920x1080 when not given.</param>
    /// <param name="requiredGun">Hunt with the level's required gun, bought and equipped, as the cut scene makes sure of; else with the first.</param>
    /// <param name="prefs">The store to play with (one kept from an earlier run); a fresh one when not given.</param>
    public LevelGame(ModeSelected mode, int index, Action<LevelsData>? catalogue = null, (int width, int height)? screen = null, bool requiredGun = false,
        Farscope.Engine.Storage.IPrefsStore? prefs = null)
    {
        var application = new Farscope.Engine.Application.ApplicationServices();
        if (screen is { } size) (application.screenWidth, application.screenHeight) = size;
        host = new GameTestHost(prefs: prefs, application: application);
        host.rethrowErrors = true;
        var levels = host.data.levels;
        TutorialsDone(levels);
        levels.modeSelected = mode;
        levels.levelSelected = index;
        catalogue?.Invoke(levels);
        if (requiredGun)
        {
            int gun = levels.GetRequiredGun();
            host.data.sniperGuns.SetLockedUnlocked(gun);
            host.data.sniperGuns.Used(gun);
        }
        scene = levels.GetSceneNameGamePlay();
        host.Load(scene);
        host.StepFrames(2);
    }

    /// <summary>The level a host has already opened the way the game does (from its cut scene).</summary>
    public LevelGame(GameTestHost host)
    {
        this.host = host;
        scene = host.sceneName;
    }

    /// <summary>Loads the same level again in the same run, as a retry does.</summary>
    public LevelGame Replay()
    {
        host.Load(scene);
        host.StepFrames(2);
        return this;
    }

    /// <summary>More than any animal's health: one hit that counts kills.</summary>
    public const float Lethal = 10_000f;

    /// <summary>
    /// A bullet into the predator's <paramref name="part"/> through the shot resolution the gun uses (vital parts
    /// with the infrared view), from a few metres on the player's side: a first hit that a role spends alerts.
    /// </summary>
    public void Shoot(PredatorAi predator, BodyPart part, float damage = Lethal)
    {
        var at = predator.GetAnimalPivot()?.position ?? predator.transform.position;
        var toPlayer = Vector3.Normalize((setUp.player!.position - at) with { Y = 0 });
        var animal = predator.GetComponent<AnimalDamage>() ?? throw new InvalidOperationException($"{predator.name} has no damage to shoot at.");
        TestRifle.Fire(at + toPlayer * 6f + Vector3.UnitY, animal, part, damage);
    }

    public bool lost => game.isOver && game.gameStatus == GameStatus.gameOver;
    public bool won => host.sceneName == GameManager.GameCompleteSceneName;

    /// <summary>Every first-time prompt and hint already seen, so nothing holds the level still.</summary>
    public static void TutorialsDone(LevelsData levels)
    {
        levels.showTutorial = levels.showTutorialPrecision = levels.showTutorialSafari = levels.showTutorialContract = false;
        levels.showTutorialDinoEscape = levels.showTutorialDinoAttack = levels.showTutorialAdventure = false;
        foreach (var record in levels.precisionHunts) record.showInfraredTutorial = false;
    }

    public GameTestHost host { get; }
    public string scene { get; }
    public LevelManagerGamePlay setUp => LevelManagerGamePlay.instance!;
    public GameManager game => GameManager.instance!;
    public LevelData level => setUp.levelDatas[setUp.levelSelected];
    public PredatorAi Predator(int i) => setUp.GetPredator(i)!;
    public IEnumerable<PredatorAi> predators => Enumerable.Range(0, level.predatorTransform.Length).Select(Predator);
    public LocalCrashReporter crashes => (LocalCrashReporter)host.services.crashReports;

    /// <summary>Steps frames of 1/60 s until <paramref name="done"/>, at most <paramref name="seconds"/> of real time; true when it happened.</summary>
    public bool RunUntil(Func<bool> done, double seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            if (done()) return true;
            host.StepFrames();
        }
        return done();
    }
}
