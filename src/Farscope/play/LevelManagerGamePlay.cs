using System.Globalization;
using Farscope.Creatures;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Play;

/// <summary>
/// The level set-up of a game-play scene: at creation it picks the group of the level selected in the
/// catalogue, switches it on and tags its predators; when play starts it places the player and sets
/// the predators' targets. During play it answers the level controller's questions and moves all the
/// level's predators at once.
///
/// Things to be aware of:
/// - The level index is fixed at creation; a scene builder that builds only the chosen group uses
///   <see cref="PickLevel"/> to build the same one.
/// - A failed creation is reported and the scene's temporary group and spawn take the place of the
///   catalogue's level (<see cref="tempLevel"/>), so the scene still opens.
/// - It is in the engine's singleton table four times: as itself, as the controller's
///   <see cref="ILevelRules"/>, as the predators' <see cref="ILevelPredators"/> and as the player rig's
///   <see cref="ILevelView"/>.
/// </summary>
public sealed partial class LevelManagerGamePlay : Singleton<LevelManagerGamePlay>, ILevelRules, ILevelPredators, ILevelView
{
    public const string NatureSounds = "natureSounds", PredatorChase = "predatorChase";

    protected override SecondCopy secondCopy => SecondCopy.DestroyItself;
    protected override IReadOnlyList<Type> servedSeams => [typeof(ILevelRules), typeof(ILevelPredators), typeof(ILevelView)];

    public int openLevel = 1;
    public bool openLevelManually;
    public int levelSelected = 1;
    public List<LevelData> levelDatas = new();
    public Transform? player;
    public PredatorAi? predatorAi;
    public Selected_Mode selectedMode { get; set; }
    public LevelsData _levelsData = null!;
    public AudioManager? audioManager;
    public bool hasTutorialLevel;
    public Transform? cameraAngle;
    public string sceneName = "";
    public SceneObject? tempLevel;
    public Transform? tempPlayerTransform;
    public bool hasPlayerinteraction;
    public bool hasAnyEscapeInteraction;

    // The entry that stood in after a failed creation; the queries read it when levelSelected names none.
    private int fallbackIndex = -1;

    /// <summary>The index into the scene's list that the creation picks for this selection.</summary>
    public static int PickLevel(LevelsData levels, bool hasTutorialLevel, bool openLevelManually = false, int openLevel = 1)
    {
        int n = openLevelManually ? openLevel : levels.GetLevelSelected();
        if (!hasTutorialLevel) return n - 1;
        if (levels.showTutorial && levels.modeSelected == ModeSelected.preyRescue) return 0;
        if (levels.showTutorialPrecision && levels.modeSelected == ModeSelected.precisionHunt) return 1;
        return n + 1;
    }

    public override void Awake()
    {
        base.Awake();
        if (!isInstance) return;
        _levelsData ??= GameData.Of(runningEngine).levels;
        try
        {
            levelSelected = PickLevel(_levelsData, hasTutorialLevel, openLevelManually, openLevel);
            var level = levelDatas[levelSelected];
            SwitchOn(level);
            TagPredators(level);
        }
        catch (Exception e)
        {
            ReportCreationFailure(e);
            UseTemporaryLevel();
        }
    }

    public override void Start()
    {
        audioManager?.Play(NatureSounds);
        var level = current;
        if (level.playerTransform != null) rig?.SpawnPosition(level.playerTransform);
        if (level.selectMode == Selected_Mode.preyChase) predatorAi = GetPredator(0);
        selectedMode = level.selectMode;
        SetBodyPartTargets();
        foreach (var hidden in level.hideObjects) hidden?.SetActive(false);
        SetPredatorTagNumber(levelSelected);
    }

    /// <summary>The level being played: the picked entry, or the one that stood in for it.</summary>
    private LevelData current => levelSelected >= 0 && levelSelected < levelDatas.Count ? levelDatas[levelSelected]
        : fallbackIndex >= 0 ? levelDatas[fallbackIndex]
        : throw new InvalidOperationException($"{sceneName} has no level {levelSelected} and nothing stood in for it.");

    private static void SwitchOn(LevelData level)
    {
        level.levels?.SetActive(true);
        level.staticObject?.SetActive(true);
    }

    // Each hit collider says which predator it belongs to.
    private static void TagPredators(LevelData level)
    {
        for (int i = 0; i < level.predatorTransform.Length; i++)
            level.predatorTransform[i]?.sceneObject.GetComponent<PredatorAi>()?.SetTagsOnColliders(i.ToString(CultureInfo.InvariantCulture));
    }

    // Precision's first level teaches the lung shot; every other level takes the catalogue's targets.
    private void SetBodyPartTargets()
    {
        bool lungsOnly = _levelsData.modeSelected == ModeSelected.precisionHunt && _levelsData.showTutorialPrecision;
        bool heart = !lungsOnly && _levelsData.GetHeartShot(), lungs = lungsOnly || _levelsData.GetLungsShot(), head = !lungsOnly && _levelsData.GetHeadShot();
        foreach (var predator in current.predatorTransform)
            predator?.sceneObject.GetComponent<IAnimalHealth>()?.BodyPartsStatus(heart, lungs, head);
    }

    private void ReportCreationFailure(Exception e)
    {
        string line = "Mode: " + _levelsData.modeSelected + " Level: " + _levelsData.GetLevelSelected().ToString(CultureInfo.InvariantCulture)
            + " LevelSelected in Script: " + levelSelected.ToString(CultureInfo.InvariantCulture) + " SceneName: " + sceneName;
        Log.Error(line + ": " + e.Message);
        var crashes = GameServices.Of(runningEngine).crashReports;
        crashes.Log(line);
        crashes.RecordException(e);
    }

    // The entry at the catalogue's level number gets the scene's temporary group and spawn.
    private void UseTemporaryLevel()
    {
        int index = _levelsData.GetLevelSelected();
        if (index < 0 || index >= levelDatas.Count)
        {
            // Nothing to put the stand-in on: it becomes an entry of its own, so play still has a level.
            levelDatas.Add(new LevelData { levelNo = "Temp", totalPredators = 0, killRequired = 0 });
            index = levelDatas.Count - 1;
        }
        var level = levelDatas[index];
        level.levels = tempLevel;
        level.playerTransform = tempPlayerTransform;
        SwitchOn(level);
        TagPredators(level);
        fallbackIndex = index;
    }
}
