/*
 * Checks how scene objects are placed, turned and parented. Make sets up an engine with a scene
 * and returns the first object; a test that needs more objects constructs them directly, so that
 * they join the same engine. Near and SameRotation compare with a margin, since the results pass
 * through float arithmetic. Angles are in degrees, with +Y up and +Z as the unturned forward.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

public class TransformTests
{
    /// <summary>
    /// Largest distance allowed between two vectors; checks on angles in degrees and on a round
    /// trip through scaled parents pass a wider one.
    /// </summary>
    private const float tolerance = 1e-4f;

    /// <summary>
    /// Builds a new host on each call, so a second call in one test would put its object in a
    /// different engine.
    /// </summary>
    private static SceneObject Make(string name)
    {
        new EngineHost().Build("S", _ => { });
        return new SceneObject(name);
    }

    private static void Near(Vector3 expected, Vector3 actual, float within = tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. For unit
    /// quaternions the dot product is the cosine of half the angle between them, so this margin
    /// allows about half a degree.
    /// </summary>
    private static void SameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1 - 1e-5f, $"expected {expected}, got {actual}");

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_told_to_keep_the_local_one()
    {
        var parent = Make("parent");
        parent.transform.position = new Vector3(1, 2, 3);
        parent.transform.eulerAngles = new Vector3(0, 90, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child");
        child.transform.position = new Vector3(5, 0, 0);
        child.transform.eulerAngles = new Vector3(10, 20, 30);
        var worldRotation = child.transform.rotation;

        // World position stays by default, so the local pose is recomputed from the parent's.
        child.transform.SetParent(parent.transform);
        Near(new Vector3(5, 0, 0), child.transform.position);
        SameRotation(worldRotation, child.transform.rotation);
        // Undoing the yaw turns the offset into (3,-2,4), which the scale then halves.
        Near(new Vector3(1.5f, -1, 2), child.transform.localPosition); // (4,-2,-3) undone by yaw 90 and scale 2
        Near(new Vector3(0.5f, 0.5f, 0.5f), child.transform.localScale);

        // Only the parent moves; the child's world position follows from its unchanged local one.
        parent.transform.position += new Vector3(0, 10, 0);
        Near(new Vector3(5, 10, 0), child.transform.position);

        // This object has the default pose, so the local position that the child keeps is also its
        // new world position.
        var other = new SceneObject("other");
        child.transform.SetParent(other.transform, worldPositionStays: false);
        Near(new Vector3(1.5f, -1, 2), child.transform.position);
        // The child already hangs below other, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => other.transform.SetParent(child.transform));
    }

    [Fact]
    public void Points_go_to_world_space_and_back()
    {
        var parent = Make("parent");
        // Rotation together with uneven scale shows up a wrong order of steps, which a uniform
        // scale could hide.
        parent.transform.SetPositionAndRotation(new Vector3(-3, 1, 4), MathUtil.Euler(30, 45, 10));
        parent.transform.localScale = new Vector3(1, 2, 3);
        var child = new SceneObject("child", parent.transform);
        child.transform.localPosition = new Vector3(0.5f, 0.25f, -1);
        var p = new Vector3(7, -2, 0.5f);
        Near(p, child.transform.InverseTransformPoint(child.transform.TransformPoint(p)), 1e-3f);
        // A local position is a point in the parent's space, so the parent alone must map it to
        // the child's world position.
        Near(child.transform.position, parent.transform.TransformPoint(child.transform.localPosition));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 0, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(0, 0, 359)]
    [InlineData(45, 180, 90)]
    [InlineData(300, 135, 200)]
    [InlineData(0, 0, 0)]
    public void Euler_angles_come_back_in_zero_to_360(float x, float y, float z)
    {
        var t = Make("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        var back = t.eulerAngles;
        // Every pitch in the rows lies within 90 degrees of level, so the same three angles come
        // back and not just an equal rotation.
        Near(new Vector3(x, y, z), back, 1e-2f);
        Assert.All(new[] { back.X, back.Y, back.Z }, a => Assert.InRange(a, 0f, 360f));
        // InRange accepts 360 itself, so this line shuts it out; a tiny negative angle wrapped by
        // adding 360 can round to exactly that.
        Assert.True(back.X < 360f && back.Y < 360f && back.Z < 360f);
    }

    [Theory]
    [InlineData(90, 0, 0)]
    [InlineData(270, 30, 0)]
    [InlineData(120, 0, 0)]
    public void Euler_angles_outside_the_usual_range_give_the_same_rotation(float x, float y, float z)
    {
        var q = MathUtil.Euler(x, y, z);
        var back = MathUtil.ToEuler(q);
        // These pitches have no single answer: at 90 and 270 yaw and roll turn about the same
        // axis, and (120,0,0) equals (60,180,180). So the rotations are compared, not the angles.
        SameRotation(q, MathUtil.Euler(back));
        Assert.True(back.X is >= 0 and < 360 && back.Y is >= 0 and < 360 && back.Z is >= 0 and < 360, back.ToString());
    }

    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]   // pitch down: forward turns to -Y
    [InlineData(0, 90, 0, 1, 0, 0)]    // yaw right: forward turns to +X
    [InlineData(0, 0, 90, 0, 0, 1)]    // roll leaves forward
    public void Euler_angles_follow_the_left_handed_convention(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = Make("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.forward);
    }

    [Theory]
    [InlineData(3, 0, 4)]
    [InlineData(-1, 2, -1)]
    [InlineData(0, 5, 0)]
    public void LookAt_points_forward_at_the_target_and_keeps_level(float x, float y, float z)
    {
        var t = Make("t").transform;
        t.position = new Vector3(1, 1, 1);
        // The row is an offset from the object, so (3,0,4) gives the target (4,1,5) and a forward
        // of (0.6,0,0.8).
        var target = new Vector3(x, y, z) + t.position;
        t.LookAt(target);
        Near(Vector3.Normalize(target - t.position), t.forward);
        // A target straight above leaves the heading open, so the level check is skipped for
        // (0,5,0).
        if (x != 0 || z != 0) Assert.True(MathF.Abs(t.right.Y) < tolerance, "LookAt rolled the object");
    }

    [Fact]
    public void RotateAround_orbits_the_point_and_turns_with_it()
    {
        var t = Make("t").transform;
        t.position = new Vector3(3, 1, 0);
        // The offset from the centre is (2,1,0); yaw 90 turns it to (0,1,-2), and adding the
        // centre back gives (1,1,-2).
        t.RotateAround(new Vector3(1, 0, 0), Vector3.UnitY, 90);
        Near(new Vector3(1, 1, -2), t.position);
        Near(Vector3.UnitX, t.forward);
        Near(new Vector3(0, 90, 0), t.eulerAngles, 1e-2f);
    }

    [Fact]
    public void Rotate_turns_in_local_or_world_space()
    {
        var t = Make("t").transform;
        t.eulerAngles = new Vector3(0, 90, 0);
        t.Rotate(new Vector3(90, 0, 0));                  // pitch about its own right (+Z in the world now)
        // A pitch about the world's X axis would have left forward at +X, so this result tells the
        // two spaces apart.
        Near(new Vector3(0, -1, 0), t.forward);
        // Restores the starting yaw, since the first Rotate has changed the pose.
        t.rotation = MathUtil.Euler(0, 90, 0);
        t.Rotate(new Vector3(0, 0, 90), Space.World);     // roll about world forward
        Near(new Vector3(0, 1, 0), t.forward);
    }
}
