using System.Numerics;
using Farscope.Engine.Mathematics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Mathematics;

public class RotationMathTests
{
    private static Quaternion Yaw(float degrees) => MathUtil.Euler(0, degrees, 0);

    [Theory]
    [InlineData(0f, 0f, 0f)]       // identical
    [InlineData(0f, 90f, 90f)]
    [InlineData(0f, 180f, 180f)]   // opposite
    [InlineData(10f, 350f, 20f)]   // across 0, the short way
    [InlineData(-90f, 90f, 180f)]
    public void Angle_between_yaws(float a, float b, float expected) =>
        Assert.Equal(expected, Quaternion.Angle(Yaw(a), Yaw(b)), 2);

    [Fact]
    public void A_rotation_and_its_negation_are_the_same_rotation()
    {
        var q = MathUtil.Euler(20, 70, 5);
        Assert.Equal(0f, Quaternion.Angle(q, -q));
        Assert.Equal(0f, Quaternion.Angle(q, q * 2f)); // not normalised: still the same turn
    }

    [Theory]
    [InlineData(0f, 90f, 30f, 30f)]     // a plain step
    [InlineData(0f, 90f, 120f, 90f)]    // overshoot lands on the target
    [InlineData(0f, 0f, 10f, 0f)]       // identical: stays
    [InlineData(0f, 90f, -30f, -30f)]   // negative turns away
    [InlineData(0f, 90f, -170f, -90f)]  // ...but no further than facing the opposite way
    [InlineData(0f, 180f, -10f, 0f)]    // already opposite: a negative step keeps it
    [InlineData(0f, 179f, 10f, 10f)]    // near-opposite still takes the short way
    public void RotateTowards_steps_by_at_most_the_angle(float from, float to, float step, float expectedYaw)
    {
        var result = Quaternion.RotateTowards(Yaw(from), Yaw(to), step);
        Assert.Equal(0f, Quaternion.Angle(result, Yaw(expectedYaw)), 1);
        Assert.Equal(1f, result.Length(), 4);
    }

    [Fact]
    public void RotateTowards_repeated_reaches_the_target_exactly()
    {
        var target = MathUtil.Euler(30, 200, 10);
        var q = Quaternion.Identity;
        int steps = 0;
        while (q != target && steps++ < 100) q = Quaternion.RotateTowards(q, target, 7f);
        Assert.Equal(target, q);
        Assert.InRange(steps, 10, 40);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, 3f, 3f)]       // a step
    [InlineData(0f, 0f, 10f, 20f, 10f)]     // overshoot lands on the target
    [InlineData(5f, 5f, 5f, 1f, 5f)]        // already there (no division by zero)
    [InlineData(0f, 0f, 10f, -2f, -2f)]     // negative moves away
    public void Vector3_MoveTowards_on_a_line(float fromZ, float fromX, float toZ, float step, float expectedZ)
    {
        var r = Vector3.MoveTowards(new Vector3(fromX, 0, fromZ), new Vector3(fromX, 0, toZ), step);
        Assert.Equal(expectedZ, r.Z, 4);
        Assert.Equal(fromX, r.X);
        Assert.False(float.IsNaN(r.Y));
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, 0f, -3f, 0f, 0f, 180f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]    // a zero vector has no direction: 0, not NaN
    public void Vector3_Angle(float ax, float ay, float az, float bx, float by, float bz, float expected) =>
        Assert.Equal(expected, Vector3.Angle(new(ax, ay, az), new(bx, by, bz)), 3);
}
