/*
 * Checks the menu's top bar against the level data and the store behind it. Each test starts its
 * own MenuRun, some with data changed beforehand, and finds the live bar through Bar. Coins and
 * toggles are compared in the display, in memory and in the store, so that the three cannot drift
 * apart unnoticed. The ticker test freezes game time and steps real seconds to show that the news
 * does not depend on the time scale.
 */
using Farscope.Content.Menu;
using Farscope.Frontend;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>The top bar of the menu: the balance, the sound toggles, the season gauge and the news ticker on real time.</summary>
public class TopBarTests
{
    private static TopBar_Handler Bar(MenuRun run) => run.host.FindFirst<TopBar_Handler>()!;

    [Fact]
    public void Coins_added_and_spent_show_and_are_stored_without_a_floor()
    {
        using var run = new MenuRun(levels => levels.totalCoins = 250);
        var bar = Bar(run);
        Assert.Equal("250", bar.coinText!.text);

        bar.AddCoins(100);
        // 250 + 100 = 350 must appear in the text, the data and the store. The fallback of -1
        // keeps a missing key from passing as a stored amount.
        Assert.Equal(("350", 350, 350), (bar.coinText.text, run.levels.totalCoins, run.host.store.GetInt("Coins", -1)));
        bar.UpdateCoins(400);
        // UpdateCoins takes its argument away: 350 - 400 = -50, which is shown and stored as it
        // is, not held at zero.
        Assert.Equal(("-50", -50), (bar.coinText.text, run.host.store.GetInt("Coins", 0)));
    }

    [Fact]
    public void Pressing_a_toggle_twice_returns_its_flag_and_stored_value()
    {
        using var run = new MenuRun();
        var bar = Bar(run);
        var at = TopBarUi.ScreenPoint(TopBarUi.SoundOffset);
        run.Tap(at);
        Assert.Equal((false, 0), (run.levels.soundOn, run.host.store.GetInt("SoundOn", -1)));
        // The two buttons work as a pair with one active at a time, and the sound toggle must
        // leave the music flag alone.
        Assert.Equal((false, true), (bar.btnSoundOn!.activeSelf, bar.btnSoundOff!.activeSelf));
        Assert.True(run.levels.musicOn);

        run.Tap(at);
        Assert.Equal((true, 1), (run.levels.soundOn, run.host.store.GetInt("SoundOn", -1)));
        Assert.Equal((true, false), (bar.btnSoundOn.activeSelf, bar.btnSoundOff.activeSelf));
    }

    [Fact]
    public void Seven_completed_levels_fill_seven_fifteenths_of_the_season()
    {
        using var run = new MenuRun(levels =>
        {
            for (int i = 0; i < 4; i++) levels.preyRescue[i].isCompleted = true;
            for (int i = 0; i < 3; i++) levels.stampedeHunting[i].isCompleted = true;
        });
        Assert.Equal(7, run.levels.GetCompletedLevels());
        // 4 + 3 completed levels over two modes count together, so the gauge stands at 7 / 15,
        // about 0.467, compared to five decimals.
        Assert.Equal(7f / 15f, Bar(run).huntingSeason!.fillAmount, 5);
    }

    [Fact]
    public void The_ticker_shows_a_row_every_five_real_seconds_even_while_frozen_and_stops_after_as_many_picks_as_rows()
    {
        using var run = new MenuRun();
        var bar = Bar(run);
        Assert.Equal(52, bar.newsFeedsTexts.Length);
        run.host.engine.time.timeScale = 0f;
        var seen = new List<string>();
        for (int pick = 1; pick <= 52; pick++)
        {
            // The first row is already picked when the menu opens, so the count is checked before
            // the wait: pass 1 expects 1 pick. The wait that ends pass 52 must add no pick, and
            // neither may the 60 seconds after the loop.
            Assert.Equal(pick, bar.newsPicks);
            Assert.Contains(bar.newsFeedsText!.text, bar.newsFeedsTexts);
            seen.Add(bar.newsFeedsText.text);
            run.host.StepRealSeconds(TopBar_Handler.NewsSeconds);
        }
        string last = bar.newsFeedsText!.text;
        run.host.StepRealSeconds(60);
        Assert.Equal(52, bar.newsPicks);
        Assert.Equal(last, bar.newsFeedsText.text);
        // Each pick stands alone, so 52 picks from 52 rows all but surely repeat one.
        Assert.True(seen.Distinct().Count() < 52, "52 picks showed every row once: the picks are not independent");
    }
}
