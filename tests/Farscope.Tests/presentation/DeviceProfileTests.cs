/*
 * Checks how the machine's memory, a forced level or a low-end flag shapes what is drawn, and how
 * the on-screen readouts report speed and size. The quality tests set a memory size, load a scene
 * whose QualityManager picks level 0, 1 or 2, then read the result from the engine's graphics
 * settings or from a scene loaded afterwards. Memory and any forced level must therefore be set
 * before the scene with the manager loads. The readout tests build one small scene each and step
 * it by hand.
 */
using System.Numerics;
using Farscope.Engine.Application;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Tests.Presentation;

public class QualityManagerTests
{
    /// <summary>
    /// Shared with the host below. Each test swaps its systemMemorySize function before loading a
    /// scene, so one host can stand for machines of different sizes.
    /// </summary>
    private readonly ApplicationServices app = new();
    private readonly EngineHost host;

    public QualityManagerTests()
    {
        host = new EngineHost(r =>
        {
            r.Add("First", _ => new SceneObject("Quality").AddComponent<QualityManager>());
            r.Add("Second", _ => new SceneObject("Quality again").AddComponent<QualityManager>());
            r.Add("Forest", _ =>
            {
                // 400 detail trees, spread over 0 to 200 in x and 0 to about 519 in z, give a
                // large enough sample to measure the share that is kept. The animal's renderer is
                // not marked as detail, so thinning must pass it by.
                for (int i = 0; i < 400; i++)
                {
                    var tree = new SceneObject("Tree " + i);
                    tree.transform.position = new System.Numerics.Vector3(i * 3.7f % 200f, 0, i * 1.3f);
                    tree.AddComponent<MeshRenderer>(m => m.isDetail = true);
                }
                new SceneObject("Animal").AddComponent<MeshRenderer>();
            });
            r.Add("Detailed", _ =>
            {
                new SceneObject("Rock").AddComponent<MeshRenderer>(m => m.lodDistance = 60);
                new SceneObject("Ground").AddComponent<Terrain>(t => t.lodDistances = [100f, 200f]);
            });
        }, application: app);
    }

