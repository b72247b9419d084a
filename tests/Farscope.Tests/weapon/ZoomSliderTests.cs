/*
 * Checks how the scope's field of view is set by the level, the mouse wheel, the keyboard and the
 * radial slider, and how the slider shows itself. A GunField supplies the gun, its holder and the
 * view, and its callback registers a stub level before the gun takes its limits. Slider angles
 * from 155 to 225 degrees map evenly onto a span of 20 degrees of view, from the widest down to
 * the narrowest. SetZoomIn comes first in the zoom tests, since the wheel does nothing outside the
 * scope.
 */
using System.Numerics;
using Farscope.Content.Player;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

public class ZoomSliderTests
{
    /// <summary>A level view whose scope opens at its own widest field of view.</summary>
    private sealed class ZoomLevel(float maxFieldOfView) : ILevelView
    {
        public float Get_Min_CameraAngle() => -60f;
        public float Get_Max_CameraAngle() => 60f;
        public Transform? GetActivePredator() => null;
        public Transform? GetFocusPoint(int index) => null;
        public PredatorAi? GetPredator(int index) => null;
        public bool CanFocusEnemy(int index) => false;
        /// <summary>
        /// The one answer the tests vary. The gun takes it as its widest view but raises anything
        /// below 30, so 20 becomes 30.
        /// </summary>
        public float Get_Max_FieldOfView() => maxFieldOfView;
    }

    [Theory]
    [InlineData(40f, 40f, 20f)]
    [InlineData(30f, 30f, 10f)]
    [InlineData(20f, 30f, 10f)]  // a level below 30 is raised to 30
    public void The_scope_opens_at_the_levels_widest_view_and_the_wheel_zooms_down_by_the_sliders_range(float level, float widest, float narrowest)
    {
        var g = new GunField(p => p.game.engine.singletons.Set<ILevelView>(new ZoomLevel(level)));
        Assert.Equal(widest, g.gun.maxFieldOfView);
        g.holder.SetZoomIn();
        Assert.Equal(widest, g.view.fieldOfView);

        g.f.game.Wheel(2);
        // A notch moves the handle 10 degrees along the 70 degree arc, which spans 20 degrees of
        // view. Two notches take off about 5.71, so 40 becomes about 34.29.
        Assert.Equal(widest - 2 * 10f / 70f * 20f, g.view.fieldOfView, 3);
        // Far more notches than the arc has room for: the zoom stops at its end, 20 degrees below
        // the widest view.
        g.f.game.Wheel(50);
        Assert.Equal(narrowest, g.view.fieldOfView, 3);
        g.f.game.Key("X");
        Assert.True(g.view.fieldOfView > narrowest);
        g.f.game.Wheel(-50);
        Assert.Equal(widest, g.view.fieldOfView, 3);
    }

    [Fact]
    public void The_wheel_leaves_the_view_alone_outside_the_scope()
    {
        var g = new GunField();
        g.f.game.Wheel(3);
        Assert.Equal(60f, g.view.fieldOfView);
    }

    [Theory]
    [InlineData(155f, true, 30f)]
    [InlineData(190f, true, 20f)]
    [InlineData(225f, true, 10f)]
    [InlineData(150f, false, 0f)]  // outside the arc: the zoom stays
    [InlineData(230f, false, 0f)]
    [InlineData(10f, false, 0f)]
    public void Only_handle_angles_on_the_arc_change_the_zoom(float angle, bool onArc, float fieldOfView)
    {
        var g = new GunField();
        g.holder.SetZoomIn();
        var slider = g.f.rig.weapons.scope.slider;
        // 25 differs from each expected result, so a rejected angle shows as an unchanged view. It
        // also moves the view without the handle, which is why an angle off the arc still finds
        // the handle at LeastZoomAngle.
        g.holder.CameraFOV(25f);
        slider.SetAngle(angle);
        Assert.Equal(onArc ? fieldOfView : 25f, g.view.fieldOfView, 3);
        Assert.Equal(onArc ? angle : RadialSlider.LeastZoomAngle, slider.angle);
    }

    [Fact]
    public void Opening_the_scope_grows_the_slider_in_and_it_fades_back_when_left_alone()
    {
        var g = new GunField();
        var slider = g.f.rig.weapons.scope.slider;
        var group = slider.GetComponent<Farscope.Engine.UI.CanvasGroup>()!;
        g.holder.SetZoomIn();
        g.f.game.StepFrames(2);
        // Two frames in, the slider is caught still growing, which a slider that appeared at full
        // size would fail.
        Assert.InRange(slider.transform.localScale.X, 0.85f, 0.99f);
        g.f.game.StepRealSeconds(0.5);
        Assert.Equal(1f, slider.transform.localScale.X, 3);
        Assert.Equal(1f, group.alpha, 3);
        g.f.game.StepRealSeconds(2.5);
        Assert.Equal(slider.restingAlpha, group.alpha, 3);

        // Reopening has to restart both effects: the slider is opaque again after its fade and
        // small again after its growth.
        g.holder.SetZoomOut();
        g.holder.SetZoomIn();
        g.f.game.StepFrames();
        Assert.True(group.alpha > 0.95f && slider.transform.localScale.X < 0.99f);
    }

    [Fact]
    public void A_held_pointer_on_the_arc_turns_the_handle_to_it_and_zooms()
    {
        var g = new GunField();
        g.holder.SetZoomIn();
        g.f.game.StepFrames();
        var slider = g.f.rig.weapons.scope.slider;
        // The arc point is converted through the slider's frame into the canvas coordinates used
        // for the pointer.
        var canvas = slider.GetComponent<Farscope.Engine.UI.RectTransform>()!.frame;
        // 20° below the right-hand horizontal on the arc: a = 200.
        var onArc = canvas.ToCanvas(ScopeOverlayUi.OnArc(200f));
        g.f.game.MoveTo(onArc.X, onArc.Y);
        g.f.game.Press(onArc.X, onArc.Y);
        g.f.game.StepFrames(2);
        Assert.Equal(200f, slider.angle, 1);
        // With the widest view at 30, an angle of 200 gives 30 - 45 / 70 × 20, about 17.14.
        Assert.Equal(slider.FieldOfViewAt(200f), g.view.fieldOfView, 2);
        Assert.Equal(200f, slider.rect!.transform.localEulerAngles.Z, 1);
        g.f.game.Release();
    }

    [Fact]
    public void In_precision_hunting_the_scope_brings_the_infrared_view_and_leaving_it_ends_it()
    {
        var g = new GunField(p => p.game.engine.singletons.Set<ILevelPredators>(new PrecisionLevel()));
        // The controller is given the holder before the scope opens, so that zooming can be
        // matched with the infrared view.
        g.f.controller.weaponSwitching = g.holder;
        g.holder.SetZoomIn();
        Assert.True(g.f.controller.isInfraredOn);
        g.holder.SetZoomOut();
        Assert.False(g.f.controller.isInfraredOn);
    }

    /// <summary>
    /// Only Precision_Mode matters here; the other methods do nothing.
    /// </summary>
    private sealed class PrecisionLevel : ILevelPredators
    {
        public void RunPredatorTowardsPrey() { }
        public void InteractionWithPlayer(int predatorNumber) { }
        public void SetLastPredatorEscape(int predatorNumber) { }
        public bool Precision_Mode() => true;
        public void ResumeAllPredators() { }
    }
}
