using System.Globalization;
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.Landscapes;
using Farscope.Content.Levels;
using Farscope.Engine.Animation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Frontend;
using Farscope.Progress;
using TutorialMode = Farscope.Frontend.CutScene_Manager.Level.TutorialMode;

namespace Farscope.Content.CutScene;

/// <summary>
/// The cut scene's level entries, one per level number of the area: each level's first predator, built
/// where that level's plan starts it, turned away from the chase ground's centre so the camera in front
/// of it looks back over the ground, with the camera's swing and the infrared dressing on it. Entries stay
/// off until the manager picks one.
/// </summary>
public static class CutSceneLevels
{
    /// <summary>Which catalogue mode's first level brings in which hint.</summary>
    private static readonly (ModeSelected mode, TutorialMode hint)[] hintModes =
    [
        (ModeSelected.stampedeHunting, TutorialMode.safari),
        (ModeSelected.predatorAttack, TutorialMode.contract),
        (ModeSelected.dinoEscape, TutorialMode.dinoEscape),
        (ModeSelected.dinoAttack, TutorialMode.dinoAttack),
    ];

    public static List<CutScene_Manager.Level> Build(SceneLevels scene, LevelsData catalogue, Terrain terrain, Transform camera)
    {
        var frame = new ChaseFrame(scene.place);
        var root = new SceneObject("Cut Scene Levels");
        return Enumerable.Range(1, scene.levelCount).Select(number =>
        {
            int row = scene.RowOf(number);
            var label = "Level " + number.ToString(CultureInfo.InvariantCulture);
            var predator = Predator(scene.rows[row], frame, DifficultyCurve.OfRow(catalogue, scene, row), terrain, camera, root.transform, label);
            return new CutScene_Manager.Level { levelNo = label, predator = predator, hasTutorial = (int)HintOf(catalogue, scene, number) };
        }).ToList();
    }

    /// <summary>The hint of the level number: the one of the mode whose first level it is, if any.</summary>
    public static TutorialMode HintOf(LevelsData catalogue, SceneLevels scene, int number)
    {
        foreach (var (mode, hint) in hintModes)
            if (catalogue.LevelsOf(mode) is [var first, ..] && first.gameSceneName == scene.sceneName && first.levelNumber == number) return hint;
        return TutorialMode.noTutorial;
    }

    private static Transform? Predator(LevelRow row, ChaseFrame frame, float seconds, Terrain terrain, Transform camera, Transform parent, string label)
    {
        var plans = LevelPlan.Hunters(row, frame, seconds);
        if (plans.Count == 0) return null;
        var plan = plans[0];
        var outward = plan.start - frame.centre;
        outward = outward.LengthSquared() < 1f ? -frame.away : Vector2.Normalize(outward);
        float yaw = MathF.Atan2(outward.X, outward.Y) * 180f / MathF.PI;
        // Flyers sit on the ground for their portrait.
        var animal = CreatureFactory.Build(plan.hunter.species, LandscapeBuilder.OnGround(terrain, plan.start), yaw);
        animal.name = label + " " + plan.hunter.species;
        animal.transform.SetParent(parent, worldPositionStays: true);
        animal.transform.localScale = Vector3.One * plan.hunter.scale;
        var model = animal.GetComponent<CreatureModel>()!;
        var pose = CameraPose(model, plan.hunter.scale, outward, terrain);
        pose.SetParent(animal.transform, worldPositionStays: true);
        animal.AddComponent<CutSceneCamera>(c =>
        {
            c.target = camera;
            c.camTransform = pose;
            c.animator = [animal.GetComponent<Animator>()!];
            c.predators = [InfraredLook.AddCutSceneDressing(model)];
        });
        animal.SetActive(false);
        return animal.transform;
    }

    // In front of the animal, a couple of body lengths off at about its head's height, looking level, so
    // the chase ground and the sky behind it fill the picture.
    private static Transform CameraPose(CreatureModel model, float scale, Vector2 outward, Terrain terrain)
    {
        var kind = model.kind!;
        float size = MathF.Max(kind.length, kind.height) * scale;
        var at = model.transform.position;
        var spot = new Vector2(at.X, at.Z) + outward * (1.6f + size * 2.1f);
        var eye = LandscapeBuilder.OnGround(terrain, spot, 0.35f + kind.height * scale * 0.75f);
        var pose = new SceneObject("Camera Pose").transform;
        pose.position = eye;
        pose.LookAt(at + new Vector3(0, kind.height * scale * 0.95f, 0));
        return pose;
    }
}
