using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The advert gallery in the real window, played by input scripts: an interstitial on screen, a rewarded
/// video watched to its end and one closed early, and the banner shown and hidden. Screenshots are kept
/// in the temp directory as farscope-ads-*.png for a person to look at.
/// </summary>
public class AdGalleryWindowTests
{
    // Gallery buttons on the reference screen (AdGalleryScene.ButtonCentre) and the advert's close button.
    private const string Interstitial = "300 270", DailyCoins = "300 370", BannerToggle = "300 670", Close = "1830 70";
    private const string Instant = "\"loadLatencySeconds\": 0";

    private static string Settings(double showSeconds) =>
        $$"""{ "showSeconds": {{showSeconds}}, "interstitial": { {{Instant}} }, "rewarded": { {{Instant}} }, "banner": { {{Instant}} }, "mrec": { {{Instant}} }, "appOpen": { {{Instant}} } }""";

    [DisplayFact]
    public void An_interstitial_covers_the_game_with_its_picture_countdown_and_close_button()
    {
        var (shot, log) = Run("interstitial", Settings(60), $"60 press {Interstitial}\n61 release\n", 90);
        try
        {
            Assert.Contains("[ads] show Interstitial house-interstitial at LevelComplete", log);
            // Dark all round the picture, the picture itself bright, the round close button white.
            Assert.True(Share(shot, 0, 100, 180, 500, c => c.R + c.G + c.B < 90) > 0.9, "the overlay darkens the game");
            Assert.True(Share(shot, 260, 110, 1020, 500, c => c.R + c.G + c.B > 200) > 0.8, "the advert's picture is drawn");
            Assert.True(Share(shot, 1191, 38, 1203, 56, c => c.R > 80 && Math.Abs(c.R - c.B) < 20) > 0.8, "the close button is drawn (greyed until the countdown ends)");
        }
        finally { Raylib.UnloadImage(shot); }
    }

    [DisplayFact]
    public void A_rewarded_video_pays_when_watched_to_its_end_and_nothing_when_closed_early()
    {
        var (watched, watchedLog) = Run("rewarded-watched", Settings(0.2), $"60 press {DailyCoins}\n61 release\n300 press {Close}\n301 release\n", 330);
        Raylib.UnloadImage(watched);
        Assert.Contains("[ad gallery] Daily coins: watched to the end, +", watchedLog);

        var (early, earlyLog) = Run("rewarded-early", Settings(60), $"60 press {DailyCoins}\n61 release\n120 press {Close}\n121 release\n", 150);
        Raylib.UnloadImage(early);
        Assert.Contains("closed early", earlyLog);
        Assert.Contains("[ad gallery] Closed before the end: no reward.", earlyLog);
        Assert.DoesNotContain("watched to the end", earlyLog);
    }

    [DisplayFact]
    public void The_banner_shows_at_the_bottom_once_loaded_and_hides_when_asked()
    {
        var (shown, _) = Run("banner", Settings(5), "", 60);
        var (hidden, _) = Run("banner-hidden", Settings(5), $"60 press {BannerToggle}\n61 release\n", 90);
        try
        {
            // The snow banner is bright against the gallery's dark background, where it sits.
            Assert.True(Share(shown, 420, 640, 860, 710, c => c.R + c.G + c.B > 450) > 0.5, "the banner is drawn at the bottom centre");
            Assert.True(Share(hidden, 420, 640, 860, 710, c => c.R + c.G + c.B < 150) > 0.95, "the banner is gone");
        }
        finally { Raylib.UnloadImage(shown); Raylib.UnloadImage(hidden); }
    }

    private static (Image shot, string log) Run(string name, string settings, string script, int frames)
    {
        var id = Guid.NewGuid().ToString("N");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-ads-data-{id}");
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "ads-settings.json"), settings);
        var scriptFile = Path.Combine(dataDir, "input.txt");
        File.WriteAllText(scriptFile, script + "# end\n");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-ads-{name}.png");
        try
        {
            var run = GameProcess.Run("--scene", "AdGallery", "--data-dir", dataDir, "--input", scriptFile, "--frames", frames.ToString(), "--screenshot", shot);
            Assert.True(run.exitCode == 0, run.ToString());
            return (Raylib.LoadImage(shot), run.errors + run.output);
        }
        finally { Directory.Delete(dataDir, true); }
    }
}
