using System.Numerics;
using Farscope.Content.Menu;
using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>The menu in the real window: the title card over the live meadow, and the mode list after a click on Play.</summary>
public class MenuWindowTests
{
    [DisplayFact]
    public void The_title_card_stands_over_the_meadow_and_Play_opens_the_mode_cards()
    {
        var play = MainMenuUi.ScreenPointOf(MainMenuUi.Play);
        var title = WindowShot.Play("MenuScene", "", 90);
        var modes = WindowShot.Play("MenuScene", $"60 press {play.X} {play.Y}\n62 release\n", 120);
        try
        {
            // The green Play button on the dark card, the sky over the meadow on the right.
            Assert.True(ShareAt(title, play, 120, 40, Green) > 0.7, "the Play button shows");
            Assert.True(ShareAt(title, new Vector2(1500, 200), 300, 60, c => c.B > c.R + 20) > 0.6, "the sky shows beside the card");
            Assert.True(ShareAt(title, new Vector2(1500, 850), 300, 100, c => c.G > c.R && c.G > c.B) > 0.6, "the meadow shows under it");

            // After the click the card is gone and the first mode card stands there with its name.
            Assert.True(ShareAt(modes, play, 120, 40, Green) < 0.1, "the title card is still up");
            var card = ModeMenuUi.ScreenPointOfCard(0);
            Assert.True(ShareAt(modes, card + new Vector2(0, 140), 100, 60, Dark) > 0.5, "no mode card at its place");
        }
        finally
        {
            Raylib.UnloadImage(title);
            Raylib.UnloadImage(modes);
        }
    }

    private static bool Green(Color c) => c.G > 120 && c.G > c.R + 50 && c.G > c.B + 40;
    private static bool Dark(Color c) => c.R < 70 && c.G < 80 && c.B < 80;

    // The share of a box round a reference-screen point (1920x1080) that passes the test, on the shot's own size.
    private static double ShareAt(Image image, Vector2 at, int halfWidth, int halfHeight, Func<Color, bool> test)
    {
        float k = image.Width / 1920f;
        return Share(image, (int)((at.X - halfWidth) * k), (int)((at.Y - halfHeight) * k), (int)((at.X + halfWidth) * k), (int)((at.Y + halfHeight) * k), test);
    }
}
