using System.Numerics;
using Farscope.Desktop.Rendering;
using Farscope.Engine.Rendering;

namespace Farscope.Desktop.Tests;

/// <summary>Opaque draws go nearest first, an instanced group at its nearest copy, whatever order they were gathered in.</summary>
public class OpaqueDrawsTests
{
    private static readonly Mesh rock = Primitives.Box(Vector3.One, "rock"), house = Primitives.Box(Vector3.One, "house"), tree = Primitives.Box(Vector3.One, "tree");
    private static readonly Material stone = new("stone", Vector4.One), bark = new("bark", Vector4.One);

    private static Matrix4x4 At(float z) => Matrix4x4.CreateTranslation(0, 0, z);

    [Fact]
    public void Draws_come_out_front_to_back_with_an_instanced_group_at_its_nearest_copy()
    {
        var draws = new OpaqueDraws();
        draws.Add(house, -1, stone, At(50), 50);
        draws.Add(rock, -1, stone, At(40), 40);
        foreach (var z in new[] { 80f, 25f, 60f, 90f }) draws.Add(tree, -1, bark, At(z), z);
        draws.Add(rock, -1, stone, At(5), 5);
        draws.Add(house, 1, bark, At(30), 30); // another part of the house: a group of its own

        var order = draws.Ordered((mesh, copies) => mesh == tree && copies >= 4);
        Assert.Equal(
            [("rock", 5f, false), ("tree", 25f, true), ("house", 30f, false), ("rock", 40f, false), ("house", 50f, false)],
            order.Select(d => (d.mesh.name, d.distance, d.instances != null)).ToArray());
        Assert.Equal(4, order[1].instances!.Count);
        Assert.Equal(At(40), order[3].world);

        // A new frame starts empty; draws at the same distance keep one order from frame to frame, however gathered.
        draws.Clear();
        Assert.Empty(draws.Ordered((_, _) => false));
        draws.Add(rock, -1, stone, At(12), 12);
        draws.Add(house, -1, stone, At(12), 12);
        var tie = draws.Ordered((_, _) => false).Select(d => d.mesh.name).ToArray();
        draws.Clear();
        draws.Add(house, -1, stone, At(12), 12);
        draws.Add(rock, -1, stone, At(12), 12);
        Assert.Equal(tie, draws.Ordered((_, _) => false).Select(d => d.mesh.name).ToArray());
    }
}
