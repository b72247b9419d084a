/*
 * Checks how StaticBatcher groups static trees into grid cells and merges the coarse meshes of a
 * cell, one merged mesh per material. Forest builds a scene of trees; a test hands them to Update,
 * asks CellOf for a tree's cell and reads Merged or mergeDistance from it. Update has to come
 * first, because it assigns renderers to cells. After that the same cell object is asked again
 * when a member is hidden, moved or given another material, without a second Update.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class StaticBatcherTests
{
    private static readonly Mesh near = Primitives.Box(Vector3.One), far = Primitives.Box(new Vector3(2, 2, 2));
    private static readonly Material bark = new("Bark", Vector4.One);

    /// <summary>
    /// The far box is a cube of side 2 around its object, so a tree at (x, z) reaches one unit to
    /// each side and from -1 to 1 in height; the expected bounds rest on this. Trees come back in
    /// the order of the spots, so tests can index them.
    /// </summary>
    private static (EngineHost host, List<MeshRenderer> trees) Forest(params (float x, float z, float lod)[] spots)
    {
        var host = new EngineHost();
        var trees = new List<MeshRenderer>();
        host.Build("f", _ =>
        {
            foreach (var (x, z, lod) in spots)
            {
                var obj = new SceneObject("Tree");
                obj.transform.position = new Vector3(x, 0, z);
                var r = MeshRenderer.AddTo(obj, near, bark);
                r.lodMesh = far;
                r.lodDistance = lod;
                r.isStatic = true;
                trees.Add(r);
            }
        });
        return (host, trees);
    }

    [Fact]
    public void Members_of_a_cell_merge_into_one_coarse_mesh_at_their_places()
    {
        // The first two trees lie within one 48-unit cell; the third is more than two cell widths
        // away and cannot share it.
        var (_, trees) = Forest((1, 1, 40), (10, 5, 60), (100, 100, 40));
        var batcher = new StaticBatcher(48f);
        batcher.Update(trees);
        var cell = batcher.CellOf(trees[0])!;
        Assert.Same(cell, batcher.CellOf(trees[1]));
        Assert.NotSame(cell, batcher.CellOf(trees[2]));

        var merged = Assert.Single(cell.Merged());
        Assert.Same(bark, merged.material);
        Assert.Equal(2 * far.vertexCount, merged.mesh.vertexCount);
        // The merged vertices hold the trees' places: the lowest corner comes from the first tree
        // (1 - 1 = 0), the highest from the second (10 + 1 = 11, 5 + 1 = 6).
        Assert.Equal(new Vector3(0, -1, 0), merged.mesh.bounds.min);
        Assert.Equal(new Vector3(11, 1, 6), merged.mesh.bounds.max);
        // The larger of 40 and 60 wins, so no member turns coarse before its own switch distance.
        Assert.Equal(60f, cell.mergeDistance);
    }

    [Fact]
    public void Hidden_moved_and_destroyed_members_change_the_merge()
    {
        var (host, trees) = Forest((1, 1, 40), (10, 5, 40));
        var batcher = new StaticBatcher(48f);
        batcher.Update(trees);
        var cell = batcher.CellOf(trees[0])!;
        var first = cell.Merged()[0].mesh;

        trees[1].sceneObject.SetActive(false);
        // Merged has to notice the hidden member by itself here, and it answers with a new mesh
        // instead of changing the one handed out before.
        var without = Assert.Single(cell.Merged()).mesh;
        Assert.NotSame(first, without);
        Assert.Equal(far.vertexCount, without.vertexCount);

        trees[1].sceneObject.SetActive(true);
        // Position 20 is still inside the 48-unit cell, so only the merged mesh changes: 20 + 1 =
        // 21.
        trees[1].transform.position = new Vector3(20, 0, 20);
        Assert.Equal(new Vector3(21, 1, 21), cell.Merged()[0].mesh.bounds.max);

        host.engine.DestroyImmediate(trees[1].sceneObject);
        // The index lists the renderers that still exist; one missing from the list passed to
        // Update loses its cell.
        batcher.Update(host.engine.index.Of<MeshRenderer>());
        Assert.Null(batcher.CellOf(trees[1]));
        Assert.Single(cell.renderers);
    }

    [Fact]
    public void A_member_without_a_coarse_mesh_keeps_its_cell_drawn_one_by_one()
    {
        var (_, trees) = Forest((1, 1, 40), (2, 2, 40));
        trees[1].lodMesh = null;
        var batcher = new StaticBatcher(48f);
        batcher.Update(trees);
        var cell = batcher.CellOf(trees[0])!;
        cell.Refresh();
        // An infinite distance is never reached, so this cell is never swapped for a merged mesh.
        Assert.Equal(float.PositiveInfinity, cell.mergeDistance);
    }

    [Fact]
    public void A_member_given_another_material_or_more_slots_changes_the_merge()
    {
        var (_, trees) = Forest((1, 1, 40), (10, 5, 40));
        var batcher = new StaticBatcher(48f);
        batcher.Update(trees);
        var cell = batcher.CellOf(trees[0])!;
        Assert.Single(cell.Merged());

        var heat = new Material("Heat", Vector4.One);
        var swap = MaterialSwap.Apply(trees[1].sceneObject, heat);
        // False sorts before true, which puts bark first whatever order Merged returns.
        Assert.Equal([bark, heat], cell.Merged().Select(m => m.material).OrderBy(m => m.name == "Heat"));
        swap.Restore();
        Assert.Same(bark, Assert.Single(cell.Merged()).material);

        trees[0].sharedMaterials = [bark, heat];
        cell.Refresh();
        Assert.Equal(float.PositiveInfinity, cell.mergeDistance); // drawn part by part, never merged
    }
}
