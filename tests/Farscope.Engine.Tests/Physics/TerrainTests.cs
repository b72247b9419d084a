/*
 * Checks the height field's sampling and the terrain collider built on it. The first test uses a
 * tiny field with hand-set heights; the others query a terrain scene with rays and spheres.
 * Terrain from the fixture spans -32 to 32 on both axes, which decides which rays can reach it.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;
using P = Farscope.Engine.Physics.Physics;

namespace Farscope.Engine.Tests.Physics;

public class TerrainTests
{
    [Fact]
    public void Height_field_samples_bilinearly_between_grid_points_and_clamps_outside()
    {
        // Three points 2 apart from (10, 10) cover 10 to 14, and the origin's Y of 1 is added to
        // each stored height.
        var f = new HeightField(3, 3, 2f, new Vector3(10, 1, 10));
        f[1, 0] = 4; f[1, 1] = 8;
        Assert.Equal(1f, f.SampleHeight(10, 10));
        Assert.Equal(5f, f.SampleHeight(12, 10));
        Assert.Equal(3f, f.SampleHeight(11, 10));
        // The middle of a cell is the mean of its corners: 12 / 4 = 3, plus 1 gives 4.
        Assert.Equal(1f + (0 + 4 + 0 + 8) / 4f, f.SampleHeight(11, 11));
        Assert.Equal(f.SampleHeight(12, 14), f.SampleHeight(12, 99));
        Assert.False(f.Covers(9, 11));
        Assert.True(f.Covers(14, 14));
        // At this point the height rises by 2 per unit along X and by 1 along Z, giving the normal
        // (-2, 1, -1) before scaling.
        Near(Vector3.Normalize(new Vector3(-2, 1, -1)), f.GetNormal(11, 10f), 0.01f);
    }

    [Fact]
    public void Rays_land_on_the_sampled_surface_with_its_normal()
    {
        TerrainCollider? t = null;
        Scene(() => t = Terrain(Hills));
        var rng = new Random(3);
        for (int i = 0; i < 100; i++)
        {
            var from = new Vector3(rng.NextSingle() * 30 - 15, 5 + rng.NextSingle() * 5, rng.NextSingle() * 30 - 15);
            // The ray always falls by at least 0.6 for at most 0.5 sideways, so from within 15 of
            // the centre it lands before the edge at 32.
            var dir = new Vector3(rng.NextSingle() - 0.5f, -0.6f - rng.NextSingle(), rng.NextSingle() - 0.5f);
            Assert.True(P.Raycast(from, dir, out var hit, 500f));
            Assert.Same(t, hit.collider);
            Near(t!.SampleHeight(hit.point.X, hit.point.Z), hit.point.Y, 2e-3f);
            Near(t.GetNormal(hit.point.X, hit.point.Z), hit.normal, 1e-3f);
            Assert.True(hit.point.Y <= from.Y);
        }
    }

    [Fact]
    public void Terrain_is_one_sided_and_ends_at_its_edges()
    {
        Scene(() => Terrain((_, _) => 3f));
        Assert.True(P.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var down));
        Near(7f, down.distance);
        Assert.False(P.Raycast(new Vector3(0, 0, 0), Vector3.UnitY, 50f), "from below");
        Assert.False(P.Raycast(new Vector3(40, 10, 0), -Vector3.UnitY, 50f), "beside the field");
        // The ray starts outside the field but crosses the edge at x = 32 still 8.4 high, then
        // drops to 3 at x = 5.
        Assert.True(P.Raycast(new Vector3(40, 10, 0), new Vector3(-1, -0.2f, 0), out var slant));
        Near(3f, slant.point.Y);
    }

    [Theory]
    [InlineData(3.39f, true)]
    [InlineData(3.41f, false)]
    public void Ground_check_sphere_touches_the_terrain_only_when_close(float y, bool touching)
    {
        Scene(() => Terrain((_, _) => 3f));
        Assert.Equal(touching, P.CheckSphere(new Vector3(5, y, 5), 0.4f, Layers.GetMask("Ground")));
        Assert.False(P.CheckSphere(new Vector3(5, 3.2f, 5), 0.4f, Layers.GetMask("Animals")));
    }
}
