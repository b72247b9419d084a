/*
 * Checks two simple scope behaviours in small hand-built scenes, plus the arithmetic that keeps
 * the scope picture on screen. CameraLook aims at an enemy and blends its zoom while the mouse is
 * held; ShootTrig runs the zoom, shot and recovery sequence. Both change over time, so each test
 * issues a command, steps the host and only then reads the state.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

public class SimpleZoomTests
{
    /// <summary>
    /// The limit is half of 1920 by 1080, so x stays within 960 and y within 540 either way: -961
    /// becomes -960 while 100 passes unchanged. Z is carried through as 7.
    /// </summary>
    [Theory]
    [InlineData(100f, 50f, 100f, 50f)]
    [InlineData(2000f, -900f, 960f, -540f)]
    [InlineData(-961f, 541f, -960f, 540f)]
    public void The_scope_picture_stays_within_half_the_screen_each_way(float x, float y, float clampedX, float clampedY)
    {
        var at = ScopeController.Clamp(new Vector3(x, y, 7f), 1920, 1080);
        Assert.Equal(new Vector3(clampedX, clampedY, 7f), at);
    }

    [Fact]
    public void The_view_picks_the_nearest_active_enemy_again_when_its_enemy_goes_and_blends_the_zoom()
    {
        var host = new EngineHost();
        CameraLook? look = null;
        SceneObject? near = null, far = null;
        host.Build("Range", _ =>
        {
            near = Enemy(new Vector3(0, 0, 10));
            far = Enemy(new Vector3(30, 0, 30));
            // This is the closest of the three, at 5 against 10 and about 42, but inactive, so
            // choosing it would show that the search ignores activity.
            Enemy(new Vector3(0, 0, 5)).SetActive(false);
            var eye = new SceneObject("Eye");
            var camera = eye.AddComponent<Camera>();
            var player = new SceneObject("Player Model");
            look = eye.AddComponent<CameraLook>(l => { l.mainCamera = camera; l.Player = player; });
        });
        host.Step();
        Assert.Same(near, look!.currentEnemy);
        // A dot product above 0.99 means the view points within about 8 degrees of +Z, where the
        // near enemy stands.
        Assert.True(Vector3.Dot(look.transform.forward, Vector3.UnitZ) > 0.99f);

        near!.SetActive(false);
        host.Step();
        Assert.Same(far, look.currentEnemy);

        look.MouseDown();
        host.Step(60);
        Assert.Equal(30f, look.mainCamera!.fieldOfView, 1);
        Assert.False(look.Player!.activeSelf);
        look.MouseUp();
        // The player model is hidden during the zoom and is back 1.1 seconds after release; the
        // field of view gets 60 further steps before it is compared with 60.
        host.StepSeconds(1.1);
        Assert.True(look.Player.activeSelf);
        host.Step(60);
        Assert.Equal(60f, look.mainCamera.fieldOfView, 1);
    }

    [Fact]
    public void After_a_shot_the_zoom_button_hides_the_scope_comes_down_and_the_button_returns()
    {
        var host = new EngineHost();
        ShootTrig? trig = null;
        host.Build("Range", _ =>
        {
            var camera = new SceneObject("Eye").AddComponent<Camera>();
            var button = new SceneObject("Zoom Button");
            var sprite = new SceneObject("Zoom Sprite");
            // Starts hidden, so finding it active at the end proves the sequence switched it on.
            sprite.SetActive(false);
            trig = camera.sceneObject.AddComponent<ShootTrig>(t => { t.mainCamera = camera; t.ZoomBtn = button; t.ZoomSprite = sprite; });
        });
        host.Step();
        trig!.ZoomIn();
        host.Step(60);
        Assert.Equal(30f, trig.mainCamera!.fieldOfView, 1);
        trig.Shoot();
        host.Step();
        Assert.False(trig.ZoomBtn!.activeSelf);
        // Recovery is read in two stages of just over a second: first the zoom flag drops, then
        // the button and sprite are both showing and the view is back at 60.
        host.StepSeconds(1.05);
        Assert.False(trig.isZoomingIn);
        host.StepSeconds(1.05);
        Assert.True(trig.ZoomBtn.activeSelf && trig.ZoomSprite!.activeSelf);
        Assert.Equal(60f, trig.mainCamera.fieldOfView, 1);
    }

    private static SceneObject Enemy(Vector3 at)
    {
        var enemy = new SceneObject("Enemy") { tag = CameraLook.EnemyTag };
        enemy.transform.position = at;
        return enemy;
    }
}