    /// <summary>
    /// The pairs sit on both sides of each limit: 2048 MB is still level 0 and 2049 is level 1;
    /// 4096 is still level 1 and 4097 is level 2.
    /// </summary>
    [Theory]
    [InlineData(512, 0)]
    [InlineData(2048, 0)]
    [InlineData(2049, 1)]
    [InlineData(4096, 1)]
    [InlineData(4097, 2)]
    [InlineData(16384, 2)]
    public void The_level_follows_system_memory(int megabytes, int level)
    {
        app.systemMemorySize = () => megabytes;
        host.Load("First").Step();

        Assert.Equal(level, QualityManager.instance!.qualityLevel);
        // The level has to agree in the manager and the engine, and the graphics settings must
        // come from that level's row of the table.
        Assert.Equal(level, RenderQuality.LevelOf(host.engine));
        Assert.Equal(RenderQuality.levels[level].resolutionScale, host.engine.graphics.resolutionScale);
        Assert.Equal(RenderQuality.levels[level].heatHaze, host.engine.graphics.distortion.enabled);
        Assert.Equal(RenderQuality.levels[level].antiAliasing, host.engine.graphics.antiAliasing);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_leaves_the_level_alone()
    {
        app.systemMemorySize = () => 8192;
        host.Load("First").Step();
        var first = QualityManager.instance;

        // With 1024 MB the rule would give level 0. If the second manager applied it before
        // destroying itself, the last assertion would find 0 instead of the 2 chosen from 8192 MB.
        app.systemMemorySize = () => 1024;
        host.Load("Second").Step();

        Assert.Same(first, QualityManager.instance);
        Assert.False(first!.isDestroyed);
        Assert.Null(host.engine.Find("Quality again"));
        Assert.Equal(2, RenderQuality.LevelOf(host.engine));
    }

    [Fact]
    public void Each_engine_has_its_own_manager_and_forced_level()
    {
        // Creating this host makes its engine the current one, so the forced level set next
        // belongs to it and not to the host from the constructor.
        var earlier = new EngineHost(r => r.Add("Old", _ => new SceneObject("Quality").AddComponent<QualityManager>()));
        QualityManager.forcedLevel = 1;
        earlier.Load("Old");
        var other = QualityManager.instance;

        // QualityManager's static members answer for the current engine. After the switch both are
        // null again, and the 1024 MB rule gives this engine level 0 while the earlier one stays
        // at its forced 1.
        host.engine.MakeCurrent();
        Assert.Null(QualityManager.instance);
        Assert.Null(QualityManager.forcedLevel);
        app.systemMemorySize = () => 1024;
        host.Load("First").Step();

        Assert.NotSame(other, QualityManager.instance);
        Assert.Equal((1, 0), (other!.qualityLevel, QualityManager.instance!.qualityLevel));
        earlier.engine.MakeCurrent();
        Assert.Same(other, QualityManager.instance);
        Assert.Equal((1, 0), (RenderQuality.LevelOf(earlier.engine), RenderQuality.LevelOf(host.engine))); // each game keeps its own level
    }

    [Fact]
    public void A_forced_level_wins_over_the_memory_rule()
    {
        // 16384 MB alone would give level 2, so a result of 0 can come only from the forced level.
        app.systemMemorySize = () => 16384;
        QualityManager.forcedLevel = 0;
        host.Load("First").Step();
        Assert.Equal(0, QualityManager.instance!.qualityLevel);
        Assert.Equal(0, RenderQuality.level);
    }

    [Theory]
    [InlineData(1024, 0.5f)]
    [InlineData(3000, 0.75f)]
    [InlineData(8192, 1f)]
    public void Weaker_machines_switch_to_coarse_detail_sooner_without_touching_the_authored_distances(int megabytes, float bias)
    {
        app.systemMemorySize = () => megabytes;
        host.Load("First").Step();
        host.Load("Detailed").Step();
        // The second load catches a bias that is written into the distances: at 0.5 the rock's 60
        // would shrink to 30 and then to 15. The bias must stay in the graphics settings, with the
        // authored numbers unchanged.
        host.Load("Detailed").Step();

        Assert.Equal(bias, host.engine.graphics.lodBias);
        Assert.Equal(60, host.FindFirst<MeshRenderer>()!.lodDistance);
        Assert.Equal(new[] { 100f, 200f }, host.FindFirst<Terrain>()!.lodDistances);
        // Something 30 m away through a 60-degree view is compared with the switch distances as 30 / bias.
        Assert.Equal(30 / bias, host.engine.graphics.DetailDistance(30, 60), 3);
    }

    [Theory]
    [InlineData(1024, 0.4f)]
    [InlineData(3000, 0.7f)]
    [InlineData(8192, 1f)]
    public void Weaker_machines_thin_out_scenery_but_never_animals(int megabytes, float density)
    {
        app.systemMemorySize = () => megabytes;
        host.Load("First").Step();
        host.Load("Forest").Step();

        var trees = host.scene.AllObjects().Where(o => o.name.StartsWith("Tree")).ToArray();
        float kept = trees.Count(t => t.activeSelf) / (float)trees.Length;
        // Thinning need not hit the density exactly, so 0.08 either way is allowed, or 32 of the
        // 400 trees: density 0.4 accepts 0.32 to about 0.48. At density 1 the upper slack is just
        // for rounding.
        Assert.InRange(kept, density - 0.08f, density + 0.001f + (density < 1 ? 0.08f : 0));
        Assert.True(host.engine.Find("Animal")!.activeSelf);
    }

    [Fact]
    public void Lower_levels_draw_less()
    {
        var l = RenderQuality.levels;
        for (int i = 1; i < l.Count; i++)
        {
            // Strictly less, so two neighbouring levels that share a value fail as well as two in
            // the wrong order.
            Assert.True(l[i - 1].resolutionScale < l[i].resolutionScale);
            Assert.True(l[i - 1].lodScale < l[i].lodScale);
            Assert.True(l[i - 1].vegetationDensity < l[i].vegetationDensity);
        }
    }
}

public class DeviceReadoutTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void LowRamCheck_hides_livestock_only_on_a_low_end_device(bool lowEnd, bool stillActive)
    {
        var host = new EngineHost();
        // Filled while the scene is built and also handed to the check, so the test can still read
        // the animals' state after they are switched off.
        var cows = new SceneObject[2];
        host.Build("Farm", _ =>
        {
            cows[0] = new SceneObject("Cow");
            cows[1] = new SceneObject("Sheep");
            new SceneObject("Check").AddComponent<LowRamCheck>(c =>
            {
                c.levelsData = new LevelsData { lowEndDevice = lowEnd };
                c.allLivestocks = cows;
            });
        });
        host.Step();
        Assert.All(cows, c => Assert.Equal(stillActive, c.activeSelf));
    }

