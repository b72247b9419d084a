/*
 * Checks that application pause and focus changes reach a running behaviour in the order they
 * happen, and skip one that is disabled or sits on an inactive object. Each Listener writes what
 * it hears to its own log, which the test compares at the end.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

public class ApplicationEventTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> log = new();
        public override void OnApplicationPause(bool paused) => log.Add($"{name}:pause {paused}");
        public override void OnApplicationFocus(bool hasFocus) => log.Add($"{name}:focus {hasFocus}");
    }

    [Fact]
    public void Pause_and_focus_reach_every_running_behaviour_and_no_disabled_or_inactive_one()
    {
        Listener? on = null, off = null, hidden = null;
        var host = new EngineHost().Build("S", _ =>
        {
            on = new SceneObject("on").AddComponent<Listener>();
            off = new SceneObject("off").AddComponent<Listener>();
            hidden = new SceneObject("hidden").AddComponent<Listener>();
        });
        // Both ways of not running are covered: the behaviour itself switched off, and its whole
        // object inactive. They are set before the first event, so their logs must stay empty.
        off!.enabled = false;
        hidden!.sceneObject.SetActive(false);
        host.engine.SetApplicationFocused(false);
        host.engine.SetApplicationPaused(true);
        host.engine.SetApplicationPaused(false);
        host.engine.SetApplicationFocused(true);
        Assert.Equal(["on:focus False", "on:pause True", "on:pause False", "on:focus True"], on!.log);
        Assert.Empty(off.log);
        Assert.Empty(hidden.log);
    }
}
