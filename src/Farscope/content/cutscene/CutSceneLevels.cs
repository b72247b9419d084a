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
        outward = Facing(terrain, plan.start, outward.LengthSquared() < 1f ? -frame.away : Vector2.Normalize(outward));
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

    /// <summary>
    /// Which way the animal faces: away from the ground's centre where the camera's swing then sees sky over
    /// the land behind it, otherwise turned toward the lowest skyline around (a hillside behind the animal
    /// would fill the picture).
    /// </summary>
    private static Vector2 Facing(Terrain terrain, Vector2 at, Vector2 outward)
    {
        float Score(float turn)
        {
            var facing = Turn(outward, turn);
            // The camera stands in front and looks back past the animal, across its whole swing.
            float skyline = new[] { -40f, -20f, 0f, 20f, 40f }.Average(a => Skyline(terrain, at + facing * CameraReach, Turn(-facing, a)));
            return skyline + MathF.Abs(turn) * 0.02f;
        }
        float best = Enumerable.Range(0, 12).Select(k => k * 30f > 180f ? k * 30f - 360f : k * 30f).MinBy(Score);
        return Turn(outward, best);
    }

    private const float CameraReach = 6f;

    // How high the land rises over the view from a camera at its usual height, in degrees above level.
    private static float Skyline(Terrain terrain, Vector2 from, Vector2 direction)
    {
        float eye = terrain.SampleHeight(new Vector3(from.X, 0, from.Y)) + 1.5f;
        float highest = -90f;
        for (float reach = 10f; reach <= 240f; reach += 10f)
        {
            var p = from + direction * reach;
            float rise = terrain.SampleHeight(new Vector3(p.X, 0, p.Y)) - eye;
            highest = MathF.Max(highest, MathF.Atan2(rise, reach) * 180f / MathF.PI);
        }
        return highest;
    }

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(v.X * MathF.Cos(a) + v.Y * MathF.Sin(a), -v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    // In front of the animal, a couple of body lengths off at about its head's height, looking level, so
    // the chase ground and the sky behind it fill the picture. Under a high skyline (a valley's walls) the
    // camera drops low and tips up, looking up at the animal against the sky.
    private static Transform CameraPose(CreatureModel model, float scale, Vector2 outward, Terrain terrain)
    {
        var kind = model.kind!;
        float size = MathF.Max(kind.length, kind.height) * scale, tall = kind.height * scale;
        var at = model.transform.position;
        var spot = new Vector2(at.X, at.Z) + outward * (1.6f + size * 2.1f);
        float tip = Math.Clamp(Skyline(terrain, spot, -outward) - SkyMargin, 0f, MaxTip);
        float low = tip / MaxTip;
        var eye = LandscapeBuilder.OnGround(terrain, spot, float.Lerp(0.35f + tall * 0.75f, 0.25f + tall * 0.2f, low));
        var toAnimal = Vector3.Normalize(at + new Vector3(0, tall * 0.95f, 0) - eye);
        float rise = MathF.Asin(Math.Clamp(toAnimal.Y, -1f, 1f)) + tip * MathF.PI / 180f;
        // Turned a little left, so the animal stands right of the objective card.
        var level = Vector3.Transform(Vector3.Normalize(toAnimal with { Y = 0 }), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -FrameTurn * MathF.PI / 180f));
        var pose = new SceneObject("Camera Pose").transform;
        pose.position = eye;
        pose.LookAt(eye + level * MathF.Cos(rise) + Vector3.UnitY * MathF.Sin(rise));
        return pose;
    }

    // Degrees of skyline the picture may show before the camera tips up, and the most it tips.
    private const float SkyMargin = 5f, MaxTip = 8f;
    // Degrees the view is turned off the animal.
    private const float FrameTurn = 7f;
}
