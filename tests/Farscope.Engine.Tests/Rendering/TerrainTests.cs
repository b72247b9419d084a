using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class TerrainTests
{
    // 42 x 23 samples: neither side is a whole number of 16-cell chunks.
    private static Terrain Make(int samplesX = 42, int samplesZ = 23, Vector3 corner = default)
    {
        var host = new EngineHost();
        Terrain? terrain = null;
        host.Build("t", _ =>
        {
            var h = new float[samplesZ, samplesX];
            for (int z = 0; z < samplesZ; z++)
                for (int x = 0; x < samplesX; x++)
                    h[z, x] = MathF.Sin(x * 0.4f) * 3 + z * 0.5f;
            var obj = new SceneObject("Ground");
            obj.transform.position = corner;
            terrain = obj.AddComponent<Terrain>();
            terrain.cellSize = 2f;
            terrain.SetHeights(h);
        });
        return terrain!;
    }

    [Fact]
    public void Height_is_exact_on_samples_bilinear_between_and_clamped_outside()
    {
        var t = Make(corner: new Vector3(10, 5, -4));
        var h = t.heights;
        Assert.Equal(5 + h[3, 7], t.SampleHeight(new Vector3(10 + 7 * 2, 0, -4 + 3 * 2)), 4);
        float mid = (h[3, 7] + h[3, 8] + h[4, 7] + h[4, 8]) / 4;
        Assert.Equal(5 + mid, t.SampleHeight(new Vector3(10 + 7.5f * 2, 0, -4 + 3.5f * 2)), 4);
        Assert.Equal(5 + h[0, 0], t.SampleHeight(new Vector3(-100, 0, -100)), 4);
        Assert.Equal(5 + h[22, 41], t.SampleHeight(new Vector3(1000, 0, 1000)), 4);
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
        foreach (int n in covered) Assert.Equal(1, n);

        int previous = int.MaxValue;
        for (int lod = 0; lod <= t.lodDistances.Length; lod++)
        {
            int triangles = 0;
            foreach (var c in chunks)
            {
                var mesh = c.GetMesh(lod);
                triangles += mesh.triangleCount;
                foreach (var v in mesh.vertices)
                {
                    int x = (int)MathF.Round(v.X / t.cellSize), z = (int)MathF.Round(v.Z / t.cellSize);
                    // Surface vertices sit on their sample; skirt vertices hang below it.
                    Assert.True(v.Y <= t.heights[z, x] + 1e-4f, $"lod {lod}: vertex above its sample");
                    Assert.InRange(x, c.x0, c.x0 + c.cellsX);
                }
                Assert.True(mesh.vertices.Any(v => MathF.Abs(v.Y - t.heights[c.z0 + c.cellsZ, c.x0 + c.cellsX]) < 1e-4f), "far corner kept");
            }
            Assert.True(triangles < previous, $"lod {lod} is not coarser");
            previous = triangles;
        }
    }

    [Fact]
    public void Surface_faces_up_and_skirts_face_outwards()
    {
        var t = Make(33, 33);
        var mesh = t.GetChunks()[0, 0].GetMesh(0);
        var v = mesh.vertices;
        var centre = mesh.bounds.center;
        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            var a = v[mesh.triangles[i]]; var b = v[mesh.triangles[i + 1]]; var c = v[mesh.triangles[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            if (MathF.Abs(n.Y) > 1e-4f) Assert.True(n.Y > 0, "a surface triangle faces down");
            else
            {
                var outward = (a + b + c) / 3 - centre;
                Assert.True(Vector3.Dot(n with { Y = 0 }, outward with { Y = 0 }) > 0, "a skirt faces inwards");
            }
        }
    }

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
    public void Mismatched_colours_and_tiny_fields_are_refused()
    {
        var t = Make();
        Assert.Throws<ArgumentException>(() => t.SetHeights(new float[1, 5]));
        Assert.Throws<ArgumentException>(() => t.SetHeights(new float[4, 4], new Vector4[4, 3]));
    }
}
