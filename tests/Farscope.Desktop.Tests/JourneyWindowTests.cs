using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>The mouse alone from the title card through a mode, a level card and the gun shop to the level's cut scene, with a look at each screen on the way.</summary>
public class JourneyWindowTests
{
    // Each click is a press and a release two frames later; the screens get 40 frames to come in.
    private static readonly (string screen, Vector2 click)[] clicks =
    [
        ("modes", MainMenuUi.ScreenPointOf(MainMenuUi.Play)),
        ("level list", ModeMenuUi.ScreenPointOfCard(0)),
        ("locked level card", LevelUiStyle.ScreenPoint(LevelListPanelUi.LevelOffset(1, 22))),
        ("level card", LevelListsUi.FirstLevelPoint(22)),
        ("gun shop", LevelListsUi.HuntPoint),
        ("cut scene", GunShopUi.BeginPoint),
    ];

    private static readonly Vector2 powerBar = LevelUiStyle.ScreenPoint(GunShopUi.SideCardOffset) + new Vector2(-110, -130);

    [DisplayFact]
    public void The_mouse_goes_from_the_title_through_Prey_Rescue_its_first_level_and_the_shop_to_the_cut_scene()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-journey-{Guid.NewGuid():N}");
        try
        {
            // A second player: the tutorial done, so BEGIN leads to the level's cut scene, not the farm lesson.
            var cleared = GameProcess.Run("--clear-tutorial", "--data-dir", dataDir);
            Assert.True(cleared.exitCode == 0, cleared.ToString());

            Look(dataDir, 0, (shot, _) =>
                Assert.True(ShareAt(shot, clicks[0].click, 120, 30, Green) > 0.7, "the title card's Play button"));
            Look(dataDir, 1, (shot, _) =>
            {
                Assert.True(ShareAt(shot, clicks[0].click, 120, 30, Green) < 0.1, "the title card is still up");
                Assert.True(ShareAt(shot, clicks[1].click + new Vector2(0, 140), 100, 50, Dark) > 0.5, "no mode card");
            });
            Look(dataDir, 2, (shot, _) =>
            {
                // The dark levels card stands where the meadow showed under the mode list.
                Assert.True(ShareAt(shot, LevelUiStyle.ScreenPoint(LevelListPanelUi.GridCardOffset) + new Vector2(0, 320), 300, 20, Dark) > 0.8, "no levels card");
                Assert.True(ShareAt(shot, clicks[3].click, 40, 30, LevelGreen) > 0.6, "level 1 is not open");
            });
            // Level 2 is still locked: its card offers a grey LOCKED in place of HUNT, until level 1 is pressed again.
            Look(dataDir, 3, (shot, _) =>
            {
                Assert.True(ShareAt(shot, clicks[4].click, 150, 25, Green) < 0.1, "HUNT on a locked level");
                Assert.True(ShareAt(shot, clicks[4].click, 150, 25, c => Colourless(c, 25) && c.R is > 25 and < 110) > 0.6, "no LOCKED button");
            });
            Look(dataDir, 4, (shot, _) =>
                Assert.True(ShareAt(shot, clicks[4].click, 150, 25, Green) > 0.7, "no HUNT button"));
            Look(dataDir, 5, (shot, _) =>
            {
                // The power card's first bar (gold) stands where the levels card had empty space, and BEGIN is green.
                Assert.True(ShareAt(shot, powerBar, 30, 5, Gold) > 0.7, "no power bars");
                Assert.True(ShareAt(shot, clicks[5].click, 150, 25, Green) > 0.7, "no BEGIN button");
            });
            Look(dataDir, 6, (shot, log) =>
            {
                Assert.Contains("Scene 'FarmCutScene' loaded", log);
                // The farm's sky under the cut scene's top bar, where the shop's cards were dark.
                Assert.True(ShareAt(shot, new Vector2(960, 200), 500, 40, c => c.B > c.R + 20) > 0.6, "no sky over the cut scene");
            }, frames: 200);
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }

    // The window after the first `steps` clicks, on the given data folder.
    private static void Look(string dataDir, int steps, Action<Image, string> check, int frames = 40)
    {
        var script = string.Concat(clicks.Take(steps).Select((c, i) => $"{60 + i * 40} press {c.click.X} {c.click.Y}\n{62 + i * 40} release\n"));
        var id = Guid.NewGuid().ToString("N");
        var input = Path.Combine(Path.GetTempPath(), $"farscope-journey-{id}.txt");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-journey-{id}.png");
        File.WriteAllText(input, script);
        try
        {
            var run = GameProcess.Run("--scene", "MenuScene", "--fast-start", "--steady-clock", "--input", input,
                "--frames", (60 + steps * 40 + frames).ToString(), "--screenshot", shot, "--data-dir", dataDir);
            Assert.True(run.exitCode == 0, run.ToString());
            var image = Raylib.LoadImage(shot);
            try { check(image, run.output + run.errors); }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            File.Delete(input);
            File.Delete(shot);
        }
    }

    private static bool Green(Color c) => c.G > 120 && c.G > c.R + 50 && c.G > c.B + 40;
    private static bool LevelGreen(Color c) => c.G > 80 && c.G > c.R + 30 && c.G > c.B + 15 && c.G < 150;
    private static bool Dark(Color c) => c.R < 70 && c.G < 80 && c.B < 80;
    private static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.B < 140;

    // The share of a box round a reference-screen point (1920x1080) that passes the test, on the shot's own size.
    private static double ShareAt(Image image, Vector2 at, int halfWidth, int halfHeight, Func<Color, bool> test)
    {
        float k = image.Width / 1920f;
        return Share(image, (int)((at.X - halfWidth) * k), (int)((at.Y - halfHeight) * k), (int)((at.X + halfWidth) * k), (int)((at.Y + halfHeight) * k), test);
    }
}
