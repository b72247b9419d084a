using System.Numerics;
using Farscope.Content;
using Farscope.Content.Creatures;
using Farscope.Content.LevelUi;
using Farscope.Content.Player;
using Farscope.Content.Sounds;
using Farscope.Creatures;
using Farscope.DevScenes.LevelDemo;
using Farscope.Engine.Audio;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Play;

/// <summary>
/// The level set-up as the player rig sees it: yaw limits, the predator to turn to, focus points with
/// their predators; it writes down what the rig reports about the predators.
/// </summary>
internal sealed class StubLevel : ILevelView, ILevelPredators
{
    public float minYaw = -60f, maxYaw = 60f;
    public Transform? activePredator;
    public readonly List<Transform> focusPoints = new();
    public readonly List<PredatorAi> predators = new();
    public readonly List<int> interactions = new();
    public int chasesStarted;

    public float Get_Min_CameraAngle() => minYaw;
    public float Get_Max_CameraAngle() => maxYaw;
    public Transform? GetActivePredator() => activePredator;
    public Transform? GetFocusPoint(int index) => index < focusPoints.Count ? focusPoints[index] : null;
    public PredatorAi? GetPredator(int index) => index < predators.Count ? predators[index] : null;
    public bool CanFocusEnemy(int index) => index < focusPoints.Count;

    public void RunPredatorTowardsPrey() => chasesStarted++;
    public void InteractionWithPlayer(int predatorNumber) => interactions.Add(predatorNumber);
    public void SetLastPredatorEscape(int predatorNumber) { }
    public bool Precision_Mode() => false;
    public void ResumeAllPredators()
    {
        foreach (var p in predators) p.Resume_Predator();
    }
}

/// <summary>
/// Flat ground with the player rig standing at the origin looking along +z, the level controller with
/// its control and top-bar panels over the demo's level numbers, the player's sounds, and
/// <see cref="StubLevel"/> in the engine's table before anything wakes.
/// </summary>
internal sealed class PlayerField
{
    public static readonly string[] soundNames = ["playerPainSound", "malePainVoice", "playerWalkSound", "playerRunSound"];

    public readonly GameTestHost game = new();
    public readonly RecordingAudioBackend audio;
    public readonly StubLevel level = new();
    public PlayerRig rig = null!;
    public SceneObject controlPanel = null!, topBar = null!;

    public PlayerField(Action<PlayerField>? setUp = null)
    {
        audio = new RecordingAudioBackend(game.engine.time);
        game.engine.audio.backend = audio;
        game.host.Build("Player Field", engine =>
        {
            GameLayers.Register();
            engine.singletons.Set<ILevelView>(level);
            engine.singletons.Set<ILevelPredators>(level);
            var ground = new SceneObject("Ground") { layer = GameLayers.Ground };
            ground.transform.position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>(b => b.size = new Vector3(400, 1, 400));
            new SceneObject("Sounds").AddComponent<AudioManager>(m => m.sounds = GameSounds.For(soundNames));
            controlPanel = new SceneObject("Controls");
            topBar = new SceneObject("Top Bar");
            var controller = new SceneObject("Level Controller");
            var rules = controller.AddComponent<DemoLevelRules>();
            controller.AddComponent<GameManager>(g => { g.levelRules = rules; g.controlPanel = controlPanel; g.topBarPanel = topBar; });
            rig = PlayerRigBuilder.Build(PlayerManager.EyeOffset, PlayerManager.EyeOffset + Vector3.UnitZ * 10f);
            setUp?.Invoke(this);
        });
        game.StepFrames();
    }

    public PlayerDamage damage => rig.damage;
    public GameManager controller => GameManager.instance!;
    public float overlay => rig.painOverlay.color.a;
    public Transform head => rig.look.transform;

    /// <summary>Whether the sound manager's entry of that name has been started since the field was built.</summary>
    public bool Played(string sound) => audio.started.Contains(game.FindFirst<AudioManager>()!.sounds.First(s => s.name == sound).clip!.name);

    /// <summary>A predator standing at <paramref name="at"/> and doing nothing until it is told, that knows the rig as its player.</summary>
    public PredatorAi Predator(Vector3 at) => LiveAnimals.Predator(Predator_Type.coyote, at, 180f, 2f, p =>
    {
        p.player = rig.root.transform;
        p.predatorStatus = PredatorStatus.other;
        p.actions = PredatorAi.Actions._default;
    });

    /// <summary>A marker the rig can be sent to or look at.</summary>
    public static Transform Point(Vector3 at, Quaternion rotation)
    {
        var point = new SceneObject("Point");
        point.transform.SetPositionAndRotation(at, rotation);
        return point.transform;
    }
}
