/*
 * Checks raycasts against boxes, spheres and capsules: which colliders are hit, in what order, and
 * at what distance and normal. Tests build a scene with PhysicsFixture, then query it through the
 * static Physics class without stepping the host. Most expected distances are worked out by hand
 * from the shapes; the random test compares the scene query with a loop over each collider's own
 * Raycast.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;
using P = Farscope.Engine.Physics.Physics;

namespace Farscope.Engine.Tests.Physics;

public class RaycastTests
{
    private static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void RaycastAll_is_sorted_by_distance_and_follows_the_layer_mask()
    {
        Scene(() =>
        {
            // The boxes are created out of distance order, so a sorted result cannot come from
            // creation order.
            Box(new(0, 0, 15), Vector3.One, TestLayers.Animals, name: "far");
            Box(new(0, 0, 5), Vector3.One, Layers.Default, name: "near");
            Box(new(0, 0, 10), Vector3.One, Layers.IgnoreRaycast, name: "ignored");
            Box(new(0, 0, 20), Vector3.One, TestLayers.Animals, name: "beyond");
        });

        string[] Names(RaycastHit[] hits) => hits.Select(h => h.collider.name).ToArray();
        // The default mask leaves out the IgnoreRaycast layer; it takes AllLayers to bring that
        // box in.
        Assert.Equal(["near", "far", "beyond"], Names(P.RaycastAll(Forward)));
        // A range of 18 keeps the box hit at 14.5 and drops the one at 19.5.
        Assert.Equal(["near", "far"], Names(P.RaycastAll(Forward, 18f)));
        Assert.Equal(["far", "beyond"], Names(P.RaycastAll(Forward, 100f, Layers.GetMask("Animals"))));
        Assert.Equal(["near", "ignored", "far", "beyond"], Names(P.RaycastAll(Forward, 100f, P.AllLayers)));
        // Distances run to the near face, half a unit before each centre: 5 - 0.5 = 4.5.
        Assert.Equal([4.5f, 14.5f, 19.5f], P.RaycastAll(Forward).Select(h => h.distance).ToArray());

        Assert.True(P.Raycast(Forward, out var first));
        Assert.Equal("near", first.collider.name);
        Assert.True(P.Raycast(Forward, out var animal, 100f, Layers.GetMask("Animals")));
        Assert.Equal("far", animal.transform.name);
        Assert.False(P.Raycast(Forward, 4f));
        Assert.False(P.Raycast(Vector3.Zero, Vector3.Zero, out _), "a zero direction points nowhere");
        Assert.Empty(P.RaycastAll(Vector3.Zero, Vector3.Zero));
    }

    /// <summary>
    /// Rows hold a label, a collider factory, a ray, and the expected distance and normal. Scaled
    /// box: its depth of 4 gives 10 - 2 = 8. Scaled sphere: the largest scale, 2, sets the radius
    /// even along Z, so 5 - 2 = 3. Capsule cap: cap centres lie 4 / 2 - 0.5 = 1.5 from the middle,
    /// so a ray at height 1.8 passes 0.3 above one and meets it sqrt(0.25 - 0.09) = 0.4 before z =
    /// 5, at 4.6.
    /// </summary>
    public static TheoryData<string, Func<Collider>, Ray, float, Vector3> Shapes => new()
    {
        { "unit box", () => Box(new(0, 0, 5), Vector3.One), Forward, 4.5f, -Vector3.UnitZ },
        { "scaled box", () => Scaled(Box(new(0, 0, 10), Vector3.One), new(2, 2, 4)), Forward, 8f, -Vector3.UnitZ },
        { "box turned so its long side crosses the ray", () => Box(new(0, 0, 5), new(1, 1, 4), rotation: MathUtil.Euler(0, 90, 0)),
            new Ray(new(1.5f, 0, 0), Vector3.UnitZ), 4.5f, -Vector3.UnitZ },
        { "box tilted 45 degrees", () => Box(new(0, 0, 5), Vector3.One, rotation: MathUtil.Euler(45, 0, 0)),
            new Ray(new(0, 0.2f, 0), Vector3.UnitZ), 5.2f - MathF.Sqrt(0.5f), Vector3.Normalize(new Vector3(0, 1, -1)) },
        { "box under a scaled parent", () => Child(Box(Vector3.Zero, Vector3.One), new(0, 0, 5), 2f), Forward, 4f, -Vector3.UnitZ },
        { "box with an offset centre", () => Centered(Box(new(0, 0, 5), Vector3.One), new(0, 0, 1)), Forward, 5.5f, -Vector3.UnitZ },
        { "sphere scaled 2x", () => Scaled(Sphere(new(0, 0, 5), 1f), new(2, 1, 1)), Forward, 3f, -Vector3.UnitZ },
        { "capsule side", () => Capsule(new(0, 0, 5), 1), new Ray(new(0, 1.5f, 0), Vector3.UnitZ), 4.5f, -Vector3.UnitZ },
        { "capsule cap", () => Capsule(new(0, 0, 5), 1), new Ray(new(0, 1.8f, 0), Vector3.UnitZ), 4.6f,
            Vector3.Normalize(new Vector3(0, 0.3f, -0.4f)) },
        { "capsule along X from above", () => Capsule(new(0, 0, 5), 0), new Ray(new(1.2f, 10, 5), -Vector3.UnitY), 9.5f, Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Ray_meets_each_shape_at_its_surface(string label, Func<Collider> make, Ray ray, float distance, Vector3 normal)
    {
        Collider? c = null;
        // The factory is called here, not when the data is listed, so the collider belongs to this
        // test's scene.
        Scene(() => c = make());
        Assert.True(P.Raycast(ray, out var hit), label);
        Assert.Same(c, hit.collider);
        Near(distance, hit.distance);
        Near(ray.GetPoint(distance), hit.point);
        Near(normal, hit.normal);
        // Cutting the range 0.01 short of the surface must lose the hit, which shows that range is
        // measured to the surface.
        Assert.False(P.Raycast(ray, distance - 0.01f), label + " within a shorter range");
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    [InlineData("capsule")]
    public void Ray_starting_inside_a_shape_does_not_hit_it(string shape)
    {
        Scene(() => _ = shape switch
        {
            "sphere" => (Collider)Sphere(Vector3.Zero, 1f),
            "box" => Box(Vector3.Zero, new(2, 2, 2)),
            _ => Capsule(Vector3.Zero, 1),
        });
        // The ray starts at the centre of the shape, and neither the entry behind it nor the exit
        // ahead counts as a hit.
        Assert.Empty(P.RaycastAll(Forward));
    }

    [Fact]
    public void Disabled_inactive_and_trigger_colliders_are_skipped_unless_triggers_are_asked_for()
    {
        BoxCollider? disabled = null, inactive = null, trigger = null;
        Scene(() =>
        {
            disabled = Box(new(0, 0, 3), Vector3.One);
            inactive = Box(new(0, 0, 6), Vector3.One);
            trigger = Box(new(0, 0, 9), Vector3.One);
            Box(new(0, 0, 12), Vector3.One, name: "wall");
        });
        // The states change after the scene is built and no step follows, so the queries must
        // notice them straight away.
        disabled!.enabled = false;
        inactive!.sceneObject.SetActive(false);
        trigger!.isTrigger = true;

        Assert.True(P.Raycast(Forward, out var hit));
        Assert.Equal("wall", hit.collider.name);
        // The trigger at 9 now comes before the wall at 12, while the disabled and inactive boxes
        // at 3 and 6 are still passed over.
        Assert.True(P.Raycast(Forward, out hit, 100f, P.DefaultRaycastLayers, QueryTriggerInteraction.Collide));
        Assert.Same(trigger, hit.collider);
    }

    [Fact]
    public void A_query_sees_a_collider_moved_earlier_in_the_same_frame()
    {
        BoxCollider? box = null;
        Scene(() => box = Box(new(0, 0, 5), Vector3.One));
        Assert.True(P.Raycast(Forward, 10f));
        box!.transform.position = new Vector3(30, 0, 5);
        Assert.False(P.Raycast(Forward, 10f));
        // Centred on x = 30 and 61 wide, the box spans -0.5 to 60.5 and covers the ray at x = 0
        // again. A resize must therefore be noticed without a step, just like a move.
        box.size = new Vector3(61, 1, 1);
        Assert.True(P.Raycast(Forward, 10f));
    }

    [Fact]
    public void Many_colliders_across_cells_give_the_same_first_hit_as_testing_each_one()
    {
        // The fixed seed repeats the same layout and rays for a given runtime, so a failure can be
        // reproduced.
        var rng = new Random(7);
        var all = new List<Collider>();
        Scene(() =>
        {
            for (int i = 0; i < 300; i++)
            {
                var p = new Vector3(rng.NextSingle() * 200 - 100, rng.NextSingle() * 4, rng.NextSingle() * 200 - 100);
                all.Add(i % 3 == 0 ? Sphere(p, 0.5f + rng.NextSingle()) : Box(p, new(1 + rng.NextSingle() * 3, 2, 1), rotation: MathUtil.Euler(0, rng.NextSingle() * 360, 0)));
            }
        });
        for (int i = 0; i < 200; i++)
        {
            var ray = new Ray(new(rng.NextSingle() * 200 - 100, 1, rng.NextSingle() * 200 - 100), new(rng.NextSingle() - 0.5f, 0.02f, rng.NextSingle() - 0.5f));
            // Infinity stands for no hit and survives the loop if no collider is met, which is
            // what the IsFinite comparison relies on.
            float best = float.PositiveInfinity;
            foreach (var c in all)
                if (c.Raycast(ray, out var h, 150f)) best = MathF.Min(best, h.distance);
            bool any = P.Raycast(ray, out var hit, 150f);
            Assert.Equal(float.IsFinite(best), any);
            if (any) Near(best, hit.distance);
            // Comparing counts also catches a collider that is reported twice or missed behind the
            // nearest one.
            Assert.Equal(all.Count(c => c.Raycast(ray, out _, 150f)), P.RaycastAll(ray, 150f).Length);
        }
    }

    /// <summary>
    /// The direction picks the long axis: 0 lays the capsule along X and 1 stands it along Y.
    /// </summary>
    private static Collider Capsule(Vector3 position, int direction)
    {
        var obj = new SceneObject("capsule");
        obj.transform.position = position;
        return obj.AddComponent<CapsuleCollider>(c => { c.radius = 0.5f; c.height = 4f; c.direction = direction; });
    }

    private static T Scaled<T>(T c, Vector3 scale) where T : Collider { c.transform.localScale = scale; return c; }

    private static BoxCollider Centered(BoxCollider c, Vector3 center) { c.center = center; return c; }

    private static BoxCollider Child(BoxCollider c, Vector3 parentPosition, float parentScale)
    {
        var parent = new SceneObject("parent");
        parent.transform.position = parentPosition;
        parent.transform.localScale = new Vector3(parentScale);
        // Passing false keeps the box's local values, so it takes on the parent's place and scale:
        // at z = 5 and 2 wide, its near face is at 4.
        c.transform.SetParent(parent.transform, false);
        return c;
    }
}
