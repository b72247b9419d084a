/*
 * Runs ray and box queries from points with a NaN or infinite coordinate and expects an empty
 * result from each. The queries run in a task raced against a delay, so a query that loops forever
 * becomes a failed assertion.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;

namespace Farscope.Engine.Tests.Physics;

/// <summary>A position gone bad (NaN, infinity) must give "no hit", never a hang or a throw.</summary>
public class NonFiniteQueryTests
{
    public static TheoryData<string, Vector3> Origins => new()
    {
        { "NaN x", new(float.NaN, 0, 0) },
        { "NaN z", new(0, 0, float.NaN) },
        { "NaN y", new(0, float.NaN, 0) },
        { "infinite x", new(float.PositiveInfinity, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Origins))]
    public async Task Queries_from_a_non_finite_point_hit_nothing(string label, Vector3 origin)
    {
        var host = Scene(() => { Box(new(0, 0, 5), Vector3.One); Box(new(20, 0, 30), Vector3.One); });
        var world = host.engine.physics;
        var ray = new Ray(origin, new Vector3(0.3f, 0, 1));
        // Running on another thread leaves the test free to give up on a hang.
        var run = Task.Run(() => (
            world.Raycast(ray, out _, 100f),
            world.RaycastAll(ray, 100f).Length,
            world.BoxCast(origin, Vector3.One * 0.5f, Vector3.UnitZ, out _)));
        // WhenAny yields whichever task ends first, so this is false if five seconds pass; an
        // exception from a query surfaces at the later await of run.
        bool returned = await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(5))) == run;
        Assert.True(returned, $"{label}: a query did not return");
        Assert.Equal((false, 0, false), await run);
    }
}
