using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content;
using Farscope.Creatures;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Creatures;

/// <summary>
/// Open air over flat ground with one flying predator, the player at <see cref="BirdField"/>'s given
/// point, a goat, and the trial's stand-ins for the level controller and the player. Records the
/// bird's steps and the path points it flies to, frame by frame.
/// </summary>
public sealed class BirdField
{
    public readonly GameTestHost game = new();
    public PredatorAi bird = null!;
    public TrialDirector director = null!;
    public TrialPlayer player = null!;
    public PreyAi goat = null!;
    public readonly List<PredatorAi.Actions> steps = new();
    /// <summary>Each path index the bird set out for, in order (a repeat only after it flew to another).</summary>
    public readonly List<int> flownTo = new();

    public BirdField(Predator_Type kind, Vector3 birdAt, Vector3 playerAt, Action<PredatorAi, BirdField> setUp, Vector3? goatAt = null)
    {
        game.host.Build("Bird Field", _ =>
        {
            // Flat ground, endless (a height field's edges carry on), for a shot bird to fall on.
            new SceneObject("Ground") { layer = GameLayers.Ground }
                .AddComponent<TerrainCollider>(c => c.heightField = new HeightField(2, 2, 100f, new Vector3(-50, 0, -50)));
            director = new SceneObject("Director").AddComponent<TrialDirector>();
            var eye = new SceneObject("Player");
            eye.transform.position = playerAt;
            player = eye.AddComponent<TrialPlayer>(p => p.director = director);
            goat = LiveAnimals.Livestock(Prey_Animal_Type.goat, goatAt ?? new Vector3(0, 0, 40), 0);
            bird = TrialBirds.Bird(kind, birdAt, 0, p =>
            {
                p.player = eye.transform;
                setUp(p, this);
            });
        });
    }

    /// <summary>Path points at the given places.</summary>
    public static List<Transform> Path(params Vector3[] points) => LiveAnimals.Path("Flight", points).children.ToList();

    /// <summary>Steps frames of 1/60 s until <paramref name="done"/> or the time runs out.</summary>
    public BirdField Run(double seconds, Func<bool>? done = null, Action? eachFrame = null)
    {
        Note();
        for (int frame = 0; frame < seconds * 60 && done?.Invoke() != true; frame++)
        {
            game.StepFrames();
            Note();
            eachFrame?.Invoke();
        }
        return this;
    }

    private void Note()
    {
        if (steps.Count == 0 || steps[^1] != bird.actions) steps.Add(bird.actions);
        if (flownTo.Count == 0 || flownTo[^1] != bird.currentWP) flownTo.Add(bird.currentWP);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(bird.transform.position, point);
}
