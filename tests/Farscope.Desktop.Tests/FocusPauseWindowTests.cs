using System.Diagnostics;
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The keyboard focus really leaving the window, on an X server of the test's own: the window system's
/// focus event reaches the level, which pauses and stays paused when the focus comes back.
/// </summary>
public class FocusPauseWindowTests
{
    private static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.B < 130;

    [PrivateDisplayFact]
    public void Taking_the_focus_away_mid_hunt_brings_up_the_pause_card_and_giving_it_back_leaves_it_there()
    {
        var id = Guid.NewGuid().ToString("N");
        string shot = Path.Combine(Path.GetTempPath(), $"farscope-focus-{id}.png"), data = Path.Combine(Path.GetTempPath(), $"farscope-focus-data-{id}");
        using var display = new PrivateDisplay();
        // With no window manager, windows take the focus from each other by themselves and the game ignores it.
        using (var manager = new X11Focus(display.name)) manager.ClaimWindowManager();
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Farscope.Desktop.dll"), "--level", "predatorAttack:1", "--fast-start",
                     "--data-dir", data, "--frames", "600", "--screenshot", shot })
            start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display.name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        try
        {
            using var game = Process.Start(start)!;
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            using (var x = new X11Focus(display.name))
            {
                // Away and back, over and over: a loss before the hunt is in hand changes nothing, the first one after pauses.
                while (!game.HasExited)
                {
                    if (x.Find("Farscope") is { } window)
                    {
                        x.Focus(window);
                        Thread.Sleep(150);
                        x.FocusAway();
                    }
                    Thread.Sleep(150);
                }
            }
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(2)), "the game did not finish");
            Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {errors.Result}\n{output.Result}");
            var image = Raylib.LoadImage(shot);
            try
            {
                // The pause card's gold title on the left, and the dimmed view behind it.
                Assert.True(Share(image, 130, 115, 310, 150, Gold) > 0.15, "no pause card");
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            File.Delete(shot);
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }
}
