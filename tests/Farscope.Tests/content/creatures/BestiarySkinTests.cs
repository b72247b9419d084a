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

    [Theory]
    [InlineData("eagle")]
    [InlineData("bat")]
    [InlineData("dragon")]
    public void A_flyer_folds_its_outer_wings_back_at_the_wrist_as_they_rise(string kind)
    {
        SceneObject? animal = null;
        var host = new EngineHost().Build("Wing test", _ => animal = CreatureFactory.Build(Bestiary.Of(kind), Vector3.Zero, 0f));
        var animator = animal!.GetComponent<Animator>()!;
        foreach (var s in CreatureControllers.States) animator.SetBool(s, s == "Walk");
        var body = FindDeep(animal.transform, "Body")!;
        foreach (var (hand, side) in new[] { ("HandL", -1f), ("HandR", 1f) })
        {
            var bone = FindDeep(animal.transform, hand)!;
            // Over a beat: how high the wrist is and how far back the outer wing points, in the body's space.
            var samples = new List<(float height, float back)>();
            for (int i = 0; i < 60; i++)
            {
                host.Step(2);
                var toBody = bone.localToWorldMatrix * body.worldToLocalMatrix;
                samples.Add((Vector3.Transform(Vector3.Zero, toBody).Y, -Vector3.Normalize(Vector3.TransformNormal(new Vector3(side, 0, 0), toBody)).Z));
            }
            var top = samples.MaxBy(x => x.height);
            var bottom = samples.MinBy(x => x.height);
            // Swept back at the top of the beat, spread out straight at the bottom, never swept forward.
            Assert.True(top.back > 0.3f && MathF.Abs(bottom.back) < 0.05f && samples.Min(x => x.back) > -0.05f,
                $"{kind} {hand}: swept back {top.back:0.00} at the top of the beat, {bottom.back:0.00} at the bottom, {samples.Min(x => x.back):0.00} at the least");
        }
    }

    private static Transform? FindDeep(Transform t, string name)
    {
        if (t.name == name) return t;
        foreach (var c in t.children) if (FindDeep(c, name) is { } found) return found;
        return null;
    }

    private static Vector3[] Positions(MeshRenderer body)
    {
        var world = body.transform.localToWorldMatrix;
        return body.mesh!.vertices.Select(v => Vector3.Transform(v, world)).ToArray();
    }

    private static float[] Distances(Collider[] zones, Vector3[] points) =>
        points.Select(at => zones.Min(z => Vector3.Distance(z.ClosestPoint(at), at))).ToArray();
}
