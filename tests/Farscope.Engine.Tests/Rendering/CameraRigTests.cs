/*
 * Checks the rig that moves a camera along paths and between virtual cameras, by building a small
 * scene in an engine host, stepping it and reading the resulting transforms. One test covers a
 * cart alone on a path. The others start from Rig, which puts a camera and its brain on one
 * object, and add virtual cameras for the brain to choose from. The outcome shows only after a
 * step, so a change to a priority, an active flag or a target is followed by one before it is
 * asserted.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class CameraRigTests
{
    private static readonly ApproxVector near = new(1e-3f);

    /// <summary>
    /// The path has two legs of 10, so it is 20 long. At speed 10 the cart covers 10 in one second.
    /// Three seconds would give 30, which is held at 20. A time scale of 0.5 halves the ride to 5
    /// unless the cart uses unscaled time.
    /// </summary>
    [Theory]
    // time scale, unscaled cart, seconds, expected distance
    [InlineData(1f, false, 1.0, 10f)]
    [InlineData(1f, false, 3.0, 20f)]    // stops at the end of an open path
    [InlineData(0.5f, false, 1.0, 5f)]   // slow motion slows the ride
    [InlineData(0.5f, true, 1.0, 10f)]
    public void A_cart_rides_its_path_at_its_speed_and_stops_at_the_end(float timeScale, bool unscaled, double seconds, float expected)
    {
        DollyCart? cart = null;
        var host = new EngineHost().Build("Dolly", _ =>
        {
            var path = new SceneObject("Track").AddComponent<CameraPath>(p => { p.smooth = false; p.waypoints = [new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)]; });
            cart = new SceneObject("Cart").AddComponent<DollyCart>(c => { c.path = path; c.speed = 10f; c.useUnscaledTime = unscaled; });
        });
        host.engine.time.timeScale = timeScale;

        host.StepSeconds(seconds);

        Assert.Equal(expected, cart!.position, 2);
        // The cart's position is a distance along the path, so the path itself turns it into the
        // point where the transform must stand.
        Assert.Equal(cart.path!.EvaluatePositionAtUnit(cart.position), cart.transform.position, near);
        Assert.Equal(expected >= 20f, cart.atEnd);
        if (cart.atEnd) Assert.Equal(Vector3.UnitX, cart.transform.forward, near); // facing along the last leg
    }

    /// <summary>
    /// A blend time of zero makes the brain cut, so a test can compare poses exactly after a single
    /// step.
    /// </summary>
    private static (EngineHost host, Camera camera, CameraBrain brain) Rig(float blendTime = 0f)
    {
        Camera? camera = null;
        CameraBrain? brain = null;
        var host = new EngineHost().Build("Rig", _ =>
        {
            var obj = new SceneObject("BulletCamera");
            camera = obj.AddComponent<Camera>();
            brain = obj.AddComponent<CameraBrain>(b => b.blendTime = blendTime);
        });
        return (host, camera!, brain!);
    }

    private static VirtualCamera Virtual(string name, int priority, Vector3 at, float fov) =>
        new SceneObject(name).AddComponent<VirtualCamera>(v => { v.priority = priority; v.fieldOfView = fov; v.transform.position = at; });

    [Fact]
    public void The_highest_priority_active_virtual_camera_drives_the_camera_and_none_leaves_it_alone()
    {
        var (host, camera, brain) = Rig();
        var low = Virtual("Low", 10, new Vector3(1, 0, 0), 50f);
        var high = Virtual("High", 20, new Vector3(2, 0, 0), 30f);
        var target = new SceneObject("Animal").transform;
        target.position = new Vector3(2, 0, 10);
        high.lookAt = target;

        host.Step();
        Assert.Same(high, brain.activeVirtualCamera);
        // Compared without tolerance: on a cut the brain must hand over the virtual camera's
        // position and field of view unaltered.
        Assert.Equal((new Vector3(2, 0, 0), 30f), (camera.transform.position, camera.fieldOfView));
        // The target stands at (2, 0, 10) and the camera at (2, 0, 0), so looking at it means
        // facing +Z.
        Assert.Equal(Vector3.UnitZ, camera.transform.forward, near);

        high.sceneObject.SetActive(false);
        host.Step();
        Assert.Equal((new Vector3(1, 0, 0), 50f), (camera.transform.position, camera.fieldOfView));

        low.enabled = false;
        // With both virtual cameras out, a position set by hand must survive the step. The field
        // of view stays at the 50 last taken from the low camera.
        camera.transform.position = new Vector3(7, 7, 7);
        host.Step();
        Assert.Null(brain.activeVirtualCamera);
        Assert.Equal((new Vector3(7, 7, 7), 50f), (camera.transform.position, camera.fieldOfView));
    }

    private sealed class Flight : Behaviour
    {
        public override void Update() => transform.position = new Vector3(0, 0, 50);
    }

    [Fact]
    public void A_camera_riding_a_moving_path_follows_it_in_the_same_frame_blends_on_a_switch_and_cuts_in_after_a_restart()
    {
        var (host, camera, brain) = Rig(blendTime: 1f);
        var bullet = new SceneObject("Bullet");
        // The path is a child of the bullet, so its waypoints move along with it.
        var path = new SceneObject("BulletPath", bullet.transform).AddComponent<CameraPath>(p => { p.smooth = false; p.waypoints = [new(0, 1, -2), new(0, 1, 2)]; });
        var cart = new SceneObject("Dolly").AddComponent<DollyCart>(c => { c.path = path; c.speed = 0f; c.faceAlongPath = false; });
        new SceneObject("VCam", cart.transform).AddComponent<VirtualCamera>();

        bullet.AddComponent<Flight>(); // moves the bullet after the cart's update

        host.Step();
        // The bullet is at Z 50 and the path starts at Z -2, hence 48. A cart placed only in its
        // own update, before the bullet moved, would leave the camera at -2.
        Assert.Equal(new Vector3(0, 1, 48), camera.transform.position, near);

        var around = Virtual("Target", 30, new Vector3(0, 1, 148), 40f);
        host.StepSeconds(0.5);
        Assert.True(brain.isBlending);
        // Halfway through the one-second blend from Z 48 to Z 148. The wide range leaves the
        // easing curve free but rules out both a cut and a finished blend.
        Assert.InRange(camera.transform.position.Z, 60f, 136f);
        host.StepSeconds(0.6);
        Assert.False(brain.isBlending);
        Assert.Equal((around.transform.position, 40f), (camera.transform.position, camera.fieldOfView));

        brain.sceneObject.SetActive(false); // the sequence ends; the next one starts on the cart at once
        around.enabled = false;
        brain.sceneObject.SetActive(true);
        // The blend time is still one second, yet one step must land on the cart: reactivating the
        // brain makes it forget the view it would have blended from.
        host.Step();
        Assert.False(brain.isBlending);
        Assert.Equal(new Vector3(0, 1, 48), camera.transform.position, near);
    }
}
