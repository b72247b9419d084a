/*
 * Checks the scope zoom, the drag look and the aim probe on one small scene, with a camera facing
 * a box 20 units ahead. Each test gets a fresh rig from Build, sends wheel or drag input through
 * the host, and reads the result off the components. The three parts share one camera: the wheel
 * changes its field of view, which in turn slows the drag.
 */
using System.Numerics;
using Farscope.DevScenes.Aiming;
using Farscope.Engine.Hosting;
using Farscope.Engine.Input;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

public class AimTests
{
    private sealed record Rig(EngineHost host, Camera view, ScopeZoom zoom, DragLook look, AimProbe probe);

    private static Rig Build()
    {
        Camera? view = null;
        ScopeZoom? zoom = null;
        DragLook? look = null;
        AimProbe? probe = null;
        // The screen size puts the centre at (640, 360), which the probe test uses as its aim
        // point.
        var host = new EngineHost(application: new Farscope.Engine.Application.ApplicationServices { screenWidth = 1280, screenHeight = 720 });
        host.Build("Range", _ =>
        {
            var eye = new SceneObject("Eye");
            view = eye.AddComponent<Camera>(c => c.fieldOfView = 60);
            zoom = eye.AddComponent<ScopeZoom>(z => { z.view = view; z.wideFieldOfView = 60; z.narrowFieldOfView = 10; z.zoomStep = 5; });
            look = eye.AddComponent<DragLook>(l => { l.zoom = zoom; l.lookSpeed = 0.1f; });
            probe = eye.AddComponent<AimProbe>(p => { p.view = view; p.maxDistance = 50; });
            var target = new SceneObject("Target");
            target.transform.position = new Vector3(0, 0, 20);
            target.AddComponent<BoxCollider>();
        });
        host.Step();
        return new Rig(host, view!, zoom!, look!, probe!);
    }

    /// <summary>
    /// Each notch takes 5 degrees off the starting 60: 3 notches give 45, 100 would give -440 and
    /// stop at 10, and -2 would give 70 and stop at 60.
    /// </summary>
    [Theory]
    [InlineData(3, 45f)]
    [InlineData(100, 10f)]  // no further than the narrow end
    [InlineData(-2, 60f)]   // no wider than the wide end
    public void The_wheel_zooms_within_the_scope_range(float notches, float fieldOfView)
    {
        var rig = Build();
        rig.host.Send(InputEvent.Wheel(notches));
        rig.host.Step();
        Assert.Equal(fieldOfView, rig.view.fieldOfView, 3);
        Assert.Equal(fieldOfView < 60, rig.zoom.zoomed);
    }

    [Fact]
    public void Dragging_turns_the_view_slower_when_zoomed_and_never_past_80_degrees_of_pitch()
    {
        var rig = Build();
        // 100 pixels at 0.1 degrees each turn the view 10 degrees at the full 60-degree field.
        rig.host.Drag(new Vector2(600, 300), new Vector2(700, 300)).PointerUp(700, 300);
        Assert.Equal(10f, rig.look.yaw, 3);

        rig.host.Send(InputEvent.Wheel(6)); // 60° to 30°: half the turn per pixel
        rig.host.Step();
        rig.host.Drag(new Vector2(600, 300), new Vector2(700, 300)).PointerUp(700, 300);
        // The second drag adds 100 × 0.1 × 30/60 = 5 degrees to the earlier 10.
        Assert.Equal(15f, rig.look.yaw, 3);

        // Even at half speed 5000 pixels would mean 250 degrees, far past the limit.
        rig.host.Drag(new Vector2(600, 0), new Vector2(600, 5000)).PointerUp(600, 5000);
        Assert.Equal(80f, rig.look.pitch, 3);
        Assert.Equal(80f, rig.look.transform.localEulerAngles.X, 2);
    }

    [Fact]
    public void The_probe_finds_what_is_under_the_aim_point_within_its_reach()
    {
        var rig = Build();
        Assert.True(rig.probe.TryHit(new Vector2(640, 360), out var hit));
        Assert.Equal("Target", hit.collider.name);
        Assert.False(rig.probe.TryHit(new Vector2(5, 5), out _));

        // The same aim point now misses, because the box 20 units away is beyond a reach of 10.
        rig.probe.maxDistance = 10;
        Assert.False(rig.probe.TryHit(new Vector2(640, 360), out _));
    }
}
