/*
 * Builds a small scene around one LevelManagerGamePlay and records what it asks of the player rig
 * and the animals' health. The SetUpField constructor sets the catalogue's selection, then builds
 * the player, the look control, the layouts and the set-up, and steps frames, so a test starts
 * with the level already picked. Tests then act through setUp and read rig.calls, rig.lastLook,
 * look or the health component's targets.
 */
using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using Farscope.Weapon;

namespace Farscope.Tests.Play.Levels;

/// <summary>The player rig as the set-up sees it: records spawns and revives.</summary>
internal sealed class RecordingRig : Behaviour, IPlayerRig
{
    /// <summary>
    /// Kept in call order; spawns and static revives also carry the name of the transform they were
    /// given.
    /// </summary>
    public readonly List<string> calls = new();
    /// <summary>
    /// Set by either kind of revive. Until then it is the default quaternion, all zeros and not the
    /// identity, so it gives no direction to test.
    /// </summary>
    public Quaternion lastLook;
    public void SpawnPosition(Transform spawnTransform)
    {
        calls.Add("spawn " + spawnTransform.name);
        // Spawning really moves the rig, while the revive methods below only record, so a test can
        // measure directions from where the player spawned.
        transform.SetPositionAndRotation(spawnTransform.position, spawnTransform.rotation);
    }
    public void SetPlayerMode(PlayerMode playerMode) => calls.Add("mode " + playerMode);
    public void RevivePosStatic(Transform spawnTransform, Quaternion targetAngle, Quaternion targetAngleParent)
    {
        calls.Add("static " + spawnTransform.name);
        // Of the two angles only the parent's is kept; it is the one tests turn into the facing
        // direction.
        lastLook = targetAngleParent;
    }
    public void RevivePos_NonStatic(Quaternion rot)
    {
        calls.Add("moving");
        lastLook = rot;
    }
    public void ResetAnimatorOnRevive() => calls.Add("reset aim");
    public void SetAutoCameraTarget() => calls.Add("auto target");
}

internal sealed class RecordingLook : Behaviour, ILookControl
{
    public PlayerMode playerMode { get; set; }
    public float xRotation { get; set; }
    public float yRotation { get; set; }
    public bool lockRotation { get; set; }
    /// <summary>
    /// Records nothing: the "auto target" entry that tests expect comes from the rig's method of
    /// the same name.
    /// </summary>
    public void SetAutoCameraTarget() { }
}

internal sealed class RecordingHealth : Behaviour, IAnimalHealth
{
    public bool isDead { get; set; }
    /// <summary>
    /// Null until BodyPartsStatus is called, which keeps "never told" apart from "no part may be
    /// damaged".
    /// </summary>
    public (bool heart, bool lungs, bool head)? targets;
    public void ResetAnimalHealth() { }
    public void BodyPartsStatus(bool canDamageHeart, bool canDamageLungs, bool canDamageHead) => targets = (canDamageHeart, canDamageLungs, canDamageHead);
}

/// <summary>
/// A bare scene with a level set-up over hand-made layouts: predators without models (their state
/// machines idle), a recording player rig with its look control, and the catalogue's selection as the
/// test sets it. Layouts are made by <see cref="Layout"/>; the set-up wakes when the scene is built.
/// </summary>
internal sealed class SetUpField
{
    public readonly GameTestHost game = new();
    public LevelManagerGamePlay setUp = null!;
    public RecordingRig rig = null!;
    public RecordingLook look = null!;
    public SceneObject temp = null!;

    public LevelsData levels => game.data.levels;
    public LocalCrashReporter crashes => (LocalCrashReporter)game.services.crashReports;

    public SetUpField(Func<SetUpField, List<LevelData>> layouts, bool hasTutorialLevel = false, Action<LevelsData>? catalogue = null)
    {
        // These defaults come before the caller's callback, so a test states only what differs: no
        // tutorials, and the first preyRescue level.
        levels.showTutorial = levels.showTutorialPrecision = false;
        levels.modeSelected = ModeSelected.preyRescue;
        levels.levelSelected = 0;
        catalogue?.Invoke(levels);
        game.host.Build("Set-up Field", _ =>
        {
            var player = new SceneObject("Player");
            rig = player.AddComponent<RecordingRig>();
            look = new SceneObject("Look", player.transform).AddComponent<RecordingLook>();
            temp = new SceneObject("Temp Level");
            temp.SetActive(false);
            var tempSpawn = new SceneObject("Temp Spawn").transform;
            // The layouts are made inside the build, when rig, look and temp are set but setUp is
            // still null, so a layout function must not use setUp or Predator.
            var list = layouts(this);
            // The fields are filled in the callback given to AddComponent, so they are in place
            // when the set-up wakes and picks its level.
            setUp = new SceneObject("Set-up").AddComponent<LevelManagerGamePlay>(m =>
            {
                m.levelDatas = list;
                m.player = player.transform;
                m._levelsData = levels;
                m.hasTutorialLevel = hasTutorialLevel;
                m.sceneName = "Set-up Field";
                m.tempLevel = temp;
                m.tempPlayerTransform = tempSpawn;
            });
        });
        game.StepFrames();
    }

    /// <summary>A layout of <paramref name="predators"/> bare predators in the given roles, off until picked.</summary>
    public static LevelData Layout(string name, Selected_Mode style, int kills, params PredatorStatus[] predators)
    {
        var root = new SceneObject(name);
        // Switched off before any predator is added, so the group's contents stay inactive until
        // the set-up turns the group on.
        root.SetActive(false);
        var spawn = new SceneObject(name + " Spawn", root.transform).transform;
        // ToArray makes the objects once, here; a lazy Select would build new predators each time
        // it was enumerated.
        var list = predators.Select((role, i) =>
        {
            var body = new SceneObject($"{name} predator {i}", root.transform);
            // Spaced 10 apart so that each predator lies in its own direction from the player,
            // which the revive test relies on.
            body.transform.position = new Vector3(10 * i, 0, 50);
            body.AddComponent<RecordingHealth>();
            var hitZone = new SceneObject("Hit Zone", body.transform).AddComponent<Farscope.Engine.Physics.SphereCollider>();
            // The single hit zone becomes colliders[0], where tests look for the predator's number
            // as a tag.
            body.AddComponent<PredatorAi>(p => { p.predatorStatus = role; p.colliders = [hitZone]; p.revivePosition = body.transform.position; });
            return body.transform;
        }).ToArray();
        return new LevelData { levelNo = name, levels = root, predatorTransform = list, playerTransform = spawn, totalPredators = predators.Length, killRequired = kills, selectMode = style };
    }

    /// <summary>
    /// Asks the set-up, so the index counts within the level it picked and not across the layouts.
    /// </summary>
    public PredatorAi Predator(int i) => setUp.GetPredator(i)!;
}
