/*
 * Presses the larger-interface arrow in a scripted run of the real window, then checks that the
 * choice outlives the process. The test reads the stored value from that run's data folder, then
 * launches the menu again on that folder and on an untouched one. Comparing the two screenshots at
 * the Play button shows whether the second launch was drawn by the saved size. The steps depend on
 * each other in that order, and share only the folders and files in the temp directory.
 */
using System.Numerics;
using Farscope.Content.Menu;
using Farscope.Content.Settings;
using Farscope.Progress;
using Microsoft.Data.Sqlite;
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>A setting pressed on the window's settings screen is kept, and the next launch is drawn by it.</summary>
public class InterfaceSizeWindowTests
{
    [DisplayFact]
    public void The_interface_size_pressed_on_the_settings_screen_is_kept_and_the_next_launch_draws_the_menu_larger()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-ui-size-{Guid.NewGuid():N}");
        var script = Path.Combine(Path.GetTempPath(), $"farscope-ui-size-{Guid.NewGuid():N}.txt");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-ui-size-{Guid.NewGuid():N}.png");
        var plainDir = dir + "-plain";
        var plainShot = Path.ChangeExtension(shot, ".plain.png");
        try
        {
            // Both without the first-run hints, which lie over the title card.
            Assert.Equal(0, GameProcess.Run("--data-dir", dir, "--clear-tutorial").exitCode);
            Assert.Equal(0, GameProcess.Run("--data-dir", plainDir, "--clear-tutorial").exitCode);
            var settings = TopBarUi.ScreenPoint(TopBarUi.SettingsOffset);
            var larger = SettingsScreenUi.ArrowPoint(SettingRows.video.Single(r => r.key == SettingKeys.UiScale), +1);
            // The second press waits until frame 100, 38 frames after the first release, so the
            // settings screen is up when the arrow is pressed.
            File.WriteAllText(script, $"60 press {settings.X} {settings.Y}\n62 release\n100 press {larger.X} {larger.Y}\n102 release\n");
            var pressed = GameProcess.Run("--data-dir", dir, "--scene", "MenuScene", "--fast-start", "--steady-clock", "--frames", "130", "--input", script);
            Assert.True(pressed.exitCode == 0, pressed.ToString());
            // One press of the arrow stores 115, a percentage that matches the 1.15 factor used on
            // the picture below.
            Assert.Equal(115, Stored(dir, SettingKeys.UiScale.key));

            // Neither launch gets an input script, so the stored preference is what sets the two
            // pictures apart.
            foreach (var (data, picture) in new[] { (dir, shot), (plainDir, plainShot) })
            {
                var menu = GameProcess.Run("--data-dir", data, "--scene", "MenuScene", "--fast-start", "--steady-clock", "--frames", "90", "--screenshot", picture);
                Assert.True(menu.exitCode == 0, menu.ToString());
            }
            var grown = Raylib.LoadImage(shot);
            var plain = Raylib.LoadImage(plainShot);
            try
            {
                // The title card grows about the screen's centre: Play moves out by the same factor.
                var centre = new Vector2(960, 540);
                // Left of the label, on the button's plain green.
                var play = MainMenuUi.ScreenPointOf(MainMenuUi.Play) - new Vector2(150, 0);
                // A point 200 left of the centre lands 230 left of it.
                var moved = centre + (play - centre) * 1.15f;
                Assert.True(GreenAt(plain, play) > 0.7, "Play where it was drawn for");
                Assert.True(GreenAt(grown, moved) > 0.7, "Play where the larger interface puts it");
                Assert.True(GreenAt(plain, moved) < 0.3, "the plain menu has no button there");
            }
            finally
            {
                Raylib.UnloadImage(grown);
                Raylib.UnloadImage(plain);
            }
        }
        finally
        {
            foreach (var file in new[] { script, shot, plainShot }) File.Delete(file);
            foreach (var data in new[] { dir, plainDir })
                if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    private static double GreenAt(Image image, Vector2 at)
    {
        // On a 1280-wide shot k is 2/3, so the 80 by 30 box covers about 53 by 20 pixels.
        float k = image.Width / 1920f;
        return Share(image, (int)((at.X - 40) * k), (int)((at.Y - 15) * k), (int)((at.X + 40) * k), (int)((at.Y + 15) * k),
            c => c.G > 120 && c.G > c.R + 50 && c.G > c.B + 40);
    }

    private static int Stored(string dir, string key)
    {
        // Without pooling the file is closed on dispose, so the folder can be deleted afterwards;
        // read-only mode fails on a missing database instead of creating one.
        using var db = new SqliteConnection($"Data Source={Path.Combine(dir, "prefs.db")};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var read = db.CreateCommand();
        read.CommandText = "SELECT value FROM prefs WHERE key = $k";
        read.Parameters.AddWithValue("$k", key);
        // A missing key gives null, which converts to 0 and fails the caller's comparison.
        return Convert.ToInt32(read.ExecuteScalar());
    }
}
