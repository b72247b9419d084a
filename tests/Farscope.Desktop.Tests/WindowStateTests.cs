using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Desktop.Tests;

/// <summary>The window's minimise and focus, read each frame, become application pause and focus events.</summary>
public class WindowStateTests
{
    private sealed class FakeWindow : IWindowStateSource
    {
        public bool isMinimized { get; set; }
        public bool isFocused { get; set; } = true;
    }

    private sealed class Listener : Behaviour
    {
        public readonly List<string> log = new();
        public override void OnApplicationPause(bool paused) => log.Add(paused ? "pause" : "resume");
        public override void OnApplicationFocus(bool hasFocus) => log.Add(hasFocus ? "focus" : "blur");
    }

    // Each frame: m = minimised, f = focused, - = neither (restored but in the background).
    [Theory]
    [InlineData("f f f", "")]                                          // nothing changes, nothing is sent
    [InlineData("f - - f", "blur focus")]                             // an alt-tab is no pause
    [InlineData("f m m f", "blur pause resume focus")]                // minimise and restore
    [InlineData("f m - f", "blur pause resume focus")]                // restored into the background first
    [InlineData("f - m - f", "blur pause resume focus")]              // alt-tab, then minimised from there
    [InlineData("f mf f", "blur pause resume focus")]                 // a minimised window that claims focus has none
    [InlineData("f m f m f", "blur pause resume focus blur pause resume focus")]
    public void Minimising_pauses_and_losing_focus_alone_does_not(string frames, string expected)
    {
        Listener? listener = null;
        var host = new EngineHost().Build("S", _ => listener = new SceneObject("l").AddComponent<Listener>());
        var window = new FakeWindow();
        var watcher = new WindowStateWatcher(window);
        foreach (var frame in frames.Split(' '))
        {
            window.isMinimized = frame.Contains('m');
            window.isFocused = frame.Contains('f');
            watcher.Poll(host.engine);
            host.Step();
        }
        Assert.Equal(expected, string.Join(' ', listener!.log));
        Assert.False(watcher.paused);
    }
}