    [Fact]
    public void FpsDisplay_counts_frames_over_its_interval()
    {
        var host = new EngineHost();
        Text? label = null;
        FpsDisplay? display = null;
        host.Build("Fps", _ =>
        {
            label = UiFactory.Text("Fps", UiFactory.Canvas("Canvas"), "");
            display = label.sceneObject.AddComponent<FpsDisplay>(d => d.fpsText = label);
        });
        // Frames of exactly 1/64 s: the steady count over half a second is 32, shown as 64 per second.
        host.Step(70, 1.0 / 64);
        // 70 frames last about 1.09 s, enough for two full half-second counts. 1/64 s is exact in
        // binary, so the frame times add up without rounding and the count cannot slip to 31 or
        // 33.
        Assert.Equal("FPS: 64.0", label!.text);

        host.PressKey("F3");
        Assert.False(label.enabled);
    }

    [Fact]
    public void FPSDisplay_smooths_frame_time_and_lays_out_its_label_by_screen_size()
    {
        var host = new EngineHost();
        FPSDisplay? display = null;
        host.Build("Fps", _ => display = new SceneObject("Fps").AddComponent<FPSDisplay>());
        // Six seconds of equal 20 ms frames let the smoothed time settle, so the text can be
        // compared exactly: 1 / 0.02 = 50 fps.
        host.Step(300, 0.02);

        var (text, fontSize, box) = display!.Overlay(1280, 720);
        Assert.Equal("20.0 ms (50 fps)", text);
        Assert.Equal(28, fontSize);
        // Taller than the font (a box of height x 2/100 cut the text off), across the screen.
        Assert.Equal((1280f, 43f), (box.width, box.height));
        Assert.True(box.height > fontSize);

        // Overlay works from the size it is given, before any label exists. The FPS object appears
        // with the first F3, whereas F3 in FpsDisplay above disables a label the scene already
        // has.
        Assert.Null(host.engine.Find("FPS"));
        host.PressKey("F3");
        Assert.NotNull(host.engine.Find("FPS"));
        // In the upper-left corner: the top-left of the label's box on the screen's top-left.
        var rect = host.engine.Find("FPS")!.GetComponent<RectTransform>()!;
        Assert.Equal((Vector2.Zero, Vector2.Zero), (rect.anchorMin, rect.pivot));
    }

    [Fact]
    public void DeviceResolution_takes_its_range_from_the_screen_width()
    {
        var host = new EngineHost(application: new ApplicationServices { screenWidth = 1366 });
        DeviceResolution? d = null;
        host.Build("Ui", _ => d = UiFactory.Element("Slider", UiFactory.Canvas("Canvas")).sceneObject.AddComponent<DeviceResolution>());
        host.Step();
        // The range is symmetric about zero, one screen width each way. The test never assigns t,
        // so the component must fill it in itself.
        Assert.Equal((-1366f, 1366f), (d!.minSize, d.maxSize));
        Assert.NotNull(d.t);
    }
}
