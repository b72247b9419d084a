using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Scenes;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Creatures;

/// <summary>
/// Flat open ground with one predator, the player standing at <see cref="playerAt"/>, a goat, and the
/// trial's stand-ins for the level controller and the player, which write down what is reported.
/// Records the predator's steps frame by frame as it runs.
/// </summary>
public sealed class PredatorField
{
    public readonly GameTestHost game = new();
    public PredatorAi predator = null!;
    public TrialDirector director = null!;
    public TrialPlayer player = null!;
    public PreyAi goat = null!;
    public readonly List<PredatorAi.Actions> steps = new();

    public PredatorField(Predator_Type kind, Vector3 predatorAt, Vector3 playerAt, Action<PredatorAi, PredatorField> setUp, Vector3? goatAt = null)
    {
        game.host.Build("Predator Field", _ =>
        {
            director = new SceneObject("Director").AddComponent<TrialDirector>();
            var eye = new SceneObject("Player");
            eye.transform.position = playerAt;
            player = eye.AddComponent<TrialPlayer>(p => p.director = director);
            goat = LiveAnimals.Livestock(Prey_Animal_Type.goat, goatAt ?? new Vector3(0, 0, 20), 0);
            predator = LiveAnimals.Predator(kind, predatorAt, 0, 2f, p =>
            {
                p.player = eye.transform;
                setUp(p, this);
            });
        });
    }

    public static List<Transform> Path(params Vector3[] points) => LiveAnimals.Path("Path", points).children.ToList();

    /// <summary>Steps frames of 1/60 s, noting each new step, until <paramref name="done"/> or the time runs out.</summary>
    public PredatorField Run(double seconds, Func<bool>? done = null, Action? eachFrame = null)
    {
        if (steps.Count == 0) steps.Add(predator.actions);
        for (int frame = 0; frame < seconds * 60 && done?.Invoke() != true; frame++)
        {
            game.StepFrames();
            if (steps.Count == 0 || steps[^1] != predator.actions) steps.Add(predator.actions);
            eachFrame?.Invoke();
        }
        return this;
    }

    public float DistanceTo(Vector3 point) => Vector2.Distance(new(predator.transform.position.X, predator.transform.position.Z), new(point.X, point.Z));
}
