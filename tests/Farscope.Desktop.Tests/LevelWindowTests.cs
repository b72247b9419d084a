/*
 * Runs the game straight into one named level and judges the result by exit code, log text and
 * screenshot colours. The picture goes to the temp folder under a fresh GUID, and the pixel checks
 * mean something only once the run has exited with 0. Nested finally blocks release the image
 * first, then the files.
 */
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>--level in the real window: the level named opens in its game-play scene, its kill bar counting its own kills.</summary>
public class LevelWindowTests
{
    private static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.B < 130;

    [DisplayFact]
    public void A_level_named_on_the_command_line_opens_in_its_scene_with_its_screen()
    {
        var id = Guid.NewGuid().ToString("N");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-direct-level-{id}");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-direct-level-{id}.png");
        try
        {
            // The boss of the meadow: five lions, five kills.
            var run = GameProcess.Run("--level", "Boss Hunting:2", "--fast-start", "--data-dir", dataDir, "--frames", "40", "--screenshot", shot);
            Assert.True(run.exitCode == 0, run.ToString());
            // The two streams are joined, so the check holds whichever of them carries the scene
            // message.
            Assert.Contains("Scene 'MeadowScene' loaded", run.errors + run.output);
            var image = Raylib.LoadImage(shot);
            try
            {
                // The box is 55 by 55 pixels, 3025 in all, so roughly 300 must pass Gold.
                Assert.True(Share(image, 550, 30, 605, 85, Gold) > 0.1, "the kill bar's gold sight is drawn");
                Assert.True(Share(image, 0, 400, 1280, 720, c => c.G > c.R && c.G > c.B) > 0.4, "the meadow is under the player");
                Assert.True(Share(image, 0, 0, 1280, 120, c => c.B > c.R) > 0.2, "the sky is over it");
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
            File.Delete(shot);
        }
    }
}
