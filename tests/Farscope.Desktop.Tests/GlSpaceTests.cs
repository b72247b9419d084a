/*
 * Checks the camera matrices by pushing world points through view and projection and looking at
 * where they land in clip space. Both tests go through one helper, which returns the undivided
 * vector, so each caller divides by W itself or reads W's sign.
 */
using System.Numerics;
using Farscope.Desktop.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Desktop.Tests;

/// <summary>The engine is left-handed (+Z forward); GL is right-handed. What is right must stay right.</summary>
public class GlSpaceTests
{
    private static Vector4 Clip(Vector3 world, Vector3 eye, Quaternion look)
    {
        // System.Numerics transforms row vectors, so the left factor applies first: view, then
        // projection. Swapping them would project before the point is in camera space.
        var m = GlSpace.View(eye, look) * GlSpace.Perspective(60f, 16f / 9f, 0.1f, 1000f);
        return Vector4.Transform(new Vector4(world, 1), m);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(215f)]
    public void Right_up_and_ahead_of_the_camera_land_right_up_and_inside_the_depth_range(float yaw)
    {
        var eye = new Vector3(3, 2, -7);
        var look = MathUtil.Euler(10, yaw, 0);
        // Offsets follow the camera's own axes, so the same expectations hold at every yaw.
        var ahead = eye + Vector3.Transform(Vector3.UnitZ, look) * 20;
        var right = Vector3.Transform(Vector3.UnitX, look);
        var up = Vector3.Transform(Vector3.UnitY, look);

        var centre = Clip(ahead, eye, look);
        Assert.True(centre.W > 0, "a point ahead is in front of the camera");
        Assert.InRange(centre.Z / centre.W, -1f, 1f);
        Assert.True(Math.Abs(centre.X / centre.W) < 1e-4f && Math.Abs(centre.Y / centre.W) < 1e-4f);

        var r = Clip(ahead + right * 2, eye, look);
        Assert.True(r.X / r.W > 0.05f, "+X of the camera appears on the right");
        var u = Clip(ahead + up * 2, eye, look);
        Assert.True(u.Y / u.W > 0.05f, "+Y of the camera appears at the top");
        // Only W's sign is tested here, because dividing by a negative W would flip X and Y.
        var behind = Clip(eye - Vector3.Transform(Vector3.UnitZ, look) * 5, eye, look);
        Assert.True(behind.W < 0, "a point behind is clipped");
    }

    [Fact]
    public void Nearer_points_get_smaller_depth()
    {
        var near = Clip(new Vector3(0, 0, 5), Vector3.Zero, Quaternion.Identity);
        var far = Clip(new Vector3(0, 0, 500), Vector3.Zero, Quaternion.Identity);
        Assert.True(near.Z / near.W < far.Z / far.W);
    }
}
