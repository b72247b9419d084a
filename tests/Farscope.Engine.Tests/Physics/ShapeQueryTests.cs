/*
 * Checks swept boxes, box overlaps and sphere overlaps against simple shapes. Probes are placed
 * slightly inside or outside the contact distance, so a small error in the geometry flips the
 * result. Each test builds its scene and queries it at once through the static Physics class, with
 * no stepping.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;
using P = Farscope.Engine.Physics.Physics;

namespace Farscope.Engine.Tests.Physics;

public class ShapeQueryTests
{
    [Fact]
    public void BoxCast_stops_where_the_swept_box_first_touches()
    {
        Scene(() =>
        {
            Box(new(0, 0, 10), new(4, 4, 1), name: "wall");
            Box(new(2.3f, 0, 5), new(1, 1, 1), name: "beside");
            // This sphere spans z = 0.3 to 0.9 and so overlaps the cast box at its start; the cast
            // is expected to pass over it and report the wall.
            Sphere(new(0, 0, 0.6f), 0.3f, "start");
        });
        Assert.True(P.BoxCast(Vector3.Zero, new(0.5f, 0.5f, 0.5f), Vector3.UnitZ, out var hit, Quaternion.Identity, 20f));
        Assert.Equal("wall", hit.collider.name);
        // The wall's face is at 9.5 and the box's front is 0.5 ahead of its centre, so the centre
        // travels 9. Ranges of 8.9 and 9.1 fall on either side.
        Near(9f, hit.distance, 1e-3f);
        Near(-Vector3.UnitZ, hit.normal, 1e-2f);
        Near(9.5f, hit.point.Z, 1e-2f);

        Assert.False(P.BoxCast(Vector3.Zero, new(0.5f, 0.5f, 0.5f), Vector3.UnitZ, Quaternion.Identity, 8.9f));
        Assert.True(P.BoxCast(Vector3.Zero, new(0.5f, 0.5f, 0.5f), Vector3.UnitZ, Quaternion.Identity, 9.1f));
        // Turned 45 degrees the box reaches further sideways and meets the box beside the path first.
        Assert.True(P.BoxCast(new Vector3(1.2f, 0, 0), new(0.5f, 0.5f, 0.5f), Vector3.UnitZ, out hit, Quaternion.Identity, 20f));
        Assert.Equal("wall", hit.collider.name);
        Assert.True(P.BoxCast(new Vector3(1.2f, 0, 0), new(0.5f, 0.5f, 0.5f), Vector3.UnitZ, out hit, MathUtil.Euler(0, 45, 0), 20f));
        Assert.Equal("beside", hit.collider.name);
        // The side box begins at x = 1.8. The turned box reaches 1.2 + 0.707 = 1.907, so it
        // overlaps by 0.107, and at x = 1.8 its edge is that far ahead of its centre: 4.5 - 0.107
        // = 4.393.
        Near(4.5f - (1.2f + MathF.Sqrt(0.5f) - 1.8f), hit.distance, 1e-3f);
        Assert.False(P.BoxCast(Vector3.Zero, new(0.5f, 0.5f, 0.5f), Vector3.UnitZ, Quaternion.Identity, 20f, Layers.GetMask("Animals")));
    }

    [Fact]
    public void OverlapBox_respects_orientation_and_mask()
    {
        Scene(() =>
        {
            Sphere(new(1.15f, 0, 0), 0.5f, "corner");
            Box(new(0, 0, 0), new(0.2f, 0.2f, 0.2f), TestLayers.Animals, name: "inside");
        });
        var half = new Vector3(0.5f, 0.5f, 0.5f);
        // The sphere reaches in to x = 0.65, beyond the upright box's face at 0.5 but within the
        // 0.707 that the turned box's corner reaches.
        Assert.Equal(["inside"], P.OverlapBox(Vector3.Zero, half).Select(c => c.name));
        // Names are sorted first, so the test does not depend on the order of the overlap results.
        Assert.Equal(["corner", "inside"], P.OverlapBox(Vector3.Zero, half, MathUtil.Euler(0, 45, 0)).Select(c => c.name).Order());
        Assert.Equal(["corner"], P.OverlapBox(Vector3.Zero, half, MathUtil.Euler(0, 45, 0), Layers.GetMask("Default")).Select(c => c.name));
    }

    /// <summary>
    /// The probe's radius is 0.5 in each case. Off the box corner, (1.4, 1.4) is 0.4 away on both
    /// axes but 0.566 from the corner, so it misses. The turned box's corner is at 1.414, which
    /// leaves 0.436 to x = 1.85 and touches.
    /// </summary>
    public static TheoryData<string, Func<Collider>, Vector3, bool> SphereCases => new()
    {
        { "next to a box face", () => Box(Vector3.Zero, new(2, 2, 2)), new(1.49f, 0, 0), true },
        { "just off a box face", () => Box(Vector3.Zero, new(2, 2, 2)), new(1.51f, 0, 0), false },
        { "off a box corner", () => Box(Vector3.Zero, new(2, 2, 2)), new(1.4f, 1.4f, 0), false },
        { "near a turned box corner", () => Box(Vector3.Zero, new(2, 2, 2), rotation: MathUtil.Euler(0, 45, 0)), new(1.85f, 0, 0), true },
        { "by a capsule side", () => CapsuleY(), new(0.99f, 1.2f, 0), true },
        { "above a capsule top", () => CapsuleY(), new(0, 2.51f, 0), false },
        { "touching a sphere", () => Sphere(Vector3.Zero, 1f), new(0, 0, 1.49f), true },
    };

    [Theory]
    [MemberData(nameof(SphereCases))]
    public void CheckSphere_against_each_shape(string label, Func<Collider> make, Vector3 at, bool expected)
    {
        Scene(() => make());
        Assert.True(expected == P.CheckSphere(at, 0.5f), label);
        Assert.Equal(expected ? 1 : 0, P.OverlapSphere(at, 0.5f).Length);
    }

    private static Collider CapsuleY() => new SceneObject("capsule").AddComponent<CapsuleCollider>(c => { c.radius = 0.5f; c.height = 4f; });
}
