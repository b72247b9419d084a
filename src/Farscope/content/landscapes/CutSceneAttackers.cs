using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Navigation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Landscapes;

/// <summary>
/// What the cut scene's camera sweeps over: a predator of the landscape running a loop round the chase
/// ground and lunging at a few head of livestock grazing by its third point, over and over.
/// </summary>
public static class CutSceneAttackers
{
    /// <summary>Who hunts whom in a landscape's cut scene, and how fast the hunter runs.</summary>
    public sealed record Hunt(Predator_Type predator, Prey_Animal_Type livestock, float runSpeed);

    public static readonly IReadOnlyDictionary<string, Hunt> byLandscape = new Dictionary<string, Hunt>
    {
        [LandscapeTable.Farm.name] = new(Predator_Type.coyote, Prey_Animal_Type.goat, 6.5f),
        [LandscapeTable.Meadow.name] = new(Predator_Type.lion, Prey_Animal_Type.buffalo, 7f),
        [LandscapeTable.Highlands.name] = new(Predator_Type.brownBear, Prey_Animal_Type.moose, 6f),
        [LandscapeTable.Snow.name] = new(Predator_Type.polarBear, Prey_Animal_Type.deer, 5.5f),
    };

    // The loop round the sweep's focus (metres east and north of it): in from the west, the lunge at the
    // herd on the way to the third point, which passes just south of it, away east, and back along the north.
    private static readonly Vector2[] loop = [new(-14, 9), new(-4, 0.5f), new(2, 0.5f), new(12, -5), new(6, 13)];
    private static readonly Vector2[] herd = [new(1.5f, 2.4f), new(3.6f, 2f), new(2.6f, 3.9f)];

    /// <summary>The landscape's hunt round its sweep's focus; nothing for a landscape without one.</summary>
    public static CutSceneAttack? Add(LandscapeDescription d, Terrain terrain)
    {
        if (!byLandscape.TryGetValue(d.name, out var hunt)) return null;
        Vector3 At(Vector2 offset) => LandscapeBuilder.OnGround(terrain, d.sweep.focus + offset);
        var random = new Random(d.seed);
        foreach (var spot in herd)
        {
            var grazer = CreatureFactory.Build(hunt.livestock, At(spot), 200f + random.Next(-40, 40));
            var animator = grazer.GetComponent<Animator>()!;
            animator.SetBool("Idle", false);
            animator.SetBool("Idle2", true);
        }
        return Attacker(hunt.predator, loop.Select(At).ToList(), hunt.runSpeed);
    }

    /// <summary>A predator that runs round <paramref name="points"/> at <paramref name="runSpeed"/>, attacking on its way to the third.</summary>
    public static CutSceneAttack Attacker(Predator_Type type, List<Vector3> points, float runSpeed)
    {
        var root = CreatureFactory.Build(type, points[^1], 0f);
        var path = new SceneObject(type + " Run");
        var marks = points.Select((p, i) =>
        {
            var mark = new SceneObject($"{type} Run {i}", path.transform);
            mark.transform.position = p;
            return mark.transform;
        }).ToList();
        root.AddComponent<NavAgent>(a => { a.speed = runSpeed; a.acceleration = 14f; a.angularSpeed = 300f; });
        // It never stands still: without "Idle" held on, the run and the strike are all its controller plays.
        var animator = root.GetComponent<Animator>()!;
        animator.SetBool("Idle", false);
        // Its own attack clip ends by running on; the level's strike and kill events mean nothing here.
        var attack = animator.runtimeAnimatorController!.animationClips.Single(c => c.name == "Attack");
        attack.ClearEvents();
        attack.AddEvent(nameof(CutSceneAttack.ContinueRun), attack.length * 0.95f);
        return root.AddComponent<CutSceneAttack>(c => c.points = marks);
    }
}
