/*
 * Measures built animals by grouping near-mesh vertices under the bone that mainly moves them,
 * then compares the resulting boxes. Extents does the building and grouping, and Size turns a box
 * into width, height and length on X, Y and Z. Most limits are ratios, so a kind may be rescaled
 * as long as its shape keeps its character. A separate test assembles a small kit by hand to
 * compare its near and far meshes.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Tests.Content.Creatures;

/// <summary>The proportions that tell look-alike kinds apart, measured on the built model at rest.</summary>
public class BestiarySilhouetteTests
{
    /// <summary>Where the model's near meshes reach in the world, bone by bone (the animal faces +Z).</summary>
    private static Dictionary<string, (Vector3 min, Vector3 max)> Extents(string kind)
    {
        SceneObject? animal = null;
        new EngineHost().Build("Silhouette test", _ => animal = CreatureFactory.Build(Bestiary.Of(kind), Vector3.Zero, 0f));
        var byBone = new Dictionary<string, (Vector3 min, Vector3 max)>();
        // One skinned body: each vertex counts for the bone it belongs to at rest.
        var r = animal!.GetComponent<CreatureModel>()!.bodyRenderers.Single();
        var skinner = r.sceneObject.GetComponent<MeshSkinner>()!;
        for (int i = 0; i < r.mesh!.vertexCount; i++)
        {
            var at = Vector3.Transform(r.mesh.vertices[i], r.transform.localToWorldMatrix);
            string bone = skinner.MainBoneOf(i).name;
            // The first vertex of a bone starts its box as both corners; starting from zero would
            // wrongly stretch each box to the origin.
            byBone[bone] = byBone.TryGetValue(bone, out var e) ? (Vector3.Min(e.min, at), Vector3.Max(e.max, at)) : (at, at);
        }
        var all = byBone.Values.ToArray();
        // The whole-animal box is added only after the bone boxes were copied to an array, and it
        // shares the dictionary under the key "all", so no bone may use that name.
        byBone["all"] = (all.Select(e => e.min).Aggregate(Vector3.Min), all.Select(e => e.max).Aggregate(Vector3.Max));
        return byBone;
    }

    private static Vector3 Size((Vector3 min, Vector3 max) e) => e.max - e.min;

    [Fact]
    public void Each_look_alike_has_the_proportions_that_name_it()
    {
        var anky = Extents("ankylosaurus");
        var trunk = Size(anky["Body"]);
        Assert.True(trunk.X > 1.4f * trunk.Y, $"an ankylosaur's trunk is low and wide ({trunk})");
        Assert.True(anky["Body"].min.Y > 0.2f, "yet it stands clear of the ground on its legs");
        // The club at the tail's end is far wider than the tail.
        Assert.True(Size(anky["Tail"]).X > 2f * Bestiary.Of("ankylosaurus").girth * Bestiary.Of("ankylosaurus").tailThickness * 2f);

        var raptor = Size(Extents("raptor")["all"]);
        Assert.True(raptor.Z > 2.5f * raptor.Y, $"a raptor is long and level, nose to tail ({raptor})");

        var leopard = Extents("snowLeapord");
        Assert.True(Size(leopard["Tail"]).Z > 0.85f * Bestiary.Of("snowLeapord").length, "a snow leopard's tail is nearly as long as its body");
        // The animal stands at height zero, so the trunk's lowest Y is its clearance. Here it must
        // be under half the trunk's height, while the coyote below needs over 0.9 of it.
        Assert.True(leopard["Body"].min.Y < 0.5f * Size(leopard["Body"]).Y, "on short legs");

        var coyote = Extents("coyote");
        Assert.True(coyote["Body"].min.Y > 0.9f * Size(coyote["Body"]).Y, "a coyote stands high on long, thin legs");
        // Put simply, the head box must be taller than half its length.
        Assert.True(coyote["Head"].max.Y > coyote["Head"].min.Y + 0.5f * Size(coyote["Head"]).Z, "with tall ears over a long muzzle");
    }

    [Fact]
    public void Near_only_details_are_left_out_of_the_far_mesh()
    {
        MeshRenderer? skin = null;
        new EngineHost().Build("Kit test", _ =>
        {
            var bone = new SceneObject("Body").transform;
            var kit = new PartKit("near-only test kind");
            // The blob reaches one unit up from the bone, and the spike is placed at that height,
            // so it adds 0.5 on top.
            kit.Blob(bone, Vector3.One, Vector3.Zero, Tile.Coat);
            kit.Add(bone, Shape.Spike(0.1f, 0.5f).NearOnly(), Matrix4x4.CreateTranslation(0, 1, 0), Tile.Horn);
            skin = kit.Finish(bone, new Material("test", Vector4.One), 40f, 0f);
        });
        var r = skin!;
        // Make(false) gives a shape's far version and Make(true) its near one. The far mesh must
        // count the blob alone, the near mesh both shapes.
        Assert.Equal(Shape.Blob.Make(false).triangleCount, r.lodMesh!.triangleCount);
        Assert.Equal(Shape.Blob.Make(true).triangleCount + Shape.Spike(0.1f, 0.5f).Make(true).triangleCount, r.mesh!.triangleCount);
        // Near, the top is about 1 + 0.5 = 1.5, above the 1.4 limit; far, it stays at the blob's
        // 1, below 1.01.
        Assert.True(r.mesh.vertices.Max(v => v.Y) > 1.4f && r.lodMesh.vertices.Max(v => v.Y) < 1.01f, "the spike stands on the blob near only");
    }
}
