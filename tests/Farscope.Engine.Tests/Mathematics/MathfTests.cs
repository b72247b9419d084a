/*
 * Pins down the scalar helpers of Mathf with tables of inputs and expected results: stepping,
 * angles, interpolation, wrapping, rounding and damping. Most are pure functions checked by one
 * call per row. SmoothDamp is different, since it keeps its velocity in a ref variable that the
 * caller must hand back on the next call, so its tests run a loop of frames.
 */
using Farscope.Engine.Mathematics;

namespace Farscope.Engine.Tests.Mathematics;

public class MathfTests
{
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]      // a plain step
    [InlineData(0f, 10f, 12f, 10f)]    // overshoot lands on the target
    [InlineData(10f, 0f, 3f, 7f)]      // downwards
    [InlineData(5f, 5f, 1f, 5f)]       // already there
    [InlineData(0f, 10f, -2f, -2f)]    // a negative step pushes away
    [InlineData(0f, 10f, 0f, 0f)]
    public void MoveTowards_steps_without_passing_the_target(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Mathf.MoveTowards(from, to, step), 4);

    /// <summary>
    /// The result is wrapped to a half turn at most, and an exact half turn comes out as +180: 540
    /// wraps to 180, and -720 to 30 is 750, which wraps to 30.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]      // the short way crosses 0
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(90f, 90f, 0f)]
    [InlineData(-720f, 30f, 30f)]
    public void DeltaAngle_is_the_shortest_signed_turn(float from, float to, float expected) =>
        Assert.Equal(expected, Mathf.DeltaAngle(from, to), 3);

    /// <summary>
    /// The result isn't wrapped back into 0 to 360, so stepping down from 0 gives -10, yet a step
    /// that reaches the target returns it as passed: 10, not 370.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 5f, 355f)]  // turns through 360, not back round
    [InlineData(350f, 10f, 30f, 10f)]  // overshoot lands on the target angle itself
    [InlineData(10f, 350f, 5f, 5f)]
    [InlineData(0f, 90f, -10f, -10f)]  // negative turns away
    public void MoveTowardsAngle_turns_the_short_way_and_stops_on_the_target(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Mathf.MoveTowardsAngle(from, to, step), 3);

    [Theory]
    [InlineData(0f, 10f, 5f, 0.5f)]
    [InlineData(0f, 10f, -5f, 0f)]     // clamped below
    [InlineData(0f, 10f, 15f, 1f)]     // clamped above
    [InlineData(10f, 0f, 2.5f, 0.75f)] // reversed ends
    [InlineData(3f, 3f, 3f, 0f)]       // no range: 0, not NaN
    public void InverseLerp_gives_the_clamped_share(float a, float b, float value, float expected) =>
        Assert.Equal(expected, Mathf.InverseLerp(a, b, value), 4);

    [Theory]
    [InlineData(0.5f, 5f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 10f)]
    public void Lerp_clamps_its_share_and_Unclamped_does_not(float t, float expected)
    {
        Assert.Equal(expected, Mathf.Lerp(0, 10, t), 4);
        // At t = 2 Lerp stops at 10 while LerpUnclamped runs on to 20.
        Assert.Equal(10 * t, Mathf.LerpUnclamped(0, 10, t), 4);
    }

    /// <summary>
    /// The result stays below the length, so 10 with length 5 gives 0 rather than 5, and negative
    /// input wraps upwards: -1 gives 4.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 5f, 0.5f)]
    [InlineData(-1f, 5f, 4f)]
    [InlineData(10f, 5f, 0f)]
    public void Repeat_wraps_into_the_length(float t, float length, float expected) =>
        Assert.Equal(expected, Mathf.Repeat(t, length), 4);

    [Theory]
    [InlineData(0f, 1f, 0, 0, 0)]         // Sign of zero is 1, not 0
    [InlineData(-0.5f, -1f, 0, -1, 0)]    // floor goes down, ceil up, half to even (0)
    [InlineData(2.5f, 1f, 2, 2, 3)]
    [InlineData(3.5f, 1f, 4, 3, 4)]
    public void Sign_and_the_whole_number_roundings(float f, float sign, int round, int floor, int ceil)
    {
        Assert.Equal(sign, Mathf.Sign(f));
        Assert.Equal(round, Mathf.RoundToInt(f));
        Assert.Equal(floor, Mathf.FloorToInt(f));
        Assert.Equal(ceil, Mathf.CeilToInt(f));
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, 0f)]
    [InlineData(-3f, 4f)]
    public void SmoothDamp_reaches_the_target_without_overshooting(float from, float to)
    {
        // v carries the speed from frame to frame. The 120 frames make 2 s, more than six
        // smoothing times of 0.3 s, enough to settle within two decimals.
        float v = 0, x = from;
        for (int i = 0; i < 120; i++)
        {
            x = Mathf.SmoothDamp(x, to, ref v, 0.3f, 1f / 60);
            Assert.InRange(x, MathF.Min(from, to) - 1e-4f, MathF.Max(from, to) + 1e-4f);
        }
        Assert.Equal(to, x, 2);
        // A zero frame changes nothing.
        Assert.Equal(x, Mathf.SmoothDamp(x, to + 5, ref v, 0.3f, 0f));
    }

    [Fact]
    public void SmoothDamp_respects_its_top_speed()
    {
        float v = 0, x = 0;
        // The target is far off so that the speed limit governs the motion. The lower bound below
        // catches a value that hardly moves at all.
        for (int i = 0; i < 60; i++) x = Mathf.SmoothDamp(x, 100, ref v, 0.5f, 1f / 60, maxSpeed: 2f);
        // One second at 2 units a second at most.
        Assert.InRange(x, 0.5f, 2.01f);
    }
}
