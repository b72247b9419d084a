using System.Numerics;
using System.Text.RegularExpressions;
using Farscope.Content.CutScene;
using Farscope.Content.LevelUi;
using Farscope.Engine.Storage;
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// A newcomer's first launch played in the real window with the mouse alone: the splash, the loading bar,
/// the first-run lesson, two Prey Rescue levels, the menu to Stampede Hunting with the Scout Carbine
/// bought, its first level, and on to the next cut scene. The presses and drags are the headless journey's
/// own (scripts/newcomer-journey.txt, checked headless by the game tests), so every press is at a real
/// button and every shot at a real animal; its comment lines name the scene each frame reaches.
/// </summary>
public class NewcomerJourneyWindowTests
{
    private static readonly string script = Path.Combine(AppContext.BaseDirectory, "scripts", "newcomer-journey.txt");

    [DisplayFact]
    public void A_newcomer_plays_with_the_mouse_alone_from_the_splash_through_the_tutorial_two_rescues_and_a_stampede_to_the_next_cut_scene()
    {
        var marks = Marks();
        var scenes = marks.Where(m => m.what.EndsWith("Scene", StringComparison.Ordinal)).Select(m => m.what).ToArray();
        Assert.Equal("MeadowCutScene", scenes[^1]);
        var id = Guid.NewGuid().ToString("N");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-newcomer-{id}");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-newcomer-{id}.png");
        try
        {
            // The plain launch of the README, on a fresh data folder and a steady clock so the script's frames hold.
            var run = GameProcess.Run(new GameProcess.Launch { timeout = TimeSpan.FromMinutes(10) },
                "--steady-clock", "--input", script, "--data-dir", dataDir, "--frames", (marks[^1].frame + 60).ToString(), "--screenshot", shot);
            Assert.True(run.exitCode == 0, run.ToString());
            var loaded = Regex.Matches(run.output + run.errors, @"Scene '(\w+)' loaded").Select(m => m.Groups[1].Value).ToArray();
            Assert.Equal(["SplashScene", "LoadingScene", .. scenes], loaded);

            using (var store = SqlitePrefsStore.Open(dataDir))
            {
                Assert.Equal(0, store.GetInt("ShowTutorial", -1));
                Assert.Equal(1, store.GetInt("PreyRescue1isCompleted", -1));
                Assert.Equal(1, store.GetInt("StampedeHunting0isCompleted", -1));
                Assert.Equal(1, store.GetInt("Gun1isUsed", -1));
                Assert.Equal((1, 1), (store.GetInt("ModeSelected", -1), store.GetInt("LevelSelected", -1)));
            }

            var image = Raylib.LoadImage(shot);
            try
            {
                // The meadow's sky above the next level's predator (just under the top bar: the swinging camera
                // brings the hills higher or lower in the frame), and the green HUNT waiting.
                Assert.True(ShareAt(image, new Vector2(960, 150), 300, 40, c => c.B > c.R + 20) > 0.5, "no sky over the cut scene");
                Assert.True(ShareAt(image, LevelUiStyle.ScreenPoint(CutSceneUi.HuntOffset), 150, 30, c => c.G > c.R + 40 && c.G > c.B + 30) > 0.7, "no HUNT button");
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
            File.Delete(shot);
        }
    }

    // The script's "# FRAME what" lines: the scenes and needles the headless journey reached, in order.
    private static (int frame, string what)[] Marks() =>
        File.ReadLines(script).Select(l => Regex.Match(l, @"^# (\d+) (\w+)$")).Where(m => m.Success)
            .Select(m => (int.Parse(m.Groups[1].Value), m.Groups[2].Value)).ToArray();
}
