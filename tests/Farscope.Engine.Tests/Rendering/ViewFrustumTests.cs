using Farscope.Engine.Physics;
using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class ViewFrustumTests
{
    // A camera at the origin looking along +Z, 60 degrees tall, 2:1, clipping 1..100.
    private static readonly ViewFrustum view = new(Vector3.Zero, Quaternion.Identity, 60f, 2f, 1f, 100f);

    [Theory]
    [InlineData(0, 0, 50, 1, true)]       // straight ahead
    [InlineData(0, 0, -5, 1, false)]      // behind
    [InlineData(0, 0, 150, 1, false)]     // beyond the far plane
    [InlineData(0, 0, 100.5f, 1, true)]   // straddles the far plane
    [InlineData(55, 0, 50, 1, true)]      // inside to the right (half width at 50 m is 57.7)
    [InlineData(62, 0, 50, 1, false)]     // outside to the right
    [InlineData(62, 0, 50, 5, true)]      // a big one reaches in
    [InlineData(0, 31, 50, 1, false)]     // above (half height at 50 m is 28.9)
    [InlineData(0, -27, 50, 1, true)]
    public void Spheres_wholly_outside_are_culled(float x, float y, float z, float radius, bool visible)
    {
        Assert.Equal(visible, view.Intersects(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void A_turned_camera_culls_by_its_own_view()
    {
        var right = new ViewFrustum(Vector3.Zero, MathUtil.Euler(0, 90, 0), 60f, 2f, 1f, 100f);
        Assert.True(right.Intersects(new Vector3(50, 0, 0), 1));
        Assert.False(right.Intersects(new Vector3(0, 0, 50), 1));
    }

    [Fact]
    public void Box_bounds_after_rotation_still_contain_the_corners()
    {
        var box = Bounds.FromMinMax(new Vector3(-1, -2, -3), new Vector3(1, 2, 3));
        var m = Matrix4x4.CreateFromQuaternion(MathUtil.Euler(30, 45, 10)) * Matrix4x4.CreateTranslation(5, 0, 0);
        var world = box.Transformed(m);
        foreach (var x in new[] { -1f, 1f })
            foreach (var y in new[] { -2f, 2f })
                foreach (var z in new[] { -3f, 3f })
                {
                    var p = Vector3.Transform(new Vector3(x, y, z), m);
                    Assert.True(world.Contains(p + Vector3.Normalize(world.center - p) * 1e-4f), $"corner {p} outside {world}");
                }
    }
}
