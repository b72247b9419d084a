/*
 * Checks the terrain built from a height field: height lookup, the split into chunks, the meshes
 * of each detail level and the choice of level by distance. Make builds a scene with one terrain
 * of two-unit cells, and the tests compare what it returns with the height field itself. Chunk
 * meshes are fetched through GetChunks and GetMesh, so an edited height shows once the chunks are
 * asked for again.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class TerrainTests
{
    // 42 x 23 samples: neither side is a whole number of 16-cell chunks.
    private static Terrain Make(int samplesX = 42, int samplesZ = 23, Vector3 corner = default)
    {
        // The default 42 x 23 samples give 41 x 22 cells, which split into chunks of 16, 16 and 9
        // by 16 and 6. The slope and sine keep neighbouring heights apart, so a mixed-up index
        // shows in the results.
        var host = new EngineHost();
        Terrain? terrain = null;
        host.Build("t", _ =>
        {
            var h = HeightField.FromFunction(samplesX, samplesZ, 2f, (x, z) => MathF.Sin(x * 0.2f) * 3 + z * 0.25f);
            var obj = new SceneObject("Ground");
            obj.transform.position = corner;
            terrain = obj.AddComponent<Terrain>();
            terrain.SetHeights(h);
        });
        return terrain!;
    }

    [Fact]
    public void Height_is_exact_on_samples_bilinear_between_and_clamped_outside()
    {
        // With the corner at (10, 5, -4), sample [7, 3] lies at x = 10 + 14 = 24 and z = -4 + 6 =
        // 2, and 5 is added to its height.
        var t = Make(corner: new Vector3(10, 5, -4));
        var h = t.heightField;
        Assert.Equal(5 + h[7, 3], t.SampleHeight(new Vector3(10 + 7 * 2, 0, -4 + 3 * 2)), 4);
        // Halfway between samples in both directions each of the four neighbours weighs a quarter.
        float mid = (h[7, 3] + h[8, 3] + h[7, 4] + h[8, 4]) / 4;
        Assert.Equal(5 + mid, t.SampleHeight(new Vector3(10 + 7.5f * 2, 0, -4 + 3.5f * 2)), 4);
        Assert.Equal(5 + h[0, 0], t.SampleHeight(new Vector3(-100, 0, -100)), 4);
        // The last valid sample is [41, 22], one less than the sample counts.
        Assert.Equal(5 + h[41, 22], t.SampleHeight(new Vector3(1000, 0, 1000)), 4);
    }

    [Fact]
    public void Chunks_cover_every_cell_once_and_follow_the_samples_at_every_level()
    {
        var t = Make();
        var chunks = t.GetChunks();
        var covered = new int[t.samplesZ - 1, t.samplesX - 1];
        foreach (var c in chunks)
            for (int z = c.z0; z < c.z0 + c.cellsZ; z++)
                for (int x = c.x0; x < c.x0 + c.cellsX; x++)
                    covered[z, x]++;
        // A zero here would be a hole and a two an overlap; a chunk reaching past the edge would
        // already have failed on the array index.
        foreach (int n in covered) Assert.Equal(1, n);

        int previous = int.MaxValue;
        // There is one more level than there are distances, since level 0 applies before the first
        // distance; hence the inclusive bound.
        for (int lod = 0; lod <= t.lodDistances.Length; lod++)
        {
            int triangles = 0;
            foreach (var c in chunks)
            {
                var mesh = c.GetMesh(lod);
                triangles += mesh.triangleCount;
                foreach (var v in mesh.vertices)
                {
                    // Rounding absorbs float error when a vertex position is turned back into
                    // sample indices.
                    int x = (int)MathF.Round(v.X / t.cellSize), z = (int)MathF.Round(v.Z / t.cellSize);
                    // Surface vertices sit on their sample; skirt vertices hang below it.
                    Assert.True(v.Y <= t.HeightAt(x, z) + 1e-4f, $"lod {lod}: vertex above its sample");
                    Assert.InRange(x, c.x0, c.x0 + c.cellsX);
                }
                // A coarser level skips samples, and 9 or 6 cells need not divide evenly by its
                // step. The last corner must still be there, or the chunk would end short of its
                // edge.
                Assert.True(mesh.vertices.Any(v => MathF.Abs(v.Y - t.HeightAt(c.x0 + c.cellsX, c.z0 + c.cellsZ)) < 1e-4f), "far corner kept");
            }
            Assert.True(triangles < previous, $"lod {lod} is not coarser");
            previous = triangles;
        }
    }

    [Fact]
    public void Surface_faces_up_and_skirts_face_outwards()
    {
        // 33 samples give 32 cells, exactly two full chunks per side.
        var t = Make(33, 33);
        var mesh = t.GetChunks()[0, 0].GetMesh(0);
        var v = mesh.vertices;
        var centre = mesh.bounds.center;
        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            var a = v[mesh.triangles[i]]; var b = v[mesh.triangles[i + 1]]; var c = v[mesh.triangles[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            // The normal follows the winding order. Skirt triangles are vertical, so their normal
            // has almost no Y part and is compared with the horizontal direction away from the
            // chunk's centre instead.
            if (MathF.Abs(n.Y) > 1e-4f) Assert.True(n.Y > 0, "a surface triangle faces down");
            else
            {
                var outward = (a + b + c) / 3 - centre;
                Assert.True(Vector3.Dot(n with { Y = 0 }, outward with { Y = 0 }) > 0, "a skirt faces inwards");
            }
        }
    }

    /// <summary>
    /// The first switch lies between 89 and 91. The last row shows that the level stops at 3
    /// however far away the viewer is.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(89f, 0)]
    [InlineData(91f, 1)]
    [InlineData(200f, 2)]
    [InlineData(5000f, 3)]
    public void Detail_drops_with_distance(float distance, int lod)
    {
        var t = Make();
        Assert.Equal(lod, t.LodFor(distance));
    }

    [Fact]
    public void Mismatched_colours_are_refused_and_edited_heights_rebuild_the_chunks()
    {
        var t = Make();
        // Four by three colours do not fit four by four heights.
        Assert.Throws<ArgumentException>(() => t.SetHeights(new HeightField(4, 4, 1f), new Vector4[4, 3]));
        var before = t.GetChunks()[0, 0].GetMesh(0);
        // Writing through the indexer, without calling SetHeights, must be enough to make the old
        // chunk mesh stale.
        t.heightField[1, 1] = 50f;
        var after = t.GetChunks()[0, 0].GetMesh(0);
        Assert.NotSame(before, after);
        Assert.Contains(after.vertices, v => MathF.Abs(v.Y - 50f) < 1e-4f);
    }
}
