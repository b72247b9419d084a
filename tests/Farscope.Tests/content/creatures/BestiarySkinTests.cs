using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Hosting;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Tests.Content.Creatures;

/// <summary>Every kind's skinned body, posed through its clips, against the hit zones that make it shootable.</summary>
public class BestiarySkinTests
{
    public static TheoryData<string> Kinds => new(Bestiary.all.Select(k => k.name));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_skinned_body_stays_within_its_hit_zones_reach_through_every_clip(string kind)
    {
        SceneObject? animal = null;
        var host = new EngineHost().Build("Skin test", _ => animal = CreatureFactory.Build(Bestiary.Of(kind), Vector3.Zero, 0f));
        var model = animal!.GetComponent<CreatureModel>()!;
        var body = model.bodyRenderers.Single();
        var skinner = body.sceneObject.GetComponent<MeshSkinner>()!;
        var zones = model.colliders;
        // At rest each vertex is some way from the nearest zone (antlers and ears stand out), and a part
        // on a bone without a zone (a wing) swings away from them; blending at the joints may bend the
        // skin but must not carry it further out than that, by more than a fraction of the girth.
        host.Step();
        skinner.SkinNow();
        var rest = Distances(zones, Positions(body));
        var onBone = Positions(body).Select((p, i) => Vector3.Transform(p, skinner.MainBoneOf(i).worldToLocalMatrix)).ToArray();
        float slack = model.kind!.girth * 0.25f;
        var animator = animal.GetComponent<Animator>()!;
        foreach (var state in CreatureControllers.States)
        {
            foreach (var s in CreatureControllers.States) animator.SetBool(s, s == state);
            for (int sample = 0; sample < 12; sample++)
            {
                host.Step(8);
                skinner.SkinNow();
                var now = Distances(zones, Positions(body));
                var rigid = Distances(zones, onBone.Select((p, i) => Vector3.Transform(p, skinner.MainBoneOf(i).localToWorldMatrix)).ToArray());
                int worst = Enumerable.Range(0, now.Length).MaxBy(i => now[i] - MathF.Max(rest[i], rigid[i]));
                Assert.True(now[worst] - MathF.Max(rest[worst], rigid[worst]) <= slack,
                    $"{kind} {state} sample {sample}: vertex {worst} of {skinner.MainBoneOf(worst).name} is {now[worst]:0.00} m from every zone, {rest[worst]:0.00} m at rest, {rigid[worst]:0.00} m on its bone alone");
            }
        }
    }

    private static Vector3[] Positions(MeshRenderer body)
    {
        var world = body.transform.localToWorldMatrix;
        return body.mesh!.vertices.Select(v => Vector3.Transform(v, world)).ToArray();
    }

    private static float[] Distances(Collider[] zones, Vector3[] points) =>
        points.Select(at => zones.Min(z => Vector3.Distance(z.ClosestPoint(at), at))).ToArray();
}
