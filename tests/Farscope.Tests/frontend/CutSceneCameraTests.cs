/*
 * Checks the cut scene's orbiting camera and the predators it looks at. The first test builds a
 * bare scene with one animal and records the camera's angle for thirty seconds of frames, then
 * judges the range, speed and turning points of the whole record. The second loads each area's
 * real cut scene on its last level and matches the manager's list of predators against the area's
 * level table. AssertFramed then judges the picture, first from where the swing has carried the
 * camera, then from each predator's own starting pose.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.CutScene;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Frontend;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>The camera's swing round a cut-scene predator, and the predator each level number of an area shows.</summary>
public class CutSceneCameraTests
{
    [Theory]
    [InlineData(0f)]     // the animal facing north
    [InlineData(135f)]   // turned: the swing follows its forward axis, not the world's
    public void The_camera_swings_across_forty_degrees_either_side_at_ten_a_second_and_keeps_the_animal_in_its_sights(float yaw)
    {
        // Assigned inside the build callback, which has run by the time Build returns; the code
        // below relies on that when it reads sweep.
        CutSceneCamera? sweep = null;
        var host = new EngineHost().Build("Sweep", _ =>
        {
            var animal = new SceneObject("Animal");
            animal.transform.position = new Vector3(5, 0, -3);
            animal.transform.localEulerAngles = new Vector3(0, yaw, 0);
            var eye = new SceneObject("Camera").transform;
            var pose = new SceneObject("Pose").transform;
            // The offset is turned with the animal, so the start is 8 ahead of it and 2 up
            // whatever its yaw. At yaw 0 that is (5, 2, 5), about 8.25 from the animal.
            pose.position = animal.transform.position + Vector3.Transform(new Vector3(0, 2, 8), animal.transform.rotation);
            pose.LookAt(animal.transform.position);
            sweep = animal.AddComponent<CutSceneCamera>(c => { c.target = eye; c.camTransform = pose; });
        });
        var eye = sweep!.target!;
        // Measured in the animal's local space, so its yaw drops out and both cases must give the
        // same angles.
        float Angle() => CutSceneCamera.Angle(sweep.transform.InverseTransformDirection(eye.position - sweep.transform.position));
        // One step before measuring lets the component place the eye; until then it stands where
        // the new object was made, and the radius would be wrong.
        host.Step();
        float radius = Vector3.Distance(eye.position, sweep.transform.position);
        var angles = new List<float>();
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            host.Step();
            angles.Add(Angle());
            Assert.Equal(radius, Vector3.Distance(eye.position, sweep.transform.position), 2);
            // A dot product above 0.98 allows the view to stray roughly 11 degrees from the line
            // to the animal.
            var toAnimal = Vector3.Normalize(sweep.transform.position - eye.position);
            Assert.True(Vector3.Dot(toAnimal, eye.forward) > 0.98f, $"frame {frame}: the camera looks away from the animal");
        }
        const float step = 10f / 60f;
        // The turn may come up to two frames past the edge: a step is about 0.17 degrees, so up to
        // about 40.33 passes.
        Assert.InRange(angles.Max(), 40f, 40f + 2 * step);
        Assert.InRange(angles.Min(), -40f - 2 * step, -40f);
        Assert.All(angles.Zip(angles.Skip(1)), p => Assert.Equal(step, MathF.Abs(p.Second - p.First), 2));
        // Out to one edge in 4 s, then 8 s for each crossing of the arc: it turns at 4, 12, 20 and 28 s.
        int reversals = angles.Zip(angles.Skip(1)).Zip(angles.Skip(2)).Count(t => MathF.Sign(t.First.Second - t.First.First) != MathF.Sign(t.Second - t.First.Second));
        Assert.Equal(4, reversals);
    }

    public static TheoryData<string, int> Areas => new()
    {
        { GameSceneList.FarmCutScene, 23 }, { GameSceneList.MeadowCutScene, 29 }, { GameSceneList.HighlandsCutScene, 27 }, { GameSceneList.SnowCutScene, 17 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_level_number_of_an_area_has_its_own_levels_predator_and_the_chosen_one_is_in_view(string cutScene, int count)
    {
        var data = ShippedData.Load();
        var host = new EngineHost(r => r.Add(cutScene, CutSceneScene.For(data, cutScene)));
        LevelGame.TutorialsDone(data.levels);
        // The data and the chosen level are put in place before the scene is loaded, as the scene
        // reads them when it starts.
        GameData.Use(host.engine, data);
        // The area's last level, whichever mode holds it.
        var (mode, index) = Enum.GetValues<ModeSelected>()
            .SelectMany(m => data.levels.LevelsOf(m).Select((r, i) => (m, i, r)))
            .Where(x => x.r.cutSceneName == cutScene).MaxBy(x => x.r.levelNumber) is var last ? (last.m, last.i) : default;
        data.levels.modeSelected = mode;
        data.levels.levelSelected = index;
        // AssertFramed's pixel limits assume this size: 320 to 960 is the middle half of the 1280
        // width.
        host.engine.application.screenWidth = 1280;
        host.engine.application.screenHeight = 720;
        host.Load(cutScene).Step(2);

        var manager = host.FindFirst<CutScene_Manager>()!;
        var scene = CutSceneScene.LevelsOf(cutScene);
        Assert.Equal(count, manager.levels.Count);
        for (int n = 1; n <= count; n++)
        {
            // Level numbers count from 1 and manager.levels from 0, so level n is entry n - 1. The
            // expected species is the first hunter in the row that serves that level.
            var species = scene.rows[scene.RowOf(n)].hunters[0].species;
            Assert.EndsWith(species.ToString(), manager.levels[n - 1].predator!.sceneObject.name);
            Assert.Equal(n == count, manager.levels[n - 1].predator!.sceneObject.activeSelf);
        }
        Assert.Equal(count - 1, manager.levelSelected);
        var camera = host.Find(CutSceneScene.CameraName)!.GetComponent<Farscope.Engine.Rendering.Camera>()!;
        var terrain = host.FindFirst<Farscope.Engine.Rendering.Terrain>()!;
        // The shown one where the swing has taken the camera, and every other one from its camera's start.
        AssertFramed(camera, manager.levels[^1].predator!, "the shown predator");
        // No frame is stepped in this loop, so the camera stays at each pose while it is judged.
        // The predators that are not shown are checked too.
        foreach (var level in manager.levels)
        {
            var pose = level.predator!.sceneObject.GetComponent<CutSceneCamera>()!.camTransform!;
            camera.transform.SetPositionAndRotation(pose.position, pose.rotation);
            AssertFramed(camera, level.predator, level.levelNo);
            Assert.True(pose.position.Y > terrain.SampleHeight(pose.position) + 0.2f, $"{level.levelNo}: the camera is under the ground");
        }
    }

    // The middle of the animal's body in the middle of the picture, a few metres off.
    private static void AssertFramed(Farscope.Engine.Rendering.Camera camera, Farscope.Engine.Scenes.Transform animal, string what)
    {
        var kind = animal.sceneObject.GetComponent<CreatureModel>()!.kind!;
        // Half the scaled height above the animal's position: a kind 2 high at scale 1.5 is aimed
        // at 1.5 up.
        var middle = animal.position + new Vector3(0, kind.height * animal.localScale.Y / 2, 0);
        var onScreen = camera.WorldToScreenPoint(middle);
        Assert.True(onScreen.Z is > 2 and < 40 && onScreen.X is > 320 and < 960 && onScreen.Y is > 150 and < 600, $"{what}: its middle is at {onScreen}");
        // Nothing of the scenery (a tree, a rock, a rise of the ground) stands between.
        var eye = camera.transform.position;
        // The mask takes bits, not layer numbers, so each layer is shifted: layer 3 would become
        // 8. Other layers cannot count as hiding the animal.
        const int scenery = (1 << GameLayers.Ground) | (1 << GameLayers.Obstacle);
        // The ray ends at the body's middle, so scenery behind the animal does not count.
        bool hidden = Farscope.Engine.Physics.Physics.Raycast(eye, Vector3.Normalize(middle - eye), out var hit, Vector3.Distance(eye, middle), scenery);
        Assert.False(hidden, $"{what}: hidden behind {(hidden ? hit.collider?.sceneObject.name : "")}");
    }
}
