/*
 * Checks the graphics settings, the collecting of effect draws, and cameras that draw into
 * textures, without looking at a rendered picture. The settings tests work on a bare settings
 * object, while the pass and camera tests build a scene in an engine host and read the state left
 * behind. What is asserted is therefore the decision handed to the renderer: a scale, a distance,
 * a draw list or a request flag.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class GraphicsSettingsTests
{
    /// <summary>
    /// Out-of-range values go to the nearer limit, so 0 becomes 0.1 and 3 becomes 1. NaN has its
    /// own row because an ordinary clamp lets it through.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0.1f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void The_resolution_scale_stays_between_a_tenth_and_the_whole_window(float asked, float kept)
    {
        var g = new GraphicsSettings { resolutionScale = asked };
        Assert.Equal(kept, g.resolutionScale);
    }

    /// <summary>
    /// The distance is divided by the bias, so 40 at 0.5 counts as 80. It is also scaled by the
    /// tangent of half the field of view relative to that at 60 degrees: tan(8.2132°) / tan(30°) is
    /// 0.25, which turns 40 into 10.
    /// </summary>
    [Theory]
    // bias, field of view, distance, distance compared with the switch distances
    [InlineData(1f, 60f, 40f, 40f)]
    [InlineData(0.5f, 60f, 40f, 80f)]   // a weak machine goes coarse at half the distance
    [InlineData(0f, 60f, 40f, 40f)]     // a nonsense bias is refused
    [InlineData(-2f, 60f, 40f, 40f)]
    [InlineData(1f, 16.4264f, 40f, 10f)] // zoomed four times: far things are seen as if near
    public void Detail_distances_follow_the_bias_and_the_zoom(float bias, float fieldOfView, float distance, float expected)
    {
        var g = new GraphicsSettings { lodBias = bias };
        Assert.Equal(expected, g.DetailDistance(distance, fieldOfView), 2);
    }

    [Fact]
    public void An_effect_pass_asks_every_source_each_frame_and_skips_what_is_gone_or_hidden()
    {
        var host = new EngineHost();
        MeshRenderer a = null!, b = null!, c = null!;
        host.Build("Fire", _ =>
        {
            a = MeshRenderer.AddTo(new SceneObject("A"), Primitives.Box(Vector3.One), new Material("A", Vector4.One));
            b = MeshRenderer.AddTo(new SceneObject("B"), Primitives.Box(Vector3.One), new Material("B", Vector4.One));
            c = MeshRenderer.AddTo(new SceneObject("C"), Primitives.Box(Vector3.One), new Material("C", Vector4.One));
        });
        var pass = host.engine.graphics.distortion;
        int asked = 0;
        // The counter sits in one source only, so it counts collections and not draws.
        pass.collect += p => { asked++; p.Add(a, a.sharedMaterial!); p.Add(b, b.sharedMaterial!); };
        pass.collect += p => p.Add(c, c.sharedMaterial!);

        Assert.True(pass.Collect());
        // Draws keep the order in which the sources were subscribed and in which each added its
        // renderers.
        Assert.Equal([a, b, c], pass.draws.Select(d => d.renderer));
        b.sceneObject.SetActive(false);
        host.engine.DestroyImmediate(c.sceneObject);
        // Both sources still add b and c, so the pass itself must drop the inactive and the
        // destroyed renderer. It must also start from an empty list, or a would appear twice.
        Assert.True(pass.Collect());
        Assert.Equal([a], pass.draws.Select(d => d.renderer));
        Assert.Equal(2, asked);
    }
}

public class RenderTargetTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(RenderTexture.MaxSize + 1, 10)]
    public void A_render_texture_needs_a_sensible_size(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture(width, height));

    [Fact]
    public void A_camera_drawing_into_a_texture_sees_with_the_texture_shape_and_a_bake_is_asked_for_once()
    {
        var host = new EngineHost();
        Camera camera = null!;
        host.Build("Studio", _ => camera = new SceneObject("Eye").AddComponent<Camera>(c => c.enabled = false));
        host.engine.application.screenWidth = 1920;
        host.engine.application.screenHeight = 1080;
        // With no target texture there is nothing to bake into, so an explicit render is refused.
        Assert.Throws<InvalidOperationException>(camera.Render);

        camera.targetTexture = new RenderTexture(200, 100);
        // 200 / 100 gives 2, where the window would have given about 1.78.
        Assert.Equal(2f, camera.aspect);
        // Straight ahead lands in the middle of the texture, not of the window.
        var centre = camera.WorldToScreenPoint(camera.transform.position + camera.transform.forward * 5);
        Assert.Equal(new Vector2(100, 50), new Vector2(centre.X, centre.Y));
        var ray = camera.ScreenPointToRay(new Vector2(200, 50));
        // The field of view is vertical and in degrees, so π / 360 halves it and converts it to
        // radians. Multiplying the tangent by the aspect of 2 gives the horizontal half angle,
        // which a ray through the right edge must match.
        float halfWidth = MathF.Atan(MathF.Tan(camera.fieldOfView * MathF.PI / 360) * 2f) * 180 / MathF.PI;
        Assert.Equal(halfWidth, MathF.Acos(Vector3.Dot(Vector3.Normalize(ray.direction), camera.transform.forward)) * 180 / MathF.PI, 2);

        // Render only records a request here, and it must not enable the camera as a side effect.
        camera.Render();
        Assert.True(camera.renderRequested);
        Assert.False(camera.isActiveAndEnabled);
    }
}
