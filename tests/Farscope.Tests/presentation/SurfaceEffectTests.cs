/*
 * Runs two visual effects inside a headless EngineHost and checks what they leave on materials,
 * audio sources and the engine's distortion pass. Each test builds a small scene through a
 * callback, advances it with Step and then reads the components back. The scrolling tests share
 * the Scroller helper. The distortion tests follow an effect from its component through the
 * DistortionManager of its engine to the draws gathered by the pass's Collect.
 */
using System.Numerics;
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Tests.Presentation;

public class SurfaceEffectTests
{
    /// <summary>
    /// Builds a one-object scene holding a renderer, a silent audio source and the scroller, and
    /// returns the parts the tests inspect. The locals are filled inside the Build callback, so the
    /// null-forgiving return relies on Build having run it.
    /// </summary>
    private static (EngineHost host, offsetmove scroll, MeshRenderer renderer) Scroller(Move move, LevelsData? levels = null)
    {
        var host = new EngineHost();
        offsetmove? scroll = null;
        MeshRenderer? renderer = null;
        host.Build("Water", _ =>
        {
            var water = new SceneObject("Water");
            renderer = water.AddComponent<MeshRenderer>(r => r.sharedMaterial = Material.Lit("Water", 0.2f, 0.4f, 0.8f));
            water.AddComponent<AudioSource>(a => a.playOnAwake = false);
            // Fields are set in the AddComponent callback, so each test's direction, speed and
            // catalogue are supplied as the component is added.
            scroll = water.AddComponent<offsetmove>(o => { o.move = move; o.scrollSpeed = 0.5f; o.levelsData = levels; });
        });
        return (host, scroll!, renderer!);
    }

    [Theory]
    [InlineData(Move.x, 1, 0)]
    [InlineData(Move.y, 0, 1)]
    [InlineData(Move.negative_x, -1, 0)]
    [InlineData(Move.negative_y, 0, -1)]
    public void offsetmove_scrolls_the_texture_in_its_direction(Move move, float dx, float dy)
    {
        var (host, _, renderer) = Scroller(move);
        // 120 steps of 1/60 s make about 2 s, and at scrollSpeed 0.5 the offset should reach about
        // 1.
        host.Step(120, 1.0 / 60);
        // Takes the engine's own clock instead of assuming exactly 2 s, so rounding in the steps
        // does not matter.
        float t = (float)host.engine.time.time * 0.5f;

        var offset = renderer.material.mainTextureOffset;
        Assert.Equal(dx * t, offset.X, 4);
        Assert.Equal(dy * t, offset.Y, 4);
        // Guards the two checks above: had the clock stood still, t would be 0 and an unmoved
        // texture would pass.
        Assert.InRange(t, 0.9f, 1.1f);
    }

    [Fact]
    public void An_unknown_direction_leaves_the_offset_alone()
    {
        // 7 lies outside the four directions tested above, as a badly stored enum value could.
        var (host, _, renderer) = Scroller((Move)7);
        // A non-zero start shows that the offset is really left alone and not reset to zero.
        renderer.material.mainTextureOffset = new Vector2(0.3f, 0.1f);
        host.Step(30);
        Assert.Equal(new Vector2(0.3f, 0.1f), renderer.material.mainTextureOffset);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void offsetmove_mutes_its_sound_when_the_catalogue_marks_a_low_end_device(bool lowEnd, bool muted)
    {
        var (host, scroll, _) = Scroller(Move.x, new LevelsData { lowEndDevice = lowEnd });
        // The catalogue's flag decides, not a store key written behind its back.
        host.store.SetInt("LowEndDevice", lowEnd ? 0 : 1);
        host.Step();
        Assert.Equal(muted, scroll.GetComponent<AudioSource>()!.mute);
    }
}

public class DistortionEffectTests
{
    [Fact]
    public void A_distortion_effect_hides_its_renderer_and_hands_the_engine_pass_one_draw_while_enabled()
    {
        var host = new EngineHost();
        DistortionEffect? effect = null;
        var haze = Material.Lit("Haze", 1, 1, 1, 0.3f);
        host.Build("Fire", _ =>
        {
            var obj = new SceneObject("Haze");
            obj.AddComponent<MeshRenderer>(r => r.sharedMaterial = haze);
            effect = obj.AddComponent<DistortionEffect>();
        });
        host.Step();
        var manager = DistortionManager.Of(host.engine);
        var pass = host.engine.graphics.distortion;
        // The ordinary renderer is switched off because the distortion pass draws the object
        // instead; left on, it would be drawn twice.
        Assert.False(effect!.Renderer!.enabled);
        Assert.Same(haze, effect.Material);

        // Toggling twice shows that enabling again does not register the effect a second time,
        // which would give two draws.
        effect.enabled = false;
        effect.enabled = true;
        effect.enabled = false;
        effect.enabled = true;
        Assert.Single(manager.distortionEffects, e => e == effect);
        Assert.True(pass.Collect());
        Assert.Equal([new EffectDraw(effect.Renderer, haze)], pass.draws);

        // A low quality level turns the pass off; the draws are still collected.
        pass.enabled = false;
        // Collect's result tells whether the pass should run, so it can be false while draws still
        // holds an entry.
        Assert.False(pass.Collect());
        Assert.Single(pass.draws);
        pass.enabled = true;

        effect.enabled = false;
        Assert.DoesNotContain(effect, manager.distortionEffects);
        // Here the pass is on but has no effects, the other way for Collect to return false.
        Assert.False(pass.Collect());
        Assert.Empty(pass.draws);
    }

    [Fact]
    public void Two_games_side_by_side_keep_their_distortion_effects_apart_and_a_destroyed_one_is_never_drawn()
    {
        // AddComponent returns the component, so the chain goes back through sceneObject to put
        // the effect beside its renderer.
        SceneBuilder fire = _ => new SceneObject("Haze").AddComponent<MeshRenderer>(r => r.sharedMaterial = Material.Lit("Haze", 1, 1, 1)).sceneObject.AddComponent<DistortionEffect>();
        var first = new EngineHost();
        first.Build("Fire", fire).Step();
        var second = new EngineHost();
        second.Build("Empty", _ => { }).Step();

        // Both hosts are alive at this point, and the second being empty shows that effects are
        // not gathered into one shared list.
        Assert.True(first.engine.graphics.distortion.Collect());
        Assert.False(second.engine.graphics.distortion.Collect());
        Assert.NotSame(DistortionManager.Of(first.engine), DistortionManager.Of(second.engine));
        Assert.Same(DistortionManager.Of(second.engine), DistortionManager.Instance); // the last made current

        first.engine.Find("Haze")!.Destroy();
        // The scene is stepped once after Destroy before the pass is asked again.
        first.Step();
        Assert.False(first.engine.graphics.distortion.Collect());
    }
}
