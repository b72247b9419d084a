using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The level-controller demo in the real window, played by input scripts: the pause button opens the
/// pause cards, three escapes the game-over card with its revive offer, T the tutorial hints in turn. Points are on the 1280x720 window.
/// </summary>
public class LevelControllerWindowTests
{
    private static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.B < 130;
    private static bool Failed(Color c) => c.R > 200 && c.G < 140 && c.B < 120;

    private static bool Green(Color c) => c.G > 120 && c.R < 110;

    /// <summary>A box of the 1280x720 shot, the colour test, the share of its pixels that must pass it, and what it shows.</summary>
    private sealed record Expect(int x0, int y0, int x1, int y1, Func<Color, bool> test, double share, string shows);

    [DisplayFact]
    public void The_pause_button_opens_the_pause_cards_with_their_gold_title() => Check("10 press 1830 80\n11 release\n", 60,
        new(130, 115, 310, 150, Gold, 0.1, "the PAUSED title is drawn on the left card"),
        new(900, 145, 1220, 215, Green, 0.6, "the green resume button is drawn on the right card"));

    [DisplayFact]
    public void Three_escapes_open_the_game_over_card_and_the_revive_offer() => Check("10 key E\n12 key E\n14 key E\n", 60,
        new(80, 115, 360, 150, Failed, 0.1, "the LEVEL FAILED title is drawn"),
        new(900, 115, 1220, 150, Gold, 0.1, "the revive card's title is drawn"));

    [DisplayFact]
    public void The_first_tutorial_hint_is_a_caption_over_the_game_with_its_gold_title() => Check("10 key T\n", 60,
        new(540, 500, 740, 530, Gold, 0.1, "the LOOK AROUND title is drawn on the caption"),
        new(560, 350, 720, 370, c => c.B > 180 && c.R < 200, 0.5, "the sky shows above the caption: the hint does not dim the game"));

    [DisplayFact]
    public void The_fifth_tutorial_hint_is_the_objectives_card_with_its_start_button() => Check("10 key T\n12 key T\n14 key T\n16 key T\n18 key T\n", 70,
        new(500, 225, 780, 255, Gold, 0.1, "the SAVE THE GOAT title is drawn on the card"),
        new(520, 450, 760, 505, Green, 0.5, "the green START button is drawn"));

    private static void Check(string script, int frames, params Expect[] expected)
    {
        var shot = Run(script, frames);
        try
        {
            foreach (var e in expected) Assert.True(Share(shot, e.x0, e.y0, e.x1, e.y1, e.test) > e.share, e.shows);
        }
        finally { Raylib.UnloadImage(shot); }
    }

    // No interstitial ever fills, so the pause-placement advert never covers the cards being measured.
    private static Image Run(string script, int frames)
    {
        var id = Guid.NewGuid().ToString("N");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-level-data-{id}");
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "ads-settings.json"), """{ "interstitial": { "fillRate": 0 } }""");
        var scriptFile = Path.Combine(dataDir, "input.txt");
        File.WriteAllText(scriptFile, script + "# end\n");
        var shot = Path.Combine(Path.GetTempPath(), $"farscope-level-{id}.png");
        try
        {
            var run = GameProcess.Run("--scene", "LevelControllerDemo", "--data-dir", dataDir, "--input", scriptFile, "--frames", frames.ToString(), "--screenshot", shot);
            Assert.True(run.exitCode == 0, run.ToString());
            return Raylib.LoadImage(shot);
        }
        finally
        {
            Directory.Delete(dataDir, true);
            File.Delete(shot);
        }
    }
}
