/*
 * Plays the farm cut scene twice in the real window on one data folder and judges the final
 * screenshots by the share of coloured pixels around known points. The first look has no input and
 * must show the HUNT button and objective card; the second clicks HUNT and must end in the level.
 * Look runs the game and returns both picture and log, so each step is confirmed by the scene's
 * load message as well as by pixels.
 */
using System.Numerics;
using Farscope.Content.CutScene;
using Farscope.Content.LevelUi;
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>The cut scene in the real window: its objective and HUNT over the swinging view, and the mouse from HUNT into the level.</summary>
public class CutSceneWindowTests
{
    private static readonly Vector2 hunt = LevelUiStyle.ScreenPoint(CutSceneUi.HuntOffset);

    [DisplayFact]
    public void The_mouse_on_HUNT_takes_a_returning_player_from_the_farm_cut_scene_into_the_level()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-cutscene-{Guid.NewGuid():N}");
        try
        {
            // A second player: the tutorial done, Prey Rescue level 1 selected, its gun in hand.
            var cleared = GameProcess.Run("--clear-tutorial", "--data-dir", dataDir);
            // This run has to succeed first, because it prepares the data folder that both looks
            // below start from.
            Assert.True(cleared.exitCode == 0, cleared.ToString());

            var before = Look(dataDir, "", 90, out var log);
            try
            {
                Assert.Contains("Scene 'FarmCutScene' loaded", log);
                Assert.True(ShareAt(before, hunt, 150, 25, Green) > 0.7, "no HUNT button");
                // The objective card, dark, where the view is otherwise bright ground.
                Assert.True(ShareAt(before, LevelUiStyle.ScreenPoint(CutSceneUi.ObjectiveOffset), 300, 60, c => c.R < 60 && c.G < 60) > 0.6, "no objective card");
            }
            finally { Raylib.UnloadImage(before); }

            // The button is pressed at frame 60 and let go at frame 62, which leaves about 200
            // frames for the level to load and draw before the screenshot.
            var after = Look(dataDir, $"60 press {hunt.X} {hunt.Y}\n62 release\n", 260, out log);
            try
            {
                Assert.Contains("Scene 'FarmScene' loaded", log);
                // The limit is above zero because green pixels in the level's own view count too.
                Assert.True(ShareAt(after, hunt, 150, 25, Green) < 0.2, "HUNT still up");
            }
            finally { Raylib.UnloadImage(after); }
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }

    /// <summary>
    /// The caller owns the returned image and must release it with Raylib.UnloadImage.
    /// </summary>
    private static Image Look(string dataDir, string script, int frames, out string log)
    {
        var id = Guid.NewGuid().ToString("N");
        var input = Path.Combine(Path.GetTempPath(), $"farscope-cutscene-{id}.txt");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-cutscene-{id}.png");
        File.WriteAllText(input, script);
        try
        {
            var run = GameProcess.Run("--scene", "FarmCutScene", "--fast-start", "--steady-clock", "--input", input,
                "--frames", frames.ToString(), "--screenshot", shot, "--data-dir", dataDir);
            // Checked before the screenshot is loaded, so a failed run is reported with its own
            // output and not as a missing picture.
            Assert.True(run.exitCode == 0, run.ToString());
            log = run.output + run.errors;
            // The pixels are in memory once this returns, so the file can be deleted in the
            // finally block.
            return Raylib.LoadImage(shot);
        }
        finally
        {
            File.Delete(input);
            File.Delete(shot);
        }
    }

    /// <summary>
    /// Green must lead both other channels clearly: (60, 150, 70) passes, while (100, 140, 80)
    /// fails because 140 is not above 100 + 50.
    /// </summary>
    private static bool Green(Color c) => c.G > 120 && c.G > c.R + 50 && c.G > c.B + 40;
}
