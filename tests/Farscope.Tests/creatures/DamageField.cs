using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.LevelUi;
using Farscope.Content.Sounds;
using Farscope.Creatures;
using Farscope.DevScenes.LevelDemo;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Audio;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Creatures;

/// <summary>Records the scenes the level controller asks to load.</summary>
internal sealed class RecordingLoader : ILevelLoader
{
    public readonly List<string> loads = new();
    public void LoadLevel(string sceneName, bool isScaledTime) => loads.Add(sceneName);
    public void LoadLevel_Synchronously(string sceneName) => loads.Add(sceneName);
}

/// <summary>
/// Flat ground with predators in their roles, the trial's stand-in for the level set-up (which says
/// whether the level is a precision one and writes down the kills and the hints), a level controller that
/// pays the vital-part points into the catalogue and opens scenes, and the level's effects panel with its kill card.
/// </summary>
public sealed class DamageField
{
    public const float Gun = 40f;
    public readonly GameTestHost game = new();
    public readonly List<PredatorAi> predators = new();
    public TrialDirector director = null!;
    public DemoLevelRules rules = null!;
    public VFXManager vfx = null!;
    internal readonly RecordingLoader loader = new();
    public Transform eye = null!;
    public readonly RecordingAudioBackend audio;

    /// <summary>Whether the sound of that name was started.</summary>
    public bool Played(string sound) =>
        game.FindFirst<AudioManager>()!.sounds.First(s => s.name == sound).clip is { } clip && audio.started.Contains(clip.name);

    public DamageField(params (Predator_Type kind, Vector3 at, PredatorStatus role)[] animals)
    {
        audio = new RecordingAudioBackend(game.engine.time);
        game.engine.audio.backend = audio;
        game.host.Build("Damage Field", _ =>
        {
            // The controller wakes first, so the stand-in that writes the reports down takes the report seam after it.
            var holder = new SceneObject("GameManager");
            rules = holder.AddComponent<DemoLevelRules>(r => { r.totalPredators = 3; r.killRequired = 3; });
            holder.AddComponent<GameManager>(g => { g.levelRules = rules; g.levelsData = game.data.levels; g.levelLoader = loader; });
            director = new SceneObject("Director").AddComponent<TrialDirector>();
            vfx = VfxPanelUi.Build(game.data.levels);
            new SceneObject("Rock").AddComponent<BoxCollider>(b => b.size = new Vector3(2, 2, 2)).transform.position = new Vector3(30, 0, 0);
            new SceneObject("Sounds").AddComponent<AudioManager>(m => m.sounds = GameSounds.For(["bodyPartHitSound", "predatorChase"]));
            eye = new SceneObject("Player").transform;
            eye.position = new Vector3(0, 1.7f, -30);
            int number = 0;
            foreach (var (kind, at, role) in animals)
            {
                int n = number++;
                predators.Add(LiveAnimals.Predator(kind, at, 0, 2f, p =>
                {
                    p.predatorStatus = role;
                    p.points = PredatorField.Path(at + new Vector3(3, 0, 0), at + new Vector3(3, 0, 4), at + new Vector3(-3, 0, 4));
                    p.wayPointContainer = LiveAnimals.Path("Run Away", [at + new Vector3(0, 0, 20), at + new Vector3(0, 0, 40)]);
                    p.stoppingPoint = 2;
                    p.escapingPoint = 99; // nobody escapes unless a test says so
                    p.prey = eye;
                    p.player = eye;
                    p.SetPredatorNumber(n);
                }));
            }
        });
        game.StepFrames(2);
    }

    public LevelsData levels => game.data.levels;
    public AnimalDamage Damage(int predator = 0) => predators[predator].GetComponent<AnimalDamage>()!;
    public LocationDamage Zone(BodyPart part, int predator = 0) =>
        predators[predator].sceneObject.GetComponentsInChildren<LocationDamage>().First(z => z.bodyPart == part);
    public string panelState => vfx.vfxAnimator!.GetCurrentStateName(0);

    /// <summary>The world centre of a hit zone's collider.</summary>
    public static Vector3 Centre(LocationDamage zone) => zone.GetComponent<Collider>()!.bounds.center;

    /// <summary>A ray from <paramref name="distance"/> before <paramref name="through"/> along <paramref name="direction"/>.</summary>
    public static Ray RayThrough(Vector3 through, Vector3 direction, float distance = 10f) =>
        new(through - Vector3.Normalize(direction) * distance, direction);

    public Shot? Fire(Ray ray, bool infrared) => ShotResolution.Fire(ray, 100f, Gun, infrared);
}
