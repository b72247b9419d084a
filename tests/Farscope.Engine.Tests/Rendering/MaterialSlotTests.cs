/*
 * Checks how a mesh's parts pair up with a renderer's material slots, and what happens to those
 * slots when materials are copied, swapped or cloned. Mesh tests fix the parts as consecutive
 * index ranges that must cover the mesh, and renderer tests then read and write the slots by
 * index. Most assertions compare references, because the question is whether a slot holds the
 * shared material or a copy of it.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class MaterialSlotTests
{
    /// <summary>
    /// Shared by the tests and told apart by reference, so a test must not change their properties.
    /// </summary>
    private static readonly Material Wood = new("Wood", Vector4.One), Steel = new("Steel", Vector4.One), Glass = new("Glass", Vector4.One);

    [Fact]
    public void A_combined_model_keeps_one_part_per_source_and_its_slots_follow_them()
    {
        var mesh = MeshBuilder.CombineParts("Gun", (Primitives.Box(Vector3.One), Matrix4x4.Identity), (Primitives.Sphere(0.5f, 6, 4), Matrix4x4.CreateTranslation(0, 1, 0)));
        Assert.Equal(2, mesh.subMeshCount);
        // A box has 12 triangles, so the first part takes indices 0 to 35 and the second starts
        // right after it.
        Assert.Equal(new SubMesh(0, 36), mesh.subMeshes[0]);
        Assert.Equal(mesh.triangles.Length, mesh.subMeshes[1].indexStart + mesh.subMeshes[1].indexCount);

        var r = MeshRenderer.AddTo(new SceneObject("Gun"), mesh, Wood);
        r.sharedMaterials = [Wood, Steel];
        Assert.Same(Steel, r.GetSharedMaterial(1));
        Assert.Same(Steel, r.GetSharedMaterial(5)); // a part beyond the slots takes the last one
        // Reading past the slots is forgiving, but writing is not: with two slots, index 2 is
        // refused instead of growing the list.
        Assert.Throws<ArgumentOutOfRangeException>(() => r.SetSharedMaterial(2, Glass));
    }

    /// <summary>
    /// The combined mesh has 24 triangles. The first two rows add up to 23 and 25, the third has a
    /// negative count, and the last has no parts at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 11 })]
    [InlineData(new[] { 12, 13 })]
    [InlineData(new[] { -1, 13 })]
    [InlineData(new int[0])]
    public void Parts_that_do_not_cover_the_mesh_exactly_are_refused(int[] counts)
    {
        var box = Primitives.Box(Vector3.One); // 12 triangles
        box.SetSubMeshes(12);
        var combined = MeshBuilder.Combine("Two boxes", (box, Matrix4x4.Identity, Vector4.One), (box, Matrix4x4.CreateTranslation(2, 0, 0), Vector4.One));
        Assert.ThrowsAny<ArgumentException>(() => combined.SetSubMeshes(counts));
        // A refused call must leave the mesh with its single part.
        Assert.Equal(1, combined.subMeshCount);
    }

    [Fact]
    public void Own_copies_are_made_per_slot_and_the_single_material_api_is_slot_zero()
    {
        var r = MeshRenderer.AddTo(new SceneObject("Gun"), Primitives.Box(Vector3.One), Wood);
        Assert.Equal(1, r.materialCount);
        r.sharedMaterials = [Wood, Steel];
        // Asking for the materials puts the copies into the slots, so later reads of the shared
        // materials return them too.
        var own = r.materials;
        Assert.NotSame(Wood, own[0]);
        Assert.NotSame(Steel, own[1]);
        Assert.Same(own[0], r.material);
        Assert.Same(own[1], r.materials[1]); // asked again: the same copies
        // The single setter replaces slot 0 and leaves the copy in slot 1 alone.
        r.sharedMaterial = Glass;
        Assert.Same(Glass, r.GetSharedMaterial(0));
        Assert.Same(own[1], r.GetSharedMaterial(1));
        r.sharedMaterials = [];
        // An empty list still leaves one slot, holding null, so slot 0 can be read.
        Assert.Equal(1, r.materialCount);
        Assert.Null(r.sharedMaterial);
    }

    [Fact]
    public void A_swap_replaces_every_slot_of_the_body_and_puts_the_originals_back()
    {
        var host = new EngineHost();
        MeshRenderer body = null!, leg = null!, hidden = null!;
        SceneObject animal = null!;
        host.Build("Field", _ =>
        {
            animal = new SceneObject("Animal");
            body = MeshRenderer.AddTo(new SceneObject("Body", animal.transform), Primitives.Box(Vector3.One), Wood);
            body.sharedMaterials = [Wood, Steel];
            leg = MeshRenderer.AddTo(new SceneObject("Leg", body.transform), Primitives.Box(Vector3.One), Steel);
            hidden = MeshRenderer.AddTo(new SceneObject("Heart", body.transform), Primitives.Box(Vector3.One), Glass);
            // The swap must reach inactive children too, or they would show the old material when
            // switched on during the swap.
            hidden.sceneObject.SetActive(false);
        });
        var heat = new Material("Heat", new Vector4(1, 0.2f, 0, 1));
        var swap = MaterialSwap.Apply(animal, heat);
        Assert.All(new[] { body.GetSharedMaterial(0), body.GetSharedMaterial(1), leg.sharedMaterial, hidden.sharedMaterial }, m => Assert.Same(heat, m));

        // Meanwhile the game gives the leg another material, and the heart is destroyed.
        leg.sharedMaterial = Glass;
        host.engine.DestroyImmediate(hidden.sceneObject);
        // Restore puts back only what still holds the swapped material, so the leg keeps Glass
        // instead of returning to Steel. It also has to pass over the destroyed heart, and the
        // second call must change nothing.
        swap.Restore();
        swap.Restore();
        Assert.Equal([Wood, Steel], body.sharedMaterials);
        Assert.Same(Glass, leg.sharedMaterial);
        Assert.True(swap.restored);
    }

    [Fact]
    public void An_instantiated_copy_gets_its_own_slot_list()
    {
        var host = new EngineHost();
        var template = SceneObject.CreateTemplate("Gun");
        var original = MeshRenderer.AddTo(template, Primitives.Box(Vector3.One), Wood);
        original.sharedMaterials = [Wood, Steel];
        MeshRenderer copy = null!;
        host.Build("m", e => copy = e.Instantiate(template).GetComponent<MeshRenderer>()!);
        // Writing to the copy would change the template as well if cloning shared the slot list.
        copy.SetSharedMaterial(1, Glass);
        Assert.Same(Steel, original.GetSharedMaterial(1));
        Assert.NotSame(original.GetSharedMaterial(1), copy.materials[1]);
    }
}
