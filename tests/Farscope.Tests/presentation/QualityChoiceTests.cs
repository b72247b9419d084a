/*
 * Checks which source decides the graphics quality and when a choice takes hold. The constructor
 * gives an EngineHost an in-memory store, a replaceable memory-size function and two scenes:
 * First, which creates the QualityManager, and Forest, which holds the trees a level may hide.
 * Each test fills the store before loading First, steps a frame, then reads the outcome from the
 * manager and the engine's graphics. Forest makes no manager of its own, so it is loaded after
 * First.
 */
using Farscope.Engine.Application;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.Storage;
using Farscope.Presentation;
using Farscope.Progress;
using K = Farscope.Progress.SettingKeys;

namespace Farscope.Tests.Presentation;

/// <summary>Who chooses the quality: the window's --quality, then the player's stored level, then the memory; the resolution after it.</summary>
public class QualityChoiceTests
{
    private readonly ApplicationServices app = new() { systemMemorySize = () => 16384 };
    private readonly MemoryPrefsStore store = new();
    private readonly EngineHost host;

    public QualityChoiceTests()
    {
        host = new EngineHost(r =>
        {
            r.Add("First", _ => new SceneObject("Quality").AddComponent<QualityManager>());
            r.Add("Forest", _ =>
            {
                for (int i = 0; i < 400; i++)
                {
                    var tree = new SceneObject("Tree " + i);
                    // x wraps at 200 while z runs on to 518.7 for tree 399, which spreads the
                    // trees over many distances.
                    tree.transform.position = new System.Numerics.Vector3(i * 3.7f % 200f, 0, i * 1.3f);
                    tree.AddComponent<MeshRenderer>(m => m.isDetail = true);
                }
            });
        }, prefs: store, application: app);
    }

    [Theory]
    // forced (--quality), stored, memory in MB, level
    [InlineData(null, null, 16384, 2)]
    [InlineData(null, 0, 16384, 0)]
    [InlineData(null, 2, 1024, 2)]
    [InlineData(1, 0, 16384, 1)]
    [InlineData(0, 2, 1024, 0)]
    public void The_window_beats_the_stored_choice_which_beats_the_memory(int? forced, int? stored, int megabytes, int level)
    {
        app.systemMemorySize = () => megabytes;
        if (stored is { } s) store.SetInt(K.Quality.key, s);
        // The field is static, so each row assigns it; a null row clears what an earlier row
        // forced.
        QualityManager.forcedLevel = forced;

        host.Load("First").Step();

        Assert.Equal(level, QualityManager.instance!.qualityLevel);
        Assert.Equal(RenderQuality.levels[level].resolutionScale, host.engine.graphics.resolutionScale);
    }

    [Fact]
    public void The_stored_resolution_goes_after_the_level_s_own()
    {
        store.SetInt(K.Quality.key, 0);
        store.SetInt(K.ResolutionScale.key, 90);

        host.Load("First").Step();

        // The stored 90 is a percentage and becomes 0.9, while lodBias keeps level 0's 0.5: the
        // player's scale replaces one value of the level and not the other.
        Assert.Equal((0, 0.9f, 0.5f), (QualityManager.instance!.qualityLevel, host.engine.graphics.resolutionScale, host.engine.graphics.lodBias));
    }

    [Fact]
    public void A_new_level_mid_scene_is_in_force_at_once_and_brings_back_the_scenery_it_keeps()
    {
        store.SetInt(K.Quality.key, 0);
        host.Load("First").Step();
        host.Load("Forest").Step();
        int Kept() => host.scene.AllObjects().Count(o => o.name.StartsWith("Tree") && o.activeSelf);
        // Counted from the loaded scene, not written as a number, so the return to level 0 can be
        // compared with it.
        int low = Kept();

        var settings = PlayerSettings.Of(host.engine);
        settings.Set(K.Quality, 2);
        host.Step();
        Assert.Equal((400, 1f), (Kept(), host.engine.graphics.resolutionScale));

        // Both changes fall in one frame, and the 60 must still win over the scale that level 0
        // brings.
        settings.Set(K.Quality, 0);
        settings.Set(K.ResolutionScale, 60);
        host.Step();
        Assert.Equal((low, 0.6f), (Kept(), host.engine.graphics.resolutionScale));
        Assert.Equal(0.5f, host.engine.graphics.lodBias);
    }
}
