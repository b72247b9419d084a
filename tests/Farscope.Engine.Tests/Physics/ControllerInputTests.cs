/*
 * Gives a grounded character controller one motion with a NaN or infinite part and checks that its
 * place, grounded state and velocity survive it.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;

namespace Farscope.Engine.Tests.Physics;

public class ControllerInputTests
{
    [Theory]
    [InlineData(float.NaN, 0f, 0f)]           // a normalised zero stick
    [InlineData(0f, float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f, 1f)]
    public void A_motion_gone_bad_leaves_the_character_where_it_stands(float x, float y, float z)
    {
        CharacterController? cc = null;
        var host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            cc = new SceneObject("player").AddComponent<CharacterController>(c => c.center = new Vector3(0, 1, 0));
        });
        // A small downward move comes first so that the controller is already grounded when the
        // bad motion arrives.
        cc!.Move(new Vector3(0, -0.1f, 0));
        host.Step();
        var before = cc.transform.position;

        cc.Move(new Vector3(x, y, z));
        Assert.Equal(before, cc.transform.position);
        Assert.True(cc.isGrounded);
        // One NaN or infinite component makes the sum non-finite, so a single check covers X, Y
        // and Z.
        Assert.True(float.IsFinite(cc.velocity.X + cc.velocity.Y + cc.velocity.Z));
    }
}
