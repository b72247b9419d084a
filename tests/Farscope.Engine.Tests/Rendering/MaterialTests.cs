/*
 * Checks when renderers share a material and when they own one, and how a scene's render settings
 * give the sun and the fog. A material is held by reference until a renderer is asked for its own,
 * at which point the copy takes the shared one's place on that renderer alone. Render settings
 * belong to a scene, and the current ones follow the scene built last.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void Shared_material_changes_show_on_every_renderer_and_material_makes_an_own_copy()
    {
        var host = new EngineHost();
        MeshRenderer a = null!, b = null!;
        var shared = new Material("Coat", new Vector4(1, 0, 0, 1));
        host.Build("m", _ =>
        {
            a = MeshRenderer.AddTo(new SceneObject("A"), Primitives.Box(Vector3.One), shared);
            b = MeshRenderer.AddTo(new SceneObject("B"), Primitives.Box(Vector3.One), shared);
        });
        shared.color = new Vector4(0, 1, 0, 1);
        Assert.Equal(shared.color, b.sharedMaterial!.color);

        var own = a.material;
        own.color = Vector4.One;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        // The copy has replaced the shared material on this renderer, while b keeps the green one.
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal(new Vector4(0, 1, 0, 1), b.sharedMaterial.color);
    }

    [Fact]
    public void An_instantiated_copy_shares_the_material_until_it_asks_for_its_own()
    {
        var host = new EngineHost();
        var template = SceneObject.CreateTemplate("Tree");
        var original = MeshRenderer.AddTo(template, Primitives.Box(Vector3.One), new Material("Bark", Vector4.One));
        // The clone starts out with this same material but must not inherit the ownership, or its
        // first request would return the template's copy and edits would reach the template.
        _ = original.material; // the template owns a copy
        MeshRenderer copy = null!;
        host.Build("m", e => copy = e.Instantiate(template).GetComponent<MeshRenderer>()!);
        Assert.Same(original.sharedMaterial, copy.sharedMaterial);
        var mine = copy.material;
        Assert.NotSame(original.sharedMaterial, mine);
    }

    [Fact]
    public void Each_scene_has_its_own_settings_and_a_directional_light_overrides_the_sun()
    {
        var host = new EngineHost();
        host.Build("one", e => RenderSettings.Of(e.scenes.activeScene).fogColor = Vector3.One);
        var first = RenderSettings.current;
        host.Build("two", e =>
        {
            var sun = new SceneObject("Sun");
            // The light shines along its forward axis, here straight down. Z serves as the up
            // vector because Y would be parallel to the view direction.
            sun.transform.rotation = MathUtil.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
            sun.AddComponent<Light>().intensity = 2f;
        });
        var second = RenderSettings.current;
        Assert.NotSame(first, second);
        Assert.NotEqual(Vector3.One, second.fogColor);
        var (direction, color) = second.ResolveSun(host.engine);
        Assert.True(Vector3.Distance(-Vector3.UnitY, direction) < 1e-4f);
        // The sun's colour is the light's colour times its intensity, so a default light at
        // intensity 2 gives twice the default colour.
        Assert.Equal(new Light().color * 2f, color);
    }

    /// <summary>
    /// Linear fog at 150 is (150 - 100) / (200 - 100) = 0.5 and is held at 1 beyond the end.
    /// Density times distance is 0.01 × 100 = 1 in both exponential rows, and squaring 1 changes
    /// nothing, so both give 1 - 1/e, about 0.6321.
    /// </summary>
    [Theory]
    [InlineData(FogMode.Linear, 50f, 0f)]
    [InlineData(FogMode.Linear, 150f, 0.5f)]
    [InlineData(FogMode.Linear, 900f, 1f)]
    [InlineData(FogMode.Exponential, 100f, 0.6321f)]
    [InlineData(FogMode.ExponentialSquared, 100f, 0.6321f)]
    public void Fog_thickens_with_distance(FogMode mode, float distance, float expected)
    {
        var s = new RenderSettings { fogMode = mode, fogStartDistance = 100, fogEndDistance = 200, fogDensity = 0.01f };
        Assert.Equal(expected, s.FogAmount(distance), 3);
        s.fog = false;
        Assert.Equal(0f, s.FogAmount(distance));
    }
}
